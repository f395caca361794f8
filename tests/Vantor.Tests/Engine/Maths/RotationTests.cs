/*
 * Fixes the conventions for rotations and directions that the rest of the engine relies on. Worked
 * turns settle the handedness, the order of angles and the range they are read back in. Random
 * turns from AnyTurn check that a rotation survives the way through angles or through its own
 * axes, and a last group covers inputs for which geometry has no single answer.
 */
using CsCheck;

namespace Vantor.Tests;

public class RotationTests
{
    /// <summary>
    /// Whole degrees often hit a pitch of exactly 90, where yaw and roll turn about the same axis,
    /// and also reach beyond a full turn.
    /// </summary>
    private static readonly Gen<Quaternion> AnyTurn =
        Gen.Select(Gen.Int[-360, 360], Gen.Int[-360, 360], Gen.Int[-360, 360], (pitch, yaw, roll) => Quaternion.Euler(pitch, yaw, roll));

    [Fact]
    public void SpaceIsLeftHandedAndAnglesApplyRollThenPitchThenYaw()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Up, Quaternion.Euler(0, 0, 90) * Vector3.Right);
        // Only one order fits: the roll takes right to up, and the pitch then takes up to forward.
        // In the next line the pitch takes up to forward before the yaw takes that to right.
        AssertNear(Vector3.Forward, Quaternion.Euler(90, 0, 90) * Vector3.Right);
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 0) * Vector3.Up);
        AssertNear(new(350, 270, 0), Quaternion.Euler(-10, -90, 0).Angles);
    }

    [Fact]
    public void AnglesAndLookingGiveTheRotationBack() => AnyTurn.Sample(turn =>
    {
        var angles = turn.Angles;
        Assert.All([angles.X, angles.Y, angles.Z], angle => Assert.InRange(angle, 0, 360));
        // Compares rotations and not angles, since different sets of angles can describe the same
        // turn.
        Assert.InRange(turn.AngleTo(Quaternion.Euler(angles)), 0, 0.3f);
        Assert.InRange(turn.AngleTo(Quaternion.Looking(turn * Vector3.Forward, turn * Vector3.Up)), 0, 0.3f);
    });

    [Fact]
    public void DirectionsWithoutAnAnswerStayFinite()
    {
        // Looking straight up leaves the usual up direction useless, and opposite directions have
        // no single axis to turn about.
        AssertNear(Vector3.Up, Quaternion.Looking(Vector3.Up) * Vector3.Forward);
        AssertNear(Vector3.Back, Quaternion.Between(Vector3.Forward, Vector3.Back) * Vector3.Forward);
        // A zero vector has no direction, so the first one is kept and only the length moves: from
        // 4, three quarters of the way to 0 is 1. In the next line the length goes half way from 1
        // to 3, and the direction half way round.
        AssertNear(new(0, 0, 1), new Vector3(0, 0, 4).SlerpTo(Vector3.Zero, 0.75f));
        AssertNear(new Vector3(1, 0, 1).Unit * 2, Vector3.Forward.SlerpTo(Vector3.Right * 3, 0.5f));
        Assert.Equal(0, Vector3.Zero.AngleTo(-Vector3.One));
        Assert.Equal(Quaternion.Identity, Quaternion.Looking(Vector3.Zero));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(expected.DistanceTo(actual) < 1e-3f, $"{actual}, not {expected}");
}
