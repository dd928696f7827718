namespace Torvane.Game;

/// <summary>On a target: takes him off the count of those left when he dies.</summary>
public sealed class DecreaseCounter : Component
{
    /// <summary>The level's score had been reached when a target died.</summary>
    public static bool score_complete_check { get; private set; }

    /// <summary>His death has yet to be counted.</summary>
    public bool flag { get; private set; } = true;

    protected override void OnStart() => score_complete_check = false;

    protected override void OnFrame()
    {
        if (!flag || Get<DamageManager>() is not { IsAlive: false } || EnemyCounter.instance is not { } counter)
            return;

        flag = false;
        score_complete_check |= mission_initial_work.instance is { IsScoreReached: true };
        counter.TotalEnemies--;
    }
}

/// <summary>On an innocent: fails a new player's tutorial when he dies.</summary>
public sealed class FailDueToInnocentKill : Component
{
    /// <summary>The failure has not been reported yet.</summary>
    private bool flag = true;

    protected override void OnFrame()
    {
        if (!flag || Get<DamageManager>() is not { IsAlive: false } || Progress.Level != 0 || !Progress.IsNewPlayer)
            return;

        flag = false;
        mission_briefing_script.instance?.tutorial_gameobject.Hide();
        GameStat.instance?.FailFun(killedInnocent: true);
    }
}

/// <summary>On a fleeing character: fails the level when he reaches an escape point.</summary>
public sealed class LevelFailOnCubeTouch : Component
{
    protected override void OnTrigger(Collider other)
    {
        if (other.Name != Names.FailCube || Gun.Var1 == ShotOutcome.Failed)
            return;

        mission_initial_work.instance?.halt_everyone();
        GameStat.instance?.FailFun2();
    }
}

/// <summary>A mark that a level's template may carry.</summary>
public sealed class LevelFail : Component;
