using Vantor.Game;

namespace Vantor.Content;

/// <summary>Has the hero ride a slope that carries it off. The controller calls any tilt a slide, so a gentle one does not count.</summary>
public sealed class SlidePose : Component
{
    private const float GentlestSlope = 12;

    protected override void OnFrame()
    {
        var hero = Node.Need<PlayerController_QN>();
        var carried = hero is { Enabled: true, sliding: true, inWater: false, crouching: false, raycastSlopeAngle: > GentlestSlope };
        Node.Need<Animator>().Set("sliding", carried && !HeroInput.Steers);
    }
}
