/*
 * Describes particles as data, which Effects.Emit hands to emitters in the order that they are to
 * be drawn. Styles with a Burst throw their particles at once, while Flames and Smoke have a Rate
 * and keep going. Smoke, dust, chips and blood set Lit; the hot styles leave it out. Static fields
 * are filled from top to bottom, so the shared colours and curves must stay above the styles, and
 * a style above any that copies it. A burst's longest Life should stay within the seconds of its
 * template in Effects, or the particles vanish early.
 */
namespace Torvane.Content;

/// <summary>The kinds of particle that effects are made of. Most are larger than life, to be read from a perch.</summary>
public static class Specks
{
    private static readonly Colour WhiteHeat = Colour.Hex(0xFFF6C8);
    private static readonly Colour YellowHeat = Colour.Hex(0xFFC233);
    private static readonly Colour RedHeat = Colour.Hex(0xF2591C);
    /// <summary>
    /// Shared by the fireball's tail, the blast smoke and the standing smoke, so that a burning
    /// barrel's smoke matches its blast.
    /// </summary>
    private static readonly Colour Soot = Colour.Hex(0x37353A);
    /// <summary>
    /// Scales a particle over its life: a size of 3 starts at 0.9, reaches 2.4 after a fifth of it
    /// and ends at 3.9.
    /// </summary>
    private static readonly Curve Swell = new((0, 0.3f), (0.2f, 0.8f), (1, 1.3f));
    /// <summary>
    /// Shrinks to nothing, so styles whose colours stay opaque still go out without a pop.
    /// </summary>
    private static readonly Curve Dwindle = new((0, 1), (0.6f, 0.8f), (1, 0));

    // csharpier-ignore-start
    public static readonly ParticleStyle MuzzleSmoke = new()
    {
        Burst = 7, Life = new(0.4f, 0.9f), Speed = new(0.4f, 3), Spread = 22, Size = new(0.12f, 0.26f),
        Drag = 4, Gravity = -0.6f, Growth = Swell, Colours = Fading(Palette.White, 0.3f), Lit = true,
    };

    /// <summary>
    /// Even the fastest and longest-lived go no further than 9 x 0.16, about 1.4.
    /// </summary>
    public static readonly ParticleStyle MuzzleSparks = new()
    {
        Burst = 10, Life = new(0.06f, 0.16f), Speed = new(3, 9), Spread = 24, Size = 0.012f, Streak = 0.014f,
        Colours = [WhiteHeat, YellowHeat, RedHeat], Hardness = 0.5f,
    };

    /// <summary>
    /// LeastPixels sets a floor on its size on screen, which keeps a glare of size 1 visible from
    /// 150 m.
    /// </summary>
    public static readonly ParticleStyle DistantGlare = new()
    {
        Burst = 1, Life = 0.16f, Size = 1, LeastPixels = 26, Growth = Dwindle, Colours = [Palette.Orange, RedHeat.WithAlpha(0.5f)], Hardness = 0.1f,
    };

    /// <summary>
    /// Takes Burst, Life and Growth from the glare, so the two shrink and die together.
    /// </summary>
    public static readonly ParticleStyle DistantCore = DistantGlare with
    {
        Size = 0.4f, LeastPixels = 12, Colours = [WhiteHeat, YellowHeat], Hardness = 0.5f,
    };

    /// <summary>
    /// Positive Gravity pulls down and negative lifts. Fading takes the alpha of 0.8 to 0.56 and
    /// then to zero.
    /// </summary>
    public static readonly ParticleStyle Dust = new()
    {
        Burst = 14, Life = new(0.7f, 1.5f), Speed = new(0.6f, 5.5f), Spread = 35, Size = new(0.35f, 0.75f), Drag = 4.5f,
        Gravity = 0.3f, Growth = Swell, Colours = Fading(Colour.Hex(0xDDD0B8), 0.8f), Hardness = 0.45f, Lit = true,
    };

    public static readonly ParticleStyle Chips = new()
    {
        Burst = 12, Life = new(0.4f, 0.8f), Speed = new(2, 6), Spread = 50, Size = new(0.03f, 0.07f), Gravity = 10,
        Growth = Dwindle, Colours = [Colour.Hex(0x5B534A)], Hardness = 1, Lit = true,
    };

