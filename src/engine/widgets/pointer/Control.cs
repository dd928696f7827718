namespace Torvane.Engine;

/// <summary>
/// An on-screen control that keys and the mouse work. It is read once, at the start of a frame, and does nothing
/// while it is hidden, disabled, locked, unworkable or on a disabled canvas.
/// </summary>
public abstract class Control : Component
{
    /// <summary>The player cannot work it, though it stays in view.</summary>
    public bool Locked { get; set; }

    public bool IsLive =>
        IsRunning
        && !Locked
        && Scene.Foreground is null
        && Get<Interactive>() is not { CanBeWorked: false }
        && Canvas.Shows(Object);

    /// <summary>It is worked by the captured mouse, so the pointer is captured while it is live.</summary>
    protected internal virtual bool Aims => false;

    /// <summary>Called every frame, even while it is hidden, so that it can let go.</summary>
    protected internal abstract void Read(bool live);
}
