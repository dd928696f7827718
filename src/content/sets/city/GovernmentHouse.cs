/*
 * Holds the places a scene can use at a domed palace, its forecourt and the avenue outside, and
 * builds the scenery that fits them. Most of it is measured from two lines: the palace front at z
 * 50, with a raised landing before it, and the railings at z 4. Build covers the ground first,
 * then raises the palace, the gate, the rally's furniture and the gardens, and ends with the roofs
 * opposite and the town. Much is made in mirrored pairs by loops in which side is -1 for west and
 * 1 for east, so whatever exists on one side only is placed outside them.
 */
namespace Torvane.Content;

/// <summary>
/// A white, domed palace between two wings. A podium stands at the head of its steps, above a forecourt with lawns and
/// flags; railings and a guarded gate part that from the avenue, and from the gardens beyond.
/// </summary>
public sealed class GovernmentHouse : Set
{
    /// <summary>
    /// The height of the platform before the door. Podium, MainDoor and GuardPosts are lifted by it
    /// and BuildPalace raises the platform to it, so people stand on the stone at whatever value is
    /// set.
    /// </summary>
    private const float Landing = 1.6f;
    /// <summary>
    /// The z of the railings. The gate, sentries and sentry boxes follow it, but the lawns and the
    /// forecourt paving start at a written 4 and would have to be changed with it.
    /// </summary>
    private const float RailingLine = 4;
    private static readonly Spot Palace = new(0, 50, South);
    private static readonly Colour[] Colours = [Palette.Purple, Palette.White, Palette.Purple];
    private static readonly Spot[] Benches =
    [
        new(-12, -15.5f),
        new(12, -15.5f),
        new(-30, 2.8f, South),
        new(36, 2.8f, South),
    ];

    public Perch MuseumRoof { get; } = RoofPerch("Museum roof", new(-6, -42), 4, new(0, 5, 34));
    public Perch EmbassyRoof { get; } = RoofPerch("Embassy roof", new(-40, -42), 5, new(0, 4, 30));
    public Perch MinistryRoof { get; } = RoofPerch("Ministry roof", new(38, -42), 5, new(0, 4, 30));

    /// <summary>Beyond the lawns on either side of the palace, looking across them at its front.</summary>
    public Perch HotelRoof { get; } = RoofPerch("Grand hotel roof", new(-60, 10, East), 6, new(0, 4, 30));

    public Perch CourtRoof { get; } = RoofPerch("Courthouse roof", new(60, 10, West), 6, new(0, 4, 30));

    /// <summary>Where the speaker stands, behind the lectern.</summary>
    public Spot Podium { get; } = Palace.Ahead(8).AtHeight(Landing);

    /// <summary>On the landing, just outside the great door.</summary>
    public Spot MainDoor { get; } = Palace.Ahead(1.2f).AtHeight(Landing);

    /// <summary>On the landing, on either side of the podium.</summary>
    public IReadOnlyList<Spot> GuardPosts { get; } = Palace.Ahead(7.5f).AtHeight(Landing).Row(2, 13);
    /// <summary>
    /// The steps come down from the platform's edge at z 40, so this is 6 m out from their top.
    /// </summary>
    public Spot StepsFoot { get; } = new(0, 34, South);

    /// <summary>Chairs that face the podium, the front row first.</summary>
    public IReadOnlyList<Spot> Audience { get; } =
    [.. new[] { 29f, 27 }.SelectMany(z => new Spot(0, z).Row(2, 8).SelectMany(block => block.Row(4, 1.1f)))];
    public Spot Forecourt { get; } = new(0, 18, South);

    /// <summary>In the open gateway.</summary>
    public Spot Gate { get; } = new(0, RailingLine, South);
    public IReadOnlyList<Spot> Sentries { get; } = new Spot(0, RailingLine - 1.6f, South).Row(2, 15);
    public Spot WestDoor { get; } = new(-29, 50.5f, South);

