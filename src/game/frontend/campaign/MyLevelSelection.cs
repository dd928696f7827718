using System.Globalization;

namespace Torvane.Game;

/// <summary>The campaign's level list: it colours the levels by progress, keeps the selection and starts a level.</summary>
public sealed partial class MyLevelSelection : Component
{
    /// <summary>The missions after this one have extra rules, and a theme of their own.</summary>
    public const int LastPlainMission = 35;

    /// <summary>The scroll bar's value for up to so many cleared levels.</summary>
    private static readonly (int Cleared, float Value)[] ScrollBands =
    [
        (5, 0),
        (12, 0.1425f),
        (18, 0.297108f),
        (25, 0.4342858f),
        (31, 0.567756f),
        (37, 0.7141544f),
        (43, 0.8500826f),
        (int.MaxValue, 0.992302f),
    ];

    private DateTime gift;
    private Scheduled? loader;

    public static MyLevelSelection? instance
    {
        get => field.Live();
        private set;
    }

    public required Colour cleared_color { get; init; }
    public required Colour locked_color { get; init; }
    public required Colour mission_toplay_color { get; init; }

    /// <summary>The colour of the highlights.</summary>
    public required Colour white_color { get; init; }
    public required IReadOnlyList<Picture> Levels { get; init; }
    public required IReadOnlyList<Button> LevelBtn { get; init; }

    /// <summary>A highlight for each level, which pulses while the level is selected.</summary>
    public required IReadOnlyList<Animator> LevelButtonsToBeAnimate { get; init; }
    public required AnimatedText MissionDes { get; init; }
    public required ScrollView ScrollBarOfLevels { get; init; }

    // Arrows for the list, which are kept hidden since it scrolls.
    public SceneObject? LeftButton { get; init; }
    public SceneObject? RightButton { get; init; }

    public required Picture mission_desp_frame_orignal { get; init; }
    public required Sprite mission_desp_frame1 { get; init; }
    public required Sprite mission_desp_frame2 { get; init; }
    public required Label mission_statment_text { get; init; }
    public required Colour normal_level_color_heading { get; init; }
    public required Colour special_level_color_heading { get; init; }

    /// <summary>A note for the first half of the campaign.</summary>
    public required Label Rtime { get; init; }

    public required SceneObject LoadingCamera { get; init; }
    public required SceneObject main_canvas { get; init; }
    public required SceneObject loading_canvas { get; init; }
    public required Label _loading_percentage { get; init; }
    public required Picture _loading_bar { get; init; }
    public required Template ClickSound { get; init; }

    public DateTime Gift
    {
        get => gift;
        set
        {
            gift = value;
            SavedDates.SaveGift(value);
        }
    }

    /// <summary>Selects a mission by its number, from 1.</summary>
    public void SelectMission(int n)
    {
        Store.SetInt(SavedKeys.LevelNum, n);
        for (var i = 0; i < LevelButtonsToBeAnimate.Count; i++)
            LevelButtonsToBeAnimate[i].SetFlag(AnimatorParameters.Highlighted, n == i + 1);

        (mission_statment_text.Colour, mission_desp_frame_orignal.Sprite) =
            n > LastPlainMission
                ? (special_level_color_heading, mission_desp_frame2)
                : (normal_level_color_heading, mission_desp_frame1);
        if (Progress.LevelsCleared == 25 && Store.GetInt(SavedKeys.Settime10) == 0)
            Store.SetInt(SavedKeys.Settime10, 1);
    }

    /// <summary>Shows only the highlight of this mission number.</summary>
    public void LevelAnimate(int a)
    {
        for (var i = 0; i < LevelButtonsToBeAnimate.Count; i++)
            LevelButtonsToBeAnimate[i].Object.IsShown = a == i + 1;
    }

    public void SetScrollBar() =>
        ScrollBarOfLevels.Value = Array.Find(ScrollBands, static band => Progress.LevelsCleared <= band.Cleared).Value;

    /// <summary>The play button.</summary>
    public void gameplay()
    {
        ClickSound.Spawn();
        AdBanner.InScene?.HideBanner();
        Get<MainMenu>()?.Top_Bar.Hide();
        if (Progress.IsNewPlayer)
            Progress.SelectLevel(0);
        else if (Store.GetInt(SavedKeys.User) == 1)
            Progress.SelectLevel(MissionDes.stringIndex);

        LoadingCamera.Show();
        main_canvas.Hide();
        loading_canvas.Show();
        if (Store.GetFloat(SavedKeys.Sound) == 1)
            Audio.Volume = 0;
        loader?.Stop();
        After(1.5, loading_delay);
    }

    /// <summary>Loads the gameplay scene in the background, behind the loading bar.</summary>
    public void _start_loading() => loader = Run(_change_scene());

    public void ClosePopup()
    {
        if (Store.GetInt(SavedKeys.PopupClosings) is 0 or 1)
            Store.AddInt(SavedKeys.PopupClosings, 1);
    }

    public void show_ad_lvlsec_fun() => Get<MainMenu>()?.Top_Bar.Hide();

    /// <summary>A finished campaign points at its last level, since there is no next one.</summary>
    internal static void KeepProgressInList()
    {
        if (Progress.LevelsCleared == Progress.LevelCount)
            Store.SetInt(SavedKeys.LevelComplete, Progress.LastLevel);
    }

    protected override void OnCreate()
    {
        instance = this;
        KeepProgressInList();
        if (long.TryParse(Store.GetText(SavedKeys.Gift), CultureInfo.InvariantCulture, out var date))
            gift = DateOf(date);
    }

    protected override void OnStart()
    {
        After(0.05, SetScrollBar);
        if (Progress.IsNewPlayer)
            Progress.SelectLevel(0);

        var next = Progress.NextLevel;
        for (var i = 0; i < Levels.Count; i++)
        {
            LevelButtonsToBeAnimate[i].Object.Show();
            LevelButtonsToBeAnimate[i].Get<Picture>()?.Colour = white_color;
            LevelBtn[i].CanBeWorked = i <= next;
            Levels[i].Colour =
                i < next ? cleared_color
                : i > next ? locked_color
                : mission_toplay_color;
        }
        Rtime.Enabled = Progress.LevelsCleared <= 25;
        Advise();
    }

    protected override void OnFrame()
    {
        LeftButton?.Hide();
        RightButton?.Hide();
    }

    private static void loading_delay() => Scenes.Load(ScenePositions.CampaignLevel);

    private static DateTime DateOf(long value)
    {
        try
        {
            return DateTime.FromBinary(value);
        }
        catch (ArgumentException)
        {
            return default;
        }
    }

    private IEnumerable<Wait> _change_scene()
    {
        // The list goes with its scene, so the sequence ends when the load does.
        var load = Scenes.LoadInBackground(ScenePositions.CampaignLevel);
        while (!load.IsDone)
        {
            _loading_bar.Fill = Maths.Approach(_loading_bar.Fill, load.Progress, Time.Delta);
            _loading_percentage.Show($"{_loading_bar.Fill * 100:F0} %");
            yield return Wait.Frame;
        }
    }
}
