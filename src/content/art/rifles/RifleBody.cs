/*
 * Draw lays the whole fixed body into one mesh, and Rifle caches that mesh by design, so a drawing
 * may depend on nothing but the design. Bolt is drawn apart, about its own origin, because Rifle
 * gives it a scene object of its own. Positions are fixed numbers with the bore on the z axis, and
 * neighbouring parts overlap to hide their joints. A Turned profile lists distance along its axis,
 * then radius.
 */
using static Torvane.Content.Finish;

namespace Torvane.Content;

/// <summary>Draws the fixed parts of a rifle, in centimetres: here the receiver, the bolt and the barrel.</summary>
internal static partial class RifleBody
{
    /// <summary>The middle of the bolt's knob, in the bolt's centimetres.</summary>
    internal static readonly Vector3 BoltKnob = new(5.6f, -2.3f, -1.1f);

    public static void Draw(MeshBuilder m, RifleDesign design)
    {
        Stock(m, design);
        ForeEnd(m, design);
        Receiver(m, design);
        Trigger(m, design);
        Barrel(m, design);
        if (design.Bipod)
            Bipod(m);
    }

    public static void Bolt(MeshBuilder m)
    {
        m.Turned(Steel, default, Vector3.Forward, "-2,0 -2,1.05 13,1.05 13,0");
        m.Turned(Blued, default, Vector3.Forward, "-5,0 -5,0.7 -4,1.35 -1.2,1.5 -1.2,0");
        m.Turned(Lamp(Palette.Red), default, Vector3.Forward, "-5.4,0 -5.4,0.3 -5,0.3", 6);
        m.Pipe(Steel, 0.42f, new(0.8f, 0, 0), new(3.6f, -0.3f, -0.2f), new(5.2f, -1.8f, -0.9f));
        // Rifle places its BoltKnob object at this same point. The handle's last bend stops about
        // 0.7 short of it, so moving the knob means moving the handle too.
        m.Ball(Lacquer(Palette.Black), BoltKnob, new(1.2f), 10, smooth: true);
    }

    private static void Receiver(MeshBuilder m, RifleDesign design)
    {
        // Half the width of the chosen receiver, 1.85 being the radius of the round one. The port
        // and the button below are placed from it, so it must change with the shape or they sink
        // in or float.
        var halfWidth = 1.85f;
        switch (design.Receiver)
        {
            case ReceiverStyle.Round:
                m.Turned(design.Metal, default, Vector3.Forward, "-10,0 -10,1.5 -9,1.85 9,1.85 10.5,1.5 10.5,0");
                break;
            case ReceiverStyle.Flat:
                halfWidth = 2.1f;
                m.Plate(design.Metal, "-10.5,-3 -10.5,0.8 -9,2 10,2 11.5,0.8 11.5,-3", 4.2f, 0.7f);
                break;
            default:
                halfWidth = 2.6f;
                m.Plate(design.Metal, "-11,-4.4 -11,0.4 -9,2.1 16,2.1 19,0.6 19,-2.5 16,-4.4", 5.2f, 0.8f);
                m.BevelledBox(design.Trim, new(0, -2.9f, -1), new(5.5f, 0.9f, 15), 0.2f);
                break;
        }

        // The port, on the side of the bolt's knob. This face stands 0.1 out from the receiver and
        // the smaller steel one 0.2, which leaves a dark border round the steel.
        m.BevelledBox(Hollow, new(halfWidth - 0.3f, 0.35f, 1), new(0.8f, 1.5f, 8), 0.2f);
        m.BevelledBox(Steel, new(halfWidth - 0.2f, 0.3f, 0.6f), new(0.8f, 0.9f, 6.4f), 0.3f);
        m.BevelledBox(Polymer, new(-halfWidth, 0.2f, -6), new(0.6f, 0.8f, 2.6f), 0.2f);
        Rail(m, -9, 10, 2.2f);
    }

    /// <summary>
    /// Needs from below to. Ridges start 0.5 in and repeat every 1.5 while they are short of the
    /// end: -9 to 10 gives 13, the last at 9.5. The base reaches 0.6 below y, which sinks it into
    /// each receiver.
    /// </summary>
    private static void Rail(MeshBuilder m, float from, float to, float y)
    {
        m.Box(Polymer, new(0, y - 0.2f, (from + to) / 2), new(1.6f, 0.8f, to - from));
        for (var z = from + 0.5f; z < to; z += 1.5f)
            m.Box(Blued, new(0, y + 0.35f, z), new(2.1f, 0.4f, 0.85f));
    }

