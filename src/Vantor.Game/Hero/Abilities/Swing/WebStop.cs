/*
 * While this trigger stays on a default-layer collider, every stay callback clears the swing and
 * its input permission on the hero's WebMechanic, so a swing started in contact is cut again.
 * Leaving gives back the input but does not restart the swing.
 */
namespace Vantor.Game;

/// <summary>A sensor that ends the swing when the body touches a surface.</summary>
public sealed class WebStop : Component
{
    public Node Player_Controller = null!;
    public Node? WallTagChange;
    public bool Touching_Surface;

    public void tagrevert()
    {
        if (WallTagChange != null) WallTagChange.Tag = "Vines";
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Layer != Layers.Default) return;
        var web = Player_Controller.Need<WebMechanic>();
        (Touching_Surface, web.Allow_Web_Input, web.Webbing) = (true, false, false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Layer == Layers.Default) (Touching_Surface, Player_Controller.Need<WebMechanic>().Allow_Web_Input) = (false, true);
    }
}
