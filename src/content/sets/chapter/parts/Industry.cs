/*
 * Adds plant to a SetBuilder out of its plainer shapes, from single fittings up to whole chimneys
 * and roofs. Boiler, Gauge, Valve, Tank and PipeBridge open a b.At scope on their spot, after
 * which x runs across and z the way the spot faces; Stack, SawTeeth and Drums reckon in the
 * caller's coordinates. Hoop, HandRail and Gauge are fittings which the larger pieces call, and
 * they land relative to whatever scope is open at the time.
 */
using static Torvane.Content.Palette;

namespace Torvane.Content;

/// <summary>The plant of a works: boilers, stacks, tanks and the pipes between them.</summary>
public static class Industry
{
    public const float BoilerRadius = 2.8f;
    /// <summary>
    /// The level one stands at, not the topmost point: the rails rise to 8.95 and the ladder to
    /// 8.9.
    /// </summary>
    public const float BoilerHeight = 8;

    private static readonly Paint Embers = new(Orange, Glow: 1);

    extension(SetBuilder b)
    {
        /// <summary>An upright boiler with its furnace door the way the spot faces, and a railed top to stand on.</summary>
        public void Boiler(Spot foot, Colour colour, int number)
        {
            const float radius = BoilerRadius;
            const float top = BoilerHeight;
            // Laid before the scope opens, because the plot is reckoned from foot in the caller's
            // coordinates. The square is 4.2 wide, so its corners lie 2.97 from the middle, close
            // to the shell's 2.8.
            b.Floor(Plot.Around(foot, radius * 1.5f, radius * 1.5f), top);
            using var _ = b.At(foot);
            b.Turned(DarkBrick, default, 14, (radius + 0.3f, 0), (radius + 0.3f, 2.2f));
            // Points are (radius, height above 2.2). The shell starts on top of the brick base,
            // its shoulder begins at 7.1 and it ends at 7.8, where the 0.2 cap below takes over
            // and brings the top to 8.
            b.Turned(new Paint(colour, 0.35f), Vector3.Up * 2.2f, 14, (radius, 0), (radius, 4.9f), (2, 5.6f));
            b.Post(Gunmetal, Vector3.Up * (top - 0.2f), radius, 0.2f, sides: 14);
            foreach (var y in (float[])[2.2f, 3.8f, 6.7f])
                b.Hoop(colour.Shade(0.62f), Vector3.Up * y, radius + 0.06f, 0.18f, 14);
            b.HandRail([.. new Spot(0, 0).AtHeight(top).Ring(10, radius - 0.1f).Select(s => s.Position)], closed: true);
            b.Ladder(new Spot(0, 0, -62).Ahead(radius + 0.2f), top + 0.9f);

            // A scope within the scope: its origin is the face of the brick base, so the furnace
            // parts need no radius.
            using (b.At(new Spot(0, radius + 0.3f)))
            {
                b.Ledge(Iron, 0, 0.25f, 1.5f, 1.4f, 0.2f);
                for (var slit = -2; slit <= 2; slit++)
                    b.Panel(Embers, slit * 0.24f, 0.55f, 0.13f, 0.75f, 0.23f);
                b.Shine(new(0, 1, 1.2f), 5, Orange);
            }
            // The number stands 0.04 in front of the disc, or the disc would hide it.
            b.Disc(Cream, new(0, 5.3f, radius + 0.02f), 0.62f);
            b.Write(Iron, $"{number}", new(0, 5.3f, radius + 0.06f), 0.7f);
            b.Gauge(new Spot(0, 0, 26).Ahead(radius + 0.1f).AtHeight(3));
        }

        // The foot is the hoop's lower edge. Give it as many sides as the body it wraps, as the
        // callers here do, or the body's corners may poke through.
        public void Hoop(Paint paint, Vector3 foot, float radius, float height, int sides) =>
            b.Mesh.Tube(paint, foot, foot + Vector3.Up * height, radius, sides: sides);

