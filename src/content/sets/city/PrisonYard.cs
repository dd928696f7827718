/*
 * Builds a walled prison yard with the land round it. Walls, BallCourt and the two block fronts
 * are the shared measures: properties derive doors and court markers from them, and the helpers
 * called by Build draw walls, blocks and court from the same values. Build works from the ground
 * up, from open land through gravel and concrete to the inlays, then adds walls, blocks,
 * furniture, lookouts and countryside. Several fittings depend on each other by plain numbers,
 * among them the pens and the long fence, or the roll call and its painted line, so these must be
 * changed in pairs.
 */
namespace Torvane.Content;

/// <summary>
/// The walled exercise yard of a prison out on the plain, with a tower at each corner. Two cell blocks stand along its
/// north side, with the gate between them; a ball court lies to the west and bare ground to the east.
/// </summary>
public sealed class PrisonYard : Set
{
    /// <summary>
    /// Used for the wall, the floor over the gate and the WallWalk marker, so a guard's place stays
    /// level with the walk when the wall's height changes.
    /// </summary>
    private const float WallTop = 5.5f;
    private const float TowerDeck = 9;
    private static readonly Plot Walls = new(-44, -20, 44, 52);
    private static readonly Plot BallCourt = new(-34, 2, -10, 16);
    /// <summary>
    /// Both blocks are 26 wide, so they cover x -37 to -11 and 12 to 38. The space between is the
    /// approach to the gate, where VanStand lies.
    /// </summary>
    private static readonly Spot WestBlock = new(-24, 34, South);
    private static readonly Spot EastBlock = new(25, 34, South);
    private static readonly Spot[] Benches =
    [
        .. new Spot(-22, 19, South).Row(3, 5),
        .. new Spot(26, 28, South).Row(2, 12),
    ];
    private static readonly Colour Stone = Colour.Hex(0xB9B2A2);

    public Perch WaterTower { get; } = new("Water tower", new Spot(-4, -44).AtHeight(19), new(0, 1, 20));
    public Perch RadioMast { get; } = new("Radio mast", new Spot(-32, -44).AtHeight(21), new(0, 1, 20));
    public Perch Silo { get; } = new("Silo", new Spot(30, -46).AtHeight(22), new(-2, 1, 20));

    /// <summary>Searchlight towers beyond the wall's southern corners, which look across the yard.</summary>
    public Perch WestLight { get; } = new("West searchlight", new Spot(-48, -27, 45).AtHeight(20), new(10, 1, 20));

    public Perch EastLight { get; } = new("East searchlight", new Spot(48, -27, 315).AtHeight(20), new(-10, 1, 20));

    public Spot Yard { get; } = new(0, 14, South);
    public Spot Court { get; } = new(BallCourt.Centre, East);
    public Spot Weights { get; } = new(10, 22, South);

    /// <summary>Open ground with room for a helicopter, facing the way that one stands on it.</summary>
    public Spot LandingGround { get; } = new(26, 10, West);
    public Spot WestBlockDoor { get; } = WestBlock.Ahead(1.6f);
    public Spot EastBlockDoor { get; } = EastBlock.Ahead(1.6f);

    /// <summary>Inside the shut gate.</summary>
    public Spot Gate { get; } = new(0, 49, South);

    /// <summary>Where a van stands to take prisoners on, before the gate.</summary>
    public Spot VanStand { get; } = new(-3, 38, South);

    /// <summary>On the towers: north-west, north-east, south-west, south-east.</summary>
    public IReadOnlyList<Spot> Towers { get; } =
    [
        .. new Spot[] { new(-44, 30, East), new(44, 30, West), new(-44, -20, 45), new(44, -20, 315) }.Select(spot =>
            spot.AtHeight(TowerDeck)
        ),
    ];

    /// <summary>On the walk along the top of the north wall, over the gate.</summary>
    public Spot WallWalk { get; } = new Spot(0, 52, South).AtHeight(WallTop);

    /// <summary>Places for a roll call, in a line across the yard.</summary>
    public IReadOnlyList<Spot> RollCall { get; } = new Spot(0, 27, South).Row(10, 2);

    /// <summary>
    /// Both exits lie behind the cell blocks, in the strip between their backs at z = 34 + 12 = 46
    /// and the north wall at 52, and lead away from the gate.
    /// </summary>
    public Spot WestExit { get; } = new(-26, 48, West);
    public Spot EastExit { get; } = new(27, 48, East);

    public Route ExerciseRing { get; } = Route.Through((-6, 4), (-6, 18), (14, 18), (14, 4));
    public Route RoundTheCourt { get; } = Route.Through((-37, 0), (-37, 17.4f), (-8, 17.4f), (-8, 0));
    public Route BlockPatrol { get; } = Route.Through((-36, 31.5f), (36, 31.5f), (36, 30.3f), (-36, 30.3f));

