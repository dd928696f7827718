/*
 * Defines the four hours that light the sets, each a fixed Daylight with a Dusk value. Set uses
 * the Sky as part of its cache key, so skies that differ in name, daylight or dusk get scenery of
 * their own; ArcadeSet.HourAt derives such variants. It and SetExhibits pick hours by their index
 * in All.
 */
namespace Torvane.Content;

/// <summary>An hour of the day. The sun keeps to the southern half, behind most perches, so that faces are lit.</summary>
/// <param name="Dusk">How far the town has lit up: 0 by day and 1 at night.</param>
public sealed record Sky(string Name, Daylight Daylight, float Dusk)
{
    /// <summary>
    /// With Dusk at 0, ArcadeSet.HourAt mixes this haze with the local tint at a weight of 0.6. It
    /// replaces HazeEnd at every hour.
    /// </summary>
    public static Sky Morning { get; } =
        new(
            "morning",
            new()
            {
                ToSun = Toward(yaw: 140, elevation: 36),
                Sun = Colour.Hex(0xFFE9C6).Shade(1.08f),
                SkyLight = Colour.Hex(0xA6B6D8),
                GroundLight = Colour.Hex(0x988C80),
                Zenith = Colour.Hex(0x5A93D8),
                Haze = Colour.Hex(0xE6E4E2),
                HazeStart = 50,
                HazeEnd = 760,
                Cloud = Colour.Hex(0xFFF4E6),
                CloudCover = 0.3f,
            },
            Dusk: 0
        );

    public static Sky Noon { get; } =
        new(
            "noon",
            new()
            {
                ToSun = Toward(yaw: 212, elevation: 56),
                Sun = Colour.Hex(0xFFF4E0).Shade(0.96f),
                SkyLight = Colour.Hex(0x9FB1D2),
                GroundLight = Colour.Hex(0xA0978A),
                Zenith = Colour.Hex(0x3579D4),
                Haze = Colour.Hex(0xC9DFF0),
                HazeStart = 70,
                HazeEnd = 880,
                CloudCover = 0.42f,
            },
            Dusk: 0
        );

    /// <summary>
    /// A Dusk above 0 makes ArcadeSet.HourAt mix in none of the local tint, so sunset and night
    /// keep their own haze colour.
    /// </summary>
    public static Sky Sunset { get; } =
        new(
            "sunset",
            new()
            {
                ToSun = Toward(yaw: 228, elevation: 27),
                Sun = Colour.Hex(0xFFC47E).Shade(1.17f),
                SkyLight = Colour.Hex(0xA2A4CE),
                GroundLight = Colour.Hex(0xA08C88),
                Zenith = Colour.Hex(0x4C5BA4),
                Haze = Colour.Hex(0xFFC590),
                HazeStart = 60,
                HazeEnd = 800,
                Cloud = Colour.Hex(0xFFC2A8),
                CloudCover = 0.45f,
            },
            Dusk: 0.35f
        );

    /// <summary>Far brighter than a real night, since the player must still tell a green shirt from a blue one.</summary>
    public static Sky Night { get; } =
        new(
            "night",
            new()
            {
                ToSun = Toward(yaw: 155, elevation: 44),
                Sun = Colour.Hex(0x929CBC),
                SkyLight = Colour.Hex(0x68739E),
                GroundLight = Colour.Hex(0x8C8080),
                Zenith = Colour.Hex(0x0A1030),
                Haze = Colour.Hex(0x2B3560),
                HazeStart = 70,
                HazeEnd = 850,
                Cloud = Colour.Hex(0x3C4670),
                CloudCover = 0.22f,
                Stars = true,
            },
            Dusk: 1
        );

    /// <summary>
    /// Must stay below the four hours, because static initialisers run in textual order and would
    /// otherwise put nulls here. ArcadeSet's HourOfPerch holds indices into this order.
    /// </summary>
    public static IReadOnlyList<Sky> All { get; } = [Morning, Noon, Sunset, Night];

    /// <summary>
    /// Elevation is negated because a positive pitch points below the horizon. Yaw 140 and
    /// elevation 36 give about (0.52, 0.59, -0.62): up, and towards the south-east.
    /// </summary>
    private static Vector3 Toward(float yaw, float elevation) =>
        Quaternion.FromAngles(-elevation, yaw, 0) * Vector3.Forward;
}
