namespace Vantor.Desktop;

/// <summary>
/// A sky as constants for the shaders. A software renderer fetches each uniform anew for every pixel, at a quarter of its whole
/// cost.
/// </summary>
internal static class SkyMacros
{
    public static string Of(Sky sky)
    {
        var turn = Quaternion.Looking(sky.Sun);
        return Constant("sun", sky.Sun) + Constant("sunRight", turn * Vector3.Right) + Constant("sunUp", turn * Vector3.Up)
            + Constant("sunlight", sky.Sunlight) + Constant("skyLight", sky.SkyLight) + Constant("groundLight", sky.GroundLight)
            + Constant("zenith", sky.Zenith) + Constant("horizon", sky.Horizon) + Constant("sunGlow", sky.SunGlow)
            + Constant("cloudLight", sky.CloudLight) + Constant("cloudShade", sky.CloudShade);
    }

    private static string Constant(string name, Colour colour) => Constant(name, colour.ToVector().AsVector3());

    private static string Constant(string name, Vector3 value) =>
        FormattableString.Invariant($"const vec3 {name} = vec3({value.X:F7}, {value.Y:F7}, {value.Z:F7});\n");
}
