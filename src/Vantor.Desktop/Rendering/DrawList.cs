using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>How many draws and triangles a picture took, its shadows included.</summary>
public record struct DrawCounts(int Draws, int Triangles);

/// <summary>One draw: many copies of one run of a mesh's indices, or one copy of several runs.</summary>
internal struct Batch
{
    public GpuMesh Mesh;
    public Material Material;
    public Rig? Rig;
    public Features Pattern;
    public bool Mirrored;
    public float Order;
    public int FirstCopy, Copies, FirstRun, Runs;
}

/// <summary>Gathers views into batches and draws them, lowest order first.</summary>
internal sealed class DrawList(GpuStore store)
{
    // A software renderer starts on the pixels only when told to. Told now and then, it does them while the next vertices are being done,
    // but each time all its threads wait for the slowest, and each loads and stores the tiles it works on: a wait that grows with the
    // picture. So a picture is told once for every so many of its pixels' worth of triangles, a small one often and a large one seldom.
    // A draw takes about as long to set up as so many triangles.
    private const int PixelsPerTriangle = 23, FewestTrianglesPerFlush = 10_000, MostTrianglesPerFlush = 40_000, TrianglesPerDraw = 200;

    // In a picture of fewer pixels, solid batches that share a shader are drawn one after another, near before far among them: a
    // hidden pixel costs little there, and changing the shader costs a software renderer more than drawing strictly near to far saves.
    private const int FewPixels = 500_000;

    private readonly uint buffer = Gl.GenBuffer();
    private readonly Dictionary<(object What, Material, Features, bool Mirrored), int> shared = [];
    private readonly List<Batch> batches = [];
    private readonly List<(int Batch, Placement Placement)> copies = [];
    private readonly List<(int Batch, int First, int Count)> runs = [];
    private readonly List<Placement> placements = [];
    private readonly List<nint> runStarts = [];
    private readonly List<uint> runLengths = [];
    private readonly Matrix4x4[] skin = new Matrix4x4[Skeleton.MaxBones];
    private readonly Vector4[] boneRows = new Vector4[Skeleton.MaxBones * 3];
    private Vector3 origin;
    private int unflushed, trianglesPerFlush = MostTrianglesPerFlush;
    private bool small;

    public DrawCounts Counts;

    /// <summary>Whether the picture has so few pixels that a hidden one costs little.</summary>
    public bool IsSmall => small;

    /// <summary>How many pixels the picture being drawn has.</summary>
    public int Pixels
    {
        set => (trianglesPerFlush, small) = (Math.Clamp(value / PixelsPerTriangle, FewestTrianglesPerFlush, MostTrianglesPerFlush),
            value < FewPixels);
    }

    public void Begin(Vector3 eye)
    {
        origin = eye;
        shared.Clear();
        batches.Clear();
        copies.Clear();
        runs.Clear();
    }

    /// <summary>A view, in a batch for each of its patterns.</summary>
    public void Add(DrawnView drawn, Mesh mesh, float order)
    {
        if (drawn.View.Material.Shading != Shading.City)
        {
            AddWhole(drawn, mesh, order);
            return;
        }
        var held = store.Mesh(mesh, drawn.View.Material);
        for (var (i, first) = (0, 0); i < held.Parts.Length; i++)
        {
            var part = held.Parts[i];
            if (i + 1 < held.Parts.Length && held.Parts[i + 1].Pattern == part.Pattern) continue;
            if (Find(held, drawn, held, part.Pattern, order, out var batch)) runs.Add((batch, first, part.First + part.Count - first));
            AddCopy(batch, drawn);
            first = part.First + part.Count;
        }
    }

    public void AddWhole(DrawnView drawn, Mesh mesh, float order)
    {
        var held = store.Mesh(mesh, drawn.View.Material);
        Find(held, drawn, held, Features.None, order, out var batch);
        AddCopy(batch, drawn);
    }

    /// <summary>Parts of one view are drawn in the order in which they come.</summary>
    public void AddPart(DrawnView drawn, GpuMesh mesh, MeshPart part, float order, bool distant)
    {
        // Triangles that face away would be dropped only after their corners were worked out, so runs of them are not sent.
        var (eye, whole) = (Vector3.Transform(origin, drawn.Inverse), drawn.View.Material.TwoSided || part.Facings.Length == 0);
        var reach = Vector3.Distance(eye, part.Bounds.Centre) + part.Bounds.Size.Length() / 2;
        var seen = whole;
        foreach (var facing in part.Facings) seen |= facing.IsSeen(eye, reach);
        if (!seen) return;

        var pattern = distant ? part.Pattern | Features.Distant : part.Pattern;
        if (Find(drawn, drawn, mesh, pattern, order, out var batch)) AddCopy(batch, drawn);
        if (whole)
        {
            AddRun(batch, part.First, part.Count);
            return;
        }
        foreach (var facing in part.Facings)
            if (facing.IsSeen(eye, reach)) AddRun(batch, facing.First, facing.Count);
    }

    // Runs that meet are drawn as one.
    private void AddRun(int batch, int first, int count)
    {
        if (runs.Count > 0 && runs[^1] is var last && last.Batch == batch && last.First + last.Count == first)
            runs[^1] = last with { Count = last.Count + count };
        else runs.Add((batch, first, count));
    }