    public override IReadOnlyList<Perch> Perches => [WaterTower, RadioMast, Silo, WestLight, EastLight];
    /// <summary>
    /// Takes Towers by index, so the order of that list matters: the first two are the northern
    /// ones, on the side walls at z = 30.
    /// </summary>
    public override IReadOnlyList<Spot> Landmarks =>
        [
            Yard,
            Court,
            Weights,
            LandingGround,
            WestBlockDoor,
            EastBlockDoor,
            Gate,
            WallWalk,
            Towers[0],
            Towers[1],
            .. RollCall,
        ];
    public override IReadOnlyList<Spot> Standing =>
        Pairs(new(-15, 23, 80), new(18, 23, 100), new(4, 9, 70), new(-28, 9, 90), new(-31, 25, 110), new(35, 21, 60));
    public override IReadOnlyList<Spot> Seats => Furniture.SeatsOf(Benches);
    public override IReadOnlyList<Route> Strolls => [ExerciseRing, RoundTheCourt, BlockPatrol];
    public override IReadOnlyList<Spot> Exits => [WestExit, EastExit];

    protected override void Build(SetBuilder b)
    {
        // Each layer lies inside the one before: land, gravel 5 beyond the walls, concrete up to
        // them, then sand and court. Changing the order would put the larger surfaces down last.
        b.Land(Surface.Grass with { Paint = Colour.Hex(0xA9A362) });
        b.Pave(Walls.Grown(5), Surface.Gravel);
        b.Inlay(Walls, Surface.Concrete);
        b.Inlay(new(-8, -6, 40, 20), Surface.Sand with { Paint = Palette.Sand.Shade(0.88f), Mottle = 0.09f });
        b.Inlay(BallCourt, new(Palette.Teal.Mix(Palette.Granite, 0.45f)));
        BuildWalls(b);
        BuildBlocks(b);
        FurnishCourt(b);
        FurnishYard(b);
        BuildPerches(b);
        PlantCountry(b);
    }

    private void BuildWalls(SetBuilder b)
    {
        var corners = Walls.Corners(0);
        // The wall runs from point to point, so the first corner is repeated at the end. Without
        // it the fourth side would stay open; the razor wire below is closed in the same way.
        b.Wall(Stone, WallTop, 1.6f, [.. corners, corners[0]]);
        // Gives the walk along the north wall a floor, 0.7 to each side of the wall's line.
        // WallWalk stands on it at z = 52.
        b.Floor(new(Walls.West, Walls.North - 0.7f, Walls.East, Walls.North + 0.7f), WallTop);
        var top = Walls.Grown(0.6f).Corners(WallTop);
        b.RazorWire([.. top, top[0]]);
        foreach (var tower in Towers)
            b.Watchtower(tower, Stone);

        var gate = new Spot(0, Walls.North - 1, South);
        b.RollerDoor(gate, Palette.Rust, 6, 3.9f);
        b.Sign(gate.Ahead(0.2f).AtHeight(4.35f), "STATE PRISON", Palette.Charcoal, Palette.White, 8, 1);
        b.WallLamp(gate.Step(4.6f, -0.2f).AtHeight(4), Palette.White);
        b.WallLamp(gate.Step(-4.6f, -0.2f).AtHeight(4), Palette.Red);
        // Seven stripes, 1 apart and 0.45 wide, centred 3 inside the gate. Each is 5 long, so they
        // cover z 45.5 to 50.5.
        for (var stripe = -3; stripe <= 3; stripe++)
            b.Mark(Palette.Yellow, Plot.Around(gate.Step(stripe, 3), 0.45f, 5));
        // Picks the two long side walls by the direction they face. Drawing the plot in by 0.9
        // brings the spots to the yard's side of the wall, and the half turn makes the
        // outward-facing sides look inwards, so the words can be read from the yard.
        foreach (var (side, _) in Walls.Grown(-0.9f).Sides.Where(side => side.Middle.Yaw is East or West))
            b.Lettering(side.Turned(180).Step(0, 0.05f).AtHeight(3), "KEEP BACK FROM WALL", Palette.Maroon, 1.1f);
    }

