using System.Collections.Concurrent;

namespace Torvane.Engine;

/// <summary>A character's shape and advance at size 1, from the pen on the baseline, with y down.</summary>
public sealed class Glyph(int index, float advance, Func<Figure> trace)
{
    public float Advance => advance;
    public Figure Outline => field ??= trace();
    internal int Index => index;
}

/// <summary>One weight of the game's typeface. It needs no window and may be used from any thread.</summary>
public sealed class Typeface
{
    private readonly Lazy<FontFile> file;
    private readonly ConcurrentDictionary<char, Glyph> glyphs = [];
    private readonly ConcurrentDictionary<(Glyph, Glyph), float> kerning = [];

    private Typeface(string resource) => file = new(() => Read(resource));

    public static Typeface Medium { get; } = new("Inter-Medium.ttf");
    public static Typeface Bold { get; } = new("Inter-Bold.ttf");

    /// <summary>The height of a capital letter at size 1.</summary>
    public float CapitalHeight => file.Value.CapitalHeight * Unit;

    private float Unit => 1f / file.Value.UnitsPerEm;

    public Glyph this[char character] => glyphs.GetOrAdd(character, static (c, face) => face.Load(c), this);

    /// <summary>The change in spacing between two neighbours, at size 1.</summary>
    public float Kerning(Glyph first, Glyph second) =>
        kerning.GetOrAdd(
            (first, second),
            static (pair, face) => face.file.Value.Kerning(pair.Item1.Index, pair.Item2.Index) * face.Unit,
            this
        );

    /// <summary>The outline of one line of plain text at size 1, from the origin along the baseline, with y down.</summary>
    public Figure Outline(string text, float spacing = 0)
    {
        var (line, pen) = (new Figure(), 0f);
        for (var i = 0; i < text.Length; i++)
        {
            var glyph = this[text[i]];
            pen += i == 0 ? 0 : spacing + Kerning(this[text[i - 1]], glyph);
            line.Add(glyph.Outline.Transformed(Matrix3x2.CreateTranslation(pen, 0)));
            pen += glyph.Advance;
        }
        return line;
    }

    private static FontFile Read(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new(bytes);
    }

    private Glyph Load(char character)
    {
        var index = file.Value.GlyphOf(character);
        return new(index, file.Value.Advance(index) * Unit, Trace);

        Figure Trace()
        {
            var outline = new Figure();
            file.Value.Trace(index, Matrix3x2.CreateScale(Unit, -Unit), outline);
            return outline;
        }
    }
}
