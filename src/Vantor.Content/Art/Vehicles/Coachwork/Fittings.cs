/*
 * Optional parts that are added to a Coachwork, from stripes and wings to engines and jets. Each
 * returns the car, so that calls can be chained, and each sets the paint it needs. Paired parts
 * are drawn for the right side through Both, while the roof spoiler, scoop and spare wheel are
 * drawn once on the centre line. Positions come from the car's unbent deck, roof and ends, so
 * parts meant to follow its curves must be added before it is bent, as Design.Fit does.
 */
namespace Vantor.Content;

/// <summary>What sets one vehicle apart from another of the same build. Places are fractions of its length.</summary>
internal static class Fittings
{
    extension(Coachwork car)
    {
        // The action draws only the +X half; a part that crosses the middle should start at X = 0
        // or slightly beyond it.
        public Coachwork Both(Action<MeshBuilder> half)
        {
            car.Mesh.Mirror(_ => half(car.Mesh));
            return car;
        }

        /// <summary>A pair of racing stripes from nose to tail, or with no gap one broad one.</summary>
        public Coachwork Stripes(float inner = 0.04f, float outer = 0.19f) => car.Paint(car.Design.Accent).Both(_ =>
        {
            // The stripe is broken at the cabin so that it does not run over the glass, and an
            // open car has no roof to carry it.
            car.OnDeck(0, car.Cabin.Back, inner, outer);
            car.OnDeck(car.Cabin.Front, 1, inner, outer);
            if (!car.Cabin.Open) car.OnRoof(car.Cabin.RoofBack, car.Cabin.RoofFront, inner, outer);
        });

        public Coachwork Band(float low, float high, float from = 0.03f, float to = 0.97f) =>
            car.Paint(car.Design.Accent).Both(_ => car.Flank(from, to, low, high));

        public Coachwork Chequers(float from, float to, float low, float size) => car.Far ? car : car.Paint(car.Design.Accent).Both(_ =>
        {
            // Flank takes fractions of the length, so the size is converted. With a length of 4, a
            // size of 0.2 and a run from 0.2 to 0.48, the step is 0.05 and five squares fit; the
            // remainder stays bare.
            var step = size / car.Design.Length;
            // Each column has one square, low and high by turns, so the pattern is two rows tall.
            for (var i = 0; from + (i + 1) * step <= to; i++)
                car.Flank(from + i * step, from + (i + 1) * step, low + i % 2 * size, low + (i % 2 + 1) * size);
        });

        /// <summary>A dark air intake in each flank.</summary>
        public Coachwork Intakes(float from, float to, float low, float high) =>
            car.Paint(CarColours.Black, Finish.Matt).Both(_ => car.Flank(from, to, low, high, layer: 2, wedge: true));

        // Height is measured up from the deck. Span reaches from the middle to one tip, so the
        // whole wing is twice as wide.
        public Coachwork Wing(float height, float chord = 0.28f, float? span = null) => car.Both(mesh =>
        {
            var (z, half) = (-car.Nose + chord * 0.55f, span ?? car.Half);
            var top = new Vector3(0, car.Deck(z, 0) + height, z);
            // The strut is 0.04 longer than the wing is high, so that its foot is buried in the
            // deck.
            car.Paint(CarColours.Black)
                .Mesh.Box(top + new Vector3(car.Half * 0.5f, -height / 2 - 0.02f, 0.03f), new(0.03f, height + 0.04f, 0.11f));
            car.Paint(car.Design.Accent);
            using (mesh.At(new(top, Quaternion.Euler(11, 0, 0)))) mesh.Box(new(half / 2, 0, 0), new(half, 0.03f, chord));
            car.Paint(car.Design.Paint).Mesh.Box(top with { X = half }, new(0.025f, 0.14f, chord * 1.15f), 0.01f);
        });

        public Coachwork RoofSpoiler()
        {
            var root = new Vector3(0, car.Cabin.Height - 0.035f, car.Z(car.Cabin.RoofBack) - 0.08f);
            // One box covers both sides, so it needs no mirror.
            car.Paint(car.Design.Paint).Mesh.Box(root, new(car.Design.Width - 0.2f, 0.04f, 0.3f), 0.015f);
            return car;
        }

