namespace Vantor.Game;

/// <summary>Tells its own animator whether the hero swings.</summary>
public sealed class SwingPolish : Component
{
    public Node Player_Controller = null!;

    protected override void OnFrame() => Node.Need<Animator>().Set("Swing", Player_Controller.Need<WebMechanic>().Webbing);
}
