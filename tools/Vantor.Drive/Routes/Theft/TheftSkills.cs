/*
 * Plays the theft level on behalf of the routes, one public method for each stretch. The order is
 * StartTheft, ClearTheMarket, CrossTheYard and ClearThePier; ReachTheMarket and
 * ComeDownToTheLasers are the opening parts of two of them, for routes that stop there. Await ties
 * the play to the level's progress by comparing the name of the current portion, so a stretch
 * begun too early or out of order times out. Places are given relative to the quay and turned into
 * world positions by OnQuay.
 */
using Vantor.Game;

namespace Vantor.Drive;

/// <summary>Playing the car-theft level, stretch by stretch.</summary>
public static class TheftSkills
{
    public static Vector3 OnQuay(Vector3 point) => Quay.Origin + point;

    extension(Pilot p)
    {
        public Gamplay_Manager Level => Gamplay_Manager.instance!;

        public Manger_AutoTheft Theft => Manger_AutoTheft.instance!;

        public void StartTheft()
        {
            // The black canvas must be gone as well, or Enter would come while the screen is still
            // covered.
            p.Until("the statement shows", 5, () => p.Level is { Statement_Canvas.Active: true, Black_Canvas.Active: false });
            p.Wait(0.3f);
            p.Beat("statement");
            p.Tap(Key.Enter);
            p.Await("The car");
        }

        // Call it only where a panel brings an advert, since a missing one fails the route.
        public void CloseAdvert()
        {
            p.Wait(0.6f);
            p.Expect(World.Current.Get<Ads>().Showing, "an advert comes with the panel");
            p.Tap(Key.Enter);
            p.Wait(0.4f);
        }

        public void GetIn(Node car)
        {
            p.WalkRound(car.Position, near: 2.4f, within: 30);
            p.Wait(0.2f);
            p.Tap(Key.Enter);
            p.Until("the hero is at the wheel", 1, () => p.Theft.Driving);
        }

        public void ReachTheMarket()
        {
            var car = p.Theft.cars[Manger_AutoTheft.ChosenCar];
            p.GetIn(car);
            p.Await("To the market");
            // The path starts where the car stands and first runs straight to Z -200: a car at X
            // 12 gets its second corner at X 12, Z -200. The first corner of ToMarket is dropped
            // because these two replace it.
            p.Drive(car, [car.LocalPosition, car.LocalPosition with { Z = -200 }, .. RustjawJob.ToMarket[1..]]);
            p.Await("The arch");
            p.WalkRound(OnQuay(QuayBlocks.MarketArch + Vector3.Back * 4));
            p.Stroll(QuayBlocks.MarketArch, "The market");
        }

        public void ClearTheMarket()
        {
            p.ReachTheMarket();
            var car = p.Theft.cars[p.Theft.carnumber];
            p.Brawl();
            p.Await("The docker");
            p.Free(p.Find<HostageSystem>());
            p.Await("To the yard");
            // Leaves by way of the arch, in two legs, to get back to the car outside.
            p.WalkRound(OnQuay(QuayBlocks.MarketMiddle + Vector3.Back * 12));
            p.WalkRound(OnQuay(QuayBlocks.MarketArch + Vector3.Back * 6));
            p.GetIn(car);
            p.Drive(car, [car.LocalPosition, .. RustjawJob.ToYard[1..]]);
        }

        public void CrossTheYard()
        {
            p.Await("The gate");
            p.WalkRound(OnQuay(GangYard.Gate + Vector3.Back * 2.2f));
            p.Wait(0.4f);
            p.Beat("at the gate");
            p.Tap(Key.Enter);
            p.Await("The yard");
            p.WalkRound(OnQuay(GangYard.Gate + Vector3.Forward * 5));
            p.Brawl();
            p.Await("The warehouse");
            p.WalkRound(OnQuay(GangYard.Middle + Vector3.Forward * 16));
            p.Stroll(RustjawJob.Roof, "The lookouts");
            p.RunTo(OnQuay(RustjawJob.Roof + Vector3.Forward * 6));
            p.ZipTo(OnQuay(RustjawJob.ZipMark));
            p.Hold(Key.W);
            // Height and footing are both needed: the roof gives footing without the height, and
            // the swing gives height without the footing.
            p.Until("the hero stands on the tower", 8, () => p.HeroGrounded && p.HeroAt.Y > OnQuay(RustjawJob.ZipMark).Y + 4);
            p.Release(Key.W);
            p.Brawl();
        }

        public void ComeDownToTheLasers()
        {
            p.Await("The lasers");
            // The fight may already have brought the hero down from the tower, in which case there
            // is no edge to walk to.
            if (p.HeroAt.Y > Quay.Origin.Y + 5) p.WalkRound(OnQuay(QuayPier.Tower.At(0.5f, 0.88f)));
            p.Face(0);
            p.Hold(Key.W);
            p.Tap(Key.Space);
            // W is held only until the hero has passed the wanted Z, so that it comes down on the
            // pier and does not sail on past it.
            p.Until("the hero is down on the pier", 8, () => p.HeroGrounded && p.HeroAt.Y < Quay.Origin.Y + 1,
                () => p.Hold(Key.W, p.HeroAt.Z < OnQuay(QuayPier.Tower.At(0, 1.6f)).Z));
            p.Release(Key.W);
            p.WalkRound(OnQuay(QuayPier.Lane.At(0.6f, -0.5f)));
        }

