/*
 * Plays street missions in a running city and checks what they leave behind, what they pay and
 * when they fail, along with the healing kiosk. Each test runs inside CityPlay.Run, whose pilot
 * begins a mission in an area chosen by index, moves the hero and settles the mission. The waits
 * between these steps belong to the checks, since clearing up, countdowns and cheering take game
 * time. Objects held from before a wait are compared with null to see whether they have been
 * destroyed.
 */
using Vantor.Game;

namespace Vantor.Tests;

public class MissionTests
{
    [Fact]
    public void ThirtyMissionsLeaveNoMoreObjectsThanThree() => CityPlay.Run(pilot =>
    {
        List<int> counts = [];
        for (var played = 1; played <= 30; played++)
        {
            // Put back before each mission, so that respect can't build up over the thirty and
            // change the later ones.
            pilot.Saved.Respect = 0;
            // Missions go round areas 0 to 2 and the first twelve templates. The two that are
            // counted both play in area 0: the third with template 3, the thirtieth with template
            // 6.
            pilot.Settle(pilot.Begin(played % 3, StreetMissions.All[played % 12]));
            if (played is not (3 or 30)) continue;
            // Whatever is still being cleared away would be counted too, so the count waits until
            // the clearing time is over.
            pilot.Wait(ThugManager.ClearingTime + 1);
            var count = 0;
            foreach (var root in World.Current.Roots) count += root.Tree().Count();
            counts.Add(count);
        }
        // 27 missions lie between the two counts, so a single object left behind by each would
        // already break the margin of 20.
        Assert.InRange(counts[1], counts[0] - 20, counts[0] + 20);
    });

    [Fact]
    public void AFinishedMissionHandsTheMusicBackAndItsBystandersCheerAndGo() => CityPlay.Run(pilot =>
    {
        var area = pilot.Begin(0, CityPlay.Fight);
        var mission = area.Thugs!;
        var bystander = Node.Find("Bystander")!;
        Assert.True(mission.music!.IsPlaying && area.Ambient_Music.Mute);
        pilot.Settle(area);
        pilot.Wait(1);
        Assert.False(mission.music.IsPlaying || area.Ambient_Music.Mute);
        Assert.Equal("Cheer", bystander.Need<Animator>().State);
        // Kept to show that the bystander walks off, more than 2 units, before it is destroyed.
        var cheeredAt = bystander.Position;

        // It keeps facing a hero who has moved since the cheering began.
        var hero = CityNodes.Hero!;
        hero.Position += bystander.Right * 4;
        pilot.Wait(0.5f);
        Assert.True(bystander.Forward.AngleTo((hero.Position - bystander.Position).Flat) < 3);
        pilot.Wait(3);
        Assert.True(bystander.Position.DistanceTo(cheeredAt) > 2);
        pilot.Wait(1);
        Assert.True(bystander == null && mission == null);
    });

    [Fact]
    public void OnlyAFightAtFullHealthOrMorePaysDouble() => CityPlay.Run(pilot =>
    {
        // Each row holds a template, a health and the range of coins expected. 99.5 is just short
        // of full and pays 3 to 4; 100 pays 6 to 8, and 115 pays no more than that.
        foreach (var (mission, health, least, most) in ((Template, float, int, int)[])
            [(CityPlay.Fight, 99.5f, 3, 4), (CityPlay.Fight, 100, 6, 8), (CityPlay.Fight, 115, 6, 8), (CityPlay.Injured, 100, 8, 11)])
        {
            var area = pilot.Begin(0, mission);
            // Set after the mission has begun, so the pay has to go by the health the hero has
            // left when it is settled.
            pilot.Life.Health = health;
            pilot.Settle(area);
            Assert.InRange(area.Coins_Given, least, most);
            pilot.Wait(1);
        }
    });

    [Fact]
    public void AHeroWhoLeavesAFightHasFifteenSecondsToComeBack() => CityPlay.Run(pilot =>
    {
        var area = pilot.Begin(0, CityPlay.Fight);
        // The place is 8 units beyond the running radius, so the area counts the hero as gone. The
        // respect is noted to show that running out of time costs none.
        var (mission, respect, away) = (area.Thugs!, pilot.Saved.Respect, area.Node.Position + Vector3.Right * (MissionSystem.RunningRadius + 8));
        var panel = area.Boundary_Canvas!;

        pilot.JumpTo(away);
        pilot.Wait(1);
        Assert.True(panel.Active && area.Mission_Return!.Active);
        // One of the fifteen seconds has passed.
        Assert.Equal("You have 14 seconds to get back to your mission.", area.Boundary_Message!.Text);
        pilot.JumpTo(MissionSkills.Doorstep(area));
        pilot.Wait(0.5f);
        Assert.False(panel.Active || area.Mission_Return.Active || area.Player_Left);
        Assert.True(area.Mission_Started && area.Thugs == mission);

        // The countdown begins afresh, and runs out.
        pilot.JumpTo(away);
        // The first absence lasted 1 second. Had it been carried over, these 14 would use up the
        // fifteen and the mission would be over; begun afresh, it still runs, and the next 1.5
        // seconds end it.
        pilot.Wait(14);
        Assert.True(area.Mission_Started);
        pilot.Wait(1.5f);
        Assert.False(area.Mission_Started || panel.Active);
        // The lost mission may be destroyed by now or still be clearing up; either will do, as
        // long as it was not won.
        Assert.True(mission == null || mission is { Won: false });
        Assert.Equal(respect, pilot.Saved.Respect);
    });

