/*
 * Draws walls, fences and loose barriers into the builder's mesh, and registers what they block
 * separately from what is seen. Methods that take a list of points mostly split it with Runs and
 * enter a frame for each run, in which x lies along the run, z across it and the origin at its
 * middle. Walls, sandbags and road blocks leave hulls, which stop shots and walkers, whereas
 * railings and wire fences go through Fence, which stops walkers only. Bars, razor wire and cones
 * add nothing but faces.
 */
namespace Torvane.Content;

/// <summary>Walls and fences. Each runs through a list of points on its floor. Shots pass through bars and wire.</summary>
public static class Barriers
{
    extension(SetBuilder b)
    {
        /// <summary>A solid wall with piers and a coping.</summary>
        public void Wall(Colour colour, float height, float thickness, params Vector3[] through)
        {
            foreach (var (middle, length) in Runs(through))
            {
                using var _ = b.At(middle);
                // Rounding down makes spans stretch rather than shrink: 10 m gives 2 spans of 5 m,
                // and anything under 9 m stays whole.
                var spans = Math.Max(1, (int)(length / 4.5f));
                // One hull serves the whole run. The coping and piers, which stand out 0.08 m and
                // 0.12 m further on each side, are only drawn.
                b.Hull(default, new(length, height, thickness));
                b.Box(
                    colour.Mix(Palette.Limestone, 0.4f),
                    Vector3.Up * (height - 0.12f),
                    new(length, 0.12f, thickness + 0.16f)
                );
                foreach (var span in new Spot(0, 0).Row(spans, length / spans))
                {
                    // Thrown once a span, so both faces of it share a shade.
                    var shade = colour.Shade(b.Dice.Range(0.95f, 1.04f));
                    foreach (var side in (Spot[])[span, span.Turned(180)])
                    {
                        using var face = b.At(side.Ahead(thickness / 2));
                        // The panel ends 0.02 m above the coping's underside, so no gap shows
                        // between them. It needs no offset in z, because the frame already lies on
                        // the wall's face.
                        b.Panel(shade.Shade(0.8f), 0, 0, length / spans, height - 0.1f, 0, shade);
                        b.Stonework(
                            shade.Shade(0.9f),
                            new(-length / spans / 2, 0.2f, length / spans / 2, height - 0.4f)
                        );
                    }
                }
                foreach (var pier in new Spot(0, 0).Row(spans + 1, length / spans))
                    b.Box(colour.Shade(0.92f), pier, new(0.7f, height + 0.03f, thickness + 0.24f));
            }
        }

        public void Railing(Colour colour, float height, params Vector3[] through)
        {
            foreach (var (from, to) in through.Zip(through.Skip(1)))
                b.Bars(colour, from, to, height, spacing: 0.45f);
            b.Fence(height, through);
        }

        /// <summary>Uprights under a rail, which stop nobody: a railing does.</summary>
        public void Bars(Colour colour, Vector3 from, Vector3 to, float height, float spacing)
        {
            // At least one gap, with an upright at both ends: 2 m at a spacing of 0.45 gives 4
            // gaps of 0.5 m and 5 uprights.
            var (up, count) = (Vector3.Up * height, Math.Max(1, (int)(Vector3.Distance(from, to) / spacing)));
            var half = (to - from).Direction * 0.02f;
            b.Rod(colour, from + up, to + up, 0.035f);
            for (var i = 0; i <= count; i++)
            {
                var foot = Vector3.Lerp(from, to, (float)i / count);
                b.Sheet(colour, foot - half, foot + half, foot + half + up, foot - half + up);
            }
        }

        /// <summary>Posts and a lattice of wire.</summary>
        public void WireFence(float height, params Vector3[] through)
        {
            foreach (var (middle, length) in Runs(through))
            {
                using var _ = b.At(middle);
                var (up, spans) = (Vector3.Up * height, Math.Max(1, (int)(length / 3)));
                foreach (var post in new Spot(0, 0).Row(spans + 1, length / spans))
                    b.Rod(Palette.Steel, post, post + up, 0.06f);
                b.Rod(Palette.Steel, new(-length / 2, height, 0), new(length / 2, height, 0), 0.035f);
                // Wires climb at 45 degrees from x on the floor, starting a full height before the
                // run so that its near end is covered too. Low and high clip each to the run: with
                // length 6 and height 2, x = -4.3 gives 1.3 and 2, a wire from (-3, 1.3) to (-2.3,
                // 2). Negating x gives the crossing wire.
                for (var x = -length / 2 - height; x < length / 2; x += 0.7f)
                {
                    var (low, high) = (Math.Max(0, -length / 2 - x), Math.Min(height, length / 2 - x));
                    Wire(b, new(x + low, low, 0), new(x + high, high, 0));
                    Wire(b, new(-x - low, low, 0), new(-x - high, high, 0));
                }
            }
            // Called once the loop has left its frames, because Fence enters the same ones itself.
            b.Fence(height, through);
        }

