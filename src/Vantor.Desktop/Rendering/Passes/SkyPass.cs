namespace Vantor.Desktop;

/// <summary>Fills whatever is still empty with sky. It comes after the solid things, so that no hidden pixel is paid for.</summary>
internal sealed class SkyPass(GpuStore store)
{
    // How far below the horizon the upper half is drawn, with a sea of cloud and without.
    private const float Overlap = 0.002f, AllTheWay = 1000;

    private GpuTexture? panorama, billows;
    private float cover = -1;

    public void Draw(Sky sky, in Lens lens, Features features)
    {
        if (panorama is null || cover != sky.CloudCover)
        {
            panorama?.Dispose();
            panorama = new GpuTexture(Paintings.Clouds(cover = sky.CloudCover), repeats: false, mipmapped: false).RepeatAcross();
        }
        if (sky.CloudSea is not null) BindTexture(TextureUnit.Detail, (billows ??= new(CloudPainter.Sea(), repeats: true)).Id);
        BindTexture(TextureUnit.Main, panorama.Id);
        Gl.Disable(GLEnum.CullFace);
        var overSea = (features & Features.CloudSea) != 0;
        Gl.Enable(GLEnum.ClipDistance0);
        Fill(lens, features & Features.Graded, overSea ? Overlap : AllTheWay);
        if (overSea) Fill(lens, features & (Features.CloudSea | Features.Graded), 0);
        Gl.Disable(GLEnum.ClipDistance0);
    }

    private void Fill(in Lens lens, Features features, float below)
    {
        store.Shaders.Use("sky", features)
            .Set("axes", [new(lens.Across * lens.Spread.X, 0), new(lens.Upward * lens.Spread.Y, 0), new(lens.Forward, below)]);
        store.DrawCorners(3);
    }
}
