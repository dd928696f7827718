/*
 * Lays out an avenue that runs north along z, with x = 0 as its middle line, and offers the places
 * on it where people and vehicles can be put. Build works from the ground up: surfaces, fronts,
 * viaduct, roadblock and street furniture, and then BuildTown on the ground that remains. The
 * constants for kerb, frontage, barrier and viaduct tie these steps together, and much of the
 * scene is mirrored by multiplying x by -1 or 1. Enliven adds the fire to one of the wrecks that
 * FurnishAvenue places.
 */
using static Torvane.Content.Palette;

namespace Torvane.Content;

/// <summary>
/// An avenue in a troubled quarter, seen along its length. A police roadblock shuts its southern end, burnt-out cars
/// and a stranded tram lie beyond it, and a railway viaduct marks the city's limit in the north.
/// </summary>
public sealed class Checkpoint : Set
{
    /// <summary>
    /// Half the width of the road, which reaches from -12 to 12.
    /// </summary>
    private const float Kerb = 12;
    /// <summary>
    /// Distance from the middle line to the building fronts on both sides. The viaduct and the
    /// razor wire end here too.
    /// </summary>
    private const float Frontage = 22;
    private const float BarrierLine = -2;
    private const float ViaductLine = 58;
    private static readonly Spot BusBench = new(19, 20, West);
    /// <summary>
    /// The order matters: the second wreck is the one that burns in Enliven and glows orange in
    /// BuildViaduct.
    /// </summary>
    private static readonly Spot[] Wrecks = [OnRoad(-8.5f, 19, 28), OnRoad(9.5f, 33, 160)];

    public Perch CinemaRoof { get; } = RoofPerch("Cinema roof", new(0, -46), 4, new(0, 2, 16));
    public Perch WestFlats { get; } = RoofPerch("West flats", new(-20, -46), 5, new(2, 2, 16));
    public Perch EastFlats { get; } = RoofPerch("East flats", new(20, -46), 4, new(-2, 2, 16));
    public Perch PlazaMast { get; } = new("Plaza mast", new Spot(-19.5f, -30, 24).AtHeight(7.2f), new(0, 2, 18));

    /// <summary>On the viaduct, looking back down the avenue at the barrier.</summary>
    public Perch ViaductMast { get; } = new("Viaduct mast", new Spot(19, 61, 200).AtHeight(16.8f), new(-2, 2, 10));

    /// <summary>Before the viaduct's western end, looking across the avenue at its eastern side.</summary>
    public Perch HotelMast { get; } = new("Hotel mast", new Spot(-19, 54, 130).AtHeight(16.8f), new(20, 2, 28));

    /// <summary>On the far side of the boom, facing it.</summary>
    public Spot Barrier { get; } = OnRoad(0, BarrierLine + 1.5f, South);

    /// <summary>Beside the concrete blocks at either end of the boom, on their far side.</summary>
    public Spot WestBlocks { get; } = OnRoad(-8, 4, South);
    /// <summary>
    /// Stands 1.6 m north of the skewed block that BuildRoadblock sets at z = 2.4, as its western
    /// twin does.
    /// </summary>
    public Spot EastBlocks { get; } = OnRoad(8, 4, South);

    /// <summary>On the near side of the roadblock, facing up the avenue.</summary>
    public IReadOnlyList<Spot> PolicePosts { get; } =
    [OnRoad(-3, -5, 20), OnRoad(3.1f, -4.4f, -15), new(14, -3.2f, -25)];

    /// <summary>On the avenue's middle line, facing the roadblock.</summary>
    public Spot MidAvenue { get; } = OnRoad(0, 14, South);
    public Spot FarAvenue { get; } = OnRoad(0, 40, South);

    /// <summary>Where a van can wait to drive out under the viaduct.</summary>
    public Spot CityLimit { get; } = OnRoad(3.5f, 50, North);

    /// <summary>On the pavements, facing the road.</summary>
    public Spot Grocer { get; } = new(-18.5f, 10, East);
    /// <summary>
    /// Derived from the bench, so it moves with it: from x = 19 facing west to x = 16.5.
    /// </summary>
    public Spot BusStop { get; } = BusBench.Ahead(2.5f);

    /// <summary>The street that crosses in front of the roadblock.</summary>
    public Road CrossStreet { get; } = new((-72, -22), (72, -22), aside: 50);

