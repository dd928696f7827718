namespace Torvane.Game;

/// <summary>Freezes the game and its sounds while it has no focus. The first one made lives for the whole run.</summary>
public sealed class _ads_manager : Component
{
    /// <summary>The time scale that was in force when the focus was lost.</summary>
    private float _last_time_scale = 1;

    public static _ads_manager? _instance
    {
        get => field.Live();
        private set;
    }

    /// <summary>What <see cref="GetReward"/> pays: 1 coins, 2 a level's reward again, 3 a skip, and otherwise nothing.</summary>
    public int rewardCounter { get; set; }

    public void GetReward()
    {
        switch (rewardCounter)
        {
            case 1:
                Time.Scale = 1;
                CampaignWallet.AddToSaved(1000);
                break;
            case 2:
                GameStat.instance?.double_rewrd_ad_function();
                break;
            case 3:
                GameStat.instance?.skip_level_reward_return();
                break;
        }
    }

    protected override void OnCreate()
    {
        if (_instance is null)
            (_instance, Object.OutlivesScene) = (this, true);
        else
            Object.Remove();
    }

    protected override void OnStart() => Store.SetInt(SavedKeys.AdLevelSelection, 0);

    protected override void OnFocus(bool focused)
    {
        if (_instance != this)
            return;

        var hub = MainMenu.instance is { isyoutube: true } or { isfacebook: true } or { ishare: true }
            ? MainMenu.instance
            : null;
        if (focused)
        {
            Time.Scale = _last_time_scale;
            hub?.FinalFreeCoinTimer();
            Scene.All<SoundSource>().ForEach(static source => source.Resume());
        }
        else
        {
            Scene.All<SoundSource>().ForEach(static source => source.Pause());
            hub?.InitilizeFreeCoinTimer();
            (_last_time_scale, Time.Scale) = (Time.Scale, 0);
        }
    }
}
