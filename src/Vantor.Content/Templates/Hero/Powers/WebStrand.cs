namespace Vantor.Content;

/// <summary>The swing's web, from this node to its anchor. It snakes out, and then snaps taut.</summary>
public sealed class WebStrand : Component
{
    private const int Points = 24;
    private const float Waves = 5, WaveSpeed = 2400, WaveHeight = 0.045f;

    public Line Line = null!;
    public Node Hand = null!, Anchor = null!;

    /// <summary>From 0 to 1: how far out it has flown, and how loose it is.</summary>
    public float Reach, Slack = 1;

    protected override void OnEnable() => (Line.Count, Line.From, Reach, Slack) = (Points, Hand, 0, 1);

    protected override void OnAfterFrame()
    {
        var way = (Anchor.Position - Hand.Position) * Reach;
        var across = Vector3.Cross(way, Vector3.Up);
        for (var i = 0; i < Points; i++)
        {
            // Denser near the hand, where it is seen largest.
            var share = i / (Points - 1f);
            var wave = Scalar.Sin(share * 360 * Waves - Time.Now * WaveSpeed) * (1 - share) * Slack * WaveHeight * 4;
            Line[i] = Hand.Position + (way + across * wave) * share * share;
        }
    }
}
