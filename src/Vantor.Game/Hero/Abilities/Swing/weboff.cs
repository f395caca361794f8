namespace Vantor.Game;

#pragma warning disable CS8981 // The game's own name.

/// <summary>Ends the swing when a clip says so.</summary>
public sealed class weboff : Component
{
    public WebMechanic instance = null!;

    public void weboffcall()
    {
        instance.Webbing = instance.WebStart = instance.Allow_Web_Input = false;
        instance.Webcompleted = true;
    }

    public void webboolfalse() { }
}
