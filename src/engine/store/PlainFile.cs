using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Torvane.Engine;

/// <summary>
/// Reads a file only when it is a plain one of a size that a save could have. An ordinary open of a named pipe waits
/// until something writes to it, and a device such as <c>/dev/zero</c> never ends; either would hold the game before
/// its window opens.
/// </summary>
public static class PlainFile
{
    /// <summary>Far more than any save holds, and still little enough to read whole.</summary>
    public const int MostBytes = 128 << 20;

    private const int ReadOnly = 0;
    private const int EmptyPath = 0x1000;
    private const int TypeOnly = 0x1;
    private const int KindBits = 0xF000;
    private const int Regular = 0x8000;

    /// <summary>
    /// Whether the path holds nothing yet, or a plain file, so that opening it to write cannot wait: never a folder, a
    /// pipe, a device or a socket.
    /// </summary>
    public static bool IsPlainOrMissing(string path)
    {
        if (!Path.Exists(path))
            return true;
        if (Directory.Exists(path))
            return false;
        try
        {
            using var file = Open(path);
            return file is not null;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>Null when the path holds a folder, a pipe, a device, a socket, or more than <see cref="MostBytes"/>.</summary>
    public static byte[]? Read(string path)
    {
        if (Directory.Exists(path))
            return null;
        using var file = Open(path);
        if (file is null || file.Length > MostBytes)
            return null;

        // The length was a promise: a file that grows meanwhile is read no further than the limit either.
        var bytes = new byte[file.Length];
        var read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read == bytes.Length && file.ReadByte() < 0 ? bytes : null;
    }

    private static FileStream? Open(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.OpenRead(path);

        // Without waiting, a pipe opens at once, to be told apart below.
        var descriptor = open(path, ReadOnly | (OperatingSystem.IsMacOS() ? 0x4 : 0x800));
        if (descriptor < 0)
            throw new IOException($"{path} cannot be opened.", Marshal.GetLastPInvokeError());
        var file = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 1);
        if (IsRegular(descriptor) ?? file.CanSeek)
            return file;

        file.Dispose();
        return null;
    }

    /// <summary>What Linux says of the open file's kind; null elsewhere, where a device is only held to the size.</summary>
    private static bool? IsRegular(int descriptor)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        // The kind lies at the same place on every processor, unlike that of the older stat calls.
        var status = new byte[256];
        return statx(descriptor, "", EmptyPath, TypeOnly, status) == 0
            ? (BitConverter.ToUInt16(status, 28) & KindBits) == Regular
            : null;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(
        int directory,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int flags,
        uint mask,
        [Out] byte[] status
    );
}
