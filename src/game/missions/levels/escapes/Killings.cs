namespace Torvane.Game;

/// <summary>The target kills someone at a set time and is lost, unless the player has shot by then.</summary>
public abstract class TimedKilling : Component
{
    public required SceneObject RealTarget { get; init; }

    /// <summary>Seconds from the level's start.</summary>
    public required float Time { get; init; }

    protected abstract void Kill();

    protected override void OnStart() => After(Time, DoAI);

    private static void DoFail()
    {
        if (Gun.Var1 == ShotOutcome.None)
            GameStat.instance?.FailFun2();
    }

    private void DoAI()
    {
        if (RealTarget.IsGone || LevelAIScript.InScene is { Enabled: true } || Gun.Var1 != ShotOutcome.None)
            return;

        Kill();
        After(2, DoFail);
    }
}

/// <summary>The assassin shoots the agent with the briefcase, and everyone runs.</summary>
public sealed class Level18Script : TimedKilling
{
    public required SceneObject BriefCaseMan { get; init; }

    protected override void Kill()
    {
        RealTarget.Face(BriefCaseMan);
        RealTarget.Get<Animator>()?.SetFlag(AnimatorParameters.Shoot, true);
        BriefCaseMan.Get<Animator>()?.SetFlag(AnimatorParameters.Death, true);
        mission_initial_work.instance?.run_fun();
    }
}

/// <summary>The target shoots a civilian, and the controls are taken at once.</summary>
public sealed class Level45Work : TimedKilling
{
    public required SceneObject civilian_to_die { get; init; }

    protected override void Kill()
    {
        GameStat.instance?.fail_quick_responce_fun();
        RealTarget.Face(civilian_to_die);
        HaltIn(RealTarget, AnimatorParameters.Fire);
        HaltIn(civilian_to_die, AnimatorParameters.Death);
    }

    private static void HaltIn(SceneObject character, string pose)
    {
        character.Get<Animator>()?.SetFlag(AnimatorParameters.Run, false);
        character.Get<Behaviour_AI>()?.halt_position_only();
        character.Get<Animator>()?.SetFlag(pose, true);
    }
}
