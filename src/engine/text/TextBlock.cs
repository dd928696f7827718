using System.Runtime.InteropServices;

namespace Torvane.Engine;

/// <summary>How letters are set. Spacing and line height are multiples of the size.</summary>
public readonly record struct TextStyle(Typeface Face, float Size, float Spacing = 0, float LineHeight = 1.3f);

/// <summary>A glyph on its line. Its colour is that of the tag it stands in, if any.</summary>
internal record struct Letter(Glyph Glyph, float X, int Line, Colour? Colour);

/// <summary>A text with colour tags, broken into lines. Setting it again unchanged costs nothing.</summary>
public sealed class TextBlock
{
    /// <summary>Lets a text fit into a box that was measured for it, whatever the rounding.</summary>
    internal const float Slack = 0.05f;

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];
    private (string?, TextStyle, float) setAs;

    public TextStyle Style => setAs.Item2;
    public Vector2 Size { get; private set; }
    public int LineCount => lineWidths.Count;

    internal ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Plain(string text)
    {
        var plain = new System.Text.StringBuilder();
        for (var i = 0; i < text.Length; )
        {
            var tag = ColourTags.Read(text.AsSpan(i), out _);
            if (tag == 0)
                plain.Append(text[i]);
            i += Math.Max(1, tag);
        }
        return plain.ToString();
    }

    /// <summary>Breaks lines at spaces. A word that is wider than the limit stays whole and sticks out.</summary>
    public TextBlock Set(string text, TextStyle style, float widthLimit = float.PositiveInfinity)
    {
        if (setAs == (text, style, widthLimit))
            return this;

        setAs = (text, style, widthLimit);
        letters.Clear();
        lineWidths.Clear();
        Break(text, style, widthLimit + Slack);

        var widest = 0f;
        foreach (var width in lineWidths)
            widest = Math.Max(widest, width);
        Size = new(widest, LineCount * style.Size * style.LineHeight);
        return this;
    }

    internal float WidthOf(int line) => lineWidths[line];

    private void Break(string text, TextStyle style, float limit)
    {
        Colour? colour = null;
        Glyph? previous = null;
        float pen = 0,
            inkEnd = 0,
            inkBeforeWord = 0;
        var wordStart = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && ColourTags.Read(text.AsSpan(i), out var tagged) is > 0 and var length)
            {
                (colour, i) = (tagged, i + length - 1);
                continue;
            }
            if (text[i] == '\n')
            {
                lineWidths.Add(inkEnd);
                (pen, inkEnd, inkBeforeWord, previous) = (0, 0, 0, null);
                continue;
            }

            var isSpace = char.IsWhiteSpace(text[i]);
            var glyph = style.Face[isSpace ? ' ' : text[i]];
            if (previous is not null)
                pen += (style.Spacing + style.Face.Kerning(previous, glyph)) * style.Size;
            if (!isSpace)
                letters.Add(new(glyph, pen, LineCount, colour));
            (pen, previous) = (pen + glyph.Advance * style.Size, glyph);

            if (isSpace)
                (wordStart, inkBeforeWord) = (letters.Count, inkEnd);
            else
            {
                if (pen > limit && inkBeforeWord > 0)
                    (pen, inkBeforeWord) = (pen - CarryOver(wordStart, inkBeforeWord), 0);
                inkEnd = pen;
            }
        }
        lineWidths.Add(inkEnd);
    }

    /// <summary>Ends the line before a word, and returns how far the word moved to the left.</summary>
    private float CarryOver(int wordStart, float lineWidth)
    {
        lineWidths.Add(lineWidth);
        var shift = letters[wordStart].X;
        foreach (ref var letter in CollectionsMarshal.AsSpan(letters)[wordStart..])
            (letter.X, letter.Line) = (letter.X - shift, LineCount);
        return shift;
    }
}