    /// <summary>Sends the placements to the graphics card, and gives the batches in their order.</summary>
    /// <param name="solid">What is drawn is opaque, so that its order only has to keep the steps of <see cref="Sight.StepOf"/>.</param>
    public ReadOnlySpan<Batch> Finish(bool solid = false)
    {
        var all = CollectionsMarshal.AsSpan(batches);
        foreach (var run in runs) all[run.Batch].Runs++;
        var (copyEnd, runEnd) = (0, 0);
        foreach (ref var batch in all) (batch.FirstCopy, batch.FirstRun) = (copyEnd += batch.Copies, runEnd += batch.Runs);
        CollectionsMarshal.SetCount(placements, copyEnd);
        CollectionsMarshal.SetCount(runStarts, runEnd);
        CollectionsMarshal.SetCount(runLengths, runEnd);
        for (var i = copyEnd - 1; i >= 0; i--) placements[--all[copies[i].Batch].FirstCopy] = copies[i].Placement;
        for (var i = runEnd - 1; i >= 0; i--)
        {
            var at = --all[runs[i].Batch].FirstRun;
            (runStarts[at], runLengths[at]) = (runs[i].First * sizeof(int), (uint)runs[i].Count);
        }

        Gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        if (copyEnd > 0) Upload<Placement>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(placements), GLEnum.StreamDraw);
        if (solid && small) all.Sort(ByShader);
        else all.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        return all;
    }

    private static int ByShader(Batch a, Batch b)
    {
        var order = Sight.StepOf(a.Order).CompareTo(Sight.StepOf(b.Order));
        // As numbers: an enum's own CompareTo boxes both.
        if (order == 0) order = ((int)a.Material.Shading).CompareTo((int)b.Material.Shading);
        if (order == 0) order = ((int)a.Pattern).CompareTo((int)b.Pattern);
        if (order == 0) order = (a.Rig is null).CompareTo(b.Rig is null);
        if (order == 0) order = RuntimeHelpers.GetHashCode(a.Material).CompareTo(RuntimeHelpers.GetHashCode(b.Material));
        return order == 0 ? a.Order.CompareTo(b.Order) : order;
    }

    public unsafe void Draw(in Batch batch, ShaderProgram program, float blend)
    {
        if (batch.Rig is { } rig) program.Set("bones", Bones(rig, blend));
        batch.Mesh.Bind();
        Gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        Placement.ReadFrom(batch.FirstCopy);

        ReadOnlySpan<nint> starts = batch.Runs == 0 ? [0] : CollectionsMarshal.AsSpan(runStarts).Slice(batch.FirstRun, batch.Runs);
        ReadOnlySpan<uint> lengths =
            batch.Runs == 0 ? [(uint)batch.Mesh.IndexCount] : CollectionsMarshal.AsSpan(runLengths).Slice(batch.FirstRun, batch.Runs);
        fixed (nint* start = starts)
        fixed (uint* length = lengths)
        {
            if (starts.Length > 1) Gl.MultiDrawElements(GLEnum.Triangles, length, GLEnum.UnsignedInt, (void**)start, (uint)starts.Length);
            else Gl.DrawElementsInstanced(GLEnum.Triangles, *length, GLEnum.UnsignedInt, (void*)*start, (uint)batch.Copies);
        }

        var triangles = 0;
        foreach (var length in lengths) triangles += (int)length / 3 * batch.Copies;
        Counts = new(Counts.Draws + 1, Counts.Triangles + triangles);
        if ((unflushed += triangles + TrianglesPerDraw) >= trianglesPerFlush) Flush();
    }

    /// <summary>Sets the renderer to work on the pixels of what was drawn so far.</summary>
    public void Flush()
    {
        unflushed = 0;
        Gl.Flush();
    }

    /// <summary>Finds the batch for something, and says whether it had to be opened. Figures and see-through things share none.</summary>
    private bool Find(object what, DrawnView drawn, GpuMesh mesh, Features pattern, float order, out int index)
    {
        var material = drawn.View.Material;
        if (!drawn.View.ReceivesShadows) pattern |= Features.Unshadowed;
        var alone = drawn.Rig is not null || material.IsBlended;
        if (!alone && shared.TryGetValue((what, material, pattern, drawn.Mirrored), out index))
        {
            ref var batch = ref CollectionsMarshal.AsSpan(batches)[index];
            batch.Order = MathF.Min(batch.Order, order);
            return false;
        }
        index = batches.Count;
        if (!alone) shared[(what, material, pattern, drawn.Mirrored)] = index;
        batches.Add(
            new() { Mesh = mesh, Material = material, Rig = drawn.Rig, Pattern = pattern, Mirrored = drawn.Mirrored, Order = order });
        return true;
    }

    private void AddCopy(int batch, DrawnView drawn)
    {
        CollectionsMarshal.AsSpan(batches)[batch].Copies++;
        copies.Add((batch, Placement.Of(drawn.Matrix, origin, (drawn.View.Tint * drawn.View.Material.Colour).ToVector())));
    }

    private ReadOnlySpan<Vector4> Bones(Rig rig, float blend)
    {
        rig.WriteSkin(skin, blend);
        for (var i = 0; i < rig.Skeleton.Count; i++)
            (boneRows[i * 3], boneRows[i * 3 + 1], boneRows[i * 3 + 2], _) = Placement.Of(skin[i], Vector3.Zero, default);
        return boneRows.AsSpan(0, rig.Skeleton.Count * 3);
    }
}
