namespace Vantor.Engine;

/// <summary>A joint, with its place in the model's rest pose. At rest no bone is turned. Parents come before their children.</summary>
public readonly record struct Bone(string Name, int Parent, Vector3 Rest);

/// <summary>The bones of one figure. Figures whose skeletons list the same bones share their clips, whatever their proportions.</summary>
public sealed class Skeleton(params Bone[] bones)
{
    public const int MaxBones = 32;

    public int Count => bones.Length;

    public Bone this[int index] => bones[index];
}
