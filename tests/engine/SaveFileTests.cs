/*
 * Checks how saved values reach the disk and come back, in a temporary folder that each test has
 * for itself. Play stands for one session of the game: open, run a frame, commit, close. Many
 * tests chain sessions and damage the folder in between. A commit is written in the background to
 * a main file and a backup; closing waits for that write, while tests that keep the file open have
 * to poll for it. What the player would be told gathers in messages, and the tests check the
 * number of messages as well as their words.
 */
namespace Torvane.Tests.Engine;

public sealed class SaveFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> messages = [];

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Open gives null when another copy of the game holds the folder, and the type check turns
    /// that into a failed test here.
    /// </summary>
    private SaveFile Open() => Assert.IsType<SaveFile>(SaveFile.Open(folder.Path, messages.Add));

    /// <summary>
    /// The commit comes before the file is closed at the end of the method, so the change is on
    /// disk when Play returns. Closing also frees the lock, without which the next session could
    /// not open the folder.
    /// </summary>
    private void Play(Action<SavedStore> frame)
    {
        using var file = Open();
        frame(file.Store);
        file.Store.Commit();
    }

    [Fact]
    public void Values_of_every_kind_survive_a_restart_under_case_sensitive_keys()
    {
        Play(store =>
        {
            store.SetInt("Coin", 1500);
            store.SetInt("coin", -3);
            store.SetFloat("music", 0.35f);
            store.SetText("name", "Zoé \"the eye\"");
        });

        using var file = Open();
        var store = file.Store;
        // The last value asks for "music" as a whole number although it was stored as a float.
        // Each kind has its own keys, so the fallback of 7 comes back.
        Assert.Equal(
            (1500, -3, 0.35f, "Zoé \"the eye\"", 7),
            (
                store.GetInt("Coin"),
                store.GetInt("coin"),
                store.GetFloat("music"),
                store.GetText("name"),
                store.GetInt("music", 7)
            )
        );
        Assert.Empty(messages);
    }

    [Fact]
    public void Only_whole_frames_that_changed_something_are_handed_on()
    {
        List<SaveData> saved = [];
        var store = new SavedStore(save: saved.Add);

        store.SetInt("Coin", 5);
        store.SetInt("Gun2", 1);
        store.Commit();
        // Setting the value that is already there is no change, so the commit after it must hand
        // nothing on.
        store.SetInt("Coin", 5);
        store.Commit();
        store.SetInt("Coin", 0);

        // The 0 set last was never committed. It must neither cause a second save nor show up in
        // the data already handed on.
        Assert.Equal(new Dictionary<string, int> { ["Coin"] = 5, ["Gun2"] = 1 }, Assert.Single(saved).Int);
    }

    [Fact]
    public void A_change_reaches_the_disk_while_the_game_runs()
    {
        using var file = Open();
        file.Store.SetInt("Coin", 5);
        file.Store.Commit();

        // The file is still open here, so the write cannot be owed to closing. It is read as soon
        // as it exists, which relies on the save appearing under its name only when complete.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder[SaveFile.FileName]), TimeSpan.FromSeconds(10)));
        Assert.Equal(5, SaveFormat.Read(File.ReadAllBytes(folder[SaveFile.FileName]))?.Int["Coin"]);
    }

    /// <summary>
    /// The cases run from no text and cut-off text to valid JSON of the wrong shape. 99999999999 is
    /// beyond the largest int, 2147483647. One bad value makes the whole file unreadable, so the
    /// game never goes on with half a save.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"int": {"Coin": 1""")]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("5")]
    [InlineData("""{"int": 5}""")]
    [InlineData("""{"text": ["name"]}""")]
    [InlineData("""{"int": {"Coin": "five"}}""")]
    [InlineData("""{"int": {"Coin": 99999999999}}""")]
    [InlineData("""{"text": {"name": null}}""")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_used(string damaged)
    {
        Play(store => store.SetInt("Coin", 1500));
        File.WriteAllText(folder[SaveFile.FileName], damaged);

        // The first session has to fall back on the backup. The second must find a mended main
        // file, since the one message allowed below is already spent on the first.
        Play(store => Assert.Equal(1500, store.GetInt("Coin")));
        Play(store => Assert.Equal(1500, store.GetInt("Coin")));

        // The damaged text is kept word for word under a numbered name, so nothing of the player's
        // is lost.
        Assert.Equal(damaged, File.ReadAllText(folder["save.unreadable-1.json"]));
        Assert.Contains("last good copy", Assert.Single(messages));
    }

    [Fact]
    public void A_missing_save_plays_on_from_its_good_backup_and_says_so()
    {
        Play(store => store.SetInt("Coin", 4321));
        File.Delete(folder[SaveFile.FileName]);

        // This session changes nothing, so the main file found again below was restored by the
        // fall-back itself and not by a new value.
        Play(store => Assert.Equal(4321, store.GetInt("Coin")));

        Assert.Contains("last good copy", Assert.Single(messages));
        Assert.Equal(4321, SaveFormat.Read(File.ReadAllBytes(folder[SaveFile.BackupName]))?.Int["Coin"]);
        Assert.Equal(4321, SaveFormat.Read(File.ReadAllBytes(folder[SaveFile.FileName]))?.Int["Coin"]);
    }

    /// <summary>
    /// A null stands for a file that is not there, which is different from one that cannot be read:
    /// only the latter is set aside and counted.
    /// </summary>
    [Theory]
    [InlineData("not json", null, "A new game begins.")]
    [InlineData(null, "not json", "could not be read either")]
    [InlineData("not json", "[]", "could not be read either")]
    public void Without_a_good_copy_a_new_game_begins_and_is_saved(string? save, string? backup, string words)
    {
        foreach (
            var (name, text) in (ReadOnlySpan<(string, string?)>)
                [(SaveFile.FileName, save), (SaveFile.BackupName, backup)]
        )
        {
            if (text is not null)
                File.WriteAllText(folder[name], text);
        }

        Play(store =>
        {
            Assert.False(store.Has("Coin"));
            store.SetInt("Coin", 7);
        });

        Play(store => Assert.Equal(7, store.GetInt("Coin")));
        // One message covers the opening even when both files are bad, and the second session,
        // which finds a good save, adds none.
        Assert.Contains(words, Assert.Single(messages));
        // Each file that was there and unreadable is kept: one in the first two cases, two in the
        // last.
        Assert.Equal(
            new[] { save, backup }.Count(text => text is not null),
            Directory.GetFiles(folder.Path, "save.unreadable-*").Length
        );
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("endless device")]
    [InlineData("huge file")]
    public void A_save_that_is_no_plain_file_is_set_aside_at_once_and_the_last_good_copy_used(string kind)
    {
        Play(store => store.SetInt("Coin", 1500));
        var path = folder[SaveFile.FileName];
        // The name has to be free before a folder, a pipe or a link can be made there.
        File.Delete(path);
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                // Opening a pipe to read normally waits until someone opens it to write, which
                // nobody does here.
                Posix.MakePipe(path);
                break;
            case "endless device":
                // Reading from this device never comes to an end, so a loader that reads to the
                // end of the file would never return.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // Sparse, so it takes no room on the disk, but far more than any save could hold.
                using (var huge = File.Create(path))
                    huge.SetLength(4L << 30);
                break;
        }

        var coins = -1;
        // The session runs on a thread of its own so that a hang shows as a failed Join after ten
        // seconds. As a background thread it cannot keep the test process alive after that.
        var opening = new Thread(() => Play(store => coins = store.GetInt("Coin"))) { IsBackground = true };
        opening.Start();

        Assert.True(opening.Join(TimeSpan.FromSeconds(10)), "The game waited on the save.");
        Assert.Equal(1500, coins);
        var aside = new FileInfo(folder["save.unreadable-1.json"]);
        // FileInfo.Exists is false for a folder, so that kind needs a question of its own.
        Assert.True(aside.Exists || Directory.Exists(aside.FullName));
        // The link itself has to be moved, not read or copied, so it must still point to the
        // device.
        if (kind == "endless device")
            Assert.Equal("/dev/zero", aside.LinkTarget);
        Play(store => Assert.Equal(1500, store.GetInt("Coin")));
        Assert.Contains("last good copy", Assert.Single(messages));
    }

    [Fact]
    public void A_large_save_of_sections_that_the_game_does_not_know_still_loads()
    {
        // The text is 50 * 1,048,576 characters long. Together with the 4 GiB file that is turned
        // away above, it marks the range in which any limit on size has to lie.
        var later = $$"""{"blob": "{{new string('x', 50 << 20)}}"}""";
        File.WriteAllText(folder[SaveFile.FileName], $$"""{"int": {"Coin": 5}, "later": {{later}}}""");

        Play(store =>
        {
            Assert.Equal(5, store.GetInt("Coin"));
            store.SetInt("Coin", 6);
        });

        // Others holds a section that the game does not know as its raw text, so comparing the
        // length is enough to show that nothing was cut off.
        var saved = SaveFormat.Read(File.ReadAllBytes(folder[SaveFile.BackupName]))!;
        Assert.Equal((6, later.Length), (saved.Int["Coin"], saved.Others["later"].Length));
        Assert.Empty(messages);
    }

    [Theory]
    [InlineData("3")]
    [InlineData("-1.5e300")]
    [InlineData("\"three\"")]
    [InlineData("true")]
    [InlineData("false")]
    [InlineData("null")]
    [InlineData("""[1, "two", {"three": null}]""")]
    public void A_plain_value_that_a_later_version_wrote_at_the_top_is_kept_and_written_back(string value)
    {
        // Three dollar signs mean that only triple braces insert a value, which leaves the single
        // braces of the JSON as they are. The value goes in as JSON and not as a quoted string.
        var written = $$$"""{"version": {{{value}}}, "int": {"Coin": 1500}}""";
        File.WriteAllText(folder[SaveFile.FileName], written);
        // Both files get the same text, and both are checked below, because a session with a
        // change must rewrite the two of them.
        File.WriteAllText(folder[SaveFile.BackupName], written);

        Play(store =>
        {
            Assert.Equal(1500, store.GetInt("Coin"));
            store.SetInt("Coin", 1600);
        });

        foreach (var name in (ReadOnlySpan<string>)[SaveFile.FileName, SaveFile.BackupName])
        {
            using var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(folder[name]));
            using var expected = System.Text.Json.JsonDocument.Parse(value);
            // DeepEquals compares what the JSON means, so spacing may differ while kind and value
            // may not.
            Assert.True(
                System.Text.Json.JsonElement.DeepEquals(expected.RootElement, saved.RootElement.GetProperty("version"))
            );
            Assert.Equal(1600, saved.RootElement.GetProperty("int").GetProperty("Coin").GetInt32());
        }
        Assert.Empty(messages);
        Assert.Empty(Directory.GetFiles(folder.Path, "save.unreadable-*"));
    }

    [Fact]
    public void Sections_that_the_game_does_not_know_are_kept_and_written_back_unchanged()
    {
        // The unknown section has a "Coin" of its own with a list in it. It must neither be taken
        // for the known number nor make the file unreadable.
        const string later = """{"Coin": [1, 2], "deep": {"a": null}}""";
        File.WriteAllText(folder[SaveFile.FileName], $$$"""{"int": {"Coin": 5}, "later": {{{later}}}, "more": {}}""");

        Play(store =>
        {
            Assert.Equal(5, store.GetInt("Coin"));
            store.SetInt("Coin", 6);
        });

        using var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(folder[SaveFile.FileName]));
        var root = saved.RootElement;
        Assert.Equal(6, root.GetProperty("int").GetProperty("Coin").GetInt32());
        Assert.True(
            System.Text.Json.JsonElement.DeepEquals(
                System.Text.Json.JsonDocument.Parse(later).RootElement,
                root.GetProperty("later")
            )
        );
        // An empty section has to survive too; dropping it would change what a later version
        // finds.
        Assert.Equal("{}", root.GetProperty("more").GetRawText());
        Assert.Empty(messages);
    }

    [Fact]
    public void A_refused_write_is_tried_again_without_a_new_change_and_a_new_refusal_is_told_again()
    {
        // The file is opened while the folder still accepts writes, so the first refusal comes
        // from the commit and not from opening.
        using var file = Open();
        var disk = RefusingDisk.Make("read-only", folder.Path, withLock: false);
        file.Store.SetInt("Coin", 9);
        file.Store.Commit();
        Assert.True(SpinWait.SpinUntil(() => messages.Count == 1, TimeSpan.FromSeconds(10)));

        disk.Dispose();

        // Nothing is set or committed after the disk recovers, so only a retry in the background
        // can bring the 9 to the backup.
        Assert.True(
            SpinWait.SpinUntil(() => SavedCoins(SaveFile.BackupName) == 9, TimeSpan.FromSeconds(10)),
            "The change stayed unsaved."
        );
        // The successful write in between makes this a new refusal, which earns a second message.
        using (RefusingDisk.Make("read-only", folder.Path, withLock: false))
        {
            file.Store.SetInt("Coin", 10);
            file.Store.Commit();
            Assert.True(SpinWait.SpinUntil(() => messages.Count == 2, TimeSpan.FromSeconds(10)));
            // Leaves time for more failed retries, which must not repeat the message.
            Thread.Sleep(1500);
            Assert.Equal(2, messages.Count);
        }

        // Polled while writes are going on, so a file that is missing or cannot be read gives null
        // instead of an exception.
        int? SavedCoins(string name) =>
            File.Exists(folder[name])
                ? SaveFormat.Read(File.ReadAllBytes(folder[name]))?.Int.GetValueOrDefault("Coin")
                : null;
    }

    [Theory]
    [InlineData("read-only", "cannot be written to")]
    [InlineData("full", "disk is full")]
    public void A_disk_that_refuses_is_named_with_its_folder_and_its_cause(string condition, string cause)
    {
        using var disk = RefusingDisk.Make(condition, folder["data"]);
        using (var file = SaveFile.Open(folder["data"], messages.Add)!)
        {
            // The long text makes the save too big for the disk in the "full" case; a few bytes
            // might still fit.
            file.Store.SetText("filler", new string('x', 200_000));
            file.Store.Commit();
            Assert.True(SpinWait.SpinUntil(() => messages.Count > 0, TimeSpan.FromSeconds(10)));
        }

        // The file has been closed by now, so a last attempt on closing must not have told the
        // player a second time.
        var message = Assert.Single(messages);
        Assert.Contains(folder["data"], message);
        Assert.Contains(cause, message);
        // The message is for a player, to whom the name of the temporary file means nothing.
        Assert.DoesNotContain("save.tmp", message);
    }

    [Fact]
    public void A_disk_that_refuses_gives_one_message_and_keeps_the_old_save()
    {
        Play(store => store.SetInt("Coin", 1500));

        // The whole session, from opening to closing, meets the refusing disk, and all of it may
        // give only one message. The 9 is lost with the session, and the old save must stay whole.
        using (RefusingDisk.Make("read-only", folder.Path))
            Play(store => store.SetInt("Coin", 9));

        Assert.Contains("cannot be saved", Assert.Single(messages));
        Play(store => Assert.Equal(1500, store.GetInt("Coin")));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_still_gives_a_store()
    {
        // A plain file stands where the path needs a folder, so "file/torvane" cannot be created.
        // Open must still give a store to play with, since null is its answer to a second copy.
        File.WriteAllText(folder["file"], "");

        using (var file = SaveFile.Open(folder["file/torvane"], messages.Add)!)
        {
            file.Store.SetInt("Coin", 9);
            file.Store.Commit();
        }

        Assert.Contains("cannot be saved", Assert.Single(messages));
    }

    [Fact]
    public void A_second_copy_of_the_game_is_refused()
    {
        using var first = Open();

        Assert.Null(SaveFile.Open(folder.Path, messages.Add));
    }

    /// <summary>With the runtime folder that the lock then goes to, and with one that is named but missing.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_copy_is_refused_where_the_folder_cannot_hold_the_lock_and_after_it_can_again(bool missing)
    {
        // The variable belongs to the whole process, so its value is kept and put back even when
        // the test fails.
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (missing)
            Environment.SetEnvironmentVariable("XDG_RUNTIME_DIR", folder["no such folder"]);
        try
        {
            Refuses(folder["data"]);
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_RUNTIME_DIR", runtime);
        }
    }

    /// <summary>
    /// Opens the folder twice while it refuses writes and once more after it recovers, then again
    /// when the first copy has closed. Every opening but the first and the last must give null.
    /// </summary>
    private void Refuses(string data)
    {
        using (var disk = RefusingDisk.Make("read-only", data, withLock: false))
        {
            using var first = SaveFile.Open(data, messages.Add);
            Assert.NotNull(first);
            // The lock is not in the data folder, so the refusals below must come from one held
            // elsewhere.
            Assert.False(File.Exists(Path.Combine(data, "lock")));

            Assert.Null(SaveFile.Open(data, messages.Add));
            // The folder accepts writes again while the first copy still runs. A new copy could
            // now make a lock there, but must still notice the one held elsewhere. The using block
            // disposes the disk a second time, so Dispose has to bear being called twice.
            disk.Dispose();
            Assert.Null(SaveFile.Open(data, messages.Add));
        }

        // The first copy was closed at the end of the block above, so its lock must be gone and
        // must not shut out later games.
        using var later = SaveFile.Open(data, messages.Add);
        Assert.NotNull(later);
    }

    [Fact]
    public void An_unreadable_save_that_cannot_be_set_aside_yet_is_set_aside_and_the_game_saved_once_the_folder_allows()
    {
        var data = Directory.CreateDirectory(folder["data"]).FullName;
        string Saved(string name) => Path.Combine(data, name);
        // Backup and main file are written by hand, so the folder holds a good 1000 beside an
        // unreadable save before the game has ever opened it.
        File.WriteAllBytes(Saved(SaveFile.BackupName), SaveFormat.Write(new SaveData { Int = { ["Coin"] = 1000 } }));
        File.WriteAllText(Saved(SaveFile.FileName), "not json");
        var disk = RefusingDisk.Make("read-only", data);

        using var file = SaveFile.Open(data, messages.Add)!;
        Assert.Equal(1000, file.Store.GetInt("Coin"));
        file.Store.SetInt("Coin", 3000);
        file.Store.Commit();
        Assert.True(SpinWait.SpinUntil(() => messages.Count == 2, TimeSpan.FromSeconds(10)));
        // The unreadable save could not be moved, so it must not be overwritten either: it may be
        // the player's only copy.
        Assert.Equal("not json", File.ReadAllText(Saved(SaveFile.FileName)));

        disk.Dispose();

        Assert.True(
            SpinWait.SpinUntil(() => File.Exists(Saved("save.unreadable-1.json")), TimeSpan.FromSeconds(10)),
            "The unreadable save was never set aside."
        );
        // Both files are read right after this wait, which relies on the backup being written
        // after the main file.
        Assert.True(
            SpinWait.SpinUntil(() => Coins(SaveFile.BackupName) == 3000, TimeSpan.FromSeconds(10)),
            "The change stayed unsaved."
        );
        Assert.Equal((3000, "not json"), (Coins(SaveFile.FileName), File.ReadAllText(Saved("save.unreadable-1.json"))));
        Assert.True(SpinWait.SpinUntil(() => messages.Count == 3, TimeSpan.FromSeconds(10)));
        // While the save could not be moved, no message may claim that it is kept under its own
        // name, since the next good write takes that name.
        Assert.All(messages, message => Assert.DoesNotContain($"kept as {Saved(SaveFile.FileName)}", message));
        Assert.Contains("last good copy is used", messages[0]);
        Assert.Contains("cannot be written to", messages[1]);
        // The player learns the new name only once the move has really happened, so this message
        // comes third.
        Assert.Contains($"kept as {Saved("save.unreadable-1.json")}", messages[2]);

        int? Coins(string name) =>
            File.Exists(Saved(name)) ? SaveFormat.Read(File.ReadAllBytes(Saved(name)))?.Int["Coin"] : null;
    }

    /// <summary>What lies at the name that a write goes to first is put out of the way, and never written through.</summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link to a file elsewhere")]
    [InlineData("link to nowhere")]
    [InlineData("link to an empty device")]
    public void An_odd_file_at_the_name_of_the_next_write_is_replaced_and_not_written_through(string kind)
    {
        Play(store => store.SetInt("Coin", 1500));
        var (temporary, elsewhere) = (folder["save.tmp"], folder["elsewhere.txt"]);
        // Known content in a file outside the save, to show whether a write went through the link.
        File.WriteAllText(elsewhere, "mine");
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(temporary);
                break;
            case "pipe":
                // Opening a pipe to write normally waits for a reader, which is why the session
                // below runs on a thread with a time limit.
                Posix.MakePipe(temporary);
                break;
            case "link to a file elsewhere":
                File.CreateSymbolicLink(temporary, elsewhere);
                break;
            case "link to nowhere":
                File.CreateSymbolicLink(temporary, folder["missing/nothing"]);
                break;
            default:
                // This device swallows whatever is written, so a write through the link would seem
                // to succeed while the save was lost.
                File.CreateSymbolicLink(temporary, "/dev/null");
                break;
        }

        var playing = new Thread(() => Play(store => store.SetInt("Coin", 3000))) { IsBackground = true };
        playing.Start();

        Assert.True(playing.Join(TimeSpan.FromSeconds(10)), "The game waited on the write.");
        foreach (var name in (ReadOnlySpan<string>)[SaveFile.FileName, SaveFile.BackupName])
        {
            // If the link at the temporary name were moved into place, the save itself would
            // become a link.
            Assert.Null(new FileInfo(folder[name]).LinkTarget);
            Assert.Equal(3000, SaveFormat.Read(File.ReadAllBytes(folder[name]))!.Int["Coin"]);
        }
        Assert.Equal("mine", File.ReadAllText(elsewhere));
        Assert.False(Directory.Exists(folder["missing"]));
        Assert.Empty(messages);
    }

    [Fact]
    public void A_folder_taken_away_while_the_game_runs_is_made_again_and_saved_in()
    {
        var data = folder["data"];
        using var file = SaveFile.Open(data, messages.Add)!;
        // Takes away everything in the folder while the game has it open, so the next write has to
        // make the folder again first.
        Directory.Delete(data, recursive: true);

        file.Store.SetInt("Coin", 500);
        file.Store.Commit();

        // The main file is read next without another wait, so the wait is for the backup, which is
        // written after it.
        Assert.True(
            SpinWait.SpinUntil(() => File.Exists(Path.Combine(data, SaveFile.BackupName)), TimeSpan.FromSeconds(10)),
            "The change stayed unsaved."
        );
        Assert.Equal(500, SaveFormat.Read(File.ReadAllBytes(Path.Combine(data, SaveFile.FileName)))!.Int["Coin"]);
    }

    [Fact]
    public void A_folder_where_the_last_good_copy_goes_is_set_aside_at_the_first_write()
    {
        Play(store => store.SetInt("Coin", 1500));
        // The main file stays good, so opening has no reason to look for the backup, and the
        // folder in its place matters only when the next write needs the name.
        File.Delete(folder[SaveFile.BackupName]);
        Directory.CreateDirectory(folder[SaveFile.BackupName]);

        Play(store => store.SetInt("Coin", 3000));

        Assert.Equal(3000, SaveFormat.Read(File.ReadAllBytes(folder[SaveFile.BackupName]))!.Int["Coin"]);
        // The folder is moved as it is and not deleted, under the same kind of name as an
        // unreadable save.
        Assert.True(Directory.Exists(folder["save.unreadable-1.json"]));
        Assert.Contains("is now kept as", Assert.Single(messages));
    }

    /// <summary>A pipe at the lock's name is no lock, and opening it must not hold the game.</summary>
    [Fact]
    public void A_pipe_at_the_lock_neither_holds_the_game_nor_keeps_it_from_saving()
    {
        // Makes sure that there is a folder to put the pipe in; the call does nothing if it
        // already exists.
        Directory.CreateDirectory(folder.Path);
        Posix.MakePipe(folder["lock"]);

        var playing = new Thread(() => Play(store => store.SetInt("Coin", 3000))) { IsBackground = true };
        playing.Start();

        Assert.True(playing.Join(TimeSpan.FromSeconds(10)), "The game waited on its lock.");
        // A later session must be able to open the folder too and must find the value, so the pipe
        // neither counts as a held lock nor stops the write.
        Play(store => Assert.Equal(3000, store.GetInt("Coin")));
    }
}
