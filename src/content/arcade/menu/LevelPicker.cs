/*
 * Builds the two menu pages of the arcade once, in the constructor, from the level that has been
 * reached. ArcadeLevel.All is cut into chunks of GamePlay.GroupSize, and each chunk gives one
 * chapter card and one page of level tiles. Clicks only call into the levelSelection that rules
 * returns; nothing here switches pages or works out the badges and locks a second time.
 */
namespace Torvane.Content.Arcade;

/// <summary>The five chapters side by side, and over them the ten levels of the chosen one.</summary>
internal sealed class LevelPicker
{
    private readonly ArcadeLevel reached;
    /// <summary>
    /// Asked at each click and not while building, so the picker can be made before the
    /// levelSelection exists.
    /// </summary>
    private readonly Func<levelSelection> rules;

    public LevelPicker(Canvas pages, ArcadeLevel reached, Func<levelSelection> rules)
    {
        (this.reached, this.rules) = (reached, rules);
        ChapterPanel = pages.Page("Chapter panel").Dimmed(0.35f);
        ChapterPanel.TopBar("ARCADE", () => rules().BackMain()).Back!.OnKey(Key.Escape);
        var cards = ChapterPanel.Content().Row(14);
        LevelPanel = pages.Page("Level panel").Dimmed(0.8f);
        // Both panels must exist by now, since Page adds to LevelPanel. One pass fills both lists,
        // so ChapterButtons[i] and LevelPages[i] belong to the same chapter.
        foreach (var levels in ArcadeLevel.All.Chunk(GamePlay.GroupSize))
        {
            ChapterButtons.Add(Card(cards, levels[0]));
            LevelPages.Add(Page(levels));
        }
    }

    public SceneObject ChapterPanel { get; }
    public SceneObject LevelPanel { get; }
    public List<Button> ChapterButtons { get; } = [];
    public List<SceneObject> LevelPages { get; } = [];
    public List<Button> LevelButtons { get; } = [];

    private Button Card(SceneObject row, ArcadeLevel first)
    {
        var card = row.Column(12).Named(first.Chapter.Title).Wide(Postcards.Size.X + 20).Padded(new(10, 10, 10, 18));
        var button = card.Clickable(() => rules().MissionLevel(first.ChapterIndex), Theme.Panel);
        (button.CanBeWorked, button.DisabledOpacity) = (first.Number == 1, 1);
        var postcard = card.Image(Postcards.All[first.ChapterIndex]);
        card.Heading(first.Chapter.Title);
        card.Caption($"LEVELS {first.Number}–{first.Number + GamePlay.GroupSize - 1}");

        // With level 14 reached and ten levels to a chapter, the card from level 1 gets 13, cut to
        // 10, the card from 11 gets 3, and the card from 21 gets -7, raised to 0.
        var cleared = Math.Clamp(reached.Number - first.Number, 0, GamePlay.GroupSize);
        var progress = card.ProgressBar(6, Theme.Good);
        progress.Fill = (float)cleared / GamePlay.GroupSize;
        progress.Object.Parent!.Inset(new(10, 0));
        var status = card.Row(8).Tall(26);
        // Tested before cleared, because the chapter in progress may have cleared levels too and
        // would otherwise be badged CLEARED.
        if (first.ChapterIndex == reached.ChapterIndex)
        {
            status.Badge($"PLAY LEVEL {reached.Number}");
            card.Layer("Ring").Floating().Add(new Picture { Sprite = Theme.Rim(6, 3), Colour = Theme.Accent });
            button.OnKey(Key.Enter);
        }
        else if (cleared > 0)
            status.Badge("CLEARED", Theme.Good);
        else
        {
            postcard.Colour = Theme.Muted.Shade(0.6f);
            postcard.Object.Icon(Icons.Lock, 44);
            status.Caption($"CLEAR LEVEL {first.Number - 1}");
        }
        return button;
    }

    private SceneObject Page(ArcadeLevel[] levels)
    {
        var page = LevelPanel.Panel(860, gap: 20).Named($"Levels from {levels[0].Number}");
        var head = page.Row(16);
        head.IconButton("Back", Icons.Left, () => rules().BackMission(), 44).OnKey(Key.Escape);
        head.Heading(levels[0].Chapter.Title);
        head.Spacer();
        head.Caption("EACH LEVEL ADDS A SOLDIER");

        var halves = page.Row(20);
        halves.Image(Postcards.All[levels[0].ChapterIndex]);
        var grid = halves.Grid(5, 10);
        foreach (var level in levels)
            LevelButtons.Add(Tile(grid, level));
        return page;
    }

    private Button Tile(SceneObject grid, ArcadeLevel level)
    {
        // Two rows of 120 and the gap of 10 come to 250, the height of the postcard beside them.
        var tile = grid.Tile($"{level.Number}", () => rules().setlevel(level.Number), (Postcards.Size.Y - 10) / 2);
        // With level 14 reached, 13 shows the tick, 14 the ring and 15 the lock, never two at
        // once.
        var (isCleared, isNext) = (level.Number < reached.Number, level == reached);
        tile.Button.CanBeWorked = level.Number == 1;
        tile.Button.Shortcut = isNext ? Key.Enter : null;
        tile.Face.Colour =
            isCleared ? Theme.TileCleared
            : isNext ? Theme.TileNext
            : Theme.TileLocked;
        (tile.Tick.IsShown, tile.Ring.IsShown, tile.Lock.IsShown) = (isCleared, isNext, !isCleared && !isNext);
        tile.Label.Style = Theme.Title;

        var soldiers = tile.Button.Object.Row(4).At(Anchor.Bottom, 0, 10);
        soldiers.Icon(Icons.Skull, 16);
        soldiers.Caption($"{level.Soldiers}").Coloured(Theme.Text);
        return tile.Button;
    }
}
