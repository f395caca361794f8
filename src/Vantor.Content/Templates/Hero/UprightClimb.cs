using Vantor.Game;

namespace Vantor.Content;

/// <summary>While this is switched on, as it is on a ladder, the hero climbs with the head up instead of head first.</summary>
public sealed class UprightClimb : Component
{
    public DirectionalClimb Rolling = null!;

    protected override void OnEnable() => Stand(true);

    protected override void OnDisable() => Stand(false);

    private void Stand(bool upright)
    {
        Rolling.Enabled = !upright;
        Get<Animator>()?.Set(HeroStates.Upright, upright);
    }
}
