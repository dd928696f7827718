/*
 * Builds the page for picking a classic level and keeps it in step with the stored choice and
 * progress. The constructor lays out one tile per level, hands the tiles' marks to unlock_level
 * and leaves Refresh to a Watcher. Pressing a tile only stores a level number; Refresh reads the
 * choice back, limits it, and sets the rings, the tiles' buttons and the story panel from it. The
 * chosen level therefore lives in ClassicProgress and not in a field here.
 */
namespace Torvane.Content.Classic;

/// <summary>The 22 levels in a grid, and beside it the chosen one's story and the start button.</summary>
internal sealed class LevelGridPage
{
    private readonly Tile[] tiles;
    private readonly Label number,
        heading,
        description,
        rifle;

    public LevelGridPage(Hub hub, Canvas pages)
    {
        Object = pages.Page("Level grid").Dimmed(0.3f).Hidden();
        var halves = Object.Content().Row(20).Sized(Canvas.DesignSize.X - 2 * Theme.Margin, 520);

        var left = halves.Panel().Tall();
        var cleared = Math.Clamp(Progress.LevelsCleared, 0, ClassicProgress.LevelCount);
        var progress = left.Row();
        progress.Caption($"{cleared} OF {ClassicProgress.LevelCount} CLEARED");
        // The cast comes before the division, which would otherwise be a whole one: 11 of 22 gives
        // 0.5 here, but 0 between integers.
        progress.ProgressBar(colour: Theme.Good).Fill = (float)cleared / ClassicProgress.LevelCount;
        var grid = left.Grid(6, 10);
        // Must stay in the order of ClassicLevels.All, because Refresh takes a tile's place in
        // this array for its level's index.
        tiles =
        [
            .. ClassicLevels.All.Select(level =>
                grid.Tile($"{level.Index + 1}", () => ClassicFrontEnd.SetLevelNumber(level.Index), height: 100)
            ),
        ];

        var right = halves.Panel(460, gap: 12).Tall();
        number = right.Caption().Coloured(Theme.Accent).Aligned(Anchor.Left);
        heading = right.Heading().Aligned(Anchor.Left);
        right.Divider();
        description = right.Text("", Theme.Body with { Size = 22 }).Aligned(Anchor.TopLeft).Tall();
        rifle = right.Entry("Rifle", Icons.Rifle);
        right.MainButton("START", () => hub.Rules.gameplay(), Icons.Play).OnKey(Key.Enter);

        Object.Add(
            new unlock_level
            {
                lock_btn = [.. tiles.Select(tile => tile.Lock)],
                cleared_btn = [.. tiles.Select(tile => tile.Tick)],
                locked_btn = [.. tiles.Select(tile => Face(tile, Theme.TileLocked))],
                current_btn = [.. tiles.Select(tile => Face(tile, Theme.TileNext))],
            }
        );
        Object.Add(new Watcher(Refresh));
        // This is the ground colour. A tile whose State layer comes to be shown takes that layer's
        // colour instead, through the WhileShown in Face.
        foreach (var tile in tiles)
            tile.Face.Colour = Theme.TileCleared;
    }

    public SceneObject Object { get; }

    /// <summary>An overlay for the rules to show, which gives the tile its colour.</summary>
    private static SceneObject Face(Tile tile, Colour colour) =>
        tile.Button.Object.Layer("State").Hidden().Add(new WhileShown(() => tile.Face.Colour = colour)).Object;

    private void Refresh()
    {
        // The hub opens this page on the level after the newest, which is locked.
        var chosen = Math.Min(ClassicProgress.Level, ClassicProgress.NextLevel);
        // The limited number is stored before the texts below are read from ClassicLevels.Current,
        // so that caption and story agree. With Level at 7 and NextLevel at 5, 5 is stored, the
        // ring goes to tiles[5] and the caption reads LEVEL 6.
        ClassicFrontEnd.SetLevelNumber(chosen);
        // A tile can be pressed just while its lock icon is hidden, so the icon is the one record
        // of what is open.
        for (var i = 0; i < tiles.Length; i++)
            (tiles[i].Button.CanBeWorked, tiles[i].Ring.IsShown) = (!tiles[i].Lock.IsShown, i == chosen);

        number.Show($"LEVEL {chosen + 1}");
        (heading.Text, description.Text) = (ClassicLevels.Current.Heading, ClassicLevels.Current.Description);
        rifle.Text = ClassicArmoury.Rifles[ClassicArmoury.Carried].Name;
    }
}
