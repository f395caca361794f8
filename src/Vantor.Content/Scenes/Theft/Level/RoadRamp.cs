/*
 * Builds one wedge mesh, used for both the look and the collision, and puts it on a road with its
 * low end at the given foot, rising along the foot's forward direction.
 */
namespace Vantor.Content;

/// <summary>A striped ramp in the middle of a road, with a pickup in the air beyond it.</summary>
public static class RoadRamp
{
    private const float Half = 2.1f, Length = 8, Height = 1.2f;
    private const int Stripes = 8;

    private static readonly Mesh Wedge = MeshBuilder.Mesh("Ramp", mesh =>
    {
        for (var i = 0; i < Stripes; i++)
            mesh.Paint(i % 2 == 0 ? Theme.Orange : CityPalette.Chalk).Face(Edge(-1, i + 1), Edge(1, i + 1), Edge(1, i), Edge(-1, i));
        mesh.Paint(CityPalette.Iron).Panel(new(0, 0, Length), 2 * Half, Height)
            .Mirror(_ => mesh.Face(Edge(1, 0), Edge(1, Stripes), new(Half, 0, Length)));

        // Gives a corner of the slope: stripe 4 of 8 on side 1 is (2.1, 0.6, 4), halfway up and
        // halfway along.
        static Vector3 Edge(int side, float stripe) => new(side * Half, Height * stripe / Stripes, Length * stripe / Stripes);
    });

    public static void Put(Node parent, Place foot)
    {
        var ramp = parent.Child("Ramp", foot);
        ramp.Add(new MeshView { Mesh = Wedge });
        ramp.Add(new MeshCollider { Mesh = Wedge });
        Pickups.Put(ramp, PickupKind.Parkour, new(0, Height + 0.9f, Length + 7), hoop: 2.6f);
    }
}
