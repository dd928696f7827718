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
    private static readonly (int, int)[] Sizes = [(1280, 720), (640, 360), (1024, 768), (2560, 1080), (701, 1203)];

    /// <summary>For each flow, the buttons of the campaign's menu that lead to it.</summary>
    private static readonly string[][] Roads =
    [
        ["PLAY", "Equip", "START"],
        ["CHAPTERS", "PLAY CHAPTER 2"],
        ["CLASSIC"],
        ["ARCADE"],
    ];

    private readonly Dice dice = new(seed);
    private readonly SavedStore store = MonkeyStores.For(seed);
    private readonly Queue<string> lastActs = [];
    private Player player = null!;
    private double inControlAt;
    private int launches = seed / 4;
    private int loadsSeen;

    /// <summary>How many seconds were spent in each scene.</summary>
    public SortedDictionary<string, double> Visited { get; } = [];

    /// <summary>How often a bot has handed it a result panel of each kind, such as "classic won".</summary>
    public SortedDictionary<string, int> Results { get; } = [];

    /// <summary>Where it was and what it did last, to go with a fault.</summary>
    public string Trail => $"in \"{Scenes.ActiveName}\" after: {string.Join(", ", lastActs)}";

    public void Play(double minutes)
    {
        var watch = new StoreWatch(store);
        Launch();
        while (Visited.Values.Sum() < minutes * 60)
        {
            if (LevelJustEntered() is { } flow && dice.Odds(0.5f))
                HandToBot(flow);
            else
                Act();
            watch.Verify();

            // Now and then the program is closed in the middle of things, which also ends a level that never would.
            if (World.Current.QuitRequested || dice.Odds(0.006f))
                Launch();
        }
    }

    private void Launch()
    {
        Remember("launch");
        player = Player.Launch(SceneNames.Splash, store, dice.Whole(0, 1_000_000));
        player.Stepped += () =>
            Visited[Scenes.ActiveName] = Visited.GetValueOrDefault(Scenes.ActiveName) + 1.0 / Clock.FramesPerSecond;
        (inControlAt, loadsSeen) = (0, 0);
        launches++;
    }

    private Flow? LevelJustEntered()
    {
        var isNew = loadsSeen != Scenes.Loads;
        loadsSeen = Scenes.Loads;
        return isNew ? Flow.All.FirstOrDefault(flow => flow.LevelScene == Scenes.ActiveName) : null;
    }

    /// <summary>Chance alone would seldom see a level to its end, and so never try what comes after one.</summary>
    private void HandToBot(Flow flow)
    {
        var style = dice.Odds(0.6f) ? PlayStyle.Win : PlayStyle.Wrong;
        Remember($"a bot's {style}");
        player.CloseAds();
        var outcome = flow.Bot(player, style, dice.Whole(0, 1000)).Play().Outcome;
        if (outcome == Outcome.Stuck)
            throw new InvalidOperationException("The level is neither playable nor ended.");

        var result = $"{flow.Name} {outcome}".ToLowerInvariant();
        Results[result] = Results.GetValueOrDefault(result) + 1;
        inControlAt = Time.RealNow;
    }

    /// <summary>The button that leads on toward a level. Each launch heads for another flow.</summary>
    private Button? WayOn(List<Button> buttons) =>
        Scenes.ActiveName == SceneNames.CampaignMenu
            ? buttons.Find(button => Roads[launches & 3].Any(name => name == button.Name || name == button.Caption))
            : buttons.Find(button => button.Shortcut == Key.Enter || button.Caption == "PLAY");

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
            Click(dice.Odds(0.3f) && WayOn(buttons) is { } onward ? onward : dice.Pick(buttons));

        // A new scene cuts the wait short, so that a bot can take a level from its start.
        player.WaitFor(() => loadsSeen != Scenes.Loads, dice.Odds(0.3f) ? 0.01 : dice.Next());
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
