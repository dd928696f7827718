namespace Torvane.Game;

/// <summary>The arcade's menu: from its main panel to the chapters, a chapter's levels, and the chosen level.</summary>
public sealed class levelSelection : Component
{
    public const double LoadingSeconds = 3;

    public required SceneObject main;

    /// <summary>The chapter panel.</summary>
    public required SceneObject mission;

    /// <summary>The level panel, which lies over the chapter panel.</summary>
    public required SceneObject levelsel;
    public required SceneObject SoundOn;
    public required SceneObject SoundOff;

    /// <summary>The loading cover.</summary>
    public required SceneObject loding;

    /// <summary>The level buttons. The first keeps the state that the scene gave it.</summary>
    public required IReadOnlyList<Button> b;

    /// <summary>The chapter buttons. The first keeps the state that the scene gave it.</summary>
    public required IReadOnlyList<Button> mis;

    /// <summary>Each chapter's page of the level panel.</summary>
    public required IReadOnlyList<SceneObject> level;

    public void Play() => (main.IsShown, mission.IsShown) = (false, true);

    public void BackMission() => (mission.IsShown, levelsel.IsShown) = (true, false);

    public void BackMain() => (main.IsShown, mission.IsShown) = (true, false);

    public void MissionLevel(int a)
    {
        level.ShowOnly(a);
        levelsel.Show();
    }

    public void setlevel(int a)
    {
        Store.SetInt(SavedKeys.ArcadeLevel, a);
        loding.Show();

        // The wait behind the cover is put to use, so that the picture never freezes.
        var load = Scenes.LoadInBackground(SceneNames.ArcadeLevel, held: true);
        After(LoadingSeconds, () => load.Held = false);
    }

    public void SoundOnn() => (SoundOff.IsShown, SoundOn.IsShown, Audio.Volume) = (false, true, 1);

    public void SoundOf() => (SoundOn.IsShown, SoundOff.IsShown, Audio.Volume) = (false, true, 0);

    public void RateUs() => Links.RateArcadeProduct();

    public void MoreDev() => Links.MoreGamesByName();

    protected override void OnCreate()
    {
        var onChapters = PauseGame.IsNextLevelButtonClick;
        PauseGame.IsNextLevelButtonClick = false;
        (main.IsShown, mission.IsShown, levelsel.IsShown) = (!onChapters, onChapters, false);
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        var highestOpen = Store.GetInt(SavedKeys.MissionCheck);
        for (var i = 1; i < b.Count; i++)
            b[i].CanBeWorked |= i < highestOpen;
        for (var chapter = 1; chapter < mis.Count; chapter++)
            mis[chapter].CanBeWorked |= highestOpen > chapter * GamePlay.GroupSize;
    }
}
