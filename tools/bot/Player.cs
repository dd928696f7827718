namespace Torvane.Tools;

/// <summary>
/// Someone at the keyboard and mouse of a game without a window. Everything they do reaches the game through the same
/// record that the window fills, and every call steps the world for as long as the action takes.
/// </summary>
public sealed class Player
{
    private InputRecord hands;

    /// <summary>Called after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Starts the game as a new process would, in a scene of choice and with a store of choice.</summary>
    public static Player Launch(
        string scene = SceneNames.Splash,
        SavedStore? store = null,
        int seed = 1,
        Func<WorldSetup, WorldSetup>? adjust = null
    )
    {
        Statics.Reset();
        var setup = GameSetup.For(store ?? new()) with { Seed = seed };
        _ = new World(adjust?.Invoke(setup) ?? setup);
        Scenes.Load(scene);
        var player = new Player();
        player.Step();
        return player;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Current.Step(hands);
            hands = new() { Held = hands.Held, Pointer = hands.Pointer };
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets seconds of real time pass.</summary>
    public void Wait(double seconds) => Step((int)Math.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Waits for something, and says whether it came.</summary>
    public bool WaitFor(Func<bool> condition, double seconds)
    {
        for (var end = Time.RealNow + seconds; !condition(); Step())
        {
            if (Time.RealNow >= end)
                return false;
        }
        return true;
    }

    /// <summary>Waits for something that must come.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30, string what = "the game")
    {
        if (!WaitFor(condition, seconds))
            throw new TimeoutException($"Waited in vain for {what}. {Describe()}");
    }

    public void WaitForScene(string name) => WaitUntil(() => Scenes.ActiveName == name, what: $"the scene \"{name}\"");

    /// <summary>Holds a key down from the next frame on.</summary>
    public void Hold(Key key) => hands = hands with { Held = hands.Held + key };

    public void Release(Key key) => hands = hands with { Held = hands.Held - key };

    /// <summary>Makes a key go down and up within the next frame.</summary>
    public void Strike(Key key) => hands = hands with { Struck = hands.Struck + key };

    /// <summary>Moves the mouse, in counts to the right and down, within the next frame.</summary>
    public void MoveMouse(Vector2 counts) => hands = hands with { Motion = counts };

    /// <summary>Turns the wheel, away from the player if positive, within the next frame.</summary>
    public void Wind(int notches) => hands = hands with { Wheel = notches };

    public void PointAt(Vector2 pixel) => hands = hands with { Pointer = pixel };

    public void Tap(Key key)
    {
        Hold(key);
        Step(2);
        Release(key);
        Step(2);
    }

    public void Scroll(int notches)
    {
        Wind(notches);
        Step();
    }

    public void Type(string text)
    {
        hands = hands with { Typed = text };
        Step();
    }

    public void ClickAt(Vector2 pixel)
    {
        PointAt(pixel);
        Step();
        Tap(Key.MouseLeft);
    }

    public void Click(Button button) => ClickAt(button.VisiblePixels.Centre);

    /// <summary>Waits for the button with this caption or object name to be within reach and at rest, and clicks it.</summary>
    public void Click(string name)
    {
        Rect? before = null;
        WaitUntil(IsAtRest, what: $"a button \"{name}\"");
        ClickAt(before!.Value.Centre);

        bool IsAtRest()
        {
            var now = Find(name)?.VisiblePixels;
            var moved = now is null || before is null || Vector2.Distance(now.Value.Centre, before.Value.Centre) > 1;
            before = now;
            return !moved;
        }
    }

    /// <summary>Closes the ad that is up, if there is one, without waiting for a video's end.</summary>
    public void CloseAds()
    {
        while (CanClick(AdScreens.CloseButton))
            Click(AdScreens.CloseButton);
    }

    /// <summary>Sits through the video that is up.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => Cover.Showing is not null, 1, "a video");
        WaitUntil(() => Cover.Showing is null, LocalAds.VideoSeconds + 1, "the video's end");
    }

    public bool CanClick(string name) => Find(name) is not null;

    /// <summary>Some text on the screen holds these words.</summary>
    public bool Sees(string words) => Texts().Any(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    private static Button? Find(string name) =>
        Widgets
            .ClickableButtons()
            .FindLast(button => button.Name == name || name.Equals(button.Caption, StringComparison.OrdinalIgnoreCase));

    private static IEnumerable<string> Texts() => Widgets.Arrange().OfType<Label>().Select(label => label.Text);

    private static string Describe()
    {
        var buttons = Widgets.ClickableButtons().Select(button => $"\"{button.Caption}\" ({button.Name})");
        return $"The scene is \"{Scenes.ActiveName}\", with the buttons: {string.Join(", ", buttons)}.";
    }
}
