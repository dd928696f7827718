namespace Torvane.Game;

/// <summary>
/// Reports a classic level's outcome, once: when the people whom it watches are gone, or when someone escapes into
/// its trigger volume. Someone who is merely hidden is not gone.
/// </summary>
public abstract class OutcomeWatcher : Component
{
    /// <summary>It has reported.</summary>
    private bool temp;

    /// <summary>The outcome that holds now, or null.</summary>
    protected abstract string? Verdict { get; }

    /// <summary>Whatever bears this tag fails the level by touching the volume.</summary>
    protected virtual string? EscapeTag => null;

    /// <summary>A win once all of these are gone.</summary>
    protected static string? WonBy(params ReadOnlySpan<SceneObject> targets)
    {
        foreach (var target in targets)
        {
            if (target.Exists())
                return null;
        }
        return LevelOutcome.Complete;
    }

    /// <summary>A failure once any of these is gone.</summary>
    protected static string? LostBy(params ReadOnlySpan<SceneObject> innocents)
    {
        foreach (var innocent in innocents)
        {
            if (!innocent.Exists())
                return LevelOutcome.Failed;
        }
        return null;
    }

    protected override void OnFrame()
    {
        if (!temp && Verdict is { } outcome)
            Report(outcome);
    }

    protected override void OnTrigger(Collider other)
    {
        if (!temp && other.Tag == EscapeTag)
            Report(LevelOutcome.Failed);
    }

    /// <summary>Follows the watcher's one report.</summary>
    protected virtual void OnReported(string outcome) { }

    private void Report(string outcome)
    {
        temp = true;
        level_failed_complete.Report(outcome);
        OnReported(outcome);
    }
}