    private static void Trigger(MeshBuilder m, RifleDesign design)
    {
        // The guard's outline runs round the outside and back along the inside, leaving a thin
        // band that is open at the top, where the stock covers its ends.
        m.Plate(
            design.Metal,
            "-13,-5 -13,-7.8 -11.8,-9 -7,-9 -5.4,-7.6 -5,-5 -5.6,-5 -6,-7.3 -7.3,-8.4 -11.5,-8.4 -12.4,-7.5 -12.4,-5",
            1.4f,
            0.15f
        );
        m.Plate(Steel, "-10.6,-5 -10.5,-6.6 -9.8,-7.6 -8.9,-7.9 -9.6,-6.6 -9.5,-5", 0.7f, 0.1f);
        m.BevelledBox(design.Metal, new(0, -5.3f, 1), new(3.5f, 1.4f, 11), 0.35f);
    }

    private static void Barrel(MeshBuilder m, RifleDesign design)
    {
        var (metal, end) = (design.Metal, design.Reach);
        var thick = design.Barrel is BarrelStyle.Fluted or BarrelStyle.Finned;
        // Starts inside the receiver and ends at Reach, where Rifle hangs the muzzle. Tapered
        // needs no more than this, so it has no case below.
        m.Tube(metal, new(0, 0, 9), new(0, 0, end), 1.5f, thick ? 1.2f : 0.9f, 12, smooth: true);
        switch (design.Barrel)
        {
            case BarrelStyle.Fluted:
                for (var flute = 0; flute < 6; flute++)
                {
                    // The flutes sink inwards as they go forward, to follow the barrel's taper and
                    // stay just visible on it.
                    using (m.At(default, Quaternion.FromAngles(0, 0, flute * 60 + 30)))
                        m.Tube(Hollow, new(0, 1.18f, 36), new(0, 1.06f, end - 5), 0.28f, sides: 4);
                }
                break;
            case BarrelStyle.Finned:
                // Reach 76 gives 11 fins, from 45 to 63. A Reach of 57 or less gives none.
                for (var z = 45f; z < end - 12; z += 1.8f)
                    m.Turned(metal, new(0, 0, z), Vector3.Forward, "0,1.2 0.2,1.9 0.7,1.9 0.9,1.2", 10);
                break;
            case BarrelStyle.GasTube:
                m.Tube(metal, new(0, 2, 11), new(0, 2, 51), 0.7f, sides: 10, smooth: true);
                m.Plate(metal, "49,-1.3 49,2.9 51.5,2.9 53.5,1 53.5,-1.3", 2.6f, 0.6f);
                // The sight moves with Reach but the gas block ends at 53.5. At Reach 60 the sight
                // starts at 54.4, just clear of it.
                using (m.At(new(0, 0, end - 4)))
                    m.Plate(metal, "-1.6,-1.2 -1.6,1 0.2,4.2 1.4,4.2 1.6,-1.2", 1.9f, 0.45f);
                break;
        }
    }

    /// <summary>Half folded, so that it shows in the outline and stays clear of the hand behind it.</summary>
    private static void Bipod(MeshBuilder m)
    {
        // The block's top, at -3.2, is above the underside of all five fore-ends at this z, so it
        // is always let into them.
        m.BevelledBox(Polymer, new(0, -4.4f, 37), new(5, 2.4f, 3.6f), 0.5f);
        m.BothSides(() =>
        {
            // The three pieces share this hinge and direction, so their profiles are distances
            // along one leg and overlap or meet at 11 and 17.
            var (hinge, leg) = (new Vector3(2.2f, -4.8f, 37), new Vector3(0.2f, -0.42f, 1).Direction);
            m.Turned(Polymer, hinge, leg, "-1,0 -1,0.85 10,0.75 10,0.95 11.2,0.95 11.2,0", 8);
            m.Turned(Steel, hinge, leg, "11,0.48 17,0.48", 8);
            m.Turned(Rubber, hinge, leg, "17,0 17,0.7 19,1 19.5,0", 8);
        });
    }
}
