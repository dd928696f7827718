/*
 * Changes the window's size and focus while the game runs and checks that the game comes through.
 * Disturb does one round of this, and its argument picks the size, wrapping round the Sizes list.
 * Each test calls it between frames, then puts the usual size back before it looks at buttons or
 * lets the bot go on, because positions on the screen depend on that size.
 */
namespace Torvane.Tests.Play;

/// <summary>What a desktop does to a window changes nothing in the game.</summary>
public sealed class DisturbanceTests
{
    private static readonly (int, int) Usual = (1280, 720);

    /// <summary>Minimised, tiny, odd, upright, slits, and full screens.</summary>
    private static readonly (int, int)[] Sizes =
    [
        (0, 0),
        (1, 1),
        (33, 17),
        (641, 363),
        (500, 1400),
        (3000, 2),
        (2, 3000),
        (1920, 1080),
        (5120, 1440),
    ];

    public static TheoryData<string> Screens => [.. ScreenShots.All.Select(screen => screen.Name)];

    [Theory, MemberData(nameof(Screens))]
    public void A_screen_comes_out_as_if_it_had_been_left_alone(string name)
    {
        var screen = ScreenShots.All.Single(each => each.Name == name);

        // The same visit is made twice, each time from a new store, once untouched and once
        // disturbed. The two lists of state must match line for line.
        Assert.Equal(StateAfter(_ => { }), StateAfter(Disturb));

        string[] StateAfter(Action<int> meanwhile)
        {
            var store = new SavedStore();
            screen.Saved?.Invoke(store);
            var player = Player.Launch(screen.Scene, store);
            screen.Visit?.Invoke(player);
            // Keeps the pointer off the screen, so that no button lies under it at any size.
            player.PointAt(new(-1));
            // 36 frames, which brings up each of the nine sizes four times.
            for (var frame = 0; frame < 4 * Sizes.Length; frame++)
            {
                meanwhile(frame);
                player.Step();
            }
            (Display.Width, Display.Height) = Usual;
            // Gives the screen time to settle at the usual size, since the state includes the
            // buttons' positions.
            player.Wait(1);
            return
            [
                $"{Scenes.ActiveName}, at {Time.Scale}, aiming {Input.PointerCaptured}, zoom {Camera.Main?.FieldOfView:0.0}",
                .. Widgets.ClickableButtons().Select(button => $"{button.Name} at {button.Pixels.Centre:0}"),
                .. store.Snapshot().Int.Select(saved => $"{saved}"),
            ];
        }
    }

    [Theory]
    [InlineData("campaign", 5)]
    [InlineData("chapter", 2)]
    public void A_kill_in_slow_motion_still_wins_the_level(string name, int level)
    {
        var flow = Flow.All.Single(each => each.Name == name);
        var player = flow.Enter(level);
        var slowFrames = 0;
        player.Stepped += () =>
        {
            // Disturbs slow motion but neither a pause nor normal speed, when the bot needs the
            // usual window.
            if (Time.Scale is > 0 and < 1)
                Disturb(slowFrames++);
            else
                (Display.Width, Display.Height) = Usual;
        };

        Assert.Equal(Outcome.Won, flow.Bot(player, PlayStyle.Win, seed: 1).Play().Outcome);
        // At least nine slow frames must have passed, or some size was not tried.
        Assert.InRange(slowFrames, Sizes.Length, int.MaxValue);
    }

    [Theory]
    [InlineData(SceneNames.CampaignMenu, "PLAY")]
    [InlineData(SceneNames.CampaignLevel, "START")]
    [InlineData(SceneNames.ChapterMenu, "PLAY")]
    [InlineData(SceneNames.ChapterLevel, "START")]
    [InlineData(SceneNames.ClassicMenu, "PLAY")]
    [InlineData(SceneNames.ClassicLevel, null)]
    [InlineData(SceneNames.ArcadeMenu, "PLAY")]
    [InlineData(SceneNames.ArcadeLevel, null)]
    public void A_scene_that_loads_while_minimised_can_be_played_afterwards(string scene, string? button)
    {
        // One store is prepared for the different games, so that any of the scenes can be loaded
        // from it.
        var store = new SavedStore();
        ChapterMenuShots.Regular(store);
        ClassicFlow.Regular(store, cleared: 15);
        ArcadeFlow.Reach(store, 1);
        var player = Player.Launch(SceneNames.ArcadeMenu, store);

        Scenes.LoadInBackground(scene);
        for (var frame = 0; frame < 60; frame++)
        {
            // The first ten frames stay at 0 by 0, as if minimised; after that the sizes take
            // turns, with frame 10 giving 1 by 1.
            Disturb(frame < 10 ? 0 : frame);
            player.Step();
        }
        (Display.Width, Display.Height) = Usual;

        // A scene without a start button counts as ready when it captures the pointer.
        player.WaitUntil(() => button is null ? Input.PointerCaptured : player.CanClick(button));
        Assert.Equal(scene, Scenes.ActiveName);
    }

    private static void Disturb(int turn)
    {
        World.Current.SetFocus(false);
        (Display.Width, Display.Height) = Sizes[turn % Sizes.Length];
        // Paints while the odd size is set and focus is lost, so that drawing has to cope with it
        // too.
        Widgets.Paint(new());
        World.Current.SetFocus(true);
    }
}
