using System.Runtime.CompilerServices;

namespace Torvane.Engine;

/// <summary>A text with colour tags. It wraps to its box, and shrinks if it must and may.</summary>
public sealed class Label : Widget
{
    private const float ShrinkStep = 0.94f;
    private readonly TextBlock fitted = new();
    private (string?, TextStyle, Vector2, bool) fittedAs;

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new(Typeface.Medium, 20);
    public Colour Colour { get; set; } = Colour.White;
    public Anchor Align { get; set; } = Anchor.Centre;
    public bool Wraps { get; set; } = true;

    /// <summary>The share of its size down to which the text shrinks to fit its box.</summary>
    public float SmallestScale { get; init; } = 0.6f;

    /// <summary>Sets the text off from a busy picture behind it.</summary>
    public bool HasShadow { get; set; }

    /// <summary>Changes the colours that tags ask for, to suit the ground they are read on.</summary>
    public Func<Colour, Colour>? TagColours { get; init; }

    /// <summary>As last arranged, the text does not fit its box even at its smallest, or its row or column is overfull.</summary>
    public bool Overflows => Text != "" && (Setting.IsCrowded || !Fits(Fitted()));

    internal float NaturalWidth => Unwrapped.Set(Text, Style).Size.X;

    private TextBlock Unwrapped => field ??= new();
    private TextBlock Wrapped => field ??= new();

    /// <summary>Shows a number as plain decimal text. Like the other form, it is meant to be called every frame.</summary>
    public void Show(long number)
    {
        Span<char> digits = stackalloc char[20];
        number.TryFormat(digits, out var length);
        Take(digits[..length]);
    }

    /// <summary>Shows an interpolated text, <c>$"{left} / {all}"</c>, and allocates only when it reads differently.</summary>
    public void Show(ref DefaultInterpolatedStringHandler text)
    {
        Take(text.Text);
        text.Clear();
    }

    internal float HeightAt(float width) =>
        (Wraps ? Wrapped.Set(Text, Style, width) : Unwrapped.Set(Text, Style)).Size.Y;

    protected internal override void Paint(Painter painter)
    {
        if (HasShadow)
        {
            var below = Area with { X = painter.Pixel, Y = Math.Max(painter.Pixel, Style.Size / 16) };
            painter.Write(Fitted(), below, Align, Colour.Black.WithAlpha(0.6f * Colour.A), static _ => Colour.Black);
        }
        painter.Write(Fitted(), Area, Align, Colour, TagColours);
    }

    private void Take(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text))
            Text = new(text);
    }

    private bool Fits(TextBlock block) =>
        block.Size.X <= Size.X + TextBlock.Slack
        && (block.LineCount == 1 ? block.Style.Size : block.Size.Y) <= Size.Y + TextBlock.Slack;

    private TextBlock Fitted()
    {
        if (fittedAs == (Text, Style, Size, Wraps))
            return fitted;

        fittedAs = (Text, Style, Size, Wraps);
        for (var scale = 1f; ; scale = Math.Max(SmallestScale, scale * ShrinkStep))
        {
            fitted.Set(Text, Style with { Size = Style.Size * scale }, Wraps ? Size.X : float.PositiveInfinity);
            if (scale <= SmallestScale || Fits(fitted))
                return fitted;
        }
    }
}
