/*
 * Fills a mission's detail panel and runs the mission list that decides what the panel shows. A
 * selection, whether from a button or from the saved next mission in OnStart, only changes
 * selectedMission; OnFrame then redraws the padlocks, texts, highlight and start button from it.
 * StartMissionDelay shows the loading panel and plays the reload sound before it hands over to
 * StartMissionButton, which checks the mission, sets the router's destination and loads the level.
 */
namespace Torvane.Game;

/// <summary>The texts of a mission's detail panel, which can be filled without a list beside them.</summary>
public class MissionHandlerChapter2 : Component
{
    public required Label missionName { get; init; }
    public required Label missionDetails { get; init; }
    public required Label mainObjective { get; init; }
    public required Label cashReward { get; init; }
    public required Label goldReward { get; init; }
    public required Label energyRequired { get; init; }
    public required Label weaponRequired { get; init; }

    /// <summary>
    /// Title, briefing and objective come from the entry, while rewards, energy and weapon are the
    /// same fixed texts for every mission.
    /// </summary>
    public void Describe(MissionEntry mission)
    {
        (missionName.Text, missionDetails.Text) = (mission.Title, mission.Briefing);
        mainObjective.Text = mission.Objective;
        (cashReward.Text, goldReward.Text) = (MissionCard.Cash, MissionCard.Gold);
        (energyRequired.Text, weaponRequired.Text) = ("1", "Tier 2 Weapon Required");
    }
}

/// <summary>The chapter's mission list. Any mission can be read about, and an opened one started.</summary>
public sealed partial class RegionSelection : MissionHandlerChapter2
{
    public const float StartDelay = 2.5f;

    private static readonly SavedFlags Opened = new(SavedKeys.MissionOpened, MissionCatalogue.Count);
    private static readonly Colour Unselected = Colour.Hex(0x969696);

    /// <summary>The list has been scrolled to its first selection. After that the player moves it.</summary>
    private bool listPlaced;

    /// <summary>From 1. Any number that is no mission's shows nothing and starts nothing.</summary>
    public static int selectedMission { get; private set; }

    /// <summary>The faces of the buttons, from mission 1.</summary>
    public required IReadOnlyList<Picture> missions { get; init; }

    /// <summary>The padlocks, from mission 2.</summary>
    public required IReadOnlyList<SceneObject> locks { get; init; }
    public required ScrollView listScroll { get; init; }
    public required Button startMissionButton { get; init; }

    public required SceneObject levelsObject { get; init; }
    public required SceneObject mainmenu { get; init; }
    public required SceneObject mainObject { get; init; }
    public required SceneObject Shoppenal { get; init; }
    public required SceneObject noEnergyPanel { get; init; }

    public required SceneObject loadingPanel { get; init; }
    public required SceneObject loadingImge { get; init; }
    public required SoundSource reloadSource { get; init; }
    public required SoundClip reloadSound { get; init; }
    public float progress { get; private set; }

    /// <summary>
    /// Mission 1 needs no saved flag, so a new player has one to start. The others wait for theirs.
    /// </summary>
    public static bool IsOpened(int mission) => mission == 1 || Opened.IsSet(mission);

    /// <summary>
    /// Keeps the saved current mission in step with the selection. It takes closed missions as
    /// well, and OnFrame then disables the start button for them.
    /// </summary>
    public void Select(int mission) => Store.SetInt(SavedKeys.CurrentMission, selectedMission = mission);

    public void StartMissionDelay() => Run(StartAfterReload());

    public void StartMissionButton()
    {
        AdBanner.InScene?.HideBanner();
        // A number without a mission ends here, before the router's destination is touched.
        if (MissionCatalogue.Find(selectedMission) is null)
            return;

        MainMenuScript.leveltoload = 1;
        LoadAsync(ScenePositions.ChapterLevel);
    }

    public void Backbutton()
    {
        Shoppenal.IsShown = mainObject.IsShown = true;
        mainmenu.IsShown = levelsObject.IsShown = false;
    }

    public void EnergyBack() => noEnergyPanel.Hide();

    public void LoadAsync(int position) =>
        Run(CoveredLoad.Of(position, done => progress = done, loadingPanel, loadingImge));

    protected override void OnStart()
    {
        selectedMission = Store.GetInt(SavedKeys.NextMission);
        // Mission 1 goes through Select so that CurrentMission is saved too, because the hub
        // leaves that value alone when it puts NextMission back to 1. Other numbers are selected
        // here without being saved.
        if (selectedMission == 1)
            Mission01();
        Time.Scale = 1;
    }

    protected override void OnFrame()
    {
        CoveredLoad.Spin(loadingImge);
        // The padlocks start at mission 2, so locks[0] belongs to mission 2 and locks[4] to
        // mission 6. This runs before the return below, so they stay current even when the
        // selection is no mission.
        for (var i = 0; i < locks.Count; i++)
            locks[i].IsShown = !IsOpened(i + 2);
        if (MissionCatalogue.Find(selectedMission) is not { } mission)
            return;

        Describe(mission);
        startMissionButton.CanBeWorked = IsOpened(selectedMission);
        // The faces start at mission 1, so a selection of 4 turns missions[3] white and greys the
        // rest.
        for (var i = 0; i < missions.Count; i++)
            missions[i].Colour = i + 1 == selectedMission ? Colour.White : Unselected;
        // Waits for the first frame with a real mission selected, since the position comes from
        // that mission's entry. Setting it in each frame would undo the player's scrolling.
        if (!listPlaced)
            (listScroll.Value, listPlaced) = (mission.ListPosition, true);
    }

    /// <summary>
    /// The panel goes up before the wait, so the press is answered at once. The mission is looked
    /// up after the delay, so a selection changed in between is the one that starts.
    /// </summary>
    private IEnumerable<Wait> StartAfterReload()
    {
        loadingPanel.Show();
        reloadSource.PlayOnce(reloadSound);
        yield return Wait.Seconds(StartDelay);
        StartMissionButton();
    }
}
