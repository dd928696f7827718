/*
 * Lays out a back-street set and builds it. The static front spots fix where the main buildings
 * stand, and the public spots, many of them measured from those fronts, tell a scene where to put
 * people and cars. Build lays the ground, calls a helper for each quarter, adds the buildings
 * under the perches and ends with BuildTown. Several helpers place their props from the same
 * public spots, so moving a spot moves the thing built there as well.
 */
namespace Torvane.Content;

/// <summary>
/// The backs of a night club, a warehouse and a tenement, across a lane from a scrap yard. An alley hung with washing
/// runs north between them, and a railway viaduct shuts the west side.
/// </summary>
public sealed class BackAlley : Set
{
    /// <summary>
    /// Shared by the Dock spot and the platform, steps and doors built in BuildNeighbours, so that
    /// whoever stands on the dock is level with it.
    /// </summary>
    private const float DockHeight = 1.1f;
    private const float WallHeight = 3.6f;
    /// <summary>
    /// A reference height for the deck, whose top lies 0.4 above it at 7.9. The carriages and the
    /// signal box start from that top.
    /// </summary>
    private const float Viaduct = 7.5f;
    /// <summary>
    /// The middle of the building's front at ground level. Step and Ahead measure from here, and a
    /// negative second figure goes back over the building.
    /// </summary>
    private static readonly Spot Club = new(-6, 24, South);
    private static readonly Spot Tenement = new(16, 24, South);
    private static readonly Spot Warehouse = new(32, 26, South);
    private static readonly Spot Table = new(-19, 17, East);

    public Perch TenementRoof { get; } = RoofPerch("Tenement roof", new(6, -36), 4, new(2, 2, 20));
    public Perch DepotRoof { get; } = RoofPerch("Depot roof", new(30, -36), 5, new(0, 2, 20));

    /// <summary>On the far side of the viaduct, looking past the arches at the backs.</summary>
    public Perch FireEscape { get; } = new("Fire escape", new Spot(-39, -32, East).AtHeight(16.8f), new(8, 2, 16));

    /// <summary>On the roof of a signal box that stands on the viaduct.</summary>
    public Perch SignalBox { get; } = new("Signal box", new Spot(-35.5f, -4, East).AtHeight(16.8f), new(12, 2, 16));
    public Perch IceWorksRoof { get; } = RoofPerch("Ice works roof", new(46, -6, West), 4, new(0, 2, 18));
    public Perch BreweryRoof { get; } = RoofPerch("Brewery roof", new(50, -42), 6, new(2, 2, 18));
    public Perch BottlingRoof { get; } = RoofPerch("Bottling works roof", new(-2, -56), 8, new(2, 2, 18));

    /// <summary>Outside the club's red door.</summary>
    public Spot BackDoor { get; } = Club.Ahead(1.6f);
    public Spot TenementDoor { get; } = Tenement.Ahead(1.5f);

    /// <summary>The open ground between the club and the lane.</summary>
    public Spot Lot { get; } = new(-4, 16, South);
    public Spot AlleyMouth { get; } = new(6, 22, South);

    /// <summary>On the loading dock, before the rolling doors.</summary>
    public Spot Dock { get; } = Warehouse.Ahead(2).AtHeight(DockHeight);
    /// <summary>
    /// Where one stands to face the fire. The drum itself is built 1 ahead of this spot.
    /// </summary>
    public Spot Brazier { get; } = new(12, 16.4f, South);

    /// <summary>Two chairs at a table.</summary>
    public IReadOnlyList<Spot> CardTable { get; } = Furniture.ChairsAt(Table);

    /// <summary>Where a car waits beside the lane, facing east.</summary>
    public Spot CarStand { get; } = new(-11, 12.5f, East);
    public Spot VanStand { get; } = new(27, 14.5f, West);

    /// <summary>Where the police would cut the lane's east end off, facing the club.</summary>
    public Spot Cordon { get; } = new(20, 12, 290);

    /// <summary>Facing the brick wall west of the club, and on top of it.</summary>
    public Spot WallFoot { get; } = new(-21, 23.1f);

