namespace Vantor.Content;

// The surfaces that a body is made of. Each draws the right-hand side only.
internal sealed partial class Coachwork
{
    /// <summary>How far a painted-on panel lies above the one below it.</summary>
    private float Lift => Fine ? 0.008f : 0.018f;

    /// <summary>A band along the flank between two places and two heights, less the arches. A wedge thins forward.</summary>
    public void Flank(float from, float to, float low, float high, int layer = 1, bool wedge = false) => Side(
        Half + Lift * layer + Design.Flare * 0.08f,
        Between(Z(from), Z(to), stations),
        z => Math.Clamp(wedge ? Scalar.Lerp(low, high - 0.02f, Scalar.InverseLerp(Z(from), Z(to), z)) : Underside(z), low, high),
        z => MathF.Min(high, Deck(z, Half) - Shoulder * 0.8f));

    /// <summary>A band along the bonnet or boot, between two places and two distances from the middle.</summary>
    public void OnDeck(float from, float to, float inner, float outer, int layer = 1) =>
        Top(Deck, Between(MathF.Max(Z(from), stations[0]), MathF.Min(Z(to), stations[^1]), stations), inner, outer, layer);

    public void OnRoof(float from, float to, float inner, float outer) =>
        Top(Roof, Between(Z(from), Z(to), RoofStations), inner, outer, 1);

    /// <summary>A panel on the nose (1) or the tail (-1), in fractions of that face. A slant raises its outer edge.</summary>
    public void OnEnd(int end, (float Inner, float Outer) across, (float Low, float High) up, int layer = 1, float slant = 0) =>
        Sheet(Far ? 1 : (int)MathF.Ceiling((across.Outer - across.Inner) * 3), 1, (u, v) => (
            EndPoint(end, float.Lerp(across.Inner, across.Outer, u), float.Lerp(up.Low + slant * u, up.High, v), layer),
            Vector3.Forward * end));

    public Vector3 EndPoint(int end, float across, float up, int layer = 0)
    {
        var x = across * (Half - Shoulder);
        return new(x, float.Lerp(Design.Clearance, Deck(end * Nose, x) - Shoulder * 0.6f, up),
            end * (Nose + Lift * layer * (Far ? 2 : 1.3f)));
    }

    private static float[] Between(float from, float to, IEnumerable<float> places) =>
        [from, .. places.Where(z => z > from + 0.004f && z < to - 0.004f).Order(), to];

    private static Vector3 Slope(Func<float, float, float> height, float z, float x) =>
        new Vector3(height(z, x - 0.02f) - height(z, x + 0.02f), 0.04f, height(z - 0.02f, x) - height(z + 0.02f, x)).Unit;

    private void Side(float x, float[] places, Func<float, float> low, Func<float, float> high) =>
        Strip(places, Fine ? 3 : 1, (z, v) => (new(x, float.Lerp(low(z), MathF.Max(low(z), high(z)), v), z), Vector3.Right));

    private void Top(Func<float, float, float> height, float[] places, float inner, float outer, int layer) =>
        Strip(places, (int)MathF.Ceiling((outer - inner) / Half * (Fine ? 4 : 2)), (z, v) =>
        {
            var x = float.Lerp(inner, outer, v);
            return (new Vector3(x, height(z, x), z) + Slope(height, z, x) * Lift * layer, Slope(height, z, x));
        });

    /// <summary>A wall, a rounded shoulder and a top, between two profiles.</summary>
    private void Slab(float[] places, float half, float round, Func<float, float> bottom, Func<float, float, float> top)
    {
        float Edge(float z) => MathF.Max(top(z, half) - round, bottom(z));
        Strip(places, WallRows, (z, v) => (new(half, float.Lerp(bottom(z), Edge(z), v), z), Vector3.Right));
        Strip(places, Fine ? 2 : 1, (z, v) =>
        {
            var (sin, cos) = (Scalar.Sin(v * 90), Scalar.Cos(v * 90));
            var point = new Vector3(half - round + round * cos, float.Lerp(Edge(z), top(z, half - round), sin), z);
            return (point, Vector3.Right * cos + Slope(top, z, half - round) * sin);
        });
        Strip(places, TopRows, (z, v) => (new(v * (half - round), top(z, v * (half - round)), z), Slope(top, z, v * (half - round))));
    }

    private int WallRows => Fine ? 4 : Far ? 1 : 2;

    private int TopRows => Fine ? 4 : Far ? 1 : 2;

    private void Strip(float[] places, int rows, Func<float, float, (Vector3, Vector3)> point) =>
        Sheet(places.Length - 1, rows, (u, v) => point(places[(int)MathF.Round(u * (places.Length - 1))], v));

    /// <summary>A grid over (u, v) in 0..1. Each triangle faces the way of the normals that it is given.</summary>
    private void Sheet(int columns, int rows, Func<float, float, (Vector3 Point, Vector3 Normal)> at)
    {
        var grid = new List<(Vector3 Point, Vector3 Normal)>();
        var first = Mesh.Mark;
        for (var c = 0; c <= columns; c++)
            for (var r = 0; r <= rows; r++) grid.Add(at((float)c / columns, (float)r / rows));
        foreach (var (point, normal) in grid) Mesh.Vertex(point, normal);
        for (var i = 0; i < columns * (rows + 1); i++)
        {
            if (i % (rows + 1) == rows) continue;
            Add(i, i + 1, i + rows + 2);
            Add(i, i + rows + 2, i + rows + 1);
        }

        void Add(int a, int b, int c)
        {
            var area = Vector3.Cross(grid[b].Point - grid[a].Point, grid[c].Point - grid[a].Point);
            var facing = Vector3.Dot(area, grid[a].Normal + grid[b].Normal + grid[c].Normal);
            if (MathF.Abs(facing) > 1e-7f) Mesh.Triangle(first + a, first + (facing > 0 ? b : c), first + (facing > 0 ? c : b));
        }
    }
}
