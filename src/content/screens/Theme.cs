namespace Torvane.Content;

/// <summary>The colours, type and shapes that all screens share. Sizes are canvas units.</summary>
public static class Theme
{
    public const float Gap = 12;

    /// <summary>Kept clear along the edges of the window.</summary>
    public const float Margin = 32;
    public const float ButtonHeight = 52;
    public const float TopBarHeight = 76;

    public static readonly Colour Accent = Colour.Hex(0xFFB12B);
    public static readonly Colour Good = Colour.Hex(0x4CD080);
    public static readonly Colour Danger = Colour.Hex(0xF5483F);
    public static readonly Colour Text = Colour.Hex(0xF3F6F9);
    public static readonly Colour Muted = Colour.Hex(0xA0AEBF);

    /// <summary>The darkest ground, and the colour of words on the accent.</summary>
    public static readonly Colour Ink = Colour.Hex(0x0A0F16);
    public static readonly Colour Panel = Colour.Hex(0x111924, 0.93f);

    /// <summary>The ground of what lies over the view during play.</summary>
    public static readonly Colour Glass = Ink.WithAlpha(0.62f);

    /// <summary>Buttons and tiles.</summary>
    public static readonly Colour Raised = Colour.Hex(0x2B394C);
    public static readonly Colour Hairline = Colour.White.WithAlpha(0.12f);

    /// <summary>The faces of level tiles. All three carry light words.</summary>
    public static readonly Colour TileCleared = Colour.Hex(0x23684A);
    public static readonly Colour TileNext = Colour.Hex(0xD9820F);
    public static readonly Colour TileLocked = Colour.Hex(0x1C2634);

    public static readonly TextStyle Title = new(Typeface.Bold, 44, 0.02f, 1.15f);
    public static readonly TextStyle Heading = new(Typeface.Bold, 26, 0.02f, 1.2f);
    public static readonly TextStyle Strong = new(Typeface.Bold, 19, 0.03f);
    public static readonly TextStyle Body = new(Typeface.Medium, 20, 0, 1.4f);
    public static readonly TextStyle Caption = new(Typeface.Bold, 14, 0.08f);

    private static readonly ArtCache<float, Sprite> Fills = new(radius =>
        Slices(radius, hollow: false).Fill(Figure.Box(0, 0, 2 * radius + 6, 2 * radius + 6, radius))
    );

    private static readonly ArtCache<(float Radius, float Pen), Sprite> Rims = new(rim =>
    {
        var (side, pen) = (2 * rim.Radius + 6, rim.Pen);
        return Slices(rim.Radius, hollow: true)
            .Fill(Figure.Box(0, 0, side, side, rim.Radius))
            .Cut(Figure.Box(pen, pen, side - 2 * pen, side - 2 * pen, rim.Radius - pen));
    });

    /// <summary>A box of any size with round corners.</summary>
    public static Sprite Rounded(float radius = 6) => Fills[radius];

    /// <summary>The edge of <see cref="Rounded"/>.</summary>
    public static Sprite Rim(float radius = 6, float pen = 1) => Rims[(radius, pen)];

    /// <summary>Lifts a deep colour, such as the pure red of a briefing, so that it reads on a dark panel.</summary>
    public static Colour Legible(Colour colour) => colour.Mix(Colour.White, 0.36f * (1 - colour.G));

    private static Sprite Slices(float radius, bool hollow) =>
        new(2 * radius + 6, 2 * radius + 6) { Border = radius + 1, IsHollow = hollow };
}

/// <summary>The stack orders of canvases. Crosshairs and target markers lie between the scope and the HUD.</summary>
public static class Sorting
{
    public const int Scope = -10;
    public const int Hud = 0;
    public const int Menu = 10;
    public const int Dialogs = 100;
    public const int Loading = 200;

    /// <summary>Ads and the share sheet, which cover everything.</summary>
    public const int Platform = 300;

    /// <summary>Word about the save, which must be read even over an ad.</summary>
    public const int Notices = 400;
}
