/*
 * Builds criminals from a Criminal description, either ready to fight (Of) or waiting to notice
 * the hero (OnWatch). Both go through Build, which assembles body, health bar, CriminalAI, three
 * trigger sensors and CriminalLook on one root. The sensors and the CriminalAI refer to each
 * other, so the CriminalAI is made first and its detector fields are filled in afterwards. The
 * static lists hold one template per figure and kind.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>The criminals of both worlds, as lists for a spawner to draw from.</summary>
public static class Criminals
{
    /// <summary>Found by the hero's aim, and by none of the probes that move the hero.</summary>
    public const int HitBoxLayer = 8;

    private const float BodyRadius = 0.25f, AttackRange = 0.74f, NoticeRange = 9, StripWidth = 0.48f, StripHeight = 0.055f;

    /// <summary>
    /// Shifted by half its width so that one edge lies on the node's origin. Scaling it in X then
    /// shortens it toward that edge instead of toward the middle.
    /// </summary>
    private static readonly Mesh Strip = MeshBuilder.Mesh("Health strip", mesh => mesh.Box(new(-0.5f, 0, 0), new(1, 1, 0.002f)));

    /// <summary>
    /// Each figure is 0.25 faster than the one before: 2.8, 3.05, 3.3 and so on, which keeps a
    /// group from moving as one.
    /// </summary>
    public static readonly Template[] Thugs = [.. Cast.Thugs.Select((figure, index) => Of(new(figure) { Speed = 2.8f + index * 0.25f }))];
    public static readonly Template[] Batters = [.. Cast.Thugs.Select(figure => Of(new(figure) { Speed = 2.6f, Holds = HandProps.Bat }))];
    public static readonly Template[] Toughs =
        [.. Cast.Toughs.Select(figure => Of(new(figure) { Tough = true, Size = 1.14f, Speed = 2.2f }))];
    public static readonly Template[] Gunmen = [Of(new(Cast.Gunman) { Speed = 3.4f, Holds = HandProps.Pistol })];

    public static Template Of(Criminal kind) => new(kind.Figure.Name, root => Build(root, kind));

    /// <summary>A copy that paces between its place and a point that far ahead, or stands, until it notices the hero of a level.</summary>
    public static Template OnWatch(Criminal kind, float beat = 0) => new(kind.Figure.Name, root =>
    {
        // Build leaves the criminal alert, so this has to be undone after it returns. A beat of 0
        // means no patrol and no patrol points.
        var criminal = Build(root, kind);
        (criminal.Alert, criminal.Patrol) = (false, beat > 0);
        if (beat > 0)
            (criminal.PatrolPos1, criminal.PatrolPos2) = (root.Child("Patrol_1"), root.Child("Patrol_2", Vector3.Forward * beat));
        root.Trigger("Notice_Range", new SphereCollider { Radius = NoticeRange })
            .Add(new AI_PlayerDetector { CriminalAI_instance = criminal });
    });

    /// <summary>
    /// Fills the root and returns its CriminalAI, so that OnWatch can adjust it.
    /// </summary>
    private static CriminalAI Build(Node root, Criminal kind)
    {
        // Body measures grow with size: at 1.14 the girth is 0.285. The colliders and the bar's
        // height derive from these two.
        var (girth, height) = (BodyRadius * kind.Size, Human.Height * kind.Size);
        var (middle, chest) = (Vector3.Up * height / 2, root.Child("Chest", new(0, height * 0.72f, girth)));
        chest.LocalScale = new(0.7f);
        // The visible figure is a child of its own, so that its size, the shoves of the clips and
        // the final shrink leave the root's mover and colliders alone.
        var figure = new Node(CriminalStates.FigurePath, root) { LocalScale = new(kind.Size) };
        var rig = kind.Figure.Wear(figure);
        if (kind.Holds is { } weapon) rig.Hold(weapon);
        kind.Aura?.Invoke(figure);

        root.Layer = Layers.Unprobed;
        root.Add(new Mover { Radius = girth, Height = height, Centre = middle });
        root.Add(new Animator { Machine = kind.Strike is { } strike ? CriminalStates.Boss(strike) : CriminalStates.Thug });
        root.Add<MapIcon>(kind.IsBoss ? new() { Picture = Icons.Skull } : new() { Picture = Icons.Dot, Colour = Theme.Red, Size = 0.7f });
        var pivot = root.Child("Health_Bar_Pivot", Vector3.Up * (height + 0.24f));
        // The ground reaches 0.016 beyond the bar on each side and so shows as a border. The
        // different depths keep the two from sharing a plane.
        Bar(pivot, "Ground", Theme.Ink, margin: 0.016f, depth: 0);
        var bar = Bar(pivot, "Bar", Theme.Red, margin: 0, depth: 0.01f);
        // Alert is the default here, and OnWatch turns it off. The scream's pitch is the inverse
        // of size, so a criminal of 1.14 sounds deeper, at about 0.88.
        var criminal = root.Add(new CriminalAI
        {
            Alert = true,
            isBoss = kind.IsBoss,
            Enemy_Health = kind.IsBoss ? 700 : 100,
            Tough_Guy = kind.Tough,
            Speed = kind.Speed,
            Health_Bar_Pivot = pivot,
            Health_Bar_Part = bar.Node,
            Health_Raw = bar,
            Health_Initial_Color = Theme.Red,
            Health_Fight_Color = Fx.Yellow,
            Attack_FX = Fx.HitFlash(chest),
            Block_FX = Fx.BlockFlash(chest),
            Death_FX = Fx.KnockOut(chest),
            Web_FX = Fx.Cocoon(figure).Hidden(),
            Impact_Sound = root.Add<AudioSource>(),
            Scream_Sound = chest.Add(new AudioSource { Pitch = 1 / kind.Size }),
            Impact_Clips = Sounds.Blows,
            Knockout_Clips = Sounds.Knockouts,
            Scream_Clips = Sounds.Cries,
            Block_Clip = Sounds.Block,
        });

        var hitBox = root.Trigger("Hit_Box", Capsule(girth + 0.17f), CityTags.HitBox);
        // Replaces the layer that Trigger has just set, so that an aim cast can pick out hit boxes
        // by HitBoxLayer.
        hitBox.Layer = HitBoxLayer;
        var webbed = hitBox.Add(new AudioSource { Clip = Sounds.Webbed });
        criminal.Enemy_Damage_Detector = hitBox.Add(new EnemyDamageDetection { Criminal_AI = criminal, Webbed_Sound = webbed });
        // Reach grows by less than half of the extra size: 0.74 for a person, about 0.80 at 1.14.
        criminal.Player_Attack_Detector = root.Trigger("Attack_Range", Capsule(AttackRange + (kind.Size - 1) * 0.45f))
            .Add(new PlayerAttackDetection { Criminal_AI = criminal });
        root.Trigger("Body_Sensor", Capsule(girth + 0.08f), CityTags.CriminalBody).Add(new CriminalDetection { Criminal_AI = criminal });

        // Starts hidden; CriminalLook shows it while the criminal blocks.
        var warning = pivot.Child("Warning", Vector3.Up * 0.1f).Hidden();
        Signals.Exclamation(warning, Fx.Yellow, 0.3f);
        // Needs the figure already dressed, because the SkinnedView is looked up on its node.
        root.Add(new CriminalLook { Criminal = criminal, Skin = figure.Need<SkinnedView>(), Warning = warning, Chest = chest });
        return criminal;

        // A capsule cannot be shorter than its two round ends, hence the floor of twice the
        // radius.
        CapsuleCollider Capsule(float radius) => new() { Radius = radius, Height = MathF.Max(height + 0.3f, 2 * radius), Centre = middle };
    }

    // The pivot faces the camera, so its right is the viewer's left, where the bar keeps its end.
    private static MeshView Bar(Node pivot, string name, Colour colour, float margin, float depth)
    {
        // Half the width plus the margin puts the edge at 0.24 for the bar and 0.256 for the
        // ground, which centres both on the pivot. This node carries the size, so the strip below
        // it keeps a scale of 1 as full length.
        var end = pivot.Child(name, new(StripWidth / 2 + margin, 0, depth));
        end.LocalScale = new(StripWidth + 2 * margin, StripHeight + 2 * margin, 1);
        return end.Child("Strip").Add(new MeshView { Mesh = Strip, Material = Material.Unlit, Tint = colour, CastsShadow = false });
    }
}
