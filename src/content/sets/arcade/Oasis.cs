/*
 * Builds one arcade level from fixed coordinates and dice rolls, through a SetBuilder. Build runs
 * the steps in order: ground and fort, then a tower or outcrop under each perch, then houses,
 * market, pool and the desert beyond. The steps share the builder's dice and its plan of reserved
 * ground: LayOut and BuildFort reserve plots with KeepOpen, and BuildVillage asks IsFree before it
 * sets a house. Headroom limits how high the houses and the outer palms may rise.
 */
namespace Torvane.Content;

/// <summary>A mud-brick village among dunes: a market round a well, a pool under palms, and a fort to the north.</summary>
public sealed class Oasis : ArcadeSet
{
    private static readonly Colour Sand = Colour.Hex(0xE5BC7C);
    private static readonly Colour RedRock = Colour.Hex(0xC06E44);
    private static readonly Colour[] Plasters =
    [
        Colour.Hex(0xD9A46C),
        Colour.Hex(0xE9CFA2),
        Colour.Hex(0xC98A5A),
        Colour.Hex(0xF0E4CC),
    ];
    private static readonly Colour[] Dyes = [Palette.Red, Palette.Teal, Palette.Blue, Palette.Orange, Palette.Maroon];
    /// <summary>
    /// The anchor of the green ground. The water lies off it by (-3, 0, 3), so round (-22, 0, 22);
    /// LayOut and PlantPool both repeat that offset and must change together.
    /// </summary>
    private static readonly Vector3 Pool = new(-19, 0, 19);

    public override IReadOnlyList<Perch> Perches { get; } =
    [
        Lookout("South gate", 174, 46, 12),
        Lookout("Dyers' tower", 120, 50, 14),
        Lookout("Granary", 222, 52, 15),
        Lookout("West rock", 272, 58, 19),
        Lookout("Pigeon tower", 64, 50, 15),
        Lookout("Wind tower", 147, 58, 19),
        Lookout("Old keep", 246, 47, 14),
        Lookout("Palm tower", 300, 54, 18),
        Lookout("East rock", 92, 58, 20),
        Lookout("Beacon", 198, 55, 19),
    ];

