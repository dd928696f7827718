namespace Torvane.Game;

/// <summary>The classic hub: it switches its panels, leads back through them, and starts a level.</summary>
public sealed class start_game_new : ClassicFrontEnd
{
    public const int Gift = 1000;

    private enum Page
    {
        Main,
        GunSelection,
        GunUpgrade,
        Levels,
        Shop,
        Settings,
        More,
    }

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

    private Page page;

    public void Start_game()
    {
        Open(Page.Main, main_screen);
        Show(main_menu_panel);
        Hide(gun_selection_cam);
    }

    public void level_Select_panel()
    {
        Open(Page.Levels, level_selection);
        SetLevelNumber(int.CreateSaturating(Progress.LevelsCleared + 1L));
    }

    public void Gun_Upgrade_panel() => OpenGuns(Page.GunUpgrade, Gun_upgrade);

    public void Gun_Select_panel() => OpenGuns(Page.GunSelection, Gun_selection);

    public void shop() => Open(Page.Shop, shop_panel);

    public void settings_On()
    {
        page = Page.Settings;
        Raise(settings_panel);
    }

    public void More_show_panel()
    {
        page = Page.More;
        Raise(more_panel);
    }

    public void Quit_show_panel() => Raise(quit_panel);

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

    public void Back()
    {
        if (page is Page.Levels or Page.GunSelection)
            Gun_Upgrade_panel();
        else if (page is Page.Main)
            Quit_show_panel();
        else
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

    private void Open(Page next, SceneObject panel)
    {
        page = next;
        foreach (
            var each in (ReadOnlySpan<SceneObject>)
                [main_screen, Gun_selection, Gun_upgrade, level_selection, shop_panel]
        )
            each.IsShown = each == panel;
        Hide(settings_panel, loading, quit_panel, more_panel);
        (top_bar_main.IsShown, top_bar.IsShown) = (next == Page.Main, next != Page.Main);
        if (next != Page.Main)
            reward_panel.Hide();
    }

    private void OpenGuns(Page next, SceneObject panel)
    {
        Open(next, panel);
        Show(gun_selection_cam);
        Hide(main_menu_panel);
    }

    /// <summary>Shows one of the three dialogs in place of the others.</summary>
    private void Raise(SceneObject dialog)
    {
        foreach (var each in (ReadOnlySpan<SceneObject>)[settings_panel, more_panel, quit_panel])
            each.IsShown = each == dialog;
    }
}
