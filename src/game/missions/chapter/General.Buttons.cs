/*
 * Pausing, settings, the rating and every way out of a chapter mission are handled here, mostly by
 * changing the global time scale and sound or by loading another scene. Pause drops the volume to
 * 0, while settings pauses the audio and stops time; each has a counterpart that puts things back.
 * The saved volume is the reference for restoring sound, so volume steps are written to the store
 * as well as heard. The ways out save their counters and the next mission before they load a
 * scene.
 */
namespace Torvane.Game;

// What the buttons of the HUD and of the panels do.
public sealed partial class General
{
    private const float FarInPlay = 500;
    private const int NextsPerVideo = 3;

    public SceneObject pauseUi = null!;
    public SceneObject settingsUi = null!;
    public SceneObject rateUsPanel = null!;
    public SceneObject crossPromoPanel = null!;
    public SceneObject[] stars = [];
    public SoundSource? zoomSound;
    public SoundClip? zoomIn;

    public void PauseFunction()
    {
        // Only the live volume drops; the saved one stays, and RestoreSound reads it back on
        // resume.
        Audio.Volume = 0;
        FreezeBehind(pauseUi);
    }

    public void Resumefunction()
    {
        Time.Scale = 1;
        RestoreSound();
        pauseUi.Hide();
        pauserCamera?.Far = FarInPlay;
    }

    public void SettingsFunction() => (Audio.Paused, Time.Scale, settingsUi.IsShown) = (true, 0, true);

    public void SettingsClose() => (Audio.Paused, Time.Scale, settingsUi.IsShown) = (false, 1, false);

    public void SetQualityLevel() => ChapterSettings.ApplyQuality();

    public void LowQuality() => ChapterSettings.SaveQuality(1);

    public void MediumQuality() => ChapterSettings.SaveQuality(2);

    public void HighQuality() => ChapterSettings.SaveQuality(3);

    public void IncreaseVolume() => StepVolume(1);

    public void DecreaseVolume() => StepVolume(-1);

    public void ZoomSoundPlay() => zoomSound?.PlayOnce(zoomIn);

    /// <summary>Sinks the HUD below every other canvas while a panel is up.</summary>
    public void CanvasCheck() =>
        thisCanvas.StackOrder = pauseUi.IsActive || failedUi.IsActive || completePanel.IsActive ? -1 : 0;

    public void NextFunction()
    {
        lOADING.Show();
        // The count is stored, so it carries over between missions. From 0, the first two presses
        // take the other branch, and the third reaches 3, shows the video and starts again at 0.
        if (Store.AddInt(SavedKeys.AdCountWin, 1) >= NextsPerVideo)
        {
            AdRewarded.Instance?.ShowVideoAds(RewardTypes.Nothing);
            Store.SetInt(SavedKeys.AdCountWin, 0);
        }
        else if (missionNumber != 1)
            AdRewarded.Instance?.ShowInterstial();

        AdBanner.InScene?.ShowBanner();
        nextBool = true;
        // After the last mission the saved number stays as it is, so it is not moved past the end
        // of the catalogue.
        if (missionNumber != MissionCatalogue.Count)
            Store.SetInt(SavedKeys.CurrentMission, missionNumber + 1);
        MainMenuScript.leveltoload = 4;
        Scenes.Load(ScenePositions.ChapterMenu);
    }

    public void MainMenuScriptFunction()
    {
        // The pause and fail panels silence the listener, and the next scene would inherit that.
        Enabled = false;
        RestoreSound();
        AdInter.InScene?.ShowInst();
        MainMenuScript.leveltoload = 3;
        Scenes.Load(ScenePositions.Splash);
        AdBanner.InScene?.ShowBanner();
    }

    public void RestartFunction()
    {
        AdInter.InScene?.ShowInst();
        RestartButton();
    }

    public void RestartButton() => Scenes.Load(Scenes.ActivePosition);

    /// <summary>Plays the mission again for one energy.</summary>
    public void StartNextMission()
    {
        // With no energy the press does nothing; with 1, the store drops to 0 and the scene
        // reloads.
        if (Store.GetInt(SavedKeys.Energy) < 1)
            return;

        Store.AddInt(SavedKeys.Energy, -1);
        RestartButton();
    }

    public void OnStar1() => Run(waitRate(1));

    public void OnStar2() => Run(waitRate(2));

    public void OnStar3() => Run(waitRate(3));

    public void OnStar4() => Run(waitRate(4));

    public void OnStar5() => Run(waitRate(5));

    public void OnCrossPromo() => crossPromoPanel.Hide();

    public void OnClosePromo() => crossPromoPanel.Hide();

    /// <summary>
    /// Undoes both ways of silencing, the paused audio and the zero volume, whichever was used.
    /// </summary>
    private static void RestoreSound() => (Audio.Paused, Audio.Volume) = (false, ChapterSettings.SavedVolume);

    // Saved, or the next pause would undo it.
    private static void StepVolume(int steps)
    {
        // The step comes first, because the next line saves whatever Audio.Volume then holds.
        ChapterSettings.StepVolume(steps);
        Store.SetFloat(SavedKeys.Volume, Audio.Volume);
    }

    /// <summary>
    /// A count of 2 shows the first two stars and keeps the panel up for a second, in real time so
    /// that a stopped time scale cannot hold it; 4 or 5 swaps the panels without a wait.
    /// </summary>
    private IEnumerable<Wait> waitRate(int count)
    {
        foreach (var star in stars.Take(count))
            star.Show();
        if (count <= 3)
            yield return Wait.RealSeconds(1);
        rateUsPanel.Hide();
        crossPromoPanel.Show();
    }
}
