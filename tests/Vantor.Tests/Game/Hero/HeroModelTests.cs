/*
 * Steps a whole hero in a PowersYard and checks which worn model is shown and which animator state
 * a slope leads to.
 */
namespace Vantor.Tests;

public sealed class HeroModelTests
{
    [Fact]
    public void ANewlyWornModelIsShownAloneAndLendsItsHands()
    {
        using var yard = new PowersYard();
        GameData.Find()!.Current_Playable = 7;
        yard.Wait(0.1f);
        // Current_Playable counts from one, so 7 selects Models[6]. Assert.Single also fails if
        // the former model stays active.
        var worn = Assert.Single(yard.Hero.Models, model => model.Node.Active);
        Assert.True(worn == yard.Hero.Models[6] && yard.Hero.Animator.Avatar == worn);
        Assert.All(yard.Hero.Web.Web_Mesh_Pivots, hand => Assert.Same(worn, hand!.GetInParents<Rig>()));
    }

    [Theory]
    [InlineData(5, "Movement")]
    [InlineData(30, "Sliding")]
    public void OnlyASteepSlideHasAPoseAndSteeringEndsIt(float slope, string state)
    {
        using var yard = new PowersYard();
        yard.Box(new(0, 30, 0), new(20, 0.01f, 80), Node.Untagged).Angles = new(slope, 0, 0);
        yard.Hero.Player.Position = new(0, 30.1f, 0);
        yard.Wait(1);
        Assert.Equal(state, yard.Hero.Animator.State);
        // On the 30 degree slope, S has to end the pose within 0.4 s.
        yard.Devices.Press(Key.S);
        yard.Wait(0.4f);
        Assert.Equal("Movement", yard.Hero.Animator.State);
    }
}
