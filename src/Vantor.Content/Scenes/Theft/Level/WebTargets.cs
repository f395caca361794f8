namespace Vantor.Content;

/// <summary>Things to be shot with a web: they glow for as long as they can be hit, and keep the web afterwards.</summary>
public static class WebTargets
{
    private static readonly Mesh Strands = MeshBuilder.Mesh("Web mark", mesh =>
    {
        mesh.Paint(Colour.White, new(Glow: 0.6f));
        for (var i = 0; i < 9; i++)
        {
            mesh.Bar(new(0, 0, 0.1f), Spoke(i) * 0.62f, 0.025f);
            foreach (var ring in (float[])[0.18f, 0.33f, 0.48f]) mesh.Bar(Spoke(i) * ring, Spoke(i + 1) * ring, 0.02f);
        }

        static Vector3 Spoke(int i) => new(Scalar.Sin(i * 40), Scalar.Cos(i * 40), 0.08f);
    });

    /// <summary>A target that faces forward. Its first child is the web that a hit leaves.</summary>
    public static Node Put(Node parent, string name, Place at, float size, Colour colour)
    {
        var target = parent.Child(name, at);
        // The aim must find it, and the hero's feet must not.
        (target.Tag, target.Layer) = ("WebTarget", Criminals.HitBoxLayer);
        Splat(target);
        var box = target.Add(new BoxCollider { Size = new(size, size, 0.6f), IsTrigger = true });
        var glow = target.Child("Glow", Vector3.Forward * 0.08f);
        glow.Add(new Hovering { Throb = 0.1f, Beats = 1.6f });
        glow.Add(new Flare { Colour = colour, Size = size * 0.9f, Glow = 1 });
        Pickups.Hoop(glow, colour, size * 0.42f);
        target.Add(new ShownWhen { Target = glow, Condition = () => box.Enabled });
        return target;
    }

    /// <summary>A web stuck to something that faces forward. It starts hidden.</summary>
    public static Node Splat(Node parent)
    {
        var web = parent.Child("Web mark", Vector3.Forward * 0.05f).Hidden();
        web.Add(new MeshView { Mesh = Strands, CastsShadow = false });
        web.Add(new AudioSource { Clip = Sounds.Unlock, PlayOnEnable = true });
        Fx.Sparks(web).PlayOnEnable = true;
        return web;
    }
}
