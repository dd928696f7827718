/*
 * Finds the rectangle of a monitor where a window can lie, by asking Windows or an X server. Of
 * chooses the system, and Within cuts the answer down to the given monitor, since the system's
 * area may span several monitors or belong to another. Where no usable answer comes, the monitor
 * is returned whole.
 */
using System.Runtime.InteropServices;

namespace Torvane.Desktop;

/// <summary>The part of a monitor that windows may take: all of it but the panels, docks and task bars.</summary>
internal readonly record struct WorkArea(int X, int Y, int Width, int Height, bool HasWindowManager)
{
    private const int XaCardinal = 6;

    /// <summary>The name that every desktop has; the bare name needs the development files.</summary>
    private const string XLibrary = "libX11.so.6";

    /// <summary>Asks the system; where it cannot say, the whole monitor is taken, and a window manager assumed.</summary>
    public static WorkArea Of(int x, int y, int width, int height)
    {
        var monitor = new WorkArea(x, y, width, height, HasWindowManager: true);
        // The imports bind at their first call, so a missing library or function surfaces here and
        // not at start.
        try
        {
            return OperatingSystem.IsWindows() ? monitor.Within(OfWindows())
                : OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is not (null or "")
                    ? OfX(monitor)
                : monitor;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return monitor;
        }
    }

    private WorkArea Within(WorkArea area)
    {
        // A monitor of 1920 by 1080 at 0, 0 and an area of 1920 by 1048 at 0, 32 give the edges 0,
        // 32, 1920 and 1080, so 1920 by 1048.
        var (left, top) = (Math.Max(X, area.X), Math.Max(Y, area.Y));
        var (right, bottom) = (Math.Min(X + Width, area.X + area.Width), Math.Min(Y + Height, area.Y + area.Height));
        // No overlap, as when the monitor starts at x 1920 and the area ends there, keeps the
        // whole monitor.
        return right <= left || bottom <= top
            ? this
            : new(left, top, right - left, bottom - top, area.HasWindowManager);
    }

    /// <summary>A window manager publishes the work area on the root window; a bare X server has neither.</summary>
    private static WorkArea OfX(WorkArea monitor)
    {
        // Null takes the display that DISPLAY names. This connection is the method's own, hence
        // the close in the finally.
        var display = XOpenDisplay(null);
        if (display == 0)
            return monitor;
        try
        {
            var property = XInternAtom(display, "_NET_WORKAREA", onlyIfExists: true);
            // Offset and length count 32-bit units, so 0 and 4 read one rectangle, the first
            // desktop's. A property that is not set still returns 0, for success, but leaves
            // values null.
            if (
                property == 0
                || XGetWindowProperty(
                    display,
                    XDefaultRootWindow(display),
                    property,
                    0,
                    4,
                    false,
                    XaCardinal,
                    out _,
                    out var format,
                    out var count,
                    out _,
                    out var values
                ) != 0
                || values == 0
            )
                return monitor with { HasWindowManager = false };

            // Xlib hands out 32-bit items as C longs, eight bytes each on 64-bit Linux. Any other
            // format leaves zeros, which overlap nothing, so Within returns the monitor.
            var area = new long[4];
            if (format == 32 && count >= 4)
                Marshal.Copy(values, area, 0, 4);
            _ = XFree(values);
            return count >= 4
                ? monitor.Within(new((int)area[0], (int)area[1], (int)area[2], (int)area[3], true))
                : monitor;
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    private static WorkArea OfWindows()
    {
        const int GetWorkArea = 0x30;
        var rect = new int[4];
        // Windows fills in left, top, right and bottom edges, so the size comes by subtraction. On
        // failure the area reaches far enough that Within leaves a monitor at 0, 0 whole.
        return SystemParametersInfoW(GetWorkArea, 0, rect, 0)
            ? new(rect[0], rect[1], rect[2] - rect[0], rect[3] - rect[1], true)
            : new(0, 0, int.MaxValue / 2, int.MaxValue / 2, true);
    }

    [DllImport(XLibrary)]
    private static extern nint XOpenDisplay(string? name);

    [DllImport(XLibrary)]
    private static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(XLibrary)]
    private static extern ulong XDefaultRootWindow(nint display);

    [DllImport(XLibrary)]
    private static extern int XGetWindowProperty(
        nint display,
        ulong window,
        ulong property,
        long offset,
        long length,
        bool delete,
        ulong type,
        out ulong actualType,
        out int actualFormat,
        out ulong count,
        out ulong bytesAfter,
        out nint values
    );

    [DllImport(XLibrary)]
    private static extern int XFree(nint data);

    [DllImport(XLibrary)]
    private static extern int XCloseDisplay(nint display);

    /// <summary>
    /// An int array is pinned for the call, so the system writes straight into it.
    /// </summary>
    [DllImport("user32")]
    private static extern bool SystemParametersInfoW(int action, int parameter, int[] rect, int change);
}
