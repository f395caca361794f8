using Vantor.Game;

namespace Vantor.Drive;

/// <summary>Getting the hero about. The stick is read relative to the camera, so the player steers with the mouse.</summary>
public static class HeroSkills
{
    private const float PixelsPerDegree = 3.5f;

    extension(Pilot pilot)
    {
        public PlayerController_QN Hero => PlayerController_QN.instance ?? throw new DriveException("no hero has started");

        public Vector3 HeroAt => pilot.Hero.Node.Position;

        public bool HeroGrounded => pilot.Hero.grounded.currentlyGrounded;

        /// <summary>Moves the mouse part of the way toward a heading, in the next frame.</summary>
        public void LookToward(float heading) => pilot.Look(pilot.TurnTo(heading) * PixelsPerDegree, 0);

        public void Face(float heading) =>
            pilot.Until($"the camera faces {heading:0}", 3, () => MathF.Abs(pilot.TurnTo(heading)) < 0.5f, () => pilot.LookToward(heading));

        /// <summary>Runs in a straight line until a point is near, whatever its height, and lets go of the stick.</summary>
        public void RunTo(Vector3 point, float near = 0.8f, float within = 15)
        {
            pilot.Face((point - pilot.HeroAt).Heading);
            pilot.Hold(Key.W);
            pilot.Until($"the hero gets to {point}", within, () => (point - pilot.HeroAt).Flat.Length() < near,
                () => pilot.LookToward((point - pilot.HeroAt).Heading));
            pilot.Release(Key.W);
        }

        /// <summary>Waits until the hero's animator is in a state, or on its way there.</summary>
        public void UntilPlaying(string state, float within = 0.5f) =>
            pilot.Until($"the hero shows \"{state}\"", within, () => pilot.Hero.Node.Need<Animator>().NextState == state);

        private float TurnTo(float heading) => Scalar.DeltaAngle(pilot.Hero.playerCamera.Angles.Y, heading);
    }
}
