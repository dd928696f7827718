namespace Torvane.Engine;

/// <summary>
/// Something seen or worked on a <see cref="Canvas"/>, in its object's <see cref="LayoutBox"/>. Children are drawn
/// over their parent and over earlier children. A disabled widget is not drawn.
/// </summary>
public abstract class Widget : Component
{
    /// <summary>It keeps the pointer from whatever lies under it.</summary>
    public bool Blocks { get; set; }

    /// <summary>In canvas units, as last arranged.</summary>
    public Vector2 Size { get; internal set; }

    /// <summary>Where it lay in the window when last arranged.</summary>
    public Rect Pixels => Setting.PixelsOf(Size);

    /// <summary>The part of <see cref="Pixels"/> that is not cut off.</summary>
    public Rect VisiblePixels => Pixels.Intersect(Setting.Clip);

    /// <summary>Its box in its own units.</summary>
    protected Rect Area => Rect.At(Vector2.Zero, Size);

    internal Setting Setting { get; set; }

    /// <summary>Called once its size is known. What it changes holds for its object and all below.</summary>
    protected internal virtual void Prepare(ref Setting setting) { }

    protected internal virtual void Paint(Painter painter) { }

    /// <summary>A pixel of the window in the widget's own units.</summary>
    protected Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(Setting.ToPixels, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;
}

/// <summary>Fades all the widgets on and below its object together.</summary>
public sealed class WidgetGroup : Widget
{
    public float Alpha { get; set; } = 1;

    protected internal override void Prepare(ref Setting setting) => setting.Opacity *= Maths.Clamp01(Alpha);
}
