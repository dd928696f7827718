/*
 * Draws aeroplanes, a control tower and a windsock, as methods added to SetBuilder. Aeroplane
 * works in full-size metres inside a scaled frame and builds its wings, tail and engines with Wing
 * and Engine. ControlTower takes its heights from the perch it stands under, and Windsock adds its
 * foot to each position.
 */
namespace Torvane.Content;

/// <summary>Aircraft at rest, and what guides them in.</summary>
public static class Aviation
{
    extension(SetBuilder b)
    {
        /// <summary>A high-winged twin, 20 m long at full scale. Below half of that it has one engine, in its nose.</summary>
        public void Aeroplane(Spot middle, float scale, Colour skin, Colour livery)
        {
            using var _ = b.Mesh.At(middle, middle.Rotation, new(scale));
            var metal = new Paint(skin, Gloss: 0.4f);
            using (b.Solid())
                b.Mesh.Sweep(
                    metal,
                    [
                        new(-11, 3.1f, 3.7f, 0.2f),
                        new(-4, 1, 3.9f, 1.35f),
                        new(5.6f, 0.9f, 3.9f, 1.4f),
                        new(7.6f, 1.1f, 2.8f, 1.05f),
                        new(9, 1.6f, 2.2f, 0.35f),
                    ]
                );
            b.Mesh.Sweep(
                new Paint(Palette.Glass, Gloss: 0.9f),
                [new(5.2f, 2.8f, 3.8f, 1.32f), new(6.2f, 2.7f, 3.7f, 1.25f), new(7.3f, 2.5f, 3, 0.85f)]
            );
            using (b.Solid(stopsWalkers: false))
                b.Mesh.Plate(livery, "-7.4,3.6 -9.8,7.4 -11.2,7.4 -11,3.6", 0.26f, 0.06f);
            // The coordinates inside are for the side where x is positive, and BothSides supplies
            // the mirrored half.
            b.Mesh.BothSides(() =>
            {
                b.Wing(metal, root: new(0, 3.9f, 1.6f), chord: 3.6f, span: 10.5f, tipChord: 2.2f);
                // The coloured tip starts at x 10.5, where the main wing ends, and its chord
                // equals that wing's tipChord of 2.2, so the edges meet. Change the three values
                // together.
                b.Wing(livery, root: new(10.5f, 3.9f, 1.6f), chord: 2.2f, span: 2, tipChord: 1.5f);
                b.Wing(livery, root: new(0, 3.6f, -9.7f), chord: 2.2f, span: 4.2f, tipChord: 1.2f);
                b.Mesh.Box(livery, new(1.36f, 2.1f, 0.8f), new(0.12f, 0.4f, 9.4f));
                for (var z = -3f; z < 4.5f; z += 1.4f)
                    b.Mesh.Box(b.Pane, new(1.33f, 2.8f, z), new(0.14f, 0.45f, 0.55f));
                b.Mesh.Tube(Palette.Rubber, new(1.3f, 0.6f, 0), new(1.85f, 0.6f, 0), 0.6f);
                // This test and the one after the block are exact opposites, so a plane has either
                // wing engines or a nose engine. A scale of exactly 0.5 gets the wing pair. The
                // nose engine is drawn outside BothSides because it must not be doubled.
                if (scale >= 0.5f)
                    b.Engine(new(4.2f, 3.6f, 4.8f), livery);
            });
            b.Mesh.Tube(Palette.Rubber, new(-0.2f, 0.5f, 6.6f), new(0.2f, 0.5f, 6.6f), 0.5f);
            if (scale < 0.5f)
                b.Engine(new(0, 2, 9.6f), livery);
        }