    /// <summary>At the foot of the wings' walls, facing them: where a bomb would be laid.</summary>
    public IReadOnlyList<Spot> WallSpots { get; } = [new(-39, 51), new(-33, 51), new(33, 51), new(39, 51)];
    /// <summary>
    /// The wings' fronts are at z 52, so the roof spots are 1.4 m in from the edge. Level(3) goes
    /// with the wing's three storeys.
    /// </summary>
    public Spot WestRoof { get; } = new Spot(-30, 53.4f, South).AtHeight(Building.Level(3));
    public Spot EastRoof { get; } = new Spot(30, 53.4f, South).AtHeight(Building.Level(3));
    /// <summary>
    /// On the east wing, 0.8 m out from its front at z 52.
    /// </summary>
    public Spot Balcony { get; } = new Spot(29, 51.2f, South).AtHeight(Building.Level(2));

    /// <summary>Where an official car waits on the gravel, facing the gate's side.</summary>
    public Spot CarStand { get; } = new(-17, 35, East);

    /// <summary>Where the press park, on the pavement outside the railings.</summary>
    public Spot MediaVanStand { get; } = new(20, 0, West);

    /// <summary>The middle of the east lawn, which has room for a helicopter.</summary>
    public Spot Lawn { get; } = new(29, 20, West);

    /// <summary>
    /// Behind the wings, whose backs are at 52 + 14 = 66, so that the wing stands between an exit
    /// and the forecourt.
    /// </summary>
    public Spot WestExit { get; } = new(-36, 68, East);
    public Spot EastExit { get; } = new(36, 68, West);

    /// <summary>Eastbound, in the lane by the gardens. Its oncoming lane passes the gate.</summary>
    public Road Avenue { get; } = new((-84, -6), (84, -6), aside: -96);

    /// <summary>
    /// Kept between x -44 and 14 because vehicles stand on the same pavement: the police car at -50
    /// and the press at 20. Its inner line, at z 1.2, passes 1.2 m in front of the sentries.
    /// </summary>
    public Route GatePavement { get; } = Route.Through((-44, 0.2f), (14, 0.2f), (14, 1.2f), (-44, 1.2f));
    public Route GardenPavement { get; } = Route.Through((-44, -12), (44, -12), (44, -13.4f), (-44, -13.4f));
    /// <summary>
    /// Walks round the audience, whose chairs reach x 5.65 on either side and stand at z 27 and 29.
    /// </summary>
    public Route ForecourtPatrol { get; } = Route.Through((-9, 9), (-9, 32), (9, 32), (9, 9));

    public override IReadOnlyList<Perch> Perches => [MuseumRoof, EmbassyRoof, MinistryRoof, HotelRoof, CourtRoof];
    public override IReadOnlyList<Spot> Landmarks =>
        [
            StepsFoot,
            Podium,
            Forecourt,
            Gate,
            MediaVanStand,
            CarStand,
            WestRoof,
            EastRoof,
            Lawn,
            .. GuardPosts,
            .. WallSpots,
        ];
    public override IReadOnlyList<Spot> Standing =>
        Pairs(
            new(-5, 22, 80),
            new(5, 13, 100),
            new(-25, 41, 70),
            new(17, 36, 110),
            new(-20, 2.6f, 90),
            new(29, 1.5f, 80)
        );
    /// <summary>
    /// FurnishRally and PlantGardens set out chairs and benches from these same lists, so a seat
    /// added to one of them gets its furniture too.
    /// </summary>
    public override IReadOnlyList<Spot> Seats => [.. Furniture.SeatsOf(Benches), .. Audience];
    public override IReadOnlyList<Route> Strolls => [GatePavement, GardenPavement, ForecourtPatrol];
    public override IReadOnlyList<Road> Roads => [Avenue, Avenue.Oncoming];
    public override IReadOnlyList<Spot> Exits => [WestExit, EastExit];

