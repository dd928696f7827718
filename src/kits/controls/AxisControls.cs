namespace Torvane.Kits;

/// <summary>A control with two axes, to the right and up.</summary>
public abstract class AxisControl : Control
{
    /// <summary>With a name, its axes answer only to those who ask for this pad.</summary>
    public string? Pad { get; init; }

    public Vector2 Value { get; protected set; }

    protected virtual (string X, string Y) AxisNames => (Controls.Horizontal, Controls.Vertical);

    internal float ValueOf(string axis) =>
        axis == AxisNames.X ? Value.X
        : axis == AxisNames.Y ? Value.Y
        : 0;
}

/// <summary>
/// Reports the mouse's movement in each frame: as "Mouse X" and "Mouse Y", or for a named pad as "Horizontal" and
/// "Vertical".
/// </summary>
public sealed class LookPad : AxisControl
{
    /// <summary>How far a count of the mouse should turn an unzoomed view.</summary>
    public const float DegreesPerCount = 0.1f;

    /// <summary>Gives <see cref="DegreesPerCount"/> to a look that turns 15 degrees for a unit of the axis.</summary>
    public const float MouseAxisPerCount = DegreesPerCount / 15;

    private const float UnzoomedFieldOfView = 60;

    /// <summary>Units of the axis for a count of the mouse.</summary>
    public float PerCount { get; set; } = MouseAxisPerCount;

    /// <summary>When set, the pad slows as this camera zooms in, for a look that does not do so itself.</summary>
    public Camera? Lens { get; set; }

    /// <summary>It is dragged with the free pointer, as in a showroom, and does not capture it.</summary>
    public bool ByDragging { get; init; }

    /// <summary>Units of the axis for a count of the mouse, at the present zoom.</summary>
    public float Rate => PerCount * (Lens is null ? 1 : Lens.FieldOfView / UnzoomedFieldOfView);

    protected override (string X, string Y) AxisNames =>
        Pad is null ? (Controls.MouseX, Controls.MouseY) : base.AxisNames;

    protected override bool Aims => !ByDragging;

    protected override void Read(bool live)
    {
        var isWorked = live && (ByDragging ? Controls.FirstTouch is not null : Input.PointerCaptured);
        Value = isWorked ? new Vector2(Input.Motion.X, -Input.Motion.Y) * Rate : Vector2.Zero;
    }
}

/// <summary>W, A, S and D as the axes "Horizontal" and "Vertical".</summary>
public sealed class MoveStick : AxisControl
{
    protected override void Read(bool live)
    {
        var push = new Vector2(Between(Key.A, Key.D), Between(Key.S, Key.W));
        var isWorked = live && !Widgets.KeysTaken && !Widgets.PanelWantsPointer;
        Value = isWorked ? push / Math.Max(1, push.Length()) : Vector2.Zero;
    }

    private static float Between(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);
}
