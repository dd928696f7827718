namespace Torvane.Engine;

/// <summary>
/// Moves one object in its parent's space. <paramref name="Target"/> names it at any depth below the player; an empty
/// name is the player's own object. A target that is not there is passed over.
/// </summary>
public sealed record Track(string Target)
{
    public Keys<Vector3>? Position { get; init; }
    public Keys<Quaternion>? Rotation { get; init; }
    public Keys<Vector3>? Scale { get; init; }
}

/// <summary>Something that happens as a clip passes a moment. It is given the player's object.</summary>
public readonly record struct ClipEvent(float Time, Action<SceneObject> Action);

/// <summary>A motion. It holds no state, so any number of players share it.</summary>
public sealed record AnimationClip(string Name, float Length)
{
    public bool Loops { get; init; }
    public IReadOnlyList<Track> Tracks { get; init; } = [];
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>Drives whatever is not a pose, such as a colour, from the player's object and the clip's time.</summary>
    public Action<SceneObject, float>? Drive { get; init; }
}
