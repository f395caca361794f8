namespace Vantor.Content;

/// <summary>Keeps what the working panel said on screen while the player is on the way to do it.</summary>
public sealed class ObjectiveLine : Component
{
    private const string DriveThere = "Follow the arrows to the patient.";

    public Node Root = null!;
    public UiText Text = null!;

    /// <summary>The first objective of a level on foot.</summary>
    public string Opening = "";

    private string? said;

    protected override void OnFrame()
    {
        var director = ZR_GameManager.instance!;
        var driving = director.VehicleCanvas.Active;
        if (director.Workingpannel.Active || (driving && director.WorkingCount > 0)) said = director.WorkingText.Text;
        Text.Text = said ?? (driving ? DriveThere : Opening);
        Root.Active = driving || director.PlayerCanvas.Active;
    }
}
