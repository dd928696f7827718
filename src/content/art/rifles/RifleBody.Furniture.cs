/*
 * Draws the stock and the fore-end into the body mesh, with z running towards the muzzle and y up.
 * Stock and ForeEnd each branch on the design's style and lay down overlapping solids at fixed
 * places; nothing is cut or joined. The stock ends at z 13 and the fore-ends begin between 11 and
 * 12.9, so that any pair meets without a gap. Plate outlines list z,y pairs and take a full width,
 * while a Section gives z, bottom, top and half width. Details such as trim, slots and studs show
 * only because they are slightly wider than the body that they lie on.
 */
using static Torvane.Content.Finish;

namespace Torvane.Content;

// The stock behind the receiver and the fore-end before it.
internal static partial class RifleBody
{
    private static void Stock(MeshBuilder m, RifleDesign design)
    {
        var (body, trim) = (design.Furniture, design.Trim);
        // The bed under the receiver, which four of the switch's cases and the default build on.
        // Sporter is left out because its own sweep runs forward to z 13.
        if (design.Stock != StockStyle.Sporter)
            m.Plate(body, "-15,-5.2 -15,-1.6 -12,-0.7 13,-0.7 13,-5.2", 4.8f, 0.7f);

        switch (design.Stock)
        {
            case StockStyle.Sporter:
                Sporter(m, design);
                break;
            case StockStyle.Marksman:
                m.Plate(
                    body,
                    "-13,-1.3 -19,-3 -22,-3.4 -25,-1.4 -45,-1.4 -45,-14.5 -37,-14 -33,-10.5 -25,-9.6 -23.5,-11 -23.5,-15 -18,-15 -16.6,-9 -13,-5.2",
                    4.4f,
                    1.1f
                );
                // The cheek rest is 5.2 wide on a stock of 4.4, so it stands out 0.4 on each side.
                // The studs below use 2.6, half of 5.2, to sit on its face.
                m.Plate(trim, "-26,-3.6 -27.5,1 -39,1.4 -41,-3.6", 5.2f, 1.1f);
                Studs(m, 2.6f, new(-30, -1.8f), new(-37.5f, -1.8f));
                ButtPad(m, -45, -15, -0.9f);
                break;
            case StockStyle.Thumbhole:
                m.Plate(
                    body,
                    "-13,-1.3 -24,-1.8 -27,-0.8 -45,-0.8 -45,-14 -40,-14 -36,-11.5 -31,-12 -29,-8 -27,-5.4 -13,-5.2",
                    4.6f,
                    1
                );
                // The thumbhole is the gap between this plate and the one above: that one gives
                // its top and back, this one the grip in front and the strut below. Moving either
                // outline changes the hole.
                m.Plate(
                    body,
                    "-13.5,-4.6 -17.5,-15.5 -24,-15.5 -34,-11.8 -29.6,-9 -27,-11 -23.2,-11.4 -20.5,-4.6",
                    4.1f,
                    1
                );
                m.Plate(trim, "-27,-1.4 -28.5,1.4 -41,1.4 -42,-1.4", 4.9f, 0.9f);
                m.Plate(trim, "-16.2,-7.5 -18.2,-13.6 -22,-13.6 -20,-7.5", 4.5f, 0.4f);
                Studs(m, 2.3f, new(-34, -5), new(-41, -5), new(-41, -10.5f));
                ButtPad(m, -45, -14.4f, -0.4f);
                break;
            case StockStyle.Skeleton:
                m.Plate(body, "-13,-1.4 -44,-2.2 -44,-5.6 -13,-5", 3.8f, 0.9f);
                // One outline that goes down the grip, back along the bottom and up at the butt,
                // leaving the middle open under the bar above. Its ends at y -5 to -4.6 overlap
                // that bar.
                m.Plate(
                    body,
                    "-13.8,-4.6 -17.5,-15 -22.5,-15.4 -44,-14.6 -44,-5 -40,-5 -39,-11.2 -23.5,-12.2 -21.6,-11 -19.8,-4.6",
                    3.6f,
                    0.8f
                );
                // A sleeve round the bar, 5 wide against 3.8. Its colour is fixed and takes
                // nothing from the design's trim.
                m.Sweep(
                    Satin(Palette.Brown.Shade(0.6f)),
                    [new(-38, -5, 0, 2), new(-37, -6, 0.8f, 2.5f), new(-28, -5.8f, 0.8f, 2.5f), new(-27, -5, 0, 2)]
                );
                ButtPad(m, -44, -15, -1.8f);
                break;
            case StockStyle.Chassis:
                PistolGrip(m);
                m.BevelledBox(design.Metal, new(0, -3, -16.5f), new(4.4f, 4.2f, 4), 0.6f);
                // The profile never returns to radius 0, so the tube has open ends. They are
                // hidden in the metal block at z -17 and in the butt plate at z -42.
                m.Turned(design.Metal, new(0, -3, 0), Vector3.Forward, "-42,1.4 -17,1.4");
                m.Plate(
                    body,
                    "-25,-1.3 -43,-1.3 -43,-13.5 -39.5,-13.5 -38.5,-11.8 -39.6,-10.5 -39.6,-5.2 -26.5,-5.2",
                    3.8f,
                    0.6f
                );
                m.Plate(body, "-22,-3.6 -25,-3.6 -40,-11 -40,-13.4", 2, 0.35f);
                m.Plate(trim, "-26,0 -27.5,2 -38.5,2 -39.5,0", 4.4f, 0.7f);
                // The cheek rest starts at y 0, above the stock's top at -1.3. These posts run
                // from -2 to 0.5, so both of their ends are buried and the rest does not float.
                foreach (var z in new[] { -29f, -36 })
                    m.Tube(Steel, new(0, -2, z), new(0, 0.5f, z), 0.45f);
                Studs(m, 1.9f, new(-29, -3.2f), new(-36, -3.2f));
                ButtPad(m, -43, -14, 0);
                break;
            // Armoured, and any value that has no case of its own.
            default:
                PistolGrip(m);
                m.Plate(body, "-13,-1.6 -22,-1.6 -24,1 -45,1 -45,-13 -36,-13 -33,-8 -27,-5.6 -13,-5.2", 5.2f, 0.9f);
                m.Plate(trim, "-25,-0.6 -26,2 -40,2 -41,-0.6", 5.7f, 0.7f);
                // An opening that is painted on: 5.3 wide on a stock of 5.2, it shows 0.05 proud
                // on each side. Widening the stock alone would bury it.
                m.Plate(Hollow, "-42.5,-5 -32,-5 -35.6,-7.6 -37.4,-10.6 -42.5,-10.6", 5.3f, 0.1f);
                m.Turned(Steel, new(0, -13, -40), Vector3.Down, "0,0.6 2.5,0.6 2.5,1.5 3.4,1.5 3.4,0", 8);
                Studs(m, 2.6f, new(-18, -3.4f), new(-28, -3));
                ButtPad(m, -45, -13.4f, 1.4f);
                break;
        }
    }

