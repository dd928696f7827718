/*
 * Checks how pointer and keys reach buttons, sliders, lists and text fields. A simulated player
 * sets the input and runs frames, and the shared click counter shows what got through. The
 * constructor arranges the widgets once, so that the button has a place on screen before a test
 * aims at it.
 */
namespace Torvane.Tests.Engine;

public sealed class PointerTests : WorldTest
{
    private readonly Player player = new();
    private readonly SceneObject screen;
    private readonly Button button;
    private int clicks;

    public PointerTests()
    {
        screen = Screens.New("Screen").Object;
        button = screen.Button("GO", () => clicks++).At(Anchor.TopLeft).OnKey(Key.Enter);
        Widgets.Arrange();
    }

    /// <summary>
    /// Two is one click plus one Enter: whatever blocks the pointer must block the button's key
    /// too.
    /// </summary>
    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("a panel below", 2)]
    [InlineData("a panel above", 0)]
    [InlineData("hidden", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("canvas disabled", 0)]
    public void AButtonAnswersThePointerAndItsKeyOnlyWithinReach(string obstacle, int expected)
    {
        if (obstacle.StartsWith("a panel"))
            Screens.New("Cover", obstacle == "a panel above" ? Sorting.Dialogs : Sorting.Hud).Object.Dimmed();
        button.Object.IsShown = obstacle != "hidden";
        button.CanBeWorked = obstacle != "not interactable";
        screen.Get<Canvas>()!.Enabled = obstacle != "canvas disabled";
        // Buttons have to answer while scaled time stands still.
        Time.Scale = 0;

        player.Click(button);
        player.Tap(Key.Enter);

        Assert.Equal(expected, clicks);
        Assert.Equal(expected > 0, Widgets.ClickableButtons().Contains(button));
    }

    [Fact]
    public void AClickNeedsBothPressAndReleaseOnTheButtonHoweverQuick()
    {
        Drag(button.Pixels.Centre, new(600, 400));
        Drag(new(600, 400), button.Pixels.Centre);
        Assert.Equal(0, clicks);

        // The pointer still rests on the button after the last drag, so a press and release within
        // one frame must count as a click.
        player.Strike(Key.MouseLeft);
        player.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ASliderFollowsTheDragBeyondItsEndsAndKeepsToItsRange()
    {
        var told = 0f;
        var slider = screen.Slider(10, 20, value => told = value).Wide(400);

        player.ClickAt(Display.Size / 2);
        Assert.Equal(15, told);

        // The bar, 400 wide about x = 640, ends at 840; the drag goes far past it and the value
        // stops at 20.
        Drag(Display.Size / 2, new(1279, 0));
        Assert.Equal((20, 1), (slider.Value, slider.Bar!.Fill));

        slider.Max = 12;
        Assert.Equal(12, slider.Value);
    }

    [Fact]
    public void AListScrollsByWheelAndDragAndItsHiddenButtonsAreOutOfReach()
    {
        var list = screen.Scroller().Sized(300, 200);
        var column = list.Object.Column(gap: 0);
        for (var row = 0; row < 10; row++)
            column.Button($"Row {row}", () => clicks++).Tall(100);
        Assert.False(player.CanClick("Row 9"));

        // Ten rows of 100 in a view of 200 leave 800 to scroll, so a drag of 200 gives 0.25. It
        // starts on a row's button, yet must not click it.
        Drag(new(640, 440), new(640, 240));
        Assert.Equal((0.25f, 0), (list.Value, clicks));

        player.PointAt(Display.Size / 2);
        player.Scroll(-20);
        player.Click("Row 9");
        Assert.Equal((1, 1), (list.Value, clicks));
        Assert.False(player.CanClick("Row 0"));
    }

    [Fact]
    public void ATextFieldKeepsTheKeysFromTheGameUntilItIsLeft()
    {
        var field = screen.TextField().Wide(300);
        player.Type("no");
        player.ClickAt(Display.Size / 2);
        // The tab is not stored: if it were, the backspace would remove it and leave "Anna" rather
        // than "Ann".
        player.Type("Anna\t");
        player.Tap(Key.Backspace);
        player.Hold(Key.Control);
        player.Hold(Key.Shift);
        player.Hold(Key.H);
        player.Step();
        Assert.False(Controls.KeyHeld(Key.H));

        // Enter leaves the field without also working the GO button, which has the same key. H is
        // still down, and the game sees it again.
        player.Tap(Key.Enter);
        player.Type("no");
        Assert.Equal(("Ann", 0), (field.Text, clicks));
        Assert.True(Controls.KeyHeld(Key.H));
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        // A frame runs after the press, the move and the release, so each is seen on its own. The
        // pointer stays at the end point.
        player.PointAt(from);
        player.Hold(Key.MouseLeft);
        player.Step();
        player.PointAt(to);
        player.Step();
        player.Release(Key.MouseLeft);
        player.Step();
    }
}
