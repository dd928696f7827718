namespace Torvane.Tests;

/// <summary>
/// A twin of the game played alongside the real one, since a test cannot look into the other process: the twin
/// tells where a button is, and the real window's picture tells when it shows there.
/// </summary>
public static class Twin
{
    /// <summary>Clicks a button in both games, once the window shows its face where the twin has it.</summary>
    public static void Click(this GameProcess game, Player twin, string name)
    {
        twin.WaitUntil(() => twin.CanClick(name));
        twin.Wait(1);
        var button = Widgets.ClickableButtons().Last(b => b.Name == name || b.Caption == name);
        var (box, face) = (button.Pixels, button.Get<Picture>()!);
        var colour = face.Colour.Mix(face.EndColour ?? face.Colour, 0.5f);

        game.Do($"mousemove --window {game.WindowId} 2 2");
        game.WaitUntil($"\"{name}\"", () => Shows(game.Picture(), (int)box.X + 10, (int)box.Centre.Y, colour));
        game.Click(box.Centre);
        twin.Click(name);
    }

    public static bool Shows(Texture picture, int x, int y, Colour colour) =>
        BitConverter
            .GetBytes(picture.Pixels[y * picture.Width + x])
            .Zip(BitConverter.GetBytes(colour.Packed))
            .All(part => Math.Abs(part.First - part.Second) < 16);
}
