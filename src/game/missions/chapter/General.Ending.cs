namespace Torvane.Game;

/// <summary>What a won mission pays.</summary>
public readonly record struct MissionRewards(int bonusCash, int bonusGold)
{
    public const int completionCash = 250;
    public const int completionGold = 100;
    public const int overallXp = 15;
    public const int CampaignCoins = 8500;

    public int totalCash => completionCash + bonusCash;
    public int totalGold => completionGold + bonusGold;
}

// How a mission ends. The first outcome holds, and a loss wins a tie.
public sealed partial class General
{
    private const double FallSeconds = 0.5;
    private const double PanelDelay = 0.6;

    /// <summary>Behind a panel, the player's camera draws no farther than this.</summary>
    private const float FarBehindPanel = 10;

    public SceneObject completePanel = null!;
    public SceneObject failedUi = null!;
    public Label basicCash = null!;
    public Label basicGold = null!;
    public Label cashBonus = null!;
    public Label goldBonus = null!;
    public Label combinedCash = null!;
    public Label combinedGold = null!;
    public Label xpLevel = null!;
    public SoundClip? completedClip;

    /// <summary>Seconds left between the outcome and the wait for its panel.</summary>
    private float uiDelay = 3;

    /// <summary>The panel is on its way.</summary>
    private bool loading;

    public enum Ending
    {
        None,
        Won,
        RuleBroken,
        ShotDown,
    }

    public Ending Outcome { get; private set; }

    /// <summary>What the win has paid.</summary>
    private MissionRewards rewards;

    public MissionRewards LevelCompletionRewards() => new(100 * headShotCount, 10 * headShotCount);

    // Late, so that everything which happened in one frame is weighed together.
    protected override void OnLateFrame()
    {
        if (Outcome != Ending.None)
            return;

        Outcome =
            health <= 0 ? Ending.ShotDown
            : fail ? Ending.RuleBroken
            : complete ? Ending.Won
            : Ending.None;
        if (Outcome == Ending.ShotDown)
            FailingFourteen();
        else if (Outcome == Ending.Won)
        {
            KeepWin();
            if (Get<SoundSource>() is null)
                EndAudioDelay();
        }
    }

    /// <summary>
    /// Nothing undoes the first outcome, so a win is saved with its pay in the frame that decides it. The seconds
    /// before the panel only show it, and a player who leaves in them keeps it.
    /// </summary>
    private void KeepWin()
    {
        rewards = LevelCompletionRewards();
        LevelCompleteAnalytic();
        CompletionPrefs();
        Store.AddInt(SavedKeys.Gold, rewards.totalGold);
        Store.AddInt(SavedKeys.Cash, rewards.totalCash);
        Store.AddInt(SavedKeys.Xp, MissionRewards.overallXp);
        CampaignWallet.AddInMemory(MissionRewards.CampaignCoins);
    }

    private void FailingFourteen() => After(FallSeconds, FailedFunction);

    private void EndAudioDelay() => After(1, () => endAudio.PlayOnce(completedClip));

    private void LoadingPanelDelay() => After(PanelDelay, Outcome == Ending.Won ? CompleteFunction : FailedFunction);

    private void WindUp()
    {
        if (Outcome == Ending.None)
            return;

        CeaseFire();
        Audio.Paused |= Outcome != Ending.Won;
        if (Outcome == Ending.ShotDown || loading || (uiDelay -= Time.Delta) > 0)
            return;

        loading = true;
        LoadingPanelDelay();
    }

    private void CompleteFunction()
    {
        basicCash.Show(MissionRewards.completionCash);
        basicGold.Show(MissionRewards.completionGold);
        cashBonus.Show(rewards.bonusCash);
        goldBonus.Show(rewards.bonusGold);
        combinedCash.Show(rewards.totalCash);
        combinedGold.Show(rewards.totalGold);
        xpLevel.Show($"Level {Store.GetInt(SavedKeys.XpLevel)}");
        if (missionNumber == MissionCatalogue.Count)
            rateUsPanel.Show();
        FreezeBehind(completePanel);
    }

    private void LevelCompleteAnalytic()
    {
        Analytics.MissionCompleted(missionNumber, Store.GetInt(SavedKeys.DeathCount));
        Store.SetInt(SavedKeys.DeathCount, 0);
    }

    private void CompletionPrefs()
    {
        if (MissionCatalogue.Find(missionNumber) is null)
            return;

        Store.SetInt(SavedKeys.MissionOpened(missionNumber + 1), 1);
        Store.SetInt(SavedKeys.NextMission, missionNumber % MissionCatalogue.Count + 1);
    }

    private void FailedFunction() => FreezeBehind(failedUi);

    private void FreezeBehind(SceneObject panel)
    {
        Time.Scale = 0;
        panel.Show();
        pauserCamera?.Far = FarBehindPanel;
    }
}
