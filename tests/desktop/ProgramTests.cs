/*
 * Starts the real program as a separate process on a virtual display and judges it from outside:
 * by its picture, window bounds, error lines and exit code. Each test has its own data folder,
 * removed at the end.
 */
namespace Torvane.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void The_game_shows_a_picture_takes_input_refuses_a_second_copy_and_ends_cleanly()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, data);
        // More than 50 different colours show that the game has drawn something, not just opened a
        // blank window.
        game.WaitUntil("a picture", () => game.Picture().Pixels.Distinct().Count() > 50);

        game.Click(new(5, 5));
        game.Do("key F5");
        game.WaitUntil("the full screen", () => game.Bounds.Width == VirtualDisplay.Width);

        // Started on the same data folder while the first copy still runs, which is what makes it
        // refuse.
        using var second = new GameProcess(display, data);
        Assert.Equal(1, second.WaitForExit());
        Assert.Equal(["Torvane is already running."], second.Errors);

        Assert.Equal(0, game.Stop());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(960, 540, 960, 540)]
    [InlineData(1024, 768, 1024, 576)]
    [InlineData(800, 600, 960, 540)]
    [InlineData(1920, 1080, 1280, 720)]
    public void The_first_window_fits_the_screen_at_16_to_9_but_never_below_the_smallest_layout(
        int screenWidth,
        int screenHeight,
        int width,
        int height
    )
    {
        using var display = new VirtualDisplay((screenWidth, screenHeight));
        using var game = new GameProcess(display, data);
        game.WaitUntil("a picture", () => game.Picture().Pixels.Distinct().Count() > 50);

        var bounds = game.Bounds;
        // A screen of 1024 by 768 limits the width, and 1024 * 9 / 16 gives 576. One of 800 by 600
        // is too small, so the window keeps 960 by 540 and is larger than the screen.
        Assert.Equal((width, height), ((int)bounds.Width, (int)bounds.Height));
        // Skipped for a window larger than its screen, which cannot lie within it.
        if (width <= screenWidth && height <= screenHeight)
            Assert.True(bounds.X >= 0 && bounds.Y >= 0 && bounds.Right <= screenWidth && bounds.Bottom <= screenHeight);
        Assert.Equal(0, game.Stop());
    }

    [Theory]
    [InlineData(false, "needs a display")]
    [InlineData(true, "needs OpenGL 3.3")]
    public void Without_what_it_needs_the_game_says_so_in_one_line(bool hasDisplay, string words)
    {
        // Either no display at all, or one whose server runs with GLX turned off, so that a window
        // could open but OpenGL could not start.
        using var display = hasDisplay ? new VirtualDisplay("-extension", "GLX") : null;
        using var game = new GameProcess(display, data);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(words, Assert.Single(game.Errors));
    }
}
