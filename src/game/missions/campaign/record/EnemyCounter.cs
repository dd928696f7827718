namespace Torvane.Game;

/// <summary>Counts the targets that are left, and judges the level by its rule once, when there are none.</summary>
public sealed class EnemyCounter : Component
{
    /// <summary>The targets of each level, ten to a row. The scene gives the count of those left out.</summary>
    // csharpier-ignore
    private static readonly int?[] Targets =
    [
        1, 1, 1, 1, 3, 1, 1, 1, 2, 1,
        1, 1, 3, 1, 1, 1, 2, 1, null, null,
        3, null, null, 4, 2, 2, 3, 2, 5, 5,
        1, 1, 1, 3, 4, 1, 1, 3, 1, 1,
        8, 3, 1, 1, 4, 2, 5, 5, 6,
    ];

    public static EnemyCounter? instance
    {
        get => field.Live();
        private set;
    }

    /// <summary>What the level's scripts watch.</summary>
    public static int TargetsLeft => instance?.TotalEnemies ?? 0;

    public int TotalEnemies { get; set; }

    /// <summary>The count at the start.</summary>
    public int a { get; private set; }

    /// <summary>The level has yet to be judged.</summary>
    private bool flag = true;

    private bool hasRecordedTutorial;

    /// <summary>
    /// Called as the kill camera takes a target. If his death must win the level, the win is saved now, since nothing
    /// after the shot can undo it: the bullet in flight and the panel after it only show the win.
    /// </summary>
    public void Foresee(SceneObject target)
    {
        if (
            flag
            && mission_initial_work.instance is { } level
            && Get<GameStat>() is { } result
            && IsWonByDeathOf(target, level)
        )
        {
            RecordTutorial();
            result.KeepWin();
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        a = TotalEnemies = Targets[Progress.Level] ?? TotalEnemies;
    }

    protected override void OnFrame()
    {
        if (!flag || mission_initial_work.instance is not { } level || Get<GameStat>() is not { } result)
            return;

        if (TotalEnemies <= 0)
            Judge(level, result);
        else if (level.score_based_level_check && DecreaseCounter.score_complete_check)
        {
            flag = false;
            level.halt_everyone();
            Log.Write("complete");
            result.CompleteFun();
        }
    }

    /// <summary>
    /// Judges the level as it will be judged when this target has been taken off the count: by the score in a level
    /// that has one, and otherwise by the rule once he is the last. Only a counted target whom the bullet will kill can
    /// end it; any other death leaves the judgement to the count.
    /// </summary>
    private bool IsWonByDeathOf(SceneObject target, mission_initial_work level)
    {
        var isKilled =
            target.Get<DecreaseCounter>() is { flag: true }
            && target.Get<DamageManager>() is { IsAlive: true } receiver
            && receiver.hp <= bullet_follow_action.DamageTo(target.Tag);
        if (!isKilled)
            return false;

        return level.score_based_level_check ? level.IsScoreReached : TotalEnemies <= 1 && IsRuleMet(level);
    }

    private void Judge(mission_initial_work level, GameStat result)
    {
        flag = false;
        RecordTutorial();
        if (IsRuleMet(level))
            result.CompleteFun();
        else if (!result.HasEnded)
            result.FailFun();
    }

    private static bool IsRuleMet(mission_initial_work level)
    {
        var (heads, runners) = (Gun.HeadshotCounter, Gun.running_killing_counter);
        switch (level)
        {
            case { score_based_level_check: true }:
                return level.IsScoreReached;
            case { headshot: true, running_killing: true }:
                var isExact = heads == level.head_shot_range && runners == level.running_killing_number;
                return Logged(isExact && !Gun.Active, "comp headshot");
            case { headshot: true, head_shot_char_specfic: true }:
                return level.IsNamedTargetShot;
            case { headshot: true }:
                return Logged(heads >= level.head_shot_range, "comp headshot");
            case { running_killing: true }:
                Log.Write($"run_count{runners}killing_number{level.running_killing_number}");
                return Logged(runners >= level.running_killing_number && !Gun.Active, "comp running");
            default:
                return true;
        }
    }

    private static bool Logged(bool isMet, string line)
    {
        if (isMet)
            Log.Write(line);
        return isMet;
    }

    /// <summary>The first three levels are the tutorial, and the first makes a returning player.</summary>
    private void RecordTutorial()
    {
        if (hasRecordedTutorial || Store.GetInt(SavedKeys.TutorialLevel3) != 0)
            return;

        hasRecordedTutorial = true;

        string[] earned = Progress.Level switch
        {
            0 => [SavedKeys.TutorialLevel1, SavedKeys.User, SavedKeys.Tutorial],
            1 => [SavedKeys.TutorialLevel2],
            2 => [SavedKeys.TutorialLevel3],
            _ => [],
        };
        foreach (var key in earned)
            Store.SetInt(key, 1);
        if (Progress.Level == 0)
            Analytics.TutorialCompleted();
    }
}
