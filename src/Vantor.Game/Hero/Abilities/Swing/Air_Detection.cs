namespace Vantor.Game;

/// <summary>A sensor that tells whether the hero is clear of the ground and the walls. The last event decides.</summary>
public sealed class Air_Detection : Component
{
    public Node Building_Detector = null!;
    public bool Off_Ground;

    protected override void OnTriggerStay(Collider other) => Report(other, clear: false);

    protected override void OnTriggerExit(Collider other) => Report(other, clear: true);

    private void Report(Collider other, bool clear)
    {
        if (other.Layer == Layers.Default) Building_Detector.Need<BuildingDetection>().Allow_Web_Input_Detect = Off_Ground = clear;
    }
}