    /// <summary>On the club's balcony, and at the foot of the ladder that hangs beside it.</summary>
    public Spot Balcony { get; } = Club.Step(-6.2f, 0.8f).AtHeight(Building.Level(2));
    /// <summary>
    /// Stands 0.6 out from the club's front and is turned round to face it. BuildClub undoes both
    /// to hang the ladder.
    /// </summary>
    public Spot LadderFoot { get; } = Club.Step(-8.4f, 0.6f).Turned(180);
    public Spot Window { get; } = Tenement.Step(-4.6f, 0.8f).AtHeight(Building.Level(2));

    public Spot AlleyExit { get; } = new(-4, 48, West);
    public Spot ViaductExit { get; } = new(-48, 32, North);

    /// <summary>Eastbound, in the lane by the scrap yard.</summary>
    public Road Lane { get; } = new((-72, 6), (72, 6), aside: -68);

    public Route AlongTheBacks { get; } = Route.Through((-24, 20), (20, 20), (20, 18.8f), (-24, 18.8f));
    /// <summary>
    /// Up along x 5.4 and back along x 6.6, either side of the middle of an alley that spans x 3 to
    /// 9.
    /// </summary>
    public Route UpTheAlley { get; } = Route.Through((5.4f, 14), (5.4f, 46), (6.6f, 46), (6.6f, 14));
    public Route ScrapYardPavement { get; } = Route.Through((-26, 0.4f), (36, 0.4f), (36, -0.8f), (-26, -0.8f));

    public override IReadOnlyList<Perch> Perches =>
        [TenementRoof, FireEscape, DepotRoof, SignalBox, IceWorksRoof, BreweryRoof, BottlingRoof];
    /// <summary>
    /// A choice of the spots above: VanStand and LadderFoot, for example, are not offered here.
    /// </summary>
    public override IReadOnlyList<Spot> Landmarks =>
        [Lot, BackDoor, TenementDoor, AlleyMouth, Dock, Brazier, CarStand, Cordon, WallFoot, Balcony, Window];
    public override IReadOnlyList<Spot> Standing =>
        Pairs(new(-13, 21.8f, 80), new(15, 15, 100), new(36, 17, 70), new(-24, 14, 110), new(0, 13, 90));
    public override IReadOnlyList<Spot> Seats => CardTable;
    public override IReadOnlyList<Route> Strolls => [AlongTheBacks, UpTheAlley, ScrapYardPavement];
    public override IReadOnlyList<Road> Roads => [Lane, Lane.Oncoming];
    public override IReadOnlyList<Spot> Exits => [AlleyExit, ViaductExit];

    /// <summary>
    /// The ground comes first, then what stands on it, and BuildTown last, once the strip to be
    /// kept open is marked and the set's own buildings are placed.
    /// </summary>
    protected override void Build(SetBuilder b)
    {
        var worn = Surface.Concrete with { Paint = Palette.Concrete.Shade(0.78f), Mottle = 0.08f };
        b.Land(worn);
        b.Pave(new(-40, -36, 42, -2), Surface.Earth with { Paint = Palette.Earth.Mix(Palette.Granite, 0.5f) });
        // These patches follow the gaps between buildings and must move with them. The third is
        // the alley between the club's side at x 3 and the tenement's at x 9; the fourth leads
        // from it behind the club, which ends at z 46, to AlleyExit; the fifth is the yard behind
        // the brick wall; the last holds ViaductExit.
        foreach (
            var open in (Plot[])
                [
                    new(-40, 14, 42, 24),
                    new(23, 24, 42, 26),
                    new(3, 24, 9, 50),
                    new(-8, 46, 3, 50),
                    new(-27, 24, -15, 36),
                    new(-50, 14, -46, 36),
                ]
        )
            b.Pave(open, worn);
        // Half a unit wider on each side than the viaduct's deck, which spans x -38.5 to -29.5.
        b.Plan.KeepOpen(new(-39, -SitePlan.Reach, -29, SitePlan.Reach));
        b.Circuit(Lane);
        b.Grime(new(-28, 11, 40, 23), worn.Paint.Colour, 44);
        BuildClub(b);
        BuildNeighbours(b);
        BuildViaduct(b);
        FurnishScrapYard(b);
        b.Building(TenementRoof, new(22, 0, Palette.Brick));
        b.Building(DepotRoof, new(24, 0, Palette.Granite) { Glazing = Glazing.Industrial });
        // The building's front lies 3 behind the perch's edge, which leaves room for the deck
        // added next.
        b.Building(FireEscape.Edge.Ahead(-3), new(20, 6, Palette.DarkBrick));
        b.Deck(FireEscape, Palette.Gunmetal);
        BuildSignalBox(b);
        b.Building(
            IceWorksRoof,
            new(12, 0, Palette.Granite) { Glazing = Glazing.Industrial, Shop = new("ICE WORKS", Palette.Teal) }
        );
        // Its width of 34, centred on z -19, spans z -36 to -2, so it shuts the whole east side of
        // the scrap yard.
        b.Building(
            new Spot(42, -19, West),
            new(34, 1, Palette.Concrete)
            {
                Depth = 4,
                Glazing = Glazing.None,
                Shop = new("LOCK-UPS", Palette.Rust),
            }
        );
        b.Building(BreweryRoof, new(16, 0, Palette.Brick.Shade(0.85f)) { Shop = new("BREWERY", Palette.Maroon) });
        b.Building(BottlingRoof, new(16, 0, Palette.Tan.Shade(0.85f)) { Glazing = Glazing.Industrial });
        b.BuildTown(District.Tenements);
    }

