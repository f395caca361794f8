namespace Vantor.Desktop;

/// <summary>A camera as it stands for one picture. Its matrix takes points measured from the eye.</summary>
internal readonly struct Lens
{
    // The sides of the field of view, as normals that point inward.
    private readonly Vector3 left, right, top, bottom;

    /// <param name="flipped">Textures have their first row at the top, so a picture for one is drawn upside down.</param>
    public Lens(Camera camera, float blend, int width, int height, bool flipped)
    {
        var place = camera.Node.DrawnPlace(blend);
        var tall = MathF.Tan(Math.Clamp(camera.FieldOfView, 1, 179) / 2 * Scalar.ToRadians);
        var (wide, near) = (tall * width / height, MathF.Max(camera.Near, 0.01f));
        (Eye, Forward, Near, Far, Flipped) = (place.Position, place.Forward, near, MathF.Max(camera.Far, near + 1), flipped);
        (Across, Upward) = (place.Rotation * Vector3.Right, place.Rotation * Vector3.Up);
        Spread = new(wide, flipped ? -tall : tall);
        PixelSize = 2 * tall / height;
        ViewProjection = Matrix4x4.CreateFromQuaternion(place.Rotation.Inverted) * new Matrix4x4(
            1 / Spread.X, 0, 0, 0,
            0, 1 / Spread.Y, 0, 0,
            0, 0, (Far + near) / (Far - near), 1,
            0, 0, -2 * Far * near / (Far - near), 0);
        (left, right) = (Forward * wide + Across, Forward * wide - Across);
        (bottom, top) = (Forward * tall + Upward, Forward * tall - Upward);
    }

    public Vector3 Eye { get; }
    public Vector3 Forward { get; }
    public Vector3 Across { get; }
    public Vector3 Upward { get; }
    public float Near { get; }
    public float Far { get; }
    public bool Flipped { get; }

    /// <summary>Half the picture's width and height, one unit ahead.</summary>
    public Vector2 Spread { get; }

    /// <summary>The height of a pixel, one unit ahead.</summary>
    public float PixelSize { get; }
    public Matrix4x4 ViewProjection { get; }

    public bool Sees(Vector3 centre, Vector3 half)
    {
        centre -= Eye;
        return Inside(left, centre, half) && Inside(right, centre, half) && Inside(top, centre, half) && Inside(bottom, centre, half);
    }

    private static bool Inside(Vector3 side, Vector3 centre, Vector3 half) =>
        Vector3.Dot(side, centre) + Vector3.Dot(Vector3.Abs(side), half) >= 0;
}