    public override IReadOnlyList<Perch> Perches =>
        [CinemaRoof, WestFlats, EastFlats, PlazaMast, ViaductMast, HotelMast];
    public override IReadOnlyList<Spot> Landmarks =>
        [MidAvenue, Barrier, WestBlocks, EastBlocks, FarAvenue, Grocer, BusStop];
    public override IReadOnlyList<Spot> Standing =>
        Pairs(new(-18, 27, 20), new(17, 9, 160), new(-17, -10, 70), new(18, 38, 10));
    public override IReadOnlyList<Spot> Seats => Furniture.SeatsOf(BusBench);
    /// <summary>
    /// Both routes keep to the pavement between the street trees, 13.8 m from the middle, and the
    /// fronts at 22 m.
    /// </summary>
    public override IReadOnlyList<Route> Strolls =>
        [
            Route.Through((-16.2f, 14), (-16.2f, 52), (-15.2f, 52), (-15.2f, 14)),
            Route.Through((15.2f, 2), (15.2f, 50), (16, 50), (16, 2)),
        ];
    public override IReadOnlyList<Road> Roads => [CrossStreet, CrossStreet.Oncoming];
    public override IReadOnlyList<Spot> Exits => [new(-66, -44, South), new(66, -44, South)];

    /// <summary>
    /// The set's own buildings must be in the plan before BuildTown runs, or the town would be
    /// built over their ground.
    /// </summary>
    protected override void Build(SetBuilder b)
    {
        LayOut(b);
        BuildFronts(b);
        BuildViaduct(b);
        BuildRoadblock(b);
        FurnishAvenue(b);
        b.BuildTown(
            District.Tenements with
            {
                Highest = 5,
                Walls = [Brick, Ochre.Shade(0.9f), DarkBrick, Sage.Shade(0.9f), Rust, Sandstone],
            }
        );
    }

    /// <summary>
    /// The flames sit 1.4 m ahead of the wreck's middle and 0.8 m up, and turn with the wreck if
    /// its yaw changes.
    /// </summary>
    protected override void Enliven(SceneObject place) =>
        Effects.Emit(place.AddChild("Fire", Wrecks[1].Ahead(1.4f).AtHeight(0.8f)), Plumes.Blaze, Plumes.Smoulder);

    /// <summary>
    /// Use this for things that stand between the kerbs, where the surface has its own level.
    /// </summary>
    private static Spot OnRoad(float x, float z, float yaw) => new Spot(x, z, yaw).OnRoad;

    private void LayOut(SetBuilder b)
    {
        b.Pave(new(-Frontage, -14, Frontage, 110), Surface.Pavement);
        // Overlaps the avenue's paving from z = -14 to -4, so the plaza and the avenue join
        // without a gap.
        b.Pave(new(-34, -46, 34, -4), Surface.Pavement with { Paint = Paving.Mix(Rose, 0.3f) });
        b.Circuit(CrossStreet);
        b.Inlay(new(-Kerb, -18, Kerb, 110), Surface.Road);
        // The tram bed, from x = -4 to 4. Its level is set to the road's, so that rails and wheels
        // meet one flat surface.
        b.Inlay(
            new(-Kerb + 8, -18, Kerb - 8, 110),
            new(Granite.Mix(Brick, 0.18f), Tile: 1, Mottle: 0.07f) { Level = Surface.RoadLevel }
        );
        // The tracks start at z = -18 and run 128 m, to the road's end at 110.
        foreach (var x in (float[])[-2, 2])
            b.Rails(OnRoad(x, -18, North), 128, sleepers: false);
        // These are the middles of the two carriageways, halfway between the tram bed's edge at 4
        // and the kerb at 12.
        foreach (var x in (float[])[-8, 8])
        {
            b.Crossing(new(x, -15, North));
            // Dashes of 2.2 m every 5 m leave gaps of 2.8 m; the last one is at z = 98.
            for (var z = 8; z < 100; z += 5)
                b.Mark(White.Shade(0.9f), Plot.Around(new(x, 0, z), 0.14f, 2.2f), Surface.RoadLevel);
            b.WriteOnFloor(White.Shade(0.9f), "STOP", OnRoad(x, -10.5f, North), 1.8f);
        }
        b.Grime(new(-21, -2, -13, 54), Paving, 26);
        b.Grime(new(13, -2, 21, 54), Paving, 26);
    }

