namespace Torvane.Tests;

/// <summary>
/// Plays the real window beside its twin, which tells where the buttons and the target are, and reads what the real
/// program writes: its save and its analytics.
/// </summary>
public sealed class WindowRoad(GameProcess game, Player twin, TempFolder data)
{
    public SaveData? Saved => SaveFormat.Read(File.ReadAllBytes(Path.Combine(data["torvane"], SaveFile.FileName)));

    public void Click(string name) => game.Click(twin, name);

    /// <summary>Aims at the tutorial's man as its prompts ask, and fires the shot that wins it.</summary>
    public void PlayTutorial()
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
    }

    /// <summary>Scopes in on a level's man who stands still, holds the breath and fires at his chest.</summary>
    public void ShootStandingTarget()
    {
        Settle();
        game.Do("click 3");
        twin.Tap(Key.MouseRight);
        Settle();
        var counts = CountsToTarget();
        game.Do($"mousemove_relative -- {counts.X} {counts.Y}");
        twin.MoveMouse(counts);
        game.Do("keydown shift");
        twin.Hold(Key.Shift);
        Settle();
        game.Do("click 1");
        twin.Tap(Key.MouseLeft);
        game.Do("keyup shift");
        twin.Release(Key.Shift);

        // The real program keeps its own time, and the twin is brought to the same moment.
        void Settle()
        {
            Thread.Sleep(1500);
            twin.Wait(1.5);
        }
    }

    public void Await(string analyticsEvent, int times = 1) =>
        game.WaitUntil(analyticsEvent, () => HasSent(analyticsEvent, times));

    public bool HasSent(string analyticsEvent, int times = 1) =>
        Read(AnalyticsFile.FileName).Split($"\"{analyticsEvent}\"").Length > times;

    public int SavedCoins() =>
        (int?)System.Text.Json.Nodes.JsonNode.Parse(Read(SaveFile.FileName))?["int"]?[SavedKeys.CampaignCoins] ?? 0;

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

    private static Vector2 CountsToTarget()
    {
        var look = FPSController.instance!;
        var eye = look.FPSCamera.Object;
        var way = Scene.FindTagged(Tags.Target)!.Position + Vector3.Up * 1.2f - eye.Position;
        var degrees = new Vector2(Maths.TurnBetween(eye.Forward.Yaw, way.Yaw), way.Pitch - eye.Forward.Pitch);
        return Vector2.Round(degrees / (LookPad.MouseAxisPerCount * look.sensitivityX * look.sensitivityXMult));
    }

    private string Read(string name) =>
        Path.Combine(data["torvane"], name) is var path && File.Exists(path) ? File.ReadAllText(path) : "";
}
