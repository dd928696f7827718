namespace Torvane.Tools;

/// <summary>Plays at random from the splash screen on, and throws as soon as the game does what it never should.</summary>
public sealed class Monkey(int seed)
{
    /// <summary>Longer than any cinematic, kill camera or video.</summary>
    private const double LongestWithoutControl = 45;

    private static readonly Key[] Keys =
    [
        Key.R,
        Key.Space,
        Key.Enter,
        Key.Shift,
        Key.P,
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.H,
    ];
    private static readonly (int, int)[] Sizes = [(1280, 720), (960, 540), (1024, 768), (2560, 1080)];

    private readonly Dice dice = new(seed);
    private readonly SavedStore store = MonkeyStores.For(seed);
    private readonly Queue<string> lastActs = [];
    private Player player = null!;
    private double inControlAt;

    /// <summary>How many seconds were spent in each scene.</summary>
    public SortedDictionary<string, double> Visited { get; } = [];

    /// <summary>Where it was and what it did last, to go with a fault.</summary>
    public string Trail => $"in \"{Scenes.ActiveName}\" after: {string.Join(", ", lastActs)}";

    public void Play(double minutes)
    {
        var watch = new StoreWatch(store);
        Launch();
        while (Visited.Values.Sum() < minutes * 60)
        {
            var (scene, began) = (Scenes.ActiveName, Time.RealNow);
            Act();
            Visited[scene] = Visited.GetValueOrDefault(scene) + Time.RealNow - began;
            watch.Verify();

            // Now and then the program is closed in the middle of things, which also ends a level that never would.
            if (World.Current.QuitRequested || dice.Odds(0.002f))
                Launch();
        }
    }

    private void Launch()
    {
        Remember("launch");
        player = Player.Launch(SceneNames.Splash, store, dice.Whole(0, 1_000_000));
        inControlAt = 0;
    }

    private void Act()
    {
        var buttons = Widgets.ClickableButtons();
        if (buttons.Count > 0 || Input.PointerCaptured)
            inControlAt = Time.RealNow;
        else if (Time.RealNow > inControlAt + LongestWithoutControl)
            throw new InvalidOperationException("There is nothing to click and nothing to aim.");

        var roll = dice.Next();
        if (roll < 0.02f)
            Disturb();
        else if (roll < 0.06f)
            Tap(Key.Escape);
        else if (roll < 0.12f)
            Tap(dice.Pick(Keys));
        else if (roll < 0.15f)
            player.Type(dice.Pick(["h", "<color=", "Zoé", "\t"]));
        else if (roll < 0.22f)
            player.Scroll(dice.Whole(-4, 5));
        else if (Input.PointerCaptured)
            Shoot();
        else if (roll < 0.3f || buttons.Count == 0)
            Drag();
        else
            Click(dice.Pick(buttons));
        player.Step(dice.Odds(0.3f) ? 1 : dice.Whole(1, 60));
    }

    private void Disturb()
    {
        Remember("focus and size");
        World.Current.SetFocus(false);
        (Display.Width, Display.Height) = dice.Pick(Sizes);
        World.Current.SetFocus(true);
    }

    private void Tap(Key key)
    {
        Remember($"{key}");
        player.Tap(key);
    }

    private void Click(Button button)
    {
        Remember($"\"{button.Name}\"");
        player.Click(button);
    }

    private void Drag()
    {
        Remember("drag");
        player.PointAt(AnyPixel());
        player.Hold(Key.MouseLeft);
        player.Step();
        player.PointAt(AnyPixel());
        player.MoveMouse(AnyPixel() - Display.Size / 2);
        player.Step();
        player.Release(Key.MouseLeft);

        Vector2 AnyPixel() => Display.Size * new Vector2(dice.Next(), dice.Next());
    }

    /// <summary>Random shots would hardly ever hit, so it drifts toward someone before most of them.</summary>
    private void Shoot()
    {
        if (dice.Odds(0.2f))
            Tap(Key.MouseRight);

        var shapes = Scene.All<Collider>().FindAll(shape => shape is { Layer: Layers.Actors, IsTrigger: false });
        var prey = shapes.Count > 0 && dice.Odds(0.7f) ? dice.Pick(shapes) : null;
        for (var frame = 0; frame < 60 && Camera.Main is { } eye; frame++)
        {
            var seen = prey.Exists() ? eye.ToScreen(prey.Bounds.Centre) : default;
            var pixels =
                seen.Z > 0
                    ? new Vector2(seen.X, seen.Y) - eye.Pixels.Centre
                    : new(dice.Range(-90, 90), dice.Range(-90, 90));
            player.MoveMouse(Vector2.Clamp(pixels * 0.12f, new(-60), new(60)));
            player.Step();
        }
        Tap(Key.MouseLeft);
    }

    private void Remember(string act)
    {
        lastActs.Enqueue(act);
        if (lastActs.Count > 12)
            lastActs.Dequeue();
    }
}