        /// <summary>Two yellow rails on posts, which stop neither shots nor walkers.</summary>
        public void HandRail(Vector3[] through, bool closed = false)
        {
            // Each point gets a post, then rails to the next point. Three open points give three
            // posts and two spans; closed adds the span from the last back to the first, through
            // the modulus below.
            foreach (var (i, foot) in through.Index())
            {
                b.Rod(Yellow, foot, foot + Vector3.Up * 0.95f, 0.03f);
                if (i == through.Length - 1 && !closed)
                    break;

                foreach (var up in (Vector3[])[Vector3.Up * 0.5f, Vector3.Up * 0.95f])
                    b.Rod(Yellow, foot + up, through[(i + 1) % through.Length] + up);
            }
        }

        /// <summary>A dial whose needle stands in the red.</summary>
        public void Gauge(Spot middle)
        {
            using var _ = b.At(middle);
            // Case, dial and needle end at z 0.05, 0.075 and 0.1, each in front of the last so
            // that none is buried. The case reaches 0.2 back, to sink into the surface it hangs
            // on.
            b.Mesh.Tube(Brass, new(0, 0, -0.2f), new(0, 0, 0.05f), 0.3f, sides: 10);
            b.Disc(b.Lit(White), new(0, 0, 0.075f), 0.24f, 10);
            b.Rod(Red, new(0, 0, 0.1f), new(-0.14f, 0.14f, 0.1f), 0.02f);
        }

        /// <summary>A standpipe with a red wheel at chest height, facing the way the spot does.</summary>
        public void Valve(Spot foot)
        {
            using var _ = b.At(foot);
            var hub = new Vector3(0, 1.25f, 0.5f);
            b.Post(Steel, default, 0.22f, 2.4f, sides: 8);
            b.Hoop(Gunmetal, Vector3.Up * 0.95f, 0.33f, 0.6f, 8);
            b.Rod(Gunmetal, hub with { Z = 0 }, hub, 0.06f);
            // A ring lies flat on the ground, so its z is used as y to stand the wheel upright
            // round the hub.
            Vector3[] rim =
            [
                .. new Spot(0, 0).Ring(10, 0.45f).Select(s => hub + new Vector3(s.Position.X, s.Position.Z, 0)),
            ];
            foreach (var (i, point) in rim.Index())
            {
                b.Rod(Red, point, rim[(i + 1) % rim.Length], 0.05f);
                // Every other one of the ten rim points gets a spoke, which makes five.
                if (i % 2 == 0)
                    b.Rod(Red, hub, point, 0.03f);
            }
            b.Gauge(new Spot(0, 0.25f).AtHeight(2.05f));
        }

        /// <summary>A brick chimney with a banded head.</summary>
        public void Stack(Vector3 foot, float height)
        {
            b.Block(DarkBrick, foot, new(5, 5, 5));
            // Brick runs from the top of the block at 5 to 8 below the head, so the height must
            // exceed 13.
            b.Turned(Brick, foot, 10, (2.2f, 5), (1.45f, height - 8));
            // Four bands of 2 fill the last 8. At a height of 30 they start at 22, 24, 26 and 28,
            // and each begins at the radius where the one beneath ended.
            for (var band = 0; band < 4; band++)
            {
                var (y, radius) = (height - 8 + band * 2, 1.45f - band * 0.05f);
                b.Turned(band % 2 == 0 ? White : Red, foot, 10, (radius, y), (radius - 0.05f, y + 2));
            }
            b.Hoop(Iron, foot + Vector3.Up * height, 1.45f, 0.5f, 10);
        }

        /// <summary>A storage tank or a silo, with a ladder and a coloured band.</summary>
        public void Tank(Spot foot, float radius, float height, Colour colour, Colour band)
        {
            using var _ = b.At(foot);
            // The last point makes a shallow cone for the roof: a radius of 4 and a height of 10
            // bring it to 11.4.
            b.Turned(
                new Paint(colour, 0.3f),
                default,
                14,
                (radius, 0),
                (radius, height),
                (0.5f, height + radius * 0.35f)
            );
            b.Hoop(band, Vector3.Up * height * 0.74f, radius + 0.04f, height * 0.1f, 14);
            b.Hoop(Granite, default, radius + 0.15f, 0.5f, 14);
            b.Ladder(new Spot(0, radius - 0.05f), height + 0.8f);
        }

