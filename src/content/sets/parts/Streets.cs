namespace Torvane.Content;

/// <summary>Carriageways and what belongs to them. Coordinates are in the set's own space, on whole metres.</summary>
public static class Streets
{
    public const float RoadWidth = 8;
    private const float LampSpacing = 26;

    /// <summary>How far along the kerb a lamp may move to find room, the least first.</summary>
    private static readonly float[] Shifts = [0, 1.5f, -1.5f, 3, -3, 4.5f, -4.5f];
    private static readonly Colour RoadPaint = Palette.White.Shade(0.9f);
    private static readonly Colour[] CarPaints =
    [
        Palette.Denim,
        Palette.Cream,
        Palette.Maroon,
        Palette.Steel,
        Palette.Teal,
    ];

    extension(SetBuilder b)
    {
        /// <summary>A two-lane street between two junctions along an axis, with kerbs, lines, pavements and lamps.</summary>
        public void Street(
            (float X, float Z) from,
            (float X, float Z) to,
            float pavement = 4,
            LampStyle? lamps = LampStyle.Arm
        )
        {
            var (start, end) = (new Spot(from.X, from.Z), new Spot(to.X, to.Z));
            var road = Plot.Between(start, end).Grown(RoadWidth / 2);
            b.Plan.KeepOpen(road.Grown(pavement));
            b.Inlay(road, Surface.Road);
            b.Later(() => Furnish(b, start.Toward(end), Vector3.Distance(start, end), lamps));
        }

        /// <summary>The four streets that a road drives round.</summary>
        public void Circuit(Road road, float pavement = 4, LampStyle? lamps = LampStyle.Arm)
        {
            var corners = road.Junctions;
            for (var i = 0; i < corners.Count; i++)
                b.Street(corners[i], corners[(i + 1) % corners.Count], i == 0 ? pavement : 4, lamps);
        }

        /// <summary>A zebra crossing at a spot on a street's middle line, facing along the street.</summary>
        public void Crossing(Spot middle)
        {
            b.Plan.Crossings.Add(middle);
            using var _ = b.At(middle.AtHeight(Surface.RoadLevel + SetShapes.Layer));
            foreach (var stripe in new Spot(0, 0).Row(7, 1.05f))
                b.Mark(RoadPaint, Plot.Around(stripe, 0.55f, 3.2f));
        }

        /// <summary>Marks a bay, 2.8 m wide, round each spot, and parks a car in about this share of them.</summary>
        public void Parking(IEnumerable<Spot> bays, float taken = 0.7f)
        {
            foreach (var bay in bays)
            {
                using var _ = b.At(bay);
                b.Mark(RoadPaint, new(-1.4f, -2.6f, -1.34f, 2.6f));
                b.Mark(RoadPaint, new(1.34f, -2.6f, 1.4f, 2.6f));
                if (b.Dice.Odds(taken))
                    b.Parked(new(0, 0));
            }
        }

        /// <summary>An empty vehicle that is part of the scenery.</summary>
        public void Parked(Spot spot, VehicleKind kind = VehicleKind.Saloon, Colour? colour = null)
        {
            var mesh = Vehicle.Parked(kind, colour ?? b.Dice.Pick(CarPaints));
            var (middle, size) = (mesh.Bounds.Centre.Flat, mesh.Bounds.Size - new Vector3(0.3f, 0, 0.1f));
            using var _ = b.At(spot);
            b.Mesh.Add(mesh);

            // A car's cabin is shorter than its body, and a shot over the bonnet must pass.
            var isCar = kind is VehicleKind.Saloon or VehicleKind.PoliceCar;
            b.Hull(middle, size with { Y = isCar ? size.Y * 0.62f : size.Y });
            if (isCar)
                b.Hull(middle - Vector3.Forward * 0.3f, size * new Vector3(0.85f, 0.97f, 0.4f));
        }

        public void TrafficLight(Spot foot)
        {
            using var _ = b.At(foot);
            b.Post(Palette.Iron, default, 0.07f, 2.6f, sides: 4);
            b.Block(Palette.Iron, new(0, 2.6f, 0), new(0.38f, 1.05f, 0.3f));
            b.Disc(Palette.Maroon, new(0, 3.45f, 0.175f), 0.12f, 6);
            b.Disc(Palette.Brown, new(0, 3.13f, 0.175f), 0.12f, 6);
            b.Disc(new Paint(Palette.NeonGreen, Glow: 1), new(0, 2.81f, 0.175f), 0.12f, 6);
        }

