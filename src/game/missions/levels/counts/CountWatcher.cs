namespace Torvane.Game;

/// <summary>A level script that arms itself some seconds after its start, and reacts once to the count of targets left.</summary>
public abstract class CountWatcher(double armsAfter) : Component
{
    /// <summary>It is armed, and has not reacted yet.</summary>
    private bool flag;

    protected static int TargetsLeft => EnemyCounter.TargetsLeft;
    protected static mission_initial_work? Level => mission_initial_work.instance;

    protected abstract bool IsDue { get; }

    protected abstract void React();

    protected override void OnStart() => After(armsAfter, SetFlag);

    protected override void OnFrame()
    {
        if (!flag || !IsDue)
            return;

        flag = false;
        React();
    }

    private void SetFlag() => flag = true;
}

/// <summary>The gang scatters at its first loss.</summary>
public sealed class Level24Work() : CountWatcher(armsAfter: 2)
{
    protected override bool IsDue => TargetsLeft == 3;

    protected override void React() => Level?.run_fun();
}

/// <summary>When one of the two has fallen, whoever can be scared freezes and the rest run.</summary>
public sealed class Level25Work() : CountWatcher(armsAfter: 2)
{
    protected override bool IsDue => TargetsLeft == 1;

    protected override void React()
    {
        Level?.run_fun();
        Level?.panic_fun();
    }
}
