/*
 * Builds tall, thin scenery from rods, tubes and blocks, as methods on SetBuilder. Crane makes its
 * mast and jib from two calls to Truss, inside the frame of its foot, and Truss turns a further
 * frame so that its lattice can run in any direction. Watchtower opens no frame for the whole: it
 * takes the deck's height from its spot and builds up from height 0.
 */
namespace Torvane.Content;

/// <summary>Pipes, masts and towers.</summary>
public static class Structures
{
    extension(SetBuilder b)
    {
        /// <summary>A solid pipe or duct through some points.</summary>
        public void Pipework(Paint paint, float radius, params Vector3[] through)
        {
            foreach (var (from, to) in through.Zip(through.Skip(1)))
            {
                // Each length runs 0.7 of a radius past both its points, so that neighbours close
                // the notch at a bend: a radius of 0.2 adds 0.14 at each end.
                var overlap = (to - from).Direction * radius * 0.7f;
                using (b.Solid())
                    b.Mesh.Tube(paint, from - overlap, to + overlap, radius, sides: 6);
            }
        }

        /// <summary>A lattice mast or boom of square section.</summary>
        public void Truss(Paint paint, Vector3 from, Vector3 to, float side)
        {
            var length = Vector3.Distance(from, to);
            // A bay is about 1.3 sides long, and there is at least one. A length of 35 with a side
            // of 2 gives 13.46, cut to 13, which Joint spreads over the full length.
            var (bays, corners) = (
                Math.Max(1, (int)(length / side / 1.3f)),
                Plot.Around(default, side, side).Corners(0)
            );
            using var _ = b.Mesh.At(from, Quaternion.Between(Vector3.Up, to - from));
            for (var i = 0; i < 4; i++)
            {
                b.Rod(paint, corners[i], corners[i] with { Y = length }, side * 0.07f);
                // Odd bays swap the two corners, so the braces of one face meet end to end in a
                // zigzag. On the last face i + 1 is 4, which Joint wraps to corner 0.
                for (var bay = 0; bay < bays; bay++)
                    b.Rod(paint, Joint(i + bay % 2, bay), Joint(i + 1 - bay % 2, bay + 1), side * 0.04f);
            }

            Vector3 Joint(int corner, int bay) => corners[corner % 4] with { Y = length * bay / bays };
        }

        /// <summary>A tower crane whose jib points the way the spot faces.</summary>
        public void Crane(Spot foot, float height, float jib = 34)
        {
            using var _ = b.At(foot);
            var (top, hook) = (Vector3.Up * height, new Vector3(0, height, jib * 0.7f));
            b.Truss(Palette.Yellow, default, top + Vector3.Up * 5, 2);
            b.Truss(Palette.Yellow, top - Vector3.Forward * 11, top + Vector3.Forward * jib, 1.4f);
            b.Block(Palette.Concrete, top + new Vector3(0, -2.4f, -9), new(2, 2.6f, 3.5f));
            b.Block(Palette.White, top + new Vector3(1.6f, -2.6f, 1), new(1.6f, 2, 2));
            b.Rod(Palette.Iron, top + Vector3.Up * 5, hook, 0.07f);
            b.Rod(Palette.Iron, top + Vector3.Up * 5, top - Vector3.Forward * 10, 0.07f);
            b.Rod(Palette.Iron, hook, hook + Vector3.Down * 10, 0.05f);
            b.Block(Palette.Rust, hook + Vector3.Down * 10.5f, new(6, 0.5f, 0.6f));
        }

        /// <summary>A tower with a roofed platform, on whose middle the spot lies. Its sides are low enough to shoot over.</summary>
        public void Watchtower(Spot stand, Colour colour)
        {
            var (y, deck) = (stand.Position.Y, Plot.Around(stand, 4.4f, 4.4f));
            // The shaft stops 1.2 below the deck, where the taper takes over, so the spot must lie
            // higher than 1.2.
            b.Block(colour, deck.Grown(-0.9f), 0, y - 1.2f);
            b.Taper(colour.Shade(0.85f), deck.Grown(-0.9f), y - 1.2f, deck, y);
            b.Floor(deck, y);
            foreach (var (side, length) in deck.Grown(-0.08f).Sides)
            {
                using (b.At(side.AtHeight(y)))
                    b.Block(colour, default, new(length, 0.6f, 0.16f));
            }
            foreach (var corner in deck.Grown(-0.1f).Corners(y))
                b.Rod(Palette.Iron, corner, corner + Vector3.Up * 3.1f, 0.07f);
            b.Taper(Palette.Rust, deck.Grown(0.4f), y + 3.1f, deck.Grown(-2), y + 4.3f);
            b.Box(b.Lit(Palette.White), stand.AtHeight(y + 2.9f), new(0.5f, 0.2f, 0.5f));
            b.Shine(stand.AtHeight(y + 2), 6, Palette.White);
        }
    }
}
