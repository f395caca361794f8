/*
 * Turns the state of a CriminalAI into tint, warning mark, animation and a final shrink. OnFrame
 * polls the criminal and compares its health with the previous frame's, while Strike and Thud are
 * called by beats in the clips of CriminalStates. The builder has to fill the public fields before
 * OnStart, which reads the starting health and scale from them.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>
/// Lets a player read a criminal: it flashes when hit, glows while it guards and winds up, and goes in a puff once beaten.
/// </summary>
public sealed class CriminalLook : Component
{
    private const float FlashTime = 0.1f, LieTime = 2.7f, ShrinkTime = 0.25f, LeastBlow = 5;
    private static readonly Colour Flash = new(3, 3, 3), Glow = new(1.7f, 1.55f, 0.6f);

    public CriminalAI Criminal = null!;
    public SkinnedView Skin = null!;
    public Node Warning = null!, Chest = null!;

    private float health, flashUntil, deadFor;
    private Vector3 size;

    /// <summary>The moment of its own blow, which may meet a block or thin air.</summary>
    public void Strike()
    {
        // With nobody in reach, hero is null, blocked stays false and a whoosh plays. A true
        // blocked therefore implies a hero.
        var hero = Criminal.Player_Attack_Detector.Player_Found.OrNull();
        var blocked = hero?.Get<DefendMechanic>() is { Defending: true };
        if (blocked) Fx.Once(Fx.BlockFlash, Chest.Position.LerpTo(hero!.Position + Vector3.Up, 0.6f));
        if (Criminal.isBoss) Fx.Once(Fx.Slam, Node.ToWorld(Vector3.Forward * 0.6f), 0.6f);
        Criminal.Impact_Sound.Play(blocked ? Sounds.Block : Dice.Cosmetic.Pick(hero == null ? Sounds.Whooshes : Sounds.Blows));
    }

    public void Thud()
    {
        Fx.Once(Fx.Dust, Skin.Node.ToWorld(Vector3.Back * 0.5f), size.X * 0.8f);
        Listener.PlayAt(Sounds.Thud, Node.Position);
    }

    protected override void OnStart() => (health, size) = (Criminal.Enemy_Health, Skin.Node.LocalScale);

    protected override void OnFrame()
    {
        // Compares before health is overwritten. A drop from 100 to 95 in one frame flashes; a
        // steady drain of 2 per frame does not.
        if (health - Criminal.Enemy_Health >= LeastBlow) flashUntil = Time.Now + FlashTime;
        health = Criminal.Enemy_Health;
        var guarding = Warning.Active = Criminal.Blocking && !Criminal.Dead;
        // Swings between 0.1 and 1, so the glow never goes out fully while guarding.
        var pulse = guarding ? 0.55f + 0.45f * MathF.Sin(Time.Now * 22) : 0;
        Skin.Tint = Time.Now < flashUntil ? Flash : Colour.White.LerpTo(Glow, pulse);

        var animator = Node.Need<Animator>();
        animator.Set(CriminalStates.Guarding, guarding);
        // Divided by size because a larger figure covers more ground per stride: 2.28 at size 1.14
        // plays as 2.
        animator.Set(CriminalStates.Pace, Node.Need<Mover>().Velocity.Flat.Length() / size.X);
        if (Criminal.Alert && !Criminal.Dead) animator.Set("Attack", true);
        // Draws the figure back to its root after a shove, keeping four fifths of the offset per
        // frame. Hit and Dead are left out because their clips move the figure themselves.
        if (animator.State is not ("Hit" or "Dead")) Skin.Node.LocalPosition *= 0.8f;
        if (!Criminal.Dead) return;
        // True only on the frame that crosses LieTime, so there is one puff. It has to come before
        // deadFor advances.
        if (deadFor < LieTime && deadFor + Time.Delta >= LieTime) Fx.Once(Fx.Dust, Skin.Node.Position, size.X);
        deadFor += Time.Delta;
        Skin.Node.LocalScale = size * MathF.Max(0.01f, 1 - Scalar.Clamp01((deadFor - LieTime) / ShrinkTime));
    }
}
