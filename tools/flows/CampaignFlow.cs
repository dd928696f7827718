namespace Torvane.Tools;

/// <summary>The campaign's contracts, entered from the level list.</summary>
public sealed class CampaignFlow() : Flow("campaign", Progress.LevelCount, SceneNames.CampaignLevel)
{
    /// <summary>The flags that each of the first three levels earns.</summary>
    internal static readonly string[][] TutorialKeys =
    [
        [SavedKeys.TutorialLevel1, SavedKeys.User, SavedKeys.Tutorial],
        [SavedKeys.TutorialLevel2],
        [SavedKeys.TutorialLevel3],
    ];

    public override LevelBot Bot(Player player, PlayStyle style, int seed) => new CampaignBot(player, style, seed);

    public override IEnumerable<string> BrokenContracts(int level) =>
        CampaignContracts.Broken(CampaignLevels.All[level - 1]);

    protected override void FillStore(SavedStore store, int level) => Reach(store, level);

    /// <summary>Saves a player who has won the levels before this one, and bought nothing.</summary>
    public static void Reach(SavedStore store, int level)
    {
        store.SetInt(SavedKeys.LevelNum, level - 1);
        store.SetInt(SavedKeys.LevelNum1, level - 1);
        store.SetInt(SavedKeys.LevelComplete, level - 1);
        foreach (var key in TutorialKeys.Take(level - 1).SelectMany(keys => keys))
            store.SetInt(key, 1);
    }
}
