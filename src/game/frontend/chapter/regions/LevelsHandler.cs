/*
 * Runs the region screen, where a level is picked, described and, if its demands are met, started.
 * Select sets levelNumber and calls ShowTexts, which fills the labels and also stores the energy
 * and experience level that NextButton tests later. OnFrame equips the rifle for the level's tier
 * and redraws the first region's marks and lock. The level number is static, so it outlasts the
 * screen, while the region is read from Region.Selected whenever it is needed.
 */
namespace Torvane.Game;

/// <summary>
/// The region screen. Only the first region's levels can be started. For as long as it runs, it equips the rifle that
/// suits the selected level.
/// </summary>
public sealed partial class LevelsHandler : Component
{
    private const string StationScene = "Station";
    private const int LevelsPerTier = 5;

    /// <summary>
    /// Copied from the level by ShowTexts, along with xpLevelRequired, and 0 until that has
    /// happened. The labels show the level's EnergyShown and XpLevelShown instead, so changing
    /// those does not change what NextButton tests.
    /// </summary>
    private int energyToDeduct;
    private int xpLevelRequired;

    /// <summary>The first region's texts have been shown in <see cref="StationScene"/>.</summary>
    private bool stationShown;

    /// <summary>The selected level, from 1. It is 0 until one has been selected in this run of the game.</summary>
    public static int levelNumber { get; private set; }

    /// <summary>One for each region, in order.</summary>
    public required IReadOnlyList<SceneObject> backdrops { get; init; }
    public required Label regionTitleText { get; init; }
    public required Label numberOfLevels { get; init; }
    public required Label missionText { get; init; }
    public required Label descriptionText { get; init; }
    public required Label mainObjective { get; init; }
    public required Label cashReward { get; init; }
    public required Label goldReward { get; init; }
    public required Label energyRequired { get; init; }
    public required Label xpRequired { get; init; }
    public required Label weaponRequired { get; init; }

    // Three marks for each level of the first region.
    public required IReadOnlyList<SceneObject> region1Selected { get; init; }
    public required IReadOnlyList<SceneObject> region1Unlocked { get; init; }
    public required IReadOnlyList<SceneObject> region1Locked { get; init; }

    /// <summary>The start button.</summary>
    public required Button nextButton { get; init; }
    public required SceneObject lockedImage { get; init; }
    public required SceneObject errorPanel { get; init; }
    public required Label errorText { get; init; }
    public required SceneObject getEnergyPanel { get; init; }
    public required SceneObject loadingPanel { get; init; }
    public required SceneObject loadingImage { get; init; }
    public float progress { get; private set; }

    /// <summary>
    /// Levels 1 to 5 give tier 1, 6 to 10 tier 2 and 11 to 15 tier 3: level 6 is (6 - 1) / 5 + 1 =
    /// 2 in whole numbers. Level 0, before any selection, also gives 1.
    /// </summary>
    private static int Tier => Math.Max(0, levelNumber - 1) / LevelsPerTier + 1;

    /// <summary>Shows the saved region, as when the screen opens.</summary>
    public void ShowRegion()
    {
        var region = Region.Selected;
        // The Camp gets its start button and lock set here and keeps its texts as they were. A
        // later Select fills them.
        if (region == Region.Camp)
            ShowLock(Region.Camp);
        else
            ShowTexts(region);

        if (region is not null)
        {
            regionTitleText.Text = region.Title;
            // Saved regions count from 1 and the backdrops from 0.
            backdrops.ShowOnly(Store.GetInt(SavedKeys.SelectedRegion) - 1);
        }
        // Only adds padlocks: one that is already shown stays, and MarkFirstRegion takes it off
        // once the level is open. Level 1 is left out.
        for (var level = 2; level <= Region.TrainYard.Levels.Count; level++)
            region1Locked[level - 1].IsShown |= !Region.TrainYard.IsOpen(level);
    }

    public void Select(int level)
    {
        var region = Region.Selected;
        // The buttons run to 15, so a press beyond the Ship's last level selects that last level.
        // Other regions keep the number as pressed.
        levelNumber = region == Region.Ship ? Math.Min(level, Region.Ship.Levels.Count) : level;
        ShowTexts(region);
    }

    public void LevelNextButton()
    {
        // With no region selected the comparison with null is false, so the press does nothing, as
        // it also does at the region's last level.
        if (levelNumber < Region.Selected?.Levels.Count)
            Select(levelNumber + 1);
    }

    public void LevelPreviousButton()
    {
        if (levelNumber > 1)
            Select(levelNumber - 1);
    }

    public void LockPrefsForShip() => ShowLock(Region.Ship);

