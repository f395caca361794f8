namespace Vantor.Game;

/// <summary>
/// Points the punch and the web at the criminal that the player most likely means. Both are thin rays, which a mouse and four keys
/// would seldom bring onto a moving body.
/// </summary>
public sealed class CombatAim : Component
{
    private const float WebRange = 24, WebCone = 32, ChestHeight = 0.8f;

    /// <summary>Units of distance that a criminal right behind the hero counts as farther than one in front.</summary>
    private const float TurnCost = 0.7f;

    public MeleeMechanic Melee = null!;

    /// <summary>The clip of the web shot calls this as it begins.</summary>
    public void FaceWebTarget() => Node.TurnToward(Node.Position + Melee.Web_Spawn.Forward);

    protected override void OnFrame()
    {
        var (at, view) = (Node.Position, Melee.Player_Camera.Forward);
        Node? punched = null, webbed = null;
        var (punchCost, webCost) = (MeleeMechanic.AimRange, float.MaxValue);
        foreach (var hitBox in Node.AllTagged(CityTags.HitBox))
        {
            var (criminal, way) = (hitBox.Need<EnemyDamageDetection>().Criminal_AI, hitBox.Position - at);
            if (criminal.Dead || way.Length() > WebRange) continue;
            var cost = way.Length() + TurnCost * Node.Forward.AngleTo(way.Flat) / 180;
            if (cost < punchCost) (punched, punchCost) = (hitBox, cost);
            var aside = view.Flat.AngleTo(way.Flat);
            var inSight = aside < WebCone || criminal.Attack_Player;
            if (inSight && !criminal.Webbed && aside + way.Length() < webCost) (webbed, webCost) = (hitBox, aside + way.Length());
        }
        Melee.Attack_Raycast.Rotation = punched == null ? Node.Rotation : Quaternion.Looking((punched.Position - at).Flat);
        if (webbed == null) Melee.Web_Spawn.Rotation = Quaternion.Looking(view with { Y = MathF.Max(view.Y, 0) + 0.05f });
        else Melee.Web_Spawn.LookAt(webbed.Position + Vector3.Up * ChestHeight);
    }
}
