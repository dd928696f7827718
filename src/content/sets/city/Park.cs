/*
 * Builds a city park round a drive that runs west to east at z = 8. Static fields place the pond,
 * bandstand, boathouse, tea room, benches and tables; the properties derive standing places, exits
 * and walking routes, and the overrides offer these as the set's lists. Build lays grass, walks
 * and road first, then calls a helper for each feature, and the towers come last. Routes follow
 * the walks by matching coordinates, not by reference, so a moved walk needs its route moved too.
 * Boats, swings and fallen leaves are built in temporary local frames that a using statement
 * closes.
 */
namespace Torvane.Content;

/// <summary>
/// A city park in autumn, crossed by a long, straight drive. North of the drive lie a pond and its boathouse, a
/// bandstand, a playground and a great lawn; towers stand behind the trees.
/// </summary>
public sealed class Park : Set
{
    private static readonly Plot Grounds = new(-70, -40, 70, 84);
    private static readonly Vector3 Pond = new(-26, 0, 36);
    private static readonly Vector3 Stand = new(0, 0, 50);
    /// <summary>
    /// The height of the bandstand's floor, shared by the Bandstand marker, the platform, the
    /// steps, the posts and the eaves, so that the whole stand rises or sinks together.
    /// </summary>
    private const float StandFloor = 0.64f;
    private static readonly Spot Boathouse = new(-30, 52, South);
    private static readonly Spot Pavilion = new(34, 54, South);
    private static readonly Spot BusBench = new(-16, 15, South);
    /// <summary>
    /// The first four stand at x -26, -9, 9 and 26, just off the north edge of the long walk, which
    /// ends at z = 24. The last two face each other's side across the middle walk, 1 beyond its
    /// edges at x = -2 and 2.
    /// </summary>
    private static readonly Spot[] Benches =
    [
        .. new Spot(0, 24.8f, South).Row(2, 18),
        new(-26, 24.8f, South),
        new(26, 24.8f, South),
        new(-3, 36, East),
        new(3, 32, West),
    ];
    /// <summary>
    /// The turn comes before the row because a row spreads sideways: east turned by 90 is south, so
    /// the tables stand along x at 30, 34 and 38. Terrace and Furnish each turn them by a further
    /// 90, and must do so alike or the chairs no longer fit the tables.
    /// </summary>
    private static readonly Spot[] Tables = new Spot(34, 49, East).Turned(90).Row(3, 4);
    /// <summary>
    /// Autumn and Leaf appear twice, once plain and once shaded, so those hues have more entries to
    /// be drawn from than the other two.
    /// </summary>
    private static readonly Colour[] Leaves =
    [
        Palette.Autumn,
        Palette.Leaf,
        Palette.Mustard,
        Palette.Terracotta,
        Palette.Leaf.Shade(1.15f),
        Palette.Autumn.Shade(1.1f),
    ];

    public Perch HotelRoof { get; } = RoofPerch("Hotel roof", new(2, -40), 4, new(0, 1, 28));
    public Perch WestRoof { get; } = RoofPerch("West roof", new(-36, -40), 5, new(0, 1, 26));
    public Perch EastRoof { get; } = RoofPerch("East roof", new(38, -40), 6, new(-2, 1, 26));
    public Perch MuseumRoof { get; } = RoofPerch("Museum roof", new(72, 34, West), 7, new(-4, 1, 33));
    public Perch MansionsRoof { get; } = RoofPerch("Mansions roof", new(-72, 31, East), 6, new(2, 1, 34));
    public Perch CornerBlock { get; } = RoofPerch("Corner block", new(-60, -40), 7, new(-2, 1, 28));

    /// <summary>A lookout tower in the trees on each side of the lawns.</summary>
    public Perch EastLookout { get; } = new("East lookout", new Spot(46, -5, 315).AtHeight(13.6f), new(0, 1, 30));

    public Perch WestLookout { get; } = new("West lookout", new Spot(-55, 3, 65).AtHeight(13.6f), new(0, 1, 30));

    /// <summary>Where the two walks meet.</summary>
    public Spot Crossroads { get; } = new(0, 22, South);

    /// <summary>On the floor of the bandstand, at its front.</summary>
    public Spot Bandstand { get; } = new Spot(Stand, South).Ahead(2.6f).AtHeight(StandFloor);
    public Spot PondSide { get; } = new(-11, 33, West);
    public Spot BoathouseDoor { get; } = Boathouse.Ahead(1.6f);
    public Spot PavilionDoor { get; } = Pavilion.Ahead(2);

