/*
 * Grows trees, shrubs, hedges and flower beds on a SetBuilder, with b.Dice varying size, turn and
 * shade so that no row looks copied. Most foliage and the rocks go through Lump, which makes one
 * solid, irregular body; flowers go through Bloom, which is drawn as trimming. Tree and Conifer
 * open a frame scaled by the height, so their numbers are fractions of it, while the others use
 * metres or multiples of a radius. Lump opens its own frame inside the caller's, so it also works
 * in a scaled one.
 */
namespace Torvane.Content;

/// <summary>Trees, hedges and flowers. Foliage stops a shot, as it stops the eye.</summary>
public static class Plants
{
    extension(SetBuilder b)
    {
        /// <summary>A broad-leaved tree. Its crown is a little more than half as wide as the tree is high.</summary>
        public void Tree(Vector3 foot, float height = 7, Colour? leaves = null)
        {
            // One shade is drawn for the whole tree, and the lumps vary around it, so the tree
            // keeps a colour of its own.
            var colour = (leaves ?? Palette.Leaf).Shade(b.Dice.Range(0.9f, 1.1f));
            // The dice make the tree up to 6% lower or higher than asked: 7 gives 6.58 to 7.42.
            using var _ = b.Mesh.At(
                foot,
                Quaternion.FromAngles(0, b.Dice.Range(0, 360), 0),
                new(height * b.Dice.Range(0.94f, 1.06f))
            );
            b.Post(Palette.Bark, default, 0.032f, 0.6f, 0.02f, sides: 5);
            // The crown is centred at 0.76 with a half-height of 0.24, so its top is at 1, the
            // full height.
            b.Lump(colour.Shade(1.08f), new(0, 0.76f, 0), new(0.25f, 0.24f, 0.25f));
            // Three smaller lumps sit lower and off the middle, each on a branch from the trunk,
            // to break up the outline of the crown.
            foreach (var bough in new Spot(0, 0).Ring(3, 0.15f))
            {
                var middle = bough.AtHeight(b.Dice.Range(0.55f, 0.66f));
                b.Rod(Palette.Bark, Vector3.Up * 0.33f, middle, 0.014f);
                b.Lump(colour.Shade(b.Dice.Range(0.85f, 1)), middle, new(0.18f, 0.15f, 0.18f));
            }
        }

        /// <summary>A tree in a pavement, in its patch of earth.</summary>
        public void StreetTree(Vector3 foot, float height = 6.5f, Colour? leaves = null)
        {
            // The earth is raised by one Layer so that it does not lie in the same plane as the
            // pavement and flicker.
            b.MarkRing(Palette.Earth, foot + Vector3.Up * SetShapes.Layer, 0.9f, sides: 8);
            b.Tree(foot, height, leaves);
        }

        public void Conifer(Vector3 foot, float height = 9)
        {
            using var _ = b.Mesh.At(foot, Quaternion.FromAngles(0, b.Dice.Range(0, 360), 0), new(height));
            var colour = Palette.Pine.Shade(b.Dice.Range(0.85f, 1.2f));
            b.Rod(Palette.Bark, default, Vector3.Up * 0.2f, 0.025f);
            using var solid = b.Solid();
            // Three cones that overlap: 0.14 to 0.56, 0.37 to 0.78 and 0.6 to 1. Each is narrower
            // and lighter than the one below, and the last ends at the full height.
            for (var tier = 0; tier < 3; tier++)
                b.Mesh.Tube(
                    colour.Shade(0.9f + tier * 0.09f),
                    Vector3.Up * (0.14f + tier * 0.23f),
                    Vector3.Up * (0.56f + tier * 0.22f),
                    0.23f - tier * 0.055f,
                    0,
                    sides: 5
                );
        }

        // The profile is given in fractions of the height and is widest, at 12%, a quarter of the
        // way up.
        public void Cypress(Vector3 foot, float height = 7) =>
            b.Turned(
                Palette.Pine.Shade(b.Dice.Range(0.95f, 1.2f)),
                foot,
                6,
                (height * 0.06f, 0),
                (height * 0.12f, height * 0.25f),
                (height * 0.09f, height * 0.62f),
                (0, height)
            );

        // The bush sinks a little into the ground, so no gap shows under it: its lowest point is
        // 0.5 - 0.85 * 0.8 = -0.18 of the radius and its top is at 1.3.
        public void Bush(Vector3 foot, float radius = 0.9f, Colour? leaves = null) =>
            b.Lump(
                (leaves ?? Palette.Leaf).Shade(b.Dice.Range(0.8f, 1.05f)),
                foot + Vector3.Up * radius * 0.5f,
                new(radius, radius * 0.8f, radius)
            );

