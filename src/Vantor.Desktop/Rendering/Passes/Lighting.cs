/*
 * Builds the block of values that the shaders read for one camera's picture, and the features that
 * go with it. Describe fills in view, time and haze, has Grade merge the camera's colour grades
 * and ChooseLamps pick the lamps. CameraPass then adds shadow features and uploads the block.
 */
namespace Vantor.Desktop;

/// <summary>Turns a world's sky, lamps and colour grades into what the shaders read.</summary>
internal static class Lighting
{
    private const float LampSight = 40;

    // The shaders' clock starts again after this many seconds, before it grows coarse.
    private const double TimeLoop = 7200;

    public static FrameBlock Describe(Scenery scenery, Camera camera, in Lens lens, out Features features)
    {
        var (sky, clock) = (scenery.Sky, scenery.World.Clock);
        var hazy = !camera.Overlay && camera.Background is null;
        // The time is that of the blended moment, not of the last step: with a blend of 0.25 and a
        // step of 0.02 it lies 0.015 behind the clock.
        var frame = new FrameBlock
        {
            ViewProjection = lens.ViewProjection,
            EyeAndTime = new(lens.Eye, (float)((clock.Now - (1 - scenery.Blend) * clock.Delta) % TimeLoop)),
            Haze = hazy ? new(1 / sky.HazeDistance, 1 / lens.Far, sky.CloudSea - lens.Eye.Y ?? 0, sky.CloudCover) : default,
            Grade = Grade(camera),
            Pixel = new(lens.PixelSize, lens.Spread.X, lens.Spread.Y, 0),
        };
        features = Features.None;
        if (hazy && sky.CloudSea is not null) features |= Features.CloudSea;
        // With no grade running, Grade gives exactly (1, 0, 0, 0), and the shaders are spared the
        // work.
        if (frame.Grade != Vector4.UnitX) features |= Features.Graded;
        if (scenery.Quality == Quality.Highest) features |= Features.Fine;
        if (ChooseLamps(scenery, camera, lens, ref frame)) features |= Features.Lamps;
        return frame;
    }

    private static Vector4 Grade(Camera camera)
    {
        var total = Vector3.One;
        foreach (var component in camera.Node.Components)
            if (component is ColourGrade { Running: true } grade) total *= new Vector3(grade.Saturation, grade.Contrast, grade.Brightness);
        // As weights for the colour and for its grey, and a lift.
        var (saturation, contrast, gain) = (total.X, total.Y, total.Y * total.Z);
        // The lift keeps middle grey in place as contrast changes: a contrast of 1.2 gives a gain
        // of 1.2 and a lift of -0.1, and 0.5 * 1.2 - 0.1 is 0.5 again.
        return new(saturation * gain, (1 - saturation) * gain, (1 - contrast) / 2 * total.Z, 0);
    }

    private static bool ChooseLamps(Scenery scenery, Camera camera, in Lens lens, ref FrameBlock frame)
    {
        Span<float> distances = stackalloc float[FrameBlock.MostLamps];
        // Empty slots count as lamps at the limit of sight, so they are filled first and nothing
        // at 40 or beyond gets in.
        distances.Fill(LampSight);
        var any = false;
        foreach (var light in scenery.Stage.Lights)
        {
            var position = light.Node.DrawnPlace(scenery.Blend).Position;
            // Distance is to the edge of the lamp's range, and negative inside it. A nearer lamp
            // takes the slot of the farthest one held.
            var (distance, farthest) = (position.DistanceTo(lens.Eye) - light.Range, 0);
            for (var i = 1; i < distances.Length; i++)
                if (distances[i] > distances[farthest]) farthest = i;
            if (distance >= distances[farthest] || !Layers.Holds(camera.LayerMask, light.Node.Layer)) continue;
            // The test for a range of zero also guards the division below.
            if (light.Range <= 0 || !lens.Sees(position, new(light.Range))) continue;

            (distances[farthest], any) = (distance, true);
            frame.LampPlaces[farthest] = new(position - lens.Eye, 1 / (light.Range * light.Range));
            // Lamps fade in between 40 and 28, with half their light at 34, so that none pops up
            // at the limit.
            frame.LampColours[farthest] =
                light.Colour.ToVector() * light.Intensity * Scalar.InverseLerp(LampSight, LampSight * 0.7f, distance);
        }
        return any;
    }
}
