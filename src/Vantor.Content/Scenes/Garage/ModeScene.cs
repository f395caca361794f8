/*
 * Builds the mode menu on a display stage: a row of four picture cards wired to one
 * JX_ModeManager. The first three cards tell the manager which mode was picked and then open the
 * level lists, which were handed the hidden vehicle choice. The fourth card goes to the manager's
 * car-theft route and skips the lists. The lists are made before the cards because the cards bind
 * to lists.Open, and the lists' back action switches this screen on again.
 */
namespace Vantor.Content;

/// <summary>The way into a rescue or a stunt course: the mode, then the level, then the vehicle.</summary>
public static class ModeScene
{
    /// <summary>
    /// Keep this above Modes: static fields are initialised in textual order, and Poster reads
    /// CardView while Modes is being filled.
    /// </summary>
    private static readonly Place CardView = Place.Looking(new(4.4f, 2.6f, 8.6f), new(-0.1f, 0.75f, 0));

    private static readonly (string Name, string Title, string Blurb, Colour Colour, Texture Picture)[] Modes =
    [
        ("City", "City rescue", "Ten emergencies in town", Theme.Teal,
            Poster("City rescue", Vehicles.Ambulances[0], node => Robot.Wear(node, 0), HumanClips.HeroIdle)),
        ("Jungle", "Jungle rescue", "Ten calls from the wild", Colour.Hex(0x3FA34D),
            Poster("Jungle rescue", Vehicles.Ambulances[2], node => Robot.Wear(node, 1), HumanClips.Greet)),
        ("Stunts", "Sky stunts", "Fifteen courses over the clouds", Theme.Orange,
            Poster("Sky stunts", Vehicles.Stunt[5], node => Robot.Wear(node, 2), HumanClips.Cheer)),
        ("Theft", "Car theft", "Chase a gang and defuse its bomb", Theme.Violet,
            Poster("Car theft", Vehicles.Showroom[6], node => Stickman.Wear(node), HumanClips.FightIdle)),
    ];

    public static void Build()
    {
        var stage = DisplayStage.Build();
        DisplayStage.Play(Music.Showroom);
        DisplayStage.CameraOn(stage, 6, aim: 0.8f).Add(new ZR_SelectionCam { target = stage.Child("Aim", new(0, 0.8f, 0)), speed = 0.02f });

        var screen = Widgets.Screen("Mode_Canvas");
        screen.Veil();
        screen.Heading("Choose a mode");
        var manager = screen.Add(new JX_ModeManager
        {
            modeSelection = screen,
            LoadingPanel = TipPanel.Loading("Loading_Panel", JX_LoadingAds.Seconds),
            coinsText = screen.Coins().Text,
        });
        screen.Back("Back_Button", manager.GotoMenu);

        var lists = new LevelLists(back: () => screen.Active = true, chosen: VehicleChoice.Build(stage));
        var row = screen.Row(Spot.Centre(0, -6, 1200, 420), gap: 22);
        foreach (var (i, (name, title, blurb, colour, picture)) in Modes.Index())
        {
            // The order of Modes sets the number sent to the manager: Jungle at index 1 sends 2.
            // Car theft must stay at index 3 to miss the level lists. Each pass has its own i, so
            // the lambda keeps the right number until the click.
            Action choose = i < 3 ? () => manager.OnClick(i + 1) : manager.GoToAutotheftMode;
            var card = row.Card(name + "_Button", title, picture, Spot.Sized(276, 400), i < 3 ? choose + lists.Open : choose, colour,
                footer: 56);
            card.Title.Size = 28;
            card.Footer.Paragraph(blurb, Spot.Fill(), 18, colour: Theme.Mist);
            card.Root.Slides(0, -60, delay: 0.05f * i);
        }
    }

    /// <summary>
    /// The figure at z 1.9 stands nearer the camera, at z 8.6, than the vehicle at z -0.9, so it
    /// comes out in front.
    /// </summary>
    private static Portrait Poster(string name, VehicleModel vehicle, Action<Node> dress, Clip pose) => new(new(name, root =>
    {
        vehicle.Spawn(root.Child("Vehicle", new(-0.5f, 0, -0.9f, -8)));
        var figure = root.Child("Figure", new(1.55f, 0, 1.9f, 20));
        figure.LocalScale = new(1.55f);
        dress(figure);
        figure.Add(new Animator { Machine = StateMachine.Of(pose) });
    }), 300, 340)
    { From = CardView, FieldOfView = 24, Seconds = 0.5f };
}