    /// <summary>The tea room's chairs. Neighbours in the list share a table.</summary>
    public IReadOnlyList<Spot> Terrace { get; } = Furniture.ChairsAt(Tables.Select(table => table.Turned(90)));

    /// <summary>The middle of the great lawn, which has room for a helicopter.</summary>
    public Spot Lawn { get; } = new(17, 35, West);
    public Spot Playground { get; } = new(38, 29, South);
    public Spot IceCreamStand { get; } = new(10, 14.5f, North);
    public Spot BusStop { get; } = BusBench.Ahead(1.8f);

    /// <summary>The ends of the zebra crossing.</summary>
    public Spot NorthKerb { get; } = new(0, 13, South);

    /// <summary>Where a car waits on the drive's north pavement, facing west.</summary>
    public Spot CarStand { get; } = new(22, 14, West);

    /// <summary>
    /// Each exit lies 1 behind its building and faces away from it. The boathouse fronts z = 52 and
    /// is 8 deep, so its back is at 60 and the exit at 61; the pavilion, 9 deep from z = 54, gives
    /// 63 and 64. A deeper building needs its exit moved.
    /// </summary>
    public Spot BoathouseExit { get; } = Boathouse.Ahead(-9).Turned(180);
    public Spot PavilionExit { get; } = Pavilion.Ahead(-10).Turned(180);

    /// <summary>Eastbound, in the nearer lane. Some 140 m of it are in view.</summary>
    public Road Drive { get; } = new((-92, 8), (92, 8), aside: 76);

    /// <summary>
    /// Both long legs keep inside the walk that Build lays from z = 20 to 24, 1.4 apart.
    /// </summary>
    public Route Promenade { get; } = Route.Through((-46, 21.3f), (46, 21.3f), (46, 22.7f), (-46, 22.7f));
    /// <summary>
    /// Follows the gravel on all sides of the pond. The slanted leg from (0, 43) to (-8, 47.5) goes
    /// round the bandstand: at x = -4, the platform's edge, it is at z = 45.25, still short of the
    /// platform, which begins at z = 46.
    /// </summary>
    public Route RoundThePond { get; } = Route.Through((0, 22), (0, 43), (-8, 47.5f), (-44, 47.5f), (-44, 22));
    public Route RoundTheLawn { get; } = Route.Through((0.8f, 23), (0.8f, 43), (8, 46), (29, 46), (29, 23));
    public Route DrivePavement { get; } = Route.Through((-40, 2.4f), (40, 2.4f), (40, 1.2f), (-40, 1.2f));

    public override IReadOnlyList<Perch> Perches =>
        [HotelRoof, WestRoof, EastRoof, MuseumRoof, MansionsRoof, CornerBlock, EastLookout, WestLookout];
    public override IReadOnlyList<Spot> Landmarks =>
        [Crossroads, Bandstand, PondSide, Lawn, BoathouseDoor, PavilionDoor, BusStop, CarStand, NorthKerb, Playground];
    public override IReadOnlyList<Spot> Standing =>
        Pairs(new(-7, 29, 80), new(10, 29, 100), new(-32, 18, 70), new(23, 41, 110), new(33, 18, 90), new(-8, 41, 60));
    public override IReadOnlyList<Spot> Seats => [.. Furniture.SeatsOf([.. Benches, BusBench]), .. Terrace];
    public override IReadOnlyList<Route> Strolls => [Promenade, RoundThePond, RoundTheLawn, DrivePavement];
    public override IReadOnlyList<Road> Roads => [Drive, Drive.Oncoming];
    public override IReadOnlyList<Spot> Exits => [BoathouseExit, PavilionExit];

