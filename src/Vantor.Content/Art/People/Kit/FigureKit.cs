namespace Vantor.Content;

/// <summary>
/// A bare body being dressed. Clothes are dyed on and raised from its four surfaces; gear is added beside them.
/// The arm and the leg are the right ones, about their own axes (+X is outward), and are mirrored at the end.
/// </summary>
public sealed partial class FigureKit
{
    private static readonly Vector3 HeadPivot = new(0, 1.12f, 0);

    private readonly MeshBuilder mesh;
    private Pigment hands;

    /// <param name="fineness">Scales the number of sides: more for a figure that fills the screen, fewer for one in a crowd.</param>
    public FigureKit(MeshBuilder mesh, Physique build, Pigment skin, float fineness)
    {
        (this.mesh, Build, Skin, hands) = (mesh, build, skin, skin);
        var scale = Near ? fineness : 1;
        Torso = HumanForm.Torso(mesh, (int)(20 * scale), build, skin);
        Head = HumanForm.Skull(mesh, (int)(20 * scale), build, skin);
        Arm = HumanForm.Arm(mesh, (int)(11 * scale), build, skin);
        Leg = HumanForm.Leg(mesh, (int)(12 * scale), build, skin);
    }

    public Physique Build { get; }

    public Pigment Skin { get; }

    public Sculpt Torso { get; }

    public Sculpt Head { get; }

    public Sculpt Arm { get; }

    public Sculpt Leg { get; }

    /// <summary>False for the far model, which leaves small things out.</summary>
    public bool Near => mesh.Detail >= 1;

    /// <summary>True for the near model and a hero's middle one. Others draw the smallest things plainly: a mitten for a fist.</summary>
    public bool Fine => mesh.Fine;

    public FigureKit OnTorso(Action<Sculpt> work) => Do(() => work(Torso));

    public FigureKit OnHead(Action<Sculpt> work) => Do(() => work(Head));

    public FigureKit OnArms(Action<Sculpt> work) => Do(() => work(Arm));

    public FigureKit OnLegs(Action<Sculpt> work) => Do(() => work(Leg));

    /// <summary>Something rigid on a bone. On a limb it is drawn about the limb's axis; on the head it grows with the head.</summary>
    public FigureKit Gear(int bone, Pigment pigment, Action<MeshBuilder> shape) => In(bone, () =>
    {
        var mark = mesh.Mark;
        shape(mesh.Paint(pigment.Colour, pigment.Finish).On(bone));
        mesh.Edit(mark, vertex => vertex with { Uv = Livery.Uv(pigment.Swatch, vertex.Position) });
    });

    public FigureKit Gear(int bone, Func<MeshBuilder, Sculpt> shape) => In(bone, () => shape(mesh).AddTo(mesh, _ => bone));

    /// <summary>Gear for the right side, and its mirror image.</summary>
    public FigureKit Pair(int bone, Pigment pigment, Action<MeshBuilder> shape) => Human.Opposite(bone) == bone
        ? Gear(bone, pigment, m => m.Mirror(_ => shape(m)))
        : Gear(bone, pigment, shape).Gear(Human.Opposite(bone), pigment, shape);

    public FigureKit Pair(int bone, Func<MeshBuilder, Sculpt> shape) => Gear(bone, shape).Gear(Human.Opposite(bone), shape);

    /// <summary>A pair too small to be seen from afar.</summary>
    public FigureKit Trinkets(int bone, Pigment pigment, Action<MeshBuilder> shape) => Near ? Pair(bone, pigment, shape) : this;

    /// <summary>Adds the dressed body to the mesh.</summary>
    public void Finish()
    {
        Torso.AddTo(mesh, HumanForm.TorsoBones);
        Gear(Human.Head, _ => Head).Pair(Human.RightHand, hands, Fist);
        foreach (var arm in (int[])[Human.LeftArm, Human.RightArm]) In(arm, () => Arm.AddTo(mesh, p => HumanForm.ArmBones(p, arm)));
        foreach (var leg in (int[])[Human.LeftThigh, Human.RightThigh]) In(leg, () => Leg.AddTo(mesh, p => HumanForm.LegBones(p, leg)));
    }

    // Loosely closed about the Z axis, so that one hand serves to punch, to run and to hold things.
    private void Fist(MeshBuilder m)
    {
        using var scope = m.At(new Vector3(0, 0.64f, 0), new(MathF.Pow(Build.Arms, 0.8f) * Build.Fists));
        if (!Near)
        {
            m.Loft(4, new(new(0, -0.08f, 0), 0, 0), new(new(0, -0.05f, 0), 0.028f, 0.036f), new(Vector3.Zero, 0.018f, 0.02f));
            return;
        }
        var thumb = new (Vector3, float)[]
        {
            (new(-0.004f, -0.012f, 0.014f), 0.013f), (new(-0.016f, -0.034f, 0.034f), 0.0115f), (new(-0.027f, -0.057f, 0.032f), 0.009f),
            (new(-0.031f, -0.064f, 0.028f), 0),
        };
        if (!Fine)
        {
            // A mitten: the palm and the curled fingers in one block, which is as wide as the knuckles.
            m.Loft(10, new(new(-0.008f, -0.081f, 0), 0, 0), new(new(-0.008f, -0.076f, 0), 0.024f, 0.032f, Squareness: 0.5f),
                new(new(-0.008f, -0.05f, 0), 0.027f, 0.033f, Squareness: 0.45f), new(new(0, -0.026f, 0), 0.019f, 0.03f, Squareness: 0.3f),
                new(new(0, 0.004f, 0), 0.016f, 0.019f));
            m.Tube(5, thumb);
            return;
        }
        m.Loft(8, new(new(0.004f, -0.066f, 0), 0, 0), new(new(0.002f, -0.058f, 0), 0.016f, 0.031f, Squareness: 0.4f),
            new(new(0, -0.026f, 0), 0.019f, 0.03f, Squareness: 0.3f), new(new(0, 0.004f, 0), 0.016f, 0.019f));
        for (var finger = 0; finger < 4; finger++)
        {
            var (z, y) = (0.0235f - finger * 0.0157f, -0.068f + MathF.Abs(finger - 1) * 0.0025f);
            m.Tube(5, (new(0.009f, y + 0.016f, z), 0.009f), (new(0.005f, y, z), 0.0102f), (new(-0.022f, y - 0.002f, z), 0.0095f),
                (new(-0.027f, y + 0.02f, z), 0.008f), (new(-0.025f, y + 0.026f, z), 0));
        }
        m.Tube(5, thumb);
    }

    private FigureKit In(int bone, Action draw)
    {
        var side = Human.Opposite(bone) > bone ? -1 : 1;
        using var scope = bone switch
        {
            Human.Head => mesh.At(HeadPivot * (1 - Build.Head), new(Build.Head)),
            >= Human.LeftArm and <= Human.RightHand => mesh.At(Vector3.Right * side * Build.Shoulders, new(side, 1, 1)),
            >= Human.LeftThigh and <= Human.RightFoot => mesh.At(Vector3.Right * side * Build.Stance, new(side, 1, 1)),
            _ => mesh.At(Place.Origin),
        };
        return Do(draw);
    }

    private FigureKit Do(Action work)
    {
        work();
        return this;
    }
}