        public void ClearThePier()
        {
            p.ComeDownToTheLasers();
            p.ShootAt(OnQuay(LaserLane.Switch), "switch");
            p.Await("The bomb");
            p.WalkRound(OnQuay(QuayPier.Lane.At(0.5f, -0.1f)));
            var bomb = p.Find<bombdiffuse>();
            p.Hold(Key.W);
            // The bomb itself moves the hero the last bit, so the walk ends when the effect goes
            // out, not at a distance.
            p.Until("the bomb takes the hero to its spot", 8, () => !bomb.effectoff.Active, () =>
                p.LookToward((bombdiffuse.Spot.Position - p.HeroAt).Heading));
            p.Release(Key.W);
            p.Expect(p.HeroAt.DistanceTo(bombdiffuse.Spot.Position) < 0.5f, "the hero stands on the spot");
            p.Wait(0.6f);
            // The dials light up one after another. Each shot waits for its collider to be
            // enabled, and the next dial waits until that collider is off again.
            foreach (var dial in (BoxCollider[])[bomb.webbox1, bomb.webbox2, bomb.webbox3])
            {
                p.Until("the next dial lights up", 9, () => dial.Enabled);
                p.ShootAt(dial.Node.Position, "dial");
                p.Until("the dial is hit", 2, () => !dial.Enabled);
            }
            p.Wait(5);
            p.Beat("defused");
            // Allows more than the usual 4 seconds for the next portion to begin.
            p.Await("The last stand", within: 6);
            p.Brawl();
            p.Await("The dockers");
            p.WalkRound(OnQuay(QuayPier.LockUp.At(0.5f, -0.5f)));
            p.Beat("store");
            // Copied to an array before the first is freed, so that changes to the tree cannot
            // disturb the loop.
            foreach (var hostage in Level_Parts_On.ins!.Node.Tree().Select(node => node.Get<HostageSystem>()).OfType<HostageSystem>()
                .ToArray())
                p.Free(hostage);
        }

        /// <summary>Waits for a portion to begin, watches its shot, and reads its instruction.</summary>
        private void Await(string portion, float within = 4)
        {
            // While there is no level part yet the name is null, which simply means waiting on.
            p.Until($"\"{portion}\" begins", within, () => Level_Parts_On.ins?.Node.Name == portion);
            if (Node.FindAny<levelanioff>() is { } shot)
            {
                p.Wait(2);
                p.Beat($"{portion}: shot");
                p.Until("the shot ends", 4, () => !shot.Node.Active);
            }
            // With criminals about there is no time to read.
            if (p.Criminals(18).Length > 0) return;
            p.Wait(3.6f);
            p.Expect(p.Level.Ins_helathbar is { Running: true, Text.Length: > 20 }, "an instruction is shown");
            p.Beat(portion);
        }

        private void Stroll(Vector3 toward, string portion)
        {
            // Faces the place once and walks straight on, so the way must be clear. The walk ends
            // when the portion begins, not on arrival.
            p.Face((OnQuay(toward) - p.HeroAt).Heading);
            p.Hold(Key.W);
            p.Until($"the hero gets to \"{portion}\"", 15, () => Level_Parts_On.ins?.Node.Name == portion);
            p.Release(Key.W);
            p.Await(portion);
        }

        private void Brawl()
        {
            p.Until("a criminal is near", 10, () => p.Criminals(5).Length > 0, () =>
            {
                // Takes the first criminal within 99, so there has to be one when a brawl starts.
                p.LookToward((p.Criminals(99)[0].Node.Position - p.HeroAt).Heading);
                p.Hold(Key.W);
            });
            p.Beat("fight");
            p.Fight(range: 70, within: 120);
        }

        private void ShootAt(Vector3 point, string what)
        {
            p.AimAt(point);
            // Gives the aim a moment to settle before the shot.
            p.Wait(0.1f);
            p.Beat(what);
            p.Tap(Key.G);
            p.Wait(0.2f);
        }

        private void Drive(Node car, Vector3[] corners)
        {
            var (chassis, end) = (car.Need<CarChassis>(), OnQuay(corners[^1]));
            // The corners are rounded before they are moved to the quay, as they come in the
            // quay's own coordinates.
            var driver = new LineDriver(chassis, new([.. MarkedWay.Rounded(corners).Select(OnQuay)])) { Fastest = 24, Daring = 0.55f };
            var lastMoved = p.Seconds;
            // Marks for the beats, each with 40 seconds to reach it. The path has to be longer
            // than 680, or the last wait fails.
            foreach (var along in (float[])[140, 213, 380, 680])
            {
                p.Until($"the car has gone {along}", 40, () => driver.Along > along, Steer);
                p.Beat("driving");
            }
            p.Until("the car arrives", 60, () => car.Position.DistanceTo(end) < 12, Steer);
            p.ReleaseAll();
            // Brakes with S, which must be let go as soon as the car is slow, or it would start to
            // reverse.
            p.Hold(Key.S);
            p.Until("the car stops", 4, () => chassis.Speed < 1);
            p.Release(Key.S);
            p.Tap(Key.Enter);
            p.Until("the hero is on foot", 1, () => !p.Theft.Driving);
            p.Wait(0.3f);

            // Nose to nose with the traffic, both would wait for ever, so it backs off as a person would.
            void Steer()
            {
                // After 2 seconds below a speed of 1 the car reverses for 1.2 seconds. Reversing
                // counts as moving, because the speed is taken without its sign, so the driver
                // then gets another 2 seconds to go forward.
                if (p.Seconds - lastMoved > 2)
                {
                    p.ReleaseAll();
                    p.HoldFor(1.2f, Key.S);
                }
                if (MathF.Abs(chassis.Speed) > 1) lastMoved = p.Seconds;
                driver.Act(p);
            }
        }
    }
}
