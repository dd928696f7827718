namespace Torvane.Tests.Desktop;

/// <summary>What the player's desktop does around the window: its panels, and windows destroyed from outside.</summary>
public sealed class DesktopEdgeTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly TempFolder data = new();

    public void Dispose()
    {
        data.Dispose();
        display.Dispose();
    }

    [Fact]
    public void The_first_window_keeps_clear_of_the_desktops_panels_with_only_the_libraries_that_every_desktop_has()
    {
        display.PublishWorkArea(0, 100, VirtualDisplay.Width, 700);
        // The loader names every library that it is asked for, so a development link asked for is seen here.
        var loader = data["loader"];
        var environment = new Dictionary<string, string> { ["LD_DEBUG"] = "libs", ["LD_DEBUG_OUTPUT"] = loader };
        using var game = new GameProcess(display, data, environment);
        game.WaitUntil("a picture", () => game.Picture().Pixels.Distinct().Count() > 50);

        var bounds = game.Bounds;
        Assert.Equal((1168, 657), ((int)bounds.Width, (int)bounds.Height));
        Assert.True(bounds.Y >= 100 && bounds.Bottom <= 800, $"The window lies at {bounds}.");
        Assert.Equal(0, game.Stop());
        var asked = Directory
            .GetFiles(data.Path, "loader.*")
            .SelectMany(File.ReadLines)
            .Where(line => line.Contains("find library=libX11", StringComparison.Ordinal));
        Assert.NotEmpty(asked);
        Assert.DoesNotContain(asked, line => line.Contains("find library=libX11.so [", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("windowclose")]
    [InlineData("windowkill")]
    public void A_window_destroyed_under_the_game_ends_it_as_a_close_does(string destroy)
    {
        using var game = new GameProcess(display, data);
        game.WaitUntil("a picture", () => game.Picture().Pixels.Distinct().Count() > 50);

        game.Do($"{destroy} {game.WindowId}");

        // Xlib's own answer ends the process with 1; only the end of the program, after its shutdown, gives 0.
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
    }
}
