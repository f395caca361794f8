using Vantor.Game;

namespace Vantor.Content;

/// <summary>Turns an area as its mission is about to begin, so that the scene opens toward the hero from whichever side that is.</summary>
public sealed class StageTurner : Component
{
    public MissionSystem Area = null!;
    public Node Hero = null!;

    protected override void OnFrame()
    {
        if (Area.Inside_Mission && !Area.Mission_Started) Node.TurnToward(Hero.Position);
    }
}
