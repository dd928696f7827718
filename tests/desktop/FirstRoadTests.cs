namespace Torvane.Tests.Desktop;

/// <summary>
/// A new player's first minutes in the real window. The test cannot look into the other process, so it plays a twin of
/// the game alongside, to learn where the buttons and the target are, and follows the real one by its picture, its
/// analytics and its save.
/// </summary>
public sealed class FirstRoadTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly TempFolder data = new();
    private readonly SavedStore twinStore = new();
    private GameProcess game;
    private Player twin;

    public FirstRoadTests() => (game, twin) = (new(display, data), Player.Launch(store: twinStore));

    public void Dispose()
    {
        game.Dispose();
        data.Dispose();
        display.Dispose();
    }

    [Fact]
    public void A_new_player_wins_the_tutorial_reaches_mission_2_and_keeps_it_all_over_a_restart()
    {
        Click("START");
        PlayTutorial();
        Click("CONTINUE");
        Click("COLLECT");
        twin.Wait(5);
        game.WaitUntil("the gift", () => SavedCoins() == CampaignWallet.Saved);
        StartNewestMission();
        Await("Level_2_Start_v42");
        Assert.Equal(0, game.Stop());
        Assert.Empty(game.Errors);

        game.Dispose();
        (game, twin) = (new(display, data), Player.Launch(store: twinStore));
        StartNewestMission();
        Await("Level_2_Start_v42", times: 2);

        Assert.Equal(0, game.Stop());
        Assert.Equal(CampaignWallet.Saved, SavedCoins());
        Assert.True(SavedCoins() > CampaignLevels.All[0].Reward);
    }

    private void PlayTutorial()
    {
        Await("Level_1_zoom_v42");
        twin.WaitUntil(() => twin.Sees("Right-click"));
        game.Do("click 3");
        twin.Tap(Key.MouseRight);

        Await("Level_1_aim_v42");
        twin.Wait(2);
        var counts = CountsToTarget();
        game.Do($"mousemove_relative -- {counts.X} {counts.Y}");
        twin.MoveMouse(counts);

        // The prompt comes as the crosshair touches the man. Once it is typed out, the view has settled on his chest.
        Await("Level_1_shoot_v42");
        twin.WaitUntil(() => twin.Sees("take the shot"));
        AwaitWords(Widgets.Arrange().OfType<Label>().Single(label => label.Text.Contains("take the shot")));
        game.Do("click 1");
        twin.Tap(Key.MouseLeft);
        Await("Level_Complete_1_v42");
    }

    private void StartNewestMission()
    {
        foreach (var button in (string[])["PLAY", "Equip", "START"])
            Click(button);
    }

    private static Vector2 CountsToTarget()
    {
        var look = FPSController.instance!;
        var eye = look.FPSCamera.Object;
        var way = Scene.FindTagged(Tags.Target)!.Position + Vector3.Up * 1.2f - eye.Position;
        var degrees = new Vector2(Maths.TurnBetween(eye.Forward.Yaw, way.Yaw), way.Pitch - eye.Forward.Pitch);
        return Vector2.Round(degrees / (LookPad.MouseAxisPerCount * look.sensitivityX * look.sensitivityXMult));
    }

    private void Click(string name) => game.Click(twin, name);

    /// <summary>Waits until a line of the window is typed as far as its middle.</summary>
    private void AwaitWords(Label line)
    {
        var (x, y) = ((int)line.Pixels.Centre.X, (int)line.Pixels.Centre.Y);
        game.WaitUntil(
            $"\"{line.Text}\"",
            () =>
                game.Picture() is var picture
                && Enumerable.Range(x, 40).Any(at => Twin.Shows(picture, at, y, line.Colour))
        );
    }

    private void Await(string analyticsEvent, int times = 1) =>
        game.WaitUntil(
            analyticsEvent,
            () => Read(AnalyticsFile.FileName).Split($"\"{analyticsEvent}\"").Length > times
        );

    private int SavedCoins() =>
        (int?)System.Text.Json.Nodes.JsonNode.Parse(Read("save.json"))?["int"]?[SavedKeys.CampaignCoins] ?? 0;

    private string Read(string name) =>
        Path.Combine(data["torvane"], name) is var path && File.Exists(path) ? File.ReadAllText(path) : "";
}
