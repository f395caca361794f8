/*
 * Moves the hero to a mission area, starts the mission and plays it to a win, in steps that routes
 * can combine. Enter brings him to the doorstep if need be and walks him in until the area stages
 * its mission; Win must follow while that mission runs, since it reads the area's Thugs. Win
 * fights, frees hostages and, in a timed mission, carries the injured to the place the arrow
 * shows. TravelTo serves all longer ways, and TakeBriefing uses it to reach the police station.
 */
using Vantor.Game;

namespace Vantor.Drive;

/// <summary>Getting to a mission of the city, and winning it whatever its kind.</summary>
public static class MissionSkills
{
    /// <summary>
    /// Outside lies 3 beyond the waiting radius, so a hero on the doorstep still has to walk in.
    /// </summary>
    private const float OverTheTowers = 300, Outside = MissionSystem.WaitingRadius + 3;

    /// <summary>
    /// Searched anew at each read, in tree order, which decides the area that an index stands for.
    /// Nodes without a MissionSystem are left out.
    /// </summary>
    public static MissionSystem[] Areas =>
        [.. Node.Find("Mission_Givers")!.Tree().Select(node => node.Get<MissionSystem>()).OfType<MissionSystem>()];

    /// <summary>Arranges a start just outside an area, facing it.</summary>
    public static void StartAt(MissionSystem area) => Node.Find("Player_Controller")!.Place = new(Doorstep(area));

    /// <summary>Arranges which mission an area draws.</summary>
    public static void Rig(MissionSystem area, Template mission) => area.Missions = [.. area.Missions.Select(_ => mission)];

    public static Vector3 Doorstep(MissionSystem area) => area.Node.Position + Vector3.Back * Outside;

    extension(Pilot pilot)
    {
        public GameData Saved => GameData.Find() ?? throw new DriveException("there is no saved state");

        /// <summary>Flies up over the towers, across, and down again.</summary>
        public void TravelTo(Vector3 point, string? beat = null)
        {
            // Flying up and down is not worth it for a short way, so that is walked.
            if (point.DistanceTo(pilot.HeroAt) < 2 * Outside)
            {
                pilot.WalkRound(point);
                return;
            }
            pilot.Tap(Key.E);
            pilot.Hold(Key.X);
            // Height alone is not enough: he goes on climbing until nothing stands between him and
            // the point at his level.
            pilot.Until("the hero is over the towers", 35, () => pilot.HeroAt.Y > OverTheTowers && Clear());
            pilot.Release(Key.X);
            // A rough approach is enough in the air; the run after the second tap of E closes in
            // to 1 before he has to land.
            pilot.RunTo(point, near: 8, within: 50);
            if (beat != null) pilot.Beat(beat);
            pilot.Wait(0.3f);
            pilot.Tap(Key.E);
            pilot.RunTo(point, near: 1);
            pilot.Until("the hero lands", 12, () => pilot.HeroGrounded);
            pilot.Wait(0.8f);

            bool Clear()
            {
                var way = (point - pilot.HeroAt).Flat;
                return !Physics.SphereCast(pilot.HeroAt, 3, way.Unit, out _, way.Length(), Layers.Mask(Layers.Default));
            }
        }

        public ThugManager Enter(MissionSystem area)
        {
            // With a waiting radius of 5 he stays put between 6 and 16 away, and otherwise goes to
            // the doorstep at 8. When he is too near, TravelTo finds the doorstep close and walks
            // him back out.
            if (pilot.HeroAt.DistanceTo(area.Node.Position) is > 2 * Outside or < MissionSystem.WaitingRadius + 1)
                pilot.TravelTo(Doorstep(area));
            pilot.Face((area.Node.Position - pilot.HeroAt).Heading);
            pilot.Hold(Key.W);
            pilot.Until("the mission starts", 5, () => area.Mission_Started);
            pilot.Release(Key.W);
            pilot.Wait(0.5f);
            return area.Thugs ?? throw new DriveException("the area staged no mission");
        }

        /// <summary>Plays a running mission to its success.</summary>
        public FightTally Win(MissionSystem area, bool showOff = false)
        {
            // Listed before the fight, so that the hostages and the mission itself can still be
            // reached afterwards; OrNull passes over nodes that are gone by then.
            var members = area.Thugs!.Node.Tree().ToArray();
            var tally = pilot.Fight(parryFirst: showOff, beats: showOff);
            foreach (var hostage in members.Select(node => node.OrNull()?.Get<HostageSystem>()).OfType<HostageSystem>())
            {
                pilot.Free(hostage);
                if (showOff) pilot.Beat("freed");
            }
            if (area.Timed)
            {
                var arrow = pilot.PickUp(area);
                if (showOff) pilot.Beat("carrying");
                pilot.TravelTo(arrow.Target!.Position, showOff ? "over the hospital" : null);
            }
            var mission = members[0].Need<ThugManager>();
            // A mission that has ended may also be lost, so Won is checked separately once the
            // area has stopped it.
            pilot.Until("the mission ends", 2, () => !area.Mission_Started);
            pilot.Expect(mission.Won, "the mission is won");
            return tally;
        }

        public ArrowTarget PickUp(MissionSystem area)
        {
            if (area.Thugs!.Node.GetInChildren<InjuredCivilian>() is { } injured) pilot.WalkRound(injured.Node.Position, near: 0.9f);
            var arrow = pilot.Hero.Node.Need<ArrowTarget>();
            // Win reads the arrow's Target straight after this, so both conditions must hold
            // before the arrow is handed back.
            pilot.Until("the arrow points at a hospital", 1, () => arrow.Targeting && arrow.Target != null);
            pilot.Wait(0.3f);
            return arrow;
        }

        /// <summary>Follows the arrow to a police station, and accepts the job.</summary>
        public void TakeBriefing()
        {
            var arrow = pilot.Find<BossTarget>();
            pilot.Until("the arrow shows the way to the police", 2, () => arrow.Boss_Arrow_Target.Active);
            pilot.Beat("police call");
            pilot.TravelTo(arrow.Police_Station_Targets[arrow.Which_Target].Position);
            for (var page = 1; page <= 3; page++)
            {
                // Each page must be up before Enter is tapped, or the key could be spent on the
                // page before it.
                pilot.Until($"page {page} of the dialog shows", 2, () => Node.Find($"Dialog_Canvas_{page}") != null);
                pilot.Wait(0.6f);
                pilot.Beat($"dialog {page}");
                pilot.Tap(Key.Enter);
            }
            pilot.Until("a giver holds the boss", 1, () => pilot.Saved is { Fighting_Boss: true, Mission_Activator: not null });
        }
    }
}
