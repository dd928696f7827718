using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Torvane.Tests;

/// <summary>The real program, with a data folder of the test's choosing, worked through its window.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualDisplay? display;
    private readonly Process process;

    /// <param name="data">Stands for the user's local data: the save lies in its folder <c>torvane</c>.</param>
    /// <param name="program">An assembly or an executable, and its arguments, to run in place of the game.</param>
    public GameProcess(VirtualDisplay? display, TempFolder data, params string[] program)
        : this(display, data, new Dictionary<string, string>(), program) { }

    /// <param name="environment">Further variables for the program.</param>
    public GameProcess(
        VirtualDisplay? display,
        TempFolder data,
        IReadOnlyDictionary<string, string> environment,
        params string[] program
    )
    {
        this.display = display;
        program = program is [] ? [typeof(Window).Assembly.Location] : program;
        program = program[0].EndsWith(".dll") ? ["dotnet", .. program] : program;
        var start = new ProcessStartInfo(program[0], program[1..])
        {
            WorkingDirectory = data.Path,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name ?? "", ["XDG_DATA_HOME"] = data.Path },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = [];
    public ConcurrentQueue<string> Errors { get; } = [];

    /// <summary>Where the window lies on the screen.</summary>
    public Rect Bounds
    {
        get
        {
            var values = Regex
                .Matches(Do($"getwindowgeometry --shell {WindowId}"), @"=(-?\d+)")
                .Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))
                .ToList();
            return new(values[1], values[2], values[3], values[4]);
        }
    }

    public string WindowId
    {
        get
        {
            WaitUntil("the window", () => (field ??= FindWindow()) is not null);
            return field!;
        }
    }

    /// <inheritdoc cref="VirtualDisplay.Do"/>
    public string Do(string commands) => display!.Do(commands);

    /// <summary>Clicks a pixel of the window, pressing and releasing in the same instant.</summary>
    public void Click(Vector2 pixel) => Do($"mousemove --window {WindowId} {(int)pixel.X} {(int)pixel.Y} click 1");

    public Texture Picture() => display!.Capture(Bounds);

    /// <summary>Asks again and again, since another process keeps its own time. Fails if it never holds.</summary>
    public void WaitUntil(string what, Func<bool> holds)
    {
        for (var waited = Stopwatch.StartNew(); !holds(); Thread.Sleep(20))
        {
            if (waited.Elapsed > Patience)
                Assert.Fail(string.Join('\n', [$"Still waiting for {what}. The program said:", .. Output, .. Errors]));
        }
    }

    public int WaitForExit()
    {
        WaitUntil("the program to end", () => process.HasExited);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks the program to end, as the system does at a log-out, and returns its exit code.</summary>
    public int Stop()
    {
        process.Terminate();
        return WaitForExit();
    }

    /// <summary>Sends a signal by its number: 1 a hang-up, 2 an interrupt (Ctrl+C), 9 a kill, 15 a termination.</summary>
    public void Signal(int number) => process.Signal(number);

    /// <summary>Asks the window to close, as its close button does.</summary>
    public void CloseWindow() => display!.Close(WindowId);

    public void Dispose()
    {
        if (process.HasExited)
        {
            process.Dispose();
            return;
        }
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }

    private string? FindWindow() => Do($"search --onlyvisible --name {Window.Title}") is not "" and var id ? id : null;
}