    private void BuildClub(SetBuilder b)
    {
        // The storey count of 3 is repeated in Building.Level(3) below, which sets the roof sign
        // and the water tower on the roof. Change them together.
        b.Building(
            Club,
            new(18, 3, Palette.DarkBrick.Shade(0.85f))
            {
                Depth = 22,
                Roof = Roof.Terrace,
                BareFront = true,
                Trim = Palette.Granite,
            }
        );
        b.Door(Club, Palette.Red, width: 1.5f);
        b.Neon(Club.AtHeight(3.4f), "BACK DOOR", Palette.NeonPink, 0.5f);
        b.Neon(Club.Step(-2, -3).AtHeight(Building.Level(3) + 1.1f), "BLUE NOTE", Palette.NeonBlue, 1.4f);
        b.BladeSign(Club.Step(8.6f, 0).AtHeight(4.6f), "CLUB", Palette.Black, Palette.NeonPink);
        b.Balcony(Balcony);
        // Goes 0.6 ahead to the wall and turns round again, which brings the ladder back to the
        // club's front line, facing out. It ends 1 above the balcony's level.
        b.Ladder(LadderFoot.Ahead(0.6f).Turned(180), Building.Level(2) + 1);
        b.Skip(Club.Step(4.6f, 0.9f), Palette.Forest);
        b.Poster(Club.Step(-2.6f, 0).AtHeight(1), "LIVE", Palette.Yellow);
        b.Poster(Club.Step(-3.9f, 0).AtHeight(1.1f), "JAZZ", Palette.Teal);
        b.Crate(Club.Step(-5.6f, 0.6f), 0.8f);
        b.WaterTower(Club.Step(4, -12).AtHeight(Building.Level(3)));

        b.Wall(Palette.Brick, WallHeight, 0.6f, new(-27, 0, 24), new(-15, 0, 24));
        // Makes the wall's top a floor. The wall is 0.6 thick about z 24, hence 23.7 to 24.3, and
        // both use WallHeight so that the floor stays flush.
        b.Floor(new(-27, 23.7f, -15, 24.3f), WallHeight);
        // The letters hang 0.15 in front of the wall's south face at z 23.7, tilted by 7 degrees.
        using (b.Mesh.At(new(-21, 1.9f, 23.55f), Quaternion.FromAngles(0, South, -7)))
            b.Write(Palette.Yellow, "NO FUTURE", default, 0.9f);
        b.Tree(new(-22, 0, 30), 9, Palette.Olive.Shade(1.2f));
        b.CafeTable(Table, Palette.Rust);
        b.Lamp(new(-16, 22.8f, 200), LampStyle.Arm);
    }

