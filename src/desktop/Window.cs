using Raylib_cs;

namespace Torvane.Desktop;

/// <summary>The one window of the process, with its OpenGL context.</summary>
public sealed class Window : IDisposable
{
    public const string Title = "Torvane";

    private Window() { }

    public Renderer Renderer => field ??= new Renderer();

    /// <summary>Opens it at 1280×720. A hidden window serves for pictures that are only saved.</summary>
    public static Window Open(bool hidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (hidden ? ConfigFlags.HiddenWindow : 0));
        Raylib.InitWindow(1280, 720, Title);
        return new Window();
    }

    public void Dispose() => Raylib.CloseWindow();
}
