namespace Torvane.Game;

/// <summary>The classic hub: it switches its panels, leads back through them, and starts a level.</summary>
public sealed class start_game_new : ClassicFrontEnd
{
    public const int Gift = 1000;

    public required SceneObject main_screen,
        Gun_selection,
        Gun_upgrade,
        level_selection,
        shop_panel;
    public required SceneObject settings_panel,
        loading,
        quit_panel,
        more_panel,
        reward_panel;

    /// <summary>The top bars of the main screen and of the inner panels.</summary>
    public required SceneObject top_bar_main,
        top_bar;

    /// <summary>What is seen behind the main screen, and behind the gun panels.</summary>
    public required SceneObject main_menu_panel,
        gun_selection_cam;
    public required SoundSource main_sound,
        click_sound;
    public required Slider main_sound_slider,
        click_sound_slider;
    public required ClassicRifleCard Card;

    // The panel that is open, for the way back: the main screen, the gun selection, the gun upgrade, the level
    // selection, the shop, the settings and the more-games panel. Once the hub has started, exactly one is set.
    private bool start_s,
        gun_s,
        gun_u,
        level_s,
        shop_s,
        setting_s,
        more_s;

    public void Start_game()
    {
        SetFlag(ref start_s);
        Show(main_menu_panel, top_bar_main, main_screen);
        Hide(gun_selection_cam, top_bar, Gun_selection, Gun_upgrade, level_selection, shop_panel);
        Hide(settings_panel, loading, quit_panel, more_panel);
    }

    public void level_Select_panel()
    {
        SetFlag(ref level_s);
        Show(top_bar, level_selection);
        Hide(top_bar_main, main_screen, Gun_selection, Gun_upgrade, shop_panel);
        Hide(settings_panel, loading, quit_panel, more_panel, reward_panel);
        SetLevelNumber(int.CreateSaturating(Progress.LevelsCleared + 1L));
    }

    public void Gun_Upgrade_panel()
    {
        SetFlag(ref gun_u);
        Show(gun_selection_cam, top_bar, Gun_upgrade);
        Hide(main_menu_panel, top_bar_main, main_screen, Gun_selection, level_selection, shop_panel);
        Hide(settings_panel, loading, quit_panel, more_panel, reward_panel);
    }

    public void Gun_Select_panel()
    {
        SetFlag(ref gun_s);
        Show(gun_selection_cam, top_bar, Gun_selection);
        Hide(main_menu_panel, top_bar_main, main_screen, Gun_upgrade, level_selection, shop_panel);
        Hide(settings_panel, loading, quit_panel, more_panel, reward_panel);
    }

    public void shop()
    {
        SetFlag(ref shop_s);
        Show(top_bar, shop_panel);
        Hide(top_bar_main, main_screen, Gun_selection, Gun_upgrade, settings_panel, level_selection);
        Hide(loading, quit_panel, more_panel, reward_panel);
    }

    public void settings_On()
    {
        SetFlag(ref setting_s);
        Show(settings_panel);
        Hide(more_panel, quit_panel);
    }

    public void More_show_panel()
    {
        SetFlag(ref more_s);
        Show(more_panel);
        Hide(settings_panel, quit_panel);
    }

    public void Quit_show_panel()
    {
        Hide(more_panel, settings_panel);
        Show(quit_panel);
    }

    public void Quit_No() => quit_panel.Hide();

    public static void More_Yes() => Links.MoreGamesByName();

    public void More_No() => more_panel.Hide();

    public void close_reward_panel() => reward_panel.Hide();

    public void button_click_sound() => click_sound.Play();

    public void Loading()
    {
        Hide(more_panel, quit_panel);
        Show(loading);
    }

    public void gameplay()
    {
        Loading();
        Scenes.Load(SceneNames.ClassicLevel);
    }

    /// <summary>The level selection and the gun selection lead back to the gun upgrade, and the main screen to the quit panel.</summary>
    public void Back()
    {
        if (level_s)
            Gun_Upgrade_panel();
        else if (gun_u)
            Start_game();
        else if (gun_s)
            Gun_Upgrade_panel();
        else if (shop_s)
            Start_game();
        else if (start_s)
            Quit_show_panel();
        else if (setting_s || more_s)
            Start_game();
    }

    protected override void OnStart()
    {
        if (Store.GetInt(SavedKeys.ClassicGift) == 0)
        {
            Store.SetInt(SavedKeys.ClassicCoins, Gift);
            Store.SetInt(SavedKeys.ClassicGift, 1);
            reward_panel.Show();
        }
        main_sound.Play();
        Start_game();

        if (pause_game.level_panel)
        {
            pause_game.level_panel = false;
            level_Select_panel();
        }
        else if (pause_game.gun_up)
        {
            pause_game.gun_up = false;
            Gun_Upgrade_panel();
        }
    }

    protected override void OnFrame()
    {
        Card.Show(Store.GetInt(SavedKeys.Gun));
        if (Controls.KeyPressed(Key.Escape))
        {
            Back();
            button_click_sound();
        }
        ClassicArmoury.ShowCoins();
        (main_sound.Volume, click_sound.Volume) = (main_sound_slider.Value, click_sound_slider.Value);
    }

    /// <summary>Sets one panel's flag and clears the others.</summary>
    private void SetFlag(ref bool flag)
    {
        start_s = gun_s = gun_u = level_s = shop_s = setting_s = more_s = false;
        flag = true;
    }
}