    protected override void Build(SetBuilder b)
    {
        // The order matters where plots overlap: the grass covers the whole park, the walks are
        // inlaid in it, and the pavement strip crosses the middle walk between z = 0 and 16 before
        // the road is laid along it.
        b.Pave(Grounds, Surface.Grass);
        foreach (
            var walk in (Plot[])
                [
                    new(-70, 20, 70, 24),
                    new(-2, -40, 2, 46),
                    new(-46, 46, 46, 49),
                    new(-46, 24, -42, 46),
                    new(27, 24, 31, 46),
                    new(-8, 43, 8, 57),
                    new(26, 49, 42, 54),
                ]
        )
            b.Inlay(walk, Surface.Gravel);
        b.Inlay(new(-70, 0, 70, 16), Surface.Pavement);
        b.Circuit(Drive, lamps: LampStyle.Lantern);
        b.Crossing(new(0, 8, East));
        DigPond(b);
        BuildBandstand(b);
        BuildPlayground(b);
        Furnish(b);
        Plant(b);
        // The three blocks, each 24 wide, cover x -48 to -24, -10 to 14 and 26 to 50 along the
        // park's south edge. CornerBlock takes -68 to -52, so there is little room to widen any of
        // them.
        foreach (var perch in (Perch[])[HotelRoof, WestRoof, EastRoof])
            b.Building(perch, new(24, 0, Palette.Brick));
        b.Building(
            MuseumRoof,
            new(22, 0, Palette.Limestone)
            {
                Glazing = Glazing.Arched,
                Roof = Roof.Mansard,
                Shop = new("MUSEUM", Palette.Navy),
            }
        );
        b.Building(MansionsRoof, new(18, 0, Palette.Cream) { Balconies = true });
        b.Building(CornerBlock, new(16, 0, Palette.DarkBrick) { Glazing = Glazing.Sash });
        foreach (var lookout in (Perch[])[EastLookout, WestLookout])
            b.RoofedMast(lookout, Palette.Forest, Palette.Terracotta);
        b.BuildTown(District.Shopping with { Lowest = 4, Highest = 9 }, towers: 1.4f);
    }

    private static void DigPond(SetBuilder b)
    {
        // Twenty points of a unit circle are stretched to half-axes of 13 and 8. One draw scales
        // both axes of a point, which moves it in or out along its own direction, by 0.93 to 1.03.
        var shore = new Spot(0, 0)
            .Ring(20, 1)
            .Select(spot => Pond + spot.Position * new Vector3(13, 0, 8) * b.Dice.Range(0.93f, 1.03f))
            .ToArray();
        var (shallow, deep) = (
            new Paint(Palette.Water.Mix(Palette.Sage, 0.3f), 0.8f),
            new Paint(Palette.Water.Shade(0.75f), 0.8f)
        );
        // Lifts the water one layer off the ground, so that it does not share a plane with the
        // grass.
        var up = Vector3.Up * SetShapes.Layer;
        var middle = b.Mesh.Point(deep, Pond + up, Vector3.Up);
        // Draws the water as a fan of 20 triangles round the middle. Starting with i = 19 and j =
        // 0 closes the ring, and i = j++ then hands the old j on: (19, 0), (0, 1), up to (18, 19).
        // It relies on shore being an array, since a lazy query would draw new offsets at each
        // reading and neighbouring triangles would not meet.
        for (var (i, j) = (shore.Length - 1, 0); j < shore.Length; i = j++)
        {
            b.Mesh.Join(
                middle,
                b.Mesh.Point(shallow, shore[i] + up, Vector3.Up),
                b.Mesh.Point(shallow, shore[j] + up, Vector3.Up)
            );
            b.Mesh.Tube(Palette.Concrete, shore[i], shore[j], 0.3f, sides: 4);
        }
        // Two crossed boxes stand in for the oval: one has its full length of 26, the other its
        // full depth of 16. A single box of 26 by 16 would also block the dry corners.
        b.Obstacle(Pond, new(26, 1, 8));
        b.Obstacle(Pond, new(19, 1, 16));
        b.Rock(Pond + new Vector3(-6, 0, 3), 1.6f);
        b.Bush(Pond + new Vector3(-7.5f, 0, 3.4f), 1.1f);
        // The remainder is worked out before the subtraction, so i * 7 % 3 gives 0, 1, 2 over and
        // over, and the nine leaves zigzag between z offsets of -2.5, -3.5 and -4.5 while x runs
        // from -9 to -1.
        for (var i = 0; i < 9; i++)
            b.MarkRing(Palette.Leaf, Pond + new Vector3(i - 9, SetShapes.Layer, -2.5f - i * 7 % 3), 0.4f, sides: 6);
        foreach (
            var (boat, colour) in ((Spot, Colour)[])
                [(new(-22, 40, 70), Palette.Red), (new(-19, 34, 120), Palette.White)]
        )
        {
            // The frame stretches a round bowl into a hull of half-width 0.75 and half-length 1.9.
            // It ends with each pass of the loop, so the second boat and the boathouse are not
            // stretched or turned by it.
            using var _ = b.Mesh.At(boat, boat.Rotation, new(0.75f, 1, 1.9f));
            b.Turned(colour, default, 7, (0.7f, 0), (1, 0.42f), (0.88f, 0.42f), (0.7f, 0.12f));
            b.Box(Palette.Wood, Vector3.Up * 0.3f, new(1.6f, 0.05f, 0.2f));
        }
        b.Building(
            Boathouse,
            new(14, 1, Palette.White)
            {
                Depth = 8,
                Roof = Roof.Pitched,
                Tiles = Palette.Forest,
                Shop = new("BOATS", Palette.Denim),
            }
        );
    }

