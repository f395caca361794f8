namespace Vantor.Game;

/// <summary>Keeps its object turned to the level's patient.</summary>
public sealed class LookAtPatient : Component
{
    protected override void OnFrame()
    {
        if (ZR_GameManager.instance?.Record.Patient.FindChild("LookTarget") is { } target) Node.LookAt(target.Position);
    }
}
