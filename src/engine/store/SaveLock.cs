using System.Security.Cryptography;
using System.Text;

namespace Torvane.Engine;

/// <summary>
/// Keeps a second copy of the game off a save. The lock lies in the save's folder, or, where that folder cannot hold
/// it, in the user's runtime folder under a name made from the folder's path. A copy that locks the save's folder takes
/// the other lock too whenever it exists, so that a copy which began while the folder was read-only still keeps out one
/// that begins after it has been made writable.
/// </summary>
internal sealed class SaveLock : IDisposable
{
    private readonly FileStream? inFolder;
    private readonly FileStream? elsewhere;

    private SaveLock(FileStream? inFolder, FileStream? elsewhere) =>
        (this.inFolder, this.elsewhere) = (inFolder, elsewhere);

    /// <summary>Null when another copy of the game holds the save. Where no lock can be made at all, none is held.</summary>
    public static SaveLock? Take(string folder)
    {
        if (!TryHold(Path.Combine(folder, "lock"), create: true, out var inFolder))
            return null;
        if (TryHold(ElsewhereFor(folder), create: inFolder is null, out var elsewhere))
            return new(inFolder, elsewhere);

        inFolder?.Dispose();
        return null;
    }

    public void Dispose()
    {
        inFolder?.Dispose();
        elsewhere?.Dispose();
    }

    /// <summary>
    /// False when another process holds the file; a lock that cannot be made at all is held as null. So is one whose
    /// path holds a pipe or a device, which an open would wait on or could not lock.
    /// </summary>
    private static bool TryHold(string path, bool create, out FileStream? held)
    {
        held = null;
        if (!PlainFile.IsPlainOrMissing(path))
            return true;
        try
        {
            held = File.Open(path, create ? FileMode.OpenOrCreate : FileMode.Open, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (Exception fault) when (SaveFile.IsDiskFault(fault))
        {
            return !IsHeldByAnother(fault);
        }
    }

    /// <summary>"Would block" on Linux and on macOS, and a sharing violation on Windows.</summary>
    private static bool IsHeldByAnother(Exception fault) => fault.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static string ElsewhereFor(string folder)
    {
        // A runtime folder that is named but missing could hold no lock, and the copies would not see each other.
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        var name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(folder))))[..16];
        return Path.Combine(Directory.Exists(runtime) ? runtime : Path.GetTempPath(), $"torvane-{name}.lock");
    }
}
