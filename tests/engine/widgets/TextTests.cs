/*
 * Checks how tagged text is measured, broken into lines and painted, and how labels and buttons
 * report a caption that does not fit. Expected widths come from SizeOf, which lays text out in the
 * shared Style without a limit, so the tests hold no widths in numbers. The tests with widgets
 * build a screen first, then lay it out with Widgets.Arrange or Painted, and only then read the
 * results.
 */
namespace Torvane.Tests.Engine;

public sealed class TextTests : WorldTest
{
    private static readonly TextStyle Style = new(Typeface.Medium, 20);

    /// <summary>
    /// The third case holds tags that are not well formed: "&lt;color=#FF&gt;" has two digits where
    /// the working tags have six or a name, and "&lt;color=" does not close. Both must stay in the
    /// text as written.
    /// </summary>
    [Theory]
    [InlineData("Kill the <color=orange>Man</color>", "Kill the Man")]
    [InlineData("<color=#FF0000>a</color><color=#FF0000>b</color>", "ab")]
    [InlineData("1 < 2 <color=#FF> <color=", "1 < 2 <color=#FF> <color=")]
    public void TagsTakeNoRoomAndAnythingElseIsWritten(string tagged, string plain)
    {
        Assert.Equal(plain, TextBlock.Plain(tagged));

        // The ink ends a little before the last letter's advance does.
        Assert.InRange(SizeOf(tagged).X - Typeface.Medium.Outline(plain).Bounds.Right * Style.Size, 0, 3);
    }

    [Fact]
    public void LinesBreakAtSpacesAndNewLines()
    {
        // With the limit at exactly the width of "one two", a third word has to wrap: "one two",
        // "one two", "one" and, after the new line, "two" make four lines, the widest as wide as
        // the limit.
        var limit = SizeOf("one two").X;
        var block = new TextBlock().Set("one two one two one\ntwo", Style, limit);

        Assert.Equal(4, block.LineCount);
        Assert.Equal(limit, block.Size.X, tolerance: 0.01);
    }

    [Fact]
    public void TheTypefaceHasTheGamesSignsAndKerns()
    {
        var face = Typeface.Bold;
        // U+FFFF is no character, so its outline shows what the face draws for a sign it lacks.
        var missing = face['\uFFFF'].Outline.Bounds;

        Assert.All("é’–•×", sign => Assert.NotEqual(missing, face[sign].Outline.Bounds));
        // Y grows downwards, so the accent gives é a smaller top than e.
        Assert.True(face['é'].Outline.Bounds.Y < face['e'].Outline.Bounds.Y - 0.1f);
        Assert.Equal(face.CapitalHeight, face['H'].Outline.Bounds.Height, tolerance: 0.001);
        Assert.InRange(face.Kerning(face['A'], face['V']), -0.2f, -0.03f);
    }

    [Theory]
    [InlineData(1.0f, false)]
    [InlineData(0.7f, false)]
    [InlineData(0.4f, true)]
    public void ALabelShrinksToFitAndOwnsUpWhenItCannot(float shareOfItsWidth, bool overflows)
    {
        var label = Screens
            .New("Screen")
            .Object.Text("ELIMINATE", Style)
            .Sized(SizeOf("ELIMINATE").X * shareOfItsWidth, 30);

        var corners = Painted().Vertices;

        Assert.Equal(overflows, label.Overflows);
        // The flag must agree with the painted corners. At 0.7 of its width the text still shrinks
        // into the box, while at 0.4 it runs out on the right by more than the four pixels
        // allowed.
        Assert.Equal(overflows, corners.Max(corner => corner.Position.X) > label.Pixels.Right + 4);
    }

    [Fact]
    public void WordsThatStickOutOfTheirButtonOverflow()
    {
        var button = Screens.New("Screen").Object.Button("A RATHER LONG CAPTION", () => { });
        Widgets.Arrange();
        Assert.False(button.Label.Overflows);

        button.Wide(100);
        Widgets.Arrange();
        Assert.True(button.Label.Overflows);
    }

    [Fact]
    public void OnlyTheTaggedRunTakesTheTagsColour()
    {
        Screens.New("Screen").Object.Add(new Label { Text = "a<color=#00FF00>b</color>c" });

        // A glyph is painted as six corners, so the first of each six gives its colour. Three
        // colours also prove that the tags paint nothing.
        var colours = Painted().Vertices.Chunk(6).Select(glyph => glyph[0].Colour);

        Assert.Equal([Colour.White.Packed, Colour.Hex(0x00FF00).Packed, Colour.White.Packed], colours);
    }

    private static Vector2 SizeOf(string text) => new TextBlock().Set(text, Style).Size;
}
