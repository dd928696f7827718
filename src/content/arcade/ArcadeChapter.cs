namespace Torvane.Content.Arcade;

/// <summary>Ten levels in one set, and who is found there.</summary>
public sealed record ArcadeChapter(string Title, ArcadeSet Set, Colour Uniform, Outfit[] Locals)
{
    // csharpier-ignore
    public static IReadOnlyList<ArcadeChapter> All { get; } =
    [
        new("OASIS", Sets.Oasis, Colour.Hex(0x4A5238),
            [Outfit.Coat(Palette.White).With(Headwear.Beanie, Palette.Red), Outfit.Dress(Palette.Teal)]),
        new("HARBOUR", Sets.Harbour, Colour.Hex(0x3A4150),
            [Outfit.Overalls(Palette.Yellow).With(Headwear.Beanie, Palette.Navy), Outfit.Dress(Palette.Pink)]),
        new("LOST TEMPLE", Sets.JungleTemple, Colour.Hex(0x3B3A38),
            [Outfit.Shirt(Palette.White).With(Headwear.Hat, Palette.Tan), Outfit.TShirt(Palette.Yellow).OnWoman()]),
        new("AIRFIELD", Sets.Airfield, Colour.Hex(0x55603C),
            [Outfit.Overalls(Palette.Orange).With(Headwear.Cap, Palette.White), Outfit.Shirt(Palette.White).OnWoman()]),
        new("ICE STATION", Sets.IceStation, Colour.Hex(0x46505E),
            [Outfit.Coat(Palette.Orange).With(Headwear.Beanie, Palette.White), Outfit.Hoodie(Palette.Yellow).OnWoman()]),
    ];

    public Outfit Soldier => Outfit.Fatigues(Uniform).With(Headwear.Helmet, Palette.Maroon).Scowling();
}

/// <summary>One of the fifty levels, by the number that the player sees.</summary>
public readonly record struct ArcadeLevel(int Number)
{
    /// <summary>The level that the store asks for, or the nearest that there is.</summary>
    public static ArcadeLevel Chosen => Saved(SavedKeys.ArcadeLevel);

    public static ArcadeLevel HighestOpen => Saved(SavedKeys.MissionCheck);

    public static IEnumerable<ArcadeLevel> All =>
        Enumerable.Range(1, GamePlay.LevelCount).Select(number => new ArcadeLevel(number));

    public int ChapterIndex => (Number - 1) / GamePlay.GroupSize;
    public int PlaceInChapter => (Number - 1) % GamePlay.GroupSize;
    public int Soldiers => PlaceInChapter + 1;
    public ArcadeChapter Chapter => ArcadeChapter.All[ChapterIndex];
    public Perch Perch => Chapter.Set.Perches[PlaceInChapter];

    /// <summary>A chapter's levels run through one day.</summary>
    public Sky Sky => Chapter.Set.HourAt(PlaceInChapter);

    private static ArcadeLevel Saved(string key) => new(Math.Clamp(Store.GetInt(key), 1, GamePlay.LevelCount));
}
