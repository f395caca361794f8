namespace Vantor.Engine;

/// <summary>Something drawn afresh each frame out of sprites and ribbons.</summary>
public abstract class Effect : Staged
{
    /// <summary>From 0, paint that covers what is behind, to 1, light that adds to it.</summary>
    public float Glow;

    public float DrawDistance = 150;

    /// <summary>Hands over the shapes at a moment from 0 (the frame before) to 1 (this frame). It changes nothing.</summary>
    public abstract void Draw(IEffectCanvas canvas, float blend);

    protected internal override void OnEnable() => Stage.Effects.Add(this);

    protected internal override void OnDisable() => Stage.Effects.Remove(this);

    private protected double DrawnTime(float blend) => World.Clock.Now - (1 - blend) * World.Clock.Delta;
}

/// <summary>The shapes that the renderer can give to a sprite or a ribbon.</summary>
public enum Blot
{
    /// <summary>A soft round light.</summary>
    Glow,

    /// <summary>A lumpy two-tone cloud that is eaten away as it ages.</summary>
    Puff,

    /// <summary>The jagged burst of a blow.</summary>
    Burst,

    /// <summary>A four-pointed glint.</summary>
    Star,
    Ring,
    Flame,

    /// <summary>A hard round spot; stretched, it is a spark or a drop.</summary>
    Dot,
    Chip,

    /// <summary>A web of spokes and rings.</summary>
    Net,

    /// <summary>For ribbons: soft at both edges.</summary>
    Streak,

    /// <summary>For ribbons: a twisted, inked cord.</summary>
    Cord,

    /// <summary>For ribbons: plain to its edges.</summary>
    Band,
}

/// <param name="Stretch">When not zero, the sprite is drawn out along this in the world, and is not turned.</param>
/// <param name="Age">From 0 to 1.</param>
/// <param name="Seed">From 0 to 1; it varies the outline.</param>
/// <param name="Level">It lies level, and does not face the camera.</param>
public readonly record struct Speck(
    Vector3 Position, float Size, float Turn, Vector3 Stretch, Colour Colour, float Age, float Seed, bool Level);

public readonly record struct RibbonPoint(Vector3 Position, float Width, Colour Colour);

public interface IEffectCanvas
{
    void Sprite(Blot blot, in Speck speck, float glow);

    void Ribbon(Blot blot, ReadOnlySpan<RibbonPoint> points, float glow, bool level = false);
}
