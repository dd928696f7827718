/*
 * Supplies the snowy listening post: its perches, routes, refuge and exit as properties, and its
 * scenery through Build. Build lays the ground and reserves areas on the plan, raises one
 * structure per perch according to its index, then adds the station, the yard and the surrounding
 * trees and peaks. Enliven is a separate override that attaches steam to a scene object, and it
 * repeats the positions of two huts from BuildStation, so the two methods must agree. Much of the
 * layout is given as bearing and range around the landing pad at the origin.
 */
namespace Torvane.Content;

/// <summary>A listening post in a snowy valley: orange cabins on stilts, radar domes and a great dish, among firs and peaks.</summary>
public sealed class IceStation : ArcadeSet
{
    private static readonly Colour Rock = Colour.Hex(0x626C80);
    private static readonly Colour Signal = Colour.Hex(0xE2562B);

    /// <summary>
    /// Build chooses structures by position: odd entries are crags, entry 6 is the water tank and
    /// the other even entries are masts. Inserting or moving a perch shifts that pattern and puts
    /// names on the wrong structures.
    /// </summary>
    public override IReadOnlyList<Perch> Perches { get; } =
    [
        Lookout("Gate mast", 178, 47, 13),
        Lookout("Raven crag", 122, 52, 16),
        Lookout("Snow gauge", 224, 50, 15),
        Lookout("Wolf crag", 276, 56, 19),
        Lookout("Relay mast", 66, 52, 16),
        Lookout("Ice fall", 150, 58, 20),
        Lookout("Water tank", 250, 52, 17),
        Lookout("North crag", 304, 56, 19),
        Lookout("Storm mast", 94, 55, 18),
        Lookout("Summit crag", 201, 55, 19),
    ];

    // csharpier-ignore
    protected override IReadOnlyList<Route[]> Quarters { get; } =
    [
        ToAndFro((-27, -10.5f, -21.5f, -11)),
        ToAndFro((-26.5f, 2.5f, -21, 3), (-20.5f, 0.5f, -27, 0)),
        ToAndFro((-27, 5.5f, -21.5f, 5), (-26.5f, 10.5f, -21, 11), (-20.5f, 8.5f, -27, 8)),
        ToAndFro((-18.5f, -13.5f, -13, -13)),
        ToAndFro((-19, -10.5f, -13.5f, -11), (-12.5f, -7.5f, -19, -8)),
        ToAndFro((-18.5f, 2.5f, -13, 3)),
        ToAndFro((-19, 5.5f, -13.5f, 5), (-18.5f, 10.5f, -13, 11), (-12.5f, 8.5f, -19, 8)),
        ToAndFro((-19, 13.5f, -13.5f, 13)),
        ToAndFro((-10.5f, -13.5f, -5, -13), (-4.5f, -15.5f, -11, -16)),
        ToAndFro((-11, -10.5f, -5.5f, -11), (-10.5f, -5.5f, -5, -5), (-4.5f, -7.5f, -11, -8)),
        ToAndFro((-11, -2.5f, -5.5f, -3), (-10.5f, 2.5f, -5, 3), (-4.5f, 0.5f, -11, 0)),
        ToAndFro((-11, 5.5f, -5.5f, 5), (-10.5f, 10.5f, -5, 11), (-4.5f, 8.5f, -11, 8)),
        ToAndFro((-10.5f, 26.5f, -5, 27)),
        ToAndFro((-2.5f, -13.5f, 3, -13), (3.5f, -15.5f, -3, -16)),
        ToAndFro((-3, -10.5f, 2.5f, -11), (-2.5f, -5.5f, 3, -5), (3.5f, -7.5f, -3, -8)),
        ToAndFro((-3, -2.5f, 2.5f, -3), (-2.5f, 2.5f, 3, 3), (3.5f, 0.5f, -3, 0)),
        ToAndFro((-3, 5.5f, 2.5f, 5), (-2.5f, 10.5f, 3, 11), (3.5f, 8.5f, -3, 8)),
        ToAndFro((-3, 13.5f, 2.5f, 13), (-2.5f, 18.5f, 3, 19), (3.5f, 16.5f, -3, 16)),
        ToAndFro((-3, 21.5f, 2.5f, 21), (-2.5f, 26.5f, 3, 27)),
        ToAndFro((5.5f, -13.5f, 11, -13), (11.5f, -15.5f, 5, -16)),
        ToAndFro((5, -10.5f, 10.5f, -11), (5.5f, -5.5f, 11, -5), (11.5f, -7.5f, 5, -8)),
        ToAndFro((5, -2.5f, 10.5f, -3), (5.5f, 2.5f, 11, 3), (11.5f, 0.5f, 5, 0)),
        ToAndFro((5, 5.5f, 10.5f, 5), (5.5f, 10.5f, 11, 11), (11.5f, 8.5f, 5, 8)),
        ToAndFro((5, 13.5f, 10.5f, 13), (5.5f, 18.5f, 11, 19), (11.5f, 16.5f, 5, 16)),
        ToAndFro((5, 21.5f, 10.5f, 21)),
        ToAndFro((13, -10.5f, 18.5f, -11), (13.5f, -5.5f, 19, -5), (19.5f, -7.5f, 13, -8)),
        ToAndFro((13, -2.5f, 18.5f, -3), (13.5f, 2.5f, 19, 3), (19.5f, 0.5f, 13, 0)),
        ToAndFro((13.5f, 10.5f, 19, 11), (19.5f, 8.5f, 13, 8)),
        ToAndFro((21, -2.5f, 26.5f, -3), (21.5f, 2.5f, 27, 3)),
    ];

