/*
 * Strings the portions together in playing order: Build makes the first, and the methods for the
 * town, the yard and the pier each carry on from the last portion of the one before. Then makes a
 * new portion and links it as the next, so a chain's result is its last portion, and things hung
 * on that result's node show only with it. A portion without an ending in its chain is passed to
 * YardGate, LaserLane or PierBomb. The very last one leads to fireworks instead of another
 * portion.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>The level's story, portion by portion: from the forecourt to the market, the gang's yard and the end of the pier.</summary>
public static class RustjawJob
{
    /// <summary>The two drives, corner by corner.</summary>
    public static readonly Vector3[]
        ToMarket = [new(150, 0, -200), new(0, 0, -200), new(0, 0, -100), new(300, 0, -100), new(300, 0, 0), new(50, 0, 0)],
        ToYard = [new(50, 0, 0), new(-200, 0, 0), new(-200, 0, 100), new(200, 0, 100), new(200, 0, 200), new(-50, 0, 200)];

    /// <summary>On the warehouse's roof; and the spot of the tower that is marked for the zip.</summary>
    public static readonly Vector3 Roof = Quay.At(-50, 274, GangYard.ShedHeight), ZipMark = QuayPier.Tower.At(0.5f, 0, 22.5f);

    private const string FightKeys = "F punches, Q blocks, G shoots a web";

    /// <summary>
    /// Odd places hold a bat, so the market's guards 0, 1 and 2 have one among them, and the yard's
    /// 3, 4 and 1 have two. Index 4 is used, so Cast.Thugs needs at least five figures.
    /// </summary>
    private static readonly Template[] Guards =
        [.. Cast.Thugs.Select((figure, i) => Criminals.OnWatch(new(figure) { Holds = i % 2 == 1 ? HandProps.Bat : null }, beat: 9))];

    private static readonly Template Lookout = Criminals.OnWatch(new(Cast.Thugs[2]), beat: 6);
    private static readonly Template Foreman = Criminals.OnWatch(new(Cast.Toughs[0]) { Tough = true, Size = 1.14f, Speed = 2.2f });
    private static readonly Template Docker = Civilians.Hostage(Cast.Worker);

    /// <summary>Gives the first portion.</summary>
    public static Node Build(TheftScene scene)
    {
        // The calls below are nested and run from the inside out: town, yard, pier. Only the first
        // node is given back, as the others are reached through Next_Obj_On.
        var first = new Portion(scene, scene.Stage, "The car");
        OnThePier(scene, InTheYard(scene, InTown(scene, first)));
        return first.Node;
    }

    private static Portion InTown(TheftScene scene, Portion first)
    {
        var market = QuayBlocks.MarketMiddle;
        // Hangs on the first portion's node, so the arrow goes when that portion does.
        Fx.FloatingArrow(first.Node.Child("Your car", scene.Car.LocalPlace), Fx.Amber, 1.9f).Add(new Waymark { Icon = Icons.Car });
        // The people stand on the stage and so outlast the portions. The stored count is read
        // afresh at each call, so they change their mood once it rises above 0.
        Stallholders.Put(scene.Stage, relieved: () => Prefs.GetInt(Gamplay_Manager.HostageKey) > 0);

        // The result is the chain's last portion, "To the yard", and not the one it starts from.
        // Fights takes its count from its list, so the market needs three beaten; Frees(0, ...)
        // with one docker needs a total of 1.
        var chase = first.Opens(RustjawShots.Forecourt)
            .Says("Walk to your car with W A S D, and press Enter", "Trouble at the market: the Rustjaws have cornered a docker. Hurry!")
            .EndsWhen(() => scene.Theft.Driving)

            .Then("To the market")
            .Says("Follow the arrows to the market\nW drives, A and D steer, S brakes",
                "Every hoop pays. If you get stuck, R calls the tow truck.")
            .Drives(PickupKind.Challenge, 110, ToMarket)

            .Then("The arch")
            .Says("Walk in under the market's arch\nS stops the car, Enter gets you out")
            .Marks(QuayBlocks.MarketArch, Icons.Pin)
            .Pays(PickupKind.Checkpoint, QuayBlocks.MarketArch + Vector3.Back * 2.6f)
            .EndsAt(QuayBlocks.MarketArch, new(44, 6, 3))

            .Then("The market").Opens(RustjawShots.Market)
            .Says($"Beat the three Rustjaws\n{FightKeys}", "They raise their guard when they wind up. Block, then hit back!")
            .Fights(market, (Guards[0], new(-6, 0, 2, 90)), (Guards[1], new(5, 0, 9, 270)), (Guards[2], new(8, 0, -1)))

            .Then("The docker")
            .Says("Go to the tied docker, and hold T to free him")
            .Frees(0, market, (Docker, new(0, 0, 14, 180)))

            .Then("To the yard")
            .Says("Take your car to the salvage yard\nFollow the arrows, and smash through the crates",
                "He says his crew is locked up on the pier, behind Rustjaw Salvage. And there is a bomb.")
            .Pays(PickupKind.Stage, market + Vector3.Back * 12)
            .Drives(PickupKind.Clock, 125, ToYard);
        // Both ramps lie on the drive's leg along z = 100, and the 90 points them the way the car
        // is going. The one at x = -130 ends at -122, with its pickup at -115.
        foreach (var x in (float[])[-130, 70]) RoadRamp.Put(chase.Node, new(x, 0, 100, 90));
        // Each pile must sit on a leg of ToYard and lie across it. The one at (200, 0, 160) is not
        // turned, because that leg runs along z; the others block legs along x.
        foreach (var at in (Place[])[new(-160, 0, 0, 90), new(-20, 0, 100, 90), new(200, 0, 160), new(90, 0, 200, 90)])
            Roadblock.Put(chase.Node, at);
        return chase;
    }

    private static Portion InTheYard(TheftScene scene, Portion before)
    {
        var yard = GangYard.Middle;
        var gate = before.Then("The gate")
            .Says("Walk up to the yard's gate\nEnter gets you out of the car, and opens the gate")
            .Marks(GangYard.Gate, Icons.Gate);
        YardGate.Build(scene, gate);

        // Four places make four to beat. On the shed's wall, Range(1, 3) puts the pickups at 4, 8
        // and 12. The roof portion is what the pier carries on from.
        return gate.Then("The yard").Opens(RustjawShots.Yard)
            .Says($"Clear the yard\n{FightKeys}", "Every stolen car on the quay is in here. Mind the foreman: he is a tough one.")
            .Fights(yard, (Guards[3], new(-5, 0, -7, 90)), (Guards[4], new(5, 0, 2, 270)), (Guards[1], new(-4, 0, 6)),
                (Foreman, new(2, 0, 17, 180)))

            .Then("The warehouse")
            .Says("Climb to the warehouse's roof\nRun into its wall, and keep holding W", "The pier is behind that warehouse. Go over it.")
            .Pays(PickupKind.Stage, yard + Vector3.Forward * 20)
            .Pays(PickupKind.Parkour, [.. GangYard.Stairs.Select(pile => pile.Foot + Vector3.Up * pile.High * QuayProps.ContainerHeight)])
            .Pays(PickupKind.Parkour, [.. Enumerable.Range(1, 3).Select(i => GangYard.Shed.At(0.5f, -0.02f, i * 4))])
            .Marks(Roof, Icons.Up)
            .EndsAt(Roof, new(GangYard.Shed.Width - 4, 3, GangYard.Shed.Depth - 4));
    }

    private static void OnThePier(TheftScene scene, Portion before)
    {
        var store = QuayPier.Store;
        var tower = before.Then("The lookouts").Opens(RustjawShots.Lookouts)
            .Says("Beat the lookouts on the tower\nAim at its ring, press R to zip, and climb with W",
                "Two lookouts up there. Silence them before they raise the alarm.")
            .Pays(PickupKind.Checkpoint, QuayPier.TowerTop + Vector3.Back * 7)
            .Fights(QuayPier.TowerTop, (Lookout, new(-3, 0, 1, 90)), (Lookout, new(3, 0, 4, 270)));
        // Drawn 0.2 in front of the marked spot, on the portion's own node, so that it shows only
        // while the lookouts are the task.
        Pickups.Hoop(tower.Node.Child("Zip mark", ZipMark + Vector3.Back * 0.2f), Theme.Amber, 2);

        var lasers = tower.Then("The lasers").Opens(RustjawShots.Lasers)
            .Says("Put the lasers out\nJump down with Space, aim at the switch and press G",
                "One touch of those lasers and it is all over. Keep your distance.");
        LaserLane.Build(scene.Stage, lasers);

        var bomb = lasers.Then("The bomb").Opens(RustjawShots.Bomb)
            .Says("Step into the ring, and defuse the bomb\nAim at each dial as it lights up, and press G",
                "It is wired to the store where they keep the dockers. Steady hands!")
            .Pays(PickupKind.Stage, QuayPier.LaneMouth + Vector3.Forward * 7);
        PierBomb.Build(scene, bomb);

        // The result is "The dockers", the second portion here. Its 1 stands for the docker freed
        // at the market, so 1 + 3 makes a total of 4; it must change if an earlier portion frees
        // more.
        var rescue = bomb.Then("The last stand").Opens(RustjawShots.Rustjaw)
            .Says($"Beat Rustjaw and his guards\n{FightKeys}")
            .Fights(store + Vector3.Back * 6, (Criminals.Toughs[1], new(0, 0, 0, 180)),
                (Criminals.Batters[0], new(-3, 0, 1.5f, 180)), (Criminals.Batters[3], new(3, 0, 1.5f, 180)))

            .Then("The dockers")
            .Says("The store is open\nGo to each docker, and hold T", "That was the last of them. Bring our people home!")
            .Frees(1, store, (Docker, new(-3.5f, 0, -1, 170)), (Civilians.Hostages[3], new(0, 0, -1, 180)),
                (Docker, new(3.5f, 0, -1, 195)));
        // The shutter belongs to the stage, so the portion has to name it to get it out of the way
        // when the dockers' turn comes.
        rescue.Node.Add(new OffObjects { objects = [QuayPier.Shutter(scene.Stage)] });

        // Takes the place of a next portion: Next_Obj_On is the same field that Then fills, so a
        // later call of Then on rescue would replace the fireworks.
        var fireworks = Fx.Fireworks(scene.Stage.Child("Fireworks", store + Vector3.Back * 22)).Node.Hidden();
        fireworks.Add(new SceneSignal { Shown = scene.Hud.ClearLines });
        (rescue.Rules.Win_call, rescue.Rules.Next_Obj_On) = (true, fireworks);
    }
}
