namespace Vantor.Engine;

/// <summary>A joint, with its place in the model's rest pose. At rest no bone is turned. Parents come before their children.</summary>
public readonly record struct Bone(string Name, int Parent, Vector3 Rest);

/// <summary>The bones of one figure. Figures whose skeletons list the same bones share their clips, whatever their proportions.</summary>
public sealed class Skeleton(params Bone[] bones)
{
    public const int MaxBones = 32;

    public int Count => bones.Length;

    // The bones that a rig moves by itself, known by name. Each is -1 in a skeleton without it.
    internal int Head { get; } = Find(bones, "Head");
    internal int LeftHand { get; } = Find(bones, "LeftHand");
    internal int RightHand { get; } = Find(bones, "RightHand");
    internal int Cape { get; } = Find(bones, "Cape");

    public Bone this[int index] => bones[index];

    /// <summary>The bone of that name, or -1.</summary>
    public int Find(string name) => Find(bones, name);

    /// <summary>Where each bone lies in the model's space, given each one's turn within its parent and the shift of the root.</summary>
    public void Locate(ReadOnlySpan<Quaternion> turns, Vector3 shift, Span<Place> places)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var (_, parent, rest) = bones[i];
            places[i] = parent < 0 ? new(rest + shift, turns[i]) : places[parent].Then(new(rest - bones[parent].Rest, turns[i]));
        }
    }

    private static int Find(Bone[] bones, string name) => Array.FindIndex(bones, bone => bone.Name == name);
}
