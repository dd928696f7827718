/*
 * Swaps the chapter panel with the main menu, keeps its lock, level count and coin label current,
 * and leaves for the loading scene when the chapter is chosen. OnStart fills the labels and then
 * has chackCh2 repeat at an interval of 1, so the lock follows Progress.LevelsCleared without the
 * panel being reopened. On_eneble_chack runs the same check when its object is enabled, which
 * saves the wait for the next repeat.
 */
namespace Torvane.Game;

/// <summary>The chapter panel, which opens the mission chapter once enough of the campaign is cleared.</summary>
public sealed class chapter_Manager : Component
{
    public const int LevelsToUnlock = 15;

    public static chapter_Manager? Instance
    {
        get => field.Live();
        private set;
    }

    public required SceneObject btnlock { get; init; }
    public required SceneObject btnselect { get; init; }
    public required Label leveltxt { get; init; }
    public required Label ch2leveltxt { get; init; }
    public required Label CH_coin_txt { get; init; }
    public required SceneObject Ch_penal { get; init; }

    /// <summary>What the panel takes the place of.</summary>
    public required SceneObject MainMenu { get; init; }
    public required SceneObject Loading { get; init; }

    public void OpenCh() => ShowPanel(true);

    public void CloseCh() => ShowPanel(false);

    public void chackCh2()
    {
        leveltxt.Show($"{Progress.LevelsCleared} /{LevelsToUnlock}");
        // With 14 levels cleared the lock shows, and with 15 the select button does. The lock is
        // derived from the button, so exactly one of the two is shown.
        btnselect.IsShown = Progress.LevelsCleared >= LevelsToUnlock;
        btnlock.IsShown = !btnselect.IsShown;
    }

    public void ChapterTow()
    {
        Loading.Show();
        Scenes.Load(SceneNames.Loading);
        if (Store.GetInt(SavedKeys.CurrentMission) == 1)
            AdBanner.InScene?.HideBanner();
    }

    protected override void OnStart()
    {
        Loading.Hide();
        // The first panel to start keeps the place. A later one takes it only when Instance reads
        // as null.
        Instance ??= this;
        CH_coin_txt.Show(CampaignWallet.Counted);
        ch2leveltxt.Show($"{Store.GetInt(SavedKeys.CurrentMission)} /45");
        chackCh2();
        Every(1, chackCh2, firstAfter: 0.01);
    }

    private void ShowPanel(bool shown)
    {
        (Ch_penal.IsShown, MainMenu.IsShown) = (shown, !shown);
        CH_coin_txt.Show(CampaignWallet.Counted);
    }
}

/// <summary>Brings the chapter's lock up to date each time that its object is shown.</summary>
public sealed class On_eneble_chack : Component
{
    protected override void OnEnable() => Scene.Find<chapter_Manager>()?.chackCh2();
}