    private static void BuildBandstand(SetBuilder b)
    {
        b.Platform(Palette.Limestone, Plot.Around(Stand, 8, 8), StandFloor);
        b.Steps(Palette.Limestone, new Spot(Stand, South).Ahead(4).AtHeight(StandFloor), 4);
        // Starting at 22.5 degrees puts the eight posts on either side of the compass points, so
        // that a side of the octagon, not a post, faces the steps.
        var posts = new Spot(Stand, 22.5f).AtHeight(StandFloor).Ring(8, 4);
        foreach (var post in posts)
            b.Post(Palette.White, post, 0.09f, 4);
        // Closes the ring from the last post to the first, which the loop below cannot do, as
        // posts[i + 1] would run past the end.
        b.Bars(Palette.White, posts[7], posts[0], 0.9f, 0.3f);
        for (var i = 0; i < 7; i++)
        {
            // Posts 3 and 4 stand at 157.5 and 202.5 degrees, either side of south. Leaving out
            // the bar between them opens the way to the steps.
            if (i != 3)
                b.Bars(Palette.White, posts[i], posts[i + 1], 0.9f, 0.3f);
        }
        // The posts are 4 high and stand on the floor, so the roof starts at 4.64. The number has
        // to match the height given to b.Post above.
        var eaves = Stand with { Y = StandFloor + 4 };
        b.Post(Palette.White, eaves, 4.4f, 0.4f, sides: 8);
        b.Turned(Palette.Red.Shade(0.85f), eaves, 8, (4.9f, 0.4f), (2, 1.5f), (0.3f, 3), (0, 4.2f));
        b.Shine(Stand with { Y = 3.5f }, 10);
    }

    private void BuildPlayground(SetBuilder b)
    {
        b.Inlay(new(33, 26, 47, 38), Surface.Sand);
        // The sand was laid in park coordinates; what follows is relative to a spot 4 behind the
        // marker. It faces south, so local z runs south and local x runs west.
        using var _ = b.At(Playground.Ahead(-4));
        // Each pass builds one end frame and one swing. The frame's two legs meet at height 2.6,
        // where the crossbar runs, and the seat hangs at x * 0.4, which is 0.96 from the middle.
        foreach (var x in (float[])[-2.4f, 2.4f])
        {
            b.Rod(Palette.Red, new(x, 0, -1), new(x, 2.6f, 0), 0.07f);
            b.Rod(Palette.Red, new(x, 0, 1), new(x, 2.6f, 0), 0.07f);
            b.Box(Palette.Yellow, new(x * 0.4f, 0.5f, 0), new(0.6f, 0.06f, 0.25f));
            b.Rod(Palette.Steel, new(x * 0.4f - 0.27f, 0.5f, 0), new(x * 0.4f - 0.27f, 2.6f, 0));
            b.Rod(Palette.Steel, new(x * 0.4f + 0.27f, 0.5f, 0), new(x * 0.4f + 0.27f, 2.6f, 0));
        }
        b.Rod(Palette.Red, new(-2.4f, 2.6f, 0), new(2.4f, 2.6f, 0), 0.07f);
        b.Block(Palette.Blue, new(-6, 0, -2), new(1.5f, 2.8f, 1.5f));
        b.Post(Palette.Red, new(-6, 2.8f, -2), 1.4f, 1, 0, sides: 4);
        // The slide leaves the tower at z = -1.25, the front face of a block 1.5 deep centred on z
        // = -2, and comes down to 0.1 above the sand.
        b.Sheet(
            Palette.Yellow,
            new(-6.4f, 1.7f, -1.25f),
            new(-6.4f, 0.1f, 2),
            new(-5.6f, 0.1f, 2),
            new(-5.6f, 1.7f, -1.25f)
        );
    }

