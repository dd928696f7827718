using System.Diagnostics;

namespace Torvane.Tests.Desktop;

/// <summary>The program is killed just as it writes its save, again and again.</summary>
public sealed class KillTests
{
    public const string ShopperArgument = "--shopper";
    private const int Fortune = 400_000;
    private const int Rifle = 4;
    private const int Price = 18_000;

    private readonly Dice dice = new(1);

    [Fact]
    public void A_hundred_kills_never_damage_the_save_nor_split_a_frame()
    {
        using var display = new VirtualDisplay();
        for (var round = 0; round < 100; round++)
        {
            // On its first run the splash writes these three in one frame.
            var saved = KillWhileSaving(
                display,
                milliseconds: dice.Range(0, 4),
                store => store.SetInt(SavedKeys.CampaignCoins, Fortune)
            );
            string[] together = [SavedKeys.SoundsFirstTime, SavedKeys.Music, SavedKeys.Sound];

            Assert.Equal(Fortune, saved.GetInt(SavedKeys.CampaignCoins));
            Assert.Single(together.Select(saved.Has).Distinct());
        }
    }

    [Fact]
    public void A_kill_never_leaves_a_purchase_half_made()
    {
        var bought = 0;
        for (var round = 0; round < 12; round++)
        {
            var saved = KillWhileSaving(
                display: null,
                milliseconds: 0.25f * (1 << round),
                store => CampaignMenuShots.Veteran(store, 3, Fortune),
                [typeof(KillTests).Assembly.Location, ShopperArgument]
            );

            var owned = saved.GetInt(SavedKeys.CampaignRiflesOwned[Rifle - 1]);
            Assert.Equal(Fortune - owned * Price, saved.GetInt(SavedKeys.CampaignCoins));
            bought += owned;
        }
        Assert.NotEqual(0, bought);
    }

    /// <summary>Buys a rifle through the menu, says so just before the confirming click, and waits to be killed.</summary>
    public static int Shop()
    {
        using var file = SaveFile.Open(SaveFile.DefaultFolder, Console.Error.WriteLine)!;
        var player = Player.Launch(SceneNames.CampaignMenu, file.Store);
        Array.ForEach(["PLAY", Rifles.Campaign[Rifle].Name, "BUY"], player.Click);
        player.Wait(1);

        // Lets the writer come to rest, so that its next write is the purchase.
        Thread.Sleep(500);
        Console.WriteLine("buying");
        player.Click("BUY");
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }

    /// <summary>Kills the program so long after it has begun to write, and returns what it left.</summary>
    private static SavedStore KillWhileSaving(
        VirtualDisplay? display,
        float milliseconds,
        Action<SavedStore> fill,
        params string[] program
    )
    {
        using var data = new TempFolder();
        var folder = Directory.CreateDirectory(data["torvane"]).FullName;
        var (save, backup) = (Path.Combine(folder, SaveFile.FileName), Path.Combine(folder, SaveFile.BackupName));
        var before = new SavedStore();
        fill(before);
        File.WriteAllBytes(save, SaveFormat.Write(before.Snapshot()));

        using (var writing = new ManualResetEventSlim())
        using (var watcher = new FileSystemWatcher(folder, "save*") { EnableRaisingEvents = true })
        using (var game = new GameProcess(display, data, program))
        {
            // The shopper says "buying" just before its click, and the write may be on disk before the line reaches us.
            // Its writer has rested for half a second before that, so a write seen a moment before the line is the
            // purchase.
            watcher.Created += (_, _) =>
            {
                if (program is [] || SpinWait.SpinUntil(() => !game.Output.IsEmpty, TimeSpan.FromMilliseconds(250)))
                    writing.Set();
            };
            Assert.True(writing.Wait(TimeSpan.FromMinutes(1)), $"Nothing was saved. {string.Join(' ', game.Errors)}");
            var (waited, delay) = (Stopwatch.StartNew(), TimeSpan.FromMilliseconds(milliseconds));
            while (waited.Elapsed < delay)
                Thread.SpinWait(10);
        }

        Assert.True(!File.Exists(backup) || SaveFormat.Read(File.ReadAllBytes(backup)) is not null);
        return new(Assert.IsType<SaveData>(SaveFormat.Read(File.ReadAllBytes(save))));
    }
}
