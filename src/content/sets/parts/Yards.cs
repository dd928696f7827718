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
            b.Crate(foot.AtHeight(foot.Position.Y + 1.1f).Turned(-12), 0.95f);
        }

        public void Pallets(Spot foot, int count = 4)
        {
            using var _ = b.At(foot);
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

        /// <summary>A wheeled rubbish skip, with bags beside it.</summary>
        public void Skip(Spot foot, Colour colour)
        {
            using var _ = b.At(foot);
            b.Taper(colour, Plot.Around(default, 1.9f, 0.95f), 0.15f, Plot.Around(default, 2.1f, 1.2f), 1.2f);
            b.Taper(Palette.Rubber, Plot.Around(default, 2.2f, 1.3f), 1.2f, new(-1, -0.6f, 1, -0.2f), 1.42f);
            foreach (var wheel in Plot.Around(default, 1.6f, 0.7f).Corners(0))
                b.Box(Palette.Rubber, wheel, new(0.1f, 0.16f, 0.16f));
            b.Lump(Palette.Black, new(1.5f, 0.26f, 0.2f), new(0.38f, 0.34f, 0.36f));
            b.Lump(Palette.Charcoal, new(1.8f, 0.2f, -0.3f), new(0.32f, 0.27f, 0.3f));
        }

        /// <summary>A ribbed freight container, 6 m long across the way the spot faces, and 2.6 m high.</summary>
        public void Container(Spot foot, Colour colour, string? owner = null)
        {
            using var _ = b.At(foot);
            b.Block(colour, default, new(6, 2.6f, 2.4f));
            foreach (var (side, length) in Plot.Around(default, 6, 2.4f).Sides)
            {
                using var face = b.At(side);
                for (var x = 0.4f - length / 2; x < length / 2 - 0.3f; x += 0.52f)
                    b.Panel(colour.Shade(0.8f), x, 0.15f, 0.2f, 2.3f);
                if (owner is not null && length > 3)
                    b.Write(Palette.White, owner, new(0, 1.5f, 0.055f), 0.6f, 5);
            }
        }

        /// <summary>Crushed cars, one on another: a car for each colour.</summary>
        public void Wrecks(Spot foot, params Colour[] colours)
        {
            const float height = 0.78f;
            using var _ = b.At(foot);
            b.Hull(default, new(1.8f, colours.Length * height, 4.4f));
            foreach (var (level, colour) in colours.Index())
            {
                var tilt = Quaternion.FromAngles(
                    b.Dice.Range(-3, 3),
                    level * 180 + b.Dice.Range(-9, 9),
                    b.Dice.Range(-5, 5)
                );
                using (b.Mesh.At(Vector3.Up * (level * height * 0.92f - 0.08f), tilt, new(1.05f, 0.62f, 0.97f)))
                    b.Mesh.Add(Vehicle.Parked(VehicleKind.Saloon, colour));
            }
        }

        /// <summary>A mound of rust with sheets and bars sticking out of it.</summary>
        public void ScrapHeap(Vector3 foot, float radius)
        {
            b.Lump(Palette.Rust.Shade(0.75f), foot, new(radius, radius * 0.55f, radius));
            foreach (var place in new Spot(foot with { Y = foot.Y + radius * 0.3f }).Ring(12, radius * 0.7f))
            {
                using var piece = b.Mesh.At(place.Ahead(b.Dice.Range(0, radius * 0.3f)), b.Dice.Rotation());
                b.Mesh.Box(
                    b.Dice.Pick([Palette.Steel, Palette.Gunmetal, Palette.Rust, Palette.Denim]),
                    default,
                    new(b.Dice.Range(0.15f, 1), 0.1f, 1.7f)
                );
            }
        }

        /// <summary>A solid pipe or duct through some points.</summary>
        public void Pipework(Paint paint, float radius, params Vector3[] through)
        {
            foreach (var (from, to) in through.Zip(through.Skip(1)))
            {
                var overlap = (to - from).Direction * radius * 0.7f;
                using (b.Solid())
                    b.Mesh.Tube(paint, from - overlap, to + overlap, radius, sides: 6);
            }
        }

        /// <summary>A lattice mast or boom of square section.</summary>
        public void Truss(Paint paint, Vector3 from, Vector3 to, float side)
        {
            var length = Vector3.Distance(from, to);
            var (bays, corners) = (
                Math.Max(1, (int)(length / side / 1.3f)),
                Plot.Around(default, side, side).Corners(0)
            );
            using var _ = b.Mesh.At(from, Quaternion.Between(Vector3.Up, to - from));
            for (var i = 0; i < 4; i++)
            {
                b.Rod(paint, corners[i], corners[i] with { Y = length }, side * 0.07f);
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

        /// <summary>Puddles, stains and litter, strewn over a level floor.</summary>
        public void Grime(Plot plot, Colour floor, int count, float level = 0)
        {
            using var fine = b.Trimming();

            // One to a cell of a grid, so that no two overlap and flicker.
            var side = MathF.Sqrt(plot.Width * plot.Depth / count);
            var puddle = new Paint(floor.Mix(b.Sky.Daylight.Zenith, 0.2f), Gloss: 0.9f);
            for (var z = plot.South; z + side <= plot.North; z += side)
            {
                for (var x = plot.West; x + side <= plot.East; x += side)
                {
                    var lot = b.Dice.Next();
                    var isLitter = lot < 0.4f;
                    var size = isLitter ? 0.18f : Math.Min(b.Dice.Range(0.6f, 1.6f), side / 3);
                    var at = new Plot(x, z, x + side, z + side).Grown(-size).Anywhere(b.Dice) with
                    {
                        Y = level + 2 * SetShapes.Layer,
                    };
                    var paint =
                        isLitter ? Palette.Cream
                        : lot < 0.85f ? floor.Shade(0.88f)
                        : puddle;
                    using (b.Mesh.At(at, Quaternion.FromAngles(0, b.Dice.Range(0, 360), 0), new(size, 1, size * 0.6f)))
                        b.Mesh.Face(
                            paint,
                            [
                                .. new Spot(0, 0)
                                    .Ring(isLitter ? 4 : 9, 1)
                                    .Select(spot => spot.Position * b.Dice.Range(0.85f, 1)),
                            ]
                        );
                }
            }
        }
    }
}
