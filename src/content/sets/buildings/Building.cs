namespace Torvane.Content;

/// <summary>The windows of a building's upper storeys.</summary>
public enum Glazing
{
    /// <summary>Tall windows between painted shutters.</summary>
    Shuttered,

    /// <summary>Framed windows under stone lintels.</summary>
    Sash,
    Arched,

    /// <summary>A band of glass along each storey.</summary>
    Ribbon,

    /// <summary>Glass from floor to ceiling.</summary>
    Curtain,

    /// <summary>The wide, many-paned windows of a warehouse.</summary>
    Industrial,
    Barred,
    None,
}

/// <summary>What tops a building.</summary>
public enum Roof
{
    /// <summary>Flat behind a low parapet, with tanks, vents and aerials.</summary>
    Flat,

    /// <summary>Flat, empty and walkable, for a set to furnish.</summary>
    Terrace,
    Pitched,
    Mansard,
}

/// <summary>A shop front. Its door is in the middle of the building's front.</summary>
public sealed record Shop(string Name, Colour Colour, bool Awning = false);

/// <summary>What a building looks like. It stands behind the spot at the middle of its front, along the axes.</summary>
public sealed record Building(float Width, int Storeys, Colour Wall)
{
    public const float GroundStorey = 4;
    public const float Storey = 3.2f;

    /// <summary>Low enough to leave most of a man on a roof in view.</summary>
    public const float Parapet = 0.5f;

    public float Depth { get; init; } = 13;
    public Glazing Glazing { get; init; } = Glazing.Sash;
    public Roof Roof { get; init; }
    public Colour Trim { get; init; } = Palette.Limestone;

    /// <summary>The colour of doors and shutters, and the tint of a glass wall.</summary>
    public Colour Accent { get; init; } = Palette.Forest;
    public Colour Tiles { get; init; } = Palette.Slate;
    public Shop? Shop { get; init; }
    public bool Balconies { get; init; }
    public bool FireEscape { get; init; }

    /// <summary>Leaves the ground storey of the front bare, for a set to put its own doors and signs on.</summary>
    public bool BareFront { get; init; }

    /// <summary>The height of its roof.</summary>
    public float Height => Level(Storeys);

    /// <summary>The height of the floor that lies on top of so many storeys.</summary>
    public static float Level(int storeys) => GroundStorey + (storeys - 1) * Storey;
}
