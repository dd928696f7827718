namespace Torvane.Game;

/// <summary>A point of a route graph. Its object bears <see cref="Tags.Waypoint"/>.</summary>
public sealed class Waypoint : Component
{
    /// <summary>The points that can be reached from this one. A link is one-way unless both list each other.</summary>
    public List<Waypoint> neighbors = [];

    /// <summary>The point from which the last search reached this one.</summary>
    public Waypoint? previous { get; set; }

    /// <summary>The length of the last search's route to this point.</summary>
    public float distance { get; set; }
}

/// <summary>Marks an object whose children are a route, and does nothing in play.</summary>
public sealed class PathScript : Component;
