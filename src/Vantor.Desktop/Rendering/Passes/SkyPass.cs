namespace Vantor.Desktop;

/// <summary>Fills whatever is still empty with sky. It comes after the solid things, so that no hidden pixel is paid for.</summary>
internal sealed class SkyPass(GpuStore store)
{
    // How far below the horizon the upper half is drawn, with a sea of cloud and without.
    private const float Overlap = 0.002f, AllTheWay = 1000;

    // Even a hidden pixel costs a software renderer something, so only the open stretch of each of these bands is drawn.
    private const int Bands = 7;

    private readonly Vector4[] openings = new Vector4[Bands];
    private GpuTexture? panorama, billows;
    private float cover = -1;

    public void Draw(Sky sky, in Lens lens, Occlusion walls, Features features)
    {
        if (panorama is null || cover != sky.CloudCover)
        {
            panorama?.Dispose();
            panorama = new GpuTexture(Paintings.Clouds(cover = sky.CloudCover), repeats: false, mipmapped: false).RepeatAcross();
        }
        if (sky.CloudSea is not null) BindTexture(TextureUnit.Detail, (billows ??= new(CloudPainter.Sea(), repeats: true)).Id);
        BindTexture(TextureUnit.Main, panorama.Id);
        Gl.Disable(GLEnum.CullFace);
        for (var i = 0; i < Bands; i++) openings[i] = walls.Opening(i, Bands, lens.Far) * (lens.Flipped ? new(1, -1, 1, -1) : Vector4.One);
        var overSea = (features & Features.CloudSea) != 0;
        Gl.Enable(GLEnum.ClipDistance0);
        Fill(lens, features & Features.Graded, overSea ? Overlap : AllTheWay);
        if (overSea) Fill(lens, features & (Features.CloudSea | Features.Graded), 0);
        Gl.Disable(GLEnum.ClipDistance0);
    }

    private void Fill(in Lens lens, Features features, float below)
    {
        var program = store.Shaders.Use("sky", features);
        program.Set("axes", [new(lens.Across * lens.Spread.X, 0), new(lens.Upward * lens.Spread.Y, 0), new(lens.Forward, below)]);
        foreach (var opening in openings)
        {
            if (opening.X >= opening.Z) continue;
            program.Set("area", opening);
            store.DrawCorners(4);
        }
    }
}
