using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Torvane.Tests;

/// <summary>An X server of its own, without a window manager, whose screen can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1600;
    public const int Height = 900;

    private const int ClientMessage = 33;

    private readonly TempFolder folder = new();
    private readonly Process server;

    public VirtualDisplay(params string[] options)
        : this((Width, Height), options) { }

    public VirtualDisplay((int Width, int Height) screen, params string[] options)
    {
        Screen = screen;
        string[] usual =
        [
            .. ("-displayfd 1 -noreset -screen 0").Split(' '),
            $"{screen.Width}x{screen.Height}x24",
            "-fbdir",
            folder.Path,
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", [.. usual, .. options])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public (int Width, int Height) Screen { get; }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool, whose events are as real to a program as a person's, and returns what it prints.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>A part of the screen as it is now.</summary>
    public Texture Capture(Rect area)
    {
        // An X window dump: a header that begins with its own length, a colour table, then the pixels as 0xRRGGBB.
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        var start =
            BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        var screen = MemoryMarshal.Cast<byte, uint>(dump.AsSpan(start));
        area = area.Intersect(new(0, 0, Screen.Width, Screen.Height));
        var picture = new Texture((int)area.Width, (int)area.Height);
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, picture.Width);
            picture.Pixels[i] = Colour.Hex(screen[(y + (int)area.Y) * Screen.Width + x + (int)area.X]).Packed;
        }
        return picture;
    }

    /// <summary>Sends a window the request that a window manager sends when its close button is pressed.</summary>
    public void Close(string windowId)
    {
        var connection = XOpenDisplay(Name);
        if (connection == 0)
            throw new InvalidOperationException($"No connection to {Name}.");
        var window = ulong.Parse(windowId, System.Globalization.CultureInfo.InvariantCulture);
        // A client message as the 64-bit X library lays it out: type, serial, sent, display, window, type, format, data.
        var message = new long[24];
        message[0] = ClientMessage;
        message[4] = (long)window;
        message[5] = (long)XInternAtom(connection, "WM_PROTOCOLS", false);
        message[6] = 32;
        message[7] = (long)XInternAtom(connection, "WM_DELETE_WINDOW", false);
        _ = XSendEvent(connection, window, false, 0, message);
        _ = XCloseDisplay(connection);
    }

    /// <summary>Says on the root window, as a desktop's panels do, which part of the screen windows may take.</summary>
    public void PublishWorkArea(int x, int y, int width, int height)
    {
        const int Cardinal = 6;
        var connection = XOpenDisplay(Name);
        if (connection == 0)
            throw new InvalidOperationException($"No connection to {Name}.");
        long[] area = [x, y, width, height];
        var property = XInternAtom(connection, "_NET_WORKAREA", false);
        _ = XChangeProperty(connection, XDefaultRootWindow(connection), property, Cardinal, 32, 0, area, area.Length);
        _ = XCloseDisplay(connection);
    }

    public void Dispose()
    {
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    [DllImport("libX11")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11")]
    private static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11")]
    private static extern int XSendEvent(nint display, ulong window, bool propagate, long mask, long[] message);

    [DllImport("libX11")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11")]
    private static extern ulong XDefaultRootWindow(nint display);

    [DllImport("libX11")]
    private static extern int XChangeProperty(
        nint display,
        ulong window,
        ulong property,
        ulong type,
        int format,
        int mode,
        long[] data,
        int count
    );
}
