/*
 * Places the letters of a laid-out block in a box, then paints each as a stamp from the atlas.
 * Alignment works on whole lines and in the widget's units, and only the last step for each glyph
 * looks at pixels.
 */
namespace Torvane.Engine;

public sealed partial class Painter
{
    /// <summary>Writes a block in a box. <paramref name="tagged"/> may change the colours that its tags ask for.</summary>
    public void Write(TextBlock block, Rect box, Anchor align, Colour colour, Func<Colour, Colour>? tagged = null)
    {
        var (face, size, _, lineHeight) = block.Style;
        var top = box.Y + (box.Height - block.Size.Y) * align.Y;
        // Centres the capitals in the line. At size 20, with a line height of 1.2 and capitals of
        // 0.7, the baseline lies 19 down, which leaves 5 above and below them.
        var firstBaseline = top + size * (lineHeight + face.CapitalHeight) / 2;
        foreach (var letter in block.Letters)
        {
            var left = box.X + (box.Width - block.WidthOf(letter.Line)) * align.X;
            // Tags choose the hue only; the alpha is that of the whole text, so that it fades as
            // one.
            var ink = letter.Colour is { } tag ? (tagged?.Invoke(tag) ?? tag).WithAlpha(colour.A) : colour;
            Write(letter.Glyph, size, new(left + letter.X, firstBaseline + letter.Line * size * lineHeight), ink);
        }
    }

    private void Write(Glyph glyph, float size, Vector2 pen, Colour colour)
    {
        // The pen goes to a whole pixel and the phase carries the rest: 10.7 becomes pixel 10 with
        // phase 2 of 0 to 2.
        var phase = 0;
        if (isCrisp)
        {
            var origin = setting.ToPixels.Translation;
            var exact = origin + pen * density;
            var whole = new Vector2(MathF.Floor(exact.X), MathF.Round(exact.Y));
            (pen, phase) = ((whole - origin) / density, (int)((exact.X - whole.X) * Atlas.Phases));
        }

        var stamp = atlas.Of(glyph, size * density, phase);
        var box = Rect.At(pen + stamp.Offset / density, stamp.Size / density);
        Piece(stamp.Texture, box, stamp.Uv, new(box, colour));
    }
}
