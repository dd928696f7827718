/*
 * Builds a works yard north of its railings at z = -6, with a street and a siding to the south.
 * LayOut lays the ground, BuildHall and BuildBoilers raise the two main groups, the Furnish
 * methods fill yard and street, and BuildTown takes the ground left over. The static spots for the
 * hall, dock, boilers and chimneys are shared by these methods, the public spots and Enliven, so
 * that pipes, doors, smoke and people meet at the same points.
 */
using static Torvane.Content.Palette;

namespace Torvane.Content;

/// <summary>
/// An ironworks behind its railings. Three boilers stand in the west of the yard under two chimneys, the hall and its
/// loading dock fill the north, and a street and a railway siding pass the gate.
/// </summary>
public sealed class Factory : Set
{
    /// <summary>
    /// The southern edge of the yard. The paving starts here, and wall, railings, piers and gate
    /// stand on it.
    /// </summary>
    private const float FenceLine = -6;
    /// <summary>
    /// Shared by the chimneys and their smoke, so that the plume leaves at the top.
    /// </summary>
    private const float StackHeight = 25;
    private static readonly Spot HallFront = new(16, 30, South);
    /// <summary>
    /// The dock's back edge at z = 30 is the line of the hall's front; its open edge is at 26.
    /// </summary>
    private static readonly Plot Dock = new(20, 26, 38, 30);
    /// <summary>
    /// Both chimneys rise behind the boiler house, which ends at z = 42.
    /// </summary>
    private static readonly Vector3[] Stacks = [new(-34, 0, 46), new(-18, 0, 48)];
    /// <summary>
    /// Listed from west to east. The tops, numbers, pipes and steam all follow from these spots.
    /// </summary>
    private static readonly Spot[] Boilers = [new(-28, 18, South), new(-20, 18, South), new(-12, 18, South)];
    private static readonly Spot CanteenBench = new(38, 8, West);

    public Perch MillRoof { get; } = RoofPerch("Mill roof", new(-8, -42), 4, new(-8, 3, 16));
    public Perch SignalMast { get; } = new("Signal mast", new Spot(22, -36, -25).AtHeight(14), new(-8, 3, 14));
    public Perch DepotRoof { get; } = RoofPerch("Depot roof", new(-34, -42), 4, new(2, 2, 12));
    public Perch BoilerMast { get; } = new("Boiler mast", new Spot(-40, -28, 30).AtHeight(15), new(-18, 4, 17));
    public Perch YardMast { get; } = new("Yard mast", new Spot(44, -24, -55).AtHeight(15), new(-10, 3, 14));
    public Perch SidingMast { get; } = new("Siding mast", new Spot(-106.25f, 17, East).AtHeight(23.2f), new(0, 3, 16));

    /// <summary>Where someone stands to turn the boilers' main valve.</summary>
    public Spot Valve { get; } = new(-16, 11, North);

    /// <summary>Where someone kneels at the foot of the western boiler.</summary>
    public Spot Furnace { get; } = new(-25.6f, 13.6f, West);

    /// <summary>The railed top of each boiler, from west to east.</summary>
    public IReadOnlyList<Spot> BoilerTops { get; } =
    [.. Boilers.Select(b => b.Ahead(1.2f).AtHeight(Industry.BoilerHeight))];
    /// <summary>
    /// One metre in front of the roller door, facing it. BuildHall finds the door from this spot.
    /// </summary>
    public Spot HallDoor { get; } = new(6, 29, North);
    /// <summary>
    /// The height must equal the platform's 1.1 m, or whoever stands here would float or sink.
    /// </summary>
    public Spot LoadingDock { get; } = new Spot(24, 27.5f, South).AtHeight(1.1f);
    public Spot Gate { get; } = new(4, FenceLine, North);
    public Spot InsideGate { get; } = new(4, 2, North);
    public Spot MidYard { get; } = new(3, 13, South);
    public Spot WestYard { get; } = new(-34, 5, East);
    public Spot EastYard { get; } = new(24, 9, West);

    /// <summary>On the pavement outside the railings.</summary>
    public Spot WestKerb { get; } = new(-24, -8.4f, East);

    public Road WorksRoad { get; } = new((-72, -14), (72, -14), aside: 52);

