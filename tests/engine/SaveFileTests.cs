namespace Torvane.Tests.Engine;

public sealed class SaveFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> messages = [];

    public void Dispose() => folder.Dispose();

    private SaveFile Open() => Assert.IsType<SaveFile>(SaveFile.Open(folder.Path, messages.Add));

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
        store.SetInt("Coin", 5);
        store.Commit();
        store.SetInt("Coin", 0);

        Assert.Equal(new Dictionary<string, int> { ["Coin"] = 5, ["Gun2"] = 1 }, Assert.Single(saved).Int);
    }

    [Fact]
    public void A_change_reaches_the_disk_while_the_game_runs()
    {
        using var file = Open();
        file.Store.SetInt("Coin", 5);
        file.Store.Commit();

        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder[SaveFile.FileName]), TimeSpan.FromSeconds(10)));
        Assert.Equal(5, SaveFormat.Read(File.ReadAllBytes(folder[SaveFile.FileName]))?.Int["Coin"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"int": {"Coin": 1""")]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{"Coin": 5}""")]
    [InlineData("""{"int": {"Coin": "five"}}""")]
    [InlineData("""{"int": {"Coin": 99999999999}}""")]
    [InlineData("""{"text": {"name": null}}""")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_used(string damaged)
    {
        Play(store => store.SetInt("Coin", 1500));
        File.WriteAllText(folder[SaveFile.FileName], damaged);

        Play(store => Assert.Equal(1500, store.GetInt("Coin")));
        Play(store => Assert.Equal(1500, store.GetInt("Coin")));

        Assert.Equal(damaged, File.ReadAllText(folder["save.unreadable-1.json"]));
        Assert.Contains("last good copy", Assert.Single(messages));
    }

    [Fact]
    public void A_disk_that_refuses_gives_one_message_and_keeps_the_old_save()
    {
        Play(store => store.SetInt("Coin", 1500));
        Directory.CreateDirectory(folder["save.tmp"]);

        Play(store => store.SetInt("Coin", 9));

        Assert.Contains("cannot be saved", Assert.Single(messages));
        Play(store => Assert.Equal(1500, store.GetInt("Coin")));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_still_gives_a_store()
    {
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
}
