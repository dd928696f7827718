/*
 * Lays out what the player sees in play on two separate roots, the read-outs and the controls,
 * which ArcadeScene hands to the rules. The constructor only builds; Follow is called once the
 * rules and the player exist, and from then on a watcher keeps the bars and colours in step with
 * them. The count and the clock's label are given to the rules as well. ArcadePlayer calls
 * ShowScope after each frame and hides the rifle in hand while the scope is up.
 */
namespace Torvane.Content.Arcade;

/// <summary>What lies over the view in play: the sights, the count, the clock, the player's health and the controls.</summary>
internal sealed class ArcadeHud
{
    private const float Edge = RifleHud.Edge;
    /// <summary>
    /// From this count down the clock is red, and each change of it beeps, the one to 5 included.
    /// </summary>
    private const int LastSeconds = 5;

    private readonly SceneObject scope;
    private readonly SceneObject crosshair;
    private readonly Picture blood;
    private readonly Picture timeBar;
    private readonly Picture healthBar;
    private readonly SceneObject pauseChip;

    /// <summary>
    /// The pause action runs only at a press, so it may reach for a component that is added after
    /// the HUD is built.
    /// </summary>
    public ArcadeHud(ArcadeLevel level, Action pause)
    {
        Readouts = new SceneObject("Read-outs");
        var sights = Screens.New("Sights", Sorting.Scope, Readouts).Object;
        // Starts hidden, so that the first call of ShowScope with no scope up changes nothing and
        // makes no sound.
        scope = sights.ScopeOverlay(reticle: 1).Object.Hidden();
        crosshair = sights.Crosshair().Object;
        blood = sights.BloodVignette();
        // Clear rather than hidden: a wound only has to raise the alpha and let it fade.
        blood.Alpha = 0;

        var page = Screens.New("Gauges", Sorting.Hud, Readouts).Object;
        var board = page.Column(8).Named("Board").At(Anchor.TopRight, Edge, Edge).Wide(250).Padded(new(16, 10, 16, 14));
        board.Plate(Theme.Glass, radius: 8);
        var figures = board.Row(8);
        figures.Icon(Icons.Skull, 24, Theme.Danger);
        Count = figures.Heading();
        figures.Spacer();
        figures.Icon(Icons.Clock, 24, Theme.Accent);
        Timer = figures.Heading("GO");
        timeBar = board.ProgressBar(6);

        var corner = page.Column(8).At(Anchor.BottomLeft, Edge, Edge).Wide(250);
        corner.KeyHint(Icons.Mouse, "LOOK").Wide();
        var health = corner.Chip().Named("Health").Wide();
        health.Icon(Icons.Heart, 22, Theme.Danger);
        healthBar = health.ProgressBar(8, Theme.Good);

        Controls = Screens.New("Controls", Sorting.Hud).Object;
        var top = Controls.Row(8).At(Anchor.TopLeft, Edge, Edge);
        pauseChip = top.PauseButton(pause).Object;
        top.Chip().Caption($"LEVEL {level.Number}").Coloured(Theme.Text);
        Controls.FireButton().At(Anchor.BottomRight, Edge, Edge);
        // Each whole step is an index into the fields of view: four of them make a slider from 0
        // to 3.
        Zoom = Controls.ZoomSlider(0, ArcadePlayer.FieldsOfView.Length - 1).At(Anchor.Right, Edge);
        Zoom.InWholeSteps = true;
    }

    public SceneObject Readouts { get; }
    public SceneObject Controls { get; }
    public Label Count { get; }
    public Label Timer { get; }
    public Slider Zoom { get; }

    /// <summary>Swaps the crosshair and the scope, and says whether the scope is now in view.</summary>
    public bool ShowScope(bool scoped)
    {
        // The call comes after each frame, so the sound must depend on a change, tested before the
        // next line overwrites the old state.
        if (scoped != scope.IsShown)
            Audio.Play(scoped ? Sounds.ZoomIn : Sounds.ZoomOut);
        (scope.IsShown, crosshair.IsShown) = (scoped, !scoped);
        return scoped;
    }

    public void Follow(GamePlay game, Vitality vitality)
    {
        // The time at this moment is taken as the whole of the level, so call this before the
        // clock has run. With 20 allowed, 5 left fills a quarter of the bar.
        var (allowed, shown) = (game.LevelTime, game.LevelTime);
        var bearings = Readouts.Add(new FireBearings());
        vitality.Wounded += from =>
        {
            bearings.Note(from);
            Audio.Play(Sounds.PlayerHit, volume: 0.5f);
            // The weaker the player, the redder the flash: 0.25 near full health, 0.575 at half
            // and close to 0.9 near death.
            blood.Alpha = Maths.Lerp(0.9f, 0.25f, vitality.Left / Vitality.Full);
            blood.FadeTo(0, seconds: 0.7f);
        };
        Readouts.Add(new Watcher(Refresh));

        void Refresh()
        {
            var isLate = game.LevelTime <= LastSeconds;
            // Compared before the shown time is updated, so a second beeps once and not in each of
            // its frames.
            if (isLate && game.LevelTime != shown)
                Audio.Play(Sounds.BombBeep);
            shown = game.LevelTime;
            timeBar.Fill = (float)game.LevelTime / allowed;
            (timeBar.Colour, Timer.Colour) = isLate ? (Theme.Danger, Theme.Danger) : (Theme.Accent, Theme.Text);
            healthBar.Fill = vitality.Left / Vitality.Full;
            healthBar.Colour = healthBar.Fill > 0.35f ? Theme.Good : Theme.Danger;

            // A won level has ended, though its panel comes a second later: there is nothing left to pause.
            pauseChip.IsShown = !game.HasBeenWon;
        }
    }
}
