/*
 * Puts buildings on a set's plan and then fills the ground left over. Both Building overloads end
 * in the same steps: a plot is recorded in b.Plan at once, and the drawing is queued with Later.
 * BuildTown first has Line work along the sides of the open spaces, then has FillIn scan for
 * larger gaps. Both ask b.Plan.IsFree, so what is built earlier decides what still fits later.
 */
namespace Torvane.Content;

/// <summary>Puts buildings up: one at a time, or on all the ground that a set has not claimed.</summary>
public static class Town
{
    private const int Deepest = 13;
    private const int Shallowest = 3;
    private const int InfillSide = 20;

    extension(SetBuilder b)
    {
        /// <summary>A building behind the spot, which is in the set's own space and on whole or half metres.</summary>
        public void Building(Spot front, Building building)
        {
            // A perch's edge arrives at roof height, so the spot is lowered before the plot is
            // taken from it.
            front = front.AtHeight(0);
            var plot = Plot.Behind(front, building.Width, building.Depth);
            b.Plan.BuildOn(plot, building.Height);
            b.Hull(plot.Centre, new(plot.Width, building.Height, plot.Depth));
            b.Later(() =>
            {
                // Reseeding from the spot ties the rolls to the place, not to how many buildings
                // were queued before.
                b.Reseed(front);
                // The dot product is about 1 for the side that faces the front's way, 0 for the
                // flanks and -1 for the back.
                foreach (var (middle, length) in plot.Sides)
                    new Facade(b, building, middle, length, Vector3.Dot(middle.Forward, front.Forward) > 0.5f).Draw();
                b.RoofOf(building, front);
            });
        }

        /// <summary>A building whose empty roof is the perch. Its storeys follow from the perch's height.</summary>
        public void Building(Perch perch, Building building)
        {
            // A storey count passed in with the building is replaced by the whole number nearest
            // to the perch's height.
            var storeys = (int)
                MathF.Round((perch.Edge.Position.Y - Content.Building.Level(0)) / Content.Building.Storey);
            b.Building(perch.Edge, building with { Storeys = storeys, Roof = Roof.Terrace });

            // At a depth of 12 this goes back 9.5 m from the edge, which leaves 2.5 m to the rear
            // wall.
            var back = perch.Edge.Ahead(2.5f - building.Depth);
            b.StairHead(back.Step(-building.Width / 4, 2), building.Wall);
            b.Aerial(back.Step(building.Width / 2 - 1, -1));
            b.Skylight(back.Step(1, 4));
            foreach (var unit in back.Step(building.Width / 4, 0).Row(2, 2.4f))
                b.AirConditioner(unit);
        }

        /// <summary>Lines every open space with buildings, fills in behind them and adds a skyline. Call it last.</summary>
        public void BuildTown(District district, float towers = 1)
        {
            var number = 0;
            b.Reseed(default);
            foreach (var (side, length) in b.Plan.Spaces.SelectMany(space => space.Sides))
                Line(b, district, side.Step(-length / 2, 0), (int)MathF.Round(length), ref number);
            FillIn(b, district, number);
            b.Skyline(district, towers);
        }
    }

    /// <summary>Builds along one side of an open space, from its left end as seen from within.</summary>
    private static void Line(SetBuilder b, District district, Spot start, int length, ref int number)
    {
        var (along, away) = (start.Turned(90).Forward, start.Forward);
        for (var from = 0; from < length; )
        {
            // Neighbouring metres of equal depth are taken together, so a row shares one straight
            // back.
            var (depth, run) = (FreeDepth(from), 1);
            while (from + run < length && FreeDepth(from + run) == depth)
                run++;

            var shares = Math.Max(1, (int)MathF.Round((float)run / district.Frontage));
            for (var end = from + run; from < end; shares--)
            {
                // The last share takes what is left: 40 m at a frontage of 12 make three buildings
                // that end exactly with the run.
                var width = shares == 1 ? end - from : (end - from) / shares + b.Dice.Whole(-2, 3);
                if (depth >= Shallowest && width >= 2)
                    b.Building(
                        start.Step(from + width / 2f, 0).Turned(180),
                        district.Draw(b.Dice, number++, width, depth)
                    );
                from += width;
            }
        }

        int FreeDepth(int metre)
        {
            var depth = 0;
            // Tests the centres of metre squares outwards and stops at the first taken one, or at
            // 13.
            while (depth < Deepest && b.Plan.IsFree(start.Position + along * (metre + 0.5f) + away * (depth + 0.5f)))
                depth++;
            return depth;
        }
    }

    private static void FillIn(SetBuilder b, District district, int number)
    {
        for (var z = -SitePlan.Reach; z < SitePlan.Reach; z += 2)
        {
            for (var x = -SitePlan.Reach; x < SitePlan.Reach; x += 2)
            {
                var (width, depth) = (0, 0);
                while (width < InfillSide && IsFree(x + width, z))
                    width++;
                // A row counts if it is free across the whole width. A width under 8 leaves the
                // depth at 0, so nothing is built.
                while (width >= 8 && depth < InfillSide && Enumerable.Range(x, width).All(at => IsFree(at, z + depth)))
                    depth++;
                if (depth >= 8)
                {
                    var building = district.Draw(b.Dice, number++, width, depth);
                    b.Building(
                        new Spot(x + width / 2f, z, Compass.South),
                        building with
                        {
                            Shop = null,
                            Balconies = false,
                            FireEscape = false,
                        }
                    );
                }
            }
        }

        bool IsFree(int x, int z) => b.Plan.IsFree(new(x + 0.5f, 0, z + 0.5f));
    }
}
