namespace Torvane.Engine;

/// <summary>A point of a box, in fractions from its top left corner.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static Anchor TopLeft => new(0, 0);
    public static Anchor Top => new(0.5f, 0);
    public static Anchor TopRight => new(1, 0);
    public static Anchor Left => new(0, 0.5f);
    public static Anchor Centre => new(0.5f, 0.5f);
    public static Anchor Right => new(1, 0.5f);
    public static Anchor BottomLeft => new(0, 1);
    public static Anchor Bottom => new(0.5f, 1);
    public static Anchor BottomRight => new(1, 1);
}

/// <summary>A distance for each side of a box.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float sides, float ends)
        : this(sides, ends, sides, ends) { }

    public float Across => Left + Right;
    public float Down => Top + Bottom;

    public static implicit operator Edges(float all) => new(all, all);

    public Rect Inside(Rect box) => new(box.X + Left, box.Y + Top, box.Width - Across, box.Height - Down);
}

/// <summary>How a box hands out its room to the children that are shown.</summary>
public enum Arrangement
{
    /// <summary>Each child has all of it.</summary>
    Layered,
    Row,
    Column,
    Grid,
}

/// <summary>
/// Where an object's widgets lie within the room that its parent gives it, in canvas units with y down. An object
/// without one takes all the room. The object's local position (y up), z rotation and scale then act on the box,
/// about its centre.
/// </summary>
public sealed class LayoutBox : Component
{
    /// <summary>As a width or height: all the room, or in a row or column an equal share of what is left.</summary>
    public const float Fill = -1;

    /// <summary>As a width or height: just what the content needs.</summary>
    public const float Fit = -2;

    public float Width { get; set; } = Fill;
    public float Height { get; set; } = Fill;

    /// <summary>The point of the box that is put on the same point of its room.</summary>
    public Anchor Anchor { get; set; } = Anchor.Centre;
    public Vector2 Offset { get; set; }
    public Edges Margin { get; set; }
    public Edges Padding { get; set; }
    public Arrangement Arrangement { get; set; }
    public float Gap { get; set; }
    public int Columns { get; set; } = 1;

    /// <summary>Where a row or column that leaves room over stands: at the start (0), middle (0.5) or end (1).</summary>
    public float Justify { get; set; }

    /// <summary>It has all of its parent's room, even in a row, column or grid, and adds nothing to the parent's size.</summary>
    public bool Floats { get; set; }

    /// <summary>Draws nothing of its children outside itself.</summary>
    public bool Clips { get; set; }
}
