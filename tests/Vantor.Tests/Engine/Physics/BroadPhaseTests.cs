/*
 * Compares Physics.Overlap with a plain check of every box while boxes are added, moved and
 * switched on and off at random. The test keeps its own list of the boxes, and Gap gives the
 * distance that decides which of them a search should find. Somewhere picks places for boxes and
 * searches alike, more densely towards the middle.
 */
namespace Vantor.Tests;

public class BroadPhaseTests
{
    [Fact]
    public void WhileBoxesComeMoveAndGoASearchFindsWhatCheckingEachFinds()
    {
        using var yard = new Yard();
        var dice = new Dice(3);
        var boxes = new List<BoxCollider>();
        var found = new List<Collider>();
        for (var step = 0; step < 3000; step++)
        {
            var roll = dice.Range(0f, 1f);
            // Now and then many come at once, as when a scene is made, and some of them go again at once.
            if (step % 1000 == 500)
            {
                boxes.AddRange([.. Enumerable.Range(0, boxes.Count + 100).Select(_ => yard.Box(Somewhere(dice), new(dice.Range(0.2f, 9f))))]);
                // A box may be flipped more than once here, so some go and come back before any
                // search runs.
                for (var flicker = 0; flicker < 30; flicker++) boxes[^dice.Range(1, 100)].Node.Active ^= true;
            }
            if (boxes.Count < 20 || roll < 0.3f) boxes.Add(yard.Box(Somewhere(dice), new(dice.Range(0.2f, 9f))));
            // Half of the moves are of boxes that have only just come.
            else if (roll < 0.8f) boxes[dice.Chance(0.5f) ? ^dice.Range(1, 8) : dice.Range(0, boxes.Count)].Node.Position = Somewhere(dice);
            else dice.Pick(boxes).Node.Active ^= true;
            if (step % 50 != 0 && step % 1000 != 500) continue;

            for (var search = 0; search < 20; search++)
            {
                var (centre, radius) = (Somewhere(dice), dice.Range(0.5f, 25f));
                Physics.Overlap(centre, radius, found);
                var expected = boxes.Where(box => box.Node.Active && Gap(box, centre) < radius - 1e-3f).ToHashSet<Collider>();
                // Boxes whose gap is within a thousandth of the radius may go either way through
                // rounding, so they are struck from the result and not expected either.
                var unsure = boxes.Where(box => box.Node.Active && MathF.Abs(Gap(box, centre) - radius) <= 1e-3f);
                Assert.True(expected.SetEquals(found.Except(unsure)), $"step {step}: {found.Count} found, {expected.Count} expected");
            }
        }
    }

    private static Vector3 Somewhere(Dice dice) => dice.Direction() * dice.Range(0f, 120f);

    private static float Gap(BoxCollider box, Vector3 point)
    {
        var half = box.Size / 2;
        // Clamping gives the nearest point of the box, or the point itself when it is inside,
        // where the gap is zero. This holds because the boxes are neither turned nor scaled.
        return Vector3.Distance(point, Vector3.Clamp(point, box.Node.Position - half, box.Node.Position + half));
    }
}
