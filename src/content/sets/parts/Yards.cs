/*
 * Makes stacked goods and containers for yards, as methods on SetBuilder. Crates is four calls to
 * Crate, and each Crate rolls the dice for its own shade of wood. Crate and Container share one
 * pattern: a plain block, then a frame opened on each side of its plan to lay raised panels on
 * that face.
 */
namespace Torvane.Content;

/// <summary>What lies about behind buildings and in working yards.</summary>
public static class Yards
{
    extension(SetBuilder b)
    {
        public void Crate(Spot foot, float side = 1.1f)
        {
            using var _ = b.At(foot);
            var wood = Palette.Tan.Shade(b.Dice.Range(0.85f, 1.05f));
            b.Block(wood, default, new(side));
            foreach (var (face, _) in Plot.Around(default, side, side).Sides)
            {
                using var board = b.At(face);
                b.Panel(wood.Shade(0.75f), 0, side * 0.12f, side * 0.76f, side * 0.32f);
                b.Panel(wood.Shade(0.75f), 0, side * 0.56f, side * 0.76f, side * 0.32f);
            }
        }

        /// <summary>Three crates on the floor and one on top.</summary>
        public void Crates(Spot foot)
        {
            b.Crate(foot.Step(-0.6f, 0));
            b.Crate(foot.Step(0.62f, 0.1f).Turned(6));
            b.Crate(foot.Step(0.2f, 1.2f).Turned(25), 0.7f);
            // The rise of 1.1 is the default side of Crate, on which the lower crates rest; change
            // both together or this one floats or sinks.
            b.Crate(foot.AtHeight(foot.Position.Y + 1.1f).Turned(-12), 0.95f);
        }

        public void Pallets(Spot foot, int count = 4)
        {
            using var _ = b.At(foot);
            // The dark core shows as the gaps between the boards. It is 0.075 narrower than they
            // are at each end, more than their random shift of 0.04, so it never sticks out. With
            // a count of 4 it is 0.61 high, under boards that end at 0.64; the count must be at
            // least 1.
            b.Block(Palette.Bark, default, new(1.1f, count * 0.16f - 0.03f, 0.9f));
            for (var i = 0; i < count; i++)
                b.Box(Palette.Tan, new(b.Dice.Range(-0.04f, 0.04f), 0.1f + i * 0.16f, 0), new(1.25f, 0.06f, 1.05f));
        }

        /// <summary>A drum that is only scenery. Leave red to those that explode.</summary>
        public void Drum(Vector3 foot, Colour colour)
        {
            b.Post(colour, foot, 0.3f, 0.9f, sides: 8);
            b.Mesh.Tube(colour.Shade(0.7f), foot + Vector3.Up * 0.42f, foot + Vector3.Up * 0.48f, 0.325f);
        }

        /// <summary>A ribbed freight container, 6 m long across the way the spot faces, and 2.6 m high.</summary>
        public void Container(Spot foot, Colour colour, string? owner = null)
        {
            using var _ = b.At(foot);
            b.Block(colour, default, new(6, 2.6f, 2.4f));
            foreach (var (side, length) in Plot.Around(default, 6, 2.4f).Sides)
            {
                using var face = b.At(side);
                // Ribs start 0.4 in from one end: a side of 6 gets 11, from -2.6 to 2.6, and a
                // side of 2.4 gets 4.
                for (var x = 0.4f - length / 2; x < length / 2 - 0.3f; x += 0.52f)
                    b.Panel(colour.Shade(0.8f), x, 0.15f, 0.2f, 2.3f);
                if (owner is not null && length > 3)
                    b.Write(Palette.White, owner, new(0, 1.5f, 0.055f), 0.6f, 5);
            }
        }
    }
}
