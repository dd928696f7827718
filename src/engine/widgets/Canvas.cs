namespace Torvane.Engine;

/// <summary>
/// The root of a tree of widgets, as large as the window. Disabled, it hides and deadens them while their objects
/// stay active.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Every canvas is at least this large each way, and larger one way in a window of another shape.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale => Math.Max(0.01f, Math.Min(Display.Width / DesignSize.X, Display.Height / DesignSize.Y));

    /// <summary>The window, in canvas units.</summary>
    public static Vector2 Size => Display.Size / Scale;

    /// <summary>A higher one is drawn over a lower one. Among equals the newer is on top.</summary>
    public int StackOrder { get; set; }

    /// <summary>No canvas on the object or above it is disabled.</summary>
    public static bool Shows(SceneObject? item) =>
        item is null || item.Get<Canvas>() is not { Enabled: false } && Shows(item.Parent);
}
