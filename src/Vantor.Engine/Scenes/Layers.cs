namespace Vantor.Engine;

/// <summary>Layer numbers, and masks with one bit for each.</summary>
public static class Layers
{
    /// <summary>Walkable ground and walls.</summary>
    public const int Default = 0;

    /// <summary>Left out of casts unless a mask asks for it.</summary>
    public const int Unprobed = 2;

    public const int Water = 4;
    public const int Ui = 5;

    public const int AllMask = ~0;
    public const int ProbedMask = ~(1 << Unprobed);

    public static int Mask(int layer) => 1 << layer;

    public static bool Holds(int mask, int layer) => (mask & 1 << layer) != 0;
}