    public static readonly ParticleStyle Sparks = new()
    {
        Burst = 24, Life = new(0.2f, 0.55f), Speed = new(2, 8), Spread = 75, Size = new(0.025f, 0.045f), LeastPixels = 2, Gravity = 9, Drag = 1.5f,
        Streak = 0.04f, Growth = Dwindle, Colours = [WhiteHeat, YellowHeat, RedHeat], Hardness = 0.6f,
    };

    public static readonly ParticleStyle BloodPuff = new()
    {
        Burst = 16, Life = new(0.3f, 0.65f), Speed = new(0.4f, 3), Spread = 65, Size = new(0.1f, 0.26f), Drag = 5.5f, Gravity = 1.5f,
        Growth = Swell, Colours = Fading(Palette.Blood.Shade(1.2f), 0.9f), Hardness = 0.65f, Lit = true,
    };

    public static readonly ParticleStyle BloodDrops = new()
    {
        Burst = 14, Life = new(0.3f, 0.55f), Speed = new(1.2f, 3.6f), Spread = 55, Size = new(0.02f, 0.045f), Gravity = 9,
        Streak = 0.018f, Growth = Dwindle, Colours = [Palette.Blood], Hardness = 0.9f, Lit = true,
    };

    /// <summary>
    /// Cools from white heat to soot and then clears, while the strong negative Gravity lifts it.
    /// </summary>
    public static readonly ParticleStyle Fireball = new()
    {
        Burst = 40, Life = new(0.5f, 1.1f), Speed = new(2, 18), Spread = 88, Radius = 0.5f, Size = new(1.5f, 3), Drag = 5.5f, Gravity = -9,
        Growth = Swell, Colours = [WhiteHeat, YellowHeat, RedHeat, Soot.WithAlpha(0.7f), Soot.WithAlpha(0)], Hardness = 0.7f,
    };

    /// <summary>
    /// Its longest life of 3.4 seconds fits inside the 4 that Effects.Explosion lasts.
    /// </summary>
    public static readonly ParticleStyle BlastSmoke = new()
    {
        Burst = 18, Life = new(1.8f, 3.4f), Speed = new(2, 9), Spread = 88, Radius = 0.6f, Size = new(1.8f, 3), Drag = 2.6f, Gravity = -4.5f,
        Growth = Swell, Colours = Fading(Soot.Shade(1.3f), 0.8f), Hardness = 0.6f, Lit = true,
    };

    /// <summary>
    /// Keeps the gravity, drag, streak and colours of Sparks, so tuning those changes explosions
    /// too.
    /// </summary>
    public static readonly ParticleStyle Embers = Sparks with
    {
        Burst = 40, Life = new(0.6f, 1.3f), Speed = new(7, 20), Spread = 180, Size = new(0.06f, 0.12f),
    };

    /// <summary>
    /// About 29 are alive at a time, 42 a second for 0.7 seconds on average. The last colour is
    /// still at 0.4 alpha, but Growth has shrunk the flame to a twentieth by then.
    /// </summary>
    public static readonly ParticleStyle Flames = new()
    {
        Rate = 42, Life = new(0.5f, 0.9f), Speed = new(0.1f, 0.5f), Radius = 0.35f, Size = new(0.45f, 0.8f), Gravity = -4.2f, Streak = 0.2f,
        Growth = new((0, 0.5f), (0.2f, 1), (1, 0.05f)), Colours = [WhiteHeat, YellowHeat, Palette.Orange, RedHeat, RedHeat.WithAlpha(0.4f)], Hardness = 0.7f,
    };

    /// <summary>
    /// Starts at zero alpha, so new puffs fade in and do not pop up at the source.
    /// </summary>
    public static readonly ParticleStyle Smoke = new()
    {
        Rate = 7, Life = new(3, 4.5f), Speed = new(0.2f, 0.7f), Radius = 0.25f, Size = new(1.2f, 2), Gravity = -1.5f, Drag = 0.8f,
        Growth = new((0, 0.3f), (1, 1.4f)), Hardness = 0.5f, Lit = true,
        Colours = [Soot.WithAlpha(0), Soot.WithAlpha(0.65f), Palette.Gunmetal.WithAlpha(0.5f), Palette.Granite.WithAlpha(0.3f), Palette.Grey.WithAlpha(0)],
    };
    // csharpier-ignore-end

    private static Colour[] Fading(Colour colour, float alpha) =>
        [colour.WithAlpha(alpha), colour.WithAlpha(alpha * 0.7f), colour.WithAlpha(0)];
}
