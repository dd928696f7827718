using Torvane.Content.Classic;

namespace Torvane.Tools;

/// <summary>The classic levels, entered from the classic hub.</summary>
public sealed class ClassicFlow() : Flow("classic", ClassicProgress.LevelCount, SceneNames.ClassicLevel)
{
    /// <summary>Saves a player who has had the campaign's tutorial and the classic gift, with so many levels cleared.</summary>
    public static void Regular(SavedStore store, int cleared, int coins = start_game_new.Gift)
    {
        CampaignMenuShots.Veteran(store, cleared);
        store.SetInt(SavedKeys.LevelComplete1, Math.Min(cleared, ClassicProgress.LevelCount));
        store.SetInt(SavedKeys.ClassicGift, 1);
        store.SetInt(SavedKeys.ClassicCoins, coins);
        store.SetInt(SavedKeys.LevelNum, cleared);
        store.SetInt(SavedKeys.SoundsFirstTime, 1);
        store.SetFloat(SavedKeys.Sound, 1);
        store.SetFloat(SavedKeys.Music, 1);
    }

    public override LevelBot Bot(Player player, PlayStyle style, int seed) => new ClassicBot(player, style, seed);

    public override IEnumerable<string> BrokenContracts(int level) =>
        ClassicContracts.Broken(ClassicLevels.All[level - 1]);

    protected override void FillStore(SavedStore store, int level) => Regular(store, cleared: level - 1);
}