    private static void BuildBlocks(SetBuilder b)
    {
        foreach (var (front, name) in ((Spot, string)[])[(WestBlock, "BLOCK A"), (EastBlock, "BLOCK B")])
        {
            // Held in a variable because its height and wall colour are needed again for what
            // stands on the roof.
            var block = new Building(26, 3, Palette.Cream.Shade(0.88f))
            {
                Depth = 12,
                Glazing = Glazing.Barred,
                Roof = Roof.Terrace,
                Trim = Palette.Granite,
                Accent = Palette.Denim,
            };
            b.Building(front, block);
            b.Sign(front.Ahead(0.2f).AtHeight(3), name, Palette.Orange, Palette.Black, 5.5f, 1.1f);
            // The fittings stand 8 back on a roof 12 deep. Their sideways steps, from -10 to 8,
            // stay within the half-width of 13; a narrower block would leave the aerial in the
            // air.
            var roof = front.Ahead(-8).AtHeight(block.Height);
            b.StairHead(roof.Step(8, 1), block.Wall);
            b.AirConditioner(roof.Step(-3, 0));
            b.AirConditioner(roof.Step(-6, 0));
            b.Aerial(roof.Step(-10, 0), 6);
            foreach (var lamp in front.AtHeight(3.6f).Row(2, 12.4f))
                b.WallLamp(lamp, Palette.White);
        }
        b.Building(
            new Spot(4, 62, South),
            new(24, 4, Palette.DarkBrick) { Glazing = Glazing.Barred, Roof = Roof.Pitched }
        );
        b.Post(Palette.Brick, new(22, 0, 68), 1.8f, 27, 1.1f, sides: 10);
        b.Flag(new(-14, 60), 17, Palette.Purple, Palette.White, Palette.Purple);
    }

    private static void FurnishCourt(SetBuilder b)
    {
        foreach (var (side, length) in BallCourt.Grown(-0.4f).Sides)
        {
            // Sides face outwards, so the half turn makes local z run into the court. The frame is
            // closed at the end of each pass, also when continue cuts it short.
            using var _ = b.At(side.Turned(180));
            b.Mark(Palette.White, Plot.Around(default, length, 0.14f));
            // The sides of the shrunken court are 23.2 and 13.2 long, and the full depth is 14, so
            // the long sides stop here with just their line and the short ones go on to get a
            // hoop.
            if (length > BallCourt.Depth)
                continue;

            b.Mark(Palette.Terracotta, new(-2, 0.1f, 2, 5));
            b.Post(Palette.Gunmetal, new(0, 0, -0.6f), 0.09f, 3.5f);
            b.Block(Palette.White, new(0, 2.9f, -0.45f), new(1.8f, 1.1f, 0.08f));
            b.MarkRing(Palette.Orange, new(0, 3.05f, -0.12f), 0.28f, 0.2f, sides: 8);
        }
        b.MarkRing(Palette.White, BallCourt.Centre, 2, 1.86f);
        // The ball's centre is raised by its own radius, 0.13, so that it rests on the ground.
        b.Mesh.Ball(Palette.Orange, BallCourt.Centre + new Vector3(3, 0.13f, -3), new(0.13f));
    }

    private void FurnishYard(SetBuilder b)
    {
        foreach (var bench in Benches)
            b.Bench(bench);
        // The racks stand 2 behind the Weights marker, at x 7, 10 and 13, which leaves the marker
        // itself free.
        foreach (var press in Weights.Ahead(-2).Row(3, 3))
        {
            using var _ = b.At(press);
            b.Block(Palette.Charcoal, default, new(0.4f, 0.45f, 1.4f));
            b.Rod(Palette.Chrome, new(-1, 1.1f, -0.5f), new(1, 1.1f, -0.5f));
            foreach (var x in (float[])[-0.8f, 0.8f])
            {
                // The uprights stand at 0.48 from the middle and the plates at 0.8, so the bar
                // rests on the stands with its weights outside them.
                b.Rod(Palette.Iron, new(x * 0.6f, 0, -0.5f), new(x * 0.6f, 1.1f, -0.5f), 0.04f);
                b.Mesh.Tube(Palette.Black, new(x - 0.05f, 1.1f, -0.5f), new(x + 0.05f, 1.1f, -0.5f), 0.24f);
            }
        }
        // Painted at z = 26, 1 in front of the RollCall places at 27, which face south. It reaches
        // 11 each way, 2 past the outermost places at x = -9 and 9.
        b.Mark(Palette.Yellow, new(-11, 25.9f, 11, 26.1f));
        b.WriteOnFloor(Palette.Yellow, "NO RUNNING", new(0, 29.5f), 1.4f);
        b.MarkRing(Palette.Cream, LandingGround, 7, 6.7f, sides: 28);
        b.WireFence(3, new(-43, 0, -8), new(43, 0, -8));
        b.Grime(new(-40, 20, 40, 32), Palette.Concrete, 22);
        b.Skip(new(-40, 36, East), Palette.Forest);
        b.Grime(new(-7, -5, 39, 19), Palette.Sand.Shade(0.85f), 26);
        b.Pigeons(new(-3, 0, 0), 6);
        foreach (var table in new Spot(-24, -3).Row(4, 6).Concat(new Spot(39.5f, 24, East).Row(2, 5)))
            b.PicnicTable(table, Palette.Steel);
        // Each pen has wire on three sides and is open at the south, where its ends, at z = -5 - 3
        // = -8, meet the long fence that closes it. At 4.9 wide and 5 apart, neighbours keep 0.1
        // between their wires.
        foreach (var pen in new Spot(27, -5).Row(4, 5))
            b.WireFence(2.6f, pen.Step(-2.5f, -3), pen.Step(-2.5f, 2), pen.Step(2.4f, 2), pen.Step(2.4f, -3));
        foreach (var tyre in new Spot(5, -1).Row(7, 1.2f))
            b.Turned(Palette.Rubber, tyre, 8, (0.5f, 0), (0.5f, 0.22f), (0.26f, 0.22f), (0.26f, 0.04f));
        // Even numbers go along the west wall and odd ones along the east, twelve each.
        for (var weed = 0; weed < 24; weed++)
            b.Bush(
                new(weed % 2 == 0 ? -42.6f : 42.6f, 0, b.Dice.Range(-6, 26)),
                b.Dice.Range(0.25f, 0.6f),
                Palette.Olive
            );
        b.Crates(new(9, 40, South));
        b.Pallets(new(9.6f, 37));
        b.Drum(new(-9.8f, 0, 36), Palette.Denim);
        foreach (
            var mast in (Spot[])
                [new(-40, 14, East), new(40, 18, West), new(-40, -5, 60), new(40, -2, 300), new(-9.5f, 33, 160)]
        )
            b.Lamp(mast, LampStyle.Flood);
        foreach (var pool in Yard.AtHeight(6).Row(3, 20))
            b.Shine(pool, 18, Palette.Cream);
    }

