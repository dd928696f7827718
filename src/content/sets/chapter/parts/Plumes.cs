/*
 * Derives the styles of standing plumes by copying stock ones and changing what differs. Static
 * fields are set in the order they are written, so Smoulder must stay above Chimney and Steam,
 * which copy it.
 */
namespace Torvane.Content;

/// <summary>The smoke, steam and fire that belong to a set, and are there when its scene begins.</summary>
public static class Plumes
{
    // csharpier-ignore-start
    public static readonly ParticleStyle Smoulder = Specks.Smoke with
    {
        StartsFull = true, Rate = 3.5f, Life = new(5, 7), Size = new(2, 3.2f),
    };

    public static readonly ParticleStyle Chimney = Smoulder with
    {
        Rate = 2.2f, Life = new(7, 9), Speed = new(1.5f, 2.5f), Spread = 25, Drag = 0.25f, Gravity = -0.55f, Size = new(5, 7.5f),
        Colours = Billowing(Palette.Limestone, 0.75f),
    };

    /// <summary>
    /// StartsFull comes from Smoulder. Billowing gives the alphas 0.45, 0.45, 0.225 and 0, so the
    /// steam thins out to nothing.
    /// </summary>
    public static readonly ParticleStyle Steam = Smoulder with
    {
        Rate = 4, Life = new(1.8f, 2.6f), Radius = 0.05f, Size = new(0.9f, 1.4f), Colours = Billowing(Palette.White, 0.45f),
    };

    public static readonly ParticleStyle Blaze = Specks.Flames with
    {
        StartsFull = true, Rate = 24, Radius = 1, Size = new(0.9f, 1.6f), Life = new(0.7f, 1.2f),
    };
    // csharpier-ignore-end

    private static Colour[] Billowing(Colour colour, float alpha) =>
        [colour.WithAlpha(alpha), colour.WithAlpha(alpha), colour.WithAlpha(alpha / 2), colour.WithAlpha(0)];
}