    public override IReadOnlyList<Perch> Perches => [MillRoof, SignalMast, DepotRoof, YardMast, BoilerMast, SidingMast];
    public override IReadOnlyList<Spot> Landmarks =>
        [Valve, Furnace, HallDoor, MidYard, EastYard, LoadingDock, .. BoilerTops];
    public override IReadOnlyList<Spot> Standing => Pairs(new(34, 12, 30), new(14, 25, 80), new(-40, 12, 60));
    public override IReadOnlyList<Spot> Seats => Furniture.SeatsOf(CanteenBench);
    public override IReadOnlyList<Route> Strolls =>
        [
            Route.Through((-4, 23), (12, 23), (12, 21), (-4, 21)),
            Route.Through((-40, -20), (40, -20), (40, -21.2f), (-40, -21.2f)),
        ];
    public override IReadOnlyList<Road> Roads => [WorksRoad, WorksRoad.Oncoming];
    public override IReadOnlyList<Spot> Exits => [new(-66, -40, South), new(66, -40, South)];

    /// <summary>
    /// BuildTown claims the ground that is still free, so the hall, boiler house and roof buildings
    /// have to come first.
    /// </summary>
    protected override void Build(SetBuilder b)
    {
        LayOut(b);
        BuildHall(b);
        BuildBoilers(b);
        FurnishYard(b);
        FurnishStreet(b);
        // The zero storeys here and for the depot are replaced by a count taken from the perch's
        // height.
        b.Building(MillRoof, new(22, 0, Brick) { Glazing = Glazing.Industrial });
        b.Building(DepotRoof, new(20, 0, Concrete) { Glazing = Glazing.Industrial });
        b.Mast(SignalMast, Gunmetal);
        b.Mast(YardMast, Gunmetal);
        b.Mast(BoilerMast, Gunmetal);
        b.Mast(SidingMast, Gunmetal);
        b.Crane(new(52, 84, 250), 34);
        b.BuildTown(District.Works, towers: 0.5f);
    }

    protected override void Enliven(SceneObject place)
    {
        foreach (var stack in Stacks)
            Effects.Emit(place.AddChild("Smoke", stack with { Y = StackHeight }), Plumes.Chimney);
        // The offset of -2.2 matches the vent pipe in BuildBoilers, which ends at 10 m, so the
        // steam starts 0.2 m above its mouth.
        foreach (var boiler in Boilers)
            Effects.Emit(place.AddChild("Steam", boiler.Ahead(-2.2f).AtHeight(10.2f)), Plumes.Steam);
    }

    private void LayOut(SetBuilder b)
    {
        var slabs = new Surface(Colour.Hex(0xB0A898), Tile: 3, Mottle: 0.06f);
        b.Pave(new(-50, FenceLine, 52, 62), slabs);
        b.Pave(new(-50, -42, 52, -22), Surface.Gravel with { Paint = Gravel.Mix(Granite, 0.55f) });
        // A strip of grass along the northern edge of the gravel; the trees and bushes of
        // FurnishStreet grow in it.
        b.Inlay(new(-50, -25, 52, -22), Surface.Grass with { Paint = Grass.Mix(Khaki, 0.35f) });
        // The drive leads from the gate to the hall. It is half a metre narrower on both sides
        // than the opening in the railings.
        b.Inlay(new(0, FenceLine, 9, 30), Surface.Tarmac);
        b.Inlay(new(9, 12, 42, 26), Surface.Tarmac);
        // The hazard border below repeats this plot, so both must change together.
        b.Inlay(new(-33, 12, -7, 24), new(Brick.Mix(Granite, 0.55f), Tile: 1, Mottle: 0.08f));
        b.Circuit(WorksRoad);
        b.HazardBorder(new(-33, 12, -7, 24));
        b.Grime(new(-46, -4, -2, 10), slabs.Paint.Colour, 22);
        b.Grime(new(10, -4, 48, 11), slabs.Paint.Colour, 16);
        b.WriteOnFloor(White.Shade(0.9f), "SLOW", new(4.5f, 3), 1.6f);
        // Six dashes follow the middle of the drive, from z = 7 to 27, beyond the word on the
        // floor.
        for (var z = 7; z < 28; z += 4)
            b.Mark(Yellow, Plot.Around(new(4.5f, 0, z), 0.15f, 2));
    }