    private void Furnish(SetBuilder b)
    {
        b.Building(
            Pavilion,
            new(14, 1, Palette.Cream)
            {
                Depth = 9,
                Roof = Roof.Pitched,
                Tiles = Palette.Terracotta,
                Shop = new("TEA ROOM", Palette.Forest, Awning: true),
            }
        );
        b.BusStop(BusBench);
        // The marker is the customer's place. The kiosk stands 1.4 ahead of it and is turned round
        // to face whoever stands there.
        b.Kiosk(IceCreamStand.Ahead(1.4f).Turned(180), "ICES", Palette.Pink);
        b.Statue(new(-12, -8, South));
        b.MarkRing(Palette.Gravel, new(-12, 0, -8), 3.4f);
        b.SignPost(new(-24, 16.6f, South), "ELM PARK", Palette.Forest);
        b.Mark(Palette.Red, Plot.Around(new(23, 0, 29), 2.2f, 1.8f));
        b.Box(Palette.Tan, new(23.5f, 0, 29.3f), new(0.5f, 0.3f, 0.35f));
        b.Pigeons(new(-6, 0, 26.5f), 7);
        b.Bicycle(new(14, 19.3f, East), Palette.Blue);
        foreach (var table in (Spot[])[new(12, -6, 20), new(19, -7, 160), new(-24, -6, 10)])
            b.PicnicTable(table, Palette.Wood);
        foreach (var table in Tables)
            b.CafeTable(table.Turned(90), Palette.Forest);
        foreach (var bench in Benches)
        {
            b.Bench(bench);
            b.Bin(bench.Step(1.7f, 0));
        }
        // Both rows have an even count, so no lamp falls on x = 0, where the middle walk runs: the
        // nearest are at -7 and 7, and at -8 and 8. An odd count would put one in the way.
        foreach (var lamp in new Spot(0, 19.5f).Row(6, 14).Concat(new Spot(0, 45.3f).Row(4, 16)))
            b.Lamp(lamp);
    }

    private static void Plant(SetBuilder b)
    {
        // Mirrors the planting on both sides of the middle walk. The hedges, 44 long about x = -26
        // and 26, start 4 from the centre line, and the flower beds 3 from it, so the walk, 2 wide
        // on each side, stays open.
        foreach (var side in (int[])[-1, 1])
        {
            b.Hedge(Plot.Around(new(side * 26, 0, -0.8f), 44, 1), 0.7f);
            b.FlowerBed(Plot.Around(new(side * 4.2f, 0, -10), 2.4f, 13), Palette.Red, Palette.Orange, Palette.Yellow);
            foreach (var bush in new Spot(side * 26, -12).Ring(5, 2))
                b.Bush(bush, b.Dice.Range(0.9f, 1.5f), b.Dice.Pick(Leaves));
        }
        b.FlowerBed(new(-11, 17, -6, 19), Palette.Purple, Palette.White);
        foreach (var tree in (Spot[])[new(-20, -16), new(13, -15), new(20, -18), new(-33, -17), new(35, -17)])
            AutumnTree(b, tree, 4.6f);

        b.Hedge(new(-70, 81, 70, 83), 3.2f);
        foreach (var shrub in new Spot(0, 68).Row(22, 6))
            b.Bush(shrub.Ahead(b.Dice.Range(-3, 5)), b.Dice.Range(1.8f, 3), Palette.Pine.Shade(1.25f));

        // Trees keep to the back and the sides, and leave the middle open to every perch.
        var clearing = new Plot(-50, -40, 52, 64);
        // Walks a grid of 10 by 11 and shifts each tree by up to 3 both ways. The clearing is
        // tested after the shift, so no tree of this loop strays into it.
        for (var z = -30; z < 84; z += 11)
        {
            for (var x = -65; x < 70; x += 10)
            {
                var foot = new Vector3(x + b.Dice.Range(-3, 3), 0, z + b.Dice.Range(-3, 3));
                // In the pattern, or joins the two limits on Z before && applies. A tree therefore
                // needs both to be outside the clearing and to keep off the band from z = -3 to
                // 26, where the drive and the long walk run out to the park's sides.
                if (!clearing.Contains(foot) && foot.Z is < -3 or > 26)
                    b.Tree(foot, b.Dice.Range(10, 15), b.Dice.Pick(Leaves));
            }
        }
        foreach (
            var tree in (Spot[])
                [
                    new(-14, 56),
                    new(14, 57),
                    new(21, 52),
                    new(-44, 55),
                    new(46, 44),
                    new(-47, 32),
                    new(-43, 18),
                    new(46, 18),
                ]
        )
            AutumnTree(b, tree, b.Dice.Range(8, 11));
    }

    private static void AutumnTree(SetBuilder b, Spot foot, float height)
    {
        // Drawn once and used for both crown and ground, so that the fallen leaves match their
        // tree.
        var leaves = b.Dice.Pick(Leaves);
        b.Tree(foot, height, leaves);
        foreach (var place in foot.Ring(22, 2.6f))
        {
            // Each leaf lies in a frame of its own, which gives it the direction of its place in
            // the ring. The leaves end up between 0.8 and 4.4 from the trunk, 2.6 give or take
            // 1.8.
            using var fallen = b.At(place.Ahead(b.Dice.Range(-1.8f, 1.8f)));
            b.Mark(leaves, Plot.Around(default, 0.2f, 0.3f));
        }
    }
}