    private void BuildPerches(SetBuilder b)
    {
        foreach (var perch in (Perch[])[WaterTower, RadioMast, Silo])
            b.Deck(perch, Palette.Rust);
        foreach (var light in (Perch[])[WestLight, EastLight])
        {
            b.RoofedMast(light, Palette.Gunmetal, Palette.Slate);
            // AtHeight sets a height and does not add to one, so the perch's own height is put in
            // to get the lamp 2.4 above the deck.
            b.Box(
                b.Lit(Palette.Lamplight),
                light.Edge.Step(1.6f, -0.4f).AtHeight(light.Edge.Position.Y + 2.4f),
                new(0.6f)
            );
        }

        // The tank's centre is 7 behind the perch and its radius 4.2, which leaves 2.8 between
        // them. The profile's heights count from the perch's level: -3 to 7 there means 16 to 26
        // above the ground.
        var tank = WaterTower.Edge.Ahead(-7);
        b.Turned(Palette.PaleBlue, tank, 12, (0.8f, -3), (4.2f, -0.4f), (4.2f, 5), (0, 7));
        // The stem is 19 - 2 = 17 high and the tank's lowest point is at 16, so the two overlap by
        // 1 and show no gap.
        b.Post(Palette.PaleBlue, tank.AtHeight(0), 1.4f, tank.Position.Y - 2, 0.9f, sides: 10);
        b.Truss(Palette.Red, RadioMast.Edge.Ahead(-4).AtHeight(0), RadioMast.Edge.Ahead(-4).AtHeight(38), 2.2f);
        // The silos have a radius of 4.2 and stand 9 apart, so 0.6 is left between them.
        foreach (var x in (float[])[0, 9])
            b.Turned(Palette.Steel, Silo.Edge.Step(x, -7).AtHeight(0), 12, (4.2f, 0), (4.2f, 25), (0, 28));
    }

    private static void PlantCountry(SetBuilder b)
    {
        b.Inlay(new(-900, 82, 900, 90), Surface.Road);
        foreach (var spot in new Spot(0, 15).Ring(150, 80))
        {
            // The product of two draws favours small values, so the trees stand thickest near the
            // ring of radius 80 and thin out over the 170 beyond it.
            var foot = spot.Ahead(-b.Dice.Range(0, 1) * b.Dice.Range(0, 170));
            // Keeps the conifers off the road, which runs from z = 82 to 90, with 4 to spare on
            // each side.
            if (foot.Position.Z is < 78 or > 94)
                b.Conifer(foot, b.Dice.Range(10, 19));
        }
        // The test comes before the sideways step of up to 5. With a margin of 7 round the walls,
        // a rock still ends at least 2 outside them.
        foreach (var spot in new Spot(0, 15).Ring(26, 66).Where(spot => !Walls.Grown(7).Contains(spot)))
            b.Rock(spot.Step(b.Dice.Range(-5, 5), 0), b.Dice.Range(0.8f, 2.2f));

        // The farther range has to be much higher to show over the nearer one: 140 at 660 rises
        // about 0.21 per unit of distance, against 0.11 for 48 at 420.
        b.Hills(Colour.Hex(0x8C9560), distance: 420, height: 48);
        b.Hills(Palette.Slate.Shade(1.2f), distance: 660, height: 140);
    }
}
