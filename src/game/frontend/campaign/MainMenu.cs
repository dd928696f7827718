namespace Torvane.Game;

/// <summary>The hub of the campaign's menu: it opens and closes the panels, and keeps the settings.</summary>
public sealed partial class MainMenu : Component
{
    public static MainMenu? instance
    {
        get => field.Live();
        private set;
    }

    public required SceneObject MainPanel { get; init; }
    public required SceneObject GunSelection { get; init; }
    public required SceneObject LevelSelection { get; init; }
    public required SceneObject GunUpgradation { get; init; }

    /// <summary>Its first child is the workshop's hint.</summary>
    public required SceneObject Top_Bar { get; init; }

    /// <summary>The showroom with the rifles.</summary>
    public required SceneObject Guns { get; init; }
    public required SceneObject SettingPanel { get; init; }
    public required SceneObject QuitPanel { get; init; }
    public required SceneObject ShopPanel { get; init; }
    public required SceneObject MorePanel { get; init; }
    public required SceneObject RecommendPanel { get; init; }
    public required SceneObject SorryPanel { get; init; }
    public required SceneObject GunOffer { get; init; }
    public required SceneObject Loading { get; init; }

    /// <summary>The backdrop's camera, which gives way to the showroom's.</summary>
    public required SceneObject Camera { get; init; }
    public required Button money_buton { get; init; }
    public IReadOnlyList<SceneObject> anims_for_tutorial_objects { get; init; } = [];
    public required Template ClickSound { get; init; }
    public required Label MenuScore { get; init; }
    public required Label TopBarScore { get; init; }

    public required SoundSource MusicOfMenu { get; init; }
    public required Slider MusicSlider { get; init; }
    public required Slider SoundSlider { get; init; }

    /// <summary>Entry 0 switches off and entry 1 on; only the one that would change something is shown.</summary>
    public required IReadOnlyList<SceneObject> music_on_off_btns { get; init; }

    /// <inheritdoc cref="music_on_off_btns"/>
    public required IReadOnlyList<SceneObject> sound_on_off_btns { get; init; }

    public void Play()
    {
        chapter_Manager.Instance?.CloseCh();
        Camera.Hide();
        not_on_mainmenu = true;
        ClickSound.Spawn();
        MainPanel.Hide();
        GunSelection.Show();
        Guns.Show();
        Top_Bar.Show();
        BackString = BackStates.Carousel;
    }

    public void gun_offer()
    {
        ClickSound.Spawn();
        MainPanel.Hide();
        GunOffer.Show();
        Top_Bar.Show();
        BackString = BackStates.Offer;
    }

    public void gun_offer_off()
    {
        GunOffer.Hide();
        MainPanel.Show();
        Top_Bar.Hide();
    }

    public void OpenSettings() => SettingPanel.Show();

    public void CloseSettings() => SettingPanel.Hide();

    public void OpenShop()
    {
        ShopPanel.Show();
        Top_Bar.Show();
    }

    public void CloseShop() => ShopPanel.Hide();

    public void GetCoinsPlus() => OpenShop();

    public void GetItNow()
    {
        SorryPanel.Hide();
        ShopPanel.Show();
    }

    public void OpenQuit() => QuitPanel.Show();

    public void CloseQuit()
    {
        QuitPanel.Hide();
        MainPanel.Show();
    }

    public void YesQuit() => World.Current.Quit();

    public void OpenMore() => Links.MoreGamesByName();

    public void CloseMore() => MorePanel.Hide();

    public void MoreYes() => CloseMore();

    public void RateUS() => Links.RateOnStorePage();

    public void EmailUs_free_gift() => Links.PromoCodeMail();

    /// <summary>Switches the music off (0) or fully on (1).</summary>
    public void music(int val)
    {
        MusicSlider.Value = val;
        music_vol();
    }

    public void music_vol() => MusicOfMenu.Volume = Keep(SavedKeys.Music, MusicSlider, music_on_off_btns);

    /// <summary>Switches all sound off (0) or fully on (1).</summary>
    public void sound(int val)
    {
        SoundSlider.Value = val;
        sound_vol();
    }

    public void sound_vol() => Audio.Volume = Keep(SavedKeys.Sound, SoundSlider, sound_on_off_btns);

    protected override void OnCreate() => Loading.Hide();

    protected override void OnStart()
    {
        instance = this;
        if (Progress.HasWonTutorial)
            OfferGift();
        else
        {
            Scenes.Load(ScenePositions.CampaignLevel);
            Analytics.TutorialStarted();
        }

        Time.Scale = 1;
        MainPanel.Show();
        BackString = BackStates.None;
        if (GameStat.DummyStats == 1)
            OpenOnLevelList();

        LoadVolumes();
        money_buton.CanBeWorked = Progress.IsReturningPlayer;
        foreach (var hint in anims_for_tutorial_objects)
            hint.IsShown |= !Progress.IsReturningPlayer;
        GameStat.skip_level_val = 0;
        CloseVisitedPages();
    }

    protected override void OnFrame()
    {
        AnswerEscape();
        // Every counter of the wallet is written here, in the frame's steps, so that a count-up never sets one apart.
        foreach (var counter in (ReadOnlySpan<Label>)[MenuScore, TopBarScore, reward_TopBarScore])
            counter.Show(CampaignWallet.Counted);
        if (!MainPanel.IsActive)
            return;

        Guns.Hide();
        Top_Bar.IsShown &= ShopPanel.IsActive;
    }

    /// <summary>The coins of a count-up are all in the wallet already; only the show ends.</summary>
    protected override void OnRemove() => CampaignWallet.Uncounted = 0;

    /// <summary>Saves a slider's volume, shows the switch that goes with it, and returns it.</summary>
    private static float Keep(string key, Slider slider, IReadOnlyList<SceneObject> switches)
    {
        Store.SetFloat(key, slider.Value);
        switches.ShowOnly(slider.Value > 0 ? 0 : 1);
        return slider.Value;
    }

    private void OpenOnLevelList()
    {
        MainPanel.Hide();
        Guns.Show();
        LevelSelection.Show();
        Top_Bar.Show();
        not_on_mainmenu = true;
        BackString = BackStates.LevelList;
    }

    private void LoadVolumes()
    {
        Volumes.WriteDefaults();
        MusicSlider.Value = Store.GetFloat(SavedKeys.Music);
        SoundSlider.Value = Store.GetFloat(SavedKeys.Sound);
        music_vol();
        sound_vol();
    }
}
