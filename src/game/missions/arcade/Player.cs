// A namespace of its own leaves so common a name free everywhere else.
namespace Torvane.Game.Arcade;

/// <summary>Puts the arcade's player at the level's start point.</summary>
public sealed class Player : Component
{
    public required IReadOnlyList<SceneObject> PlayerStartingPoint;

    protected override void OnStart()
    {
        var level = Math.Max(1, Store.GetInt(SavedKeys.ArcadeLevel));
        Object.PlaceAt(PlayerStartingPoint.Nearest(level - 1));
    }
}
