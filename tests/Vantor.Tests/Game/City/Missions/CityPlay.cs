/*
 * Gives mission tests a running city and quick ways to start and finish a mission. Run opens a
 * session and hands over a pilot, who steers the hero. Begin then puts a chosen mission into an
 * area and enters it, and Settle brings that mission to a won end, so it needs an area whose
 * mission has begun.
 */
using Vantor.Game;

namespace Vantor.Tests;

/// <summary>The whole city with a hero before its first area, and short cuts through what a test is not about.</summary>
public static class CityPlay
{
    public static Template Fight => StreetMissions.All[0];

    public static Template Hostages => StreetMissions.All[7];

    public static Template Injured => StreetMissions.All[9];

    public static void Run(Action<Pilot> play)
    {
        using var session = new Session(new());
        MissionRoutes.InArea("test", 0, (pilot, _) => play(pilot)).Run(session);
    }

    extension(Pilot pilot)
    {
        public PlayerHealth Life => pilot.Hero.Node.Need<PlayerHealth>();

        public void JumpTo(Vector3 point)
        {
            // The wait lets the world run for a moment at the new place before the next jump.
            pilot.Hero.Node.Position = point;
            pilot.Wait(0.2f);
        }

        public MissionSystem Begin(int index, Template mission)
        {
            var area = MissionSkills.Areas[index];
            // The mission is set before the hero enters, so that this one begins.
            MissionSkills.Rig(area, mission);
            pilot.JumpTo(area.Node.Position + Vector3.Back * 25);
            pilot.JumpTo(MissionSkills.Doorstep(area));
            pilot.Enter(area);
            return area;
        }

        /// <summary>Fells the criminals, frees the hostages and delivers the injured, all at once.</summary>
        public void Settle(MissionSystem area)
        {
            var mission = area.Thugs!;
            // A copy of the tree, since the jumps below let the game run and change it during the
            // loop.
            foreach (var member in mission.Node.Tree().ToArray())
            {
                // With ?. the assignment is skipped for members that lack the component, so one
                // loop serves all kinds of mission.
                member.Get<CriminalAI>()?.Enemy_Health = 0;
                member.Get<HostageSystem>()?.Hostage_Free = true;
                if (member.Get<InjuredCivilian>() != null) pilot.JumpTo(member.Position);
            }
            // Only after every injured person has been visited does the hero go to the hospital.
            if (mission.Other_Mission) pilot.JumpTo(Node.Find("Hospital_1_Target")!.Position);
            pilot.Until("the mission is won", 1, () => mission is { Ended: true, Won: true });
        }
    }
}