    // csharpier-ignore
    protected override IReadOnlyList<Route[]> Quarters { get; } =
    [
        ToAndFro((-20.5f, 0.5f, -27, 0)),
        ToAndFro((-26.5f, 10.5f, -21, 11), (-20.5f, 8.5f, -27, 8)),
        ToAndFro((-19, -18.5f, -13.5f, -19)),
        ToAndFro((-12.5f, 0.5f, -19, 0)),
        ToAndFro((-18.5f, 10.5f, -13, 11), (-12.5f, 8.5f, -19, 8)),
        ToAndFro((-19, 13.5f, -13.5f, 13), (-12.5f, 16.5f, -19, 16)),
        ToAndFro((-11, -26.5f, -5.5f, -27), (-10.5f, -21.5f, -5, -21), (-4.5f, -23.5f, -11, -24)),
        ToAndFro((-11, -18.5f, -5.5f, -19), (-10.5f, -13.5f, -5, -13), (-4.5f, -15.5f, -11, -16)),
        ToAndFro((-11, -10.5f, -5.5f, -11), (-10.5f, -5.5f, -5, -5), (-4.5f, -7.5f, -11, -8)),
        ToAndFro((-11, -2.5f, -5.5f, -3), (-10.5f, 2.5f, -5, 3), (-4.5f, 0.5f, -11, 0)),
        ToAndFro((-11, 5.5f, -5.5f, 5), (-10.5f, 10.5f, -5, 11), (-4.5f, 8.5f, -11, 8)),
        ToAndFro((-11, 13.5f, -5.5f, 13), (-10.5f, 18.5f, -5, 19), (-4.5f, 16.5f, -11, 16)),
        ToAndFro((-11, 21.5f, -5.5f, 21), (-10.5f, 26.5f, -5, 27), (-4.5f, 24.5f, -11, 24)),
        ToAndFro((3.5f, -23.5f, -3, -24)),
        ToAndFro((-2.5f, -13.5f, 3, -13), (3.5f, -15.5f, -3, -16)),
        ToAndFro((-3, -10.5f, 2.5f, -11), (-2.5f, -5.5f, 3, -5), (3.5f, -7.5f, -3, -8)),
        ToAndFro((-3, -2.5f, 2.5f, -3), (-2.5f, 2.5f, 3, 3)),
        ToAndFro((-3, 5.5f, 2.5f, 5), (-2.5f, 10.5f, 3, 11), (3.5f, 8.5f, -3, 8)),
        ToAndFro((-3, 13.5f, 2.5f, 13), (-2.5f, 18.5f, 3, 19), (3.5f, 16.5f, -3, 16)),
        ToAndFro((-3, 21.5f, 2.5f, 21), (-2.5f, 26.5f, 3, 27)),
        ToAndFro((5, -26.5f, 10.5f, -27), (5.5f, -21.5f, 11, -21)),
        ToAndFro((5, -18.5f, 10.5f, -19), (5.5f, -13.5f, 11, -13), (11.5f, -15.5f, 5, -16)),
        ToAndFro((5, -10.5f, 10.5f, -11), (5.5f, -5.5f, 11, -5), (11.5f, -7.5f, 5, -8)),
        ToAndFro((5, -2.5f, 10.5f, -3), (5.5f, 2.5f, 11, 3), (11.5f, 0.5f, 5, 0)),
        ToAndFro((5, 5.5f, 10.5f, 5), (11.5f, 8.5f, 5, 8)),
        ToAndFro((5, 13.5f, 10.5f, 13)),
        ToAndFro((19.5f, -7.5f, 13, -8)),
        ToAndFro((13.5f, 2.5f, 19, 3)),
        ToAndFro((13, 5.5f, 18.5f, 5)),
        ToAndFro((21.5f, 2.5f, 27, 3)),
        ToAndFro((21, 5.5f, 26.5f, 5)),
    ];

    // csharpier-ignore
    public override IReadOnlyList<Route> Strolls { get; } = ToAndFro(
        (9, -11, 6, -21), (-17, 0, -15, 8), (-1, 20, -12, 17), (-15, 14, -20, 10));
    public override Spot Refuge => new(0, 36);
    public override IReadOnlyList<Spot> Exits => [new(0, 77)];

    protected override (Colour, float) Air => (Colour.Hex(0xF6DDB4), 900);

    protected override void Build(SetBuilder b)
    {
        LayOut(b);
        BuildFort(b);
        foreach (var (i, perch) in Perches.Index())
        {
            // Goes by position in Perches, so a new entry near the top of that list would move the
            // outcrops off the two rocks. For the rest, i % 3 cycles through the first three
            // plasters: Pigeon tower, at 4, gets entry 1.
            if (i is 3 or 8)
                b.Outcrop(perch, RedRock, Sand);
            else
                b.MudTower(perch, Plasters[i % 3]);
        }
        // Must follow LayOut and BuildFort, whose reservations keep houses off the road, the pool
        // and the fort.
        BuildVillage(b);
        FurnishMarket(b);
        PlantPool(b);
        Surround(b);
    }

