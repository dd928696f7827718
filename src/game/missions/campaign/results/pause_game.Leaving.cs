namespace Torvane.Game;

// The buttons that leave a level, from the pause panel and from the result panels.
public sealed partial class pause_game
{
    /// <summary>Asks the classic menus to open on their level list.</summary>
    public static bool level_panel { get; set; }

    /// <summary>Asks the classic menus to open on the gun upgrade.</summary>
    public static bool gun_up { get; set; }

    /// <summary>The address of the game's rating page.</summary>
    public string RateNew { get; init; } = "";

    public void level_panel_scene() => level_panel = true;

    public void Gun_up_scene() => gun_up = true;

    public void load_home()
    {
        GameStat.DummyStats = 0;
        Time.Scale = 1;
        AdInter.InScene?.ShowInst();
        Leave(SceneNames.CampaignMenu);
    }

    public void load_levels()
    {
        Time.Scale = 1;
        GameStat.OpenLevelList();
    }

    public void next()
    {
        Run(Cover());
        level_panel = true;
        load_home();
    }

    public void restart_level()
    {
        AdBanner.InScene?.HideBanner();
        AdRewarded.Instance?.ShowVideoAds(RewardTypes.Nothing);
        Time.Scale = 1;
        Store.AddInt(SavedKeys.TryCounter, 1);
        Store.SetInt(SavedKeys.AmmoPack, Store.GetInt(SavedKeys.Ammo));
        Run(Cover());
        if (IsSoundFull)
            Audio.Volume = 0;
        Leave(SceneNames.CampaignLevel);

        // A new player's tutorial starts again from its first step.
        if (Progress.IsTutorialRun && Progress.HasWonTutorial)
            Store.SetInt(SavedKeys.TutorialLevel1, 0);
    }

    public void Rate()
    {
        Store.SetInt(SavedKeys.RateCount, 1);
        Links.Open(RateNew);
    }

    /// <summary>Covers the level, and goes to the campaign's menu after a while.</summary>
    public IEnumerable<Wait> Wait1()
    {
        foreach (var wait in Cover())
            yield return wait;
        Scenes.Load(SceneNames.CampaignMenu);
    }

    private void Leave(string scene)
    {
        loading_canvas.Show();
        Scenes.Load(scene);
    }

    /// <summary>Covers the level, and uncovers it again if no other scene has come.</summary>
    private IEnumerable<Wait> Cover()
    {
        ShowCounters(false);
        out_of_ammo?.Enabled = false;
        loading_canvas.Show();
        yield return Wait.Seconds(3);
        loading_canvas.Hide();
        ShowCounters(true);
    }
}
