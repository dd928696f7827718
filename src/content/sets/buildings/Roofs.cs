/*
 * Closes the top of a building and furnishes it. RoofOf moves the origin to the middle of the roof
 * at its full height, then hands over to FlatRoof or SlopingRoof, which work in those local
 * measures. FlatRoof adds a parapet and, where there is room, calls Clutter, which sets out some
 * of the public pieces. Those pieces can also be placed singly, as each draws from the spot or
 * point it is given. Distance from the action decides how much is drawn and whether a parapet is
 * solid.
 */
namespace Torvane.Content;

/// <summary>Roofs, and what stands on them.</summary>
public static class Roofs
{
    private static readonly Colour[] Felts =
    [
        Palette.Granite,
        Palette.Concrete.Shade(0.9f),
        Palette.Slate.Shade(1.25f),
        Colour.Hex(0x8F8478),
    ];

    extension(SetBuilder b)
    {
        internal void RoofOf(Building building, Spot front)
        {
            var (plot, isClose) = (Plot.Behind(front, building.Width, building.Depth), Facade.IsClose(front));
            // The plot is measured in the set's own coordinates, so the floor is laid before the
            // origin moves. It is drawn in by 0.3 to end at the inner face of the parapet.
            if (building.Roof == Roof.Terrace)
                b.Floor(plot.Grown(-0.3f), building.Height);

            // The spot is at the middle of the front, so half the depth back is the middle of the
            // roof.
            using var _ = b.At(front.Ahead(-building.Depth / 2).AtHeight(building.Height));
            var top = Plot.Around(default, building.Width, building.Depth);
            // A building under 5 in either direction gets a flat roof even if it asks for a slope.
            // A terrace counts as close at any distance, which makes its parapet solid.
            if (building.Roof is Roof.Flat or Roof.Terrace || Math.Min(top.Width, top.Depth) < 5)
                FlatRoof(b, building, top, isClose || building.Roof == Roof.Terrace);
            else
                SlopingRoof(b, building, top, isClose);
        }

        public void AirConditioner(Spot foot)
        {
            using var _ = b.At(foot);
            b.Block(Palette.Chrome.Shade(0.88f), default, new(1.8f, 1, 1.1f));
            b.Panel(Palette.Gunmetal, 0, 0.2f, 1.5f, 0.55f, 0.575f);
            b.MarkRing(Palette.Iron, new(-0.42f, 1, 0), 0.36f, sides: 6);
            b.MarkRing(Palette.Iron, new(0.42f, 1, 0), 0.36f, sides: 6);
        }

        public void WaterTower(Spot foot)
        {
            using var _ = b.At(foot);
            // The corners come in order round the square, which the bracing below relies on.
            var legs = Plot.Around(default, 2, 2).Corners(0);
            for (var i = 0; i < 4; i++)
            {
                b.Rod(Palette.Iron, legs[i], legs[i] + Vector3.Up * 2.4f, 0.08f);
                // Each brace climbs from the foot of one leg to the head of the next, and the
                // remainder joins the last leg to the first.
                b.Rod(Palette.Iron, legs[i], legs[(i + 1) % 4] + Vector3.Up * 2.4f, 0.04f);
            }
            b.Obstacle(default, new(2.1f, 2, 2.1f));
            // The pairs are radius and height. The tank rises 2.8 from 2.4, so its lid starts at
            // 5.2, and the lid's radius of 1.75 overhangs the tank.
            b.Turned(Palette.Wood, Vector3.Up * 2.4f, 10, (1.6f, 0), (1.5f, 2.8f));
            b.Turned(Palette.Gunmetal, Vector3.Up * 5.2f, 10, (1.75f, 0), (0, 1));
        }

        /// <summary>The hut at the head of a stair. The spot is at the foot of its door.</summary>
        public void StairHead(Spot door, Colour wall)
        {
            using var _ = b.At(door);
            // Centred 1.7 back and 3.4 deep, so its front face lies on the spot, where the door
            // goes.
            b.Block(wall, new(0, 0, -1.7f), new(3, 2.9f, 3.4f));
            b.Box(Palette.Granite, new(0, 2.9f, -1.6f), new(3.3f, 0.14f, 3.8f));
            b.Door(default, Palette.Denim);
            b.Shine(new(0, 2.5f, 1), 6);
        }

