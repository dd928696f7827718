/*
 * Closes off the view in rings, each further out than the last. Skyline lays a row of district
 * blocks just outside the site, then calls FarCity for scattered towers and Hills for the horizon.
 * Both kinds of building end in FarTower, which puts windows only on the sides turned towards the
 * set's origin, so towers must be placed round that origin.
 */
namespace Torvane.Content;

/// <summary>What stands beyond a set's reach, all the way round, so that the world has no edge.</summary>
public static class Backdrops
{
    private static readonly Colour[] TowerWalls =
    [
        Palette.Concrete,
        Palette.Steel,
        Palette.Slate.Shade(1.3f),
        Palette.Sandstone,
        Palette.DuckEgg.Shade(0.85f),
    ];

    extension(SetBuilder b)
    {
        /// <summary>More of the district, and the towers of the city behind it.</summary>
        /// <param name="towers">Scales the height of the towers.</param>
        public void Skyline(District district, float towers = 1)
        {
            foreach (var (side, length) in SitePlan.Whole.Grown(16).Sides)
            {
                // Sides face outwards, so each is turned about to look at the set. Blocks 25.5
                // wide at a spacing of 26 leave slits of 0.5 between them.
                foreach (var spot in side.Turned(180).Row((int)(length / 26), 26))
                {
                    var height = Building.Level(b.Dice.Whole(district.Lowest, district.Highest + 3));
                    b.FarTower(spot.Ahead(b.Dice.Range(-4, 2)), b.Dice.Pick(district.Walls), 25.5f, height);
                }
            }
            b.FarCity(towers, from: 0, to: 360, nearest: 235);
            b.Hills(Palette.Pine.Mix(Palette.Slate, 0.5f), distance: 640, height: 70);
        }

        /// <summary>Scattered towers between two bearings.</summary>
        public void FarCity(float towers, float from, float to, float nearest)
        {
            for (var bearing = from; bearing < to; bearing += 3.6f)
            {
                var distance = nearest + b.Dice.Range(0, 230);
                // Swings between 0.3 and 1 three times in a full turn, with peaks at bearings 20,
                // 140 and 260, so the city rises in clusters.
                var crowding = 0.65f + 0.35f * float.Cos((bearing - 20) * 3 * Maths.ToRadians);
                // Height grows with distance, or near towers would hide the far ones. At 300 with
                // a roll of 0.2 a tower is 78 high at a peak and 36 in a trough.
                var height = 18 + distance * b.Dice.Range(0.04f, 0.26f) * crowding * towers;
                // The step outwards follows the bearing first; only then is the yaw snapped to a
                // quarter turn, which keeps the towers square to one street grid.
                var foot = new Spot(0, 0, bearing).Ahead(distance) with { Yaw = MathF.Round(bearing / 90) * 90 + 180 };
                b.FarTower(foot, b.Dice.Pick(TowerWalls), b.Dice.Range(20, 34), height);
            }
        }

        /// <summary>A square block with bands of windows on the sides that face the set.</summary>
        public void FarTower(Spot foot, Colour wall, float width, float height)
        {
            var plot = Plot.Around(foot, width, width);
            b.Block(wall, plot, 0, height);
            b.Box(
                wall.Shade(0.85f),
                foot.AtHeight(height),
                new(width * 0.55f, height * b.Dice.Range(0.04f, 0.14f), width * 0.55f)
            );
            if (height > 80)
                b.Rod(Palette.Steel, foot.AtHeight(height), foot.AtHeight(height * 1.3f), 0.5f);

            var glass = Palette.Glass.Mix(wall, 0.3f);
            foreach (
                var (side, _) in plot.Sides.Where(side =>
                    Vector3.Dot(side.Middle.Forward, foot.Position.Direction) < -0.3f
                )
            )
            {
                using var face = b.At(side);
                // Rows are 2 high and stop at least 1 below the roof. A tower of 12.5 or less gets
                // none.
                for (var y = Math.Max(9.5f, height * 0.3f); y < height - 3; y += 4.5f)
                {
                    var split = b.Dice.Range(0.25f, 0.75f) * (width - 3);
                    // Two strips with 0.8 between them. For a width of 25.5 and a split of 9 they
                    // run from -10.85 to -2.65 and from -1.85 to 10.85.
                    Facade.Glaze(b, glass, (split - width + 3) / 2, y, split - 0.8f, 2, 0.25f);
                    Facade.Glaze(b, glass, split / 2, y, width - 3.8f - split, 2, 0.25f);
                }
            }
        }

        /// <summary>A ring of hills.</summary>
        public void Hills(Colour colour, float distance, float height)
        {
            // The distance is also passed as the yaw. Hills stand about 0.29 of the distance apart
            // and are at least 0.44 across, so their feet overlap.
            foreach (var foot in new Spot(0, 0, distance).Ring(22, distance))
            {
                var (radius, top) = (distance * b.Dice.Range(0.22f, 0.32f), height * b.Dice.Range(0.5f, 1.1f));
                using var hill = b.At(foot.Ahead(b.Dice.Range(-0.08f, 0.08f) * distance).Turned(b.Dice.Range(0, 50)));
                var paint = colour.Shade(b.Dice.Range(0.88f, 1.1f));
                b.Turned(
                    paint,
                    default,
                    7,
                    (radius, -1),
                    (radius * 0.55f, top * 0.62f),
                    (radius * 0.2f, top * 0.93f),
                    (0, top)
                );
            }
        }
    }
}
