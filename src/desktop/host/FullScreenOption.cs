namespace Torvane.Desktop;

/// <summary>F5 switches between the window and the full screen. It stands outside the scenes, to work in all of them.</summary>
internal static class FullScreenOption
{
    public static void Answer(InputState input, Window window)
    {
        if (input.WasPressed(Key.F5))
            window.ToggleFullScreen();
    }
}
