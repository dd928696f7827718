namespace Torvane.Game;

/// <summary>Marks each level of the classic grid as cleared, current or locked. Each list has an entry a level.</summary>
public sealed class unlock_level : ClassicFrontEnd
{
    /// <summary>The two overlays of a locked level.</summary>
    public required IReadOnlyList<SceneObject> lock_btn,
        locked_btn;
    public required IReadOnlyList<SceneObject> current_btn,
        cleared_btn;

    protected override void OnStart()
    {
        var current = ClassicProgress.NextLevel;
        current_btn.ShowOnly(current);
        for (var level = 0; level < ClassicProgress.LevelCount; level++)
        {
            lock_btn[level].IsShown = locked_btn[level].IsShown = level > current;
            cleared_btn[level].IsShown = level < current;
        }
    }
}
