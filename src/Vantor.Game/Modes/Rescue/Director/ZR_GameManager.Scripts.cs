/*
 * Lists for each level the steps that NextWorking and working look up by WorkingCount. Next cues
 * run as the working panel closes, for example to send the robot somewhere or offer a button;
 * Arrival cues run when it reaches the trigger. The button's action opens the panel again, which
 * leads to the next number. Cues run in the order written, and a number without a step runs none.
 */
namespace Vantor.Game;

/// <summary>The steps of the twenty levels. Standing up with the patient skips a step number.</summary>
public sealed partial class ZR_GameManager
{
    /// <summary>
    /// Indexes into Robot.Instruments, put into InstrumentCount by UseTool.
    /// </summary>
    private const int Cutter = 0, Extinguisher = 2, Patches = 3;

    /// <summary>
    /// Must stay above Scripts: static fields are initialised in the order written, so a table
    /// built first would hold null cues.
    /// </summary>
    private static readonly Cue Pull = Offer(d => d.Pullbutton), OpenVan = Offer(d => d.OpenVanDoor);
    private static readonly Cue Cut = Offer(d => d.CuttingButton), Lift = Offer(d => d.pickpatient), Load = Offer(d => d.StraitcherButton);
    private static readonly Cue Kneel = Offer(d => d.StandtoSitButton), Pump = Offer(d => d.PumpHeartButton);
    private static readonly Cue TakeTool = Offer(d => d.PickInstrument), StandUp = Offer(d => d.StandUpButton);
    private static readonly Cue Spray = Offer(d => d.SprayingButton), GetIn = Offer(d => d.DoorButton);

    /// <summary>
    /// Indexed by LevelCount, with city levels from 0 and jungle levels from 10, so the order is
    /// fixed.
    /// </summary>
    private static readonly Step[][] Scripts =
    [
        TrappedDriver(),
        [
            new(1, [], [Snap, Kneel, ControlsOff, Cam(94, -20)]),
            new(2, [Pump, ControlsOff]),
            new(3, [_ => Log.Debug("Enter1"), ControlsOff, StandUp]),
            new(5, [ToHospital, Routes, ControlsOn, Turn(0), Cam(-32, -22)]),
        ],
        TwoFires(),
        CarriedToHospital(arrival: Cam(0, -18), leaving: [Cam(15, -14), Turn(180), ShiftX(-2.8f)]),
        Stretchered(Cam(83, -19), Cam(12, -18), Cam(-54, -19) + Turn(278), Cam(-182, -28), toCab: Turn(83)),
        BurningBus(),
        CarriedToHospital(arrival: Cam(90, -19), leaving: [Cam(282, -24), Turn(-90)]),
        Stretchered(Cam(90, -19), Cam(0, -18), Cam(-55, -20), Cam(93, -28)),
        Stretchered(Cam(82, -20), Cam(-74, -18), Cam(-74, -18) + Turn(-90), Cam(88, -28)),
        FireAndPatches(),

        Stretchered(Cam(-228, -18), Cam(-217, -30), Cam(-31, -21), Cam(-215, -26)),
        Stretchered(Cam(0, -18), Cam(-85, -10), Cam(140, -27), Cam(300, -28)),
        Stretchered(Cam(255, -29), Cam(255, -30), Cam(116, -25), Cam(-84, -28)),
        Stretchered(Cam(-55, -24), Cam(-168, -23), Cam(-230, -23), Cam(-16, -28)),
        Stretchered(Cam(-45, -20), Cam(-50, -25), Cam(-211, -21), Cam(-53, -28), snaps: false),
        CarriedToClinic(Cam(297, -24), Cam(216, -20), Cam(75, -2)),
        Stretchered(Cam(-90, -22), Cam(-185, -20), Cam(86, -25), Cam(294, -28)),
        CarriedToClinic(Cam(208, -20), Cam(200, -13), Cam(0, -18)),
        Stretchered(Cam(141, -24), Cam(142, -21), Cam(-18, -21), Cam(140, -28)),
        Stretchered(Cam(254, -25), Cam(148, -20), Cam(72, -20), Cam(229, -28)),
    ];

    /// <summary>
    /// StandingUp raises the count from 2 to 3 and the panel makes it 4, so there is no step 3.
    /// Cues joined by + run left to right, and adding a null toCab changes nothing. Without snaps
    /// the robot kneels where it stands.
    /// </summary>
    private static Step[] Stretchered(Cue toPatient, Cue atPatient, Cue toDoors, Cue atDoors, Cue? toCab = null, bool snaps = true) =>
    [
        new(1, [Point(0), ControlsOn, toPatient], [snaps ? Snap + Kneel : Kneel, ControlsOff, atPatient]),
        new(2, [StandUp]),
        new(4, [Door(1), ControlsOn, toDoors], [OpenVan, ControlsOff, atDoors]),
        new(5, [Load, ControlsOff]),
        new(6, [Door(2), ControlsOn, atDoors + toCab], [GetIn]),
    ];

    /// <summary>
    /// Serves levels 3 and 6, which start on foot. StartOnFoot spawns the first trigger and sets
    /// the count to 1 without NextWorking, so step 1 has no Next cues, only Arrival ones.
    /// </summary>
    private static Step[] CarriedToHospital(Cue arrival, Cue[] leaving) =>
    [
        new(1, [], [Snap, Kneel, ControlsOff, arrival]),
        new(2, [StandUp]),
        new(4, [ToHospital, Routes, ControlsOn, .. leaving]),
    ];