    private void BuildFronts(SetBuilder b)
    {
        // A shared pattern for the two shops below, which change the sign and, on the east side,
        // the wall.
        var flats = new Building(14, 3, Ochre) { FireEscape = true };
        b.Building(new Spot(-Frontage, 10, East), flats with { Shop = new("GROCER", Green, Awning: true) });
        b.Building(
            new Spot(Frontage, 8, West),
            flats with
            {
                Wall = DuckEgg,
                Shop = new("CHEMIST", Teal, Awning: true),
            }
        );
        // The flats end at z = 17 in the west and 15 in the east, so both signs hang beyond them,
        // where BuildTown supplies the wall.
        b.BladeSign(new Spot(-Frontage, 24, East).AtHeight(4.4f), "HOTEL", Maroon, Palette.Lamplight);
        b.BladeSign(new Spot(Frontage, 32, West).AtHeight(4.4f), "BAR", Navy, NeonBlue);
        b.Stall(Grocer.Step(3.6f, -1.6f), Green);
        // The three centres are 20 m apart and the buildings 20 m wide, so they form one front
        // from x = -30 to 30. The zero storeys have no effect, because the perch overload works
        // them out from the perch's height.
        b.Building(CinemaRoof, new(20, 0, Cream) { Shop = new("CINEMA", Red) });
        b.Building(WestFlats, new(20, 0, Brick));
        b.Building(EastFlats, new(20, 0, DarkBrick));
        b.Mast(PlazaMast, Gunmetal);
        b.Mast(HotelMast, Gunmetal);
    }

    private void BuildViaduct(SetBuilder b)
    {
        const float deck = 7.5f;
        // The deck is 6 m wide and spans the avenue from front to front. Its slab fills the
        // heights from 6.3 to 7.5.
        var span = new Plot(-Frontage, ViaductLine, Frontage, ViaductLine + 6);
        b.Block(Forest, span, deck - 1.2f, deck);
        // The piers are 2 m wide, so their inner faces are at 12.4, just outside the kerb, and the
        // road stays clear.
        foreach (var x in (float[])[-13.4f, 13.4f])
            b.Block(DarkBrick, new(x, 0, ViaductLine + 3), new(2, deck - 1.2f, 6.4f));
        b.Truss(
            Forest,
            new(-Frontage, deck + 0.6f, ViaductLine + 0.5f),
            new(Frontage, deck + 0.6f, ViaductLine + 0.5f),
            1.2f
        );
        b.Sign(new Spot(0, ViaductLine - 0.2f, South).AtHeight(deck - 1.9f), "CITY LIMITS", Blue, White, 11, 1.7f);
        // The carriages are 14 m long and 14.6 m apart, which leaves 0.6 m between them. Turning
        // them by 90 lays them along the viaduct.
        foreach (var carriage in new Spot(-6, ViaductLine + 3.5f).AtHeight(deck).Row(2, 14.6f))
            Carriage(b, carriage.Turned(90), Chrome, Red);
        // This mast's spot lies over the deck, so the deck's height is handed over as well.
        b.Mast(ViaductMast, Forest, deck);
        b.Shine(new(0, 5, ViaductLine - 4), 16);
        b.Shine(Wrecks[1].AtHeight(2), 14, Orange);
    }