        public void Aerial(Spot foot, float height = 4)
        {
            using var fine = b.Trimming();

            using var _ = b.At(foot);
            b.Rod(Palette.Gunmetal, default, Vector3.Up * height, 0.045f);
            // Bars widen downwards, at 0.5, 1 and 1.5 across. The lowest is 1.05 below the tip, so
            // a shorter mast would put it beneath the foot.
            for (var bar = 1; bar <= 3; bar++)
                b.Rod(
                    Palette.Gunmetal,
                    new(-0.25f * bar, height - 0.35f * bar, 0),
                    new(0.25f * bar, height - 0.35f * bar, 0)
                );
        }

        public void Dish(Spot foot, float radius = 0.9f)
        {
            using var _ = b.At(foot);
            b.Post(Palette.Gunmetal, default, 0.08f, radius + 0.2f, sides: 4);
            // Bowl and rod both lean because this scope lasts to the end of the method; the post
            // is drawn before it and stays upright.
            using var tilt = b.Mesh.At(new(0, radius + 0.2f, 0), Quaternion.FromAngles(55, 0, 0));
            // The outline goes out along the back of the bowl to the rim, then returns to the
            // middle along its hollow face.
            b.Turned(
                Palette.White,
                default,
                10,
                (0.1f, 0),
                (radius * 0.7f, radius * 0.15f),
                (radius, radius * 0.35f),
                (0, radius * 0.12f)
            );
            b.Rod(Palette.Gunmetal, default, Vector3.Up * radius);
        }

        public void Skylight(Spot foot, float length = 3)
        {
            using var _ = b.At(foot);
            var plot = Plot.Around(default, length, 1.8f);
            b.Box(Palette.Concrete, default, new(length + 0.2f, 0.25f, 2));
            var glass =
                b.Sky.Dusk > 0.5f
                    ? b.Lit(Palette.Lamplight.Shade(0.8f))
                    : new Paint(Palette.PaleBlue.Shade(0.8f), 0.8f);
            // Drawing in 0.85 on each side leaves a ridge 0.1 wide from the 1.8 of the base. The
            // length must exceed 1.7 for the same reason.
            b.Taper(glass, plot, 0.25f, plot.Grown(-0.85f), 0.75f);
        }

        // This takes a point and sets no origin of its own, so the foot is measured from the
        // caller's.
        public void Chimney(Vector3 foot, float height)
        {
            b.Block(Palette.DarkBrick, foot, new(1.1f, height, 0.7f));
            b.Box(Palette.Terracotta, foot + Vector3.Up * height, new(0.7f, 0.35f, 0.28f));
        }

        public void Helipad(Spot middle, float radius = 6.5f)
        {
            using var _ = b.At(middle);
            b.MarkRing(Palette.Forest, default, radius);
            // Ring and letter lie one layer above the green disc, as they would otherwise share
            // its plane and flicker.
            b.MarkRing(Palette.Yellow, Vector3.Up * SetShapes.Layer, radius * 0.82f, radius * 0.74f);
            b.WriteOnFloor(Palette.White, "H", new Spot(0, 0).AtHeight(SetShapes.Layer), radius * 0.7f);
            foreach (var lamp in new Spot(0, 0).Ring(8, radius - 0.3f))
            {
                b.Box(b.Lit(Palette.NeonGreen), lamp, new(0.2f, 0.14f, 0.2f));
                b.Shine(lamp.AtHeight(1.5f), 5, Palette.White);
            }
        }
    }

    private static void FlatRoof(SetBuilder b, Building building, Plot top, bool isClose)
    {
        var felt = b.Dice.Pick(Felts);
        if (building.Roof == Roof.Terrace)
            b.Tiles(new(felt, Tile: 2.5f, Mottle: 0.05f), top);
        else
            b.Mesh.Face(felt, top.Corners(0));

        var (outer, inner) = (top.Corners(Building.Parapet), top.Grown(-0.3f).Corners(Building.Parapet));
        var down = Vector3.Down * Building.Parapet;
        // Walks the four edges as pairs of corners: 3 and 0, 0 and 1, 1 and 2, 2 and 3. Each edge
        // gets an outer face, a top and an inner face.
        for (var (i, j) = (3, 0); j < 4; i = j++)
        {
            using SetBuilder.SolidScope? solid = isClose ? b.Solid() : null;
            b.Mesh.Face(building.Wall, outer[i] + down, outer[j] + down, outer[j], outer[i]);
            b.Mesh.Face(building.Trim, outer[i], outer[j], inner[j], inner[i]);
            b.Mesh.Face(building.Wall.Shade(0.85f), inner[i], inner[j], inner[j] + down, inner[i] + down);
        }
        // The corners used for clutter are 2.2 in from the edge, so a roof 8 across leaves them
        // 3.6 apart.
        if (building.Roof != Roof.Terrace && Math.Min(top.Width, top.Depth) >= 8)
            Clutter(b, building, top.Grown(-2.2f), isClose);
    }

