/*
 * Builds a port on open land, with the quay along z = 48 and the apron to the south of it. LayOut
 * puts down the ground and cuts the water into it, BuildQuay and PileContainers set ships, cranes
 * and stacks on it, and FurnishApron adds the small things. No BuildTown call fills the rest, so
 * Build places the sheds, far city and hills around the yard itself. Several public spots are tied
 * to what those methods build, such as the top of the eastern stack and the open container.
 */
using static Torvane.Content.Palette;

namespace Torvane.Content;

/// <summary>
/// A container port. A freighter lies at the quay in the north under two cranes. Stacks close in an open apron, with
/// the chemical store in its west and a helicopter pad in its east.
/// </summary>
public sealed class ContainerYard : Set
{
    /// <summary>
    /// The land ends at this z and the water begins. The ship, bollards and edge marking are
    /// measured from it.
    /// </summary>
    private const float QuayEdge = 48;
    /// <summary>
    /// Used for both the floor and its hazard border, so the two stay the same size.
    /// </summary>
    private static readonly Plot ChemicalStore = new(-29, 12, -8, 24);
    private static readonly Spot OfficeDoor = new(4, 24, South);

    public Perch HarbourOffice { get; } = RoofPerch("Harbour office", new(-4, -40), 5, new(-4, 2, 18));
    public Perch LightMast { get; } = new("Light mast", new Spot(26, -32, -25).AtHeight(16), new(-8, 2, 16));
    public Perch ShedRoof { get; } = RoofPerch("Shed roof", new(-30, -40), 5, new(6, 2, 16));
    public Perch WestMast { get; } = new("West mast", new Spot(-50, -22, 55).AtHeight(17), new(-2, 2, 18));
    public Perch QuayMast { get; } = new("Quay mast", new Spot(48, 3, 280).AtHeight(16), new(-4, 2, 12));

    /// <summary>In front of the chemical tanks, facing them.</summary>
    public Spot Chemicals { get; } = new(-18, 13.5f, North);

    /// <summary>In front of a container whose doors stand open, facing out.</summary>
    public Spot OpenContainer { get; } = new(13, 13, South);
    public Spot Office { get; } = OfficeDoor.Ahead(1.5f);
    /// <summary>
    /// The yaw of 250 belongs to whoever uses the spot; FurnishApron draws the pad itself squared
    /// to the north.
    /// </summary>
    public Spot Helipad { get; } = new(30, 22, 250);
    public Spot Apron { get; } = new(0, 7, South);
    public Spot WestApron { get; } = new(-30, 4, East);
    public Spot EastApron { get; } = new(28, 5, West);

    /// <summary>On top of the stack behind the open container.</summary>
    public Spot EastStack { get; } = new Spot(14, 21, South).AtHeight(2 * Freight.ContainerHeight);

    public Road HaulRoad { get; } = new((-72, -10), (72, -10), aside: 56);

    public override IReadOnlyList<Perch> Perches => [HarbourOffice, LightMast, ShedRoof, WestMast, QuayMast];
    public override IReadOnlyList<Spot> Landmarks =>
        [Chemicals, OpenContainer, Office, Helipad, Apron, WestApron, EastApron];
    public override IReadOnlyList<Spot> Standing => Pairs(new(-3, 41, 80), new(23, 33, 60), new(-37, 14, 20));
    /// <summary>
    /// Runs between the crane rail at z = 43.5 and the bollards at 47.
    /// </summary>
    public override IReadOnlyList<Route> Strolls =>
        [Route.Through((-30, 45.5f), (44, 45.5f), (44, 44.6f), (-30, 44.6f))];
    public override IReadOnlyList<Road> Roads => [HaulRoad, HaulRoad.Oncoming];
    public override IReadOnlyList<Spot> Exits => [new(-67.2f, -36, South), new(67.2f, -36, South)];

    protected override void Build(SetBuilder b)
    {
        LayOut(b);
        BuildQuay(b);
        PileContainers(b);
        FurnishApron(b);
        // The zero storeys here and for the shed are replaced by a count taken from the perch's
        // height.
        b.Building(HarbourOffice, new(18, 0, DuckEgg) { Glazing = Glazing.Ribbon });
        b.Building(ShedRoof, new(24, 0, Denim) { Glazing = Glazing.Industrial });
        b.Mast(LightMast, Steel);
        b.Mast(WestMast, Steel);
        b.Mast(QuayMast, Steel);
        // Eight sheds close the south from x = -98 to 98, and four on each side run from z = -62
        // to 22. A spot without a yaw faces north, so all three rows look inwards.
        Spot[] sheds =
        [
            .. new Spot(0, -84).Row(8, 28),
            .. new Spot(-112, -20, East).Row(4, 28),
            .. new Spot(112, -20, West).Row(4, 28),
        ];
        // The running index numbers the sheds for the district's draw. At 26 m wide and 28 m apart
        // they leave gaps of 2 m.
        foreach (var (i, front) in sheds.Index())
            b.Building(front, District.Works.Draw(b.Dice, i, 26, 24));
        b.FarCity(0.8f, from: 100, to: 260, nearest: 170);
        b.FarCity(0.7f, from: -60, to: 10, nearest: 400);
        b.Hills(Pine.Mix(Slate, 0.5f), distance: 760, height: 80);
    }