    // csharpier-ignore
    public override IReadOnlyList<Route> Strolls { get; } = ToAndFro(
        (6, 16, 13, 9), (-12, -13, -11, -6), (-16, 3, -11, 11), (-1, 21, 5, 20));
    /// <summary>
    /// Lies on the worn path that LayOut draws from z 17 to 32, in front of the station's face at z
    /// 40.
    /// </summary>
    public override Spot Refuge => new(0, 27);
    /// <summary>
    /// Two units behind the station block, whose back wall is at z 55, so the building stands
    /// between it and the yard.
    /// </summary>
    public override IReadOnlyList<Spot> Exits => [new(0, 57)];

    protected override (Colour, float) Air => (Colour.Hex(0xDDE9F6), 1000);

    protected override void Build(SetBuilder b)
    {
        LayOut(b);
        foreach (var (i, perch) in Perches.Index())
        {
            // The odd test has to cover only the crags, at 1, 3, 5, 7 and 9. Index 6 is then
            // picked out for the tank, which leaves 0, 2, 4 and 8 as masts.
            if (i % 2 == 1)
                b.Outcrop(perch, Rock, Arctic.Snow);
            else if (i == 6)
                b.TankTower(perch, Signal);
            else
                b.RoofedMast(perch, Signal, Arctic.Snow);
        }
        BuildStation(b);
        FurnishYard(b);
        Surround(b);
    }

    protected override void Enliven(SceneObject place)
    {
        // These are the bearings and ranges of the MESS and RADIO huts in BuildStation. The step
        // is taken relative to each hut's own facing, so the plume keeps the same place on both;
        // moving a hut there without changing it here leaves steam rising from empty snow.
        foreach (var hut in (Spot[])[At(318, 26), At(38, 26)])
            Effects.Emit(place.AddChild("Steam", hut.Step(3.25f, -3.3f).AtHeight(4.8f)), Plumes.Steam);
    }