    /// <summary>Starts the selected level, or says what it lacks.</summary>
    public void NextButton()
    {
        // Both requirements are those of the level that ShowTexts last described. Experience and
        // energy share one message, and the rifle is tested only when both suffice.
        if (Store.GetInt(SavedKeys.XpLevel) < xpLevelRequired || Store.GetInt(SavedKeys.Energy) < energyToDeduct)
            Refuse(
                "YOUR <color=orange>EXPERIENCE LEVEL</color> IS NOT HIGH ENOUGH OR YOUR <color=orange>LOW ON ENERGY</color> TO START THIS MISSION !!!"
            );
        else if (ChapterRifle.Equipped != Tier)
            Refuse($"YOU MUST SELECT <color=orange>TIER {Tier} WEAPON</color> TO PLAY THIS MISSION !!!");
        else if (Region.Selected == Region.TrainYard)
        {
            // Paid only after the tests have passed, so a refusal costs nothing and the energy
            // cannot fall below zero here: 3 held and 2 needed leaves 1.
            Store.AddInt(SavedKeys.Energy, -energyToDeduct);
            Store.SetInt(SavedKeys.RegionLevel, levelNumber);
            MainMenuScript.leveltoload = 6;
            Scenes.Load(ScenePositions.ChapterLevel);
        }
    }

    /// <summary>
    /// The level is static, so without the reset to 1 the next visit would open on the one left
    /// here.
    /// </summary>
    public void backbutton()
    {
        (levelNumber, MainMenuScript.leveltoload) = (1, 2);
        Run(CoveredLoad.Of(ScenePositions.CampaignLevel, done => progress = done, loadingPanel, loadingImage));
    }

    public void CloseError() => errorPanel.Hide();

    public void GetEnergyButton() => getEnergyPanel.Show();

    public void CloseGetEnergyButton() => getEnergyPanel.Hide();

    protected override void OnStart() => ShowRegion();

    /// <summary>
    /// The rifle is set again in each frame, so a different choice does not last while this screen
    /// runs. At level 3 it is tier 1. At level 8 it is tier 2 if owned; otherwise the equipped
    /// rifle stays, and NextButton refuses the start if its tier does not match.
    /// </summary>
    protected override void OnFrame()
    {
        // The first tier's last level leaves the rifle as it is.
        if (levelNumber < LevelsPerTier || (Tier > 1 && ChapterRifle.IsOwned(Tier)))
            ChapterRifle.Equipped = Tier;

        if (Scenes.ActiveName == StationScene && !stationShown)
        {
            stationShown = true;
            if (Region.Selected == Region.TrainYard)
                ShowTexts(Region.TrainYard);
        }
        // Refreshed in each frame, so a new selection moves the marks and the lock without Select
        // having to touch them.
        if (Region.Selected == Region.TrainYard)
            MarkFirstRegion();
        CoveredLoad.Spin(loadingImage);
    }

    private void Refuse(string why) => (errorText.Text, errorPanel.IsShown) = (why, true);

    private void ShowTexts(Region? region)
    {
        // Returns before anything is changed, so the labels and the stored requirements go on
        // describing the same level.
        if (region is null || !region.Has(levelNumber))
            return;

        var level = region.Levels[levelNumber - 1];
        numberOfLevels.Show($"{levelNumber} / {region.Levels.Count}");
        (missionText.Text, descriptionText.Text) = (level.Title, level.Description);
        (mainObjective.Text, weaponRequired.Text) = (level.Objective, level.Weapon);
        cashReward.Show(level.Cash);
        goldReward.Show(level.Gold);
        energyRequired.Show(level.EnergyShown);
        xpRequired.Show(level.XpLevelShown);
        (energyToDeduct, xpLevelRequired) = (level.Energy, level.XpLevel);
    }

    private void ShowLock(Region region)
    {
        if (!region.Has(levelNumber))
            return;

        // The lock picture is the opposite of the start button, so one value decides both. A level
        // that the region does not have leaves them as they were.
        nextButton.CanBeWorked = region.IsOpen(levelNumber);
        lockedImage.IsShown = !nextButton.CanBeWorked;
    }

    private void MarkFirstRegion()
    {
        ShowLock(Region.TrainYard);
        for (var i = 0; i < Region.TrainYard.Levels.Count; i++)
        {
            var (isOpen, isSelected) = (Region.TrainYard.IsOpen(i + 1), i + 1 == levelNumber);
            // A closed level that is not selected keeps its marks, as ShowRegion has already shown
            // its padlock. A closed level that is selected shows the padlock alone, and an open
            // one shows either its selected or its unlocked mark.
            if (!isOpen && !isSelected)
                continue;

            region1Locked[i].IsShown = !isOpen;
            region1Selected[i].IsShown = isOpen && isSelected;
            region1Unlocked[i].IsShown = isOpen && !isSelected;
        }
    }
}