        public void ControlTower(Perch perch)
        {
            using var _ = b.Under(perch, Palette.White, 5.4f);
            var top = perch.Edge.Position.Y - 0.3f;
            var (shaft, cab) = (Plot.Around(default, 4.6f, 4.6f), Plot.Around(default, 5, 5));
            b.Block(Palette.Cream, Plot.Around(default, 11, 8), 0, 3.6f);
            // Two crossed boxes make the strip of windows: this one stands 0.04 out of the end
            // walls, the next 0.04 out of the long ones. Both stop short of the corners.
            b.Box(b.Pane, Vector3.Up * 1.5f, new(11.08f, 1.1f, 6));
            b.Box(b.Pane, Vector3.Up * 1.5f, new(9, 1.1f, 8.08f));
            // Four equal bands, white first, fill the height from the roof of the base to the cab:
            // with top at 19.6 each is 4 high. Dividing by 4f matters, as whole-number division
            // would give 0.
            for (var band = 0; band < 4; band++)
                b.Block(
                    band % 2 == 0 ? Palette.White : Palette.Red,
                    shaft,
                    Maths.Lerp(3.6f, top, band / 4f),
                    Maths.Lerp(3.6f, top, (band + 1) / 4f)
                );
            // Ends 0.02 below the floor of the cab, so the two faces don't share a plane.
            b.Taper(Palette.White, shaft, top - 1.2f, cab.Grown(1), top - 0.02f);
            b.Block(Palette.White, cab, top, top + 1);
            b.Taper(
                b.Sky.Dusk > 0 ? b.Pane : new(Palette.Teal, Gloss: 0.9f),
                cab,
                top + 1,
                cab.Grown(0.6f),
                top + 3.2f
            );
            b.Block(Palette.White, cab.Grown(0.9f), top + 3.2f, top + 3.6f);
            b.Aerial(new Spot(-1.5f, 0).AtHeight(top + 3.6f), 5);
            b.Dish(new Spot(1.3f, 0).AtHeight(top + 3.6f), 1.2f);
        }

        public void Windsock(Vector3 foot)
        {
            b.Post(Palette.White, foot, 0.1f, 8);
            // Each piece ends at the point and radius where the next begins, so the sock has no
            // gaps; it narrows from 0.6 to 0.2.
            for (var i = 0; i < 5; i++)
                b.Mesh.Tube(
                    i % 2 == 0 ? Palette.Orange : Palette.White,
                    Along(i),
                    Along(i + 1),
                    0.6f - i * 0.08f,
                    0.52f - i * 0.08f,
                    sides: 6
                );

            // The drop grows with the square of i, which bends the sock: its end, at i = 5, is 4.5
            // out and 1 below the start.
            Vector3 Along(int i) => foot + new Vector3(i * 0.9f, 7.6f - i * i * 0.04f, 0);
        }

        /// <summary>A tapering slab that reaches along x from the middle of its root.</summary>
        private void Wing(Paint paint, Vector3 root, float chord, float span, float tipChord)
        {
            using (b.Solid(stopsWalkers: false))
                b.Mesh.Loft(paint, [Outline(-0.12f), Outline(0.14f)]);

            // Both faces of the slab come from this one outline, so their corners match in number
            // and order, as the loft needs to join them.
            Vector3[] Outline(float y) =>
                [
                    root + new Vector3(0, y, -chord / 2),
                    root + new Vector3(0, y, chord / 2),
                    root + new Vector3(span, y, tipChord / 2),
                    root + new Vector3(span, y, -tipChord / 2),
                ];
        }

        private void Engine(Vector3 spinner, Colour cowling)
        {
            // The profile gives pairs of distance and radius, running back from the tip of the
            // spinner for 4.6.
            b.Mesh.Turned(cowling, spinner, -Vector3.Forward, "0,0 0.5,0.3 0.6,0.7 2.6,0.75 4.6,0.2", 8);
            for (var blade = 0; blade < 3; blade++)
            {
                using (b.Mesh.At(spinner - Vector3.Forward * 0.35f, Quaternion.FromAngles(0, 0, 20 + blade * 120)))
                    b.Box(Palette.Iron, default, new(0.26f, 1.8f, 0.07f));
            }
        }
    }
}