        /// <summary>A coil of wire that lies along the points.</summary>
        public void RazorWire(params Vector3[] through)
        {
            const int stepsATurn = 4;
            const float advance = 0.3f;
            foreach (var (middle, length) in Runs(through))
            {
                using var _ = b.At(middle);
                for (var step = 0; step < length / advance; step++)
                    Wire(b, Coil(step), Coil(step + 1), 0.025f);

                // A turn takes 4 steps and 1.2 m. Heights go 0, 0.4, 0.8, 0.4, so the coil rests
                // on the floor and looks square from its end.
                Vector3 Coil(int step) =>
                    new(
                        step * advance - length / 2,
                        0.4f - 0.4f * float.CosPi(2f * step / stepsATurn),
                        0.4f * float.SinPi(2f * step / stepsATurn)
                    );
            }
        }

        /// <summary>Three courses of bags, low enough to shoot over.</summary>
        public void Sandbags(params Vector3[] through)
        {
            foreach (var (middle, length) in Runs(through))
            {
                using var _ = b.At(middle);
                b.Hull(default, new(length, 0.66f, 0.45f));
                var count = (int)MathF.Ceiling(length / 0.7f);
                // The middle course has one bag fewer at the same spacing, so its bags lie over
                // the joints: 2 m takes 3, 2 and 3 bags.
                for (var course = 0; course < 3; course++)
                {
                    foreach (
                        var bag in new Spot(0, 0)
                            .AtHeight(0.12f + course * 0.21f)
                            .Row(count - course % 2, length / count)
                    )
                        b.Mesh.Ball(Palette.Khaki.Shade(b.Dice.Range(0.88f, 1.1f)), bag, new(0.56f, 0.17f, 0.37f), 4);
                }
            }
        }

        /// <summary>A striped concrete block, 3 m long, across the way the spot faces.</summary>
        public void RoadBlock(Spot middle)
        {
            using var _ = b.At(middle);
            for (var i = 0; i < 3; i++)
            {
                var at = new Vector3(i - 1, 0, 0);
                // Each metre is a solid of its own, with its own hull.
                b.Taper(
                    i == 1 ? Palette.Red : Palette.White,
                    Plot.Around(at, 1, 0.6f),
                    0,
                    Plot.Around(at, 1, 0.2f),
                    0.85f
                );
            }
        }

        public void TrafficCone(Vector3 foot)
        {
            b.Box(Palette.Orange, foot, new(0.4f, 0.04f, 0.4f));
            b.Mesh.Tube(Palette.Orange, foot, foot + Vector3.Up * 0.7f, 0.16f, 0.03f, sides: 6);
            // The cone's radius is about 0.10 at the band's foot and 0.075 at its top, so the band
            // stands some 0.015 m clear of it.
            b.Mesh.Tube(Palette.White, foot + Vector3.Up * 0.32f, foot + Vector3.Up * 0.46f, 0.115f, 0.09f, sides: 6);
        }

        /// <summary>Stops walkers along a line, and draws nothing.</summary>
        private void Fence(float height, Vector3[] through)
        {
            foreach (var (middle, length) in Runs(through))
            {
                using (b.At(middle))
                    b.Obstacle(default, new(length, height, 0.1f));
            }
        }
    }

    /// <summary>The middle of each straight run, facing across it, and its length.</summary>
    private static IEnumerable<(Spot Middle, float Length)> Runs(Vector3[] through) =>
        through.Zip(
            through.Skip(1),
            (from, to) => (new Spot((from + to) / 2, (to - from).Yaw - 90), Vector3.Distance(from, to))
        );

    private static void Wire(SetBuilder b, Vector3 from, Vector3 to, float half = 0.01f)
    {
        using var fine = b.Trimming();
        // The ribbon is widened along x, so a wire must not itself run along x, or it would have
        // no area.
        var across = new Vector3(half, 0, 0);
        b.Sheet(Palette.Steel, from - across, from + across, to + across, to - across);
    }
}
