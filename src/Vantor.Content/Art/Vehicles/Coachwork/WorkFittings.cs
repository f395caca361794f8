/*
 * Adds job-specific parts to a Coachwork that is being drawn, each method returning the car so
 * that calls can be chained in a design's Fit or Load. Sizes are fixed, while places come from the
 * cabin, the nose and fractions of the length that car.Z turns into positions. Paint is state on
 * the car, so each block takes the last paint set before it.
 */
namespace Vantor.Content;

/// <summary>The fittings of vehicles that have a job.</summary>
internal static class WorkFittings
{
    extension(Coachwork car)
    {
        public Coachwork RoofSign()
        {
            var foot = new Vector3(0, car.Cabin.Height - 0.02f, car.Middle);
            car.Paint(CarColours.Headlamp, Finish.Lamp).Mesh.Block(foot, new(0.6f, 0.17f, 0.2f), 0.03f);
            car.Paint(CarColours.Black, Finish.Matt);
            // Even steps sit at 0.04 and odd ones at 0.085, where the lower row ends, which makes
            // a chequer. A negative odd i gives -1, not 0, so it still counts as odd. The blocks
            // are 0.01 deeper than the sign and show on both faces.
            for (var i = -2; i <= 2 && !car.Far; i++)
                car.Mesh.Block(foot + new Vector3(i * 0.09f, i % 2 == 0 ? 0.04f : 0.085f, 0), new(0.09f, 0.045f, 0.21f));
            return car;
        }

        /// <summary>The housing that <see cref="Beacons"/> flash in.</summary>
        public Coachwork LightBar()
        {
            var foot = new Vector3(0, car.Cabin.Height - 0.03f, car.Middle);
            car.Paint(CarColours.Black).Mesh.Block(foot, new(0.95f, 0.05f, 0.18f));
            car.Paint(CarColours.Chrome).Mesh.Block(foot, new(0.2f, 0.12f, 0.15f), 0.02f);
            return car;
        }

        /// <summary>A golden shield on each door.</summary>
        public Coachwork Badge(float at, float height) => car.Paint(CarColours.Gold).Both(mesh =>
        {
            Vector3 At(float along, float up) => new(car.Half + 0.024f, height + up, car.Z(at) + along);
            mesh.Face(At(-0.1f, 0.1f), At(0, 0.125f), At(0.1f, 0.1f), At(0.09f, -0.04f), At(0, -0.13f), At(-0.09f, -0.04f));
        });

        public Coachwork BusFittings()
        {
            var top = car.Cabin.Height;
            car.Paint(CarColours.Chrome).Mesh.Block(new(0, top - 0.04f, -0.6f), new(1.1f, 0.17f, 1.7f), 0.05f);
            car.Paint(CarColours.Black).Mesh.Box(new(0, top - 0.1f, car.Nose - 0.25f), new(1.3f, 0.22f, 0.2f), 0.03f);
            // Set 0.01 further forward than the black housing of the same depth, or its face would
            // be hidden inside.
            car.Paint(CarColours.Amber, Finish.Lamp).Mesh.Box(new(0, top - 0.1f, car.Nose - 0.24f), new(0.9f, 0.09f, 0.2f));
            // Folding doors, on the kerb side only.
            car.Paint(CarColours.Window, Finish.Glass);
            foreach (var at in (float[])[0.44f, 0.5f, 0.865f, 0.915f]) car.Flank(at, at + 0.045f, 0.32f, 1.02f, layer: 2);
            return car;
        }

        /// <summary>A lorry's ribbed box, from the tail to a place.</summary>
        public Coachwork CargoBox(float to, float floor, float top)
        {
            var (length, width) = (car.Z(to) + car.Nose, car.Design.Width + 0.08f);
            // Half the length ahead of the tail, so the box's back is flush with it. The foot is
            // sunk 0.06 below the floor to leave no gap.
            var foot = new Vector3(0, floor - 0.06f, length / 2 - car.Nose);
            car.Paint(Colour.Hex(0xE4DFD2), Finish.Satin).Mesh.Block(foot, new(width, top - foot.Y, length), 0.03f);
            car.Paint(car.Design.Accent).Mesh.Block(foot + Vector3.Up * 0.3f, new(width + 0.02f, 0.28f, length - 0.1f));
            // The far model keeps just the box and its broad stripe; the thin trim below is left
            // out.
            if (car.Far) return car;
            car.Mesh.Block(foot + Vector3.Up * 0.64f, new(width + 0.02f, 0.07f, length - 0.1f));
            car.Paint(Colour.Hex(0x9AA0A8), Finish.Satin);
            foreach (var y in (float[])[foot.Y, top - 0.08f])
                car.Mesh.Block(foot with { Y = y }, new(width + 0.03f, 0.06f, length + 0.03f));
            return car.Both(mesh =>
            {
                // The posts stand 0.02 outside the box and the rims 0.015, so the posts cover the
                // rims' corners.
                foreach (var end in (float[])[-1, 1])
                    mesh.Block(foot + new Vector3(width / 2 - 0.015f, 0, end * (length / 2 - 0.015f)), new(0.07f, top - foot.Y, 0.07f));
                mesh.Block(foot with { X = 0.12f, Z = -car.Nose }, new(0.035f, top - foot.Y - 0.05f, 0.05f));
            });
        }
    }
}
