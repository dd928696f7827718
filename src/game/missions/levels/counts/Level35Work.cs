namespace Torvane.Game;

/// <summary>
/// Three gunmen hold hostages while their leader, in green, looks on from a chair. The first kill saves the hostages,
/// and sends the leader running. The level's own timeline says when they would die, and when the gunmen fire back.
/// </summary>
public sealed class Level35Work() : CountWatcher(armsAfter: 2)
{
    private const int AllTargets = 4;

    /// <summary>The child of the level's characters that plays the fatal shot each time it is shown.</summary>
    private const int ShotChild = 6;

    public required SceneObject TargetGreen { get; init; }
    public required SceneObject TargetBlack { get; init; }
    public required SceneObject TargetWhite { get; init; }
    public required SceneObject TargetOrange { get; init; }

    // A gun as it is carried, and as it is fired.
    public SceneObject? BlackGun1 { get; init; }
    public SceneObject? BlackGun2 { get; init; }
    public SceneObject? WhiteGun1 { get; init; }
    public SceneObject? WhiteGun2 { get; init; }
    public SceneObject? OrangeGun1 { get; init; }
    public SceneObject? OrangeGun2 { get; init; }

    /// <summary>The leader's chair, before and after he has left it.</summary>
    public required SceneObject Chair1 { get; init; }
    public required SceneObject Chair2 { get; init; }
    public required SceneObject GreenPath { get; init; }

    /// <summary>The last target will run for it. Cleared once he has.</summary>
    public bool flag1 { get; set; } = true;

    /// <summary>The leader has not been sent running from his chair yet.</summary>
    private bool flag_green = true;

    protected override bool IsDue => TargetsLeft == AllTargets - 1;

    public void DieHostages()
    {
        if (TargetsLeft != AllTargets)
            return;

        GameStat.instance?.FailFun4();
        if (Scene.Find(Names.Characters) is not { } characters)
            return;

        characters.Child(0)?.Get<Animator>()?.SetFlag(AnimatorParameters.Die, true);
        characters.Get<SoundSource>()?.Enabled = false;
        characters.Child(ShotChild)?.Hide();
        characters.Child(ShotChild)?.Show();
    }

    /// <summary>The partners of whoever has fallen open fire.</summary>
    public void DoAnimation()
    {
        if (TargetGreen.IsGone)
        {
            After(1.5, StartFiring1);
            UpsetChair();
        }
        if (TargetBlack.IsGone)
            After(1.5, StartFiring2);
        if (TargetWhite.IsGone)
            After(1.5, StartFiring3);
        if (TargetOrange.IsGone)
            After(1.5, StartFiring4);
    }

    public void StartFiring1() => OpenFire(fallen: TargetGreen);

    public void StartFiring2() => Avenge(TargetBlack);

    public void StartFiring3() => Avenge(TargetWhite);

    public void StartFiring4() => Avenge(TargetOrange);

    public void StartGreenRun()
    {
        if (TargetGreen.IsGone)
            return;

        TargetGreen.Get<Animator>()?.SetFlag(AnimatorParameters.Run, true);
        GreenPath.Show();
    }

    protected override void React()
    {
        Level?.panic_fun_only_enemy();
        if (!flag_green || TargetGreen.IsGone)
            return;

        flag_green = false;
        TargetGreen.Get<Animator>()?.SetFlag(AnimatorParameters.ChairSitting, false);
        TargetGreen.Get<Behaviour_AI>()?.run_fun();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!flag1 || TargetsLeft != 1)
            return;

        flag1 = false;
        Level?.run_fun();
    }

    private void Avenge(SceneObject fallen)
    {
        OpenFire(fallen);
        UpsetChair();
        TargetGreen.Live()?.Get<Animator>()?.SetFlag(AnimatorParameters.Nervous, true);
        After(3, StartGreenRun);
    }

    private void OpenFire(SceneObject fallen)
    {
        Fire(TargetBlack, Tags.PlayerCube, AnimatorParameters.FiringRifle, BlackGun1, BlackGun2);
        Fire(TargetOrange, Tags.PlayerCube, AnimatorParameters.FiringRifle, OrangeGun1, OrangeGun2);
        Fire(TargetWhite, Tags.PlayerCube2, AnimatorParameters.Shoot, WhiteGun1, WhiteGun2);

        void Fire(SceneObject shooter, string aim, string pose, SceneObject? carried, SceneObject? fired)
        {
            if (shooter != fallen && shooter.Exists())
                EnemyGuns.OpenFire(shooter, Scene.FindTagged(aim), pose, carried, fired);
        }
    }

    private void UpsetChair()
    {
        Chair1.Hide();
        Chair2.Show();
    }
}
