using Torvane.Desktop;

using var save = SaveFile.Open(SaveFile.DefaultFolder, Console.Error.WriteLine);
if (save is null)
{
    Console.Error.WriteLine($"{Window.Title} is already running.");
    return 1;
}

using var window = Window.Open();
using var loop = new GameLoop(window, DesktopSetup.For(save.Store, SaveFile.DefaultFolder));
loop.Run();
return 0;
