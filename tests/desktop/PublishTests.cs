/*
 * Publishes the desktop program into a temporary folder with the dotnet tool, then starts the
 * result on a virtual display with a data folder of its own. The publish has to end with code 0
 * before its files are looked at, and only then is the game run, watched for a picture and
 * stopped.
 */
using System.Diagnostics;

namespace Torvane.Tests.Desktop;

public sealed class PublishTests
{
    [Fact]
    public void The_published_folder_is_whole_and_runs_from_anywhere()
    {
        using var folder = new TempFolder();
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's binaries to the solution's folder, since the project path given
        // to the tool is relative to it.
        while (!File.Exists(Path.Combine(root.FullName, "Torvane.slnx")))
            root = root.Parent!;

        // It builds in a folder of its own, since the other tests are running from the usual one.
        string[] arguments =
        [
            "publish",
            "src/desktop",
            "--artifacts-path",
            folder["build"],
            "--output",
            folder["game"],
        ];
        using var publish = Process.Start(
            new ProcessStartInfo("dotnet", [.. arguments, "--disable-build-servers"])
            {
                WorkingDirectory = root.FullName,
                RedirectStandardOutput = true,
            }
        )!;
        // The output is read to its end before the wait: a full pipe would block the tool, and the
        // wait would never return.
        var log = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        Assert.True(publish.ExitCode == 0, log);
        Assert.True(File.Exists(folder["game/System.Private.CoreLib.dll"]), "The runtime is not in the folder.");
        Assert.NotEmpty(Directory.GetFiles(folder["game"], "*Inter*", SearchOption.AllDirectories));

        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        using var game = new GameProcess(display, data, folder["game/Torvane.Desktop"]);
        game.WaitUntil("a picture", () => game.Picture().Pixels.Distinct().Count() > 50);
        Assert.Equal(0, game.Stop());
        Assert.Empty(game.Errors);
    }
}
