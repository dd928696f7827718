namespace Torvane.Game;

// The ways on from a result: the next level, another try, and the two offers for a video.
public sealed partial class GameStat
{
    /// <summary>Every so many presses of Next show a video that pays nothing.</summary>
    private const int NextsToAVideo = 2;

    /// <summary>1 asks the campaign's menu to open on its level list, and 0 on its main panel.</summary>
    public static int DummyStats { get; set; }

    /// <summary>Levels failed since the campaign's menu last opened.</summary>
    public static int skip_level_val { get; set; }

    public required SceneObject skip_level_panel { get; init; }
    public required SceneObject loading_panel { get; init; }

    /// <summary>Comes up after the video for double coins, with the total and its double.</summary>
    public required SceneObject reward_panel { get; init; }
    public required Label total_reward_mission_text { get; init; }
    public required Label double_reward_text { get; init; }

    /// <summary>Whether to offer a skip has been decided.</summary>
    private bool skip_level_bool;

    /// <summary>The video for double coins has paid.</summary>
    private bool hasDoubled;
    private bool hasCollected;

    private static int TotalReward => CompleteMissionAnimatedScore.instance?.TotalReward ?? 0;

    public void NextButton()
    {
        if (Store.AddInt(SavedKeys.AdCount, 1) == NextsToAVideo)
        {
            AdRewarded.Instance?.ShowRewarded();
            Store.SetInt(SavedKeys.AdCount, 0);
        }

        Time.Scale = 1;
        if (Progress.Level == 0)
        {
            DummyStats = 0;
            Scenes.Load(SceneNames.Splash);
        }
        else
            OpenLevelList();
    }

    public void RestartFun()
    {
        Time.Scale = 1;
        Scenes.Load(Scenes.ActiveName);
    }

    public void SkipLevelRewarded() => AdRewarded.Instance?.SkipLevel();

    public void close_skip_level_panel() => skip_level_panel.Hide();

    /// <summary>The video for a skip has been watched.</summary>
    public void skip_level_by_reward_fun() => skip_level_reward_return();

    public void skip_level_reward_return()
    {
        Progress.ClearLevel();
        loading_panel.Show();
        Analytics.LevelCompleted(Progress.Level + 1);
        OpenLevelList();
    }

    public void DubbleCoinRewarded() => AdRewarded.Instance?.DubbleCoin();

    /// <summary>The video for double coins has been watched.</summary>
    public void double_rewrd_ad_function()
    {
        Time.Scale = 1;
        AddCoinsToReward_complete_panel();
    }

    public void AddCoinsToReward_complete_panel()
    {
        TopBar_complete.Hide();
        reward_panel.Show();

        // The second total is earned once the video has paid, and is saved then.
        if (!hasDoubled)
            CampaignWallet.AddToSaved(TotalReward);
        hasDoubled = true;

        // The saved balance holds this win's pay, and that of any win since the menu, which the one in memory lacks.
        CampaignWallet.Load();
        total_reward_mission_text.Show(TotalReward);
        double_reward_text.Show(2L * TotalReward);
    }

    /// <summary>Closes the panel of the doubled reward, which the video has paid already.</summary>
    public void AddCoinsToReward()
    {
        if (hasCollected)
            return;

        hasCollected = true;
        After(0.2, RewardPanelClose2);
    }

    private void RewardPanelClose2()
    {
        loading_panel.Show();
        reward_panel.Hide();
        Time.Scale = 1;
        OpenLevelList();
    }

    private void show_skip_panel()
    {
        if (skip_level_bool)
            return;

        skip_level_bool = true;
        skip_level_val++;
        if (Progress.IsOnNewestLevel && Progress.Level < Progress.LastLevel && Progress.IsReturningPlayer)
            skip_level_panel.Show();
    }

    /// <summary>Goes to the campaign's menu, which opens on its level list.</summary>
    internal static void OpenLevelList()
    {
        DummyStats = 1;
        Scenes.Load(SceneNames.CampaignMenu);
    }
}