        // The sides lean in by 0.12 each, so the plot should be wider than 0.24 both ways.
        public void Hedge(Plot plot, float height = 0.9f) =>
            b.Taper(Palette.Pine.Mix(Palette.Leaf, 0.45f), plot, 0, plot.Grown(-0.12f), height);

        /// <summary>A stone trough with a shrub and flowers.</summary>
        public void Planter(Spot middle, float length = 2, Colour? flowers = null)
        {
            using var _ = b.At(middle);
            b.Block(Palette.Concrete, default, new(length, 0.45f, 0.7f));
            using (b.Solid(stopsWalkers: false))
                b.Box(Palette.Leaf.Shade(0.85f), Vector3.Up * 0.45f, new(length - 0.2f, 0.25f, 0.5f));
            // A trough of 2 gives (int)6.25 - 1 = 5 flowers, which stay clear of its ends. They
            // stand at 0.7, the top of the shrub (0.45 + 0.25).
            foreach (var bloom in new Spot(0, 0).AtHeight(0.7f).Row((int)(length / 0.32f) - 1, 0.32f))
                b.Bloom(flowers ?? Palette.Pink, bloom.Ahead(b.Dice.Range(-0.16f, 0.16f)), 0.13f);
        }

        public void FlowerBed(Plot plot, params Colour[] colours)
        {
            b.Taper(Palette.Leaf.Shade(0.75f), plot, 0, plot.Grown(-0.15f), 0.22f);
            // Two and a half flowers to a square metre: a bed of 2 by 3 gets 15. Drawing the plot
            // in by 0.3 keeps the petals, which reach 0.154 from their middle, on the raised top,
            // so the bed must be wider than 0.6.
            for (var i = 0; i < plot.Width * plot.Depth * 2.5f; i++)
                b.Bloom(b.Dice.Pick(colours), plot.Grown(-0.3f).Anywhere(b.Dice) with { Y = 0.22f }, 0.22f);
        }

        // Set deep, with its lowest point 0.31 of the radius under the ground, so that it looks
        // bedded in.
        public void Rock(Vector3 foot, float radius) =>
            b.Lump(
                Palette.Granite.Shade(b.Dice.Range(0.95f, 1.2f)),
                foot + Vector3.Up * radius * 0.2f,
                new(radius, radius * 0.6f, radius * 0.8f)
            );

        /// <summary>A solid, faceted lump whose faces differ a little in shade.</summary>
        public void Lump(Colour colour, Vector3 centre, Vector3 radii)
        {
            const int sides = 6;
            using var _ = b.Mesh.At(centre, Quaternion.FromAngles(0, b.Dice.Range(0, 360), 0), radii);
            using var solid = b.Solid();
            // Both rings are made once and shared by all the faces, so neighbours meet at the same
            // uneven corners and leave no cracks. The upper ring is turned by 30 degrees, half a
            // step of six sides, so each of its corners comes between two lower ones.
            var (low, high) = (Ring(-0.4f, 0), Ring(0.45f, 30));
            // Here i trails j by one and starts at the last corner, so the pairs are 5-0, 0-1 and
            // on to 4-5, which closes the ring. Each pass adds one bottom face, two side faces and
            // one top face, lighter towards the top.
            for (var (i, j) = (sides - 1, 0); j < sides; i = j++)
            {
                b.Mesh.Face(colour.Shade(0.8f), Vector3.Down * 0.85f, low[j], low[i]);
                b.Mesh.Face(colour.Shade(b.Dice.Range(0.86f, 0.98f)), low[i], low[j], high[i]);
                b.Mesh.Face(colour.Shade(b.Dice.Range(0.94f, 1.06f)), low[j], high[j], high[i]);
                b.Mesh.Face(colour.Shade(b.Dice.Range(1, 1.12f)), high[i], high[j], Vector3.Up);
            }

            // The dice scale the whole position, height included, so the corners move up and down
            // as well as in and out.
            Vector3[] Ring(float y, float turn) =>
                Array.ConvertAll(
                    new Spot(0, 0, turn).Ring(sides, 1),
                    spot => spot.AtHeight(y).Position * b.Dice.Range(0.88f, 1.08f)
                );
        }

        // A flower is a low pyramid of four faces without a base: 1.4 sizes wide and one size
        // high.
        private void Bloom(Colour colour, Vector3 foot, float size)
        {
            using var fine = b.Trimming();
            var petals = Plot.Around(foot, size * 1.4f, size * 1.4f).Corners(foot.Y);
            for (var i = 0; i < 4; i++)
                b.Mesh.Face(colour, petals[i], petals[(i + 1) % 4], foot + Vector3.Up * size);
        }
    }
}
