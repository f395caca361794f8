using Vantor.Game;

namespace Vantor.Drive;

/// <summary>What a fight came to: blows that did damage, blows of the criminals that met a block, and webs that caught someone.</summary>
public sealed record FightTally(int Blows, int Blocks, int Webs);

/// <summary>Fighting with the keys of a player: run up, punch, block a wind-up, and throw a web now and then.</summary>
public static class FightSkills
{
    private const float PunchRange = 1.25f, PunchInterval = 0.2f, WebInterval = 7, LookAhead = 1.6f;

    private static readonly float[] Detours = [0, 30, -30, 60, -60, 90, -90, 130, -130];

    private static bool AboutToStrike(CriminalAI foe) => foe.Attack_Player && foe.Node.Need<Animator>() is var animator
        && (animator.State is "Attack" or "Strike") && animator.NormalisedTime < (foe.isBoss && animator.State == "Attack" ? 2 : 0.45f);

    extension(Pilot pilot)
    {
        public float HeroHealth => pilot.Hero.Node.Need<PlayerHealth>().Health;

        /// <summary>The live criminals within a range, the nearest first.</summary>
        public CriminalAI[] Criminals(float range = 30)
        {
            List<CriminalAI> found = [];
            foreach (var hitBox in Node.AllTagged(CityTags.HitBox)) found.Add(hitBox.Need<EnemyDamageDetection>().Criminal_AI);
            return [.. found.Where(criminal => !criminal.Dead && pilot.DistanceTo(criminal.Node) < range)
                .OrderBy(criminal => pilot.DistanceTo(criminal.Node))];
        }

        /// <summary>Beats every criminal within a range.</summary>
        /// <param name="parryFirst">Lets the first of them strike, and blocks, before hitting back.</param>
        /// <param name="beats">Marks the first wind-up, block, blow and web as beats.</param>
        public FightTally Fight(float range = 30, float within = 90, bool parryFirst = false, bool beats = false)
        {
            var (watch, nextMove, nextWeb, webs) = (new FightWatch(pilot, beats), 0f, 0f, 0);
            CriminalAI[] foes = [];
            pilot.Until("the criminals are beaten", within, () => (foes = pilot.Criminals(range)).Length == 0, () =>
            {
                var tally = watch.Observe(foes);
                var (threatened, near) = (foes.Any(AboutToStrike), pilot.InReach(foes[0]));
                var striking = near && !threatened && !(parryFirst && tally.Blocks == 0);
                if (pilot.Hero.Node.Need<MeleeMechanic>().Web_Projectile_Clone != null || tally.Webs > webs)
                    nextWeb = pilot.Seconds + WebInterval;
                webs = tally.Webs;
                var ready = striking && pilot.Seconds > nextMove;
                var webbing = ready && tally.Blows > 1 && pilot.Seconds > nextWeb && !foes[0].Webbed;
                var punching = ready && !webbing;
                if (ready) nextMove = pilot.Seconds + (webbing ? 3 : 1) * PunchInterval;
                pilot.SteerRound(foes[0].Node.Position);
                pilot.Hold(Key.W, !threatened && !(near && (striking || foes[0].Attack_Player)));
                pilot.Hold(Key.Q, threatened);
                pilot.Hold(Key.G, webbing);
                pilot.Hold(Key.F, punching);
            });
            pilot.ReleaseAll();
            return watch.Tally;
        }

        public void Free(HostageSystem hostage)
        {
            pilot.WalkRound(hostage.Node.Position, near: 1.1f);
            pilot.Hold(Key.T);
            pilot.Until("the hostage is free", 2, () => hostage.Hostage_Free);
            pilot.Release(Key.T);
        }

        /// <summary>Runs to a point nearby, past the things that stand in the way.</summary>
        public void WalkRound(Vector3 point, float near = 0.8f, float within = 15)
        {
            pilot.Face((point - pilot.HeroAt).Heading);
            pilot.Hold(Key.W);
            pilot.Until($"the hero gets to {point}", within, () => (point - pilot.HeroAt).Flat.Length() < near,
                () => pilot.SteerRound(point));
            pilot.Release(Key.W);
        }

        private void SteerRound(Vector3 point)
        {
            var way = (point - pilot.HeroAt).Flat;
            var reach = MathF.Min(way.Length(), LookAhead);
            pilot.LookToward(way.Heading + Detours.FirstOrDefault(detour => !Physics.SphereCast(pilot.HeroAt + Vector3.Up * 0.55f, 0.22f,
                Quaternion.Yaw(detour) * way.Unit, out _, reach, Layers.Mask(Layers.Default))));
        }

        private float DistanceTo(Node node) => node.Position.DistanceTo(pilot.HeroAt);

        private bool InReach(CriminalAI foe) => foe.Attack_Player || pilot.DistanceTo(foe.Node) < PunchRange;
    }
}
