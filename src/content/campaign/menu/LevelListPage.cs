/*
 * Builds the mission grid and the panel beside it, and binds both to a MyLevelSelection made by
 * Rules. Progress is read while the constructor runs, so the ticks, locks and cleared count show
 * the state at that moment. A click on a tile goes to Select, which tells the rules the mission
 * and starts the two texts on the right. START calls the rules' gameplay, and the advice dialog
 * can lead to the workshop instead. The constructor must finish before Rules, which uses its
 * tiles, texts and dialog.
 */
namespace Torvane.Content.Campaign;

/// <summary>The 49 missions in a grid, and beside it the selected one's statement and the start button.</summary>
internal sealed class LevelListPage
{
    /// <summary>With five to a row, each of the list's scroll bands brings its levels into view.</summary>
    private const int Columns = 5;

    /// <summary>
    /// Drives the opacity of a tile's ring. Pulse follows 0.8 + 0.2 cos, so it is 1 at 0 s, 0.6 at
    /// 0.6 s and 1 again at 1.2 s, which lets the loop close without a jump. Both transitions have
    /// no fade, so the ring changes at once. One graph can serve all the tiles because the clips
    /// keep no state and act on the ring they are given.
    /// </summary>
    private static readonly AnimatorGraph Highlight = new(
        [
            new(
                new AnimationClip("Dark", 1)
                {
                    Loops = true,
                    Drive = static (ring, _) => ring.Get<Picture>()!.Alpha = 0,
                }
            ),
            new(
                new AnimationClip("Pulse", 1.2f)
                {
                    Loops = true,
                    Drive = static (ring, time) =>
                        ring.Get<Picture>()!.Alpha = 0.8f + 0.2f * MathF.Cos(time / 1.2f * MathF.Tau),
                }
            ),
        ],
        [new("Pulse") { Flag = AnimatorParameters.Highlighted, Fade = 0 }, new("Dark") { Fade = 0 }]
    );

    private readonly CampaignMenu menu;
    private readonly ScrollView list;
    private readonly Tile[] tiles;
    private readonly AnimatedText statement;
    private readonly AnimatedText1 title;
    private readonly Picture frame;
    private readonly Label note;

    public LevelListPage(CampaignMenu menu)
    {
        this.menu = menu;
        Object = menu.Pages.Page("Level list").Dimmed(0.3f).Hidden();
        var halves = Object.Content().Row(20).Tall().Wide(Canvas.DesignSize.X - 2 * Theme.Margin);

        var left = halves.Panel().Tall();
        var progress = left.Row();
        progress.Caption($"{Progress.LevelsWon} OF {Progress.LevelCount} CLEARED");
        // The cast makes this a fractional division: 12 of 49 fills the bar to about 0.24, where
        // whole numbers would give 0.
        progress.ProgressBar(colour: Theme.Good).Fill = (float)Progress.LevelsWon / Progress.LevelCount;
        list = left.Scroller();
        var grid = list.Object.Grid(Columns, 10).Padded(new(0, 0, 0, 6));
        // The index counts from 0 while the tile's label counts from 1. The array keeps the same
        // order, and Rules passes it on as faces, buttons and animators that match by position.
        tiles = [.. Enumerable.Range(0, Progress.LevelCount).Select(index => LevelTile(grid, index))];
        note = left.Caption($"MISSIONS FROM {MyLevelSelection.LastPlainMission + 1} ON HAVE SPECIAL RULES");

        var right = halves.Panel(520, gap: 12).Tall();
        // Added without a sprite. Rules hands it over together with two frame sprites, one in the
        // hairline colour and one in the accent colour.
        frame = right.Layer("Frame").Floating().Add(new Picture());
        var number = right.Caption().Coloured(Theme.Accent).Aligned(Anchor.Left);
        number.Object.Tag = Tags.MissionText;
        // The heading label made here is also given to the rules as mission_statment_text, so this
        // component and the rules work on the same label.
        title = right.Add(
            new AnimatedText1
            {
                MissionStateMent = MissionTitles.All,
                text_short_desp = right.Heading().Aligned(Anchor.Left).Tall(34),
            }
        );
        right.Divider();
        var words = right.Text("", Theme.Body with { Size = 23 }).Aligned(Anchor.TopLeft).Tall();
        var rifles = right.Layer("Rifles").Tall(132);
        SceneObject[] pictures = [.. Rifles.Campaign.Select(design => rifles.Showcase(design, 132))];
        statement = right.Add(
            new AnimatedText
            {
                TextArea = words,
                mission_number = number,
                guns_img = pictures,
            }
        );
        Hints(right);

        Advice = menu.Dialogs.Question(
            "UPGRADE",
            Icons.Gear,
            "",
            "WORKSHOP",
            GoToWorkshop,
            () => menu.Levels.RecClose()
        );
        var buttons = right.Row();
        var advise = buttons.Button("ADVICE", Advice.Object.Show, Icons.Info).Object;
        buttons.MainButton("START", () => menu.Levels.gameplay(), Icons.Play).Wide().OnKey(Key.Enter);
        // Watched rather than set once, since the rules hold this same label as RecText and can
        // change it after the page is built.
        Object.Add(new Watcher(() => advise.IsShown = Advice.Text.Text != ""));
    }

    public SceneObject Object { get; }
    public Notice Advice { get; }