    private void BuildNeighbours(SetBuilder b)
    {
        b.Building(
            Tenement,
            new(14, 6, Palette.Brick)
            {
                Depth = 24,
                Trim = Palette.Concrete,
                Accent = Palette.Denim,
            }
        );
        b.FireEscape(Tenement.Step(3.5f, 0), 6);
        // On the tenement's west side at x 9, halfway along its depth from z 24 to 48. Its 6
        // matches the building's storeys, as does the one on the front.
        b.FireEscape(new(9, 36, West), 6);
        b.OpenWindow(Window, Palette.Brick);
        b.WallLamp(Tenement.AtHeight(3.1f));
        b.Skip(new(8.2f, 29, West), Palette.Denim);
        b.Bin(Tenement.Step(-2, 0.5f));
        b.Bin(Tenement.Step(-2.8f, 0.6f));
        // The remainder varies the height of the lines: z 26 and 38 leave 2 and start at 7.5, z 31
        // leaves 1 and starts at 8.5. Each line falls by half a unit as it crosses.
        foreach (var z in (float[])[26, 31, 38])
        {
            b.Bunting(
                new(3, 9.5f - z % 3, z),
                new(9, 9 - z % 3, z + 1),
                0.9f,
                Palette.White,
                Palette.Red,
                Palette.PaleBlue,
                Palette.Yellow
            );
            // On the club's side wall, 2 north of each line.
            b.WallLamp(new Spot(3, z + 2, East).AtHeight(3.2f));
        }

        var fire = Brazier.Ahead(1);
        b.Drum(fire, Palette.Rust);
        // The end radius of 0 draws the tube to a point, for a flame that rises out of the drum.
        b.Mesh.Tube(new Paint(Palette.Orange, Glow: 1), fire.AtHeight(0.9f), fire.AtHeight(1.35f), 0.24f, 0, sides: 5);
        b.Shine(fire.AtHeight(1.5f), 7, Palette.Orange);

        // The warehouse front raised to the dock. The building itself is placed from the unraised
        // spot, while the steps, doors, lamp and crates use this one.
        var dock = Warehouse.AtHeight(DockHeight);
        b.Building(
            Warehouse,
            new(18, 4, Palette.Tan.Shade(0.8f))
            {
                Glazing = Glazing.Industrial,
                BareFront = true,
                Trim = Palette.Granite,
            }
        );
        b.Platform(Palette.Concrete, Plot.Behind(Warehouse.Ahead(4), 14, 4), DockHeight);
        b.Steps(Palette.Concrete, dock.Step(4.5f, 4), 3);
        // Level(4) is the top of this four-storey building, so the sign hangs just under the roof
        // line.
        b.Sign(
            Warehouse.Ahead(0.2f).AtHeight(Building.Level(4) - 0.6f),
            "COLD STORAGE",
            Palette.Denim,
            Palette.White,
            15,
            1.9f
        );
        foreach (var door in dock.Row(2, 6))
            b.RollerDoor(door, Palette.Mustard, 4, 2.5f);
        b.WallLamp(dock.AtHeight(3.5f));
        b.Crates(dock.Step(-5.6f, 1));
        b.Pallets(new(39, 20), 6);
        b.Cable(new(3, 10, 24), new(-30, 8.5f, 14));
    }

    private static void BuildViaduct(SetBuilder b)
    {
        const float deck = Viaduct;
        // Fifteen piers, 16 apart, from z -110 to 114, each centred half a unit further north.
        for (var z = -110; z <= 126; z += 16)
        {
            b.Block(Palette.DarkBrick, new(-34, 0, z + 0.5f), new(8, deck - 2.6f, 2.4f));
            // Spreads the pier from 2.4 to 8 deep between heights 4.9 and 6.7. Neighbouring heads
            // then stand 8 apart, which gives the openings their arched outline.
            b.Taper(
                Palette.DarkBrick,
                Plot.Around(new(-34, 0, z + 0.5f), 8, 2.4f),
                deck - 2.6f,
                Plot.Around(new(-34, 0, z + 0.5f), 8, 8),
                deck - 0.8f
            );
        }
        // Starts at the height where the piers' heads end, 6.7, and is half a unit wider than they
        // are on each side.
        b.Block(Palette.Forest, new Plot(-38.5f, -SitePlan.Reach, -29.5f, SitePlan.Reach), deck - 0.8f, deck + 0.4f);
        // Four carriages, at z 6, 20.6, 35.2 and 49.8. Each body is 14 long, which leaves 0.6
        // between them.
        for (var z = 6f; z < 50; z += 14.6f)
        {
            // Facing east, local x runs along the track. The body is 2.8 deep and centred 1.4
            // back, so its near side falls on the scope's origin, where the stripe and windows are
            // put.
            using var _ = b.At(new Spot(-31, z, East).AtHeight(deck + 0.4f));
            b.Block(Palette.Iron, new(0, 0, -1.4f), new(12, 0.6f, 2));
            b.Block(Palette.Chrome.Shade(0.9f), new(0, 0.6f, -1.4f), new(14, 2.7f, 2.8f));
            b.Panel(Palette.Red, 0, 1, 14, 0.4f);
            foreach (var window in new Spot(0, 0).Row(7, 1.9f))
                b.Panel(b.Pane, window.Position.X, 1.7f, 1.4f, 1);
        }
    }

