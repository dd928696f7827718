namespace Torvane.Game;

/// <summary>A man climbs a rope for 17 s, and 12 s after that he is away.</summary>
public sealed class level_11 : Component
{
    /// <summary>The rope before and during the climb.</summary>
    public required SceneObject rp1,
        rp2;

    /// <summary>The man below and on top.</summary>
    public required SceneObject ch1,
        ch2;
    public required Animator anim;

    /// <summary>Switched off when the climb begins.</summary>
    public required BoxCollider cabin;

    protected override void OnStart() => (rp1.IsShown, rp2.IsShown) = (true, false);

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == Tags.Rope)
        {
            (rp1.IsShown, rp2.IsShown) = (false, true);
            anim.SetFlag(AnimatorParameters.RopeClimb, true);
        }
        else if (other.Tag == Tags.Civilian)
            Run(Climb());
    }

    private IEnumerable<Wait> Climb()
    {
        cabin.Enabled = false;
        yield return Wait.Seconds(17);
        (ch1.IsShown, rp2.IsShown, ch2.IsShown) = (false, false, true);
        yield return Wait.Seconds(12);
        level_failed_complete.Report(LevelOutcome.Failed);
    }
}

/// <summary>A man must die, but not until he has touched the rope.</summary>
public sealed class level_11_failed : OutcomeWatcher
{
    public required SceneObject civil1;

    /// <summary>He has touched the rope.</summary>
    public bool check { get; private set; }

    protected override string? Verdict => check ? WonBy(civil1) : LostBy(civil1);

    protected override void OnTrigger(Collider other) => check |= other.Tag == Tags.Rope;
}
