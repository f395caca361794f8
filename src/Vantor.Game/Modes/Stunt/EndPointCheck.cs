/*
 * Runs the finish when the player's car enters the trigger: the win is claimed from the panels
 * first, then the car is parked, the rider staged, driving and sounds stopped, and the completed
 * panel called after the cheer.
 */
namespace Vantor.Game;

/// <summary>The finish of a stunt course. It counts once, and stops the timer at once.</summary>
public sealed class EndPointCheck : Component
{
    private const float ParkedDrag = 40, CheerSeconds = 5;

    public Node particles = null!, finalCam = null!, endCarPos = null!;

    private bool reached;

    protected override void OnTriggerEnter(Collider other)
    {
        // Decide stands last, so it is asked only for a player's car at an unreached finish. When
        // it refuses, reached stays false and a later entry may ask again.
        if (other.Tag != "Player" || reached || ZR_Ui_Handler.instance is not { } panels || !panels.Decide(won: true)) return;
        reached = true;

        var car = other.Node;
        car.Place = endCarPos.Place;
        if (car.Get<Body>() is { } body) (body.Velocity, body.AngularVelocity, body.Drag) = (Vector3.Zero, Vector3.Zero, ParkedDrag);
        particles.Active = finalCam.Active = true;
        if (car.Get<HeroStunt>() is { } stunt) Celebrate(stunt);
        if (car.Get<CarController>() is { } controller)
        {
            controller.Enabled = false;
            foreach (var node in World.Nodes().ToList()) node.Get<AllAudioSources>()?.source?.Active = false;
        }
        StuntGameManager.instance?.HideControlles();
        After(CheerSeconds, panels.GameCompleted);
    }

    private static void Celebrate(HeroStunt stunt)
    {
        // A trick still under way would otherwise go on to hide the rider during the cheer.
        stunt.StopRoutines();
        stunt.Enabled = false;
        stunt.hero.Active = true;
        stunt.hero.Position = stunt.targetPos.Position + Vector3.Down * 0.1f;
        var rider = stunt.hero.Need<Animator>();
        rider.Set("Random", Dice.Cosmetic.Range(1, 5));
        rider.RootMotion = true;
    }
}
