namespace Torvane.Game;

/// <summary>
/// How a <see cref="ScoreManager"/> draws: each read-out on a plate of its own. Places and sizes are canvas units.
/// </summary>
public sealed record ScoreSkin
{
    /// <summary>Stretched behind each read-out, with <see cref="Rim"/> over its edge.</summary>
    public required Sprite Plate { get; init; }
    public required Colour Ground { get; init; }
    public Sprite? Rim { get; init; }
    public Colour RimColour { get; init; }

    /// <summary>The figures.</summary>
    public required Colour Ink { get; init; }

    /// <summary>The names of the figures.</summary>
    public required Colour Muted { get; init; }

    /// <summary>A kill's award, and the edge of its plate.</summary>
    public required Colour Accent { get; init; }

    /// <summary>The names, and the distances.</summary>
    public required TextStyle Caption { get; init; }

    /// <summary>The running score, and a kill's award.</summary>
    public required TextStyle Figure { get; init; }

    /// <summary>Where the running score's plate has its top left corner.</summary>
    public Vector2 Corner { get; init; }

    /// <summary>A kill's award comes out of the running score's plate to its right, this far from it.</summary>
    public float Gap { get; init; } = 8;

    /// <summary>While this shows, the level keeps a score of its own, and the display keeps out of sight.</summary>
    public SceneObject? GivesWayTo { get; init; }

    /// <summary>Between a plate's edge and its words.</summary>
    public Vector2 Padding { get; init; } = new(14, 8);
}
