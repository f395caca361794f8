using Vantor.Game;

namespace Vantor.Drive;

/// <summary>Getting about on the hero's powers.</summary>
public static class PowerSkills
{
    private const float PixelsPerDegree = 3;

    extension(Pilot pilot)
    {
        public WebMechanic Web => pilot.Hero.Node.Need<WebMechanic>();

        /// <summary>Moves the mouse until the crosshair is on a point.</summary>
        public void AimAt(Vector3 point)
        {
            var lens = pilot.Web.ZipInstance.Node;
            pilot.Until($"the crosshair is on {point}", 3, () => Error().Length() < 0.2f,
                () => pilot.Look(Error().X * PixelsPerDegree, Error().Y * PixelsPerDegree));

            Vector2 Error()
            {
                var (now, wanted) = (lens.Angles, Quaternion.Looking(point - lens.Position).Angles);
                return new(Scalar.DeltaAngle(now.Y, wanted.Y), Scalar.DeltaAngle(now.X, wanted.X));
            }
        }

        /// <summary>Jumps and swings along a heading. The keys stay held, so the webs go on.</summary>
        public void TakeOff(float heading)
        {
            pilot.Face(heading);
            pilot.Hold(Key.W);
            pilot.Tap(Key.Space);
            pilot.Hold(Key.MouseRight);
            pilot.Until("a web holds", 1.5f, () => pilot.Web.Webbing);
        }

        /// <summary>Swings on until a point is near, whatever its height. It takes off if need be, and leaves the keys held.</summary>
        public void SwingTo(Vector3 point, float near = 20, float within = 40)
        {
            if (pilot.HeroGrounded) pilot.TakeOff((point - pilot.HeroAt).Heading);
            pilot.Until($"the hero swings to {point}", within, () => (point - pilot.HeroAt).Flat.Length() < near,
                () => pilot.LookToward((point - pilot.HeroAt).Heading));
        }

        /// <summary>Zips to a point on a wall, and waits until the hero is its own master again.</summary>
        public void ZipTo(Vector3 point)
        {
            var aim = pilot.Web.ZipInstance;
            pilot.AimAt(point);
            pilot.Until("a zip is on offer", 0.5f, () => aim.Zipbuiding);
            pilot.Beat("zip aim");
            pilot.Tap(Key.R);
            pilot.Until("the zip starts", 1, () => aim.Zip);
            pilot.Wait(0.3f);
            pilot.Beat("zipping");
            pilot.Until("the zip is over", 12, () => !aim.Zip && !aim.zipfinishafterzip);
        }

        /// <summary>Takes to the air if need be, rises or sinks to a point's height, and flies level to it.</summary>
        public void FlyTo(Vector3 point, float near = 4)
        {
            if (!pilot.Hero.Node.Need<FlyMechanic>().Flying) pilot.Tap(Key.E);
            var rises = point.Y > pilot.HeroAt.Y;
            pilot.Hold(rises ? Key.X : Key.Z);
            pilot.Until($"the hero flies at height {point.Y}", 30, () => pilot.HeroAt.Y >= point.Y == rises);
            pilot.Release(rises ? Key.X : Key.Z);
            pilot.RunTo(point, near, within: 40);
        }

        /// <summary>From now on the route is lost with the camera or the hero inside anything solid, or under the ground.</summary>
        public void KeepOutOfWalls()
        {
            var (walls, lens) = (Layers.Mask(Layers.Default), pilot.Web.ZipInstance.Node);
            List<Collider> found = [];
            pilot.Always("the camera is not in a wall", () => !Inside(lens.Position));
            // Turning back over a roof's edge cuts its corner for a moment.
            pilot.Always("the hero is not in a building", () => pilot.Hero.turnBack || !Inside(Waist()));
            pilot.Always("there is ground below the hero", () => pilot.Hero.turnBack || Physics.Raycast(Waist(), Vector3.Down, 600, walls));

            Vector3 Waist() => pilot.HeroAt + Vector3.Up * Human.Height / 2;

            bool Inside(Vector3 point)
            {
                Physics.Overlap(point, 0.02f, found, walls);
                return found.Exists(collider => !collider.IsTrigger);
            }
        }
    }
}
