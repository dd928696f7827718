namespace Torvane.Game;

/// <summary>
/// Ends a campaign level. It has one entry for a win and one for each kind of failure, and each brings up its panel
/// after a delay. A second end is not refused, but the panel gives the reason of the first failure, which is what lost
/// the level; and a win hides any failure.
/// </summary>
public sealed partial class GameStat : Component
{
    /// <summary>The panels' stack order while one is up.</summary>
    private const int InFront = 101;

    public static GameStat? instance
    {
        get => field.Live();
        private set;
    }

    public required Canvas CanvasOfPanel { get; init; }
    public required Canvas TouchCanvas { get; init; }
    public required SceneObject GunView { get; init; }
    public required SceneObject Scope { get; init; }
    public required SceneObject StealthButton { get; init; }

    public required SceneObject PausePanel { get; init; }
    public required SceneObject CompletePanel { get; init; }
    public required SceneObject FailPanel { get; init; }
    public required SceneObject TopBar_complete { get; init; }
    public required SceneObject TopBar_fail { get; init; }
    public required Label CompleteText { get; init; }
    public required Label FailReason { get; init; }
    public required SceneObject home_btn { get; init; }

    /// <summary>Only a returning player can press it.</summary>
    public Button? money_button { get; init; }
    public SceneObject? ShopPanel { get; init; }

    /// <summary>By level: why <see cref="FailFun"/> fails the levels with rules of their own.</summary>
    public IReadOnlyList<string> fail_reason_statements { get; init; } = [];

    /// <summary>No end has been reported, so the level can still be paused.</summary>
    public bool CheckPauseFlag { get; private set; } = true;
    public bool HasEnded => !CheckPauseFlag;

    /// <summary>The level has been won.</summary>
    public bool a { get; private set; }

    /// <summary>No result panel has come up yet.</summary>
    private bool flag = true;

    /// <summary>Why the level was lost, as the first failure reported it.</summary>
    private string? reason;

    /// <summary>The win and its pay have been saved.</summary>
    private bool hasKeptWin;

    /// <summary>
    /// Saves the win and its pay, once, at the moment that nothing can undo it: a kill camera's shot may settle it
    /// before the count reports it.
    /// </summary>
    public void KeepWin()
    {
        if (hasKeptWin)
            return;

        hasKeptWin = true;
        Progress.ClearLevel();
        CompletePanel.Get<CompleteMissionAnimatedScore>()?.Pay();
    }

    public void CompleteFun()
    {
        WriteCompleteText();
        a = true;
        KeepWin();
        End(2, MyFun);
        Scope.Hide();
        FailPanel.Hide();
        OfferHome();
    }

    /// <summary>The level's rules were broken: by the death of an innocent at the player's hand, or otherwise.</summary>
    public void FailFun(bool killedInnocent = false)
    {
        mission_initial_work.instance?.halt_everyone();
        OfferHome();
        Fail(4, ResultTexts.BrokenRule(Progress.Level, fail_reason_statements, killedInnocent));
    }

    public void FailFun1() => Fail(1, ResultTexts.OutOfBullets);

    /// <summary>The target got away.</summary>
    public void FailFun2() => Fail(3, ResultTexts.LostTarget(Progress.Level));

    /// <summary>The target got away, and the controls are taken at once.</summary>
    public void FailFun2_new()
    {
        TouchCanvas.Enabled = false;
        FailFun2();
    }

    public void FailFun3() => Fail(1, ResultTexts.Dead);

    public void FailFun4() => Fail(0.1, ResultTexts.HostagesKilled);

    public void FailFun5() => Fail(0.1, ResultTexts.BombPlanted);

    /// <summary>Shows at once that the player is dead.</summary>
    public void MyFun5()
    {
        reason ??= ResultTexts.Dead;
        ShowFailure();
    }

    /// <summary>Takes the controls and brings the panels' canvas forward.</summary>
    public void fail_quick_responce_fun()
    {
        CanvasOfPanel.StackOrder = InFront;
        TouchCanvas.Enabled = false;
    }

    public void PauseFun()
    {
        PausePanel.Show();
        CanvasOfPanel.StackOrder = InFront;
    }

    public void ResumeFun()
    {
        PausePanel.Hide();
        CanvasOfPanel.StackOrder = 0;
    }

    public void ShopCloseInGame() => ShopPanel?.Hide();

    protected override void OnCreate()
    {
        instance = this;
        Time.Scale = 1;
        Audio.Volume = 1;
    }

    protected override void OnStart() => DummyStats = 0;

    protected override void OnFrame()
    {
        if (a)
            FailPanel.Hide();
        if (FailPanel.IsActive)
            StealthButton.Hide();
    }

    private void WriteCompleteText() => CompleteText.Text = ResultTexts.Win(Progress.Level) ?? CompleteText.Text;

    private void End(double delay, Action showPanel)
    {
        CheckPauseFlag = false;
        After(delay, showPanel);
        GunView.Hide();
    }

    private void MyFun()
    {
        Analytics.LevelCompleted(Progress.Level + 1);
        if (flag)
            Store.AddInt(SavedKeys.RateUs, 1);
        ShowResult(CompletePanel, TopBar_complete);
    }

    private void Fail(double delay, string why)
    {
        reason ??= why;
        End(delay, ShowFailure);
    }

    private void ShowFailure()
    {
        FailReason.Text = reason ?? "";
        ShowResult(FailPanel, TopBar_fail);
        show_skip_panel();
    }

    private void ShowResult(SceneObject panel, SceneObject topBar)
    {
        flag = false;
        panel.Show();
        topBar.Show();
        money_button?.CanBeWorked = Progress.IsReturningPlayer;
        fail_quick_responce_fun();
    }

    private void OfferHome() => home_btn.IsShown = Progress.IsReturningPlayer;
}
