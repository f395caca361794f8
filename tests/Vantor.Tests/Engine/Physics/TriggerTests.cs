/*
 * Checks which trigger events are heard, by whom and in what order, when movers, bodies and still
 * colliders meet. Trigger makes a trigger box with a ContactLog, whose Story gives the sequence of
 * events, while StayLog gathers the colliders heard of in OnTriggerStay. Tests shift things first
 * and then advance the shared Yard, since events are read after the step. The last test compares
 * what is heard with box overlaps worked out from Bounds.
 */
namespace Vantor.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(2)]
    [InlineData(100)]
    public void AMoverAndAThinTriggerBothHearOfTheCrossing(float speed)
    {
        var gate = Trigger(yard.Put(new(0, 0, 3)), new(4, 4, 0.05f));
        // This switches off the log and not the collider, and the log is still expected to hear
        // everything.
        gate.Enabled = false;
        var mover = yard.Put(default).Add<Mover>();
        var log = mover.Node.Add<ContactLog>();
        while (mover.Node.Position.Z < 8)
        {
            // At speed 100 a move is 2 long and the gate is 0.05 thick, so the mover can pass it
            // between two steps.
            mover.Move(Vector3.Forward * speed * Clock.Step);
            yard.World.Advance();
        }
        Assert.Equal(("enter stay exit", "enter stay exit"), (gate.Story, log.Story));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASensorUnderAMoverFeelsTheGroundButNotItsCarrier(bool mesh)
    {
        yard.Ground(mesh);
        var mover = yard.Put(Vector3.Up).Add<Mover>();
        var (sensor, carrier) = (Trigger(mover.Node.Child("Feet"), new(0.3f)), mover.Node.Add<ContactLog>());
        var scenery = Trigger(yard.Put(new(9, 0, 0)), Vector3.One);
        // The sensor starts a unit above the ground, lands and enters, stays through the empty
        // move, and exits when lifted.
        foreach (var move in (Vector3[])[default, Vector3.Down * 2, default, Vector3.Up])
        {
            mover.Move(move);
            yard.World.Advance();
        }
        Assert.Equal("enter stay exit", sensor.Story);
        // The mover's log must not hear what the sensor on its child hears. The scenery trigger
        // overlaps the ground, but neither of them moves, so it hears nothing.
        Assert.Empty(carrier.Heard.Concat(scenery.Heard));
    }

    [Fact]
    public void ABodyHearsItsChildAndDeactivationEndsAPairWithoutAnExit()
    {
        var zone = Trigger(yard.Put(default), new(4));
        var body = yard.Put(default).Add(new Body { IsKinematic = true });
        var part = body.Node.Child("Part").Add<SphereCollider>();
        var owner = body.Node.Add<ContactLog>();
        yard.World.Advance(0.1f);
        // Switching off and on between two steps ends the pair silently, so the next step begins
        // with a second "enter" and no "exit" before it.
        part.Node.Active = false;
        part.Node.Active = true;
        yard.World.Advance(0.1f);
        // Ignoring the pair does give an "exit", and taking that back lets the part enter again.
        Physics.Ignore(part, zone.Get<Collider>());
        yard.World.Advance(0.1f);
        Physics.Ignore(part, zone.Get<Collider>(), false);
        yard.World.Advance(0.1f);
        // Destroying the part ends the pair without an "exit", so the story stops at "stay".
        part.Destroy();
        yard.World.Advance(0.1f);
        Assert.Equal("enter stay enter stay exit enter stay", owner.Story);
        Assert.Equal(owner.Heard, zone.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATriggerOnTheMoveHearsAThinPlateThatSlipsThroughItWithinAStep(bool plateFirst)
    {
        // The plate moves less than the room that it is filed with, and is too thin to be met where it ends a step.
        var (first, second) = (Plate(), Plate());
        // Which of the two bodies was made first must not decide whether the gate hears the plate,
        // so both orders are tried.
        var (plate, gate) = plateFirst ? (first, second) : (second, first);
        gate.Node.Position = new(0, 0, 3);
        var log = gate.Node.Add<StayLog>();
        var heard = false;
        while (plate.Node.Position.Z < 6)
        {
            // Steps of 0.7 take the plate from 2.8 to 3.5, right across the gate at 3 without
            // ending a step in it.
            plate.MovePosition(plate.Node.Position + Vector3.Forward * 0.7f);
            log.Heard.Clear();
            yard.World.Advance(Clock.Step);
            heard |= log.Heard.Count > 0;
        }
        Assert.True(heard);

        Body Plate()
        {
            var node = yard.Put(default);
            node.Add(new BoxCollider { Size = new(4, 4, 0.02f), IsTrigger = true });
            return node.Add(new Body { IsKinematic = true });
        }
    }

    [Fact]
    public void AWandererThatWasSwitchedOffHearsATriggerThatCameMeanwhile()
    {
        var wanderer = yard.Put(default);
        wanderer.Add(new Body { IsKinematic = true });
        wanderer.Add(new BoxCollider { Size = new(2), IsTrigger = true });
        var log = wanderer.Add<StayLog>();
        yard.World.Advance(Clock.Step);
        wanderer.Active = false;
        yard.World.Advance(Clock.Step);
        // The gate has no Body and appears while the wanderer is off. The wanderer therefore has
        // to find it once it is back, though neither has moved since.
        var gate = yard.Put(new(0, 0, 0.5f)).Add(new BoxCollider { Size = new(2), IsTrigger = true });
        yard.World.Advance(Clock.Step);
        wanderer.Active = true;
        yard.World.Advance(Clock.Step);
        Assert.Contains(gate, log.Heard);
    }

    [Fact]
    public void AmongWanderersEveryOverlapWithATriggerInItIsHeardOnceAStepOnBothSides()
    {
        var dice = new Dice(5);
        var logs = new List<(BoxCollider Box, StayLog Log)>();
        // The order of adding matters: entries 0 to 39 stand still and 40 to 69 have bodies. The
        // ignored pair and the later switching go by these indexes.
        for (var i = 0; i < 40; i++) Add(yard.Put(Somewhere()), isTrigger: i % 4 != 0, size: dice.Range(2f, 8f));
        var bodies = new List<Body>();
        for (var i = 0; i < 30; i++)
        {
            var node = yard.Put(Somewhere());
            bodies.Add(node.Add(new Body { IsKinematic = true }));
            Add(node, isTrigger: i % 2 == 0, size: dice.Range(4f, 6f));
        }
        Physics.Ignore(logs[40].Box, logs[41].Box);

        for (var step = 0; step < 300; step++)
        {
            foreach (var body in bodies)
            {
                var roll = dice.Range(0f, 1f);
                // Most creep, some go further than the room they are filed with, and a few are put somewhere else.
                if (roll < 0.1f) body.Node.Position = Somewhere();
                else body.MovePosition(body.Node.Position + dice.Direction() * (roll < 0.7f ? 0.4f : 1.5f));
            }
            // Still ones come and go while the wanderers stay where they are.
            if (step % 10 == 5) logs[dice.Range(0, 40)].Box.Node.Active ^= true;
            // The logs are emptied before every step, so that Heard holds one step's news and a
            // second report of the same collider within it counts as a repeat.
            foreach (var (_, log) in logs) log.Heard.Clear();
            yard.World.Advance(Clock.Step);

            foreach (var (box, log) in logs)
            {
                Assert.Equal(0, log.Repeats);
                // A pair counts if both are active, at least one is a trigger, at least one has a
                // Body and it is not ignored. The rule is the same from either side, so both logs
                // have to name each other.
                var expected = logs.Select(other => (Collider)other.Box)
                    .Where(other => other != box && box.Node.Active && other.Node.Active && (box.IsTrigger || other.IsTrigger) && (Roams(box) || Roams(other)) && !IsIgnored(box, other)
                        && Overlap(box, other) > 1e-3f);
                // Boxes that barely touch or barely miss may be judged either way through
                // rounding, so they are taken out of what was heard and are not expected.
                var unsure = logs.Select(other => (Collider)other.Box).Where(other => MathF.Abs(Overlap(box, other)) <= 1e-3f);
                Assert.True(expected.ToHashSet().SetEquals(log.Heard.Except(unsure)), $"step {step}: {box.Node.Name} heard {log.Heard.Count}");
            }
        }

        Vector3 Somewhere() => dice.Direction() * dice.Range(0f, 40f);

        void Add(Node node, bool isTrigger, float size)
        {
            node.Name = $"{(isTrigger ? "Trigger" : "Solid")} {logs.Count}";
            logs.Add((node.Add(new BoxCollider { Size = new(size), IsTrigger = isTrigger }), node.Add<StayLog>()));
        }

        // Things that stand still are looked for only by things that move.
        static bool Roams(Collider collider) => collider.Node.Get<Body>() is not null;

        bool IsIgnored(Collider a, Collider b) => (a, b) == (logs[40].Box, logs[41].Box) || (b, a) == (logs[40].Box, logs[41].Box);

        // The least depth by which two boxes overlap, along any axis; below zero, they are apart.
        static float Overlap(Collider a, Collider b)
        {
            var (x, y) = (a.Bounds, b.Bounds);
            var depth = Vector3.Min(x.Max, y.Max) - Vector3.Max(x.Min, y.Min);
            // Depths of 3, 1 and 2 give 1, while a single negative one, say -0.5, means a gap
            // along that axis and makes the result negative. Bounds match the shapes here because
            // no box is turned.
            return MathF.Min(depth.X, MathF.Min(depth.Y, depth.Z));
        }
    }

    private static ContactLog Trigger(Node node, Vector3 size)
    {
        node.Add(new BoxCollider { Size = size, IsTrigger = true });
        return node.Add<ContactLog>();
    }
}

/// <summary>Writes down who a node's triggers hear of staying within the last step, and whether any was told twice.</summary>
public sealed class StayLog : Component
{
    public HashSet<Collider> Heard { get; } = [];

    public int Repeats { get; private set; }

    protected override void OnTriggerStay(Collider other)
    {
        // Add returns false for a collider already in the set. Whoever reads Repeats has to clear
        // Heard before each step, or a stay that lasts into the next step counts as well.
        if (!Heard.Add(other)) Repeats++;
    }
}
