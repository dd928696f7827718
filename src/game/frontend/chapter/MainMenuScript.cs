/*
 * Runs the chapter's hub. OnStart loads the saved volume and sensitivity into the sliders, starts
 * the connection check, picks the first panel and settles the current mission. OnFrame then
 * redraws the card, level, experience and wallets from the Store, so a value saved elsewhere shows
 * up without a call to the hub. ApplySettings writes the sliders back to the Store in each frame,
 * which is why they must hold the saved values before the first frame runs.
 */
namespace Torvane.Game;

/// <summary>The chapter's hub: the next mission's card, the player's level and wallets, and the settings.</summary>
public sealed partial class MainMenuScript()
    : ChapterBar(EnergyOffer.ForCash(1, upTo: 8), EnergyOffer.ForGold(1, upTo: 9))
{
    private const double ResolutionShare = 0.9;
    private const float BarPerMission = 0.034f;

    /// <summary>Where the loading router should lead.</summary>
    public static int leveltoload;

    /// <summary>1 low, 2 medium, 3 high.</summary>
    public static int qualityLevel;
    public static float sensitivity;

    /// <summary>The resolution has been lowered in this run of the game.</summary>
    private static bool res;

    public required SceneObject mainObject { get; init; }
    public required SceneObject levelsPanel { get; init; }
    public required SceneObject GunselectionPenal { get; init; }
    public required SceneObject Gun3d { get; init; }

    public required Label primaryTitle { get; init; }
    public required Label missionNumber { get; init; }
    public required Label ObjectiveText { get; init; }
    public required Label cashReward { get; init; }
    public required Label goldReward { get; init; }
    public required Picture missionBar { get; init; }

    public required Label experienceText { get; init; }
    public required Picture xpBar { get; init; }
    public required Label cash { get; init; }
    public required Label gold { get; init; }
    public required Button getEnergyButton { get; init; }

    public required Slider volumeBar { get; init; }
    public required Slider sensitivitybar { get; init; }

    /// <summary>The marks of low, medium and high quality, of which one is lit.</summary>
    public required IReadOnlyList<SceneObject> qualityLevels { get; init; }

    /// <summary>
    /// Stores the level and sets qualityLevel in one step. The display itself changes when
    /// ApplySettings next runs.
    /// </summary>
    protected override void ChooseQuality(int level) => ChapterSettings.SaveQuality(level);

    protected override void OnStart()
    {
        (Time.Scale, Audio.Paused) = (1, false);
        volumeBar.Value = ChapterSettings.SavedVolume;
        Audio.Volume = volumeBar.Value;
        sensitivitybar.Value = Store.GetFloat(SavedKeys.Sensitivity, ChapterSettings.UsualSensitivity);
        Run(CheckConnection());
        ShowFirstPanel();
        LowerResolutionOnce();

        if (Store.GetInt(SavedKeys.WelcomeTaken) == 1)
            welcomePanel.Object.Hide();
        // A number up to the catalogue's count becomes the current mission. A number past it puts
        // NextMission back to 1 and leaves CurrentMission as it was.
        if (Store.GetInt(SavedKeys.NextMission) is <= MissionCatalogue.Count and var next)
            Store.SetInt(SavedKeys.CurrentMission, next);
        else
            Store.SetInt(SavedKeys.NextMission, 1);

        // The hub always opens at high quality: a lower choice lasts until it opens again.
        HighQuality();
    }

    protected override void OnFrame()
    {
        ShowCard(Store.GetInt(SavedKeys.NextMission));
        if (Controls.KeyPressed(Key.H))
            Store.Wipe();

        getEnergyButton.CanBeWorked = Store.GetInt(SavedKeys.Energy) < EnergyOffer.Full;
        // Comes before the bar because it works out maxXpPoints from the level. At level 5 that is
        // 20 * 5 = 100, and at level 25 it is 20 * 26 = 520.
        MaxXpHandler();
        experienceText.Show($"Level {Store.GetInt(SavedKeys.XpLevel)}");
        // Below level 1 maxXpPoints may be 0, and the floor of 1 keeps the bar's range from being
        // empty.
        xpBar.Fill = Maths.Fraction(0, Math.Max(1, maxXpPoints), Store.GetInt(SavedKeys.Xp));
        gold.Show(SpinningRewardSystem.AsShown(SavedKeys.Gold));
        cash.Show(SpinningRewardSystem.AsShown(SavedKeys.Cash));
        ApplySettings();
    }

    private static void LowerResolutionOnce()
    {
        if (res)
            return;

        // The flag is static, so it outlasts the hub and the reduction is asked for once in a run.
        // A display of 1920 by 1080 asks for 1728 by 972; repeating that on each visit could
        // shrink it again from the lowered size.
        res = true;
        Display.RequestResolution(
            (int)Math.Round(Display.Width * ResolutionShare),
            (int)Math.Round(Display.Height * ResolutionShare)
        );
    }

    /// <summary>A player who comes from a won mission lands on the mission list.</summary>
    private void ShowFirstPanel()
    {
        GunselectionPenal.IsShown = Gun3d.IsShown = !General.nextBool;
        if (General.nextBool)
            PlayFunction();
        else
            levelsPanel.Hide();
        // Cleared only after the reads above have used it. Left set, it would open the mission
        // list on the next visit as well.
        General.nextBool = false;
    }

    private void ShowCard(int number)
    {
        // A number without a card leaves the texts and the bar as they were.
        if (MissionCard.Find(number) is not { } card)
            return;

        (primaryTitle.Text, ObjectiveText.Text) = (card.Title, card.Objective);
        (cashReward.Text, goldReward.Text) = (MissionCard.Cash, MissionCard.Gold);
        missionNumber.Show($"{number}/{MissionCatalogue.Count}");
        // Mission 1 leaves the bar empty, mission 2 fills 0.034 and mission 16 fills 0.51. The
        // last is set to 1 outright, since 29 steps would stop at 0.986.
        missionBar.Fill = number == MissionCatalogue.Count ? 1 : (number - 1) * BarPerMission;
    }

    private void ApplySettings()
    {
        Store.SetFloat(SavedKeys.Volume, Audio.Volume = volumeBar.Value);
        ChapterSettings.ApplyQuality();
        // Levels count from 1 and the marks from 0, so level 3 lights the mark at index 2. Any
        // other level leaves the marks alone.
        if (qualityLevel is >= 1 and <= 3)
            qualityLevels.ShowOnly(qualityLevel - 1);
        Store.SetFloat(SavedKeys.Sensitivity, sensitivity = sensitivitybar.Value);
    }
}
