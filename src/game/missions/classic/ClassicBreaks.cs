namespace Torvane.Game;

/// <summary>What interrupts a classic level: the stillness of its pause and its result, and the buttons that leave it.</summary>
public sealed class ClassicBreaks : Component
{
    public required pause_game Pause { get; init; }
    public required level_failed_complete End { get; init; }

    /// <summary>Left running, it would start the clock again under a result.</summary>
    public required Stealth_recovery Breath { get; init; }

    public void Retry() => Leave(SceneNames.ClassicLevel);

    public void NextLevel()
    {
        Store.SetInt(SavedKeys.LevelNum, Math.Min(ClassicProgress.Level + 1, ClassicProgress.LastLevel));
        Retry();
    }

    public void Menu() => Leave(SceneNames.ClassicMenu);

    public void LevelList()
    {
        Pause.level_panel_scene();
        Menu();
    }

    public void Armoury()
    {
        Pause.Gun_up_scene();
        Menu();
    }

    protected override void OnLateFrame()
    {
        Breath.Enabled = !End.temp;

        // Most of these levels run against a clock, and the pause menu by itself would let it run.
        if (Pause.PauseFlag)
            Time.Scale = 0;
    }

    private void Leave(string scene)
    {
        Breath.Enabled = false;
        Pause.resume_game();
        Scenes.Load(scene);
    }
}
