namespace Vantor.Game;

/// <summary>Takes a loading panel's ad away together with the panel.</summary>
public sealed class Ondisableloadingnative : Component
{
    public Node native = null!;

    protected override void OnDisable() => native.Active = false;
}
