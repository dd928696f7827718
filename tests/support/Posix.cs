using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Torvane.Tests;

internal static class Posix
{
    private const int Termination = 15;

    public static void Terminate(this Process process) => process.Signal(Termination);

    public static void Signal(this Process process, int signal) => _ = kill(process.Id, signal);

    /// <summary>Sets a variable where native libraries look, which <see cref="Environment"/> does not.</summary>
    public static void Export(string name, string value) => _ = setenv(name, value, overwrite: 1);

    /// <summary>Makes a named pipe, which blocks whoever opens it to read until someone opens it to write.</summary>
    public static void MakePipe(string path)
    {
        if (mkfifo(path, Convert.ToInt32("644", 8)) != 0)
            throw new IOException($"No pipe could be made at {path}.");
    }

    [DllImport("libc")]
    private static extern int mkfifo(string path, int mode);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
