namespace Torvane.Content;

/// <summary>A kind of ground, drawn as tiles whose shades differ a little.</summary>
/// <param name="Tile">The side of a tile in metres.</param>
/// <param name="Mottle">How much the shade varies.</param>
public sealed record Surface(Paint Paint, float Tile = 2, float Mottle = 0.035f)
{
    public const float RoadLevel = -0.1f;

    public static Surface Pavement { get; } = new(Palette.Paving);
    public static Surface Concrete { get; } = new(Palette.Concrete, Tile: 3, Mottle: 0.05f);
    public static Surface Tarmac { get; } =
        new(Palette.Asphalt.Shade(1.12f), Tile: 3, Mottle: 0.07f) { Blended = true };
    public static Surface Road { get; } = Tarmac with { Paint = Palette.Asphalt, Level = RoadLevel };
    public static Surface Grass { get; } = new(Palette.Grass, Tile: 3, Mottle: 0.1f) { Blended = true };
    public static Surface Gravel { get; } = new(Palette.Gravel, Mottle: 0.05f) { Blended = true };
    public static Surface Earth { get; } = new(Palette.Earth, Tile: 3, Mottle: 0.1f) { Blended = true };
    public static Surface Sand { get; } = new(Palette.Sand, Tile: 3, Mottle: 0.06f) { Blended = true };
    public static Surface Water { get; } =
        new(new Paint(Palette.Water, Gloss: 0.8f), Tile: 3, Mottle: 0.08f)
        {
            Blended = true,
            Level = -0.5f,
            Walkable = false,
        };

    public float Level { get; init; }
    public bool Walkable { get; init; } = true;

    /// <summary>The shades run into each other, as on grass, and no tile shows.</summary>
    public bool Blended { get; init; }
}
