namespace Torvane.Game;

/// <summary>Marks the level as running when its scene starts. The magazine reloads only while it is.</summary>
public class LevelOutcomeReset : Component
{
    protected override void OnStart() => Store.SetText(SavedKeys.LevelFailedComplete, LevelOutcome.Running);
}
