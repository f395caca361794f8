namespace Vantor.Desktop;

/// <summary>A mesh on its way to the graphics card, or there. It is made and packed on another thread.</summary>
internal sealed class GpuMesh(Mesh mesh, bool inked) : IDisposable
{
    private Task<PackedMesh>? packing = Task.Run(() => PackedMesh.Of(mesh, inked));
    private uint array, corners, indices;

    public uint IndexCount { get; private set; }

    /// <summary>Waits for the mesh, if it is still being made.</summary>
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
        (packing, IndexCount) = (null, (uint)packed.Indices.Length);
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GLEnum.ArrayBuffer, corners);
        Gl.BufferData<PackedMesh.Corner>(GLEnum.ArrayBuffer, packed.Corners, GLEnum.StaticDraw);
        Gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        Gl.BufferData<int>(GLEnum.ElementArrayBuffer, packed.Indices, GLEnum.StaticDraw);
        PackedMesh.Describe();
        Placement.Describe();
    }
}
