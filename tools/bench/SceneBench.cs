using System.Diagnostics;

namespace Torvane.Tools;

/// <summary>Measures scenes in a real window.</summary>
internal static class SceneBench
{
    private const double Megabyte = 1 << 20;
    private const int Frames = 1200;
    private const int Pictures = 120;

    /// <summary>Steady play begins once a level has faded in.</summary>
    private const double FadeInSeconds = 3;

    private static readonly TimeSpan Splash = TimeSpan.FromSeconds(3);

    public static IEnumerable<Reading> Measure(BenchScene scene)
    {
        using var window = Window.OpenForTool(shown: true);
        var quad = TimeOneQuad();

        // No level comes sooner than after the splash, which the game spends on warming up.
        var player = BenchScenes.Launch();
        player.Wait(0.1);
        window.ShowPicture();
        WarmUp.Begin().Wait(Splash);
        yield return new($"{scene.Name}.load", Milliseconds(() => Enter(scene)), "ms", 400);
        Console.Error.WriteLine($"  its first picture {Milliseconds(window.ShowPicture):0} ms");

        scene.Begin?.Invoke(player);
        player.Wait(FadeInSeconds);
        var low = TimePicture(window, Quality.Low);
        var high = TimePicture(window, Quality.High);
        foreach (var reading in MeasureFrames(scene.Name))
            yield return reading;

        Console.Error.WriteLine($"  one quad {quad:0.0} ms, low quality {low:0.0} ms, high quality {high:0.0} ms");
        yield return new($"{scene.Name}.picture-low", low / quad, "x", 6);
        yield return new($"{scene.Name}.picture-high", high / quad, "x", 14);
        yield return PeakMemory(scene.Name);
    }

    /// <summary>The process's memory on a long tour of the game: its peak, and what the last 200 loads add to it.</summary>
    public static IEnumerable<Reading> MeasureReloads()
    {
        using var window = Window.OpenForTool(shown: true);
        BenchScenes.Launch();
        WarmUp.Begin().Wait();
        Sounds.WarmUp();
        string[] menus =
        [
            SceneNames.CampaignMenu,
            SceneNames.ChapterMenu,
            SceneNames.ClassicMenu,
            SceneNames.ArcadeMenu,
        ];
        BenchScene[] round =
        [
            .. menus.Select(menu => new BenchScene(menu, menu)),
            .. Flow.All.SelectMany(flow => flow.Levels.Select(flow.ForBench)),
        ];
        var settled = MemoryAfter(loads: round.Length);
        var grown = MemoryAfter(loads: 200);
        Console.Error.WriteLine($"  memory {settled:0} MB before, {grown:0} MB after");
        return [new("memory-growth-over-200-loads", grown - settled, "MB", 20), PeakMemory("every-level")];

        double MemoryAfter(int loads)
        {
            // Both tours end on the same level, so that the two figures differ only by what has been left behind.
            for (var left = loads - 1; left >= 0; left--)
            {
                Enter(round[^(1 + left % round.Length)]);
                window.ShowPicture();
            }
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return Environment.WorkingSet / Megabyte;
        }
    }

    private static Reading PeakMemory(string name) =>
        new($"{name}.peak-memory", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, "MB", 400);

    /// <summary>Builds a scene and runs its first frame.</summary>
    private static void Enter(BenchScene scene)
    {
        scene.Saved?.Invoke(Store);
        Scenes.Load(scene.Scene);
        Step();
        Step();
    }

    private static void Step() => World.Current.Step(default);

    private static IEnumerable<Reading> MeasureFrames(string name)
    {
        var (times, list) = (new double[Frames], new DrawList());
        list.Fill();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            times[i] = Milliseconds(Step);
            list.Fill();
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        return
        [
            new($"{name}.frame-mean", times.Average(), "ms", 0.5),
            new($"{name}.frame-p99", times[Frames * 99 / 100], "ms", 2),
            new($"{name}.allocation", bytes / 1024.0 / Frames, "KB", 1),
        ];
    }

    /// <summary>The yardstick, drawn by Raylib alone so that no change to the renderer can move it.</summary>
    private static double TimeOneQuad() => Enumerable.Range(0, 2 * Pictures).Min(_ => Milliseconds(Window.ShowOneQuad));

    /// <summary>The best of many pictures, which other work on the machine disturbs least.</summary>
    private static double TimePicture(Window window, Quality quality)
    {
        var times = new double[Pictures];
        for (var i = 0; i < Pictures; i++)
        {
            Step();
            Display.Quality = quality;
            times[i] = Milliseconds(window.ShowPicture);
        }
        return times.Min();
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
