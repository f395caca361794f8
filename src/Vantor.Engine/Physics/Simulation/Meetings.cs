using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>The pairs that overlap or touch in this step. Compared with the last step's, they give enter, stay and exit.</summary>
internal sealed class Meetings
{
    private readonly List<Gap> points = [];
    private readonly Collision collision = new();
    private List<Meeting> now = [], before = [];
    private HashSet<Pair> nowPairs = [], beforePairs = [];

    private enum Stage
    {
        Enter,
        Stay,
        Exit,
    }

    public bool Has(Collider a, Collider b) => nowPairs.Contains(Pair.Of(a, b));

    public void AddOverlap(Collider a, Collider b) => Add(new(a, b, Pair.Of(a, b), default, 0, 0));

    /// <summary>
    /// The normals point at <paramref name="a"/>, and the velocity is b's as a sees it. The points of a pair must come in a row.
    /// </summary>
    public void AddTouch(Collider a, Collider b, Vector3 velocity, ReadOnlySpan<Gap> found)
    {
        if (!Has(a, b)) Add(new(a, b, Pair.Of(a, b), velocity, points.Count, 0));
        points.AddRange(found);
        now[^1] = now[^1] with { Count = now[^1].Count + found.Length };
    }

    public void Report()
    {
        // Exits come first: of two floors that a sensor crosses between, the one that it is on has the last word.
        foreach (var meeting in before)
            if (!nowPairs.Contains(meeting.Pair)) Tell(meeting, Stage.Exit);
        foreach (var meeting in now)
        {
            if (!beforePairs.Contains(meeting.Pair)) Tell(meeting, Stage.Enter);
            Tell(meeting, Stage.Stay);
        }
        (now, before, nowPairs, beforePairs) = (before, now, beforePairs, nowPairs);
        now.Clear();
        nowPairs.Clear();
        points.Clear();
    }

    private static void Call(Component listener, (Stage Stage, Collider Other, Collision? Touch) news)
    {
        switch (news.Stage, news.Touch)
        {
            case (Stage.Enter, null): listener.OnTriggerEnter(news.Other); break;
            case (Stage.Stay, null): listener.OnTriggerStay(news.Other); break;
            case (Stage.Exit, null): listener.OnTriggerExit(news.Other); break;
            case (Stage.Enter, { } touch): listener.OnCollisionEnter(touch); break;
            case (Stage.Stay, { } touch): listener.OnCollisionStay(touch); break;
            case (Stage.Exit, { } touch): listener.OnCollisionExit(touch); break;
        }
    }

    private static Hook HookOf(Stage stage, bool touch) => (stage, touch) switch
    {
        (Stage.Enter, false) => Hook.TriggerEnter,
        (Stage.Stay, false) => Hook.TriggerStay,
        (Stage.Exit, false) => Hook.TriggerExit,
        (Stage.Enter, true) => Hook.CollisionEnter,
        (Stage.Stay, true) => Hook.CollisionStay,
        _ => Hook.CollisionExit,
    };

    private static void Tell(Node node, (Stage Stage, Collider, Collision? Touch) news)
    {
        // Most of what meets has no ear for it: a waypoint in a crowd's range hears of it in every step.
        var hook = HookOf(news.Stage, news.Touch is not null);
        // By count: a hook may add components.
        for (var i = 0; i < node.Components.Count && node.ActiveInTree; i++)
            if ((node.Components[i].Hooks & hook) != 0)
                node.World.Guard(node.Components[i], news, static (listener, news) => Call(listener, news));
    }

    private void Add(Meeting meeting)
    {
        now.Add(meeting);
        nowPairs.Add(meeting.Pair);
    }

    private void Tell(in Meeting meeting, Stage stage)
    {
        // Once one side has heard of it the other does too, even if the first has switched itself off in answer.
        if (meeting.Pair != Pair.Of(meeting.A, meeting.B)) return;
        Tell(meeting, stage, meeting.A, meeting.B, 1);
        Tell(meeting, stage, meeting.B, meeting.A, -1);
    }

    private void Tell(in Meeting meeting, Stage stage, Collider own, Collider other, float sign)
    {
        var touch = meeting.Count > 0 ? collision : null;
        var found = stage == Stage.Exit ? default : CollectionsMarshal.AsSpan(points).Slice(meeting.First, meeting.Count);
        touch?.Fill(other, meeting.Velocity, found, sign);
        Tell(own.Node, (stage, other, touch));
        if (own.Carrier is { } carrier && !ReferenceEquals(carrier, own.Node) && carrier.Get<Body>() is not null)
            Tell(carrier, (stage, other, touch));
    }

    /// <summary>A meeting with no points is a trigger's.</summary>
    private readonly record struct Meeting(Collider A, Collider B, Pair Pair, Vector3 Velocity, int First, int Count);

    private readonly record struct Pair(int Low, int High, int Lives)
    {
        public static Pair Of(Collider a, Collider b) => new(Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id), a.Life + b.Life);
    }
}
