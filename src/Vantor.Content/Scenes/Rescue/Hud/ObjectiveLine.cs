namespace Vantor.Content;

/// <summary>Keeps what to do next on screen after the working panel that said it has closed.</summary>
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
        var (driving, telling) = (director.VehicleCanvas.Active, director.Workingpannel.Active);
        if (telling || (driving && director.WorkingCount > 0)) said = director.WorkingText.Text;
        Text.Text = said ?? (driving ? DriveThere : Opening);
        Root.Active = director.TimeCount && !telling;
    }
}