    private static void LayOut(SetBuilder b)
    {
        var slush = Colour.Hex(0x9FACC2);
        b.Land(new(Arctic.Snow, Tile: 3, Mottle: 0.035f) { Blended = true });
        // One worn track enters from the south at z -66 and loops round the pad, ending near where
        // it came in. The next two calls branch off it, one to the station door and one out to the
        // east.
        b.Wear(slush, 5, (-6, -66), (-9, -30), (-13, -8), (-11, 10), (0, 17), (13, 10), (14, -6), (2, -16), (-10, -18));
        b.Wear(slush, 4, (0, 17), (0, 32));
        b.Wear(slush, 4, (14, -2), (40, 12), (84, 10));
        // Reserves the ground of the station, including the radomes, dish and mast, as well as the
        // refuge and the exit. The second plot covers the yard and the third the surroundings of
        // the pond, so a structure moved outside them needs its plot widened.
        b.Plan.KeepOpen(new(-42, 22, 42, 66));
        b.Plan.KeepOpen(new(-33, -30, 33, 22));
        b.Plan.KeepOpen(new(22, -38, 48, -14));
        b.Pond(new(35, 0, -25), 12, Colour.Hex(0x7FC4E0), Colour.Hex(0xC6E2F2));
        b.MarkRing(Palette.Slate, default, 6.5f, sides: 8);
        // Raised by 0.03, like the letter after it, so that neither shares a plane with the slate
        // below, where overlapping surfaces would flicker.
        b.MarkRing(Palette.Yellow, Vector3.Up * 0.03f, 5.4f, 5, sides: 16);
        b.WriteOnFloor(Palette.White, "H", new Spot(0, 0).AtHeight(0.03f), 4.5f);
        // Uses the same radius as the slate pad, so the eight lights sit around its rim.
        foreach (var light in new Spot(0, 0).Ring(8, 6.5f))
            b.Box(b.Lit(Palette.NeonGreen), light, new(0.25f));
    }

    private static void BuildStation(SetBuilder b)
    {
        b.Block(Palette.Slate, new Plot(-12, 40, 12, 55), 0, 8);
        // The roof slab is 0.3 wider than the 24 by 15 block on each side, which gives a small
        // overhang. It rests at the block's top, height 8, and is 0.5 thick, hence the 8.5 at
        // which the large radome stands.
        b.Box(Arctic.Snow, new(0, 8, 47.5f), new(24.6f, 0.5f, 15.6f));
        // Coordinates inside this scope are relative to the station's front face, so x 0 is the
        // middle of the wall. The roller door after it is outside the scope and names the same
        // spot in full.
        using (b.At(new(0, 40, South)))
        {
            b.Panel(Signal, 0, 5.6f, 24, 1.9f, 0.05f);
            b.Write(Palette.White, "STATION NORD 7", new(0, 6.55f, 0.12f), 1.2f);
            // The windows leave out the middle: the inner pair covers 4.8 to 7.2 on each side,
            // clear of the door, which is 6 wide and ends at 3.
            foreach (var x in (float[])[-9.5f, -6, 6, 9.5f])
                b.Panel(b.Pane, x, 2.4f, 2.4f, 1.6f, 0.05f);
        }
        b.RollerDoor(new(0, 40, South), Palette.Yellow, 6, 4.6f);
        b.Radome(new(0, 8.5f, 47.5f), 7.5f);
        b.Radome(new(-24, 0, 36), 4.5f);
        b.GreatDish(new(28, 44, 215), 9);
        b.Truss(Signal, new(-20, 0, 56), new(-20, 34, 56), 1.6f);
        // Shares its position with the top of the truss, so the two must be changed together.
        b.Box(b.Lit(Palette.Red), new(-20, 34, 56), new(0.8f));

        // This hut and the next are also listed in Enliven, which places their steam by the same
        // bearing and range.
        b.FlatHut(At(318, 26), 13, Signal, "MESS");
        b.FlatHut(At(38, 26), 13, Signal, "RADIO");
        b.FlatHut(At(276, 30), 11, Palette.Teal, "LAB");
        b.FlatHut(At(98, 30), 11, Palette.Yellow, "STORES");
        b.Hangar(At(232, 29), radius: 3.4f, length: 9, Signal, "4");
        foreach (var tank in At(150, 27).Row(2, 4.2f))
            b.FuelTank(tank, Palette.Red);
    }

