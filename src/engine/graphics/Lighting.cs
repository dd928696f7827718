namespace Torvane.Engine;

/// <summary>The light and the air of a place at one hour.</summary>
public sealed record Daylight
{
    /// <summary>From the ground toward the sun, or the moon.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new(0.5f, 0.7f, -0.5f));
    public Colour Sun { get; init; } = Colour.Hex(0xFFF0D8);

    /// <summary>The light that reaches shade from above and from below.</summary>
    public Colour SkyLight { get; init; } = Colour.Hex(0x93A9CC);
    public Colour GroundLight { get; init; } = Colour.Hex(0x7C756C);

    public Colour Zenith { get; init; } = Colour.Hex(0x3F7FD0);

    /// <summary>The foot of the sky, and the colour that distant things fade to.</summary>
    public Colour Haze { get; init; } = Colour.Hex(0xCFE0EE);

    /// <summary>The distances in metres at which haze begins and hides everything.</summary>
    public float HazeStart { get; init; } = 60;
    public float HazeEnd { get; init; } = 900;

    public Colour Cloud { get; init; } = Colour.White;

    /// <summary>From a clear sky (0) to a covered one (1).</summary>
    public float CloudCover { get; init; } = 0.4f;
    public bool Stars { get; init; }
}

/// <summary>Gives the scene its sun, sky and haze. The first running one counts.</summary>
public sealed class Atmosphere : Component
{
    public required Daylight Daylight { get; set; }

    /// <summary>The part of the world that the sun's shadow map covers.</summary>
    public Bounds ShadowArea { get; set; } = new(new(-100, 0, -100), new(100, 60, 100));
}

/// <summary>A point of light without shadows, for flashes and fires. Only the few that matter most are drawn.</summary>
public sealed class Light : Component
{
    public Colour Colour { get; set; } = Colour.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 10;
}