        /// <summary>A single-seater's front wing and side pods.</summary>
        public Coachwork RacingPods() => car.Both(mesh =>
        {
            car.Paint(car.Design.Accent).Mesh.Box(new(0.37f, 0.14f, car.Nose - 0.16f), new(0.74f, 0.03f, 0.3f));
            car.Paint(car.Design.Paint).Mesh.Box(new(0.74f, 0.18f, car.Nose - 0.16f), new(0.025f, 0.13f, 0.34f));
            // This keeps the body paint set for the end plate above.
            mesh.Box(new(car.Half + 0.09f, 0.29f, -0.2f), new(0.36f, 0.3f, 1.2f), 0.08f);
            // The pod's front is at 0.4 and this panel reaches 0.41, so it shows as a dark mouth.
            car.Paint(CarColours.Black, Finish.Matt).Mesh.Box(new(car.Half + 0.1f, 0.3f, 0.39f), new(0.2f, 0.15f, 0.04f));
        });

        public Coachwork Scoop(float at)
        {
            // The foot is sunk a little, as the deck curves away beneath the flat base.
            var foot = new Vector3(0, car.Deck(car.Z(at), 0) - 0.02f, car.Z(at));
            car.Paint(car.Design.Accent).Mesh.Block(foot, new(0.4f, 0.1f, 0.42f), 0.025f);
            car.Paint(CarColours.Black, Finish.Matt).Mesh.Block(foot + new Vector3(0, 0.03f, 0.2f), new(0.33f, 0.045f, 0.03f));
            return car;
        }

        /// <summary>An engine that stands out of the body, with its intake trumpets and exhausts.</summary>
        public Coachwork BareEngine(float at) => car.Both(mesh =>
        {
            var foot = new Vector3(0, car.Deck(car.Z(at), 0) - 0.03f, car.Z(at));
            car.Paint(CarColours.Chrome).Mesh.Block(foot with { X = 0.09f }, new(0.22f, 0.17f, 0.46f), 0.03f);
            // Gives three ports, at -0.14, 0 and 0.14. The limit lies well short of the next step,
            // so rounding cannot add a fourth.
            for (var z = -0.14f; z < 0.2f; z += 0.14f)
            {
                var port = foot + new Vector3(0.1f, 0.1f, z);
                car.Paint(car.Design.Accent).Mesh.Rod(port, port + Vector3.Up * 0.2f, 0.035f, 0.055f);
                // Each exhaust leaves the block, passes over the flank and then turns down and
                // toward the tail.
                car.Paint(CarColours.Chrome).Mesh.Tube(6,
                    (port, 0.03f), (port with { X = car.Half + 0.03f, Y = port.Y - 0.05f }, 0.03f),
                    (new(car.Half + 0.1f, port.Y - 0.32f, port.Z - 0.25f), 0.04f));
            }
        });

        public Coachwork RollCage(float height) => car.Paint(car.Design.Accent).Both(mesh =>
        {
            // Feet are set 0.03 into the deck so that the bars seem to grow out of it.
            Vector3 Foot(float at) => new(car.Half - 0.08f, car.Deck(car.Z(at), car.Half) - 0.03f, car.Z(at));
            // Here height is the hoop's own Y and not a distance above the deck.
            Vector3 hoop = Foot(car.Cabin.Back) with { Y = height }, brow = Foot(car.Cabin.RoofFront) with { Y = height - 0.04f };
            (Vector3, Vector3)[] bars =
            [
                (Foot(car.Cabin.Back), hoop), (hoop, Foot(0.05f)), (hoop, brow), (brow, Foot(car.Cabin.Front + 0.06f)),
                (hoop, hoop with { X = 0 }), (brow, brow with { X = 0 }),
            ];
            // The bars that end at X = 0 meet their mirror images and so cross the whole car.
            foreach (var (from, to) in bars) mesh.Rod(from, to, 0.03f, sides: 6);
        });

        public Coachwork RoofRack() => car.Far ? car : car.Paint(CarColours.Trim).Both(mesh =>
        {
            // Along runs from the back of the roof at 0 to its front at 1. The rail's ends have a
            // negative up, which sinks them into the roof as feet.
            Vector3 At(float along, float up) => new(
                car.Half - 0.2f, car.Cabin.Height + up, car.Z(float.Lerp(car.Cabin.RoofBack, car.Cabin.RoofFront, along)));
            mesh.Tube(5, (At(0.05f, -0.06f), 0.022f), (At(0.1f, 0.05f), 0.022f), (At(0.8f, 0.05f), 0.022f), (At(0.87f, -0.06f), 0.022f));
            foreach (var along in (float[])[0.25f, 0.65f]) mesh.Rod(At(along, 0.05f), At(along, 0.05f) with { X = 0 }, 0.018f, sides: 4);
        });

