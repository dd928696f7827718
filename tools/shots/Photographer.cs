namespace Torvane.Tools;

/// <summary>Saves pictures of the running world, from the game's own renderer, into one folder.</summary>
public sealed class Photographer(DirectoryInfo folder, int width, int height, Quality quality) : IDisposable
{
    private readonly Window window = Window.OpenForTool(shown: false);

    /// <summary>Gives a new world the pictures' size and quality. Call it before the first step lays out the widgets.</summary>
    public void SetUpDisplay() => (Display.Width, Display.Height, Display.Quality) = (width, height, quality);

    /// <summary>Saves the world as it is now, without changing it, as <c>NAME.png</c>, and prints the path.</summary>
    public void Shoot(string name)
    {
        var file = string.Concat(name.Select(letter => char.IsLetterOrDigit(letter) || letter == '_' ? letter : '-'));
        var path = Path.Combine(folder.FullName, file + ".png");
        var chosenByGame = Display.Quality;
        Display.Quality = quality;
        folder.Create();
        window.Renderer.Photograph().SavePng(path);
        Display.Quality = chosenByGame;
        Console.WriteLine(path);
    }

    public void Dispose() => window.Dispose();
}
