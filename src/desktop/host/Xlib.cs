using System.Runtime.InteropServices;

namespace Torvane.Desktop;

/// <summary>The calls into the display's libraries that the window's listeners share.</summary>
internal static partial class Xlib
{
    /// <summary>The open window's connection to its display, or 0 where that is not X11.</summary>
    public static nint CurrentDisplay() => OperatingSystem.IsLinux() ? glXGetCurrentDisplay() : 0;

    /// <summary>
    /// Lets a function of ours decode one kind of event as it arrives, and returns the decoder that it replaces, which
    /// ours must call in turn.
    /// </summary>
    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    public static partial nint SetWireToEvent(nint display, int type, nint decoder);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();
}
