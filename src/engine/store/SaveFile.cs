namespace Torvane.Engine;

/// <summary>
/// Keeps a <see cref="SavedStore"/> on disk. Changes are written off the frame within half a second, and when it is
/// disposed of. A kill at any moment leaves either the old file or the new one.
/// </summary>
public sealed class SaveFile : IDisposable
{
    public const string FileName = "save.json";
    public const string BackupName = "save.last-good.json";

    /// <summary>The rest after a write, which spares the disk when a value changes every frame.</summary>
    private static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(200);

    /// <summary>The pause before a refused write is tried again.</summary>
    private static readonly TimeSpan Retry = TimeSpan.FromSeconds(1);

    // The numbers of "no space left" and "read-only file system" on Linux and macOS.
    private const int NoSpace = 28;
    private const int ReadOnlyDisk = 30;

    private readonly string folder;
    private readonly Action<string> tell;
    private readonly FileStream? guard;
    private readonly Thread writer;
    private readonly AutoResetEvent changed = new(false);
    private readonly ManualResetEventSlim closing = new();
    private SaveData? unwritten;
    private bool toldOfFailure;

    /// <summary>An unreadable file could not be moved out of the way, so nothing may be written over it.</summary>
    private bool mustNotWrite;

    private SaveFile(string folder, Action<string> tell, FileStream? guard)
    {
        (this.folder, this.tell, this.guard) = (folder, tell, guard);
        Store = new SavedStore(Load(), Enqueue);
        writer = new Thread(WriteUntilClosed) { IsBackground = true, Name = "Save writer" };
        writer.Start();
    }

    /// <summary>The game's folder under the user's local data.</summary>
    public static string DefaultFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "torvane"
        );

    public SavedStore Store { get; }

    /// <summary>Opens the save in a folder, or returns null when another copy of the game has it open.</summary>
    /// <param name="tell">Receives messages for the player, possibly on another thread.</param>
    public static SaveFile? Open(string folder, Action<string> tell)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var guard = File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return new SaveFile(folder, tell, guard);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return IsHeldByAnother(fault) ? null : new SaveFile(folder, tell, guard: null);
        }
    }

    /// <summary>Writes what the last whole frame left. Safe to call twice, and from any thread.</summary>
    public void Dispose()
    {
        closing.Set();
        changed.Set();
        writer.Join();
        guard?.Dispose();
    }

    private static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>"Would block" on Linux and on macOS, and a sharing violation on Windows.</summary>
    private static bool IsHeldByAnother(Exception fault) => fault.HResult is 11 or 35 or unchecked((int)0x80070020);

    /// <summary>The save, else its last good copy, else nothing. Never writes over the only good copy.</summary>
    private SaveData? Load()
    {
        var (path, backupPath) = (Path.Combine(folder, FileName), Path.Combine(folder, BackupName));
        var isMissing = !Path.Exists(path);
        if (!isMissing && Read(path) is { } data)
            return data;

        var backup = Path.Exists(backupPath) ? Read(backupPath) : null;
        if (isMissing && backup is null && !Path.Exists(backupPath))
            return null;

        var kept = isMissing ? null : SetAside(path);
        var keptBackup = backup is null && Path.Exists(backupPath) ? SetAside(backupPath) : null;
        if (backup is not null)
            Enqueue(backup);
        var what = kept is null
            ? "The save file is missing. "
            : $"The save file could not be read, and is kept as {kept}. ";
        tell(
            what
                + (
                    backup is not null ? "The last good copy is used."
                    : keptBackup is null ? "A new game begins."
                    : $"Its last good copy could not be read either, and is kept as {keptBackup}. A new game begins."
                )
        );
        return backup;
    }

    /// <summary>Null unless the path is a plain file that holds a save. Opening it never waits, not even on a pipe.</summary>
    private static SaveData? Read(string path)
    {
        try
        {
            using var file = PlainFile.OpenToRead(path);
            if (file is null)
                return null;
            using var bytes = new MemoryStream();
            file.CopyTo(bytes);
            return SaveFormat.Read(bytes.ToArray());
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return null;
        }
    }

    /// <summary>Moves whatever lies at the path out of the way, file or folder, and returns where it went.</summary>
    private string SetAside(string path)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(number => Path.Combine(folder, $"save.unreadable-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            return aside;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            mustNotWrite = true;
            return path;
        }
    }

    private void Enqueue(SaveData data)
    {
        Volatile.Write(ref unwritten, data);
        changed.Set();
    }

    private void WriteUntilClosed()
    {
        while (!closing.IsSet)
        {
            // What could not be written is tried again, so that a disk that has been given room takes it unasked.
            changed.WaitOne(Volatile.Read(ref unwritten) is null ? Timeout.InfiniteTimeSpan : Retry);
            WriteLatest();
            closing.Wait(Rest);
        }
        WriteLatest();
    }

    private void WriteLatest()
    {
        if (Interlocked.Exchange(ref unwritten, null) is not { } data)
            return;

        if (mustNotWrite)
        {
            KeepUnwritten(data, "the unreadable save file cannot be moved out of the way.");
            return;
        }

        try
        {
            var bytes = SaveFormat.Write(data);
            Replace(FileName, bytes);
            Replace(BackupName, bytes);
            toldOfFailure = false;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            KeepUnwritten(data, Cause(fault));
        }
    }

    /// <summary>Keeps what could not be written for the next try, unless something newer has come meanwhile.</summary>
    private void KeepUnwritten(SaveData data, string why)
    {
        Interlocked.CompareExchange(ref unwritten, data, null);
        if (!toldOfFailure)
            tell($"Progress cannot be saved in {folder}: {why} The game keeps trying, and you can play on.");
        toldOfFailure = true;
    }

    /// <summary>What the player can do something about, rather than the name of a file that the game makes itself.</summary>
    private static string Cause(Exception fault) =>
        fault switch
        {
            UnauthorizedAccessException => "the folder cannot be written to.",
            DirectoryNotFoundException => "the folder cannot be made.",
            _ when fault.HResult is NoSpace or unchecked((int)0x80070070) or unchecked((int)0x80070027) =>
                "the disk is full.",
            _ when fault.HResult is ReadOnlyDisk or unchecked((int)0x80070013) =>
                "the folder cannot be written to, as its disk is read-only.",
            _ => fault.Message,
        };

    private void Replace(string name, byte[] bytes)
    {
        var temporary = Path.Combine(folder, "save.tmp");
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, Path.Combine(folder, name), overwrite: true);
    }
}