    /// <summary>
    /// The wood is one sweep from butt to fore-end, its sections listed in order of z.
    /// </summary>
    private static void Sporter(MeshBuilder m, RifleDesign design)
    {
        // csharpier-ignore
        Section[] wood =
        [
            new(-45, -15.5f, -3.2f, 2.1f), new(-38, -13.8f, -2.2f, 2.4f), new(-28, -11.2f, -2, 2.2f),
            new(-25, -10.6f, -3, 2), new(-23.5f, -11.6f, -4.2f, 1.9f), new(-20.5f, -12.6f, -3.8f, 1.9f),
            new(-18, -9, -2.9f, 1.9f), new(-14, -6.2f, -1.7f, 2.1f), new(-10, -5.4f, -0.7f, 2.4f), new(13, -5.2f, -0.6f, 2.4f),
        ];
        m.Sweep(design.Furniture, wood, 0.45f, smooth: true);
        // This thin plate ends on the stock's own first section, so the two outlines match. It
        // moves the end back to -45.4, which is the z that the butt pad is then given.
        m.Sweep(Palette.Cream, [new(-45.4f, -15.5f, -3.2f, 2.1f), wood[0]], 0.45f);
        m.Plate(design.Furniture.Shade(0.62f), "-16.4,-4.6 -19.4,-9.8 -22.2,-9.4 -20,-5.6", 4.05f, 0.3f);
        // Both ends of the sling loop start just inside the wood, whose underside is near -13.8 at
        // z -38.
        m.Pipe(Steel, 0.2f, new(0, -13.6f, -38), new(0, -15.4f, -38.4f), new(0, -15, -36.4f), new(0, -13.2f, -37));
        Studs(m, 2.35f, new(-6, -3), new(6, -3));
        ButtPad(m, -45.4f, -15.6f, -3.1f);
    }

    private static void PistolGrip(MeshBuilder m) =>
        m.Plate(
            Polymer,
            "-13.4,-5 -14.2,-8 -15.4,-8.8 -15.2,-10.4 -16.4,-11.2 -16.3,-12.8 -17.4,-15.6 -22.8,-15 -21.6,-10 -19.4,-6.6 -20.4,-5",
            3.4f,
            0.8f
        );

    /// <summary>
    /// z is the back face of the stock. The pad reaches 2.4 behind it and 0.2 into it, which closes
    /// the joint: -45 gives a pad from -47.4 to -44.8. Its last section is drawn in by 0.6 at top
    /// and bottom to round the edge.
    /// </summary>
    private static void ButtPad(MeshBuilder m, float z, float bottom, float top) =>
        m.Sweep(
            Rubber,
            [
                new(z - 2.4f, bottom + 0.6f, top - 0.6f, 1.7f),
                new(z - 1.8f, bottom, top, 2.3f),
                new(z + 0.2f, bottom, top, 2.3f),
            ],
            0.6f
        );

