namespace Vantor.Game;

/// <summary>Falling off the course fails the level.</summary>
public sealed class StuntFailCheck : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        // The cars that were on offer bear the tag too, and shoving one of them off is no fall.
        var isSpare = StuntGameManager.instance is { } stunts && other.Node != stunts.mainCar && stunts.cars.Contains(other.Node);
        if (other.Tag == "Player" && !isSpare) ZR_Ui_Handler.instance?.GameFail();
    }
}
