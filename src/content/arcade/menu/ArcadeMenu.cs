/*
 * Builds the arcade's menu over a backdrop of the highest level open to the player: a main panel,
 * the picker of chapters and levels, and a loading cover. The panels come first and are then
 * handed to levelSelection, which the buttons call. Since the rules are made last, whatever needs
 * them earlier is given a function that fetches them at a press. The cover starts hidden and reads
 * the chosen level only while it is shown.
 */
namespace Torvane.Content.Arcade;

/// <summary>"menu": the arcade's panels, over the place that the player has reached.</summary>
public sealed class ArcadeMenu
{
    private const float ColumnWidth = 392;

    /// <summary>
    /// Null until the end of the constructor, so the panels may use it only inside callbacks.
    /// </summary>
    private readonly levelSelection rules;

    private ArcadeMenu()
    {
        // Read once, so that the backdrop, the picker and the caption on the play button agree.
        var reached = ArcadeLevel.HighestOpen;
        _ = new MenuBackdrop(reached.Chapter.Set, reached.Sky, reached.PlaceInChapter, ArcadePlayer.Rifle);
        var pages = Screens.New("Pages");
        var (main, soundOn, soundOff) = MainPanel(pages, reached);
        // Takes a function and not the rules themselves, which are still null here and would be
        // passed on as null.
        var picker = new LevelPicker(pages, reached, () => rules!);

        var hub = new SceneObject("Arcade menu");
        hub.Announce(Sounds.MenuMusic, loops: true);
        rules = hub.Add(
            new levelSelection
            {
                main = main,
                mission = picker.ChapterPanel,
                levelsel = picker.LevelPanel,
                SoundOn = soundOn,
                SoundOff = soundOff,
                loding = LoadingCover(),
                b = picker.LevelButtons,
                mis = picker.ChapterButtons,
                level = picker.LevelPages,
            }
        );
    }

    /// <summary>
    /// The new menu needs no variable: its buttons' callbacks hold on to it.
    /// </summary>
    public static SceneDefinition Definition => new(SceneNames.ArcadeMenu, static () => _ = new ArcadeMenu());

    /// <summary>The clock runs from a level's first frame, so this cover is its briefing.</summary>
    private static SceneObject LoadingCover()
    {
        var cover = Screens.New("Loading canvas", Sorting.Loading).Page("Loading").Dimmed(1).Hidden();
        var column = cover.Column(16).At(Anchor.Centre).Wide(620);
        var postcard = column.Image(Postcards.All[0]);
        var (place, title) = (column.Caption().Coloured(Theme.Accent), column.Title());
        column.Body("The clock starts at once. Soldiers wear a red marker, and shoot back once they see or hear you.");
        var keys = column.Row(10);
        keys.KeyHint(Icons.Mouse, "LOOK");
        keys.KeyHint(Icons.MouseRight, "SCOPE");
        keys.KeyHint(Icons.MouseLeft, "FIRE");
        var bar = column.ProgressBar(6);
        // The level is picked after the menu is built, so the texts cannot be settled here. The
        // watcher sets them while the cover is shown.
        cover.Add(new Watcher(Refresh));
        return cover;

        void Refresh()
        {
            // At ten levels a chapter, level 23 takes the postcard at index 2, the title LOST
            // TEMPLE and three soldiers. A chapter's first level has one soldier, hence the
            // singular.
            var level = ArcadeLevel.Chosen;
            postcard.Sprite = Postcards.All[level.ChapterIndex];
            place.Show($"LEVEL {level.Number}  •  {level.Chapter.Title}");
            title.Show($"TAKE DOWN {level.Soldiers} {(level.Soldiers == 1 ? "SOLDIER" : "SOLDIERS")}");
            // Adds the frame's share of the wait, so the bar tells the time passed and not how
            // much has been loaded. It is full once the cover has been up for LoadingSeconds.
            bar.Fill += Time.Delta / (float)levelSelection.LoadingSeconds;
        }
    }

    /// <summary>
    /// Returns both sound buttons beside the panel, because the rules are handed the pair.
    /// </summary>
    private (SceneObject Panel, SceneObject SoundOn, SceneObject SoundOff) MainPanel(Canvas pages, ArcadeLevel reached)
    {
        var panel = pages.Page("Main panel");
        panel.SideShade(820);
        var column = panel.Column(10).At(Anchor.Left, 72).Wide(ColumnWidth);
        column.Image(Lettering.Title).Sized(ColumnWidth, 112);
        column.Title("ARCADE").Coloured(Theme.Accent);
        column.Body("Twenty seconds a level, and one more soldier each time.").Inset(new(0, 0, 0, 14));

        // The callback reads the field at the press, by which time the constructor has set it.
        var play = column.MainButton("PLAY", () => rules.Play(), Icons.Play).Tall(72).Padded(new(22, 0));
        play.OnKey(Key.Enter).Label.Style = Theme.Heading;
        play.Object.Spacer();
        play.Object.Caption($"LEVEL {reached.Number} OF {GamePlay.LevelCount}").Coloured(Theme.Ink);
        var small = column.Row(10);
        small.Small("MAIN MENU", Icons.Home, static () => Scenes.Load(SceneNames.CampaignMenu)).OnKey(Key.Escape);
        small.Small("RATE", Icons.Star, () => rules.RateUs());
        small.Small("MORE", Icons.Link, () => rules.MoreDev());
        // Each label names the present state and not what a press does: SOUND ON is seen while
        // there is volume, and pressing it calls SoundOf. The volume decides which of the two
        // shows at first, so exactly one does.
        var on = small.Small("SOUND ON", Icons.Sound, () => rules.SoundOf()).Object;
        var off = small.Small("SOUND OFF", Icons.Muted, () => rules.SoundOnn()).Object;
        (on.IsShown, off.IsShown) = (Audio.Volume > 0, Audio.Volume <= 0);
        return (panel, on, off);
    }
}
