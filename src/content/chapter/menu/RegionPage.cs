/*
 * Shows the regions and their levels on a screen of its own, driven by a LevelsHandler and
 * corrected by a watcher. Open notes the equipped rifle, shows the screen and chooses region 1;
 * Close leaves the screen and puts the rifle back. Choosing a region stores its number and calls
 * the rules, which fill the texts and set the tiles' marks. Refresh then reads the stored region
 * and the static levelNumber, and hides whatever does not apply. Just the first region can be
 * started; the others can be looked at.
 */
namespace Torvane.Content.Chapter;

/// <summary>The four regions, each over a view of its own, with its levels at the left and one's briefing at the right.</summary>
internal sealed class RegionPage
{
    /// <summary>
    /// The tiles are made once for this many levels and the surplus is hidden per region. A region
    /// with more levels would have no tile for the sixteenth.
    /// </summary>
    private const int MostLevels = 15;

    private static readonly (Set Set, Sky Sky, int Perch)[] Views =
    [
        (Sets.Factory, Sky.Sunset, 2),
        (Sets.ContainerYard, Sky.Noon, 0),
        (Sets.Outpost, Sky.Morning, 0),
        (Sets.Checkpoint, Sky.Night, 0),
    ];

    private readonly ChapterMenu menu;

    /// <summary>Hidden whenever the screen is closed, since its rules rewrite the equipped rifle in every frame.</summary>
    private readonly SceneObject screen = new("Regions") { IsShown = false };
    private readonly LevelsHandler rules;
    /// <summary>
    /// Holds the player's own choice between Open and Close, while the rules overwrite
    /// ChapterRifle.Equipped.
    /// </summary>
    private int rifleBefore;