    private void LayOut(SetBuilder b)
    {
        var apron = new Surface(Colour.Hex(0x9C9C9A), Tile: 4, Mottle: 0.06f);
        b.Land(apron);
        // The inlay cuts the harbour into the land laid just before, with its surface 1.2 m below
        // the quay.
        b.Inlay(
            new(-900, QuayEdge, 900, 190),
            Surface.Water with
            {
                Paint = new(Water.Mix(Teal, 0.5f), 0.8f),
                Level = -1.2f,
            }
        );
        // Widens the water to the north-east. It meets the first sheet at z = 190, so paint and
        // level must match or a seam would show.
        b.Inlay(new(90, 190, 900, 900), Surface.Water with { Paint = new(Water.Mix(Teal, 0.5f), 0.8f), Level = -1.2f });
        b.Inlay(new(-84, 33, 84, QuayEdge), new(Sandstone.Shade(0.9f), Tile: 3, Mottle: 0.05f));
        b.Inlay(ChemicalStore, new(Sage.Shade(0.8f), Tile: 3, Mottle: 0.06f));
        b.Circuit(HaulRoad, lamps: null);
        b.HazardBorder(ChemicalStore);
        b.Grime(new(-36, -4, 38, 10), apron.Paint.Colour, 30);
        // Nine bays, 8 m apart, have their middles from x = -32 to 32. The line goes 4 m to the
        // side, halfway to the next bay, and i + 1 makes the labels run from B1 to B9.
        foreach (var (i, bay) in new Spot(0, -1).Row(9, 8).Index())
        {
            // Line and label are both raised by two layers, so they do not share a plane with the
            // ground.
            b.Mark(Yellow, Plot.Around(bay.Step(4, 0), 0.16f, 7), 2 * SetShapes.Layer);
            b.WriteOnFloor(White.Shade(0.9f), $"B{i + 1}", bay.Ahead(-1.5f).AtHeight(2 * SetShapes.Layer), 1.3f);
        }
    }

    private static void BuildQuay(SetBuilder b)
    {
        b.Ship(new(-8, QuayEdge + 9.5f, South), "MERIDIAN STAR");
        // The cranes stand at z = 39, midway between the rails that are marked below at 34.5 and
        // 43.5. Move them together.
        b.Gantry(new(-26, 39), Red);
        b.Gantry(new(16, 39), Red);
        b.Gantry(new(-78, 39), Blue);
        b.Gantry(new(74, 39), Blue);
        foreach (var z in (float[])[34.5f, 43.5f])
            b.Mark(Gunmetal, new(-84, z - 0.15f, 84, z + 0.15f));
        b.Mark(Yellow, new(-84, QuayEdge - 0.5f, 84, QuayEdge));
        // The pairs are radius and height: a foot of 0.3 m, a waist of 0.22 and a head of 0.4 at
        // 0.7 m up.
        foreach (var bollard in new Spot(0, QuayEdge - 1).Row(14, 11))
            b.Turned(Iron, bollard, 6, (0.3f, 0), (0.22f, 0.5f), (0.4f, 0.7f));
        b.Ship(new(150, 150, South), "ALBA");
    }

