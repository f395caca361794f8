namespace Vantor.Content;

/// <summary>Main textures for a vehicle's material, before and after a crash. They multiply its paint.</summary>
public static class VehicleTextures
{
    private const int Size = 512;

    public static readonly Texture Whole = Painter.Svg("Whole car", 4, 4, "<rect width='4' height='4' fill='#fff'/>", repeats: true);

    public static readonly Texture Broken = Painter.Draw("Broken car", Size, Size, canvas =>
    {
        var dice = new Dice(7);
        canvas.DrawRect(0, 0, Size, Size, Colour.White.Shade(0.8f).Brush());
        // The nose is at the right, and takes the worst of it.
        float Along() => Size * (1 - dice.Next() * dice.Next());
        for (var smudge = 0; smudge < 150; smudge++)
            canvas.DrawOval(Along(), dice.Range(0, Size), dice.Range(8, 40), dice.Range(5, 18), CarColours.Black.Alpha(0.22f).Brush());
        for (var crack = 0; crack < 110; crack++)
        {
            var (x, y, pen) = (Along(), (float)dice.Range(0, Size), (crack % 3 == 0 ? Colour.White : CarColours.Black).Pen(1.6f));
            for (var bend = 0; bend < 4; bend++) canvas.DrawLine(x, y, x -= dice.Range(2, 16), y += dice.Range(-9, 9), pen);
        }
    });
}