    protected override void Build(SetBuilder b)
    {
        b.Pave(new(-58, 4, 58, 80), Surface.Grass);
        b.Pave(new(-58, -42, 58, -14), Surface.Grass);
        b.Inlay(new(-48, 32, 48, 70), Surface.Gravel);
        // Comes after the gravel because the two overlap from z 32 to 40, and the forecourt paving
        // has to show there. It ends at 40, where the platform begins.
        b.Inlay(new(-12, 4, 12, 40), new(Palette.Rose.Mix(Palette.Paving, 0.55f), Tile: 2));
        b.Inlay(new(-58, -17, 58, -14), Surface.Gravel);
        b.Inlay(new(-4, -42, 4, -17), Surface.Gravel);
        b.Circuit(Avenue, pavement: 6, LampStyle.Lantern);
        b.Crossing(new(0, -6, East));
        BuildPalace(b);
        BuildGate(b);
        FurnishRally(b);
        PlantGardens(b);
        foreach (var perch in (Perch[])[MuseumRoof, EmbassyRoof, MinistryRoof])
            b.Building(perch, new(24, 0, Palette.Sandstone) { Glazing = Glazing.Arched });
        b.Building(
            HotelRoof,
            new(14, 0, Palette.Cream) { Balconies = true, Shop = new("GRAND HOTEL", Palette.Maroon, Awning: true) }
        );
        b.Building(
            CourtRoof,
            new(14, 0, Palette.Limestone) { Glazing = Glazing.Arched, Shop = new("LAW COURTS", Palette.Navy) }
        );
        b.BuildTown(District.Stately, towers: 0.7f);
    }

    private void BuildPalace(SetBuilder b)
    {
        var stone = Palette.White.Shade(0.96f);
        // The roof is worked out for five storeys, the number given to the palace below. If that
        // changes, so must this, or the block and dome would float or sink.
        var (landing, roof) = (Palace.AtHeight(Landing), Building.Level(5));
        // Also the pattern for the palace itself, which changes the size and leaves the front bare
        // for its own door and portico. A wing 28 m wide, centred 29 m out, runs from x 15 to 43
        // and so meets the side of the 30 m palace exactly.
        var wing = new Building(28, 3, stone)
        {
            Depth = 14,
            Roof = Roof.Terrace,
            Glazing = Glazing.Arched,
            Accent = Palette.Navy,
        };
        b.Building(Palace, wing with { Width = 30, Depth = 20, Storeys = 5, BareFront = true });
        // Reaches from the palace front out to z 40. It is 28 m wide and the steps are 24, which
        // leaves 2 m at each end for the side blocks made in the loop below.
        b.Platform(Palette.Limestone, Plot.Behind(Palace.Ahead(10), 28, 10), Landing);
        b.Steps(Palette.Limestone, landing.Ahead(10), 24);
        b.Portico(landing, 8, 3.6f, 10.5f, "GOVERNMENT HOUSE", stone);
        b.Block(stone, Palace.Ahead(-11).AtHeight(roof), new(17, 3.5f, 15));
        b.Dome(Palace.Ahead(-11).AtHeight(roof + 3.5f), 6.5f, stone, Palette.Brass);
        // The whole door is enlarged 1.7 times about its foot, so the width of 1.6 comes out at
        // 2.72 m. The braces end the scaling before the balcony is made.
        using (b.Mesh.At(landing, landing.Rotation, new(1.7f)))
            b.Door(default, Palette.Navy, Palette.Brass, width: 1.6f);
        b.Balcony(Balcony);
        foreach (var side in (int[])[-1, 1])
        {
            b.Building(new Spot(side * 29, 52, South), wing);
            // Fills the 2 m beside the steps, from the platform's edge at z 40 forward to 35.2. It
            // is as high as the landing, and the statue stands on top.
            b.Block(stone, Palace.Step(side * 13, 12.4f), new(2, Landing, 4.8f));
            b.Statue(Palace.Step(side * 13, 13.4f).AtHeight(Landing), 0.75f);
            b.Flag(new Spot(side * 38, 58).AtHeight(wing.Height), 8, Colours);
            foreach (var x in (float[])[19, 25.5f, 32.5f, 39])
                b.WallLamp(new Spot(side * x, 52, South).AtHeight(3.3f));
            using var banner = b.At(Palace.Step(side * 14.2f, 0));
            // Hangs the colours side by side, each 0.45 m wide, at -0.45, 0 and 0.45. The 1 taken
            // from band centres three stripes; with another number of colours the banner would
            // hang off centre.
            for (var band = 0; band < Colours.Length; band++)
                b.Panel(Colours[band], (band - 1) * 0.45f, 5, 0.45f, 9, 0.35f);
        }
    }