    public RegionPage(ChapterMenu menu)
    {
        this.menu = menu;
        var page = Screens.New("Region pages", Sorting.Menu, screen).Page("Page");
        page.SideShade(620);
        var bar = page.PageBar("REGIONS", Close);
        bar.Right.Balance(SavedKeys.Cash);
        bar.Right.Balance(SavedKeys.Gold);
        // The label's parent is searched, and not the whole bar, so that the button found is the
        // energy wallet's own. It exists because an action is passed to Balance.
        bar.Right.Balance(SavedKeys.Energy, () => rules!.GetEnergyButton())
            .Object.Parent!.GetBelow<Button>()!
            .Named("Get energy");

        var content = page.Content();
        var left = content.Column(8).At(Anchor.TopLeft).Wide(340);
        // The position in Region.All plus 1 is the number saved as the selected region, so
        // reordering that list changes what a saved number means.
        SceneObject[] regionRims = [.. Region.All.Select((region, i) => RegionButton(left, region, i + 1))];
        var grid = left.Grid(5, 8).Inset(new(0, 12, 0, 0));
        // Must be a list, since it is read several times below and a lazy query would build new
        // tiles at each pass.
        var tiles = Enumerable.Range(1, MostLevels).Select(level => LevelTile(grid, level)).ToList();

        var panel = content.Panel(gap: 10).At(Anchor.Right).Wide(520).Tall();
        var title = panel.Caption().Coloured(Theme.Accent).Aligned(Anchor.Left);
        var detail = panel.Column(10).Tall();
        var head = detail.Row(8);
        var name = head.Heading().Wide().Tall(40).Aligned(Anchor.Left);
        var previous = head.IconButton("Previous level", Icons.Left, () => rules!.LevelPreviousButton(), 36)
            .OnKey(Key.Left);
        var count = head.Caption().Wide(64).Coloured(Theme.Text);
        var next = head.IconButton("Next level", Icons.Right, () => rules!.LevelNextButton(), 36).OnKey(Key.Right);
        detail.Divider();
        var description = detail.Text("", Theme.Body with { Size = 18 }).Tall().Aligned(Anchor.TopLeft);
        var objective = detail.Objective().Tall(44);
        var facts = detail.Row(8);
        var (cash, gold) = (facts.Fact("CASH", Icons.Cash), facts.Fact("GOLD", Icons.Gold));
        var (energy, xp) = (facts.Fact("ENERGY", Icons.Energy), facts.Fact("LEVEL", Icons.Xp));
        var needs = detail.Row(8).Tall(28);
        needs.Icon(Icons.Rifle, 24, Theme.Muted);
        var weapon = needs.Caption().Coloured(Theme.Text).Wide().Aligned(Anchor.Left);
        // The badge's parent is kept, so that hiding it takes away the whole badge and not just
        // its text.
        var locked = needs.Badge("LOCKED", Theme.Muted).Object.Parent!;
        var nothing = panel.Body("The streets are empty. No levels have been drawn up here.").Coloured(Theme.Muted);
        var start = panel.MainButton("START", () => rules!.NextButton(), Icons.Play);
        var leadsTo = panel.Caption();
        var barred = panel.Barred("THIS REGION CANNOT BE STARTED");

        var error = menu
            .Dialogs.Notice("NOT YET", Icons.Lock, done: () => rules!.CloseError())
            .Sounding(Sounds.Refusal);
        var seller = screen.Add(new Game.TopBar());
        rules = screen.Add(
            new LevelsHandler
            {
                backdrops = [.. Views.Select(View)],
                regionTitleText = title,
                numberOfLevels = count,
                missionText = name,
                descriptionText = description,
                mainObjective = objective,
                cashReward = cash,
                goldReward = gold,
                energyRequired = energy,
                xpRequired = xp,
                weaponRequired = weapon,
                region1Selected = [.. tiles.Select(tile => tile.Selected)],
                region1Unlocked = [.. tiles.Select(tile => tile.Unlocked)],
                region1Locked = [.. tiles.Select(tile => tile.Locked)],
                nextButton = start,
                lockedImage = locked,
                errorPanel = error.Object,
                errorText = error.Text,
                getEnergyPanel = new EnergyDialog(menu.Dialogs, () => seller).Object,
                loadingPanel = menu.Loading,
                loadingImage = menu.Spinner,
            }
        );
        // Refresh depends on what the rules have written, above all on the locked badge, so it is
        // added after them.
        screen.Add(new Watcher(Refresh));

        // Fits the panel to the region. One without a first level swaps the details for the notice
        // about empty streets, and the arrows go dead at both ends: at level 1 there is no
        // previous, and with 4 levels there is no next at level 4.
        void Refresh()
        {
            var (region, level) = (Region.Selected ?? Region.TrainYard, LevelsHandler.levelNumber);
            var isFirst = region == Region.TrainYard;
            // The saved number counts from 1, so region 3 lights the rim at index 2.
            regionRims.ShowOnly(Store.GetInt(SavedKeys.SelectedRegion) - 1);
            (detail.IsShown, nothing.Object.IsShown) = (region.Has(1), !region.Has(1));
            // With the details hidden there is nothing to stretch, so the panel shrinks to fit the
            // notice.
            panel.Get<LayoutBox>()!.Height = region.Has(1) ? LayoutBox.Fill : LayoutBox.Fit;
            (start.Object.IsShown, leadsTo.Object.IsShown, barred.IsShown) = (isFirst, isFirst, !isFirst);
            // The rules decide about this badge, and the &= can just take it away: in the first
            // region their answer stands, elsewhere it is forced off.
            locked.IsShown &= isFirst;
            (previous.CanBeWorked, next.CanBeWorked) = (level > 1, region.Has(level + 1));
            leadsTo.Show($"PLAYS YOUR CURRENT MISSION, NUMBER {MissionCatalogue.Current}");
            // For a region of 4 levels, tiles 5 to 15 are hidden. Hiding the marks' holder leaves
            // alone the faces inside, which the rules switch.
            for (var i = 0; i < tiles.Count; i++)
                (tiles[i].Object.IsShown, tiles[i].Marks.IsShown, tiles[i].Rim.IsShown) = (
                    region.Has(i + 1),
                    isFirst,
                    i + 1 == level
                );
        }
    }

