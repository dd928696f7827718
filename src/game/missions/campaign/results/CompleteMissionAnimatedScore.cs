namespace Torvane.Game;

/// <summary>
/// On the panel of a win: pays the reward in the frame of the win, so that no way out of the game can lose it, and
/// reveals it row by row when the panel comes up.
/// </summary>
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

    // For the level, for body shots and for head shots.
    public int Reward1 { get; private set; }
    public int Reward2 { get; private set; }
    public int Reward3 { get; private set; }
    public int TotalReward => Reward1 + Reward2 + Reward3;
    public long doubled_reward_counter => 2L * TotalReward;

    /// <summary>The reward of this win is in the wallet.</summary>
    private bool hasPaid;

    protected override void OnStart()
    {
        instance = this;
        Pay();
        Reveal(MissionRewardText.Object.Parent, 0.75, Animation1);
        if (Progress.LevelsCleared is 1 or 3 or 9 or 17 or 35 && Store.GetInt(SavedKeys.RateCount) != 1)
            RatePenal.Show();
    }

    /// <summary>Fixes the reward by the scores of the win and saves it, once.</summary>
    public void Pay()
    {
        if (hasPaid)
            return;

        hasPaid = true;
        Reward1 = LevelRewards.Nearest(Progress.Level);
        Reward2 = Store.GetInt(SavedKeys.BodyShotScore);
        Reward3 = Store.GetInt(SavedKeys.HeadShotScore);
        CampaignWallet.AddToSaved(TotalReward);

        MissionRewardText.Show(Reward1);
        EnemiesKilledReward.Show(Reward2);
        HeadshotText.Show(Reward3);
        TotalText.Show(TotalReward);
        double_reward_text1.Show(doubled_reward_counter);
        double_reward_text2.Show(doubled_reward_counter);
    }

    private void Animation1() => Reveal(EnemiesKilledReward.Object.Parent, 0.5, Animation2);

    private void Animation2() => Reveal(HeadshotText.Object.Parent, 0.5, Animation3);

    private void Animation3() => Reveal(TotalText.Object.Parent, 0.5, Animation4);

    private void Animation4() => Reveal(double_you_coin_btn, 0.25, Animation5);

    private void Animation5()
    {
        Glow.Show();
        RestartButton.CanBeWorked = true;
        RestartButton.Object.Show();
    }

    private void Reveal(SceneObject? part, double pause, Action next)
    {
        part?.Show();
        After(pause, next);
    }
}
