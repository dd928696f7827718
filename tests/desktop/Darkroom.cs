/*
 * Keeps one hidden window on a thread of its own and sends it work through a blocking queue, so
 * that tests on any thread can ask for a picture and wait for it.
 */
using System.Collections.Concurrent;

namespace Torvane.Tests.Desktop;

/// <summary>The real renderer on a display of its own. OpenGL is tied to one thread, and tests are not.</summary>
public sealed class Darkroom : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly BlockingCollection<Action<Renderer>> orders = [];
    private readonly Thread thread;

    public Darkroom()
    {
        // Must come before the thread starts, because the window opened there looks for its
        // display.
        Posix.Export("DISPLAY", display.Name);
        thread = new Thread(() =>
        {
            using var window = Window.OpenForTool(shown: false);
            foreach (var order in orders.GetConsumingEnumerable())
                order(window.Renderer);
        });
        thread.Start();
    }

    public Texture Photograph()
    {
        var picture = new TaskCompletionSource<Texture>();
        orders.Add(renderer => picture.SetResult(renderer.Photograph()));
        return picture.Task.Result;
    }

    public void Dispose()
    {
        // Ends the thread's loop once waiting orders are done; joining then lets the window close
        // before its display goes.
        orders.CompleteAdding();
        thread.Join();
        display.Dispose();
    }
}
