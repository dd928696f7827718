/*
 * Places rubbish on a SetBuilder: a skip with bags, stacked wrecks, a scrap heap and marks on a
 * floor. Bags and the heap are lumps from Plants, and wrecks are parked cars squashed by a scaled
 * frame. Skip and Wrecks work in the frame of their Spot, while ScrapHeap and Grime use the
 * caller's frame and open a small one for each piece. The dice choose tilt, place, size and
 * colour, within limits that keep each piece where it belongs.
 */
namespace Torvane.Content;

/// <summary>What has been thrown away.</summary>
public static class Refuse
{
    extension(SetBuilder b)
    {
        /// <summary>A wheeled rubbish skip, with bags beside it.</summary>
        public void Skip(Spot foot, Colour colour)
        {
            using var _ = b.At(foot);
            b.Taper(colour, Plot.Around(default, 1.9f, 0.95f), 0.15f, Plot.Around(default, 2.1f, 1.2f), 1.2f);
            // The lid overhangs the body and narrows to a strip behind the middle, so it slopes
            // gently to the front and steeply to the back.
            b.Taper(Palette.Rubber, Plot.Around(default, 2.2f, 1.3f), 1.2f, new(-1, -0.6f, 1, -0.2f), 1.42f);
            foreach (var wheel in Plot.Around(default, 1.6f, 0.7f).Corners(0))
                b.Box(Palette.Rubber, wheel, new(0.1f, 0.16f, 0.16f));
            // The bags lie past the end of the skip, whose lid reaches 1.1 from the middle.
            b.Lump(Palette.Black, new(1.5f, 0.26f, 0.2f), new(0.38f, 0.34f, 0.36f));
            b.Lump(Palette.Charcoal, new(1.8f, 0.2f, -0.3f), new(0.32f, 0.27f, 0.3f));
        }

        /// <summary>Crushed cars, one on another: a car for each colour.</summary>
        public void Wrecks(Spot foot, params Colour[] colours)
        {
            const float height = 0.78f;
            using var _ = b.At(foot);
            // One plain hull stands for the whole pile, 0.78 for each car, so three cars make it
            // 2.34 high. The tilted cars are only added to the mesh.
            b.Hull(default, new(1.8f, colours.Length * height, 4.4f));
            foreach (var (level, colour) in colours.Index())
            {
                // Every second car is turned end to end, with a few degrees of chance on each
                // axis, so the pile looks dropped and not stacked.
                var tilt = Quaternion.FromAngles(
                    b.Dice.Range(-3, 3),
                    level * 180 + b.Dice.Range(-9, 9),
                    b.Dice.Range(-5, 5)
                );
                // The car is flattened to 0.62 of its height. Each level rises by 0.78 * 0.92 =
                // 0.72, less than its share of the hull, so that the cars press into one another;
                // the first sinks 0.08 into the ground.
                using (b.Mesh.At(Vector3.Up * (level * height * 0.92f - 0.08f), tilt, new(1.05f, 0.62f, 0.97f)))
                    b.Mesh.Add(Vehicle.Parked(VehicleKind.Saloon, colour));
            }
        }

        /// <summary>A mound of rust with sheets and bars sticking out of it.</summary>
        public void ScrapHeap(Vector3 foot, float radius)
        {
            // The lump is centred on the foot, so only its upper half shows and the mound is 0.55
            // of the radius high.
            b.Lump(Palette.Rust.Shade(0.75f), foot, new(radius, radius * 0.55f, radius));
            foreach (var place in new Spot(foot with { Y = foot.Y + radius * 0.3f }).Ring(12, radius * 0.7f))
            {
                // Ring spots face the middle, so each piece moves inwards, to between 0.7 and 0.4
                // of the radius, where part of it is buried in the mound.
                using var piece = b.Mesh.At(place.Ahead(b.Dice.Range(0, radius * 0.3f)), b.Dice.Rotation());
                b.Mesh.Box(
                    b.Dice.Pick([Palette.Steel, Palette.Gunmetal, Palette.Rust, Palette.Denim]),
                    default,
                    new(b.Dice.Range(0.15f, 1), 0.1f, 1.7f)
                );
            }
        }

        /// <summary>Puddles, stains and litter, strewn over a level floor.</summary>
        public void Grime(Plot plot, Colour floor, int count, float level = 0)
        {
            using var fine = b.Trimming();

            // One to a cell of a grid, so that no two overlap and flicker.
            var side = MathF.Sqrt(plot.Width * plot.Depth / count);
            // A fifth of the colour of the sky overhead, with a high gloss, makes the floor look
            // wet.
            var puddle = new Paint(floor.Mix(b.Sky.Daylight.Zenith, 0.2f), Gloss: 0.9f);
            // Only whole cells are used, so count is an upper guide. A plot of 10 by 6 with a
            // count of 15 has cells of 2 and gets all 15; one of 10 by 5 has cells of 1.83 and
            // gets 5 * 2 = 10. A count of zero makes the side infinite, and nothing is laid.
            for (var z = plot.South; z + side <= plot.North; z += side)
            {
                for (var x = plot.West; x + side <= plot.East; x += side)
                {
                    // One throw decides size, shape and paint: below 0.4 litter, below 0.85 a
                    // stain, and otherwise a puddle.
                    var lot = b.Dice.Next();
                    var isLitter = lot < 0.4f;
                    // A third of the cell is the most a stain may measure from its middle, which
                    // leaves room to move it about. Litter is 0.18 in any cell, so cells should be
                    // wider than 0.36.
                    var size = isLitter ? 0.18f : Math.Min(b.Dice.Range(0.6f, 1.6f), side / 3);
                    // Drawing the cell in by the size keeps the whole shape inside it, since no
                    // corner lies further than that from the middle. Two Layers lift it off the
                    // floor, above marks that use one.
                    var at = new Plot(x, z, x + side, z + side).Grown(-size).Anywhere(b.Dice) with
                    {
                        Y = level + 2 * SetShapes.Layer,
                    };
                    var paint =
                        isLitter ? Palette.Cream
                        : lot < 0.85f ? floor.Shade(0.88f)
                        : puddle;
                    // The shape is scaled to 0.6 in one direction and then turned, so that stains
                    // are oval and lie at all angles.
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
