namespace Vantor.Desktop;

/// <summary>A part of a large view, or with no part the whole of it.</summary>
internal readonly record struct Piece(DrawnView View, GpuMesh Mesh, MeshPart? Part, Bounds Bounds, float Distance = 0);

/// <summary>
/// Finds the parts of large views that no wall hides. It works outward on another thread, and hands them over in rounds, so that one
/// round is drawn while the next is sifted. It goes on to the next round without waiting for the last to be taken.
/// </summary>
internal sealed class Sieve
{
    private static readonly float[] RoundEnds = [150, 450, float.PositiveInfinity];

    private readonly List<Piece> queued = [];
    private readonly PriorityQueue<int, float> pieces = new();
    private readonly List<Piece>[] rounds = [.. RoundEnds.Select(_ => new List<Piece>())];
    private readonly SemaphoreSlim sifted = new(0);
    private readonly Errand errand;
    private Lens lens;
    private float reach;
    private bool occlude;
    private int taken;

    public Sieve() => errand = new("Sieve", Sift);

    public Occlusion Walls { get; } = new();

    /// <summary>No round is left. Only now may others look at <see cref="Walls"/>.</summary>
    public bool IsDone { get; private set; } = true;

    public void Begin(in Lens through, float drawReach, bool useWalls)
    {
        while (!IsDone) Take();
        (lens, reach, occlude, taken) = (through, drawReach, useWalls, 0);
        queued.Clear();
        pieces.Clear();
    }

    public void Add(in Piece piece)
    {
        var distance = Vector3.Clamp(lens.Eye, piece.Bounds.Min, piece.Bounds.Max).DistanceTo(lens.Eye);
        if (distance > piece.View.View.DrawDistance * reach || !lens.Sees(piece.Bounds.Centre, piece.Bounds.Size / 2)) return;
        pieces.Enqueue(queued.Count, distance);
        queued.Add(piece with { Distance = distance });
    }

    public void Start()
    {
        IsDone = false;
        errand.Start();
    }

    /// <summary>Waits for the next round.</summary>
    public List<Piece> Take()
    {
        sifted.Wait();
        var round = rounds[taken++];
        IsDone = taken == rounds.Length;
        if (IsDone) errand.Wait();
        return round;
    }

    /// <summary>From near to far, so that each thing is tested against all the walls before it. A hidden view is never opened.</summary>
    private void Sift()
    {
        var round = 0;
        try
        {
            Walls.Begin(lens);
            for (; round < rounds.Length; round++)
            {
                SiftRound(rounds[round], RoundEnds[round]);
                sifted.Release();
            }
        }
        finally
        {
            // Whatever happens, every round that is waited for comes, empty rather than left from the picture before, and the
            // failure with the last.
            for (var rest = round; rest < rounds.Length; rest++) rounds[rest].Clear();
            if (round < rounds.Length) sifted.Release(rounds.Length - round);
        }
    }

    private void SiftRound(List<Piece> found, float end)
    {
        found.Clear();
        while (pieces.TryPeek(out _, out var distance) && !(distance > end))
        {
            var piece = queued[pieces.Dequeue()];
            var (drawn, mesh, part, bounds, _) = piece;
            if (occlude && Walls.Hides(bounds.Centre, bounds.Size / 2)) continue;
            if (part is null)
            {
                foreach (var inner in mesh.Parts) Add(new(drawn, mesh, inner, inner.Bounds.Transformed(drawn.Matrix)));
                continue;
            }
            found.Add(piece);
            // A texture may have holes.
            if (occlude && drawn.View.Material.MainTexture is null) Walls.Cover(part.Walls, drawn.Matrix);
        }
    }
}
