namespace Torvane.Tools;

/// <summary>A scene that <c>./dev bench</c> measures.</summary>
public sealed record BenchScene(string Name, string Scene)
{
    /// <summary>Fills the save before the scene loads, which is how a level is chosen.</summary>
    public Action<SavedStore>? Saved { get; init; }

    /// <summary>Leads from the loaded scene into steady play, past a briefing for one.</summary>
    public Action<Player>? Begin { get; init; }
}

/// <summary>A lit street without rules, the busiest level of each flow, and every set with a crowd.</summary>
public static class BenchScenes
{
    public static IReadOnlyList<BenchScene> All =>
        [
            new("street", BenchStreet.Definition.Name),
            new("campaign", SceneNames.CampaignLevel)
            {
                Saved = store => CampaignFlow.Reach(store, 18),
                Begin = player => player.Click("START"),
            },
            new("chapter", SceneNames.ChapterLevel)
            {
                Saved = store => ChapterFlow.Reach(store, 16),
                Begin = ChapterFlow.Begin,
            },
            new("classic", SceneNames.ClassicLevel) { Saved = store => ClassicFlow.Regular(store, cleared: 21) },
            ArcadeFlow.Busiest,
            .. BenchSets.All,
        ];

    /// <summary>Starts the game at its splash, with the bench's own scenes after its list.</summary>
    internal static Player Launch() =>
        Player.Launch(adjust: setup =>
            setup with
            {
                Scenes = [.. setup.Scenes, BenchStreet.Definition, .. BenchSets.Definitions],
            }
        );
}
