namespace Torvane.Game;

/// <summary>
/// A campaign level's record, on its template's root. This file holds its rules, and what is frozen and marked while
/// the briefing is up.
/// </summary>
public sealed partial class mission_initial_work : Component
{
    /// <summary>The template whose wheels stop with the freeze.</summary>
    private const int CarChase = 16;

    public static mission_initial_work? instance
    {
        get => field.Live();
        private set;
    }

    /// <summary>Only head shots count, and this many are needed.</summary>
    public bool headshot { get; set; }
    public int head_shot_range { get; set; }

    /// <summary>Only running targets may be killed, and this many are needed.</summary>
    public bool running_killing { get; set; }
    public int running_killing_number { get; set; }

    /// <summary>Only this many shots are allowed.</summary>
    public bool bullet_check { get; set; }
    public int bullets_check_number { get; set; }

    /// <summary>The character of this name must be shot in the head.</summary>
    public bool head_shot_char_specfic { get; set; }
    public string head_shot_char_name { get; set; } = "";

    /// <summary>This score must be reached.</summary>
    public bool score_based_level_check { get; set; }
    public int score_required_val { get; set; }

    /// <summary>A miss shows the lost-bullet image.</summary>
    public bool show_bullet_lost_img { get; set; }

    /// <summary>Hidden while the level is frozen.</summary>
    public List<SceneObject> objects_of_levels { get; init; } = [];

    /// <summary>Stilled while the level is frozen. The first child of each is its off-screen indicator.</summary>
    public List<SceneObject> humans { get; init; } = [];
    public SceneObject? tyrelvl17_1 { get; set; }
    public SceneObject? tyrelvl17_2 { get; set; }

    /// <summary>The level tracks its targets with indicators.</summary>
    public bool indicator_bool { get; set; }

    /// <summary>A slot for each tracked character, filled when play begins: they are the first of <see cref="humans"/>.</summary>
    public SceneObject?[] indicator { get; set; } = [];

    /// <summary>The briefing marks the heads that must be shot, with these objects.</summary>
    public bool show_headshot_indicator_check { get; set; }
    public List<SceneObject> head_shot_indicators { get; init; } = [];

    /// <summary>The level is not frozen.</summary>
    public bool disable_enable_bool { get; private set; } = true;

    public bool IsScoreReached => Store.GetInt(SavedKeys.TotalScore) >= score_required_val;
    public bool IsNamedTargetShot => Store.GetText(SavedKeys.Person) == head_shot_char_name;

    /// <summary>Freezes the level.</summary>
    public void initial_behaviours() => SetRunning(false);

    /// <summary>Lets the level run again.</summary>
    public void initial_behaviours_redo() => SetRunning(true);

    public void headshot_indicator_show() => MarkHeads(true);

    public void headshot_indicator_hide() => MarkHeads(false);

    /// <summary>Starts tracking the targets. The tutorial shows their indicators only at its aiming step.</summary>
    public void indicator_work_fun()
    {
        if (!indicator_bool)
            return;

        TakeIndicators(show: Progress.Template != 0 || Progress.HasWonTutorial);
        TargetTracker.Instance?.StartTracking();
    }

    public void turn_on_indicator_for_tutorialvl1()
    {
        if (indicator_bool)
            TakeIndicators(show: true);
    }

    public void turn_off_indicator_for_alllevels()
    {
        if (indicator_bool)
            TargetTracker.Instance?.StopTracking();
    }

    protected override void OnStart() => instance = this;

    private void SetRunning(bool running)
    {
        foreach (var item in objects_of_levels)
            item.IsShown = running;
        foreach (var human in humans)
        {
            human.Get<Animator>()?.Enabled = running;
            human.Get<Navigator>()?.Enabled = running;
        }
        if (Progress.Template == CarChase)
        {
            tyrelvl17_1?.Get<RotateTyre>()?.Enabled = running;
            tyrelvl17_2?.Get<RotateTyre>()?.Enabled = running;
        }
        disable_enable_bool = running;
        headshot_indicator_hide();
    }

    private void MarkHeads(bool shown)
    {
        if (!show_headshot_indicator_check)
            return;

        foreach (var marker in head_shot_indicators)
            marker.IsShown = shown;
    }

    private void TakeIndicators(bool show)
    {
        for (var i = 0; i < indicator.Length; i++)
        {
            indicator[i] = humans.ElementAtOrDefault(i)?.Child(0);
            if (show)
                indicator[i]?.Show();
        }
    }
}
