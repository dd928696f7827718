namespace Torvane.Engine;

/// <summary>
/// Drawing for one frame, from <c>OnOverlay</c>, in the window's pixels. It lies over canvases of a negative stack
/// order and under all others.
/// </summary>
public sealed class OverlayLayer
{
    private readonly List<Mark> marks = [];
    private readonly TextBlock block = new();

    /// <summary>What has been drawn in this frame.</summary>
    public IReadOnlyList<Mark> Marks => marks;

    /// <summary>Draws a sprite, or without one a plain box, turned clockwise about its centre.</summary>
    public void Draw(Sprite? sprite, Rect pixels, Colour colour, float degrees = 0) =>
        marks.Add(new(pixels, colour, sprite, degrees));

    /// <summary>Draws a sprite at its natural size, which grows with the window as widgets do.</summary>
    public void Draw(Sprite sprite, Vector2 centre, Colour colour, float degrees = 0) =>
        Draw(sprite, Rect.Around(centre, sprite.Size * Canvas.Scale), colour, degrees);

    /// <summary>Writes a text in bold in a box, centred unless told otherwise. Its size is in the units of a canvas.</summary>
    public void Write(string text, Rect pixels, float size, Colour colour, Anchor? align = null) =>
        Write(text, pixels, new TextStyle(Typeface.Bold, size), colour, align);

    /// <summary>Writes a text in a box, centred unless told otherwise. Its style's sizes are in the units of a canvas.</summary>
    public void Write(string text, Rect pixels, TextStyle style, Colour colour, Anchor? align = null) =>
        marks.Add(new(pixels, colour, Text: text, Style: style, Align: align ?? Anchor.Centre));

    internal void Clear() => marks.Clear();

    internal void Paint(Painter painter)
    {
        foreach (var mark in marks)
        {
            var toPixels =
                Matrix3x2.CreateScale(Canvas.Scale)
                * Matrix3x2.CreateRotation(mark.Degrees * Maths.ToRadians)
                * Matrix3x2.CreateTranslation(mark.Pixels.Centre);
            painter.Use(Setting.OfWindow with { ToPixels = toPixels });

            var box = Rect.Around(Vector2.Zero, mark.Pixels.Size / Canvas.Scale);
            if (mark.Text is null)
                painter.Paint(mark.Sprite, box, mark.Colour);
            else
                painter.Write(block.Set(mark.Text, mark.Style, box.Width), box, mark.Align, mark.Colour);
        }
    }

    public readonly record struct Mark(
        Rect Pixels,
        Colour Colour,
        Sprite? Sprite = null,
        float Degrees = 0,
        string? Text = null,
        TextStyle Style = default,
        Anchor Align = default
    );
}
