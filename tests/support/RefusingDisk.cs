using System.Diagnostics;

namespace Torvane.Tests;

/// <summary>A data folder on which writing fails as it does on a read-only or a full disk, until it is disposed of.</summary>
public sealed class RefusingDisk : IDisposable
{
    private readonly string folder;
    private readonly bool isFrozen;

    private RefusingDisk(string folder, bool isFrozen) => (this.folder, this.isFrozen) = (folder, isFrozen);

    /// <param name="condition">"read-only" or "full".</param>
    /// <param name="withLock">Whether a read-only folder already holds the lock from an earlier run.</param>
    public static RefusingDisk Make(string condition, string folder, bool withLock = true)
    {
        Directory.CreateDirectory(folder);
        if (condition == "full")
        {
            // Every write to the temporary file then ends as it does when no space is left.
            File.CreateSymbolicLink(Path.Combine(folder, "save.tmp"), "/dev/full");
            return new(folder, isFrozen: false);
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

    public void Dispose()
    {
        if (isFrozen)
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
