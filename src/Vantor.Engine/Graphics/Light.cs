namespace Vantor.Engine;

/// <summary>A lamp that shines all round. Only the few nearest to the camera count; the sun belongs to the <see cref="Sky"/>.</summary>
public sealed class Light : Staged
{
    public Colour Colour = Colour.White;
    public float Intensity = 1;
    public float Range = 6;

    protected internal override void OnEnable() => Stage.Lights.Add(this);

    protected internal override void OnDisable() => Stage.Lights.Remove(this);
}
