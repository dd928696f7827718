using System.Runtime.InteropServices;

namespace Torvane.Game;

/// <summary>
/// Fails a classic level at the death of anyone who must be spared, passers-by included. For every failure that is
/// not the player's killing of one of them, it has the fail screen keep the level's own words.
/// </summary>
public sealed class InnocentsWatch : OutcomeWatcher
{
    public List<SceneObject> Innocents { get; } = [];

    /// <summary>The first of them to die was killed by the story's villain.</summary>
    public bool IsMurder { get; set; }

    protected override string? Verdict => LostBy(CollectionsMarshal.AsSpan(Innocents));

    protected override void OnFrame()
    {
        level_loading.failed = IsMurder || Verdict is null;
        base.OnFrame();
    }
}
