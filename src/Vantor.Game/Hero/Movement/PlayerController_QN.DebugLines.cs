/*
 * Builds its lines from GroundProbes, the wall fan helpers and SpaceBelowEnd, not from figures of
 * its own, so a change to those shows up here too.
 */
namespace Vantor.Game;

// Shows where the ground and wall probes look, for tuning.
public sealed partial class PlayerController_QN
{
    private static readonly Colour Red = new(1, 0, 0), Yellow = new(1, 0.92f, 0), Cyan = new(0, 1, 1);

    private void DrawGroundProbes()
    {
        foreach (var offset in GroundProbes)
        {
            var point = pos + Around(offset * maxGroundedRadius2);
            DebugLines.Line(point + maxGroundedHeight2, point + maxGroundedDistanceDown, Yellow);
        }
    }

    private void DrawWallJumpDetectors()
    {
        // Three directions for each cast make three times WallFanCasts yellow lines.
        foreach (var side in (ReadOnlySpan<int>)[Middle, Left, Right])
            for (var cast = 0; cast < WallFanCasts; cast++)
                DebugLines.Line(WallFanBase(cast), WallFanBase(cast) + WallFanReach(side), Yellow);
        DebugLines.Line(P, SpaceBelowEnd, Cyan);
    }
}
