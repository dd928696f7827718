namespace Torvane.Engine;

/// <summary>The bounds of a value that is drawn at random. A single number is a value that never varies.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public float Draw(Dice dice) => dice.Range(Least, Most);
}

/// <summary>How one kind of particle is born, moves and fades. Shared between emitters.</summary>
public sealed record ParticleStyle
{
    /// <summary>The particles born at once when an emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>The particles born each second while an emitter plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long a playing emitter keeps to its rate, in seconds. Without end unless given.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>It begins as if it had been playing for a long time, as a chimney does.</summary>
    public bool StartsFull { get; init; }

    /// <summary>The most that one emitter keeps alive. Further births are dropped.</summary>
    public int Capacity { get; init; } = 64;

    public Between Life { get; init; } = 1;
    public Between Speed { get; init; }

    /// <summary>The width in metres, before <see cref="Growth"/>.</summary>
    public Between Size { get; init; } = 0.1f;

    /// <summary>The width in pixels below which distance does not shrink it, before <see cref="Growth"/>.</summary>
    public float LeastPixels { get; init; }

    /// <summary>The widest angle from the emitter's z axis at which they leave: 180 for all ways.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>The radius of the ball round the emitter in which they are born.</summary>
    public float Radius { get; init; }

    /// <summary>Downward, in metres a second squared. Negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed dies away: by a factor of e in 1 / Drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>The factor on the size, from birth (0) to death (1).</summary>
    public Curve Growth { get; init; } = new((0, 1));

    /// <summary>The colours passed through, evenly spaced from birth to death.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White, Colour.White.WithAlpha(0)];

    /// <summary>Adds its light to what lies behind, as sparks and flames do.</summary>
    public bool Glows { get; init; }

    /// <summary>Darkens with the scene's daylight, as smoke and dust do and flames do not.</summary>
    public bool Lit { get; init; }

    /// <summary>From a blur (0) to a crisp disc (1).</summary>
    public float Hardness { get; init; }

    /// <summary>Above 0, a particle is a streak as long as the way it goes in this many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>The particles are carried along by the emitter's object, and not left behind in the world.</summary>
    public bool Carried { get; init; }

    /// <summary>The colour at a point from birth (0) to death (1).</summary>
    public Colour ColourAt(float progress)
    {
        var place = Maths.Clamp01(progress) * (Colours.Count - 1);
        var index = (int)place;
        return Colours[index].Mix(Colours.Nearest(index + 1), place - index);
    }
}
