/*
 * Draws the four magazines, which share one frame: y is 0 at the mouth of the well and falls
 * towards the floor plate, and z runs along the rifle. Each method calls Feed for the part above
 * the mouth and then adds its own body below. A new body should therefore start at y 0, with a top
 * that fits the feed's 8.4 length.
 */
using static Torvane.Content.Finish;

namespace Torvane.Content;

/// <summary>The four magazines, in centimetres from the mouth of the well.</summary>
internal static class Magazines
{
    public static readonly Action<MeshBuilder>[] All = [Flush, Box, Curved, Drum];

    private static void Flush(MeshBuilder m)
    {
        Feed(m);
        m.Plate(Blued, "-4.3,0 4.3,0 4.3,-2.4 -4.3,-3.2", 2.7f, 0.3f);
        m.Plate(Steel, "-4.6,-3 4.6,-2.1 4.6,-2.8 -4.6,-3.7", 3.1f, 0.2f);
    }

    private static void Box(MeshBuilder m)
    {
        Feed(m);
        m.Plate(Blued, "-4.3,0 4.3,0 4.5,-6.6 -4.1,-7.8", 2.7f, 0.3f);
        m.Plate(Satin(Palette.Green), "-4.5,-7.2 4.9,-5.9 5,-7.3 -4.4,-8.6", 3.3f, 0.35f);
        foreach (var z in new[] { -2.4f, 0.1f, 2.6f })
            m.BevelledBox(Polymer, new(0, -3.8f, z), new(3, 4.2f, 0.9f), 0.2f);
    }

    private static void Curved(MeshBuilder m)
    {
        Feed(m);
        m.Plate(Satin(Palette.Tan), "-4.3,0 4.3,0 4.6,-4 5.6,-7.6 7.2,-10.8 -0.4,-14.4 -2.6,-10 -3.9,-5", 2.8f, 0.4f);
        m.Plate(Polymer, "-0.9,-14 7.4,-10.1 8,-11.4 -0.3,-15.3", 3.4f, 0.35f);
        m.Plate(Hollow, "-0.9,-2 1.3,-2 1.8,-6 3.4,-10.2 1.4,-11.1 -0.3,-6.5", 2.9f, 0.02f);
        // The squared term bends the column forward along the curve: round 0 is at z 0.2 and round
        // 5 at 0.2 + 25 * 0.07 = 1.95. At 3.1 wide, the brass stands out of the dark window, which
        // is 2.9.
        for (var round = 0; round < 6; round++)
            m.BevelledBox(
                Brass,
                new(0, -2.9f - round * 1.4f, 0.2f + round * round * 0.07f),
                new(3.1f, 0.9f, 1.6f),
                0.3f
            );
    }

    private static void Drum(MeshBuilder m)
    {
        Feed(m);
        m.Plate(Polymer, "-4.3,0 4.3,0 4.3,-5 -4.3,-5", 2.7f, 0.3f);
        var hub = new Vector3(0, -8.4f, 1.4f);
        m.BothSides(() =>
        {
            m.Turned(Lacquer(Palette.Black), hub, Vector3.Right, "0,6 2.2,6 2.9,5.3 2.9,0", 18);
            m.Turned(Brass, hub, Vector3.Right, "2.8,5 3.15,4.9 3.15,4.4 2.8,4.3", 18);
            m.Turned(Brass, hub, Vector3.Right, "2.8,1.5 3.5,1.2 3.5,0");
            for (var round = 0; round < 10; round++)
            {
                // Ten rounds, 36 degrees apart, on a circle of radius 3 about the hub. Turning
                // about x keeps them in the drum's flat face.
                var at = hub + Quaternion.FromAngles(round * 36, 0, 0) * Vector3.Up * 3;
                m.Turned(Copper, at, Vector3.Right, "2.8,0.6 3.05,0.55 3.05,0", 6);
            }
        });
    }

    /// <summary>The part inside the rifle, which shows during a reload.</summary>
    private static void Feed(MeshBuilder m)
    {
        // Reaches 0.1 below the mouth, so it overlaps the body and leaves no seam.
        m.Box(Blued, new(0, 1.2f, 0), new(2.5f, 2.6f, 8.4f));
        // Starting at -3.9, the 7.9 long round ends at 4 and so stays within the box's length.
        using (m.At(new(0, 2.7f, -3.9f)))
            Cartridges.Round(m, Brass, Copper);
    }
}
