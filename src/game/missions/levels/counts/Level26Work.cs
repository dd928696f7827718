namespace Torvane.Game;

/// <summary>A man who stops to talk to the traitor becomes a target too. They part after ten seconds.</summary>
public sealed class Level26Work() : CountWatcher(armsAfter: 2)
{
    /// <summary>The traitor.</summary>
    public required Behaviour_AI RealTarget1 { get; init; }

    /// <summary>His company, who carries a <see cref="StopManForLevel26"/>.</summary>
    public required Behaviour_AI RealTarget2 { get; init; }

    protected override bool IsDue => TargetsLeft == 1;

    /// <summary>The two have not met yet.</summary>
    private bool FlagForAfterStopWork = true;

    protected override void React() => After(1, MakeRun);

    protected override void OnFrame()
    {
        if (
            FlagForAfterStopWork
            && Gun.Var1 == ShotOutcome.None
            && RealTarget2.Get<StopManForLevel26>() is { flag: false }
        )
        {
            FlagForAfterStopWork = false;
            DoNextWork();
        }
        base.OnFrame();
    }

    private static void MakeRun()
    {
        if (Gun.Active)
            Level?.run_fun();
    }

    private void DoNextWork()
    {
        RealTarget1.Get<CapsuleCollider>()?.Enabled = true;
        RealTarget1.Get<BoxCollider>()?.Enabled = true;
        RealTarget2.Object.Tag = Tags.Criminal;
        if (TargetsLeft != 1)
            After(10, StartWalkingAfterConversation);
    }

    private void StartWalkingAfterConversation()
    {
        if (Gun.Var1 != ShotOutcome.None)
            return;

        RealTarget1.walk_fun();
        RealTarget2.anim?.SetFlag(AnimatorParameters.Talking, false);
        RealTarget2.walk_fun();
    }
}
