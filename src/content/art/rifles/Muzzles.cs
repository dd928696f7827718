/*
 * Draws the four muzzles along z, with 0 at the end of the barrel. Each starts at a negative z, so
 * that it sleeves over the barrel, and finishes by calling Bore with the z of its front end. If a
 * muzzle's length changes, that number must change too, or the dark hole is buried or floats.
 */
using static Torvane.Content.Finish;

namespace Torvane.Content;

/// <summary>The four muzzles, in centimetres from the end of the barrel.</summary>
internal static class Muzzles
{
    public static readonly Action<MeshBuilder>[] All = [Crown, FlashHider, Brake, Suppressor];

    private static void Crown(MeshBuilder m)
    {
        m.Turned(Blued, default, Vector3.Forward, "-1,0 -1,1.3 2,1.3 2.5,1 2.5,0.5");
        m.Plate(Blued, "-0.6,1 1,2.5 1.7,2.5 1.7,1", 0.5f, 0.1f);
        Bore(m, 2.5f);
    }

    private static void FlashHider(MeshBuilder m)
    {
        m.Turned(Steel, default, Vector3.Forward, "-1,0 -1,1.45 1,1.45 1.4,1.2 2.6,1.65 8.4,1.65 9,1.3 9,0.5");
        m.Turned(Satin(Palette.Green), default, Vector3.Forward, "-0.6,1.4 -0.5,1.6 0.6,1.6 0.7,1.4");
        // Each box passes right through and cuts two opposite slots, so three of them, 60 degrees
        // apart, make six. At 3.34 it just clears the tube's 3.3 diameter.
        for (var slot = 0; slot < 3; slot++)
        {
            using (m.At(default, Quaternion.FromAngles(0, 0, slot * 60)))
                m.Box(Hollow, new(0, 0, 5.6f), new(3.34f, 0.55f, 4.4f));
        }
        Bore(m, 9);
    }

    private static void Brake(MeshBuilder m)
    {
        var shell = Satin(Palette.Tan);
        m.Turned(Blued, default, Vector3.Forward, "-1.5,0 -1.5,1.6 1.5,1.6");
        m.Box(Hollow, new(0, 0, 6), new(3, 3, 10));
        foreach (var y in new[] { -1.7f, 1.7f })
            m.Sweep(shell, [new(0.6f, y - 0.4f, y + 0.4f, 3.4f), new(11.6f, y - 0.4f, y + 0.4f, 2.2f)], 0.8f);
        // The width shrinks by 0.72 a step, from 6.6 to 4.44, to follow the narrowing plates above
        // and below.
        for (var baffle = 0; baffle < 4; baffle++)
            m.BevelledBox(shell, new(0, 0, 1.1f + baffle * 3.4f), new(6.6f - baffle * 0.72f, 3.6f, 1.3f), 0.35f);
        Bore(m, 12);
    }

    private static void Suppressor(MeshBuilder m)
    {
        m.Turned(Lacquer(Palette.Black), default, Vector3.Forward, "-2,0 -2,1.5 0,2.4 18,2.4 19,1.9 19,0.5", 16);
        foreach (var z in new[] { 0.6f, 2.4f, 16 })
            m.Turned(Brass, new(0, 0, z), Vector3.Forward, "0,2.4 0.15,2.6 1,2.6 1.15,2.4", 16);
        Bore(m, 19);
    }

    /// <summary>
    /// A flat disc of radius 0.5, the same as the opening where the turned profiles end.
    /// </summary>
    private static void Bore(MeshBuilder m, float z) => m.Turned(Hollow, new(0, 0, z), Vector3.Forward, "0,0.5 0,0");
}
