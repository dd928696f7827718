using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Torvane.Desktop;

internal readonly record struct ButtonChange(Key Button, bool IsDown, Vector2 At);

/// <summary>
/// Hears every press and release of the mouse buttons as Xlib decodes it. Raylib keeps only a button's latest state,
/// and so loses a click that begins and ends between two pictures.
/// </summary>
internal static unsafe class X11Buttons
{
    private const int Press = 4;
    private const int Release = 5;
    private const int LeftButton = 1;
    private const int RightButton = 3;

    private static readonly ConcurrentQueue<ButtonChange> Changes = [];

    /// <summary>Xlib's own decoder, which is the same for both kinds of event.</summary>
    private static delegate* unmanaged<nint, nint, WireEvent*, int> decode;

    /// <summary>Begins to listen on the open window's connection. False where that is not X11.</summary>
    public static bool Watch()
    {
        var display = Xlib.CurrentDisplay();
        if (display == 0)
            return false;

        var hear = (nint)(delegate* unmanaged<nint, nint, WireEvent*, int>)&Hear;
        decode = (delegate* unmanaged<nint, nint, WireEvent*, int>)Xlib.SetWireToEvent(display, Press, hear);
        Xlib.SetWireToEvent(display, Release, hear);
        return true;
    }

    public static bool TryTake(out ButtonChange change) => Changes.TryDequeue(out change);

    [UnmanagedCallersOnly]
    private static int Hear(nint display, nint decoded, WireEvent* wire)
    {
        if (wire->Button is LeftButton or RightButton)
        {
            var button = wire->Button == LeftButton ? Key.MouseLeft : Key.MouseRight;
            Changes.Enqueue(new(button, (wire->Type & 0x7F) == Press, new(wire->X, wire->Y)));
        }
        return decode(display, decoded, wire);
    }

    /// <summary>A button event as the X protocol sends it. The top bit of its type marks one sent by a client.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)]
        public byte Type;

        [FieldOffset(1)]
        public byte Button;

        [FieldOffset(24)]
        public short X;

        [FieldOffset(26)]
        public short Y;
    }
}
