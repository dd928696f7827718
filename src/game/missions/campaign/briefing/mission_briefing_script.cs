namespace Torvane.Game;

/// <summary>
/// Starts a campaign level: it makes the level from its template, puts the player on his perch, and holds play behind
/// the briefing until the player closes it.
/// </summary>
public sealed partial class mission_briefing_script : Component
{
    private const int PlayerStartChild = 2;
    private const double FreezeAfter = 2;

    public static mission_briefing_script? instance
    {
        get => field.Live();
        private set;
    }

    /// <summary>The level that is being played.</summary>
    public SceneObject mylevel { get; private set; } = null!;

    /// <summary>Play has not started.</summary>
    public bool briefing_bool { get; private set; } = true;

    /// <summary>Play has started, so the rifle may show its crosshair.</summary>
    public bool gun_cross_hair_bool => !briefing_bool;

    private Scheduled? freeze;

    private mission_initial_work? Record => mylevel.Get<mission_initial_work>();

    /// <summary>Closes the briefing and starts play.</summary>
    public void briefing_panel_off()
    {
        ClickSound.Spawn();
        briefing_panel.Hide();
        HandOverView();
        HandOverControls();

        Gun.ModelInUse?.Play(ClipNames.StartGun);
        Record?.indicator_work_fun();
        if (Progress.IsNewPlayer)
            Get<TutorialLevel>()?.Enabled = true;
        briefing_bool = false;

        freeze?.Stop();
        mission_init_work_redo();
    }

    /// <summary>Freezes the level behind the briefing, and marks the heads that must be shot.</summary>
    public void mission_init_work()
    {
        Record?.initial_behaviours();
        Record?.headshot_indicator_show();
    }

    public void mission_init_work_redo() => Record?.initial_behaviours_redo();

    /// <summary>Two missions are briefed on half the screen.</summary>
    public void camera_single_double_fun()
    {
        if (Progress.Level is not (12 or 41))
            return;

        split_screen_img_lvl13.Show();
        enemy_focus_camera.Viewport = new(-0.5f, 0, 1, 1);
    }

    /// <summary>Leaves for wherever the button pressed before a promotion leads.</summary>
    public void promo_init_fun_hide()
    {
        if (home_promo_pressed)
            Scenes.Load(SceneNames.CampaignMenu);
        if (restart_promo_pressed)
            Scenes.Load(SceneNames.CampaignLevel);
        if (next_promo_pressed)
            Scenes.Load(SceneNames.CampaignMenu);
    }

    protected override void OnCreate()
    {
        instance = this;
        camera_single_double_fun();
        fps_camera.Hide();
        SliderButton?.Hide();
        ZoomSlider.Object.Hide();
        pause_btn.Hide();
        bullet_lost_img.Hide();
        look_touch_pad.Locked = true;

        mylevel = Levels.Nearest(Progress.Template).Spawn();
        if (mylevel.Child(PlayerStartChild) is { } start)
        {
            player.Teleport(start.Position);
            player.Rotation = start.Rotation;
        }
    }

    protected override void OnStart()
    {
        mission_number_text.Text = $"Mission {Progress.Template + 1:00}";
        TargetText.Text = Texts_target.Nearest(Progress.Level);
        TargetText.Object.Show();
        new Typewriter(this).Type(mission_short_briefing, short_briefing_strings.Nearest(Progress.Template));
        new Typewriter(this).Type(mission_detail_briefing, detail_briefing_strings.Nearest(Progress.Template));
        freeze = After(FreezeAfter, mission_init_work);
    }

    private void HandOverView()
    {
        fps_camera.Show();
        enemy_focus_camera.Object.Hide();
        split_screen_img_lvl13.Hide();
        GunViewCamera.Show();
    }

    /// <summary>In a new player's first level, the tutorial hands the controls over one at a time.</summary>
    private void HandOverControls()
    {
        if (Progress.IsReturningPlayer)
            pause_btn.Show();
        ZoomSlider.CanBeWorked = true;
        if (Progress.IsTutorialRun)
            return;

        ZoomSlider.Object.Show();
        look_touch_pad.Locked = false;
    }
}
