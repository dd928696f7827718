namespace Torvane.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(false, "needs a display")]
    [InlineData(true, "needs OpenGL 3.3")]
    public void Without_what_it_needs_the_game_says_so_in_one_line(bool hasDisplay, string words)
    {
        using var display = hasDisplay ? new VirtualDisplay("-extension", "GLX") : null;
        using var game = new GameProcess(display, data);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(words, Assert.Single(game.Errors));
    }
}
