using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvane.Desktop;

/// <summary>The one window of the process, with its OpenGL context.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Torvane";
    public const int Width = 1280;
    public const int Height = 720;

    private const int LeastWidth = 640;
    private const int LeastHeight = 360;

    /// <summary>The least size at which every screen's layout holds, and so the least first window.</summary>
    private const int LeastLayoutWidth = 960;

    /// <summary>Room left for the title bar that a window manager adds above the picture.</summary>
    private const int TitleBar = 40;

    /// <summary>GLFW's errors for no such API, no such version and no such pixel format, and Raylib's own.</summary>
    private static readonly string[] NoOpenGl = ["Error: 65542", "Error: 65543", "Error: 65545", "initialize Window"];

    /// <summary>The size that the player gave the window, which leaving the full screen gives back.</summary>
    private (int Width, int Height) windowedSize = (Width, Height);

    private Window(ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&ExitIfHopeless);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(Width, Height, Title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
    }

    public Renderer Renderer => field ??= new Renderer();

    internal bool HasFocus => Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();

    /// <summary>The player or the system asks for the end, or the window has been destroyed under the game.</summary>
    internal bool CloseRequested => Raylib.WindowShouldClose() || WindowLoss.IsGone;

    private static bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Opens the player's window. Without a display or OpenGL 3.3, says so and ends the process with 1.</summary>
    public static Window Open()
    {
        // Raylib's "always run" keeps it from blocking while minimised, when a signal must still be heard.
        var window = new Window(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        window.FitScreen();
        WindowLoss.Watch();
        return window;
    }

    /// <summary>The first size: the usual one, or less, at 16:9, to fit the room but never below the layouts' least.</summary>
    internal static (int Width, int Height) FirstSize(int roomWidth, int roomHeight)
    {
        var scale = Math.Min(1, Math.Min(roomWidth / (float)Width, roomHeight / (float)Height));
        var width = Math.Max(LeastLayoutWidth, (int)(Width * scale) / 16 * 16);
        return (width, width / 16 * 9);
    }

    /// <summary>Like <see cref="Open"/>, for a tool: it takes no input and does not wait for the display.</summary>
    public static Window OpenForTool(bool shown) => new(shown ? 0 : ConfigFlags.HiddenWindow);

    /// <summary>The least that a picture can be. Only for use before <see cref="Renderer"/> has taken over OpenGL.</summary>
    public static void ShowOneQuad()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawRectangle(0, 0, Width, Height, Color.DarkBlue);
        Raylib.EndDrawing();
    }

    public void ShowPicture()
    {
        if (WindowLoss.IsGone)
            return;
        Renderer.Draw();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>A window that is already gone has nothing left to close, and its connection may answer no more.</summary>
    public void Dispose()
    {
        if (!WindowLoss.IsGone)
            Raylib.CloseWindow();
    }

    /// <summary>Shrinks the window to fit the work area of its monitor, and centres it there.</summary>
    private void FitScreen()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var corner = Raylib.GetMonitorPosition(monitor);
        var area = WorkArea.Of(
            (int)corner.X,
            (int)corner.Y,
            Raylib.GetMonitorWidth(monitor),
            Raylib.GetMonitorHeight(monitor)
        );
        var frame = area.HasWindowManager ? TitleBar : 0;
        var (width, height) = FirstSize(area.Width, area.Height - frame);
        if ((width, height) == (Width, Height))
            return;

        windowedSize = (width, height);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition(
            area.X + Math.Max(0, (area.Width - width) / 2),
            area.Y + frame + Math.Max(0, (area.Height - frame - height) / 2)
        );
    }

    internal void SetIcon(Texture icon) => icon.AsImage(Raylib.SetWindowIcon);

    internal void Describe(DisplaySettings display) =>
        (display.Width, display.Height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    internal void ToggleFullScreen()
    {
        if (!IsFullScreen)
            windowedSize = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.ToggleBorderlessWindowed();
        if (!IsFullScreen)
            Raylib.SetWindowSize(windowedSize.Width, windowedSize.Height);
    }

    /// <summary>A full screen lies above everything, but must give way to the window that the player turns to.</summary>
    internal void FollowFocus()
    {
        if (IsFullScreen && HasFocus)
            Raylib.SetWindowState(ConfigFlags.TopmostWindow);
        else
            Raylib.ClearWindowState(ConfigFlags.TopmostWindow);
    }

    /// <summary>Raylib only warns when it gets no window, and then crashes: its warning is the last chance to leave.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void ExitIfHopeless(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        var need =
            warning.Contains("Failed to initialize GLFW") ? "a display, and none could be opened"
            : NoOpenGl.Any(warning.Contains) ? "OpenGL 3.3, which this display's driver does not offer"
            : null;
        if (need is null)
            return;

        Console.Error.WriteLine($"{Title} needs {need}.");
        Environment.Exit(1);
    }
}
