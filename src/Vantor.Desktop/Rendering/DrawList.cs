using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>How many draws and triangles a picture took, its shadows included.</summary>
public record struct DrawCounts(int Draws, int Triangles);

/// <summary>Copies of one mesh in one material. A figure is alone in its batch, since its bones are its own.</summary>
internal struct Batch
{
    public GpuMesh Mesh;
    public Material Material;
    public Rig? Rig;
    public bool Mirrored;
    public float Order;
    public int First, Count;
}

/// <summary>Gathers views into batches and draws them, lowest order first.</summary>
internal sealed class DrawList(GpuStore store)
{
    private readonly uint buffer = Gl.GenBuffer();
    private readonly Dictionary<(Mesh, Material, bool), int> shared = [];
    private readonly List<Batch> batches = [];
    private readonly List<(int Batch, Placement Placement)> entries = [];
    private readonly List<Placement> placements = [];
    private readonly Matrix4x4[] skin = new Matrix4x4[Skeleton.MaxBones];
    private readonly Vector4[] boneRows = new Vector4[Skeleton.MaxBones * 3];
    private Vector3 origin;

    public DrawCounts Counts;

    public void Begin(Vector3 eye)
    {
        origin = eye;
        shared.Clear();
        batches.Clear();
        entries.Clear();
    }

    public void Add(DrawnView drawn, Mesh mesh, float order)
    {
        var material = drawn.View.Material;
        var alone = drawn.Rig is not null || material.IsBlended;
        if (alone || !shared.TryGetValue((mesh, material, drawn.Mirrored), out var index))
        {
            index = batches.Count;
            if (!alone) shared[(mesh, material, drawn.Mirrored)] = index;
            batches.Add(new() { Mesh = Prepare(mesh, material), Material = material, Rig = drawn.Rig, Mirrored = drawn.Mirrored, Order = order });
        }
        ref var batch = ref CollectionsMarshal.AsSpan(batches)[index];
        (batch.Order, batch.Count) = (MathF.Min(batch.Order, order), batch.Count + 1);
        entries.Add((index, Placement.Of(drawn.Matrix, origin, (drawn.View.Tint * material.Colour).ToVector())));
    }

    /// <summary>Has a mesh made in the background, unless it is there already.</summary>
    public GpuMesh Prepare(Mesh mesh, Material material) => store.Meshes[(mesh, material.Shading == Shading.Figure)];

    /// <summary>Sends the placements to the graphics card, and gives the batches in their order.</summary>
    public ReadOnlySpan<Batch> Finish()
    {
        var all = CollectionsMarshal.AsSpan(batches);
        var end = 0;
        foreach (ref var batch in all) batch.First = end += batch.Count;
        CollectionsMarshal.SetCount(placements, end);
        foreach (var (batch, placement) in entries) placements[--all[batch].First] = placement;
        Gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        if (end > 0) Gl.BufferData<Placement>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(placements), GLEnum.StreamDraw);
        all.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        return all;
    }

    public unsafe void Draw(in Batch batch, ShaderProgram program, float blend)
    {
        if (batch.Rig is { } rig) program.Set("bones", Bones(rig, blend));
        batch.Mesh.Bind();
        Gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        Placement.ReadFrom(batch.First);
        Gl.DrawElementsInstanced(GLEnum.Triangles, batch.Mesh.IndexCount, GLEnum.UnsignedInt, null, (uint)batch.Count);
        Counts = new(Counts.Draws + 1, Counts.Triangles + (int)batch.Mesh.IndexCount / 3 * batch.Count);
    }

    private ReadOnlySpan<Vector4> Bones(Rig rig, float blend)
    {
        rig.WriteSkin(skin, blend);
        for (var i = 0; i < rig.Skeleton.Count; i++)
            (boneRows[i * 3], boneRows[i * 3 + 1], boneRows[i * 3 + 2], _) = Placement.Of(skin[i], Vector3.Zero, default);
        return boneRows.AsSpan(0, rig.Skeleton.Count * 3);
    }
}
