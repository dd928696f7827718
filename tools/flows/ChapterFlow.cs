using Torvane.Content.Chapter;

namespace Torvane.Tools;

/// <summary>The mission chapter, entered from its list of missions.</summary>
public sealed class ChapterFlow() : Flow("chapter", MissionCatalogue.Count, SceneNames.ChapterLevel)
{
    /// <summary>The missions before are won, and the player has the rifle and the scope that he was given.</summary>
    public static void Reach(SavedStore store, int mission)
    {
        store.SetInt(SavedKeys.CurrentMission, mission);
        store.SetInt(SavedKeys.NextMission, mission);
        store.SetInt(SavedKeys.InGameSniper, 1);
        store.SetInt(SavedKeys.XpLevel, 1);
        for (var opened = 2; opened <= mission; opened++)
            store.SetInt(SavedKeys.MissionOpened(opened), 1);
    }

    /// <summary>Goes through the cinematic and the mission panel to the start of play.</summary>
    public static void Begin(Player player)
    {
        player.Click("START");
        player.WaitUntil(() => General.allowGameStart, what: "the start of play");
    }

    public override LevelBot Bot(Player player, PlayStyle style, int seed) => new ChapterBot(player, style, seed);

    public override IEnumerable<string> BrokenContracts(int level) => ChapterContracts.Broken(Missions.All[level - 1]);

    protected override void FillStore(SavedStore store, int level) => Reach(store, level);
}
