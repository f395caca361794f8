/*
 * Draws one of two hospitals when Targeting goes on, then turns the arrow to it each frame until
 * Targeting goes off.
 */
namespace Vantor.Game;

/// <summary>The arrow that leads a carrying hero to a hospital.</summary>
public sealed class ArrowTarget : Component
{
    public bool Targeting, Set_Random_Target;
    public Node? Target;
    public Node Arrow_Target = null!, Arrow_Camera = null!;
    public int Which_Target;

    protected override void OnFrame()
    {
        // Set_Random_Target still holds the last frame's Targeting, so the draw happens once per
        // trip and a later change by HospitalNearby lasts.
        if (Targeting && !Set_Random_Target) Which_Target = Dice.Game.Range(0, 2);
        Arrow_Camera.Active = Arrow_Target.Active = Set_Random_Target = Targeting;
        if (!Targeting) return;
        Target = Node.Find(Which_Target == 0 ? "Hospital_1_Target" : "Hospital_2_Target");
        if (Target != null) Arrow_Target.LookAt(Target.Position);
    }
}
