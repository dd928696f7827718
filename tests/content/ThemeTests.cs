/*
 * Checks screens by their laid-out widgets and painted triangles in a test world, without a
 * window. The display size is set before a screen is built, and the layout is read only after the
 * world has stepped. The other checks count the memory that repeated frames allocate and compare
 * the scope overlay with the round lens in the middle of the display.
 */
namespace Torvane.Tests.Content;

public sealed class ThemeTests : WorldTest
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void NoSampleScreenOverflowsOrPutsAButtonOutsideTheWindow(int width, int height)
    {
        foreach (var exhibit in ScreenExhibits.All)
        {
            // A fresh world for each exhibit, so that widgets of the one before are not arranged
            // and judged with it.
            Restart(new());
            (Display.Width, Display.Height) = (width, height);
            exhibit.Build();
            Step(exhibit.Frames);

            // Widgets inside a scroll view are left out, as they may rightly run past its edge.
            var showing = Widgets.Arrange().Where(widget => widget.Object.GetAbove<ScrollView>() is null).ToList();
            Assert.Empty(showing.OfType<Label>().Where(label => label.Overflows).Select(label => label.Text));
            // A button cut off by an edge shows less width than it has.
            Assert.All(
                showing.OfType<Button>(),
                button => Assert.Equal(button.Pixels.Width, button.VisiblePixels.Width, 0.01)
            );
        }
    }

    [Fact]
    public void AScreenThatStandsStillAllocatesNothing()
    {
        ScreenExhibits.All.Single(exhibit => exhibit.Name == "theme-blocks").Build();
        var (first, second) = (Scene.All<Label>()[1], Scene.All<Label>()[2]);
        var picture = new FlatPicture();
        void Frames()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                first.Show(123456);
                // Both numbers stay the same through all 20 frames, since frame / 100 is 0, so the
                // text is formatted anew but never changes.
                second.Show($"{frame / 100} / {Display.Width}");
                Step();
                picture.Clear();
                Widgets.Paint(picture);
            }
        }
        // The first run warms up whatever is allocated once, so that the second measures only the
        // steady state.
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(("123456", "0 / 1280"), (first.Text, second.Text));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void TheScopesRangeTextStandsInTheDarknessPastTheLens(int width, int height)
    {
        (Display.Width, Display.Height) = (width, height);
        var range = Screens.New("Scope").Object.ScopeOverlay().Range;
        range.Text = "93 ft";
        Step(2);
        Widgets.Arrange();

        // The lens radius follows the shorter side: at 1280 by 720 it is 0.47 * 720, about 338
        // pixels.
        var (box, middle, lens) = (range.VisiblePixels, Display.Size / 2, 0.47f * Math.Min(width, height));
        Vector2[] corners = [box.Corner, new(box.Right, box.Y), new(box.X, box.Bottom), new(box.Right, box.Bottom)];
        Assert.True(box.Width > 0 && box.X >= 0);
        Assert.All(
            corners,
            corner => Assert.True(Vector2.Distance(corner, middle) > lens, $"{corner} lies on the lens")
        );
    }

    [Fact]
    public void TheScopeCoversAWideWindowButLeavesItsMiddleAlone()
    {
        (Display.Width, Display.Height) = (3440, 1440);
        Screens.New("Scope").Object.ScopeOverlay();

        var triangles = Painted().Vertices.Chunk(3).ToList();

        // Each sign tells on which side of an edge the pixel lies. A sum of 3 or -3 means the same
        // side of all three edges, whichever way the triangle winds; a pixel right on an edge
        // gives 0 there and does not count.
        bool Covered(Vector2 pixel) =>
            triangles.Exists(t =>
                Math.Abs(
                    Enumerable
                        .Range(0, 3)
                        .Sum(i => Math.Sign(Vector2.Cross(t[i].Position - pixel, t[(i + 1) % 3].Position - pixel)))
                ) == 3
            );
        Assert.True(Covered(new(1, 1)) && Covered(Display.Size - Vector2.One));
        // About 424 pixels from the middle, well within the lens radius of about 677 at this
        // height.
        Assert.False(Covered(Display.Size / 2 + new Vector2(300, -300)));
    }
}