    private void PileContainers(SetBuilder b)
    {
        // In the strings a digit is the number of containers in one stack, so "223" is two stacks
        // of two and one of three.
        b.Containers(new(-24.3f, 28, South), "223");
        b.Containers(new(-24.3f, 30.6f, South), "333");
        // EastStack and the floor below count on this stack being exactly two high.
        b.Containers(new(14, 21, South), "2");
        b.Containers(new(14, 23.6f, South), "3");
        b.Containers(new(7.5f, 30, South), "212");
        foreach (
            var (x, heights) in (ReadOnlySpan<(float, string)>)
                [
                    (-42, "21232"),
                    (-44.6f, "32343"),
                    (-52, "34233"),
                    (-60, "43434"),
                    (44, "1212"),
                    (46.6f, "2321"),
                    (54, "3232"),
                    (62, "2332"),
                ]
        )
            b.Containers(new(x, x < 0 ? 14 : 10, x < 0 ? East : West), heights);
        // A 0 leaves a gap in the row, which opens views through the stacks south of the road.
        foreach (
            var (z, heights) in (ReadOnlySpan<(float, string)>)
                [(-20, "11011100110"), (-22.6f, "21111201121"), (-28, "12211100012")]
        )
            b.Containers(new(-6, z, South), heights);
        foreach (var x in (float[])[-100, -92, -84, 84, 92, 100])
            b.Containers(new(x, 2, East), "323433243");

        // Six stacks of four on either side stand between the yard and the exits, which lie 2.2 m
        // further out.
        foreach (var x in (float[])[-65, 65])
            b.Containers(new(x, -36, East), "444444");
        // Gives the stack's top a floor at EastStack's height, where someone can stand.
        b.Floor(Plot.Around(EastStack, 5.8f, 2.3f), EastStack.Position.Y);

        // The spot is 1.5 m in front of the doorway, so stepping back gives the doorway at z =
        // 14.5. The container's middle is another 3 m behind it.
        var open = OpenContainer.Ahead(-1.5f);
        b.Container(open.Ahead(-3).Turned(90), Orange);
        // What follows is in the doorway's own space, with z pointing out of the container. Code
        // added below this line is placed there too.
        using var _ = b.At(open);
        b.Panel(Black, 0, 0.12f, 2.2f, 2.35f, 0.06f, b.Lit(Brown));
        // The leaves hinge at 1.2 m from the middle and swing to 2.1 m out and 0.8 m forward,
        // which makes them about 1.2 m wide, half the opening.
        foreach (var side in (float[])[-1, 1])
            b.Sheet(
                Orange.Shade(0.85f),
                new(1.2f * side, 0.1f, 0),
                new(2.1f * side, 0.1f, 0.8f),
                new(2.1f * side, 2.55f, 0.8f),
                new(1.2f * side, 2.55f, 0)
            );
        b.Shine(new(0, 2, 2), 8);
    }

    private void FurnishApron(SetBuilder b)
    {
        foreach (var (i, tank) in new Spot(-18.5f, 17.5f, South).Row(3, 6.5f).Index())
        {
            b.ChemicalTank(tank, i == 1 ? Yellow : White, i == 1 ? "TOXIC" : "CHEMICALS");
            b.ChemicalTank(tank.Ahead(-3.6f), White, "ACID");
            // Two of the three columns get a tank on top, one container's height up; the first
            // stays low.
            if (i != 0)
                b.ChemicalTank(
                    tank.Ahead(-3.6f).AtHeight(Freight.ContainerHeight),
                    i == 1 ? White : Green,
                    "FLAMMABLE"
                );
        }
        b.Drums(new(-26.5f, 0, 14), 5, Yellow, Green);
        b.Drums(new(-10, 0, 14.4f), 4, Yellow, Blue);
        b.SignPost(new(-7, 12, South), "DANGER", Red);
        b.Cabin(OfficeDoor, White, "CUSTOMS");
        b.Flag(new(-1, 25, South), 8, Blue, White, Blue);
        b.Helipad(Helipad with { Yaw = North }, 7.5f);
        b.Forklift(new(-5, 19, 150));
        b.Crates(new(18.5f, 16, 20));
        b.Pallets(new(8.5f, 17), 5);
        b.Pallets(new(8.2f, 18.6f, 12), 3);
        b.Parked(new(-37, 24, 170), VehicleKind.Truck, Orange);
        b.Parked(new(38, 37, West), VehicleKind.Van, White);
        b.Crates(new(28, 40, 40));
        b.Crates(new(-24, -3, 15));
        b.Drums(new(-21, 0, -3.4f), 4, Blue, Rust);
        b.Drums(new(22, 0, -3.4f), 6, Teal, Mustard);
        // Multiplication and remainder run left to right before the sum, so the piles are 3, 5 and
        // 7 high.
        foreach (var (i, pile) in new Spot(8, -3.6f).Row(3, 1.6f).Index())
            b.Pallets(pile, 3 + i * 2 % 5);
        foreach (var cone in new Spot(30, 12.5f).Row(5, 3))
            b.TrafficCone(cone);
        // The yaws turn the lamps towards the apron: 110 in the west looks east, 245 in the east
        // looks back west.
        foreach (
            var mast in (Spot[])
                [
                    new(-33, 12, 110),
                    new(-5, 27, 190),
                    new(40, 26, 245),
                    new(20, 26, 190),
                    new(-38, -3, 70),
                    new(40, -3, -70),
                ]
        )
            b.Lamp(mast, LampStyle.Flood);
    }
}