    /// <summary>
    /// The rifle is noted before the screen is shown, because from then on the rules may have
    /// replaced it. Each visit starts at region 1, whatever was chosen last.
    /// </summary>
    public void Open()
    {
        rifleBefore = ChapterRifle.Equipped;
        menu.Visit(screen);
        Choose(1);
    }

    /// <summary>
    /// The screen is left first, which stops the rules. Restoring the rifle before that would let
    /// them overwrite it again.
    /// </summary>
    private void Close()
    {
        menu.ReturnFrom(screen);
        ChapterRifle.Equipped = rifleBefore;
    }

    /// <summary>
    /// Takes a region's number, counted from 1. It is stored before the rules are called, so that
    /// they already run with the new region in place.
    /// </summary>
    private void Choose(int region)
    {
        Store.SetInt(SavedKeys.SelectedRegion, region);
        rules.Level1Func();
        rules.ShowRegion();
    }

    /// <summary>A set is slow to make, so each is built when its region is first looked at.</summary>
    private SceneObject View((Set Set, Sky Sky, int Perch) view)
    {
        var holder = new SceneObject(view.Set.Name, screen).Hidden();
        MenuBackdrop? built = null;
        // The watcher rests while the holder is hidden, so the set is built at the first showing.
        // The ??= keeps it for later runs, which then do no more than hide the backdrop's sniper.
        holder.Add(new Watcher(() => (built ??= new(view.Set, view.Sky, view.Perch, parent: holder)).Sniper.Hide()));
        return holder;
    }

    private SceneObject RegionButton(SceneObject column, Region region, int number)
    {
        var button = column.Row(14).Named(region.Title).Tall(60).Padded(new(18, 0));
        button.Clickable(() => Choose(number), MenuButtons.Face);
        button.Heading($"{number}").Coloured(Theme.Accent).Wide(24);
        var lines = button.Column(0);
        lines.Strong(region.Title).Aligned(Anchor.Left);
        // A second region with 4 levels reads "4 LEVELS • VIEW ONLY", while the first region shows
        // the count alone.
        var note = region.Has(1) ? $"{region.Levels.Count} LEVELS" : "NO LEVELS";
        lines
            .Text(number == 1 ? note : $"{note} • VIEW ONLY", Theme.Caption with { Size = 12 })
            .Coloured(Theme.Muted)
            .Aligned(Anchor.Left);
        return button.Rim();
    }

    /// <summary>
    /// Makes the tile with its three faces hidden, and returns the parts separately: the rules
    /// switch the faces, and Refresh switches the tile, the marks' holder and the rim.
    /// </summary>
    private Square LevelTile(SceneObject grid, int level)
    {
        var tile = grid.Layer($"Level {level}").Tall(60);
        tile.Clickable(() => rules.Select(level), Theme.Raised);
        var marks = tile.Layer("Marks");
        var (selected, unlocked, locked) = (Mark(Theme.TileNext), Mark(Theme.TileCleared), Mark(Theme.TileLocked));
        locked.Icon(Icons.Lock, 13, Theme.Muted).At(Anchor.TopRight, 5, 5);
        tile.Strong($"{level}").Tall();
        return new(tile, marks, selected, unlocked, locked, tile.Rim());

        SceneObject Mark(Colour colour) => marks.Layer("Mark").Hidden().Plate(colour).Object;
    }

    /// <param name="Marks">Holds the three faces that only the first region's levels have.</param>
    private sealed record Square(
        SceneObject Object,
        SceneObject Marks,
        SceneObject Selected,
        SceneObject Unlocked,
        SceneObject Locked,
        SceneObject Rim
    );
}
