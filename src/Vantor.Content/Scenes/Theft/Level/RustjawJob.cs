using Vantor.Game;

namespace Vantor.Content;

/// <summary>The level's story, portion by portion: from the forecourt to the market, the gang's yard and the end of the pier.</summary>
public static class RustjawJob
{
    /// <summary>The two drives, corner by corner.</summary>
    public static readonly Vector3[]
        ToMarket = [new(150, 0, -200), new(0, 0, -200), new(0, 0, -100), new(300, 0, -100), new(300, 0, 0), new(50, 0, 0)],
        ToYard = [new(50, 0, 0), new(-200, 0, 0), new(-200, 0, 100), new(200, 0, 100), new(200, 0, 200), new(-50, 0, 200)];

    /// <summary>On the warehouse's roof; and the spot of the tower that is painted as a target for the zip.</summary>
    public static readonly Vector3 Roof = Quay.At(-50, 274, GangYard.ShedHeight), ZipMark = QuayPier.Tower.At(0.5f, 0, 22.5f);

    private static readonly Template[] Guards = [.. Cast.Thugs.Select((figure, i) => Criminals.OnWatch(new(figure) { Holds = i % 2 == 1 ? HandProps.Bat : null }, 9))];
    private static readonly Template Lookout = Criminals.OnWatch(new(Cast.Thugs[2]), 6);
    private static readonly Template Foreman = Criminals.OnWatch(new(Cast.Toughs[0]) { Tough = true, Size = 1.14f, Speed = 2.2f });
    private static readonly Template Docker = Civilians.Hostage(Cast.Worker);

    /// <summary>Gives the first portion.</summary>
    public static Node Build(TheftScene scene)
    {
        var first = new Portion(scene, scene.Stage, "The car");
        OnThePier(scene, InTheYard(scene, InTown(scene, first)));
        return first.Node;
    }

    private static Portion InTown(TheftScene scene, Portion first)
    {
        var (cars, market, chosen) = (QuayBlocks.Showground, QuayBlocks.MarketMiddle, scene.Theft.cars[Manger_AutoTheft.ChosenCar]);
        scene.Theft.carnumber = Manger_AutoTheft.ChosenCar;
        Fx.FloatingArrow(first.Node.Child("Your car", chosen.LocalPlace), Fx.Amber, 1.9f).Add(new Waymark { Icon = Icons.Car });

        var chase = first
            .Opens(new("Lantern Quay, at sunrise", (0, cars + new Vector3(34, 9, 24), cars + Vector3.Up * 4), (4, cars + new Vector3(-8, 1.6f, 11), cars + new Vector3(-14, 1, 0))))
            .Says("Walk to your car with W A S D, and press Enter", "Trouble at the market: the Rustjaws have cornered a docker. Hurry!")
            .EndsWhen(() => scene.Theft.Driving)
            .Then("To the market")
            .Says("Follow the arrows to the market. W drives, A and D steer, S brakes", "Every hoop pays. If you get stuck, R calls the tow truck.")
            .Drives(PickupKind.Challenge, 110, ToMarket)
            .Then("The arch")
            .Says("Stop with S, get out with Enter, and walk in under the arch")
            .Marks(QuayBlocks.MarketArch, Icons.Pin)
            .EndsAt(QuayBlocks.MarketArch, new(44, 6, 3))
            .Pays(PickupKind.Checkpoint, QuayBlocks.MarketArch + Vector3.Back * 2.6f)
            .Then("The market")
            .Opens(new("Lantern Market", (0, market + new Vector3(0, 3.4f, -22), market + Vector3.Up), (3.5f, market + new Vector3(2, 1.2f, -3), market + new Vector3(0, 1, 5))))
            .Says("Beat the three Rustjaws. F punches, Q blocks, G shoots a web", "They raise their guard when they wind up. Block, then hit back!")
            .Fights(market, (Guards[0], new(-6, 0, 2, 90)), (Guards[1], new(5, 0, 9, 270)), (Guards[2], new(8, 0, -1)))
            .Then("The docker")
            .Says("Go to the tied docker, and hold T to free him")
            .Frees(0, market, (Docker, new(0, 0, 14, 180)))
            .Then("To the yard")
            .Says("Get back in your car with Enter, and follow the arrows to the salvage yard", "He says his crew is locked up on the pier, behind Rustjaw Salvage. And there is a bomb.")
            .Pays(PickupKind.Stage, market + Vector3.Back * 12)
            .Drives(PickupKind.Clock, 125, ToYard);
        Stallholders.Put(scene.Stage, relieved: () => Prefs.GetInt(Gamplay_Manager.HostageKey) > 0);
        foreach (var x in (float[])[-130, 70]) RoadRamp.Put(chase.Node, new(x, 0, 100, 90));
        return chase;
    }

