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
    private readonly SaveLock guard;
    private readonly Thread writer;
    private readonly AutoResetEvent changed = new(false);
    private readonly ManualResetEventSlim closing = new();
    private SaveData? unwritten;
    private bool toldOfFailure;

    /// <summary>Unreadable files that could not be moved out of the way yet, so nothing may be written over them.</summary>
    private readonly List<string> unmoved = [];

    private SaveFile(string folder, Action<string> tell, SaveLock guard)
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
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // Told of when the first change cannot be written.
        }
        return SaveLock.Take(folder) is { } guard ? new SaveFile(folder, tell, guard) : null;
    }

    /// <summary>Writes what the last whole frame left. Safe to call twice, and from any thread.</summary>
    public void Dispose()
    {
        closing.Set();
        changed.Set();
        writer.Join();
        guard.Dispose();
    }

    internal static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>The save, else its last good copy, else nothing. Never writes over the only good copy.</summary>
    private SaveData? Load()
    {
        var (path, backupPath) = (Path.Combine(folder, FileName), Path.Combine(folder, BackupName));
        var isMissing = !Path.Exists(path);
        if (!isMissing && Read(path) is { } data)
        {
            // A folder where the last good copy goes would refuse every write after this one.
            if (Directory.Exists(backupPath))
                unmoved.Add(backupPath);
            return data;
        }

        var backup = Path.Exists(backupPath) ? Read(backupPath) : null;
        if (isMissing && backup is null && !Path.Exists(backupPath))
            return null;

        var what = isMissing
            ? "The save file is missing. "
            : $"The save file could not be read, and {SetAside(path)}. ";
        var then =
            backup is not null ? "The last good copy is used."
            : Path.Exists(backupPath)
                ? $"Its last good copy could not be read either, and {SetAside(backupPath)}. A new game begins."
            : "A new game begins.";
        if (backup is not null)
            Enqueue(backup);
        tell(what + then);
        return backup;
    }

    /// <summary>Null unless the path is a plain file that holds a save. Opening it never waits, not even on a pipe.</summary>
    private static SaveData? Read(string path)
    {
        try
        {
            return PlainFile.Read(path) is { } bytes ? SaveFormat.Read(bytes) : null;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return null;
        }
    }

    /// <summary>
    /// Moves an unreadable file out of the way, or leaves it to the writer to move before it writes anything. Says
    /// which, for the player.
    /// </summary>
    private string SetAside(string path)
    {
        try
        {
            return $"is kept as {Move(path)}";
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            unmoved.Add(path);
            return "stays where it is until it can be moved aside";
        }
    }

    /// <summary>Moves whatever lies at the path, file or folder, to the first free name, and returns that name.</summary>
    private string Move(string path)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(number => Path.Combine(folder, $"save.unreadable-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>Moves aside what the load could not, oldest first; a disk fault leaves the rest for the next try.</summary>
    private void MoveUnmoved()
    {
        while (unmoved.Count > 0)
        {
            var path = unmoved[0];
            // A file that someone else has taken away meanwhile needs moving no more.
            if (Path.Exists(path))
                tell($"The file {Path.GetFileName(path)} that could not be read is now kept as {Move(path)}.");
            unmoved.RemoveAt(0);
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

        try
        {
            // The folder may not have been there to make at the start, or may have been taken away since.
            Directory.CreateDirectory(folder);
            MoveUnmoved();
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

    /// <summary>
    /// Writes a new file beside the old one, and puts it in the old one's place. Whatever else lies at the new file's
    /// name goes first, since a pipe there would hold the writer for ever, a link would take the save elsewhere, and a
    /// folder would refuse every write.
    /// </summary>
    private void Replace(string name, byte[] bytes)
    {
        var temporary = Path.Combine(folder, "save.tmp");
        if (Directory.Exists(temporary) && new DirectoryInfo(temporary).LinkTarget is null)
            Move(temporary);
        else
            File.Delete(temporary);
        using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, Path.Combine(folder, name), overwrite: true);
    }
}