    private static void Clutter(SetBuilder b, Building building, Plot room, bool isClose)
    {
        var corners = room.Corners(0);
        var first = b.Dice.Whole(0, 4);
        // One random start turns the whole arrangement, and turns 0, 1 and 2 land on different
        // corners, so nothing overlaps and one corner stays empty.
        Spot Corner(int turn) => new(corners[(first + turn) % 4]);

        if (b.Dice.Odds(building.Glazing is Glazing.Sash or Glazing.Industrial ? 0.25f : 0))
            b.WaterTower(Corner(0));
        else
            b.Block(building.Wall.Shade(0.9f), Corner(0), new(2.8f, b.Dice.Range(1.6f, 2.8f), 2.8f));
        // From afar only the largest piece matters, as it alone changes the skyline.
        if (!isClose)
            return;

        b.AirConditioner(Corner(1));
        if (b.Dice.Odds(0.5f))
            b.Aerial(Corner(2));
        else
            b.Skylight(Corner(2));
    }

    private static void SlopingRoof(SetBuilder b, Building building, Plot top, bool isClose)
    {
        var isMansard = building.Roof == Roof.Mansard;
        // A pitched roof rises with its shorter side: 12 by 13 gives 2.88.
        var rise = isMansard ? 2.6f : Math.Min(top.Depth, top.Width) * 0.24f;
        // The eaves overhang only at front and back, which keeps the sides flush with adjoining
        // buildings.
        var eaves = top with { South = top.South - 0.45f, North = top.North + 0.45f };
        var hip = Math.Min(1.6f, top.Width / 3);
        // A mansard ends in a broad flat top, a pitched roof in a strip 0.2 deep. With a width of
        // 12 and a hip of 1.6 that strip runs from -4.4 to 4.4.
        var ridge = isMansard ? top.Grown(-1.4f) : new(top.West + hip, -0.1f, top.East - hip, 0.1f);

        // Courses of slightly different shades read as tiles.
        var courses = isClose && !isMansard ? 6 : 1;
        using (b.Solid())
        {
            for (var course = 0; course < courses; course++)
            {
                var paint = building.Tiles.Shade(course % 2 == 0 ? 1 : 0.93f);
                b.Mesh.Loft(paint, [Course(course), Course(course + 1)], capped: false);
            }
            b.Mesh.Face(building.Tiles.Shade(1.15f), ridge.Corners(rise));
            // The corners are reversed so that this face looks down and closes the underside of
            // the eaves.
            b.Mesh.Face(building.Trim, [.. Enumerable.Reverse(eaves.Corners(0))]);
        }
        // The foot starts inside the roof at half its rise, so the slope leaves no gap beneath.
        // The top of the stack comes out 1 above the ridge whatever the rise.
        b.Chimney(new(top.Width * b.Dice.Range(-0.3f, 0.3f), rise * 0.5f, -1), rise * 0.5f + 1);

        foreach (var dormer in isMansard && isClose ? new Spot(0, top.North).Row((int)(top.Width / 3.6f), 3.1f) : [])
        {
            b.Box(building.Trim, dormer.Ahead(-0.6f).AtHeight(0.4f), new(1.3f, 1.6f, 1.4f));
            // The box ends 0.1 beyond the wall line, so the glass at 0.13 lies just in front of
            // it.
            Facade.Glaze(b, Palette.Glass, dormer.Position.X, 0.65f, 0.9f, 1.15f, top.North + 0.13f);
        }

        // Blends eaves into ridge corner by corner, so both plots must list their corners in the
        // same order. Course 0 is the eaves and the last is the ridge. Without the cast to float,
        // whole-number division would put all the courses but the last at the eaves.
        Vector3[] Course(int course) =>
            [
                .. eaves
                    .Corners(0)
                    .Zip(ridge.Corners(rise), (low, high) => Vector3.Lerp(low, high, (float)course / courses)),
            ];
    }
}