    private static Portion InTheYard(TheftScene scene, Portion before)
    {
        var yard = GangYard.Middle;
        var gate = before.Then("The gate").Says("Get out with Enter, walk to the gate, and open it with Enter").Marks(GangYard.Gate, Icons.Gate);
        YardGate.Build(scene, gate);
        return gate
            .Then("The yard")
            .Opens(new("Rustjaw Salvage", (0, GangYard.Gate + new Vector3(1.5f, 1.5f, -8), yard + Vector3.Up * 2), (2, GangYard.Gate + new Vector3(0, 2, -1), yard + Vector3.Up * 2),
                (4.5f, yard + new Vector3(3, 5, -12), yard + Vector3.Forward * 6)))
            .Says("Clear the yard. F punches, Q blocks, G shoots a web", "Every stolen car on the quay is in here. Mind the foreman: he is a tough one.")
            .Fights(yard, (Guards[3], new(-5, 0, -7, 90)), (Guards[4], new(5, 0, 2, 270)), (Guards[1], new(-6, 0, 6)), (Foreman, new(2, 0, 17, 180)))
            .Then("The warehouse")
            .Says("Run into the warehouse wall, and hold W to climb to its roof", "The pier is behind that warehouse. Go over it.")
            .Pays(PickupKind.Stage, yard + Vector3.Forward * 20)
            .Pays(PickupKind.Parkour, [.. GangYard.Stairs.Select(pile => pile.Foot + Vector3.Up * pile.High * QuayProps.ContainerHeight)])
            .Pays(PickupKind.Parkour, [.. Enumerable.Range(1, 3).Select(i => GangYard.Shed.At(0.5f, -0.02f, i * 4))])
            .Marks(Roof, Icons.Up)
            .EndsAt(Roof, new(GangYard.Shed.Width - 4, 3, GangYard.Shed.Depth - 4));
    }

    private static void OnThePier(TheftScene scene, Portion before)
    {
        var (top, lane, spot) = (QuayPier.Tower.At(0.5f, 0.5f, Quay.Ground + QuayPier.TowerHeight), QuayPier.Lane.At(0.5f, 0, Quay.Ground), QuayPier.BombSpot);
        var tower = before
            .Then("The lookouts")
            .Opens(new("The lookouts", (0, Roof + new Vector3(0, 3, 4), ZipMark), (3.5f, top + new Vector3(9, 4, -15), top)))
            .Says("Aim at the ring on the tower, press R to zip, climb up and beat the lookouts", "Two lookouts up there. Silence them before they raise the alarm.")
            .Pays(PickupKind.Checkpoint, top + Vector3.Back * 7)
            .Fights(top, (Lookout, new(-3, 0, 1, 90)), (Lookout, new(3, 0, 4, 270)));
        Pickups.Hoop(tower.Node.Child("Zip mark", ZipMark + Vector3.Back * 0.2f), Theme.Amber, 2);

        var lasers = tower
            .Then("The lasers")
            .Opens(new("Do not touch", (0, lane + new Vector3(-5, 5, -14), lane + Vector3.Up), (3.5f, lane + new Vector3(1, 1.3f, -4.5f), lane + new Vector3(1.5f, 1.2f, 1))))
            .Says("Jump down with Space. Aim at the glowing switch, and web it with G", "One touch of those lasers and it is all over. Keep your distance.");
        LaserLane.Build(scene.Stage, lasers);

        var bomb = lasers
            .Then("The bomb")
            .Opens(new("The bomb", (0, spot + new Vector3(8, 6, -12), PierBomb.Foot + Vector3.Up * 3), (4.5f, spot + new Vector3(-1.5f, 1.1f, 2), PierBomb.Foot + Vector3.Up * 1.2f)))
            .Says("Step into the ring. Then web the bomb's three dials with G, as each lights up", "It is wired to the store where they keep the dockers. Steady hands!")
            .Pays(PickupKind.Stage, lane + Vector3.Forward * 7);
        PierBomb.Build(scene, bomb);

        var store = QuayPier.LockUp.At(0.5f, 0.5f, Quay.Ground);
        var shutter = scene.Stage.Child("Shutter", QuayPier.LockUp.At(0.5f, 0.03f, QuayPier.LockUpHeight / 2));
        var size = new Vector3(QuayPier.LockUp.Width - 0.6f, QuayPier.LockUpHeight, 0.2f);
        shutter.Add(new BoxCollider { Size = size });
        shutter.Add(new MeshView { Mesh = MeshBuilder.Mesh("Shutter", mesh => mesh.Cover(new(CityPalette.Gold, CityPattern.Boards)).Box(default, size)), Material = Material.City });

        var rescue = bomb
            .Then("The last stand")
            .Opens(new("Rustjaw himself", (0, store + new Vector3(-2, 0.6f, -12), store + new Vector3(0, 1, -6)), (2.5f, store + new Vector3(2, 1.2f, -19), store + new Vector3(0, 1, -10))) { Blackout = 0.4f })
            .Says("Beat Rustjaw and his guards. F punches, Q blocks, G shoots a web")
            .Fights(store + Vector3.Back * 6, (Criminals.Toughs[1], new(0, 0, 0, 180)), (Criminals.Batters[0], new(-3, 0, 1.5f, 180)), (Criminals.Batters[3], new(3, 0, 1.5f, 180)))
            .Then("The dockers")
            .Says("The store is open. Go to each docker, and hold T to free them", "That was the last of them. Bring our people home!")
            .Frees(1, store, (Docker, new(-3.5f, 0, -1, 170)), (Civilians.Hostages[3], new(0, 0, -0.5f, 180)), (Docker, new(3.5f, 0, -1, 195)));
        rescue.Node.Add(new OffObjects { objects = [shutter] });
        rescue.Rules.Win_call = true;
        rescue.Rules.Next_Obj_On = Fx.Fireworks(scene.Stage.Child("Fireworks", store + Vector3.Forward * 12)).Node.Hidden().Add(new SceneSignal { Shown = scene.Hud.ClearLines }).Node;
    }
}