        public Coachwork SpotLamps(float? height = null) => car.Both(_ =>
        {
            // Two lamps a side make a row of four. The bowl of the inner one reaches to about 0.03
            // from the middle, so it clears its twin.
            foreach (var x in (float[])[0.11f, 0.34f])
                car.RoundLamp(new(x, (height ?? car.Cabin.Height) + 0.04f, car.Z(car.Cabin.RoofFront) - 0.04f), 0.07f);
        });

        public Coachwork BullBar() => car.Paint(CarColours.Black).Both(mesh =>
        {
            // The bar follows the shape of the nose but stands 0.11 ahead of it; the short rod
            // below ties the two together.
            Vector3 At(float across, float up) => car.EndPoint(1, across, up) + Vector3.Forward * 0.11f;
            mesh.Tube(6, (At(0.5f, 0), 0.032f), (At(0.5f, 0.85f), 0.032f), (At(0.4f, 1), 0.032f), (At(0, 1), 0.032f));
            mesh.Rod(At(0, 0.45f), At(0.9f, 0.45f), 0.028f, sides: 6).Rod(At(0.5f, 0.1f), car.EndPoint(1, 0.5f, 0.1f), 0.03f, sides: 4);
        });

        public Coachwork SpareWheel()
        {
            // The quarter turn points the wheel's outer face to the rear, and the wheel is drawn
            // at 0.85 of its size. The transform ends with this statement.
            using (car.Mesh.At(new(car.EndPoint(-1, 0, 0.85f) + Vector3.Back * 0.09f, 90), new(0.85f))) car.Design.Wheel.Draw(car.Mesh);
            return car;
        }

        /// <summary>The open back of a pick-up.</summary>
        public Coachwork Bed() => car.Both(mesh =>
        {
            var (front, back, y) = (car.Z(car.Cabin.Back), -car.Nose + 0.08f, car.Deck(car.Z(0.1f), car.Half) - 0.05f);
            // The bed is not hollow: a dark panel on the deck serves as its floor, and the walls
            // stand around it.
            car.Paint(CarColours.Trim, Finish.Matt).OnDeck(0, car.Cabin.Back, 0, car.Half - 0.08f);
            car.Paint(car.Design.Paint).Mesh.Block(new(car.Half - 0.06f, y, (front + back) / 2), new(0.09f, 0.17f, front - back), 0.025f);
            // The tailgate runs from -0.02 to 0.04 short of the flank, so the two halves overlap
            // in the middle and leave no seam.
            mesh.Block(new(car.Half / 2 - 0.03f, y, back), new(car.Half - 0.02f, 0.17f, 0.08f), 0.025f);
        });

        /// <summary>A swept fin that rises from the deck toward the tail.</summary>
        public Coachwork Fins(float x, float from, float height) => car.Paint(car.Design.Accent).Both(mesh =>
        {
            var (front, back) = (car.Z(from), -car.Nose + 0.08f);
            var y = car.Deck(back, x) - 0.05f;
            // Both levels list their corners in the same order, so that they correspond from
            // bottom to top.
            Vector3[] Level(float up, float start, float end) =>
                [new(x + 0.025f, up, start), new(x + 0.025f, up, end), new(x - 0.025f, up, end), new(x - 0.025f, up, start)];
            // The upper level starts near the tail and ends behind the lower one, which gives the
            // fin its rake and overhang.
            mesh.Facets(Level(y, front, back), Level(y + height, back + 0.1f, back - 0.14f));
        });

        /// <summary>A jet engine on each side, or with an x of 0 one in the middle, about its nozzle.</summary>
        public Coachwork Jets(Vector3 nozzle, float radius, float length) => car.Both(mesh =>
        {
            // The turn points the axis forward, so the second number in each profile is the
            // distance ahead of the nozzle. With a radius of 0.2 and a length of 1 the tip lies
            // 1.26 ahead.
            using var along = mesh.At(new(nozzle, Quaternion.Euler(90, 0, 0)));
            car.Paint(CarColours.Flame, Finish.Lamp).Mesh.Revolve(Vector3.Zero, 12, (0, -0.03f), (radius * 0.72f, 0.04f));
            car.Paint(CarColours.Trim).Mesh.Revolve(Vector3.Zero, 12, (radius * 0.7f, 0.05f), (radius * 0.8f, 0), (radius, length * 0.2f));
            car.Paint(CarColours.Chrome)
                .Mesh.Revolve(Vector3.Zero, 12, (radius, length * 0.2f), (radius * 1.05f, length * 0.7f), (radius * 0.85f, length));
            car.Paint(car.Design.Accent).Mesh.Revolve(Vector3.Zero, 12, (radius * 0.85f, length), (0, length + radius * 1.3f));
        });
    }
}
