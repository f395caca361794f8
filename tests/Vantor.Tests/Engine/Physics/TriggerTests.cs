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
        gate.Enabled = false;
        var mover = yard.Put(default).Add<Mover>();
        var log = mover.Node.Add<ContactLog>();
        while (mover.Node.Position.Z < 8)
        {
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
        foreach (var move in (Vector3[])[default, Vector3.Down * 2, default, Vector3.Up])
        {
            mover.Move(move);
            yard.World.Advance();
        }
        Assert.Equal("enter stay exit", sensor.Story);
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
        part.Node.Active = false;
        part.Node.Active = true;
        yard.World.Advance(0.1f);
        Physics.Ignore(part, zone.Get<Collider>());
        yard.World.Advance(0.1f);
        Physics.Ignore(part, zone.Get<Collider>(), false);
        yard.World.Advance(0.1f);
        part.Destroy();
        yard.World.Advance(0.1f);
        Assert.Equal("enter stay enter stay exit enter stay", owner.Story);
        Assert.Equal(owner.Heard, zone.Heard);
    }

    private static ContactLog Trigger(Node node, Vector3 size)
    {
        node.Add(new BoxCollider { Size = size, IsTrigger = true });
        return node.Add<ContactLog>();
    }
}
