/*
 * Adds the fighting states to the hero's machine: guard, flinch, web shot, block, death and a
 * round of four blows. InFights relies on the parameters and on the "Movement" and "Falling"
 * states that earlier stages declare, so it must come after them. Events in the clips call
 * components such as MeleeMechanic and PlayerHealth, which ties attacks and trails to the
 * animation's timing.
 */
using Vantor.Game;
using static Vantor.Content.HumanClips;

namespace Vantor.Content;

public static partial class HeroStates
{
    /// <summary>The share of a blow after which the next may follow.</summary>
    private const float BlowEnd = 0.88f;

    private static StateMachine InFights(this StateMachine machine)
    {
        var (attacking, resting, running) = (When.On("Attacking"), When.Off("Attacking"), When.Above("speed", 3));
        // The order here is the order of the blows, the first being "Punch_1". Event times count
        // in the adjusted clip: the uppercut's trail stops at 0.36 of 0.48, three quarters through
        // and so before BlowEnd.
        Clip[] combination =
        [
            Blow(Jab, melee => melee.Left_Trail()),
            Blow(Cross.Lasting(0.42f), melee => melee.Right_Trail()),
            Blow(Uppercut.Lasting(0.48f), melee => melee.LeftHand_Trail())
                .With(Event.At<MeleeMechanic>(0.36f, m => m.LeftHand_Trail_Stop())),
            Blow(Kick.Lasting(0.54f), melee => melee.PlayerMove()),
        ];
        var webShot = WebShot.OnBeats<MeleeMechanic>(melee => melee.Web_Shoot())
            .With(Event.At<MeleeMechanic>(0, melee => melee.FP_Web_Shoot()), Event.At<CombatAim>(0, aim => aim.FaceWebTarget()));

        // No transition leads into "Flinch", "Web_Shoot", "Defend" or "Dead", so they have to be
        // entered by name. "Dead" has none of its own leading out either, and reports the death at
        // 1.78 of its 1.8 seconds.
        machine = machine
            .State("Guard", FightIdle)
            .State("Flinch", HumanClips.Hit.Lasting(0.45f))
            .State("Web_Shoot", webShot.Lasting(0.5f))
            .State("Defend", Block)
            .State("Dead", Death.Lasting(1.8f).With(Event.At<PlayerHealth>(1.78f, health => health.PlayerDead())))
            .Go("Movement", "Punch_1", 0, attacking, OnGround)
            .Go("Guard", "Punch_1", 0, attacking)
            .Go("Flinch", "Punch_1", 0, attacking)
            .Go("Guard", "Movement", 0.1f, When.Above("speed", 0.5f))
            .Go("Guard", "Falling", 0.2f, OffGround)
            .Go("Flinch", "Movement", 0.1f, running)
            .After("Guard", 2, "Movement", 0.3f)
            .After("Flinch", 0.95f, "Guard", 0.1f)
            .After("Web_Shoot", 0.9f, "Guard", 0)
            .After("Defend", 1.03f, "Guard", 0)
            .Go("Defend", "Movement", 0.1f, When.Above("speed", 9));
        for (var index = 0; index < combination.Length; index++)
        {
            // The remainder closes the round: index 0 gives "Punch_1" then "Punch_2", and index 3
            // gives "Punch_4" then "Punch_1".
            var (state, next) = ($"Punch_{index + 1}", $"Punch_{(index + 1) % combination.Length + 1}");
            // At 0.88 of a blow the next follows if "Attacking" is on, otherwise the guard. A hero
            // who has stopped attacking and moves faster than 3 gets away sooner, at 0.6.
            machine = machine.State(state, combination[index])
                .After(state, BlowEnd, next, 0, attacking)
                .After(state, BlowEnd, "Guard", 0, resting)
                .After(state, 0.6f, "Movement", 0.1f, resting, running);
        }
        return machine;
    }

    /// <summary>
    /// Gives a blow its shared events: the attack on the clip's beats, and at the start both its
    /// own opening action and the first-person attack.
    /// </summary>
    private static Clip Blow(Clip clip, Action<MeleeMechanic> begin) => clip.OnBeats<MeleeMechanic>(melee => melee.Player_Attack())
        .With(Event.At(0, begin), Event.At<MeleeMechanic>(0, melee => melee.FP_Attack()));
}
