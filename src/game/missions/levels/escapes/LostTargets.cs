namespace Torvane.Game;

/// <summary>A time limit: a warning comes a third of the way, and at the end the target is lost.</summary>
public sealed class Level2FailDueToLostTarget : Component
{
    /// <summary>The level in which the target shoots an old man when the time is up.</summary>
    private const int AgentInDanger = 9;

    /// <summary>The levels, from 0, that give no warning before the time is up.</summary>
    private static readonly int[] Unwarned = [AgentInDanger, 13, 16];

    public required float FailureTime { get; init; }
    public required SceneObject Target { get; init; }

    protected override void OnStart()
    {
        After(FailureTime, MyFun);
        After(FailureTime / 3, MyFun2);
    }

    private static void MyFun2()
    {
        if (!Unwarned.Contains(Progress.Level))
            LevelAIScript.InScene?.WarningImage.Show();
    }

    private void MyFun()
    {
        if (Target.Exists() && Gun.Active && !Gun.dummyVar && GameStat.instance is { FailPanel.IsActive: false } result)
            result.FailFun2_new();
        if (Gun.Var1 != ShotOutcome.None || Progress.Level != AgentInDanger)
            return;

        Scene.Find(Names.OldAgent)?.Get<Animator>()?.SetFlag(AnimatorParameters.Die, true);
        if (Scene.Find(Names.AgentsKiller) is { } killer)
        {
            killer.Get<Animator>()?.SetFlag(AnimatorParameters.Run, true);
            Scene.Find(Names.PathsRun)?.Child(0)?.Show();
        }
    }
}

/// <summary>The target gets into his car, and is lost when its door has shut.</summary>
public sealed class Level12FailDueToLostTarget : Component
{
    public required RotationTween Door { get; init; }
    public required SceneObject CarPath { get; init; }
    public required SceneObject Target { get; init; }

    /// <summary>The level calls this when the target reaches the car.</summary>
    public void MyFun12()
    {
        if (Target.IsGone)
            return;

        Door.Enabled = true;
        Target.Get<Animator>()?.SetFlag(AnimatorParameters.EnteringCar, true);
        CarPath.Show();
        After(3, Do12);
    }

    private void Do12()
    {
        Door.RunBack();
        if (Target.Exists())
            GameStat.instance?.FailFun2();
    }
}

/// <summary>The helicopter leaves after two minutes, and is lost ten seconds later, unless a shot has told by then.</summary>
public sealed class Level31Work : Component
{
    public const double LeavesAfter = 120;

    protected override void OnStart() => After(LeavesAfter, DoWork);

    private static void Failure()
    {
        if (Gun.Var1 == ShotOutcome.None)
            GameStat.instance?.FailFun2();
    }

    private void DoWork()
    {
        if (Gun.Var1 == ShotOutcome.None)
            After(10, Failure);
    }
}
