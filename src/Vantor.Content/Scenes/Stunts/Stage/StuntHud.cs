namespace Vantor.Content;

/// <summary>The controls and prompts of a stunt level. They stand on the banner, so that a panel hides them all.</summary>
public static class StuntHud
{
    private const float GoalSeconds = 8;

    private static readonly Spot PromptSpot = Spot.Bottom(0, 40, 520, 56);

    public static void Build(StuntGameManager director, RescueScene scene)
    {
        var hud = scene.Hud.Banner;
        var walking = hud.Ui("Robot controls", Spot.Fill());
        walking.Stick("Joystick");
        walking.LookArea("Lookpad");
        walking.ActionButton("Jump_Button", "Jump", Icons.Jump, Widgets.ActionSlot(0), "Jump", Key.Space);
        walking.ActionButton("Sprint_Button", "Sprint", Icons.Sprint, Widgets.ActionSlot(1), "Sprint", Key.LeftShift);
        if (StuntGameManager.StartsWithDive(RescueMode.Stunts.Level))
            walking.Toast("Leap prompt", "Run to the light to become your car", PromptSpot, Icons.Robot);
        director.pickCarText = hud.Toast("Pick a car", "Walk up to the car that you want", PromptSpot, Icons.Car).Root.Hidden();

        var driving = hud.DrivingControls("Car controls");
        // Once, as the car first appears: a newcomer otherwise sees a clock running and no word of what beats it.
        driving.Toast("Goal prompt", "Beat the clock to the finish", Spot.Top(0, 28, 440, 56), Icons.Timer)
            .Root.Add(new OffThis { time = GoalSeconds });
        driving.IconButton("Respawn_Button", Icons.Restart, Spot.BottomRight(128, 54, 56, 56), director.RespawnVehicle, Key.R, Theme.Teal)
            .Node.Label("Respawn", Spot.Top(0, -24, 84, 20), 14);
        director.Node.Add(new StuntPrompts
        {
            checkpoint = driving.Toast("Checkpoint", "Checkpoint", Spot.Bottom(0, 40, 260, 56), Icons.Flag).Root.Hidden()
                .Add(new OffThis { time = 1.5f }).Node,
            respawn = driving.Toast("Respawn prompt", "Press R to respawn", Spot.Top(0, 120, 400, 64), Icons.Restart, Key.R)
                .Root.Pulses().Hidden(),
        });

        // Higher than in a street, to see over crests and ramps.
        var chase = scene.Director.VehicleCamera.Need<CarCamera>();
        (chase.Height, chase.Distance) = (3, 5.3f);
        chase.Node.Add(new FlightStreaks { Streaks = Fx.SpeedStreaks(chase.Node) });
        scene.Director.PlayerCamera.Need<OrbitCamera>().Pitch = -10;
        director.roboControlles = [scene.Director.PlayerCamera, walking];
        director.carControlles = [scene.Director.VehicleCamera, driving];
        director.otherBts = [hud.IconButton("Music_Button", Icons.Music, RescueHud.CornerSlot(1), director.ShuffleSound, Key.M).Node];
    }
}
