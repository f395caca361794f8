namespace Vantor.Engine;

/// <summary>Marks its node on every map while it runs.</summary>
public sealed class MapIcon : Component
{
    public Texture Picture = null!;
    public Colour Colour = Colour.White;

    /// <summary>1 is the map's usual size.</summary>
    public float Size = 1;

    /// <summary>When out of range it stays at the rim and so shows the way.</summary>
    public bool ClampsToEdge;

    /// <summary>Points the way that its node faces.</summary>
    public bool Turns;

    protected internal override void OnEnable() => World.Get<MapIcons>().Running.Add(this);

    protected internal override void OnDisable() => World.Get<MapIcons>().Running.Remove(this);
}

internal sealed class MapIcons
{
    public List<MapIcon> Running { get; } = [];
}
