/*
 * Walks the campaign hub as a player would: the first start, rewards, Escape, volumes, chapters
 * and the layout at several screen sizes. A reward enters the stored purse whole and at once,
 * while the displays count up to it and CampaignWallet.Uncounted holds what they have yet to show.
 * Tests therefore read both Coins and the labels, often in the middle of the count. A visit to an
 * outside page is played by taking the focus away, moving Host.Now on and giving the focus back,
 * in that order.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Torvane.Tests.Game;

public sealed class HubTests : MenuTest
{
    private const int VideoChannelCoins = MainMenu.VideoChannelCoins;

    private static chapter_Manager Chapters => chapter_Manager.Instance!;
    private static GunSelection Carousel => GunSelection.instance!;

    [Fact]
    public void A_player_who_has_not_won_the_tutorial_is_sent_into_it()
    {
        // An empty store has no tutorial win in it, so the launch must pass over the hub and start
        // level index 0.
        Launch(new SavedStore());

        Assert.Equal((SceneNames.CampaignLevel, 0), (Scenes.ActiveName, Progress.Level));
        Assert.Equal("Level_1_start_v42 start=1", Host.Events[0]);
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, null)]
    [InlineData(false, Key.Enter)]
    [InlineData(true, Key.Escape)]
    public void The_gift_taken_by_a_click_or_a_key_pays_2000_coins_at_once_and_counts_them_up_on_the_screen(
        bool leaves,
        Key? key
    )
    {
        Open(saved: (SavedKeys.UserFirstTime, 0));

        if (key is { } taken)
        {
            // The key is tapped only once the gift can be collected, or the tap would come too
            // early to take it.
            Player.WaitUntil(() => Player.CanClick("COLLECT"));
            Player.Tap(taken);
        }
        else
            Click("COLLECT");
        Assert.Equal((3000, 3000), (Coins, Coin_Manager.Coin));
        // The purse already holds 3000 while the label has only begun to climb from 1000.
        Assert.InRange(int.Parse(Hub.reward_TopBarScore.Text, CultureInfo.InvariantCulture), 1010, 1100);
        // Leaving in the middle of the count must neither lose the rest of the gift nor add it
        // twice.
        if (leaves)
            Click("ARCADE");
        Player.Wait(4);

        Assert.Equal(3000, Coins);
        if (!leaves)
            Assert.Equal("3000", Hub.reward_TopBarScore.Text);
        Launch(Store);
        Assert.False(Player.CanClick("COLLECT"));
    }

    [Theory]
    [InlineData(SavedKeys.UserFirstTime, 2000)]
    [InlineData(SavedKeys.VideoChannelVisited, 5000)]
    public void A_reward_is_handed_to_the_disk_whole_in_the_frame_that_marks_it_taken(string flag, int reward)
    {
        var start = new SavedStore();
        CampaignMenuShots.Veteran(start, cleared: 3, coins: 1000, hadGift: flag != SavedKeys.UserFirstTime);
        List<SaveData> handedOn = [];
        // The callback keeps the saves in the order in which the store hands them on, so that the
        // moment of the reward can be found again.
        Launch(new SavedStore(start.Snapshot(), handedOn.Add));

        if (flag == SavedKeys.UserFirstTime)
            Click("COLLECT");
        else
        {
            Click("More", "SHOW ME", "Visit our video channel");
            World.Current.SetFocus(false);
            Host.Now += TimeSpan.FromSeconds(6);
            World.Current.SetFocus(true);
            Player.Step();
        }

        // The first save that marks the reward as taken must already hold all of it. If the game
        // ended between a save of the mark and a later one of the coins, the reward could not be
        // claimed again.
        var taken = handedOn.First(data => data.Int.GetValueOrDefault(flag) == 1);
        Assert.Equal(1000 + reward, taken.Int[SavedKeys.CampaignCoins]);
        Assert.Equal(1000 + reward, Coin_Manager.Coin);
        if (flag != SavedKeys.UserFirstTime)
        {
            // The player quits while the visit's 5000 are still being counted up.
            Click("COLLECT");
            Player.Wait(2.5);
            Click("DONE", "Back", "QUIT", "QUIT");
            Assert.True(World.Current.QuitRequested);
            // Proves that the quit really fell within the count; at 0 or at the full reward the
            // test would show nothing.
            Assert.InRange(CampaignWallet.Uncounted, 1, reward - 1);
            Assert.Equal(1000 + reward, Coins);
        }
        // Time for the count to run out, after which the purse must not have grown a second time.
        Player.Wait(10);
        Assert.Equal(1000 + reward, Coins);
    }

    [Theory]
    [InlineData("SETTINGS")]
    [InlineData("QUIT")]
    [InlineData("GAMES")]
    [InlineData("CHAPTERS")]
    [InlineData("GUN SHOP", "RIFLE", "BUY")]
    [InlineData("OFFERS", "Earn Thunder")]
    [InlineData("More", "SHOW ME", "Share the game")]
    [InlineData("More", "WATCH")]
    [InlineData("PLAY", "Equip", "More")]
    [InlineData("PLAY", "WORKSHOP", "More")]
    public void One_press_of_escape_undoes_one_step_however_long_it_is_held(params string[] clicks)
    {
        Open();
        Player.Wait(1);
        // Holds the clickable buttons seen before each step, and is read backwards below: after
        // PLAY, WORKSHOP and More, the first Escape must bring back the workshop's buttons.
        List<string> before = [];
        foreach (var button in clicks)
        {
            // Picking a gun changes the page, and opens none.
            if (button != "RIFLE")
                before.Add(Buttons());
            Click(button);
            Player.Wait(0.3);
        }

        foreach (var expected in Enumerable.Reverse(before))
        {
            Player.Hold(Key.Escape);
            // Held for many frames, the key must still undo one step only.
            Player.Wait(0.5);
            Player.Release(Key.Escape);
            Player.Wait(0.3);
            Assert.Equal(expected, Buttons());
        }
        Assert.Equal("Backdrop camera", Camera.Main!.Name);
        // On the front page nothing is left to undo, so one more press asks about leaving.
        Player.Tap(Key.Escape);
        AssertSees("Leave the game?");

        static string Buttons() => string.Join(", ", Widgets.ClickableButtons().Select(button => button.Name));
    }

    [Fact]
    public void Escape_is_one_step_too_for_a_player_who_is_not_yet_a_returning_one()
    {
        // Saved as not yet a returning player, who must also come back to the page with Equip and
        // no further.
        Open(saved: (SavedKeys.User, 0));
        Click("PLAY", "Equip");

        Player.Hold(Key.Escape);
        Player.Wait(1);
        Player.Release(Key.Escape);
        Player.Wait(1);

        Assert.True(Player.CanClick("Equip"));
    }

    [Fact]
    public void The_volumes_are_heard_at_once_and_kept_for_the_next_run()
    {
        Open();
        Click("SETTINGS", "Sound off");
        Assert.Equal(0, Audio.Volume);
        Click("Sound on");
        Player.ClickAt(Hub.MusicSlider.Pixels.Centre);
        // A quarter of the width left of the centre stands for a volume of 0.25, as the centre
        // does for 0.5.
        Player.ClickAt(Hub.SoundSlider.Pixels.Centre - new Vector2(Hub.SoundSlider.Pixels.Width / 4, 0));
        var (music, sound) = (Hub.MusicOfMenu.Volume, Audio.Volume);
        Assert.Equal(0.5f, music, 0.01f);
        Assert.Equal(0.25f, sound, 0.04f);

        // A new store made from the snapshot carries over only what was saved, not what the
        // running game still held.
        Launch(new SavedStore(Store.Snapshot()));

        Assert.Equal((music, sound), (Hub.MusicOfMenu.Volume, Audio.Volume));
        Assert.Equal((music, sound), (Hub.MusicSlider.Value, Hub.SoundSlider.Value));
    }

    [Theory]
    [InlineData("Visit our video channel", 6, 5000)]
    [InlineData("Visit our fan page", 6, 1000)]
    [InlineData("Share the game", 6, 1000)]
    [InlineData("Visit our video channel", 4, 0)]
    public void A_visit_of_more_than_five_seconds_pays_once(string page, int seconds, int reward)
    {
        Open();
        Click("More", "SHOW ME", page);

        World.Current.SetFocus(false);
        // The clock is moved while the focus is away, so 6 seconds count as the visit and pay, and
        // 4 do not.
        Host.Now += TimeSpan.FromSeconds(seconds);
        World.Current.SetFocus(true);
        // A cover may lie over the page on the return, and is closed only if there is one.
        if (Cover.Showing is not null)
            Click("CLOSE");

        AssertSees(reward > 0 ? $"Collect your reward {reward} coins" : "We are sorry, something went wrong");
        if (reward > 0)
            Click("COLLECT");
        Player.Wait(10);
        Assert.Equal(1000 + reward, Coins);
        // A page that has paid can no longer be clicked, while one that has not may be tried
        // again.
        Assert.Equal(reward == 0, Player.CanClick(page));
    }

    [Fact]
    public void While_a_reward_is_counted_up_every_display_of_the_wallet_shows_the_same_number()
    {
        Open(cleared: 15);
        Click("More", "SHOW ME", "Visit our video channel");
        World.Current.SetFocus(false);
        Host.Now += TimeSpan.FromSeconds(6);
        World.Current.SetFocus(true);
        Click("COLLECT", "DONE", "Back", "CHAPTERS");
        AssertAgreeWhileCounting(() => Chapters.CH_coin_txt.Text);

        Click("Back", "PLAY", "THUNDER", "BUY");
        // Takes the number out of the sentence. Without a match the group is empty, which cannot
        // equal the top bar's number.
        AssertAgreeWhileCounting(() =>
            Regex.Match(Carousel.SorryBalanceText.Text, @"You have (\d+)\.").Groups[1].Value
        );

        void AssertAgreeWhileCounting(Func<string> shown)
        {
            for (var frame = 0; frame < 30; frame++, Player.Step())
            {
                // Each of the 30 frames must fall within the count, since displays that have
                // settled would agree anyway.
                Assert.InRange(CampaignWallet.Uncounted, 1, VideoChannelCoins - 1);
                Assert.Equal([Hub.TopBarScore.Text, Hub.TopBarScore.Text], [shown(), Hub.reward_TopBarScore.Text]);
            }
        }
    }

    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void The_second_chapter_opens_after_fifteen_levels(int cleared, bool open)
    {
        Open(cleared);
        Click("CHAPTERS");

        // The counter and the lock share the threshold: "14 /15" is still closed, "15 /15" is
        // open.
        AssertSees($"{cleared} /15");
        Assert.Equal(open, Player.CanClick("PLAY CHAPTER 2"));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void No_text_overflows_and_the_banner_covers_no_button(int width, int height)
    {
        foreach (var shot in CampaignMenuShots.All)
        {
            var store = new SavedStore();
            shot.Saved!(store);
            Launch(store);
            (Display.Width, Display.Height) = (width, height);
            // The size is set before the visit, so that the pages are opened and laid out at it.
            shot.Visit!(Player);
            Player.Wait(shot.Settle);

            // The banner's size is in canvas units, and the scale turns it into the pixels in
            // which the buttons are measured.
            var size = AdScreens.BannerSize * Canvas.Scale;
            // Centred across the width, at 480 of 960, and half its height up, so that it rests on
            // the edge where y is 0.
            var banner = Rect.Around(new(width / 2f, size.Y / 2), size);
            Assert.Empty(
                from label in Widgets.Arrange().OfType<Label>()
                where label.Overflows
                select $"{shot.Name}: {label.Text}"
            );
            Assert.DoesNotContain(
                Widgets.ClickableButtons(),
                button => button.VisiblePixels.Intersect(banner) is { Width: > 0, Height: > 0 }
            );
        }
    }
}