    /// <summary>
    /// Step 1 offers StandUp without Kneel, so the count goes from 1 through 2 to 3. The last
    /// arrival shows Objects[0] and offers no button.
    /// </summary>
    private static Step[] CarriedToClinic(Cue toPatient, Cue atPatient, Cue leaving) =>
    [
        new(1, [Point(0), ControlsOn, RadarOnRobot, toPatient], [Snap, StandUp, ControlsOff, atPatient]),
        new(3, [ToHospital, ControlsOn, leaving], [d => d.Record.Objects[0].Active = true, ControlsOff]),
    ];

    /// <summary>
    /// Takes the patient up with Lift, whose action leaves WorkingCount alone, so the numbers run
    /// from 1 to 7 without a gap.
    /// </summary>
    private static Step[] TrappedDriver() =>
    [
        new(1, [Point(0), ControlsOn, Look(168), Cam(90, -20)], [Pull, ControlsOff, Cam(45, -8)]),
        new(2, [Door(0), UseTool(Cutter), ControlsOn, Turn(276), ShiftX(-2.5f), Look(-70.5f), Cam(291, -20)],
            [ControlsOff, OpenVan, Look(90), Cam(80, -22)]),
        new(3, [UseTool(Cutter), TakeTool]),
        new(4, [ControlsOn, Point(0), Cam(90, -27)], [Cut, ControlsOff, Cam(45, -8)]),
        new(5, [ControlsOff, Lift]),
        new(6, [ControlsOn, Door(1), Turn(276), Look(-70.5f), Cam(291, -20), ShiftX(-2.5f)], [ControlsOff, Load, Look(90), Cam(90, -28)]),
        new(7, [ControlsOn, Door(2), Cam(90, -28), Turn(90)], [ControlsOff, GetIn]),
    ];

    /// <summary>
    /// Step 6 sets the count to 8 while its spray button is showing, so the panel after that fire
    /// leads to step 9. StandUp in step 12 leads to 14.
    /// </summary>
    private static Step[] TwoFires() =>
    [
        new(1, [Door(0), ControlsOn, Turn(-90), Cam(-50, -22)], [OpenVan, Turn(90), Cam(80, -22)]),
        new(2, [UseTool(Extinguisher), TakeTool, ControlsOff]),
        new(3, [ControlsOn, Point(0)], [ControlsOff, Panel]),
        new(4, [Spray, ControlsOff, Cam(77, -32)]),
        new(5, [Point(1), ControlsOn, Turn(45), Cam(42, -25)], [ControlsOff, Panel, Cam(90, -25)]),
        new(6, [Spray, Cam(98, -23), JumpTo(8)]),
        new(9, [DropTool, ControlsOn, Point(2), Cam(-154, -28)], [ControlsOff, Panel]),
        new(10, [Kneel, Cam(12, -33)]),
        new(11, [Pump]),
        new(12, [StandUp]),
        new(14, [Door(1), ControlsOn, Turn(-90), Cam(-95, -20)], [Load, ControlsOff, Cam(86, -27)]),
        new(15, [Door(2), ControlsOn, Turn(90)], [GetIn, ControlsOff]),
    ];

    /// <summary>
    /// Step 3 ends by setting the count to 4, so reaching point 1 runs the Arrival cues of step 4.
    /// Those set 5, and the panel after the fire leads to step 6.
    /// </summary>
    private static Step[] BurningBus() =>
    [
        new(1, [Door(0), ControlsOn, Turn(280), Cam(-31, -22)], [OpenVan, ControlsOff, Cam(90, -25)]),
        new(2, [TakeTool, UseTool(Extinguisher)]),
        new(3, [Point(1), ControlsOn, Cam(126, -28), JumpTo(4)]),
        new(4, [], [Spray, ControlsOff, Cam(176, -25), JumpTo(5)]),
        new(6, [DropTool, Point(0), ControlsOn, Turn(-44)], [Snap, Kneel, ControlsOff, Cam(46, -24)]),
        new(7, [StandUp]),
        new(9, [Door(1), ControlsOn, Turn(138), Cam(-9, -21)], [Load, ControlsOff, Cam(99, -28)]),
        new(10, [Door(2), ControlsOn, Turn(370), Cam(99, -28)], [ControlsOff, GetIn]),
    ];

    /// <summary>
    /// TakeTool may come before UseTool, as it only shows the button and TakingTool reads
    /// InstrumentCount after the tap. Step 6 lasts until VlcPlayerFun has patched the last place.
    /// </summary>
    private static Step[] FireAndPatches() =>
    [
        new(1, [Door(0), ControlsOn, Turn(-301), Cam(-49, -19)], [OpenVan, Cam(90, -26)]),
        new(2, [TakeTool, UseTool(Extinguisher)]),
        new(3, [ControlsOn, Point(1), Cam(127, -24)], [Panel]),
        new(4, [Spray, Cam(174, -25)]),
        new(5, [ControlsOn, Door(0), Turn(-30), Cam(-36, -21)], [ControlsOff, TakeTool, UseTool(Patches), Cam(90, -22)]),
        new(6, [ControlsOn, ToPatches, Cam(148, -24)]),
        new(7, [Point(0), ControlsOn, Turn(-318)], [Snap, Kneel, Cam(90, -19)]),
        new(8, [StandUp]),
        new(10, [ControlsOn, Door(1), Turn(-38), Cam(-30, -20)], [ControlsOff, Load, Cam(90, -28)]),
        new(11, [ControlsOn, Door(2), Turn(-122), Cam(90, -28)], [ControlsOff, GetIn]),
    ];
}
