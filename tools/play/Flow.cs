namespace Torvane.Tools;

/// <summary>One of the game's four ways to play, as the tools see it. Levels go by the number that the player sees.</summary>
/// <summary>One of the four ways to play: its levels, its gameplay scene, its bot and its contracts.</summary>
public abstract class Flow(string name, int levelCount, string scene)
{
    public static IReadOnlyList<Flow> All { get; } =
    [new CampaignFlow(), new ChapterFlow(), new ClassicFlow(), new ArcadeFlow()];

    public string Name => name;
    public string LevelScene => scene;
    public IEnumerable<int> Levels => Enumerable.Range(1, levelCount);

    /// <summary>Starts a game in a level, for a player who has come this far without paying: a new one, unless given.</summary>
    public Player Enter(int level, int seed = 1, SavedStore? store = null)
    {
        store ??= new SavedStore();
        FillStore(store, level);
        return Player.Launch(scene, store, seed);
    }

    /// <summary>A level as the bench enters it, from a game that is running.</summary>
    public BenchScene ForBench(int level) => new($"{name}-{level}", scene) { Saved = store => FillStore(store, level) };

    public Verdict Play(int level, PlayStyle style, int seed = 1) => Bot(Enter(level, seed), style, seed).Play();

    /// <summary>A bot for the level that is loaded.</summary>
    public abstract LevelBot Bot(Player player, PlayStyle style, int seed);

    /// <summary>What the level that has just been entered lacks of what its rules expect, a line each.</summary>
    public abstract IEnumerable<string> BrokenContracts(int level);

    protected abstract void FillStore(SavedStore store, int level);
}
