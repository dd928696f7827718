/*
 * Checks where widgets land in window pixels and what they paint there. Tests build boxes under
 * the shared screen, and AssertAt arranges the widgets before it compares rectangles. Fills and
 * sprites are judged by their painted area, and panels and fades by their state after some real
 * time.
 */
namespace Torvane.Tests.Engine;

public sealed class LayoutTests : WorldTest
{
    private readonly SceneObject screen;

    public LayoutTests() => screen = Screens.New("Screen").Object;

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 1024 x 768 gives 0.8 and 1067 /
    /// 1000, so 0.8 applies; 2560 x 1080 gives 2 and 1.5, so 1.5 applies.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(960, 540, 0.75f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void AnAnchoredBoxKeepsToItsCornerInAnyWindow(int width, int height, float scale)
    {
        (Display.Width, Display.Height) = (width, height);

        var box = Block(screen).At(Anchor.BottomRight, 20, 10).Sized(100, 40);

        AssertAt(new(width - 120 * scale, height - 50 * scale, 100 * scale, 40 * scale), box);
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndClosesUpOverAHiddenChild()
    {
        var row = screen.Row(gap: 10).At(Anchor.TopLeft).Sized(400, 50).Padded(5);
        var (first, second, third) = (Block(row).Wide(70), Block(row), Block(row));
        // Padding leaves 390; less 70 and two gaps of 10, 300 remain for two boxes of 150. The
        // third starts at 5 + 70 + 10 + 150 + 10 = 245.
        AssertAt(new(245, 5, 150, 40), third);

        first.Object.Hide();
        // The hidden child gives up its gap as well: (390 - 10) / 2 = 190.
        AssertAt(new(5, 5, 190, 40), second);
    }

    [Fact]
    public void AColumnGrowsRoundItsWrappedTextAndItsGrid()
    {
        var column = screen.Column(gap: 10).At(Anchor.TopLeft).Wide(210);
        column.Text("wraps onto a second line here", new(Typeface.Medium, 20, LineHeight: 1.5f));
        var grid = column.Grid(2, gap: 10);
        var cells = Enumerable.Range(0, 3).Select(_ => Block(grid).Tall(30)).ToList();

        // Two lines of 20 * 1.5 make 60 and the gap 10, so the grid starts at 70; its columns are
        // (210 - 10) / 2 = 100 wide.
        AssertAt(new(110, 70, 100, 30), cells[1]);
        // A picture added to the column itself shows the column's own size: 60 + 10 + two rows of
        // 30 with a gap of 10 = 140.
        AssertAt(new(0, 0, 210, 140), column.Add(new Picture()));
    }

    [Fact]
    public void AnObjectsPoseMovesTurnsAndScalesItsWidgets()
    {
        var parent = screen.Layer("Parent").Sized(200, 200);
        var mark = Block(parent).At(Anchor.Right).Sized(20, 10);

        (parent.LocalPosition, parent.LocalAngles, parent.LocalScale) = (new(10, 30, 0), new(0, 0, 90), new(2));

        // Local y points up, so the parent's centre moves from (640, 360) to (650, 330). The
        // mark's centre, 90 to the right, is doubled to 180 and turned to point up; its sides
        // double and swap.
        AssertAt(Rect.Around(new(650, 330 - 180), new(20, 40)), mark);
    }

    /// <summary>
    /// Round starts at the top and runs clockwise, so a quarter fills the top right. At 0.875 the
    /// bounds are already the full square, and only the area shows the missing eighth.
    /// </summary>
    [Theory]
    [InlineData(FillWay.Rightward, 0.25f, 0, 0, 25, 100)]
    [InlineData(FillWay.Upward, 0.25f, 0, 75, 100, 25)]
    [InlineData(FillWay.Round, 0.25f, 50, 0, 50, 50)]
    [InlineData(FillWay.Round, 0.875f, 0, 0, 100, 100)]
    public void AFillPaintsItsShareOfThePicture(FillWay way, float fill, int x, int y, int width, int height)
    {
        var picture = Block(screen).At(Anchor.TopLeft).Sized(100, 100);
        (picture.FillWay, picture.Fill) = (way, fill);

        var points = Painted().Vertices.Select(vertex => vertex.Position).ToList();

        // The vertices come as separate triangles, three to each, and half the cross product of
        // two edges is a triangle's area.
        var area = points.Chunk(3).Sum(p => MathF.Abs(Vector2.Cross(p[1] - p[0], p[2] - p[0])) / 2);
        Assert.Equal(fill * 100 * 100, area, tolerance: 1);
        Assert.Equal(new(x, y), Vector2.Round(points.Aggregate(Vector2.Min)));
        Assert.Equal(new(x + width, y + height), Vector2.Round(points.Aggregate(Vector2.Max)));
    }

    [Fact]
    public void ASpriteCoversJustTheAreaOfItsFigures()
    {
        // The circle of radius 3 lies inside that of 4 and must add nothing, neither a hole nor
        // double cover. At five pixels a unit, the radii 4 and 2 become 20 and 10.
        var ring = new Sprite(10, 10)
            .Fill(Figure.Circle(5, 5, 4).Add(Figure.Circle(5, 5, 3)))
            .Cut(Figure.Circle(5, 5, 2));

        // The top byte is alpha, so partly covered edge pixels count by their share.
        var area = ring.Render(50, 50).Pixels.Sum(pixel => (pixel >> 24) / 255f);

        Assert.Equal(MathF.PI * (20 * 20 - 10 * 10), area, tolerance: 5);
    }

    [Fact]
    public void APanelAndAFadeRunInRealTime()
    {
        var (shown, hidden) = (0, 0);
        var panel = screen.Dialog("Panel").Controller;
        panel.Shown += () => shown++;
        panel.Hidden += () => hidden++;
        var flash = Block(screen);
        Time.Scale = 0;

        panel.Show();
        flash.FadeTo(0, seconds: 2);
        Pass(0.5);
        // Showing an open panel raises Shown again, hence two. The fade has run 0.5 of its 2 s,
        // leaving 0.75.
        panel.Show();
        Assert.Equal((2, 0.75f), (shown, flash.Alpha));

        panel.Hide();
        // The panel stays active while it closes, and the half second after this is enough for it
        // to go.
        Step(3);
        Assert.True(panel.Object.IsActive);
        Pass(0.5);
        Assert.Equal((false, 1), (panel.Object.IsActive, hidden));
    }

    private static Picture Block(SceneObject parent) => parent.Layer("Block").Add(new Picture());

    private static void AssertAt(Rect expected, Widget widget)
    {
        // Arranging first brings the rectangles up to date with changes just made; they are then
        // compared to a hundredth of a pixel.
        Widgets.Arrange();
        var (corner, size) = (Vector2.Round(widget.Pixels.Corner * 100), Vector2.Round(widget.Pixels.Size * 100));
        Assert.Equal((Vector2.Round(expected.Corner * 100), Vector2.Round(expected.Size * 100)), (corner, size));
    }
}
