using Torvane.Content.Arcade;

namespace Torvane.Tools;

/// <summary>The arcade's levels against the clock.</summary>
public sealed class ArcadeFlow() : Flow("arcade", GamePlay.LevelCount, SceneNames.ArcadeLevel)
{
    /// <summary>The last level, kept going under fire for as long as it is measured.</summary>
    public static BenchScene Busiest =>
        new("arcade", SceneNames.ArcadeLevel)
        {
            Saved = static store => Reach(store, GamePlay.LevelCount),
            Begin = static _ =>
            {
                Scene.Find<GamePlay>()!.LevelTime = 60;
                Scene.Find<Vitality>()!.Enabled = false;
            },
        };

    /// <summary>Saves a player who has won the levels before this one, and has chosen it.</summary>
    public static void Reach(SavedStore store, int level)
    {
        store.SetInt(SavedKeys.ArcadeLevel, level);
        store.SetInt(SavedKeys.MissionCheck, level);
    }

    public override LevelBot Bot(Player player, PlayStyle style, int seed) => new ArcadeBot(player, style, seed);

    public override IEnumerable<string> BrokenContracts(int level) => ArcadeContracts.Broken(new ArcadeLevel(level));

    protected override void FillStore(SavedStore store, int level) => Reach(store, level);
}
