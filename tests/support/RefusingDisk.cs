using System.Diagnostics;

namespace Torvane.Tests;

/// <summary>A data folder on which writing fails as it does on a read-only or a full disk, until it is disposed of.</summary>
public sealed class RefusingDisk : IDisposable
{
    private readonly string folder;
    private readonly bool isFrozen;
    private readonly bool isMounted;

    private RefusingDisk(string folder, bool isFrozen, bool isMounted = false) =>
        (this.folder, this.isFrozen, this.isMounted) = (folder, isFrozen, isMounted);

    private string Filler => Path.Combine(folder, "filler");

    /// <param name="condition">"read-only" or "full".</param>
    /// <param name="withLock">Whether a read-only folder already holds the lock from an earlier run.</param>
    public static RefusingDisk Make(string condition, string folder, bool withLock = true)
    {
        Directory.CreateDirectory(folder);
        if (condition == "full")
        {
            // A small disk of the folder's own, filled to the brim. Only the superuser may make one.
            if (Environment.UserName != "root" || Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", folder) != 0)
                Assert.Skip("This machine can make no small disk to fill.");
            var disk = new RefusingDisk(folder, isFrozen: false, isMounted: true);
            disk.Fill();
            return disk;
        }

        if (withLock)
            File.WriteAllText(Path.Combine(folder, "lock"), "");
        if (Environment.UserName != "root")
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            return new(folder, isFrozen: false);
        }
        // Permissions do not stop the superuser, but an immutable folder does.
        if (Run("chattr", "+i", folder) != 0)
            Assert.Skip("This machine can make no folder that its superuser cannot write to.");
        return new(folder, isFrozen: true);
    }

    /// <summary>Writes to a full disk until no room is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
                filler.Write(new byte[4096]);
        }
        catch (IOException) { }
    }

    /// <summary>Empties a full disk.</summary>
    public void MakeRoom() => File.Delete(Filler);

    public void Dispose()
    {
        // Lazily, since the game may still hold its lock there.
        if (isMounted)
            Run("umount", "--lazy", folder);
        else if (isFrozen)
            Run("chattr", "-i", folder);
        else
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private static int Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(program, arguments) { RedirectStandardError = true }
            )!;
            process.WaitForExit();
            return process.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return -1;
        }
    }
}
