namespace Vantor.Content;

/// <summary>Smooth noise over the ground, the same on every run.</summary>
public static class Lumps
{
    /// <summary>From 0 to 1, with a rise or a hollow about every <paramref name="size"/> units.</summary>
    public static float At(Vector3 point, float size, int seed = 0)
    {
        var (x, z) = (point.X / size, point.Z / size);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(z));
        return Scalar.Lerp(Across(row), Across(row + 1), Scalar.Smooth(z - row));

        float Across(int line) => Scalar.Lerp(Corner(column, line, seed), Corner(column + 1, line, seed), Scalar.Smooth(x - column));
    }

    /// <summary>An S-curve from 0 at one value to 1 at another.</summary>
    public static float Rise(float from, float to, float value) => Scalar.Smooth(Scalar.InverseLerp(from, to, value));

    private static float Corner(int column, int row, int seed)
    {
        var bits = (uint)(column * 374761393 + row * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }
}
