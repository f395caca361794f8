using static Vantor.Content.Quadruped;

namespace Vantor.Content;

// Everything on the head is measured in head radii from its middle, with +Z along the muzzle.
public sealed partial class AnimalKit
{
    private const int Pupil = 0x16121a, Tongue = 0xc8505c, Tooth = 0xf8f4e4;

    private Sculpt? skull;

    /// <summary>The skull with a muzzle that ends at <paramref name="tip"/>, and the lower jaw.</summary>
    public AnimalKit Face(float tip, float halfWidth, float halfHeight, Pigment chin, Action<Sculpt>? mark = null, float height = 0.92f)
    {
        var line = halfHeight - 0.55f;
        OnHead(m => skull = Sculpt.Along(m, 14, coat, new(-0.85f, 0, 0, 0), new(-0.5f, 0, 0.8f, 0.8f * height), new(0.1f, 0, 1, height),
            new(0.65f, -0.05f, 0.78f, 0.74f * height),
            new(1.02f, line, halfWidth * 1.1f, halfHeight * 1.12f, 0.15f),
            new(tip - 0.14f, line - 0.02f, halfWidth, halfHeight * 0.92f, 0.25f), new(tip, line - 0.02f, 0, 0)), mark);
        return OnHead(m => Sculpt.Along(m, 8, chin, new(0, -0.5f, 0, 0), new(0.4f, -0.58f, halfWidth * 1.2f, 0.24f),
            new(tip - 0.3f, -0.64f, halfWidth * 0.78f, 0.14f), new(tip - 0.12f, -0.62f, 0, 0)),
            jaw => jaw.Dye(Stencil.Above(-0.55f) & Stencil.Middle(halfWidth * 0.6f), Tongue), Jaw);
    }

    public AnimalKit Nose(float z, float y, float size, Pigment pigment) =>
        Pair(pigment.Glossy, m => m.Ball(new(size * 0.25f, y, z), new Vector3(size, size * 0.75f, size * 0.8f), 8));

    /// <summary>Set into the skull where a direction leaves it, or with a lift standing out of it.</summary>
    public AnimalKit Eyes(Pigment iris, Vector3 direction, float size = 0.17f, float lift = 0)
    {
        var at = skull!.Toward(direction) + direction.Unit * (lift - size * 0.62f);
        var outward = new Vector3(at.X, at.Y * 0.6f, at.Z * 1.15f).Unit;
        return !Near ? this : Pair(Pupil, m => m.Ball(at + new Vector3(0, 0.12f, -0.1f) * size, size * 1.08f, 7))
            .Pair(iris.Glossy, m => m.Ball(at + outward * size * 0.3f, size * 0.9f, 7))
            .Pair(((Pigment)Pupil).Glossy, m => m.Ball(at + outward * size * 0.8f, size * 0.48f, 6))
            .Pair(((Pigment)Tooth).Lit, m => m.Ball(at + (outward * 1.16f + Vector3.Up * 0.24f) * size, size * 0.16f, 4));
    }

    /// <summary>Flattened leaves, half as long as <paramref name="size"/> is high, leaning outward by so many degrees.</summary>
    public AnimalKit Ears(Vector3 at, Vector2 size, float lean, Pigment inside, bool pointed = false, Pigment? outside = null,
        float turn = 15)
    {
        mesh.Mirror(_ => OnHead(m => Leaf(m), ear => ear.Dye(Stencil.Oval(0, 0, size.X * 0.58f, size.Y * 0.68f, 8).Front, inside), Head,
            new(at, Quaternion.Yaw(turn) * Quaternion.Euler(0, 0, -lean))));
        return this;

        Sculpt Leaf(MeshBuilder m) =>
            Sculpt.Along(m, 8, outside ?? coat, new(0, -size.Y, 0, 0), new(0, -size.Y * 0.55f, size.X * (pointed ? 1 : 0.85f), 0.12f),
            new(0, size.Y * (pointed ? 0.2f : 0.5f), size.X * (pointed ? 0.7f : 0.88f), 0.08f),
            new(0, size.Y * (pointed ? 1.2f : 1), 0, 0));
    }

    public AnimalKit Fangs(float x, float length, params float[] places) => !Near ? this : Pair(Tooth, m =>
    {
        foreach (var z in places) m.Tube(4, (new(x, -0.42f, z), 0.075f), (new(x, -0.5f - length, z), 0));
    });

    /// <summary>Something on the right of the head, and its mirror image.</summary>
    public AnimalKit Pair(Pigment pigment, Action<MeshBuilder> shape)
    {
        using var scope = mesh.At(form.HeadPlace, new(form.SkullSize));
        mesh.Paint(pigment.Colour, pigment.Finish).On(Head).Mirror(_ => shape(mesh));
        return this;
    }

    public AnimalKit OnHead(Func<MeshBuilder, Sculpt> shape, Action<Sculpt>? mark = null, int bone = Head, Place? place = null)
    {
        using var head = mesh.At(form.HeadPlace, new(form.SkullSize));
        using var part = mesh.At(place ?? Place.Origin);
        return Add(shape(mesh), mark, _ => bone);
    }

    /// <summary>An elephant's, hanging from the face.</summary>
    public AnimalKit Proboscis(Action<Sculpt> mark, params Hoop[] hoops)
    {
        using var head = mesh.At(form.HeadPlace, new(form.SkullSize));
        return Add(Sculpt.Along(mesh, 10, coat, hoops), mark,
            p => p.Y > -1.3f ? HumanForm.Blend(Head, Trunk, -0.2f, -1.2f, p.Y) : HumanForm.Blend(Trunk, TrunkEnd, -1.4f, -2.6f, p.Y));
    }
}
