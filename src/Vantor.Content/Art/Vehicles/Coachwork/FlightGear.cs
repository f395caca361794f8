/*
 * Splits the flying gear in two: Draw builds the still parts into the coachwork's mesh, and Equip
 * hangs the turning fans on the body's node as children. Both take their place from FanCentre, so
 * a fan stays inside its duct when the width or the top changes. The fan's mesh and its state
 * machine are static, shared by both sides and by every instance.
 */
namespace Vantor.Content;

/// <summary>What makes an ambulance fly: stub wings with a ducted fan in each, two jets and a tailplane.</summary>
internal sealed class FlightGear(CarDesign chassis, float top)
{
    private const float FanRadius = 0.55f, FanTurnSeconds = 0.22f;

    private static readonly Mesh Fan = MeshBuilder.Mesh("Fan", mesh =>
    {
        mesh.Paint(CarColours.Chrome, Finish.Glossy).Ball(Vector3.Zero, 0.11f, 8).Paint(CarColours.Trim);
        // Five blades, 72 degrees apart. Each is centred at 0.275 and is 0.495 long, so it ends at
        // 0.5225, just short of the duct's 0.55.
        for (var blade = 0; blade < 5; blade++)
            using (mesh.At(new(Vector3.Zero, Quaternion.Euler(0, blade * 72, 20))))
                mesh.Box(new(0, 0, FanRadius / 2), new(0.15f, 0.015f, FanRadius * 0.9f));
    });

    /// <summary>
    /// The turn is linear and ends at 360 degrees, which looks the same as 0, so the loop shows no
    /// jerk.
    /// </summary>
    private static readonly StateMachine Spin =
        StateMachine.Of(new Clip("Spin", FanTurnSeconds,
            ClipTrack.Rotation("", (0, Vector3.Zero, Ease.Linear), (FanTurnSeconds, Vector3.Up * 360, Ease.Linear)))
        { Loops = true });

    private Vector3 FanCentre => new(chassis.Width / 2 + 0.45f + FanRadius, top - 0.3f, -0.15f);

    public void Draw(Coachwork car)
    {
        car.Jets(new(car.Half + 0.2f, top - 0.75f, -car.Nose - 0.1f), 0.18f, 0.8f);
        car.Both(mesh =>
        {
            var (root, tip, fin) =
                (car.Half, FanCentre.X - FanRadius + 0.03f, new Vector3(car.Half - 0.12f, top - 0.03f, 0.4f - car.Nose));
            Vector3[] Rib(float x, float y, float z, float chord) =>
                [new(x, y + 0.05f, z + chord * 0.2f), new(x, y, z + chord / 2), new(x, y - 0.04f, z), new(x, y, z - chord / 2)];
            car.Paint(chassis.Paint).Mesh.Facets(Rib(root - 0.03f, FanCentre.Y, -0.3f, 1.2f), Rib(tip, FanCentre.Y, FanCentre.Z, 0.5f));
            car.Paint(chassis.Accent).Mesh.Facets(Rib(fin.X, fin.Y, fin.Z, 0.75f), Rib(fin.X + 0.4f, fin.Y + 0.5f, fin.Z - 0.4f, 0.3f));
            // The profile ends on the pair it began with, which closes the ring and leaves its
            // middle open for the fan. It takes the fin's accent, because a paint lasts until the
            // next Paint.
            mesh.Revolve(FanCentre, 18, (FanRadius, -0.1f), (FanRadius + 0.09f, -0.03f), (FanRadius + 0.08f, 0.1f),
                (FanRadius - 0.02f, 0.11f), (FanRadius, -0.1f));
            car.Paint(CarColours.Trim).Mesh.Box(FanCentre + Vector3.Down * 0.08f, new(FanRadius * 2, 0.03f, 0.07f));
            car.Paint(CarColours.Flame, Finish.Lamp);
            foreach (var axle in (float[])[chassis.Axles.Rear, chassis.Axles.Front])
                mesh.Revolve(new(car.Half - 0.1f, chassis.Wheel.Radius - 0.1f, car.Z(axle)), 10, (0, -0.2f),
                    (chassis.Wheel.Radius * 0.75f, 0));
        });
    }

    public void Equip(Node body)
    {
        foreach (var side in (float[])[-1, 1])
        {
            var fan = body.Child("Fan", FanCentre with { X = FanCentre.X * side });
            fan.Add(new MeshView { Mesh = Fan });
            fan.Add(new Animator { Machine = Spin });
        }
    }
}
