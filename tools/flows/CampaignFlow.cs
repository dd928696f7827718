namespace Torvane.Tools;

public sealed class CampaignFlow() : Flow("campaign", Progress.LevelCount, SceneNames.CampaignLevel)
{
    public override LevelBot Bot(Player player, PlayStyle style, int seed) => new CampaignBot(player, style, seed);

    public override IEnumerable<string> BrokenContracts(int level) =>
        CampaignContracts.Broken(CampaignLevels.All[level - 1]);

    /// <summary>The levels before are won, and nothing has been bought.</summary>
    protected override void FillStore(SavedStore store, int level)
    {
        store.SetInt(SavedKeys.LevelNum, level - 1);
        store.SetInt(SavedKeys.LevelNum1, level - 1);
        store.SetInt(SavedKeys.LevelComplete, level - 1);
        string[][] earned =
        [
            [SavedKeys.TutorialLevel1, SavedKeys.User, SavedKeys.Tutorial],
            [SavedKeys.TutorialLevel2],
            [SavedKeys.TutorialLevel3],
        ];
        foreach (var key in earned.Take(level - 1).SelectMany(keys => keys))
            store.SetInt(key, 1);
    }
}