        /// <summary>Three pipes on trestles. They run the way the spot faces, at its height.</summary>
        public void PipeBridge(Spot start, float length)
        {
            // The height is read first, because the scope is then dropped to the ground for the
            // trestle legs to stand on.
            var y = start.Position.Y;
            using var _ = b.At(start.AtHeight(0));
            foreach (var (x, colour) in (ReadOnlySpan<(float, Colour)>)[(-0.7f, Chrome), (0, Mustard), (0.7f, Teal)])
                b.Pipework(colour, 0.26f, new(x, y + 0.26f, 0), new(x, y + 0.26f, length));
            // A length of 20 puts trestles at 1.5, 9.5 and 17.5; a length of 1.5 or less gets
            // none.
            for (var z = 1.5f; z < length; z += 8)
            {
                b.Box(Gunmetal, new(0, y - 0.2f, z), new(2.5f, 0.2f, 0.25f));
                b.Block(Gunmetal, new(-1.1f, 0, z), new(0.2f, y, 0.2f));
                b.Block(Gunmetal, new(1.1f, 0, z), new(0.2f, y, 0.2f));
            }
        }

        /// <summary>Glazed ridges from south to north across a flat roof.</summary>
        public void SawTeeth(Plot roof, float level, int count, Colour wall)
        {
            var width = roof.Width / count;
            for (var tooth = 0; tooth < count; tooth++)
            {
                // Each tooth climbs 3.2 from west to east, and its upright side faces east.
                var (west, east, top) = (roof.West + tooth * width, roof.West + (tooth + 1) * width, level + 3.2f);
                using (b.Solid())
                    b.Mesh.Extrude(wall, [new(west, level), new(east, level), new(east, top)], roof.South, roof.North);
                var (near, far) = (roof.South - 0.3f, roof.North);
                b.Sheet(
                    Slate,
                    new(west, level + 0.1f, near),
                    new(west, level + 0.1f, far),
                    new(east + 0.2f, top + 0.18f, far),
                    new(east + 0.2f, top + 0.18f, near)
                );
                // The glass covers the upright side from 1 to 2.7 above the level. Its width is
                // the roof's depth, since that side runs south to north.
                using (b.At(new Spot(east, roof.Centre.Z, Compass.East)))
                    b.Panel(b.Pane, 0, level + 1, roof.Depth - 1, 1.7f, 0.06f);
            }
        }

        /// <summary>Yellow and black stripes round the edge of a patch of floor.</summary>
        public void HazardBorder(Plot plot)
        {
            foreach (var (side, length) in plot.Sides)
            {
                using var _ = b.At(side);
                // The stripe count is the length cut to a whole number, and the stripes stretch to
                // fill the side: 5.6 gives five of 1.12. Sides should be at least 1 long, since
                // the count also divides the length.
                foreach (var (i, stripe) in new Spot(0, 0.2f).Row((int)length, length / (int)length).Index())
                    b.Mark(i % 2 == 0 ? Yellow : Iron, Plot.Around(stripe, length / (int)length, 0.4f));
            }
        }

        /// <summary>A huddle of drums.</summary>
        public void Drums(Vector3 middle, int count, params Colour[] colours)
        {
            // The ring widens with the count, to 0.49 for three drums and 0.88 for six, which
            // keeps them from crowding into each other. Its turn is drawn once, a colour for each
            // drum.
            foreach (var spot in new Spot(middle, b.Dice.Range(0, 90)).Ring(count, 0.13f * count + 0.1f))
                b.Drum(spot, b.Dice.Pick(colours));
        }
    }
}
