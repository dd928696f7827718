namespace Torvane.Engine;

/// <summary>A delayed call, a repeated call or a sequence that is under way.</summary>
public abstract class Scheduled
{
    private double due;
    private bool inRealTime;
    private long notBeforeFrame;

    /// <summary>It has neither run to its end nor been stopped.</summary>
    public bool IsPending => !Stopped && !HasLostOwner;

    private protected bool Stopped { get; private set; }
    private protected abstract bool HasLostOwner { get; }

    internal bool IsDue => Time.Frame >= notBeforeFrame && (inRealTime ? Time.RealNow : Time.Now) >= due;

    public void Stop() => Stopped = true;

    internal abstract void Resume();

    private protected void WaitFor(Wait wait)
    {
        inRealTime = wait.InRealTime;
        due = inRealTime ? Time.RealNow : Time.Now;
        // A length given as a float can be a hair longer than the decimal that was written.
        Postpone(wait.Length * (1 - 1e-7) - Clock.Tolerance);
    }

    private protected void Postpone(double seconds)
    {
        due += seconds;
        notBeforeFrame = Time.Frame + 1;
    }
}

internal sealed class DelayedCall : Scheduled
{
    private readonly IRemovable owner;
    private readonly Action action;
    private readonly double? interval;

    public DelayedCall(IRemovable owner, double seconds, double? interval, Action action)
    {
        (this.owner, this.interval, this.action) = (owner, interval, action);
        WaitFor(Wait.Seconds(seconds));
    }

    private protected override bool HasLostOwner => owner.IsGone;

    internal override void Resume()
    {
        if (interval is { } seconds)
            Postpone(seconds);
        else
            Stop();
        action();
    }
}

internal sealed class Sequence(Component owner, IEnumerator<Wait> steps) : Scheduled
{
    private readonly int timesHidden = owner.Object.TimesHidden;

    private protected override bool HasLostOwner =>
        owner.IsGone || !owner.Object.IsActive || owner.Object.TimesHidden != timesHidden;

    internal override void Resume()
    {
        if (steps.MoveNext())
            WaitFor(steps.Current);
        else
            Stop();
    }
}