    [Fact]
    public void TheTimerFailsOnlyTheAreaWhoseTimedMissionRuns() => CityPlay.Run(pilot =>
    {
        // Area 0 first finishes a timed mission and then runs a plain fight, so a timer that still
        // held on to area 0 would fail the wrong mission.
        pilot.Settle(pilot.Begin(0, CityPlay.Injured));
        pilot.Wait(ThugManager.ClearingTime + 0.1f);
        var (fight, timed) = (pilot.Begin(0, CityPlay.Fight), pilot.Begin(1, CityPlay.Injured));
        var injured = timed.Node.GetInChildren<InjuredCivilian>()!;
        var timer = CityNodes.Hud!.Timer_Canvas;
        (timer.Minutes, timer.Seconds) = (0, 1);
        pilot.Wait(0.2f);
        Assert.Equal((true, false), (fight.Mission_Started, timed.Mission_Started));

        // The injured civilian stays until the clearing time is over, but after the failure the
        // hero must not be able to pick it up.
        pilot.JumpTo(injured.Node.Position);
        Assert.False(pilot.Hero.Node.Need<InjuredPickup>().Picking_Up_Injured);
        pilot.Wait(ThugManager.ClearingTime);
        Assert.True(injured == null);
    });

    [Fact]
    public void ADropOffTakesNoEmptyBack() => CityPlay.Run(pilot =>
    {
        var area = pilot.Begin(0, CityPlay.Injured);
        // Leaving the area puts the drop-offs away, so this one is brought to the hero.
        var dropOff = pilot.Find<HospitalObjective>().Node;
        dropOff.Position = pilot.HeroAt;
        // The hero stands on the drop-off with nobody picked up: that must neither end the mission
        // nor use up the drop-off.
        pilot.Wait(0.5f);
        Assert.True(area.Mission_Started && dropOff.Active);
        Assert.False(pilot.Hero.Node.Need<InjuredPickup>().Injured_Saved);
    });

    // Over the towers the time grows with the distance alone, so the farthest giver stands for all.
    [Theory, InlineData("Hospital_1_Target"), InlineData("Hospital_2_Target")]
    public void AHospitalIsReachedInTimeFromTheFarthestGiver(string name) => CityPlay.Run(pilot =>
    {
        var hospital = Node.Find(name)!.Position;
        // Were only a few areas found, the farthest of them would prove little.
        Assert.True(MissionSkills.Areas.Length >= 10);
        // Index pairs each area with its place in the array, which is what Begin takes.
        var farthest = MissionSkills.Areas.Index().MaxBy(area => area.Item.Node.Position.DistanceTo(hospital)).Index;
        CityNodes.Hud!.Timer_Canvas.PutAway();
        var area = pilot.Begin(farthest, CityPlay.Injured);
        var mission = area.Thugs!;
        pilot.PickUp(area);
        pilot.TravelTo(hospital);
        Assert.True(mission is { Ended: true, Won: true });
    });

    [Fact]
    public void AHealIsOfferedOnlyToAHurtHeroWhoCanPay() => CityPlay.Run(pilot =>
    {
        var (hud, kiosk) = (CityNodes.Hud!, pilot.Find<HealthActivator>().Node);
        pilot.JumpTo(kiosk.Position);
        // The rows are more than full health, exactly full, hurt with a coin too few, and hurt
        // with just enough. Healing costs 10, so only the last row ends with health 100 and no
        // coins; in the others the key must change nothing.
        foreach (var (health, coins, heals) in ((float, int, bool)[])[(115, 50, false), (100, 50, false), (60, 9, false), (60, 10, true)])
        {
            (pilot.Life.Health, pilot.Saved.VantorCoins) = (health, coins);
            pilot.Wait(0.1f);
            // Too few coins bring up the other panel. A hero at full health with 50 coins sees
            // neither.
            Assert.Equal((heals, coins < 10), (hud.Heal_Canvas.Active, hud.No_Heal_Canvas.Active));
            pilot.Tap(Key.Y);
            pilot.Wait(0.1f);
            Assert.Equal(heals ? (100, 0) : (health, coins), (pilot.Life.Health, pilot.Saved.VantorCoins));
        }
    });
}