    private void BuildHall(SetBuilder b)
    {
        // The hall covers x = -6 to 38 and z = 30 to 56. Its front is left bare because the doors,
        // bays, lamps and sign are set by hand below.
        var hall = new Building(44, 3, Brick)
        {
            Depth = 26,
            Glazing = Glazing.Industrial,
            Roof = Roof.Terrace,
            BareFront = true,
        };
        b.Building(HallFront, hall);
        // The saw-tooth roof is held 1 m inside the front and back walls and 0.5 m inside the
        // flanks.
        b.SawTeeth(Plot.Behind(HallFront.Ahead(-1), 43, 24), hall.Height, 6, Brick.Shade(0.9f));
        b.Sign(HallFront.Ahead(0.3f).AtHeight(hall.Height - 0.4f), "HALDEN IRONWORKS", Forest, Cream, 22, 2);
        // One step ahead of HallDoor is the wall at z = 30; the turn makes the door face out into
        // the yard.
        b.RollerDoor(HallDoor.Ahead(1).Turned(180), Teal, 5, 3.6f);
        b.Door(new(-2, 30, South), Forest);
        b.Door(new(14, 30, South), Forest);
        b.Poster(new Spot(11, 29.9f, South).AtHeight(1.1f), "SAFETY", Yellow, 1.3f);
        b.Platform(Concrete, Dock, 1.1f);
        // The steps leave the dock's western end at half its depth and start from the platform's
        // height.
        b.Steps(Concrete, new Spot(20, 28, West).AtHeight(1.1f), 2);
        // The three bays come at x = 23, 29 and 35, all within the dock's 20 to 38.
        foreach (var bay in new Spot(29, 30, South).AtHeight(1.1f).Row(3, 6))
            b.RollerDoor(bay, Mustard, 3.6f, 2.6f);
        foreach (var lamp in new Spot(10, 30, South).AtHeight(3.7f).Row(3, 9))
            b.WallLamp(lamp);
        b.Crates(new Spot(36, 28).AtHeight(1.1f));
        b.Parked(new(30, 21.8f, South), VehicleKind.Truck, Teal);

        foreach (var silo in new Spot(46, 34, West).Row(3, 7.4f))
            b.Tank(silo, 3.4f, 17, Chrome, Blue);
        // Slopes from 19 m above the middle silo down to 13 m over the hall's roof.
        b.Truss(Rust, new(46, 19, 34), new(30, 13, 40), 1.6f);
    }

    private void BuildBoilers(SetBuilder b)
    {
        var front = new Spot(-24, 30, South);
        b.Building(
            front,
            new(26, 3, DarkBrick)
            {
                Glazing = Glazing.Arched,
                Roof = Roof.Pitched,
                Trim = Sandstone,
                Depth = 12,
            }
        );
        // Five metres wide, this annex fills x = -11 to -6, exactly the gap between the boiler
        // house and the hall.
        b.Building(new Spot(-8.5f, 34, South), new(5, 2, Steel) { Glazing = Glazing.Industrial, Depth = 8 });
        foreach (var stack in Stacks)
            b.Stack(stack, StackHeight);
        foreach (var (i, boiler) in Boilers.Index())
        {
            b.Boiler(boiler, i == 1 ? Verdigris : Copper, i + 1);
            // The main pipe runs level at 6 m from behind the boiler, z = 20.5, to the boiler
            // house wall at 30.
            b.Pipework(Chrome, 0.5f, boiler.Ahead(-2.5f).AtHeight(6), boiler.Ahead(-12).AtHeight(6));
            b.Pipework(Steel, 0.16f, boiler.Ahead(-2.2f).AtHeight(8), boiler.Ahead(-2.2f).AtHeight(10));
        }

        // Valve is where the person stands; the wheel is 1 m further on and turned to face them.
        var valve = Valve.Ahead(1).Turned(180);
        b.Valve(valve);
        // The pipe goes back from the valve to z = 18 and climbs to 4.4 m, where it meets the
        // header that the next call runs through the three boilers.
        b.Pipework(Steel, 0.2f, valve.AtHeight(2.5f), new(-16, 2.5f, 18), new(-16, 4.4f, 18));
        b.Pipework(Steel, 0.3f, Boilers[0].AtHeight(4.4f), Boilers[2].AtHeight(4.4f));
        b.Sign(valve.Ahead(0.25f).AtHeight(2.75f), "MAIN VALVE", Red, White, 2.4f, 0.5f);
        b.SignPost(new(-8, 12.6f, South), "BOILERS", Navy);
        b.PipeBridge(new Spot(-42, 26, East).AtHeight(5), 36);
        b.Tank(new(-43, 24, South), 4.2f, 7, Cream, Red);
        b.Tank(new(-44, 36, South), 4.2f, 10, Cream, Red);
        // The pairs are radius and height, scaled by size: a heap of 3.4 is 3.4 m in radius at the
        // ground and comes to a point at 2.38 m.
        foreach (var (at, size) in (ReadOnlySpan<(Vector3, float)>)[(new(-44, 0, 4), 3.4f), (new(-41, 0, -0.5f), 2.3f)])
            b.Turned(Charcoal, at, 9, (size, 0), (size * 0.45f, size * 0.5f), (0, size * 0.7f));
    }

