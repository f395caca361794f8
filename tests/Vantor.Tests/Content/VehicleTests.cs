/*
 * Checks vehicles in three ways: the shape and triangle count of their meshes, how they drive on
 * flat ground, and how an ambulance's doors and stretcher move. The driving and ambulance tests
 * build a world of their own and advance it, so speeds and angles are read only after the motion
 * has had time to settle.
 */
namespace Vantor.Tests;

public sealed class VehicleTests
{
    [Fact]
    public void EveryVehicleStandsOnTheGroundWithinItsSizeAndIsCheapFromAfar()
    {
        VehicleModel[] models =
            [.. Vehicles.Traffic, Vehicles.Bus, Vehicles.Police, .. Vehicles.Showroom, .. Vehicles.Stunt, .. Vehicles.Ambulances];
        Assert.All(models, model =>
        {
            var near = MeshBuilder.Mesh("Near", model.DrawParked).Data.Vertices;
            // One NaN or infinity in a position or normal makes the length not finite, so a single
            // test covers all six numbers.
            Assert.All(near, vertex => Assert.True(float.IsFinite((vertex.Position + vertex.Normal).Length())));
            Assert.InRange(near.Min(vertex => vertex.Position.Y), -0.01f, 0.03f);
            // Doubling the largest X takes the model to be centred on zero. A model 2 wide may
            // reach from 0.95 to 1.25.
            Assert.InRange(near.Max(vertex => vertex.Position.X) * 2 / model.Size.X, 0.95f, 1.25f);
            Assert.InRange(MeshBuilder.Mesh("Far", model.DrawParked, detail: 0.5f).Data.Indices.Length / 3, 100, 1000);
        });
    }

    [Fact]
    public void EveryCarOnOfferReachesItsSpeedAndStaysOnItsWheelsInAHardTurn() =>
        Assert.All(Vehicles.Showroom.Concat(Vehicles.Stunt).Concat(Vehicles.Ambulances), model =>
        {
            using var world = new World();
            var keys = world.Get<Devices>();
            // The box is 2 high and centred 1 below zero, so its top lies at height 0.
            new Node("Ground").Add(new BoxCollider { Size = new(900, 2, 900), Centre = Vector3.Down });
            Widgets.Screen("Hud", CanvasOrder.Hud).DrivingControls("Controls");
            var car = model.Drivable(new("Car")).Chassis;
            keys.Press(Key.W);
            world.Advance(7);
            Assert.InRange(car.Speed / car.Tuning.TopSpeed, 0.85f, 1.05f);
            keys.Press(Key.D);
            world.Advance(3);
            // W is still held during the turn. An Up.Y above 0.9 allows a tilt of about 25
            // degrees, and the X test proves that the car did turn.
            Assert.True(car.Node.Up.Y > 0.9f && car.Node.Position.X > 10);
        });

    [Fact]
    public void AnAmbulanceOpensUpAndPacksAwayAgain()
    {
        using var world = new World();
        var ambulance = Vehicles.Ambulances[0].Spawn(new("Ambulance"));
        var stowed = ambulance.Stretcher.Position;
        // Opening a second time shows that closing left everything ready to move again.
        foreach (var open in (bool[])[true, false, true])
        {
            foreach (var door in ambulance.Doors) door.Set("Open", open);
            ambulance.Stretcher.Need<Animator>().Set("Straticher", open);
            world.Advance(3);
            Assert.All(ambulance.Doors, door => Assert.Equal(open ? 112 : 0, door.Node.Forward.AngleTo(Vector3.Forward), 1f));
            Assert.Equal(open ? 1.95f : 0, stowed.Z - ambulance.Stretcher.Position.Z, 0.01f);
        }
    }
}
