using System.Runtime.InteropServices;

namespace Torvane.Desktop;

/// <summary>
/// Hears, on X11, that the window has been destroyed under the game or its connection to the display cut off. Xlib
/// answers either by ending the process at once, which would skip the save at the end; heard here, it is a close.
/// </summary>
internal static unsafe partial class WindowLoss
{
    private const int DestroyNotify = 17;

    private static volatile bool isGone;

    /// <summary>Xlib's own decoder of the event, and the handler of errors that was there before.</summary>
    private static delegate* unmanaged<nint, nint, WireEvent*, int> decode;
    private static delegate* unmanaged<nint, nint, int> usualError;

    /// <summary>The window or the connection to it is no more, so nothing may be drawn or asked of it.</summary>
    public static bool IsGone => isGone;

    /// <summary>Begins to listen on the open window's connection, where that is X11.</summary>
    public static void Watch()
    {
        var display = Xlib.CurrentDisplay();
        if (display == 0)
            return;

        var hear = (nint)(delegate* unmanaged<nint, nint, WireEvent*, int>)&Hear;
        decode = (delegate* unmanaged<nint, nint, WireEvent*, int>)Xlib.SetWireToEvent(display, DestroyNotify, hear);
        usualError = XSetErrorHandler(&AnswerError);
        _ = XSetIOErrorHandler(&AnswerLostConnection);
        try
        {
            XSetIOErrorExitHandler(display, &StayAfterLostConnection, 0);
        }
        catch (EntryPointNotFoundException)
        {
            // Before Xlib 1.7 a lost connection ends the process whatever it is told.
        }
    }

    /// <summary>The game's only window that hears of its own structure is the one that the player sees.</summary>
    [UnmanagedCallersOnly]
    private static int Hear(nint display, nint decoded, WireEvent* wire)
    {
        if (wire->Event == wire->Window)
            isGone = true;
        return decode(display, decoded, wire);
    }

    /// <summary>Requests made before the game heard of the loss fail, and are no fault; anything else still ends it.</summary>
    [UnmanagedCallersOnly]
    private static int AnswerError(nint display, nint error) => isGone ? 0 : usualError(display, error);

    [UnmanagedCallersOnly]
    private static int AnswerLostConnection(nint display)
    {
        isGone = true;
        return 0;
    }

    [UnmanagedCallersOnly]
    private static void StayAfterLostConnection(nint display, nint data) => isGone = true;

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged<nint, nint, int> handler
    );

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, int> XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial void XSetIOErrorExitHandler(
        nint display,
        delegate* unmanaged<nint, nint, void> handler,
        nint data
    );

    /// <summary>A destroy notice as the X protocol sends it: the window told, then the window destroyed.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(4)]
        public uint Event;

        [FieldOffset(8)]
        public uint Window;
    }
}
