namespace Torvane.Game;

/// <summary>Three plotters break up their meeting and run if the player waits too long.</summary>
public sealed class Level21Work : Component
{
    public required SceneObject Fat { get; init; }
    public required SceneObject Black { get; init; }
    public required SceneObject Blue { get; init; }

    /// <summary>Two onlookers, and the path along which they run.</summary>
    public required SceneObject Ch1 { get; init; }
    public required SceneObject Ch2 { get; init; }
    public required SceneObject PathFor1Ch { get; init; }

    public required float TimeToFailLevel { get; init; }

    /// <summary>Once a plotter has fallen, the others grow nervous and the onlookers run.</summary>
    public void DoAnimation()
    {
        SceneObject[] plotters = [Fat, Black, Blue];
        if (plotters.All(plotter => plotter.Exists()))
            return;

        foreach (var plotter in plotters)
            plotter.Get<Animator>()?.SetFlag(AnimatorParameters.Nervous, true);
        Ch1.Get<Animator>()?.SetFlag(AnimatorParameters.Run, true);
        Ch2.Get<Animator>()?.SetFlag(AnimatorParameters.Run, true);
        PathFor1Ch.Show();
    }

    protected override void OnStart() => After(TimeToFailLevel, FailFunction);

    private static void FailFunction()
    {
        if (EnemyCounter.instance is { TotalEnemies: 3 } && Gun.Var1 == ShotOutcome.None)
            mission_initial_work.instance?.run_fun();
    }
}