    /// <summary>Screw heads on both sides, at places (z, y).</summary>
    private static void Studs(MeshBuilder m, float halfWidth, params Vector2[] places) =>
        m.BothSides(() =>
        {
            // A place's X goes to z and its Y to y. Each head starts 0.3 inside the given half
            // width and ends 0.3 outside, so halfWidth has to follow the width of the part
            // beneath.
            foreach (var place in places)
                m.Turned(Steel, new(halfWidth, place.Y, place.X), Vector3.Right, "-0.3,0.55 0.15,0.55 0.3,0", 8);
        });

    private static void ForeEnd(MeshBuilder m, RifleDesign design)
    {
        var body = design.Furniture;
        switch (design.ForeEnd)
        {
            case ForeEndStyle.Slim:
                Section tip = new(37, -3.9f, -0.3f, 1.9f);
                // The first section repeats the bottom, top and half width of the last one in
                // Sporter, so that stock runs on without a step. Change the two together. The tip
                // is shared in the same way with the trim that caps it.
                m.Sweep(body, [new(12.9f, -5.2f, -0.6f, 2.4f), new(24, -4.6f, -0.4f, 2.25f), tip], 0.45f, smooth: true);
                m.Sweep(
                    design.Trim,
                    [tip, new(40, -3.5f, -0.3f, 1.8f), new(41.5f, -2, -0.4f, 1.2f)],
                    0.45f,
                    smooth: true
                );
                m.Plate(body.Shade(0.62f), "21,-3.2 22.5,-1.6 33,-1.5 31.5,-2.9", 4.55f, 0.2f);
                break;
            case ForeEndStyle.Banded:
                m.Sweep(
                    body,
                    [new(11.4f, -5.2f, 2.2f, 2.4f), new(20, -4.7f, 2.9f, 2.4f), new(45, -3.2f, 2.8f, 2)],
                    0.4f,
                    smooth: true
                );
                m.Sweep(design.Metal, [new(19, -5, 3.1f, 2.6f), new(20.4f, -4.9f, 3.1f, 2.6f)]);
                m.Sweep(design.Metal, [new(44, -3.5f, 3, 2.2f), new(46, -3.4f, 3, 2.2f), new(47, -2, 2.6f, 1.5f)]);
                Slots(m, 25, 3, 6, 0.6f, 4.7f);
                break;
            case ForeEndStyle.Beavertail:
                m.Plate(body, "12,-5.2 12,-0.4 17,0.3 41,0.3 42.5,-1.4 40,-4.2 22,-4.6 18,-5.2", 5.4f, 1);
                m.Plate(design.Trim, "20,-4.9 21.5,-2.8 33,-2.8 34.5,-4.6", 5.7f, 0.7f);
                Slots(m, 24, 3, 5.5f, -1.4f, 5.5f);
                break;
            case ForeEndStyle.Slotted:
                m.Plate(body, "11,-5.2 11,2 44,2 45,0 42,-3.6 21,-3.6 18,-5.2", 5, 1);
                Slots(m, 22, 4, 5.6f, 0.1f, 5.1f);
                Slots(m, 24, 3, 5.6f, -1.8f, 5.1f);
                // The same height as the receiver's rail, so the two line up.
                Rail(m, 20, 43, 2.2f);
                break;
            default:
                m.Turned(body, new(0, -0.6f, 0), Vector3.Forward, "11,0 11,2.9 42,2.9 44,2.2 44,0");
                m.Plate(body, "12,-5.2 12,-2 24,-2 19,-5.2", 4.4f, 0.7f);
                m.Turned(design.Trim, new(0, -0.6f, 0), Vector3.Forward, "39.6,2.9 39.9,3.15 41.5,3.15 41.8,2.9");
                // Six rings of three tubes. Each tube crosses the whole shroud and so makes two
                // holes. The remainder picks the angle and the whole-number division picks the
                // ring: hole 7 is at 60 degrees in ring 2, at z 27.4. The reach of 2.92 just
                // clears the shroud's radius of 2.9.
                for (var hole = 0; hole < 18; hole++)
                {
                    var across = Quaternion.FromAngles(0, 0, hole % 3 * 60) * Vector3.Right * 2.92f;
                    var middle = new Vector3(0, -0.6f, 21 + hole / 3 * 3.2f);
                    m.Tube(Hollow, middle - across, middle + across, 0.75f);
                }
                break;
        }
    }

    /// <summary>
    /// The slots are laid on, not cut, so width must exceed the body's: 5.5 on a beavertail of 5.4.
    /// The first is centred on firstZ and each is 4 long, so a pitch of 4 or less would run them
    /// together.
    /// </summary>
    private static void Slots(MeshBuilder m, float firstZ, int count, float pitch, float y, float width)
    {
        for (var i = 0; i < count; i++)
        {
            using (m.At(new(0, y, firstZ + i * pitch)))
                m.Plate(Hollow, "-2,0 -1.6,0.45 1.6,0.45 2,0 1.6,-0.45 -1.6,-0.45", width, 0.02f);
        }
    }
}
