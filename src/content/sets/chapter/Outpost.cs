/*
 * Builds a desert camp as a Set, with the same fixed positions serving the geometry and the spots
 * offered as landmarks, perches and exits. Build lays the ground first, then the perimeter, the
 * camp, a crag for each perch and the desert. RuinedOutpost replaces BuildCamp and Enliven and
 * inherits the rest, so what stands in both sets belongs in the other steps. Distances are in
 * metres, with x growing to the east, y upwards and z to the north; the gap for the gate is
 * centred on x 0 at z 0.
 */
using static Torvane.Content.Palette;

namespace Torvane.Content;

/// <summary>
/// A camp among red rocks, inside a wall of gabions. A track leads to its gate in the south; tents stand in the west,
/// the command hut and the radio mast in the north, and the trucks and the fuel in the east.
/// </summary>
public class Outpost : Set
{
    /// <summary>
    /// West, south, east, north. The wall, the gravel and the ground kept free of scrub come from
    /// this plot, but the gate, the wire and the inner ends of the south wall are written out
    /// against z 0, so a moved south edge has to be followed there by hand.
    /// </summary>
    protected static readonly Plot Compound = new(-30, 0, 30, 44);
    protected static readonly Spot[] Tents = new Spot(-21, 22, East).Row(3, 7.6f);
    protected static readonly Spot HutDoor = new(-3, 29, South);
    protected static readonly Spot[] Trucks = [new(20, 30, 195), new(25, 29.5f, 185)];
    /// <summary>
    /// The height is that of the platform, because Lookout builds its legs down from the spot it is
    /// given.
    /// </summary>
    protected static readonly Spot GateTower = new Spot(-26, 4, South).AtHeight(6);
    protected static readonly Vector3 RadioMast = new(7, 0, 37);
    protected static readonly Vector3 FuelDump = new(24, 0, 14);

    private static readonly Spot Gully = new(-46, 79, North);
    private static readonly Colour RedRock = Colour.Hex(0xB8683F);
    private static readonly Colour Scrub = Colour.Hex(0x84914F);
    /// <summary>
    /// Two benches face each other, 2 m from a shared middle, so Ahead(2) from the first gives the
    /// hearth at (-11, 15), both for the fire in BuildCamp and for the smoke in Enliven.
    /// </summary>
    private static readonly Spot[] Benches = new Spot(-11, 15, East).Ring(2, 2);

    public Perch SouthCrag { get; } = new("South crag", new Spot(6, -44).AtHeight(15), new(0, 2, 18));
    public Perch WestCrag { get; } = new("West crag", new Spot(-36, -32, 36).AtHeight(17), new(0, 2, 18));
    public Perch EastCrag { get; } = new("East crag", new Spot(40, -28, -40).AtHeight(14), new(0, 2, 18));
    public Perch FarEastCrag { get; } = new("Far east crag", new Spot(58, 8, -80).AtHeight(15), new(2, 2, 20));
    public Perch WestRidge { get; } = new("West ridge", new Spot(-55, 18, East).AtHeight(15), new(2, 2, 20));

    /// <summary>On the track outside the gate, facing out.</summary>
    public Spot Gate { get; } = new(0, -3, South);
    public Spot Parade { get; } = new(0, 14, South);
    public Spot CommandHut { get; } = HutDoor.Ahead(2);

    public Spot MotorPool { get; } = new(17, 21, South);

    /// <summary>Where the alarm's post stands, by the radio mast.</summary>
    public Spot Alarm { get; } = new(8, 30, South);

    /// <summary>Behind the sandbags of the two gun pits.</summary>
    public Spot WestPit { get; } = new(-9, 8, South);
    public Spot EastPit { get; } = new(11, 9, South);

    /// <summary>On the platform of the tower behind the radio mast.</summary>
    public Spot FarTower { get; } = new Spot(15, 40, South).AtHeight(7.5f);

    /// <summary>
    /// A new list on each read, but of the same perches. Build raises a crag for each, so a perch
    /// added here gets its rock as well.
    /// </summary>
    public override IReadOnlyList<Perch> Perches => [SouthCrag, WestCrag, EastCrag, FarEastCrag, WestRidge];
    public override IReadOnlyList<Spot> Landmarks =>
        [Parade, Gate, CommandHut, MotorPool, Alarm, WestPit, EastPit, FarTower];
    public override IReadOnlyList<Spot> Standing => Pairs(new(-14, 27, 20), new(19, 9.5f, 80));
    public override IReadOnlyList<Route> Strolls => [Route.Through((-5, 11), (-5, 24), (6, 24), (6, 11))];
    public override IReadOnlyList<Spot> Exits => [Gully];

    protected override void Build(SetBuilder b)
    {
        // The ground comes first because Scorch, which the ruined camp calls, asks the builder for
        // the surface beneath it.
        LayOut(b);
        BuildPerimeter(b);
        BuildCamp(b);
        foreach (var perch in Perches)
            b.Crag(perch, RedRock);
        BuildDesert(b);
    }

