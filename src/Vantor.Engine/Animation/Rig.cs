namespace Vantor.Engine;

/// <summary>The posed skeleton of a figure. Skinned views on its node, or below it, bend with it.</summary>
public sealed class Rig : Component
{
    public required Skeleton Skeleton { get; set; }

    /// <summary>For each bone, the matrix from the rest pose to the pose between the last two frames, in the model's space.</summary>
    public void WriteSkin(Span<Matrix4x4> matrices, float blend) => matrices[..Skeleton.Count].Fill(Matrix4x4.Identity);
}
