namespace Torvane.Game;

/// <summary>Two men meet at the volume and shake hands, and the first leaves with the second's briefcase.</summary>
public sealed class level_5 : Component
{
    /// <summary>The two men.</summary>
    public required IReadOnlyList<SceneObject> civilians;
    public required IReadOnlyList<Animator> animate;

    /// <summary>The case, and the first man's goal, before and after the hand-over.</summary>
    public required IReadOnlyList<SceneObject> brief_case,
        goal;

    protected override void OnStart()
    {
        (level_5_failed.check, level_5_failed.check1) = (false, true);
        foreach (var man in animate)
            man.SetFlag(AnimatorParameters.WalkToMeeting, true);
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == Tags.Civilian)
            Run(HandOver());
    }

    private IEnumerable<Wait> HandOver()
    {
        (civilians[0].Angles, civilians[1].Angles) = (new(0, 90, 0), new(0, -90, 0));
        foreach (var man in animate)
        {
            man.SetFlag(AnimatorParameters.WaitShift, true);
            man.SetFlag(AnimatorParameters.HandShake, true);
        }

        yield return Wait.Seconds(12);
        foreach (var man in animate)
            man.SetFlag(AnimatorParameters.HandShake, false);
        animate[0].SetFlag(AnimatorParameters.WaitShift, false);
        animate[0].SetFlag(AnimatorParameters.ShakingHandsDone, true);
        brief_case.ShowOnly(1);
        goal.ShowOnly(1);
    }
}

/// <summary>The first man must die, but not until ten seconds after the meeting. The second must live.</summary>
public sealed class level_5_failed : OutcomeWatcher
{
    public required SceneObject civil1,
        civil2;

    /// <summary>The hand-over is done: the first man may die now. Cleared by the win.</summary>
    public static bool check { get; set; }

    /// <summary>The hand-over is still to come: either man's death fails. Cleared by the hand-over and by any outcome.</summary>
    public static bool check1 { get; set; } = true;

    protected override string? Verdict =>
        check ? WonBy(civil1) ?? LostBy(civil2)
        : check1 ? LostBy(civil2, civil1)
        : null;

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == Tags.Civilian)
            After(10, static () => (check, check1) = (true, false));
    }

    protected override void OnReported(string outcome) =>
        (check, check1) = (check && outcome != LevelOutcome.Complete, false);
}