    protected override void Enliven(SceneObject place) =>
        Effects.Emit(place.AddChild("Smoke", Benches[0].Ahead(2).AtHeight(0.5f)), Plumes.Steam);

    /// <summary>Everything that stands inside the wall.</summary>
    protected virtual void BuildCamp(SetBuilder b)
    {
        // This stretch east of the gate is left out of BuildPerimeter, so that a derived set can
        // breach it.
        b.Gabions(new(4.5f, 0, 0), new(Compound.East, 0, 0));
        foreach (var tent in Tents)
            b.Tent(tent, Olive.Shade(b.Dice.Range(1, 1.2f)));
        b.NissenHut(HutDoor, Olive, "COMMAND");
        b.Cabin(new(-14, 37, South), Khaki, "STORES");
        b.Lookout(GateTower);
        b.Flag(new(-8.5f, 27, South), 9, Black, Red, Black);

        // Four sections of 5.5 m in alternate colours bring the mast to 22 m. The red ball below
        // is placed for that top, so its 22.3 must follow a change of count or step.
        for (var section = 0; section < 4; section++)
            b.Truss(
                section % 2 == 0 ? White : Red,
                RadioMast with
                {
                    Y = section * 5.5f,
                },
                RadioMast with
                {
                    Y = (section + 1) * 5.5f,
                },
                1.1f
            );
        b.Mesh.Ball(b.Lit(Red), RadioMast with { Y = 22.3f }, new(0.3f));
        b.Dish(new(4, 39, 200), 1.5f);
        b.Crates(new(-10, 33, 10));
        b.Munitions(new(3, 27.5f, South));
        b.Drums(new(-27, 0, 10.5f), 4, Blue);
        b.Containers(new(24, 4, South), "1");

        foreach (var truck in Trucks)
            b.Parked(truck, VehicleKind.Truck, Olive);
        b.Netting(new(17, 28, 28, 37), 4.2f);
        b.Tank(new Spot(FuelDump, West).Ahead(-2), 2.2f, 3, Khaki, Red);
        b.Drums(FuelDump + new Vector3(-2, 0, -2), 6, Olive, Mustard);
        b.SignPost(new Spot(FuelDump, South).Step(3.5f, 0), "FUEL", Red);

        foreach (var bench in Benches)
            b.Bench(bench);
        var hearth = Benches[0].Ahead(2);
        foreach (var stone in hearth.Ring(7, 0.6f))
            b.Rock(stone, 0.2f);
        b.Mesh.Tube(new Paint(Orange, Glow: 1), hearth, hearth.AtHeight(0.6f), 0.35f, 0, sides: 5);
        b.Shine(hearth.AtHeight(1), 7, Orange);
        foreach (
            var mast in (Spot[])
                [new(-16, 31, 140), new(28, 6, 290), new(3, 31, 190), new(-19, 2.5f, 60), new(-6.5f, -3.5f, 110)]
        )
            b.Lamp(mast, LampStyle.Flood);
    }

    private static void LayOut(SetBuilder b)
    {
        var track = Surface.Earth with { Paint = Earth.Mix(Sand, 0.5f) };
        b.Land(Surface.Sand with { Paint = Sand.Mix(RedRock, 0.16f), Mottle = 0.08f });
        b.Inlay(Compound, Surface.Gravel with { Paint = Gravel.Mix(Earth, 0.14f), Mottle = 0.08f });
        // The strips meet edge to edge: the gate track ends at z -14, where the cross track
        // begins, and the branch to the trucks starts at x 3, the gate track's east side.
        b.Inlay(new(-3, -14, 3, 27), track);
        b.Inlay(new(-400, -20, 400, -14), track);
        b.Inlay(new(3, 19, 28, 24), track);
        // Ruts lie 1 m to either side of a centre line: x 0 for the gate track and z -17 for the
        // cross track, whose ruts therefore run at z -18 and -16.
        foreach (var rut in (float[])[-1, 1])
        {
            b.Mark(track.Paint.Shade(0.86f), new(rut - 0.2f, -15, rut + 0.2f, 22));
            b.Mark(track.Paint.Shade(0.86f), new(-84, rut - 17.2f, 84, rut - 16.8f));
        }
    }

