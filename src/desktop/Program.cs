/*
 * Opens the save first and returns 1 if there is none, then runs the game loop; the loop, window
 * and save are disposed in that order.
 */
using Torvane.Desktop;

var notices = new SaveNotices();
using var save = SaveFile.Open(
    SaveFile.DefaultFolder,
    message =>
    {
        Console.Error.WriteLine(message);
        notices.Tell(message);
    }
);
if (save is null)
{
    Console.Error.WriteLine($"{Window.Title} is already running.");
    return 1;
}

using var window = Window.Open();
using var loop = new GameLoop(window, DesktopSetup.For(save.Store, SaveFile.DefaultFolder, notices));
loop.Run();
return 0;