        /// <summary>A shelter open toward the way the spot faces, with a bench on the spot.</summary>
        public void BusStop(Spot bench)
        {
            b.Bench(bench);
            using var _ = b.At(bench);
            b.Block(Palette.Red, new(0, 2.55f, 0), new(4.4f, 0.14f, 1.5f));
            b.Block(new Paint(Palette.PaleBlue.Shade(0.85f), 0.8f), new(0, 0.3f, -0.65f), new(4.1f, 2.1f, 0.05f));
            foreach (var post in new Spot(0, -0.65f).Row(4, 1.4f))
                b.Box(Palette.Iron, post, new(0.09f, 2.55f, 0.12f));
            b.Poster(new Spot(1.4f, -0.6f).AtHeight(0.6f), "SALE", Palette.Yellow, 1.1f);
            b.SignPost(new(-3, 0.6f), "BUS", Palette.Red);
            b.Shine(new(0, 2.3f, 0.6f), 5, Palette.White);
        }

        /// <summary>Stairs down to the trains, behind a spot at their head that faces away from them along an axis.</summary>
        public void MetroEntrance(Spot head)
        {
            const int steps = 12;
            const float tread = 0.5f;
            const float length = steps * tread;
            for (var step = 0; step < steps; step++)
            {
                var stone = new Surface(Palette.Concrete.Shade(0.9f - step * 0.07f), Tile: 8)
                {
                    Level = -0.15f * (step + 1),
                };
                b.Inlay(Plot.Behind(head.Ahead(-1 - step * tread), 3, tread), stone);
            }

            using var _ = b.At(head.Ahead(-1));
            Vector3[] rail =
            [
                new(-1.65f, 0, 0),
                new(-1.65f, 0, -length - 0.15f),
                new(1.65f, 0, -length - 0.15f),
                new(1.65f, 0, 0),
            ];
            b.Railing(Palette.Forest, 1.05f, rail);
            foreach (var post in (Vector3[])[rail[0], rail[3]])
            {
                b.Post(Palette.Forest, post, 0.12f, 3.7f, 0.07f);
                b.Mesh.Ball(b.Lit(Palette.Orange), post + Vector3.Up * 3.9f, new(0.24f), 6);
            }
            b.Sign(new Spot(0, 0).AtHeight(2.8f), "METRO", Palette.Red, Palette.White, 3.1f, 0.75f);
            b.Shine(new(0, 3, 1), 8);
        }
    }

    private static void Furnish(SetBuilder b, Spot start, float length, LampStyle? lamps)
    {
        const float kerb = RoadWidth / 2 + 0.15f;
        for (var along = 2f; along < length; along += 4)
        {
            var here = start.Ahead(along);
            if (!Facade.IsClose(here.Position * 0.75f))
                continue;

            var (left, right) = (IsPavement(here.Step(-kerb, 0)), IsPavement(here.Step(kerb, 0)));
            using var _ = b.At(here);
            if (left && right)
                b.Mark(RoadPaint, Plot.Around(default, 0.14f, 2), Surface.RoadLevel);
            if (left)
                b.Mark(Palette.Limestone.Shade(0.9f), Plot.Around(new(-kerb, 0, 0), 0.3f, 3.96f));
            if (right)
                b.Mark(Palette.Limestone.Shade(0.9f), Plot.Around(new(kerb, 0, 0), 0.3f, 3.96f));
            if (b.Dice.Odds(0.08f))
                b.MarkRing(Palette.Iron, new(1.5f, Surface.RoadLevel, 0), 0.4f, sides: 8);
        }

        for (var (along, side) = (10f, 1); lamps is { } style && along < length; along += LampSpacing / 2, side = -side)
        {
            var wanted = start.Step(side * (kerb + 0.5f), along).Turned(-90 * side);
            foreach (var foot in Shifts.Select(shift => wanted.Step(shift, 0)).Where(HasRoomForLamp).Take(1))
                b.Lamp(foot, style);
        }

        bool HasRoomForLamp(Spot foot) =>
            Facade.IsClose(foot.Position * 0.85f)
            && IsPavement(foot.Step(-1.5f, 0))
            && IsPavement(foot.Step(1.5f, 0))
            && !b.Plan.Crossings.Exists(crossing => Vector3.Distance(crossing, foot) < 7)
            && !b.IsInTheWay(foot);

        bool IsPavement(Vector3 point) => b.SurfaceAt(point).Level == 0;
    }
}
