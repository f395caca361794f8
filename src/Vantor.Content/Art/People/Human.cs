namespace Vantor.Content;

/// <summary>
/// The one skeleton of all people, 1.3 tall with its origin at the feet. At rest it faces +Z and its arms hang straight down,
/// palms toward the thighs. Its left side is -X.
/// </summary>
public static class Human
{
    public const int Hips = 0, Spine = 1, Chest = 2, Neck = 3, Head = 4;
    public const int LeftArm = 5, LeftForearm = 6, LeftHand = 7, RightArm = 8, RightForearm = 9, RightHand = 10;
    public const int LeftThigh = 11, LeftShin = 12, LeftFoot = 13, RightThigh = 14, RightShin = 15, RightFoot = 16;
    public const int Cape = 17, CapeMiddle = 18, CapeEnd = 19;

    public const float Height = 1.3f;

    public static readonly Skeleton Skeleton = Proportioned();

    /// <summary>The same bone on the other side; one in the middle is its own.</summary>
    public static int Opposite(int bone) => bone switch
    {
        (>= LeftArm and <= LeftHand) or (>= LeftThigh and <= LeftFoot) => bone + 3,
        (>= RightArm and <= RightHand) or (>= RightThigh and <= RightFoot) => bone - 3,
        _ => bone,
    };

    /// <summary>Builds differ in breadth alone, so that every clip puts every figure's feet on the ground.</summary>
    public static Skeleton Proportioned(float shoulders = 0.165f, float hips = 0.072f) => new(
        new("Hips", -1, new(0, 0.70f, 0)),
        new("Spine", Hips, new(0, 0.79f, 0)),
        new("Chest", Spine, new(0, 0.90f, 0)),
        new("Neck", Chest, new(0, 1.06f, 0)),
        new("Head", Neck, new(0, 1.11f, 0)),
        new("LeftArm", Chest, new(-shoulders, 1.015f, 0)),
        new("LeftForearm", LeftArm, new(-shoulders, 0.815f, 0)),
        new("LeftHand", LeftForearm, new(-shoulders, 0.635f, 0)),
        new("RightArm", Chest, new(shoulders, 1.015f, 0)),
        new("RightForearm", RightArm, new(shoulders, 0.815f, 0)),
        new("RightHand", RightForearm, new(shoulders, 0.635f, 0)),
        new("LeftThigh", Hips, new(-hips, 0.66f, 0)),
        new("LeftShin", LeftThigh, new(-hips, 0.36f, 0)),
        new("LeftFoot", LeftShin, new(-hips, 0.06f, 0)),
        new("RightThigh", Hips, new(hips, 0.66f, 0)),
        new("RightShin", RightThigh, new(hips, 0.36f, 0)),
        new("RightFoot", RightShin, new(hips, 0.06f, 0)),
        new("Cape", Chest, new(0, 1.04f, -0.085f)),
        new("CapeMiddle", Cape, new(0, 0.88f, -0.115f)),
        new("CapeEnd", CapeMiddle, new(0, 0.72f, -0.13f)));
}