    private void BuildPerimeter(SetBuilder b)
    {
        var corners = Compound.Corners(0);
        // Five points make four runs: from the west side of the gate to the first corner, then
        // from corner to corner. The ring stays open because BuildCamp supplies the last stretch.
        Vector3[] wall = [new(-4.5f, 0, 0), .. corners];
        foreach (var (from, to) in wall.Zip(wall.Skip(1)))
            b.Gabions(from, to);
        b.RazorWire(new(-30, 0, -6), new(-9, 0, -6));
        b.RazorWire(new(9, 0, -6), new(30, 0, -6));
        // Hinged at x -3.6 and 7 m long, the pole would reach x 3.4 when lowered, which covers the
        // 6 m track.
        b.Boom(new(-3.6f, 0), 7, raised: 55);
        b.SentryBox(new(6.4f, 2.4f), Khaki);
        b.SignPost(new(-5, -9, South), "KEEP OUT", Red);
        b.Lookout(FarTower);
        // Ten places 6 m apart run from x -27 to 27. The filter drops those at -3 and 3, which
        // would stand in the track.
        foreach (var trap in new Spot(0, -9.5f).Row(10, 6).Where(trap => MathF.Abs(trap.Position.X) > 6))
            b.TankTrap(trap.Turned(b.Dice.Range(0, 90)));
        foreach (var pit in (Spot[])[WestPit, EastPit])
        {
            b.Sandbags(pit.Step(-2.4f, 0), pit.Step(-1.4f, 1.4f), pit.Step(1.4f, 1.4f), pit.Step(2.4f, 0));
            // The pits face south, so a step to the right goes west: the west pit's cases land at
            // x -13.2 and the east pit's at 15.2, both on the side away from the gate.
            b.Munitions(pit.Step(MathF.Sign(-pit.Position.X) * 4.2f, 1.5f));
        }
    }

    private void BuildDesert(SetBuilder b)
    {
        // Dice of its own, so that the land lies the same whatever has become of the camp.
        var dice = new Dice(7);
        foreach (var (count, distance, height) in (ReadOnlySpan<(int, float, float)>)[(13, 135, 20), (17, 270, 46)])
        {
            foreach (var foot in new Spot(0, 10, 8).Ring(count, distance))
            {
                var at = foot.Step(dice.Range(-14, 14), dice.Range(-0.16f, 0.16f) * distance);
                // Keeps the buttes off the cross track, whose centre line is z -17: by 32 m for
                // the near ring (20 * 1.6) and by 73.6 m for the far one. A butte that is kept
                // draws three more numbers, so changing this test also shifts what is placed after
                // it.
                if (MathF.Abs(at.Position.Z + 17) > height * 1.6f)
                    b.Butte(
                        at,
                        height * dice.Range(0.25f, 0.9f),
                        height * dice.Range(0.6f, 1.3f),
                        RedRock.Shade(dice.Range(0.92f, 1.1f))
                    );
            }
        }
        b.Butte(Gully.Step(6, -15), 7, 9, RedRock);
        b.Hills(RedRock.Mix(Purple, 0.3f), distance: 600, height: 95);

        for (var i = 0; i < 330; i++)
        {
            // Both draws come before the tests below, so a skipped place uses up as many numbers
            // as a kept one, and changing a keep-out plot leaves the other plants and rocks where
            // they were.
            var (at, size) = (new Plot(-95, -40, 95, 110).Anywhere(dice), dice.Range(0.35f, 1));
            if (
                Compound.Grown(4).Contains(at)
                || new Plot(-400, -22, 400, -12).Contains(at)
                || new Plot(-32, -14, 32, 0).Contains(at)
            )
                continue;

            // The order of the tests matters: a multiple of 21 becomes a rock, not a cactus. Rocks
            // north of z 0 are 2.2 times as large.
            if (i % 3 == 0)
                b.Lump(RedRock.Mix(Sand, 0.25f), at, new Vector3(1.5f, 1, 1.2f) * size * (at.Z > 0 ? 2.2f : 1));
            else if (i % 7 == 0)
                Cactus(b, new(at, size * 300), 2.4f + size * 2);
            else
                b.Bush(at, size, Scrub.Shade(0.7f + size * 0.4f));
        }
        // Ten poles run from x -108 to 108. The innermost stand at -12 and 12, clear of the gate
        // track.
        foreach (var pole in new Spot(0, -12.6f).Row(10, 24))
        {
            b.Rod(Bark, pole, pole.AtHeight(5.5f), 0.11f);
            b.Rod(Bark, pole.Ahead(-0.8f).AtHeight(5), pole.Ahead(0.8f).AtHeight(5), 0.06f);
        }
    }

    private static void Cactus(SetBuilder b, Spot foot, float height)
    {
        using var _ = b.At(foot);
        var green = Pine.Mix(Scrub, 0.4f);
        b.Turned(green, default, 6, (0.26f, 0), (0.3f, height - 0.25f), (0.1f, height));
        // Each arm leaves the trunk, bends and rises by 0.35 of the height. On a cactus of 4 m the
        // left one starts at 1.4 and ends at 2.8, the right one at 2 and 3.4, so both stay below
        // the top.
        foreach (var (side, y) in (ReadOnlySpan<(float, float)>)[(-0.75f, height * 0.35f), (0.7f, height * 0.5f)])
            b.Mesh.Pipe(green, 0.18f, new(0, y, 0), new(side, y + 0.15f, 0), new(side, y + height * 0.35f, 0));
    }
}
