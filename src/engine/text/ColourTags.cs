using System.Globalization;

namespace Torvane.Engine;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;color=name&gt;</c> and <c>&lt;/color&gt;</c>.</summary>
internal static class ColourTags
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>The length of the tag that the text begins with, or 0. A closing tag has no colour.</summary>
    public static int Read(ReadOnlySpan<char> text, out Colour? colour)
    {
        colour = null;
        if (text.StartsWith(Closing))
            return Closing.Length;
        if (!text.StartsWith(Opening) || text.IndexOf('>') is not (> 0 and var end))
            return 0;

        colour = Parse(text[Opening.Length..end]);
        return colour is null ? 0 : end + 1;
    }

    private static Colour? Parse(ReadOnlySpan<char> value) =>
        value switch
        {
            "orange" => Colour.Hex(0xFFA500),
            "red" => Colour.Hex(0xFF0000),
            "white" => Colour.White,
            ['#', .. { Length: 6 } digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out var rgb) =>
                Colour.Hex(rgb),
            _ => null,
        };
}