    private static void LayOut(SetBuilder b)
    {
        var trodden = Colour.Hex(0xCB9E68);
        b.Land(new(Sand, Tile: 2.5f, Mottle: 0.045f) { Blended = true });
        b.Wear(trodden, 40, (0, 0));
        b.Wear(trodden, 6, (0, 44), (0, 0), (8, -30), (20, -64));
        b.Wear(trodden, 5, (-80, -8), (-30, -3), (30, 5), (80, 16));
        b.Wear(Colour.Hex(0x8FA34C), 25, (Pool.X, Pool.Z), (Pool.X - 7, Pool.Z + 6));

        var flags = new Surface(Colour.Hex(0xE3CDA4), Tile: 1.5f, Mottle: 0.06f);
        // This darker square is 21 wide and the pale one after it 18, which leaves a border of
        // 1.5. The path starts at z 10.5, the edge of the larger square.
        b.Inlay(Plot.Around(default, 21, 21), flags with { Paint = Colour.Hex(0xC0805A) });
        b.Inlay(Plot.Around(default, 18, 18), flags);
        b.Inlay(new(-1.5f, 10.5f, 1.5f, 44), flags);
        b.MarkRing(Adobe.Glaze, default, 4.4f, 3.8f, sides: 8);
        b.Plan.KeepOpen(new(-4, 0, 4, 44));
        b.Plan.KeepOpen(Plot.Around(Pool + new Vector3(-3, 0, 3), 22, 20));
    }

    private static void BuildFort(SetBuilder b)
    {
        var wall = Plasters[2];
        b.Plan.KeepOpen(new(-32, 40, 32, 82));
        // A rampart is a filled block from the ground up, so the blocks further in show only what
        // rises above this one: the keep of 14 stands 6 over a wall of 8.
        b.Rampart(new(-26, 46, 26, 74), 8, wall);
        b.Rampart(new(-6, 43, 6, 50), 12, Plasters[0]);
        foreach (var corner in new Plot(-26, 46, 26, 74).Corners(0))
            b.Rampart(Plot.Around(corner, 8, 8), 14, Plasters[0]);
        b.Rampart(new(-20, 54, -2, 70), 14, Plasters[1]);
        b.Rampart(new(4, 54, 20, 70), 12, Plasters[3]);
        b.Dome(new(12, 12, 62), 6, Plasters[3], Adobe.Glaze);
        b.Rampart(new(-15, 58, -8, 65), 24, Plasters[0]);
        b.Flag(new Spot(-11.5f, 61).AtHeight(24), 7, Palette.Maroon, Palette.Yellow, Palette.Maroon);

        using (b.At(new(0, 42.9f, South)))
        {
            b.Arch(Adobe.Glaze, 0, 0, 7.4f, 9, 0.05f);
            b.Arch(Plasters[3], 0, 0, 6.2f, 8.3f, 0.1f);
            b.Arch(Palette.Brown.Shade(0.7f), 0, 0, 4.8f, 7.4f, 0.15f);
            // These hang on the long wall, not on the gatehouse: 2.9 back from z 42.9 is z 45.8,
            // just in front of the wall at 46.
            foreach (var x in (float[])[-17, -11, 11, 17])
                b.Panel(Palette.Maroon, x, 2.6f, 1.8f, 4.6f, -2.9f, Palette.Red);
        }
        foreach (var brazier in new Spot(0, 40).Row(2, 8))
            b.Brazier(brazier);
    }

    private void BuildVillage(SetBuilder b)
    {
        for (var range = 31f; range < 80; range += 11.5f)
        {
            // The step shrinks as the ring grows, from 20 degrees at 31 to about 8 at 77, so sites
            // stay about 10.8 apart along the arc. Stopping at 354 instead of 360 keeps the last
            // site from crowding the first.
            for (var bearing = range; bearing < range + 354; bearing += 620 / range)
            {
                var front = At(bearing, range + b.Dice.Range(-1.5f, 1.5f)).Turned(b.Dice.Range(-10, 10));
                // The house reaches 6.5 behind its door, so the ground is tested at six points
                // round a middle 3 behind it.
                var (middle, room) = (front.Ahead(-3), Headroom(front.Ahead(-1), 1));
                var isFree = Array.TrueForAll(middle.Ring(6, 3.5f), corner => b.Plan.IsFree(corner));
                // Walls can be 3.4 high, which needs the 3.6. The dice come last, so only a usable
                // site costs a roll; they drop about 13% of sites at range 31 and 32% at 77, and
                // the village thins outwards.
                if (!isFree || room < 3.6f || b.Dice.Odds(range / 240))
                    continue;

                // A second room ends at 3.4 + 2.8 = 6.2 at most, before its coping, so a tall
                // house fits where the room is over 7.
                b.MudHouse(front, b.Dice.Pick(Plasters), b.Dice.Pick(Dyes), isTall: room > 7 && b.Dice.Odds(0.6f));
                b.Plan.KeepOpen(Plot.Around(middle, 7, 7));
            }
        }
    }

