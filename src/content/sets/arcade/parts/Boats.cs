/*
 * Draws boats and wave crests, as methods added to SetBuilder. Trawler, Dinghy and Yacht move the
 * origin to their spot, have BoatHull draw the hull, and then add what stands on it. BoatHull puts
 * the deck at 0.8 of the rail height, so fittings must be placed to suit: a trawler's rail is at 2
 * and its deck at 1.6.
 */
namespace Torvane.Content;

/// <summary>What floats. A boat's spot is on its waterline amidships, facing the bow.</summary>
public static class Boats
{
    extension(SetBuilder b)
    {
        public void Trawler(Spot middle, Colour colour, string name)
        {
            using var _ = b.At(middle);
            b.BoatHull(new(2.6f, 2, 8), colour, Palette.Tan);
            b.Block(Palette.White, new(0, 1.6f, -2.4f), new(3.2f, 2.9f, 4));
            b.Box(colour, new(0, 4.5f, -2.3f), new(3.6f, 0.2f, 4.6f));
            // This plot repeats the outline of the white block above, x from -1.6 to 1.6 and z
            // from -4.4 to -0.4. If the block moves alone, panes and name come off its walls.
            foreach (var (side, length) in new Plot(-1.6f, -4.4f, 1.6f, -0.4f).Sides)
            {
                using var face = b.At(side);
                for (var pane = -1; pane <= 1; pane++)
                    b.Panel(b.Pane, pane * length * 0.3f, 3.3f, length * 0.24f, 0.8f, 0.04f);
                b.Write(colour, name, new(0, 2.7f, 0.04f), 0.5f, length - 0.6f);
            }
            b.Mesh.Tube(Palette.Yellow, new(0, 4.7f, -3.5f), new(0, 6, -3.7f), 0.4f);
            b.Box(Palette.Forest, new(0, 1.6f, 1.4f), new(2, 0.7f, 1.8f));
            b.Mesh.Ball(Palette.Orange, new(0, 1.9f, -6), new(1.4f, 0.6f, 0.9f), 6);

            // The mast, its boom and both strings of flags are tied to this point; the flags end
            // near the bow and the stern.
            var masthead = new Vector3(0, 9, 3.2f);
            b.Rod(Palette.Cream, masthead with { Y = 1.6f }, masthead, 0.12f);
            b.Rod(Palette.Cream, masthead with { Y = 3.4f }, new(0, 7, -1), 0.08f);
            b.Bunting(masthead, new(0, 2.8f, 7.8f), 0.45f, Palette.Red, Palette.Yellow, Palette.White);
            b.Bunting(masthead, new(0, 2.4f, -7.6f), 0.45f, Palette.Blue, Palette.White, Palette.Red);
            b.Shine(new(0, 5, 1), 8);
        }

        public void Dinghy(Spot middle, Colour colour)
        {
            using var _ = b.At(middle);
            b.BoatHull(new(0.85f, 0.7f, 2.2f), colour, Palette.Wood.Shade(0.8f));
            foreach (var z in (float[])[-1.1f, 0.3f])
                b.Box(Palette.Cream, new(0, 0.6f, z), new(1.5f, 0.08f, 0.35f));
        }

        public void Yacht(Spot middle, Colour jib)
        {
            using var _ = b.At(middle);
            b.BoatHull(new(1.5f, 1.1f, 5), Palette.White, Palette.Tan);
            b.Rod(Palette.Cream, new(0, 1, 1), new(0, 13, 1), 0.1f);
            b.Sheet(Palette.White, new(0, 2, 0.8f), new(0, 12.8f, 0.8f), new(0.9f, 2.2f, -4.6f));
            b.Sheet(jib, new(0, 11.5f, 1.2f), new(0, 1.6f, 5), new(0.8f, 1.9f, 1.3f));
        }

        /// <summary>The pale crest of a small wave.</summary>
        public void Ripple(Vector3 at)
        {
            // Crests grow with distance from the origin and are twice as large at 90, so that far
            // ones can still be seen.
            var size = b.Dice.Range(0.6f, 1.4f) * (1 + at.Length() / 90);
            using (b.Mesh.At(at + Vector3.Up * 0.08f, Quaternion.FromAngles(0, 12, 0), new(size, 1, size * 0.16f)))
                b.MarkRing(Colour.Hex(0x8CC8D8), default, 1, sides: 4);
        }

        /// <param name="size">Half the beam, the height of the rail, and half the length.</param>
        private void BoatHull(Vector3 size, Colour colour, Colour deck)
        {
            // The frame is scaled by size, so the outlines below are in fractions: x and z from -1
            // to 1, and y from 0 at the water to 1 at the rail.
            using var _ = b.Mesh.At(default, scale: size);
            using (b.Solid())
                b.Mesh.Loft(colour, [Line(0.78f, 0), Line(0.97f, 0.8f)], capped: false);
            b.Mesh.Loft(
                Palette.White,
                [Line(0.97f, 0.8f), Line(1, 1), Line(0.92f, 1), Line(0.9f, 0.8f)],
                capped: false
            );
            // The deck spreads to 0.92, slightly past the inner face of the rail at 0.9, which
            // leaves no gap between them.
            b.Mesh.Face(deck, Line(0.92f, 0.8f));

            // Seven points run round from the bow to a flat stern. Each level uses the same list,
            // so the lofts can join them point by point.
            static Vector3[] Line(float spread, float y) =>
                Array.ConvertAll<(float X, float Z), Vector3>(
                    [(0, 1), (0.7f, 0.62f), (1, 0.1f), (0.8f, -1), (-0.8f, -1), (-1, 0.1f), (-0.7f, 0.62f)],
                    point => new(point.X * spread, y, point.Z * spread)
                );
        }
    }
}
