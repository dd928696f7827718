/*
 * Draws cartridges in centimetres and builds from them the carriers for a rifle's sides and the
 * mesh of a spent case. Case draws the shell, Round adds a tip to it, and Carrier sets a row of
 * rounds on both sides; the magazines use Round as well. The spent mesh is made on first use and
 * then shared.
 */
using static Torvane.Content.Finish;

namespace Torvane.Content;

/// <summary>Ammunition: the four kinds in their carriers on a rifle's sides, and a spent case.</summary>
public static class Cartridges
{
    internal static readonly Action<MeshBuilder>[] Carriers =
    [
        m => Carrier(m, 2, Satin(Palette.Brown), Brass, Copper),
        m => Carrier(m, 3, Satin(Palette.Forest), Brass, Lacquer(Palette.Green)),
        m => Carrier(m, 4, Satin(Palette.Tan), Chrome, Lacquer(Palette.Blue)),
        m => Carrier(m, 5, Brass, Lacquer(Palette.Black), Lamp(Palette.Red)),
    ];

    private static readonly Lazy<Mesh> SpentCase = new(() =>
        Rifle.Model(m =>
        {
            // Case starts at its base, so half of its 5.6 length is taken off to centre it.
            using (m.At(new(0, 0, -2.8f)))
                Case(m, Brass);
        })
    );

    /// <summary>An empty case, 5.6 cm long, lying along z about its middle.</summary>
    public static Mesh Spent => SpentCase.Value;

    /// <summary>A whole cartridge along z from its base, in centimetres.</summary>
    internal static void Round(MeshBuilder m, Paint shell, Paint tip)
    {
        // The case ends at 5.6 and the tip starts at 5.5, slightly narrower than the neck, so no
        // gap shows between them.
        Case(m, shell);
        m.Turned(tip, default, Vector3.Forward, "5.5,0.42 6.4,0.42 7.2,0.27 7.9,0", 8);
    }

    private static void Case(MeshBuilder m, Paint shell)
    {
        m.Turned(shell, default, Vector3.Forward, "0,0 0,0.66 0.2,0.66 0.3,0.5 0.5,0.66 4.3,0.62 4.9,0.45 5.6,0.45", 8);
        m.Turned(Hollow, default, Vector3.Forward, "5.6,0.45 5.6,0", 8);
    }

    private static void Carrier(MeshBuilder m, int rounds, Paint webbing, Paint shell, Paint tip) =>
        m.BothSides(() =>
        {
            const float pitch = 1.6f;
            m.BevelledBox(Polymer, new(2.4f, -0.4f, 0), new(1, 4, rounds * pitch + 0.8f), 0.3f);
            m.BevelledBox(webbing, new(3.4f, -1.3f, 0), new(1.7f, 1.7f, rounds * pitch + 0.4f), 0.4f);
            for (var i = 0; i < rounds; i++)
            {
                // Centres the row, so two rounds lie at -0.8 and 0.8, and stands them upright, as
                // Round draws along z.
                using (m.At(new(3.45f, -3.9f, (i - (rounds - 1) / 2f) * pitch), Quaternion.FromAngles(-90, 0, 0)))
                    Round(m, shell, tip);
            }
        });
}
