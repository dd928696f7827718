namespace Torvane.Game;

/// <summary>Fails a classic level in which the player has been shot, after a last look.</summary>
public sealed class player_hit : Component
{
    public required SceneObject deadview { get; init; }

    public void kill() => Run(Die());

    private IEnumerable<Wait> Die()
    {
        deadview.Show();
        yield return Wait.Seconds(3);
        deadview.Hide();
        level_failed_complete.Report(LevelOutcome.Failed);
    }
}