    private static void FurnishYard(SetBuilder b)
    {
        b.Forklift(new(16, 17, 230));
        b.Cabin(new(41, 4, West), Cream, "CANTEEN");
        b.Bench(CanteenBench);
        b.Containers(new(44, 17, West), "21");
        b.Skip(new(-5, 27.5f, South), Blue);
        b.Drums(new(-5, 0, 17), 5, Blue, Teal);
        b.Drums(new(-35.5f, 0, 16), 4, Mustard, Rust);
        b.Drums(new(18, 0, 23), 3, Blue);
        b.Crates(new(-10, -2, 10));
        b.Crates(new(36, 16, 70));
        b.Drums(new(11.5f, 0, -3), 4, Mustard, Teal);
        // The remainders vary the pile: lengths of 7, 6.5, 6 and 7 m, with the shade and height
        // alternating.
        foreach (var (i, girder) in new Spot(31, 4.5f, East).Row(4, 0.55f).Index())
            b.Block(Rust.Shade(0.9f + i % 2 * 0.2f), girder, new(7 - i % 3 * 0.5f, 0.4f + i % 2 * 0.3f, 0.42f));
        // The remainder is taken before the 3 is added, so the piles are 3, 5, 7 and 4 high.
        foreach (var (i, pile) in new Spot(-20, -3).Row(4, 1.7f).Index())
            b.Pallets(pile, 3 + i * 2 % 5);
        foreach (var (i, pipe) in new Spot(-30, -2.5f, East).Row(3, 0.85f).Index())
            b.Pipework(Rust.Shade(1 + i * 0.1f), 0.42f, pipe.Ahead(-3).AtHeight(0.38f), pipe.Ahead(3).AtHeight(0.38f));
        b.Parking(new Spot(24, -2.4f).Row(7, 2.8f), 0.6f);
        foreach (var mast in (Spot[])[new(-37, 9, 100), new(-3, 20, 235), new(38, 22, 240), new(40, -3, -60)])
            b.Lamp(mast, LampStyle.Flood);
    }

    private void FurnishStreet(SetBuilder b)
    {
        // The two stretches leave a gateway of 10 m between x = -0.5 and 9.5.
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-50, -0.5f), (9.5f, 52)])
        {
            b.Wall(Brick, 0.6f, 0.35f, new(from, 0, FenceLine), new(to, 0, FenceLine));
            // The bars start at 0.6 m, the top of the low wall beneath them.
            b.Bars(Iron, new(from, 0.6f, FenceLine), new(to, 0.6f, FenceLine), 1.3f, 0.5f);
        }
        // A row is centred on its spot, so the piers stand at 4.5 - 5 and 4.5 + 5, on the two ends
        // of the railings.
        foreach (var pier in new Spot(4.5f, FenceLine).Row(2, 10))
        {
            b.Block(Brick, pier, new(1, 2.8f, 1));
            b.Mesh.Ball(b.Lit(Palette.Lamplight), pier.AtHeight(3.1f), new(0.32f));
            b.Shine(pier.AtHeight(3), 9);
        }
        // Stands 1 m inside the railings with its arm raised, so the drive is open.
        b.Boom(new(0.6f, FenceLine + 1), 6, raised: 72);
        b.SentryBox(new(-2.6f, -3.4f), Cream);
        b.Sign(new Spot(13.5f, FenceLine - 0.3f, South).AtHeight(0.8f), "NO ENTRY", White, Red, 3.4f, 0.8f);

        // The siding runs 102 m from x = -50 to 52, the full width of the yard.
        b.Rails(new(-50, -29, East), 102);
        // The first and fourth wagons are cream tankers. The others come out rust, maroon and
        // maroon, since the test for three goes before the one for two.
        foreach (var (i, wagon) in new Spot(-14, -29).Row(5, 10.6f).Index())
            b.Wagon(
                wagon.Turned(90),
                i % 3 == 0 ? Cream
                    : i % 2 == 0 ? Maroon
                    : Rust,
                tanker: i % 3 == 0
            );
        foreach (var x in (float[])[-46, -38, 36, 44])
            b.Tree(new(x, 0, -23.5f), 5.5f, x < 0 ? Autumn : null);
        // Bushes 7.5 m apart move by up to 2 m either way, so neighbours stay at least 3.5 m
        // apart. These rolls do not disturb the town, because BuildTown reseeds the dice first.
        foreach (var bush in new Spot(0, -23.5f).Row(9, 7.5f))
            b.Bush(bush.Step(b.Dice.Range(-2, 2), 0), b.Dice.Range(0.5f, 0.9f));
    }
}
