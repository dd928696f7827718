using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Torvane.Engine;

/// <summary>
/// Opens a file to read only when it is a plain one. An ordinary open of a named pipe waits until something writes to
/// it, which would hold the game before its window opens.
/// </summary>
internal static class PlainFile
{
    private const int ReadOnly = 0;

    /// <summary>Null when the path holds a folder, a pipe, a device or a socket.</summary>
    public static Stream? OpenToRead(string path)
    {
        if (Directory.Exists(path))
            return null;
        if (OperatingSystem.IsWindows())
            return File.OpenRead(path);

        // Without waiting, a pipe opens at once; only a plain file (or a disk) can then be sought in.
        var descriptor = open(path, ReadOnly | (OperatingSystem.IsMacOS() ? 0x4 : 0x800));
        if (descriptor < 0)
            throw new IOException($"{path} cannot be opened.", Marshal.GetLastPInvokeError());
        var file = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 1);
        if (file.CanSeek)
            return file;

        file.Dispose();
        return null;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