    private void BuildSignalBox(SetBuilder b)
    {
        // The box fills the height between the viaduct's deck at 7.9 and 0.3 under the perch,
        // which is 16.5. Raising the perch makes the box taller.
        var (floor, top) = (Viaduct + 0.4f, SignalBox.Edge.Position.Y - 0.3f);
        var box = Plot.Behind(SignalBox.Edge.Ahead(-0.2f), 3, 3.2f);
        b.Plan.BuildOn(box, top);
        // Brick to 9.1, then cream from there to the top. The two share a height so that no gap
        // shows.
        b.Block(Palette.Brick, box, floor, floor + 1.2f);
        b.Block(Palette.Cream, box, floor + 1.2f, top);
        using (b.At(SignalBox.Edge.Ahead(-0.2f).AtHeight(floor)))
        {
            b.Panel(b.Pane, 0, 3.2f, 2.2f, 2.4f);
            b.Door(new Spot(0, -1.6f).Turned(90), Palette.Forest);
        }
        b.Deck(SignalBox, Palette.Forest);
    }

    private static void FurnishScrapYard(SetBuilder b)
    {
        // The two runs of fence leave a gateway 8 wide, from x -4 to 4.
        b.WireFence(2.2f, new(-28, 0, -2), new(-4, 0, -2));
        b.WireFence(2.2f, new(4, 0, -2), new(40, 0, -2));
        b.Sign(new Spot(-8, -2.1f, South).AtHeight(1.1f), "SCRAP", Palette.Yellow, Palette.Black, 3.4f, 0.9f);
        b.Container(new(-20, -10, 186), Palette.Rust, "ORIENT");
        b.Container(new(17, -11, 170), Palette.Teal, "NORDLINE");
        b.Container(new(35, -14, 100), Palette.Mustard);
        b.Wrecks(new(-9, -9, 70), Palette.Rust, Palette.Denim, Palette.Cream);
        b.Wrecks(new(8, -8, 280), Palette.Olive, Palette.Maroon);
        foreach (var heap in (Spot[])[new(-17, -19), new(22, -19), new(4, -20)])
            b.ScrapHeap(heap, 2.8f);
        b.Parked(new(26, -8, 250), VehicleKind.Van, Palette.Cream);
        b.Crates(new(-13, -14, 200));
        b.Pallets(new(3, -12, 20));
        b.Grime(new(-26, -26, 38, -4), Palette.Earth.Mix(Palette.Granite, 0.5f), 30);
        b.Lamp(new(-26, -5, 120), LampStyle.Flood);
        // The remainder gives six stacks of different heights: 0.25, 0.5, 0.75, 1, 0.25 and 0.5.
        foreach (var (index, heap) in new Spot(-3, -13).Ring(6, 1.1f).Index())
            b.Post(Palette.Rubber, heap, 0.42f, 0.25f * (1 + index % 4), sides: 8);
        // Two separate rings of three drums, joined so that one loop can pick the colours.
        foreach (var drum in new Spot(12, -14).Ring(3, 0.45f).Concat(new Spot(-25, -13).Ring(3, 0.45f)))
            b.Drum(drum, b.Dice.Pick([Palette.Denim, Palette.Rust, Palette.Olive]));
        // Scattered along the yard's side of the fence, which stands at z -2.
        for (var weed = 0; weed < 14; weed++)
            b.Bush(new(b.Dice.Range(-27, 38), 0, b.Dice.Range(-4.5f, -3)), b.Dice.Range(0.3f, 0.6f), Palette.Olive);
    }
}