    /// <summary>
    /// Call it once: each call adds a loading screen to the given object, another animator to each
    /// tile's ring, and a new camera object.
    /// </summary>
    public MyLevelSelection Rules(SceneObject screens, SceneObject loading)
    {
        // The watcher below adds 1 to the fill over 1.5 seconds, so 0.3 seconds of it add 0.2.
        var cover = loading.LoadingScreen();
        // The level is loaded at once after a fixed wait, so the bar shows that wait.
        cover.Object.Add(new Watcher(() => cover.Bar.Fill += Time.Delta / 1.5f));
        // Its layer set is empty, so this camera draws no objects, only its backdrop colour. It
        // starts hidden and is left to the rules as LoadingCamera.
        var blank = new SceneObject("Loading camera") { IsShown = false };
        blank.Add(
            new Camera
            {
                Depth = 10,
                Sees = LayerSet.Of(),
                Backdrop = Backdrop.Colour,
            }
        );
        return new()
        {
            cleared_color = Theme.TileCleared,
            locked_color = Theme.TileLocked,
            mission_toplay_color = Theme.TileNext,
            white_color = Theme.Text,
            Levels = [.. tiles.Select(tile => tile.Face)],
            LevelBtn = [.. tiles.Select(tile => tile.Button)],
            LevelButtonsToBeAnimate = [.. tiles.Select(tile => tile.Ring.Add(new Animator { Graph = Highlight }))],
            MissionDes = statement,
            ScrollBarOfLevels = list,
            mission_desp_frame_orignal = frame,
            mission_desp_frame1 = Frame(Theme.Hairline),
            mission_desp_frame2 = Frame(Theme.Accent),
            mission_statment_text = title.text_short_desp,
            normal_level_color_heading = Theme.Text,
            special_level_color_heading = Theme.Accent,
            Rtime = note,
            RecommendationPanel = Advice.Object,
            RecText = Advice.Text,
            LoadingCamera = blank,
            main_canvas = screens,
            loading_canvas = loading,
            _loading_bar = cover.Bar,
            _loading_percentage = cover.Status,
            ClickSound = CampaignMenu.Click,
        };
    }

    /// <summary>
    /// Cutting a 26 box at (2, 2) out of a 30 box leaves a rim 2 wide on all sides, and the radius
    /// drops from 12 to 10 to keep the rim even round the corners. The border of 13 takes in the
    /// whole corner and leaves 4 in the middle.
    /// </summary>
    private static Sprite Frame(Colour colour) =>
        new Sprite(30, 30) { Border = 13, IsHollow = true }
            .Fill(Figure.Box(0, 0, 30, 30, 12), colour)
            .Cut(Figure.Box(2, 2, 26, 26, 10));

    /// <summary>
    /// The workshop's advice for the next mission, a part at a time, each with a badge for "good enough" and one for
    /// "upgrade". The chips name the parts and not the card's stats, since only the scope and the magazine change a shot.
    /// </summary>
    private static void Hints(SceneObject panel)
    {
        // Slots start at 0, 120, 240 and 360. A chip is 112 wide, which leaves a gap of 8, and the
        // last one ends at 472, inside the panel's 520.
        const float pitch = 120;
        panel.Caption("THE WORKSHOP ADVISES").Aligned(Anchor.Left);
        var row = panel.Layer("Hints").Tall(36);
        // Must be filled before the IconHandler is built, because Hint reads a slot's position for
        // each chip.
        SceneObject[] slots =
        [
            .. Enumerable.Range(0, 4).Select(slot => row.AddChild($"Slot {slot + 1}", new(slot * pitch, 0, 0))),
        ];
        row.Add(
            new IconHandler
            {
                ZoomIcon = Hint("SCOPE", 0),
                MagazineIcon = Hint("MAGAZINE", 1),
                DamageIcon = Hint("AMMO", 2),
                RangeIcon = Hint("MUZZLE", 3),
                Pos = slots,
            }
        );

        // Both badges start hidden. IconHandler receives only the chip, so check how it finds the
        // badges before changing the chip's children.
        SceneObject Hint(string name, int slot)
        {
            var chip = row.Chip(36).Named(name).At(Anchor.Left).Wide(pitch - 8).Padded(0).Laid(box => box.Gap = 4);
            chip.Text(name, Theme.Caption with { Size = 13 });
            chip.Icon(Icons.Tick, 14, Theme.Good).Hidden();
            chip.Icon(Icons.Arrow, 14, Theme.Accent).Hidden();
            // Chip and slot are both children of the row, so the local position can be copied as
            // it is.
            chip.LocalPosition = slots[slot].LocalPosition;
            return chip;
        }
    }

    /// <summary>
    /// With 12 levels won and NextLevel at 12, tiles 1 to 12 have a tick, tile 13 has neither mark,
    /// and the tiles from 14 on have a lock.
    /// </summary>
    private Tile LevelTile(SceneObject grid, int index)
    {
        var tile = grid.Tile($"{index + 1}", () => Select(index), height: 74);
        (tile.Tick.IsShown, tile.Lock.IsShown) = (index < Progress.LevelsWon, index > Progress.NextLevel);
        return tile;
    }

    /// <summary>
    /// The rules count missions from 1 and the two texts from 0. The tile marked 7 sends 7 to
    /// SelectMission and 6 to the texts, and title 6 is "The Man in Green".
    /// </summary>
    private void Select(int index)
    {
        menu.Levels.SelectMission(index + 1);
        statement.mission_heading(index);
        title.typewriter_of_heading(index);
    }

    /// <summary>
    /// Run by the advice dialog's WORKSHOP button. Back comes first, so that it acts before the
    /// workshop opens and not on it.
    /// </summary>
    private void GoToWorkshop()
    {
        menu.Hub.Back();
        menu.Workshop.UpgradeButtonWork();
        menu.Levels.GoToUpgrade();
    }
}
