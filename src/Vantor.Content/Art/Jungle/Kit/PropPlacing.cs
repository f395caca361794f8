/*
 * Turns Prop models into child nodes of the scene. Stand does this for one prop, with its near and
 * far meshes and a collider if it is solid, and returns the node; Fence stands panel after panel
 * and rescales each returned node. Board makes its own view, because it shows a picture instead of
 * a Prop.
 */
namespace Vantor.Content;

/// <summary>Stands single props about, at any angle.</summary>
public static class PropPlacing
{
    /// <summary>
    /// The far mesh takes over at 55; props not seen from afar vanish at 110, and boards at 165.
    /// </summary>
    private const float NearSight = 55;

    extension(Node parent)
    {
        public Node Stand(Prop prop, Place at, float scale = 1)
        {
            var node = parent.Child(prop.Near.Name, at);
            node.LocalScale = new(scale);
            node.Add(new MeshView
            {
                Mesh = prop.Near,
                FarMesh = prop.Far,
                Material = Material.City,
                FarDistance = NearSight,
                DrawDistance = prop.SeenFromAfar ? float.MaxValue : 2 * NearSight,
            });
            // A zero Solid means no collider. Otherwise the box is raised by half its height, to
            // stand on the origin.
            if (prop.Solid != Vector3.Zero) node.Add(new BoxCollider { Size = prop.Solid, Centre = Vector3.Up * prop.Solid.Y / 2 });
            return node;
        }

        /// <summary>A rail fence from post to post.</summary>
        public void Fence(params Vector3[] corners)
        {
            foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            {
                var panels = Frontage.Parts(from.DistanceTo(to), VillageProps.FenceLength);
                for (var i = 0; i < panels; i++)
                {
                    // Panels stand at the middles of equal shares and stretch along Z to close the
                    // run: three over 7.5 units stand at 1.25, 3.75 and 6.25, each scaled by about
                    // 1.04.
                    parent.Stand(VillageProps.Fence, new(from.LerpTo(to, (i + 0.5f) / panels), Quaternion.Looking(to - from)))
                        .LocalScale = new(1, 1, from.DistanceTo(to) / panels / VillageProps.FenceLength);
                }
            }
        }

        /// <summary>A painted board that faces forward from the middle of its foot.</summary>
        public void Board(Drawing picture, Place at, float width, float height) => parent.Child("Board", at).Add(new MeshView
        {
            Mesh = MeshBuilder.Mesh("Board", mesh => mesh.Paint(Colour.White, new(Glow: 0.4f))
                .Panel(default, width, height, Vector2.Zero, Vector2.One)),
            Material = new() { MainTexture = picture },
            CastsShadow = false,
            DrawDistance = 3 * NearSight,
        });
    }
}
