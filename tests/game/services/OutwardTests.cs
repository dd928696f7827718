/*
 * Checks what the game sends to the outside: analytics events, links, shared text and the files
 * and processes behind them. The menu tests play or click and then read what the recording Host
 * kept in Events, Links and Copied. The later ones call SystemOpener and AnalyticsFile directly,
 * with temporary folders where files are needed, and look at addresses, arguments and file
 * contents. Failures there must stay silent and must not hold up the game.
 */
using Torvane.Desktop;

namespace Torvane.Tests.Game;

public sealed class OutwardTests : MenuTest
{
    private const string Shop = "https://store.example.com/store/apps/";

    [Fact]
    public void A_new_players_first_level_reports_each_of_its_steps()
    {
        // With nothing saved, the splash scene leads into the first level without a click.
        Launch(new SavedStore(), SceneNames.Splash);
        Player.WaitForScene(SceneNames.CampaignLevel);
        new CampaignFlow().Bot(Player, PlayStyle.Win, 1).Play();
        // Reported by direct calls, as these events have another form: the mission's number is in
        // the values and not in the name.
        Analytics.MissionStarted(30);
        Analytics.MissionCompleted(30, deaths: 4);

        string[] expected =
        [
            "Level_1_start_v42 start=1",
            "Level_1_Start_v42 level_index=1",
            "Level_1_zoom_v42 zoom=1",
            "Level_1_aim_v42 aim=1",
            "Level_1_shoot_v42 shoot=1",
            "Level_1_complete_v42 complete=1",
            "Level_Complete_1_v42 level_index=1",
            "LevelStart levelIndex_v_21=30",
            "LevelComplete levelNumber_v_21=30 deaths=4",
        ];
        // Both sides are sorted, so the order of events is free, but a missing, extra or repeated
        // one fails. Ordinal order keeps names apart that differ only in case, such as start and
        // Start.
        Assert.Equal(expected.Order(StringComparer.Ordinal), Host.Events.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Each_link_has_its_form()
    {
        Open();
        (Action Open, string Address)[] links =
        [
            (() => Click("RATE"), Shop + "details?id=com.example.torvane"),
            (() => Click("GAMES", "OPEN"), Shop + "developer?id=Example+Games"),
            (() => Click("More", "RATE THE GAME"), "market://details?id=com.example.torvane"),
            (
                () => Click("SHOW ME", "ASK FOR A PROMO CODE"),
                "mailto:support@example.com?subject=Torvane%3A%20Promo%20Code&body=Please%20give%20me%20promo%20code%0A%0A%0A%0A________%0A%0A%0A%0A________"
            ),
            (Links.RateArcadeProduct, "market://details?id=com.example.torvane.arcade"),
            (Links.MoreGamesByNumber, Shop + "dev?id=1000000000000000001"),
            (Links.PrivacyPolicy, "https://www.example.com/privacy-policy/"),
            (() => Links.Promotion(0), Shop + "details?id=com.example.fennow&referrer=utm_source=torvane"),
        ];

        // The links are opened in one session, so their order matters: SHOW ME is clicked on the
        // page that More opened two entries earlier.
        Array.ForEach(links, link => link.Open());

        Assert.Equal(links.Select(link => link.Address), Host.Links);
    }

    [Fact]
    public void The_share_sheet_shows_the_subject_and_copies_the_text()
    {
        Open();

        Click("More", "SHOW ME", "Share the game", "COPY");

        AssertSees("Skerrow");
        // The leading space is part of the copied text.
        Assert.Equal($" Experience The Best Sniper Game Of 2020 {Shop}details?id=com.example.torvane", Host.Copied);
    }

    [Fact]
    public void A_plain_share_offers_its_link_alone()
    {
        Open();

        Hub.Object.Add(new ShareNetwork { link = "https://example.com/join" }).shareText();
        Click("COPY");

        Assert.Equal("https://example.com/join", Host.Copied);
    }

    [Fact]
    public void The_promotion_holder_draws_each_of_its_three_products_in_time()
    {
        Open();
        var holder = Hub.Object.Add(new VideoBannerHandler());
        SortedSet<int> drawn = [];

        for (var turn = 0; turn < 20; turn++)
        {
            Player.Wait(4);
            drawn.Add(holder.adRandom);
        }

        // The sorted set drops repeats, so this fails for a product never drawn as well as for a
        // number outside 1 to 3.
        Assert.Equal([1, 2, 3], drawn);
    }

    /// <summary>
    /// A space is escaped, while existing escapes are kept and not escaped twice. A market address
    /// for details becomes the shop's web address; a market search, files, paths, scripts, options
    /// and the empty string give null.
    /// </summary>
    [Theory]
    [InlineData("https://www.example.com/a b?c=$(d);e", "https://www.example.com/a%20b?c=$(d);e")]
    [InlineData("mailto:a@example.com?subject=A%3A%20B%0A", "mailto:a@example.com?subject=A%3A%20B%0A")]
    [InlineData("market://details?id=com.example.x", Shop + "details?id=com.example.x")]
    [InlineData("market://search?q=x", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Only_web_and_mail_addresses_pass_the_opener(string address, string? opened) =>
        Assert.Equal(opened, new SystemOpener(Publisher.Settings).Vetted(address));

    [Fact]
    public void The_opener_gets_the_address_as_one_argument_and_a_missing_one_does_no_harm()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var folder = new TempFolder();
        var opener = new SystemOpener(Publisher.Settings, folder["opener"]);
        // The opener does not exist yet, so this call must fail without throwing.
        opener.Open("https://example.com/nobody");
        // The script writes the number of arguments and the first one to a side file, then renames
        // it. The wait below therefore never finds a half-written result.
        File.WriteAllText(
            folder["opener"],
            $"#!/bin/sh\necho \"$# $1\" > {folder["part"]}; mv {folder["part"]} {folder["opened"]}\n"
        );
        File.SetUnixFileMode(folder["opener"], UnixFileMode.UserRead | UnixFileMode.UserExecute);

        opener.Open("https://example.com/?a=$(b);c&d");

        // The script runs as a process of its own, so its result is waited for. The leading 1 in
        // it proves that the spaces, brackets and semicolons of a shell did not split or run the
        // address.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder["opened"]), TimeSpan.FromSeconds(10)));
        Assert.Equal("1 https://example.com/?a=$(b);c&d\n", File.ReadAllText(folder["opened"]));
    }

    [Fact]
    public void The_analytics_file_keeps_a_line_an_event_within_its_cap_and_a_failure_is_silent()
    {
        Open();
        using var folder = new TempFolder();
        var (file, values) = (
            new AnalyticsFile(folder["data"], capInBytes: 1000),
            new Dictionary<string, int> { ["deaths"] = 4 }
        );
        // The folder is missing at this point, so the event is lost, and no exception may come
        // out.
        file.Send("Lost", values);
        Directory.CreateDirectory(folder["data"]);

        // A line is about 75 bytes long, so 100 events make some 7,500, far beyond the cap of
        // 1000.
        for (var i = 0; i < 100; i++)
            file.Send($"Event{i}", values);

        // The cap holds for each file in the folder, and the newest event must still be the last
        // line of the main one.
        Assert.All(new DirectoryInfo(folder["data"]).GetFiles(), kept => Assert.InRange(kept.Length, 1, 1000));
        Assert.Equal(
            """{"time":"2020-06-01T12:00:00+00:00","name":"Event99","values":{"deaths":4}}""",
            File.ReadLines(Path.Combine(folder["data"], AnalyticsFile.FileName)).Last()
        );
    }

    [Fact]
    public void A_pipe_where_the_analytics_go_does_not_hold_the_game()
    {
        Open();
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["data"]);
        // Opening a pipe for writing normally blocks until someone reads from it, and nobody does
        // here.
        Posix.MakePipe(Path.Combine(folder["data"], AnalyticsFile.FileName));
        var file = new AnalyticsFile(folder["data"]);

        // A background thread, so that a call that hangs fails the test without keeping the
        // process alive.
        var sending = new Thread(() => file.Send("Lost", new Dictionary<string, int>())) { IsBackground = true };
        sending.Start();

        Assert.True(sending.Join(TimeSpan.FromSeconds(10)), "The event waited on a pipe.");
    }
}