    private static void FurnishYard(SetBuilder b)
    {
        b.Snowcat(new(-17, -3, 15), Palette.Red);
        b.Snowcat(new(8, 25, 240), Palette.Yellow);
        foreach (var pile in (Spot[])[new(18, 4, 20), new(-7, 21, 70), new(10, -18, -10)])
            b.Crates(pile);
        foreach (var drum in new Spot(19, -8).Ring(5, 0.7f).Concat(new Spot(-19, 9).Ring(3, 0.45f)))
            b.Drum(drum, Palette.Blue);
        b.Parked(new(1, -22, 70), VehicleKind.Truck, Palette.White);
        b.Container(At(200, 24), Palette.Blue, "POLAR");
        b.Container(At(68, 24), Palette.Forest, "POLAR");
        b.Pipework(Palette.Yellow, 0.22f, new(14, 0.5f, -22), new(24, 0.5f, -13), new(29, 0.5f, -9));
        b.Dish(new(-13, 15, 160), 1.5f);
        b.Aerial(new(13, 16), 7);
        b.Sandbags(new(-14, 0, -13), new(-17, 0, -11), new(-18, 0, -8));
        // The filter rolls once per spot, so about 60 percent of the 26 drifts appear, in
        // different places around the ring rather than as an even wall.
        foreach (var drift in new Spot(0, 0).Ring(26, 22.5f).Where(_ => b.Dice.Odds(0.6f)))
            b.Dune(drift.AtHeight(0.2f).Ahead(b.Dice.Range(-1.5f, 1)), b.Dice.Range(2.4f, 4), Arctic.Snow);
        b.RoadBlock(new(-4, -27, 10));
        b.RoadBlock(new(-15, -25, -10));
        foreach (var lamp in (Spot[])[new(-7, 31, 170), new(15, 31, 200)])
            b.Lamp(lamp, LampStyle.Flood);
        foreach (var pool in new Spot(0, 0).Ring(3, 12))
            b.Shine(pool.AtHeight(5), 15);
        // Ring gives each flag its own direction, and the with expression overrides it so that
        // they all fly the same way, as in one wind.
        foreach (var flag in new Spot(0, 0, 9).Ring(18, 22))
            b.Flag(flag with { Yaw = 20 }, 2.2f, Palette.Red);
    }

    private void Surround(SetBuilder b)
    {
        foreach (var spot in Strewn(b, 330, 33, 100))
        {
            // The tree is cut down to the headroom at its spot. With headroom of 9 and a roll of
            // 12 it is 9 high; with headroom of 3 it fails the test below, and a lump of rock or
            // snow takes its place. One tall enough still becomes a lump a fifth of the time.
            var height = Math.Min(Headroom(spot, 1.5f), b.Dice.Range(7, 15));
            // Firs 70 or more from the centre get two tiers instead of three, which saves detail
            // where it is hard to see.
            if (height > 3.5f && b.Dice.Odds(0.8f))
                b.Fir(spot, height, tiers: spot.Position.Length() < 70 ? 3 : 2);
            else
                b.Lump(b.Dice.Odds(0.4f) ? Rock : Arctic.Snow, spot, new(2.2f, 1.1f, 1.6f));
        }
        using (b.Trimming())
        {
            foreach (var spot in Strewn(b, 190, 100, 180))
                b.Fir(spot, b.Dice.Range(11, 19), tiers: 2);
        }
        foreach (var spot in Strewn(b, 26, 150, 260))
            b.Dune(spot, b.Dice.Range(35, 60), Arctic.Snow);
        // Gives 28 peaks, at bearings 0 to 351, a full circle round the valley.
        for (var bearing = 0f; bearing < 360; bearing += 13)
        {
            // Radius and height both scale with the distance, so a farther peak looks about as
            // large as a near one. At 400 the radius is 104 and the height between 52 and 96.
            var range = b.Dice.Range(340, 560);
            b.Mountain(
                At(bearing, range),
                range * 0.26f,
                range * b.Dice.Range(0.13f, 0.24f),
                Arctic.Snow,
                Rock,
                Arctic.Snow
            );
        }
    }
}
