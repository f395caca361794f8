using static Vantor.Content.HumanForm;
using static Vantor.Content.Quadruped;

namespace Vantor.Content;

/// <summary>Lofts an animal onto its skeleton, part by part. Each part can be handed markings.</summary>
public sealed partial class AnimalKit(MeshBuilder mesh, Quadruped form, Pigment coat)
{
    private readonly Skeleton bones = form.MakeSkeleton();

    /// <summary>False for the far model, which leaves small things out.</summary>
    public bool Near => mesh.Detail >= 1;

    public AnimalKit Body(Action<Sculpt>? mark = null)
    {
        var (haunch, waist, chest) = form.Barrel;
        var (half, back, withers) = (form.Length / 2, form.Hip + haunch, form.Shoulder + chest);
        var body = Sculpt.Along(mesh, 14, coat,
            Ring(-half - haunch * 1.05f, form.Hip, 0), Ring(-half - haunch * 0.7f, form.Hip, haunch * 0.76f),
            Ring(-half + haunch * 0.1f, form.Hip, haunch),
            Ring(-half * 0.25f, Scalar.Lerp(back, withers, 0.25f) - waist * 1.04f, waist),
            Ring(half * 0.55f, form.Shoulder - chest * 0.04f, chest),
            Ring(half + chest * 0.45f, form.Shoulder, chest * 0.8f), Ring(half + chest * 0.85f, form.Shoulder, 0));
        return Add(body, mark, TrunkBones);

        Hoop Ring(float z, float y, float radius) => new(z, y, radius * form.Breadth, radius);
    }

    /// <param name="root">Its radius at the shoulders.</param>
    /// <param name="top">Its radius at the head.</param>
    public AnimalKit Throat(float root, float top, Action<Sculpt>? mark = null)
    {
        var (from, to) = (bones[Neck].Rest, bones[Head].Rest);
        // The neck bends in its lower half. A model with fewer rings between its hoops needs one more hoop there.
        Hoop[] bend = mesh.Roundness < 1 ? [Ring(from.LerpTo(to, 0.25f), Scalar.Lerp(root, top, 0.35f))] : [];
        var neck = Sculpt.Along(mesh, 11, coat, [Ring(from - (to - from).Unit * root * 0.8f, 0), Ring(from, root), .. bend,
            Ring(from.LerpTo(to, 0.5f), Scalar.Lerp(root, top, 0.65f)), Ring(to, top), Ring(to + (to - from).Unit * top * 0.6f, 0)]);
        return Add(neck, mark, p => Blend(Chest, Neck, -0.1f, 0.5f, Vector3.Dot(p - from, to - from) / (to - from).LengthSquared()));

        Hoop Ring(Vector3 at, float radius) => new(at.Z, at.Y, radius * MathF.Max(form.Breadth, 0.9f), radius);
    }

    /// <summary>All four, given by their radii at the top, the middle joint and the ankle, and by how far the toes reach.</summary>
    public AnimalKit Legs(float top, float middle, float ankle, float toes, Pigment foot, Action<Sculpt>? mark = null)
    {
        foreach (var first in (int[])[LeftFore, RightFore, LeftHind, RightHind])
        {
            var (root, knee, hock) = (bones[first].Rest, bones[first + 1].Rest, bones[first + 2].Rest);
            var (thigh, ground) = (top * (first >= LeftHind ? 1.2f : 1), hock with { Y = 0, Z = hock.Z + hock.Y * 0.12f });
            using var scope = mesh.At(Vector3.Right * root.X, new(MathF.Sign(root.X), 1, 1));
            var leg = Sculpt.Along(mesh, 8, coat, Ring(ground + Vector3.Up * ankle * 0.3f, ankle), Ring(hock, ankle * 1.08f),
                Ring(knee, middle * thigh / top, 0.85f), Ring(root + Vector3.Down * thigh * 0.35f, thigh, 0.58f),
                Ring(root + Vector3.Up * thigh * 0.85f, 0));
            Add(leg, mark, p => p.Y < (hock.Y + knee.Y) / 2
                ? Blend(first + 2, first + 1, hock.Y - ankle * 0.6f, hock.Y + ankle, p.Y)
                : Blend(first + 1, first, knee.Y - middle, knee.Y + middle, p.Y));
            var (z, r) = (ground.Z, ankle * 1.22f);
            Add(Sculpt.Upright(mesh, 8, foot, [new(0, 0, z, z, 0, true), new(0, r, z + r + toes, z - r * 0.9f),
                new(MathF.Min(r, 0.06f) * 0.8f, r, z + r + toes * 0.9f, z - r * 0.9f, 0, true),
                new(MathF.Min(r, 0.06f) * 1.7f, ankle * 0.9f, z + ankle * 0.9f, z - ankle * 0.9f)]), null, _ => first + 2);
        }
        return this;

        static Hoop Ring(Vector3 at, float radius, float flat = 1) => new(at.Z, at.Y, radius * flat, radius);
    }

    /// <summary>A tail through hoops that are placed from its root.</summary>
    public AnimalKit Brush(Action<Sculpt>? mark, params Hoop[] hoops)
    {
        var reach = bones[Tail].Rest.DistanceTo(bones[TailEnd].Rest);
        using var scope = mesh.At(bones[Tail].Rest);
        return Add(Sculpt.Along(mesh, 6, coat, hoops), mark, p => p.Length() < reach / 2
            ? Blend(Hips, Tail, 0, reach / 2, p.Length())
            : Blend(Tail, TailEnd, reach / 2, reach * 1.5f, p.Length()));
    }

    /// <summary>Shapes on the body or the tail, such as wool or scales, each vertex bound by where it lies.</summary>
    public AnimalKit Cover(Pigment pigment, Action<MeshBuilder> shape)
    {
        var mark = mesh.Mark;
        shape(mesh.Paint(pigment.Colour, pigment.Finish));
        mesh.Edit(mark, vertex => vertex with { Skin = TrunkBones(vertex.Position) });
        return this;
    }

    private SkinWeight TrunkBones(Vector3 p)
    {
        var (behind, reach) = (bones[Tail].Rest.Z - form.Barrel.Haunch * 0.4f - p.Z, -form.TailBend.Z);
        return behind < 0 ? Blend(Hips, Chest, -form.Length * 0.35f, form.Length * 0.3f, p.Z)
            : behind < reach / 2 ? Blend(Hips, Tail, 0, reach / 2, behind) : Blend(Tail, TailEnd, reach / 2, reach * 1.5f, behind);
    }

    private AnimalKit Add(Sculpt part, Action<Sculpt>? mark, Func<Vector3, SkinWeight> binding)
    {
        mark?.Invoke(part);
        part.AddTo(mesh, binding);
        return this;
    }
}