    private static void BuildRoadblock(SetBuilder b)
    {
        // The boom starts at x = -4 and is 8 m long, so it closes exactly the width of the tram
        // bed.
        b.Boom(OnRoad(-4, BarrierLine, North), 8);
        b.Obstacle(OnRoad(0, BarrierLine, North), new(9, 1, 0.2f));
        b.Sign(OnRoad(0, BarrierLine - 0.12f, South).AtHeight(0.3f), "STOP", Red, White, 1.6f, 0.6f);
        // Multiplying x and most yaws by the side gives both halves the same layout in mirror
        // image.
        foreach (var side in (float[])[-1, 1])
        {
            b.RoadBlock(OnRoad(6.3f * side, BarrierLine, North));
            b.RoadBlock(OnRoad(9.9f * side, BarrierLine, North));
            // Set 4.4 m further north, this block covers the gap between the two at 6.3 and 9.9.
            b.RoadBlock(OnRoad(8.4f * side, 2.4f, 8 * side));
            b.Sandbags(new(12.6f * side, 0, -4), new(12.6f * side, 0, BarrierLine), new(16 * side, 0, BarrierLine));
            b.RazorWire(new(18 * side, 0, BarrierLine), new(Frontage * side, 0, BarrierLine));
            b.TankTrap(OnRoad(11 * side, 7, 20 * side));
            b.Lamp(new(20.5f * side, -0.5f, -65 * side), LampStyle.Flood);
            b.TrafficLight(new(13 * side, -16.5f, South));
            // A spot that faces east spreads its row along z, so the cones line the edge of the
            // tram bed from z = -11.3 to -4.7.
            foreach (var cone in OnRoad(4.3f * side, -8, East).Row(4, 2.2f))
                b.TrafficCone(cone);
        }
        b.SentryBox(new(-15.4f, -5.6f), White);
        b.Parked(OnRoad(-8.2f, -6, 62), VehicleKind.PoliceCar, White);
        b.Parked(OnRoad(8.4f, -6.2f, -70), VehicleKind.PoliceCar, White);
        b.Parked(new(21, -9, East), VehicleKind.Truck, Navy);
        b.Munitions(new(14.6f, -7, South));
        b.SignPost(new(-12.8f, -12, South), "ROAD CLOSED", Red);
    }

    private static void FurnishAvenue(SetBuilder b)
    {
        foreach (var wreck in Wrecks)
            b.Wreck(wreck);
        // Stands on the western track, beyond the viaduct, and reaches from z = 69 to 83.
        Carriage(b, OnRoad(-2, 76, North), Cream, Green);
        b.Rubble(OnRoad(-9.5f, 31, 0), 1.6f, Brick);
        b.BusStop(BusBench);
        b.PhoneBox(new(-20.8f, 20, East));
        b.Skip(new(20.4f, 29, West), Forest);
        b.Hydrant(new(12.8f, 0, 13));
        b.Kiosk(new(-24, -10, East), "TOBACCO", Maroon);
        // Cars on the west side face south and those on the east side north, 1.3 m or so from the
        // kerb.
        foreach (var z in (float[])[41, 47, 68])
            b.Parked(OnRoad(-10.7f, z, South));
        b.Parked(OnRoad(10.7f, 22, North));
        b.Parked(OnRoad(10.6f, 44, North), VehicleKind.Van, Mustard);
        for (var z = 12; z < 100; z += 16)
        {
            foreach (var side in (float[])[-1, 1])
            {
                b.Lamp(new(12.7f * side, z + 4, -90 * side), LampStyle.Arm);
                b.Bin(new(12.9f * side, 0, z + 5.2f));
                // Trees would come at z = 10, in front of the shops, for the first step and at 58,
                // under the viaduct, for z = 60. Both are left out.
                if (z is > 20 and not 60)
                    b.StreetTree(new(13.8f * side, 0, z - 2), 5.5f, Autumn);
            }
        }
        // The beds lie at x = -20, 0 and 20, in line with the three roof buildings behind them.
        foreach (var bed in new Spot(0, -33).Row(3, 20))
            b.FlowerBed(Plot.Around(bed, 10, 2.4f), Orange, Yellow, White);
    }

    /// <summary>A tram or a railway carriage, 14 m long.</summary>
    private static void Carriage(SetBuilder b, Spot middle, Colour colour, Colour stripe)
    {
        // From here on, coordinates are the carriage's own, until the method ends. That is why the
        // body can be centred on the default spot.
        using var _ = b.At(middle);
        var body = Plot.Around(default, 2.5f, 14);
        // The layers build on one another: undercarriage to 0.5 m, stripe to 1.5, upper body to 3
        // and a tapered roof to 3.35. A change to one height must be carried into the next.
        b.Block(Iron, body.Grown(-0.3f), 0, 0.5f);
        b.Block(stripe, body, 0.5f, 1.5f);
        b.Block(colour, body, 1.5f, 3);
        b.Taper(Granite, body, 3, body.Grown(-0.5f), 3.35f);
        foreach (var (side, length) in body.Sides)
        {
            using var face = b.At(side);
            // The count follows from the side's length: 14 / 1.9 gives seven windows along the
            // flanks, and 2.5 / 1.9 gives one at the ends.
            foreach (var window in new Spot(0, 0).Row((int)(length / 1.9f), 1.9f))
                b.Panel(b.Pane, window.Position.X, 1.7f, 1.6f, 1);
        }
    }
}
