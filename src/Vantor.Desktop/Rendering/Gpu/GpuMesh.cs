namespace Vantor.Desktop;

/// <summary>
/// A mesh on its way to the graphics card, or there. It is made and packed on another thread, and using it waits for that.
/// </summary>
internal sealed class GpuMesh(Mesh mesh, Shading shading) : IDisposable
{
    private volatile Task<PackedMesh>? packing = Task.Run(() => PackedMesh.Of(mesh, shading));
    private uint array, corners, indices;

    public int IndexCount { get => packing?.GetAwaiter().GetResult().Indices.Length ?? field; private set; }

    public MeshPart[] Parts { get => packing?.GetAwaiter().GetResult().Parts ?? field; private set; } = [];

    public void Bind()
    {
        if (packing is not null) Upload(packing.GetAwaiter().GetResult());
        Gl.BindVertexArray(array);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(array);
        Gl.DeleteBuffer(corners);
        Gl.DeleteBuffer(indices);
    }

    private void Upload(PackedMesh packed)
    {
        (array, corners, indices) = (Gl.GenVertexArray(), Gl.GenBuffer(), Gl.GenBuffer());
        (IndexCount, Parts) = (packed.Indices.Length, packed.Parts);
        // Last, because another thread may be asking for the parts.
        packing = null;
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GLEnum.ArrayBuffer, corners);
        Upload<PackedMesh.Corner>(GLEnum.ArrayBuffer, packed.Corners, GLEnum.StaticDraw);
        Gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        Upload<int>(GLEnum.ElementArrayBuffer, packed.Indices, GLEnum.StaticDraw);
        PackedMesh.Describe();
        Placement.Describe();
    }
}