    private static void FurnishMarket(SetBuilder b)
    {
        b.Well(default);
        foreach (var (i, bearing) in ((float[])[22, 42, 62, 104, 124, 228, 248, 282]).Index())
        {
            var stall = At(bearing, 19.5f);
            b.Stall(stall, Dyes[i % Dyes.Length]);
            // The shift by 2 among five dyes keeps a rug from matching its own stall: stall 3 is
            // orange, and its rug takes (3 + 2) % 5 = 0, red.
            b.Rug(stall.Ahead(2.8f).Turned(i * 7 - 20), Dyes[(i + 2) % Dyes.Length]);
            b.Jars(stall.Step(2.7f, 0));
        }
        foreach (var corner in Plot.Around(default, 22, 22).Corners(0))
            b.Brazier(corner);
        foreach (var camel in (Spot[])[new(-23, 6, 20), new(-26, 4, 50), new(8, 27, 250)])
            b.Camel(camel, b.Dice.Pick(Dyes));
        b.Parked(new(10, -21, 60), VehicleKind.Truck, Palette.Olive);
        b.Crates(new(4, -19, 20));
        b.Crates(new(-6, 15, 70));
        b.Sandbags(new(-10, 0, -17), new(-7, 0, -19.5f), new(-3, 0, -20));
        b.Sandbags(new(3, 0, 22), new(6, 0, 21), new(7, 0, 23));
        b.Palm(new(6, 0, 19), 8);
        b.Palm(new(-21, 0, -17), 5);
        foreach (var z in (float[])[27, 35])
        {
            b.Palm(new(-4.5f, 0, z), 9);
            b.Palm(new(4.5f, 0, z + 3), 10);
        }
    }

    private static void PlantPool(SetBuilder b)
    {
        b.Pond(Pool + new Vector3(-3, 0, 3), 9.5f, Colour.Hex(0x2FB0B4), Colour.Hex(0xEAD9A8));
        foreach (var (i, bank) in new Spot(Pool + new Vector3(-3, 0, 3)).Ring(14, 10.4f).Index())
        {
            b.Fern(bank.Step(1.5f, 0.6f), 1.5f, Palette.Leaf);
            // Nine of the fourteen points get a palm; points 3 to 7 have only the fern.
            if (i is < 3 or > 7)
                b.Palm(bank, b.Dice.Range(6.5f, 10));
        }
    }

    private void Surround(SetBuilder b)
    {
        foreach (var spot in Strewn(b, 150, 26, 100))
        {
            // A palm stays at least 1 below the headroom: with room 8 and a roll of 11 it is 7
            // high. Where there is 6 or less, a low fern takes its place.
            if (Headroom(spot, 2.5f) is > 6 and var room)
                b.Palm(spot, Math.Min(room - 1, b.Dice.Range(7, 12)));
            else
                b.Fern(spot, 0.9f, Palette.Olive);
        }
        // Size grows with distance from the centre, 19 to 31 at 120 and 67 to 109 at 420, so far
        // dunes look about as large as near ones.
        foreach (var spot in Strewn(b, 70, 120, 420))
            b.Dune(spot with { Yaw = 30 }, b.Dice.Range(0.16f, 0.26f) * spot.Position.Length(), Sand);
        foreach (var spot in Strewn(b, 24, 300, 620))
            b.Mesa(spot, b.Dice.Range(40, 90), b.Dice.Range(45, 80), RedRock, Sand);
    }
}
