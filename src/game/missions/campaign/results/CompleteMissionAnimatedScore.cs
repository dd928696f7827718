namespace Torvane.Game;

/// <summary>On the panel of a win: pays the reward as the panel comes up, and then reveals it row by row.</summary>
public sealed class CompleteMissionAnimatedScore : Component
{
    public static CompleteMissionAnimatedScore? instance
    {
        get => field.Live();
        private set;
    }

    /// <summary>By level.</summary>
    public required IReadOnlyList<int> LevelRewards { get; init; }

    // The four amounts. The row of each is its parent.
    public required Label MissionRewardText { get; init; }
    public required Label EnemiesKilledReward { get; init; }
    public required Label HeadshotText { get; init; }
    public required Label TotalText { get; init; }

    public required Label double_reward_text1 { get; init; }
    public required Label double_reward_text2 { get; init; }
    public required SceneObject double_you_coin_btn { get; init; }
    public required Button RestartButton { get; init; }
    public required SceneObject Glow { get; init; }

    /// <summary>Asks the player for a rating.</summary>
    public required SceneObject RatePenal { get; init; }

    public int TotalReward { get; private set; }

    protected override void OnStart()
    {
        instance = this;
        Pay();
        Run(Reveal());
        if (Progress.LevelsCleared is 1 or 3 or 9 or 17 or 35 && Store.GetInt(SavedKeys.RateCount) != 1)
            RatePenal.Show();
    }

    private void Pay()
    {
        var forLevel = LevelRewards.Nearest(Progress.Level);
        var forBodies = Store.GetInt(SavedKeys.BodyShotScore);
        var forHeads = Store.GetInt(SavedKeys.HeadShotScore);
        TotalReward = forLevel + forBodies + forHeads;
        CampaignWallet.AddToSaved(TotalReward);

        MissionRewardText.Show(forLevel);
        EnemiesKilledReward.Show(forBodies);
        HeadshotText.Show(forHeads);
        TotalText.Show(TotalReward);
        double_reward_text1.Show(2L * TotalReward);
        double_reward_text2.Show(2L * TotalReward);
    }

    private IEnumerable<Wait> Reveal()
    {
        (SceneObject? Part, double ThenWait)[] steps =
        [
            (MissionRewardText.Object.Parent, 0.75),
            (EnemiesKilledReward.Object.Parent, 0.5),
            (HeadshotText.Object.Parent, 0.5),
            (TotalText.Object.Parent, 0.5),
            (double_you_coin_btn, 0.25),
        ];
        foreach (var (part, pause) in steps)
        {
            part?.Show();
            yield return Wait.Seconds(pause);
        }

        Glow.Show();
        RestartButton.Interactable = true;
        RestartButton.Object.Show();
    }
}
