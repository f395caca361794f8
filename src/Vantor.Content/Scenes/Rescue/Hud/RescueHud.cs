/*
 * Builds the screen of a level in code and stores its nodes in the director and the panel handler.
 * The constructor makes the common parts; Brief then adds a rescue's name, map and objective,
 * using the title, radar canvas and timer made before, and Chart puts a picture on the radar.
 * Brief is for one call per HUD, as a second would add another map, music button and objective
 * line.
 */
namespace Vantor.Content;

/// <summary>Everything on screen during a level. It fills in the director's canvases, panels and buttons.</summary>
public sealed partial class RescueHud
{
    private const float RadarRange = 95, FadeSeconds = 1;

    private readonly ZR_GameManager director;
    private readonly UiText levelName;

    public RescueHud(ZR_GameManager director, ZR_Ui_Handler panels)
    {
        // Comes first, because the Add methods below read the field and not the parameter.
        this.director = director;
        Banner = panels.Banner = Widgets.Screen("Banner", CanvasOrder.Hud);
        PauseButton = Banner.IconButton("Pause_Button", Icons.Pause, CornerSlot(0), panels.GamePause, Key.Escape).Node;
        var clock = Banner.Counter("Timer", Icons.Timer, Spot.TopLeft(Theme.Margin, Theme.Margin, 150, 52));
        // LastSeconds looks up the TimerScript on its own node, so both go on the clock's root,
        // which is also what Timer keeps.
        Timer = clock.Root.Hidden().Add(new TimerScript { timerText = clock.Text }).Node.Add<LastSeconds>().Node;
        var corner = Spot.TopRight(Theme.Margin, Theme.Margin, 160, 48);
        director.skipbutton = Banner.Button("Skip_Button", "Skip", corner, director.skip, Icons.Next, Key.Space, Theme.Slate).Node.Hidden();

        director.VehicleMinimap = Widgets.Screen("Radar", CanvasOrder.Hud, active: false);
        // The time given to OffThis, 1, is longer than the steps of the fade together, 0.04 + 0.4
        // + 0.45 = 0.89.
        director.fadingPanel = Widgets.Fade("Fade", darken: 0.04f, hold: 0.4f, clear: 0.45f).Add(new OffThis { time = FadeSeconds }).Node;
        AddRobotControls();
        AddVehicleControls();
        AddActions();
        levelName = AddInstructionPanel();
    }

    /// <summary>A canvas that is shown in play, and hidden under the pause and result panels.</summary>
    public Node Banner { get; }

    public Node PauseButton { get; }

    public Node Timer { get; }

    /// <summary>A place in the row of small buttons under the timer.</summary>
    public static Spot CornerSlot(int index) => Spot.TopLeft(Theme.Margin + index * 60, 94, 46, 46);

    /// <summary>Adds what only a rescue has.</summary>
    public void Brief(RescueLevel level)
    {
        levelName.Text = level.Name;
        director.skipbutton.Active = true;
        director.VehicleMinimap.MiniMap("MiniMap", RadarRange, new(Icons.Dot, default, Vector2.One));
        Banner.IconButton("Music_Button", Icons.Music, CornerSlot(1), director.ShuffleSound, Key.M);
        var objective = Banner.Toast("Objective", "", Spot.Top(0, Theme.Margin, 600, 56), Icons.Flag);
        // Texts[0] is read at once, so a level needs at least one text. The component sits on the
        // banner because it switches Root off and on itself.
        Banner.Add(new ObjectiveLine { Root = objective.Root.Hidden(), Text = objective.Text, Opening = level.Texts[0] });
        director.InstructionPannel.Add(new OffOnObjects { objects = [Timer] });
    }

    /// <summary>
    /// Needs a radar whose Ground is already set, as a null would throw here.
    /// </summary>
    public void Chart(MapBackdrop map) => (director.Radar.Backdrop, director.Radar.Ground!.Texture) = (map, map.Picture);

    private UiText AddInstructionPanel()
    {
        // Low on the screen, so that the site shows above it.
        director.InstructionPannel = Widgets.Screen("Instruction_Panel", CanvasOrder.Menu, active: false);
        var sheet = director.InstructionPannel.Panel("Sheet", Spot.Bottom(0, 34, 860, 150)).Slides(0, -36);
        director.InstructionText = sheet.Paragraph("", Spot.Fill(32, 34, 270, 14), 23, TextAlign.Left);
        sheet.Primary("Start_Button", "Start", Spot.Right(28, -4, 220, 64), director.GamePlay, Icons.Play);
        // The plate rises 28 above the sheet and reaches 54 - 28 = 26 into it, which is why the
        // paragraph starts at 34. The title stays empty until Brief.
        return sheet.Plate("Banner", Spot.TopLeft(22, -28, 420, 54), Theme.Red).Node.Title("", Spot.Fill(24, 0, 24, 0), 30);
    }
}