    private static void BuildGate(SetBuilder b)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // Starting 5 m out on both sides leaves a gateway 10 m wide.
            b.Railing(Palette.Iron, 1.9f, new(side * 5, 0, RailingLine), new(side * 58, 0, RailingLine));
            // Pillars at 5, 18, 31, 44 and 57 m out, so the first one also serves as the gatepost.
            for (var x = 5; x < 60; x += 13)
            {
                b.Block(Palette.Limestone, new(side * x, 0, RailingLine), new(0.8f, 2.3f, 0.8f));
                b.Mesh.Ball(b.Lit(Palette.Cream), new(side * x, 2.55f, RailingLine), new(0.3f), 6);
                b.Shine(new(side * x, 2.6f, RailingLine + 1), 7);
            }
            // The box stands just outside the railings, a metre behind its sentry and 2.1 m
            // further from the gate. Positions below count from its foot.
            using var box = b.At(new(side * 9.6f, RailingLine - 0.6f, South));
            b.Block(Palette.Teal, default, new(1.3f, 2.4f, 1));
            // The dark doorway is 0.53 m forward of the middle and the box's face is at 0.5, so it
            // shows 3 cm in front of the wall and is not hidden inside it.
            b.Panel(Palette.Black, 0, 0, 0.85f, 2.05f, 0.53f);
            b.Taper(Palette.White, Plot.Around(default, 1.6f, 1.3f), 2.4f, Plot.Around(default, 0.1f, 1.3f), 3);
        }
        b.Parked(new(-50, 0, East), VehicleKind.PoliceCar, Palette.White);
    }

    private void FurnishRally(SetBuilder b)
    {
        // Inside these braces, positions count from the lectern's foot on the landing, with
        // positive z towards the audience. The microphone's rod leans to -0.25, back towards the
        // speaker.
        using (b.At(Podium.Ahead(0.8f)))
        {
            b.Block(Palette.Navy, default, new(0.8f, 1.05f, 0.5f));
            b.Disc(Palette.Brass, new(0, 0.7f, 0.28f), 0.22f);
            b.Rod(Palette.Black, new(0, 1.05f, 0), new(0, 1.35f, -0.25f), 0.012f);
            b.Shine(new(0, 2.5f, 1), 9, Palette.White);
        }
        // The carpet fits the aisle. Each block of four chairs is centred 4 m from the middle and
        // its inner chair is 1.65 m nearer, at 2.35, while the carpet reaches only 1.4.
        b.Mark(Palette.Red.Shade(0.85f), new(-1.4f, 12, 1.4f, 35.4f));
        foreach (var seat in Audience)
            b.Chair(seat, Palette.White);
        foreach (var side in new Spot(0, 19).Row(2, 25))
            b.Lamp(side);

        // Flags hide what is behind them, so these keep to the edges of the lawns.
        foreach (var pole in new Spot(-46, 19, East).Row(3, 8).Concat(new Spot(45, 19, East).Row(3, 8)))
            b.Flag(pole with { Yaw = North }, 10, Colours);
    }

    private static void PlantGardens(SetBuilder b)
    {
        foreach (var bench in Benches)
            b.Bench(bench);
        // On the west lawn only, and so outside the loop below: a twin in the east would stand in
        // the helicopter's place at Lawn.
        b.Fountain(new(-29, 0, 19), 3.6f);
        // The gravel starts at 3.4 m, just under the basin's 3.6, so that no grass shows between
        // them.
        b.MarkRing(Palette.Gravel, new(-29, 0, 19), 6, 3.4f);
        foreach (var side in (int[])[-1, 1])
        {
            b.Hedge(Plot.Around(new(side * 31, 0, 31), 30, 1), 0.7f);
            b.FlowerBed(Plot.Around(new(side * 15, 0, 19), 2, 16), Palette.Red, Palette.White);
            b.FlowerBed(Plot.Around(new(side * 16, 0, -21), 16, 2.4f), Palette.Yellow, Palette.Orange);
            // Runs from 5 to 29 m out, which keeps it off the garden path that reaches 4 m either
            // side of the middle.
            b.Hedge(Plot.Around(new(side * 17, 0, -24), 24, 1));
            // Seven on each side, since z 60 is included.
            for (var z = 12; z <= 60; z += 8)
                b.Cypress(new(side * 51, 0, z), 9);
            foreach (
                var tree in (Spot[])[new(side * 55, 70), new(side * 46, 75), new(side * 54, -21), new(side * 55, -32)]
            )
                b.Tree(tree, 11);
        }
    }
}
