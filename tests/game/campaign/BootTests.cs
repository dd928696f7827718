/*
 * Checks the first scenes of the game and the small parts they use: the splash and where it leads,
 * the loading screen, the typewriter and the slider. The first test launches the whole game with a
 * prepared store; others call Restart with empty scenes, so that only the component under test can
 * change the scene. Durations are counted in frames through StepUntil, at sixty to the second.
 */
namespace Torvane.Tests.Game;

public sealed class BootTests : WorldTest
{
    /// <summary>
    /// Either saved key is enough to mark a returning player, who goes to the menu and is saved as
    /// user 1. With neither he goes to the tutorial and stays 0.
    /// </summary>
    [Theory]
    [InlineData(null, SceneNames.CampaignLevel, 0)]
    [InlineData(SavedKeys.User, SceneNames.CampaignMenu, 1)]
    [InlineData(SavedKeys.TutorialLevel1, SceneNames.CampaignMenu, 1)]
    public void The_splash_sends_a_new_player_to_the_tutorial_and_others_to_the_menu(
        string? saved,
        string scene,
        int user
    )
    {
        var store = new SavedStore();
        store.SetInt(SavedKeys.LevelNum1, 9);
        if (saved is not null)
            store.SetInt(saved, 1);
        var player = Player.Launch(store: store);

        player.WaitUntil(() => Scenes.ActiveName != SceneNames.Splash);

        Assert.Equal(
            (scene, user, 1f),
            (Scenes.ActiveName, store.GetInt(SavedKeys.User), store.GetFloat(SavedKeys.Sound))
        );
        // The store holds 9 in every case, but a new player starts from 0 all the same.
        Assert.Equal(saved is null ? 0 : 9, Progress.Template);
    }

    [Fact]
    public void The_loading_screen_counts_up_to_a_hundred_before_it_lets_the_scene_in()
    {
        // The one scene here has index 0, the index given to the loading screen below.
        Restart(new() { Scenes = [new("Next", () => { })] });
        var screen = new SceneObject("Loading");
        var percentage = screen.Add(new Label());
        var bar = screen.Add(new Picture { Fill = 0 });
        screen
            .Add(
                new _loading_screen
                {
                    _scene_index = 0,
                    _loading_bar = bar,
                    _loading_percentage = percentage,
                }
            )
            ._start_loading();
        // The first text has a space before the sign and the last has none, and the wait below
        // needs the exact text.
        Assert.Equal("0 %", percentage.Text);

        StepUntil(() => percentage.Text == "100%");

        // The full bar stays for about half a second, 30 frames, before the scene changes.
        Assert.InRange(StepUntil(() => Scenes.ActiveName == "Next"), 30, 34);
    }

    /// <summary>
    /// A "&lt;" takes a step but is not written, so "a&lt;b" gives a, a, ab. An opening tag comes
    /// in one step with its first letter, and a closing tag repeats the text once. Coloured letters
    /// get a pair of tags each, so no step shows an open tag.
    /// </summary>
    [Theory]
    [InlineData("a<b", "a|a|ab")]
    [InlineData("a<", "a|a")]
    [InlineData("a<color=#FF0000>bc</color>d", "a|a[b]|a[b][c]|a[b][c]|a[b][c]d")]
    public void The_typewriter_takes_one_delay_a_character_and_colours_each_as_it_comes(string text, string steps) =>
        Assert.Equal(
            steps,
            string.Join('|', Typewriter.Steps(text)).Replace("<color=#FF0000>", "[").Replace("</color>", "]")
        );

    /// <summary>
    /// Attributes take only constants, so a case names its component and the test creates it.
    /// </summary>
    [Theory]
    [InlineData(nameof(SplashScript), 2)]
    [InlineData(nameof(initial_scene), 0.5f)]
    public void A_plain_splash_goes_on_to_the_menu(string kind, float seconds)
    {
        Restart(new() { Scenes = [new(SceneNames.Splash, () => { }), new(SceneNames.CampaignMenu, () => { })] });
        new SceneObject("Splash").Add<Component>(
            kind == nameof(SplashScript) ? new SplashScript() : new initial_scene()
        );

        Assert.Equal(seconds, StepUntil(() => Scenes.ActiveName == SceneNames.CampaignMenu) / 60f, 0.04f);
    }

    [Fact]
    public void The_slider_spinner_fills_by_one_a_frame_and_stops_at_its_end()
    {
        var bar = new SceneObject("Bar").Add(new Slider { Max = 50 });
        bar.Object.Add(new SliderScript { loadingBar = bar });

        Step(20);
        Assert.Equal(20, bar.Value);
        // Without the stop at Max the bar would now be at 120.
        Step(100);
        Assert.Equal(50, bar.Value);
    }
}
