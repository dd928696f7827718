namespace Torvane.Tests.Content;

public sealed class SaveNoticeTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_save_message_shows_for_a_few_seconds_over_any_screen_lets_clicks_through_and_comes_again_with_its_cause()
    {
        var data = folder["data"];
        using var disk = RefusingDisk.Make("full", data);
        var notices = new SaveNotices();
        using var file = SaveFile.Open(data, notices.Tell)!;
        CampaignMenuShots.Veteran(file.Store, cleared: 3);
        var player = Player.Launch(SceneNames.CampaignMenu, file.Store);
        notices.Start();

        Assert.True(SeesSoon(), "No notice came over the menu.");
        player.Click("PLAY");
        player.Click("Equip");
        player.Click("START");
        player.WaitForScene(SceneNames.CampaignLevel);
        player.Wait(6);
        Assert.False(player.Sees("the disk is full"));

        // Room is made, the save succeeds, and then the disk fills again during the level.
        disk.MakeRoom();
        Assert.True(
            SpinWait.SpinUntil(() => File.Exists(Path.Combine(data, SaveFile.BackupName)), TimeSpan.FromSeconds(10))
        );
        disk.Fill();
        file.Store.SetInt("filler", 1);
        Assert.True(SeesSoon(), "No notice came over the level.");
        Assert.Equal(SceneNames.CampaignLevel, Scenes.ActiveName);

        // The save is written off the frame, so the notice comes after real time rather than after frames.
        bool SeesSoon() =>
            SpinWait.SpinUntil(
                () =>
                {
                    player.Step();
                    return player.Sees("the disk is full");
                },
                TimeSpan.FromSeconds(10)
            );
    }
}
