namespace Torvane.Game;

/// <summary>The pause menu. A pause takes the controls and mutes the sound, but the level goes on behind it.</summary>
public sealed partial class pause_game : Component
{
    public static pause_game? instance
    {
        get => field.Live();
        private set;
    }

    public required Canvas touch_canvas { get; init; }
    public required SceneObject pause_canvas { get; init; }
    public required SceneObject loading_canvas { get; init; }

    /// <summary>Hidden during a pause.</summary>
    public required SceneObject action_Camera { get; init; }
    public required SceneObject top_bar { get; init; }
    public required SceneObject FailPanel { get; init; }
    public required SceneObject CompletePanel { get; init; }

    // The coin counters of the pause, fail and complete panels.
    public required Label coins_text { get; init; }
    public required Label coins_text_fail { get; init; }
    public required Label coins_complete { get; init; }
    public required SceneObject bullets_text { get; init; }

    /// <summary>By rifle number.</summary>
    public required IReadOnlyList<Gun> gun { get; init; }
    public SceneObject? shop { get; init; }
    public SceneObject? later_btn { get; init; }
    public Label? out_of_ammo { get; init; }

    /// <summary>The end screen of a classic level, which notes an outcome a second before its panel shows.</summary>
    public level_failed_complete? ClassicEnd { get; init; }

    public bool PauseFlag { get; private set; }

    /// <summary>A returning player's level is under way, and it is his turn.</summary>
    public bool AnswersPauseKey =>
        Progress.IsReturningPlayer
        && Gun.Active
        && !FailPanel.IsActive
        && !CompletePanel.IsActive
        && GameStat.instance is not { HasEnded: true }
        && ClassicEnd is not { temp: true }
        && mission_briefing_script.instance is not { briefing_bool: true };

    /// <summary>A pause mutes the sound only for a player who has it at full volume.</summary>
    private static bool IsSoundFull => Store.GetFloat(SavedKeys.Sound) == 1;

    public void pause()
    {
        SetPaused(true);
        gun.Nearest(Gun.Held).Zooming = false;
        TargetTracker.Instance?.StopTracking();
    }

    public void resume_game()
    {
        AdBanner.InScene?.HideBanner();
        SetPaused(false);
        Time.Scale = 1;
        TargetTracker.Instance?.StartTracking();
    }

    /// <summary>Gives the player the controls, as the scene's first second ends.</summary>
    public void Instruction_panel()
    {
        Time.Scale = 1;
        action_Camera.Show();
        touch_canvas.Enabled = true;
    }

    public void Shop_show() => shop?.Show();

    public void Shop_close() => shop?.Hide();

    protected override void OnStart()
    {
        instance = this;
        (level_panel, gun_up) = (false, false);
        later_btn?.Hide();
        top_bar.Hide();
        action_Camera.Hide();
        pause_canvas.Hide();
        loading_canvas.Hide();
        ShowCounters(true);
        coins_text_fail.Object.Show();
        coins_complete.Object.Show();
        After(1, Instruction_panel);
    }

    protected override void OnFrame()
    {
        if ((Controls.Pressed(Controls.Pause) || Controls.KeyPressed(Key.Escape)) && AnswersPauseKey)
        {
            if (!PauseFlag)
                pause();
            else if (shop is not { IsActive: true })
                resume_game();
        }

        coins_text.Show(CampaignWallet.Saved);
        coins_text_fail.Show(CampaignWallet.Saved);
        coins_complete.Show(CampaignWallet.Saved);
    }

    private void SetPaused(bool paused)
    {
        PauseFlag = top_bar.IsShown = pause_canvas.IsShown = paused;
        action_Camera.IsShown = touch_canvas.Enabled = !paused;
        if (IsSoundFull)
            Audio.Volume = paused ? 0 : 1;
    }

    private void ShowCounters(bool shown) => bullets_text.IsShown = coins_text.Object.IsShown = shown;
}
