namespace Torvane.Game;

/// <summary>Ten men break and run in three waves once so few targets are left, and halt after the last kill.</summary>
public abstract class RunnerWaves(int breakAt) : CountWatcher(ArmsAfter)
{
    private const double ArmsAfter = 1;

    /// <summary>Of each five, the first two run in the first wave.</summary>
    private const int FirstWave = 2;

    /// <summary>Five men, whose last three are the second wave.</summary>
    public required IReadOnlyList<Behaviour_AI> WhiteAssasins { get; init; }

    /// <summary>Five men, whose last three are the third wave.</summary>
    public required IReadOnlyList<Behaviour_AI> BlackAssasins { get; init; }

    protected override bool IsDue => TargetsLeft <= breakAt;

    /// <summary>The last kill is being watched for.</summary>
    private bool death_flag;

    protected override void React() => After(1, StartRun);

    protected override void OnStart()
    {
        base.OnStart();
        After(ArmsAfter, () => death_flag = true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!death_flag || TargetsLeft > 0)
            return;

        death_flag = false;
        After(0.1, StopRun);
    }

    private void StartRun()
    {
        Behaviour_AI.Scatter([.. WhiteAssasins.Take(FirstWave), .. BlackAssasins.Take(FirstWave)]);
        After(2, Next3tartRun);
    }

    private void Next3tartRun()
    {
        Behaviour_AI.Scatter(WhiteAssasins.Skip(FirstWave));
        After(5, Next3tartRun2);
    }

    private void Next3tartRun2() => Behaviour_AI.Scatter(BlackAssasins.Skip(FirstWave));

    private void StopRun()
    {
        foreach (var man in WhiteAssasins.Concat(BlackAssasins))
            man.Live()?.halt_every_one();
    }
}

public sealed class Level30Work() : RunnerWaves(breakAt: 4);

/// <summary>The same waves, played for a score.</summary>
public sealed class Level41Work() : RunnerWaves(breakAt: 7)
{
    protected override void OnFrame()
    {
        level42work.ShowScore();
        base.OnFrame();
    }
}
