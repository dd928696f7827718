/*
 * Builds one row per mission, a briefing panel and the start button, then hands them all to a
 * RegionSelection, which does the selecting and starting. A click on a row calls the rules'
 * Select, which leaves its choice in the static selectedMission. A watcher reads that back to set
 * the heading, the rims, the start button's text and the rifle's picture. Rows count missions from
 * 1 while the lists count from 0, so index i stands for mission i + 1 throughout.
 */
namespace Torvane.Content.Chapter;

/// <summary>The thirty missions in a list, and beside it the selected one's briefing and the start button.</summary>
internal sealed class MissionListPage
{
    // The rules tint a row white or grey, so its own colour is drawn into its sprite.
    private static readonly ArtCache<Colour, Sprite> Faces = new(colour =>
        new Sprite(18, 18) { Border = 7 }.Fill(Figure.Box(0, 0, 18, 18, 6), colour)
    );

    /// <summary>
    /// Set near the end of the constructor, after the rows and buttons whose lambdas use it. That
    /// works because they read the field at the click; calling one of them during construction
    /// would meet null.
    /// </summary>
    private readonly RegionSelection rules;

    public MissionListPage(ChapterMenu menu, HubPage main)
    {
        Object = menu.Pages.Page("Mission list").Dimmed(0.3f).Hidden();
        var bar = Object.PageBar("MISSIONS", Back);
        bar.Right.Balance(SavedKeys.Cash);
        bar.Right.Balance(SavedKeys.Gold);
        bar.Right.Balance(SavedKeys.Energy);
        var halves = Object.Content().Row(20).Tall().Wide(MenuParts.PageWidth);

        var list = halves.Panel(480).Tall().Scroller();
        var column = list.Object.Column(8);
        // ToList makes the rows once. Left as a lazy query, each later pass over it, for the
        // faces, the locks or Refresh, would add another set of rows to the column.
        var rows = Enumerable.Range(1, MissionCatalogue.Count).Select(number => Row(column, number)).ToList();

        var detail = halves.Panel(gap: 12).Tall().Padded(new(32, 28));
        var number = detail.Caption().Coloured(Theme.Accent).Aligned(Anchor.Left);
        var name = detail.Text("Choose a mission", Theme.Title with { Size = 38 }).Tall(46).Aligned(Anchor.Left);
        detail.Divider();
        var briefing = detail.Text("", Theme.Body with { Size = 23 }).Tall().Aligned(Anchor.TopLeft);
        var objective = detail.Objective();
        var facts = detail.Row();
        var (cash, gold) = (facts.Fact("CASH", Icons.Cash), facts.Fact("GOLD", Icons.Gold));
        var energy = facts.Fact("ENERGY", Icons.Energy);
        var kit = detail.Card();
        var rifle = kit.Image(Portrait.Of(ChapterMenu.RifleInHand)).Sized(180, 48);
        var weapon = kit.Body().Coloured(Theme.Muted).Wide().Aligned(Anchor.Right);
        var start = detail.MainButton("START", () => rules!.StartMissionDelay(), Icons.Play).Tall(64).OnKey(Key.Enter);
        // Stays off until the rules allow a start, and Refresh words the label by this same flag.
        start.CanBeWorked = false;

        // The first row is skipped in the locks, so locks[0] belongs to mission 2, and mission 1's
        // padlock stays hidden. This page serves as both levelsObject and mainmenu, while
        // mainObject is the hub panel.
        rules = Object.Add(
            new RegionSelection
            {
                missionName = name,
                missionDetails = briefing,
                mainObjective = objective,
                cashReward = cash,
                goldReward = gold,
                energyRequired = energy,
                weaponRequired = weapon,
                missions = [.. rows.Select(row => row.Face)],
                locks = [.. rows.Skip(1).Select(row => row.Lock)],
                listScroll = list,
                startMissionButton = start,
                levelsObject = Object,
                mainmenu = Object,
                mainObject = main.Object,
                Shoppenal = main.RifleTile,
                noEnergyPanel = menu.Energy.Object,
                loadingPanel = menu.Loading,
                loadingImge = menu.Spinner,
                reloadSource = Object.Add(new SoundSource()),
                reloadSound = Sounds.Reload,
            }
        );
        Object.Add(new Watcher(Refresh));

        void Refresh()
        {
            var selected = RegionSelection.selectedMission;
            // A selection that is not in the catalogue leaves the heading as it was.
            if (MissionCatalogue.Find(selected) is not null)
                number.Show($"MISSION {selected} OF {MissionCatalogue.Count}");
            start.Label.Text = start.CanBeWorked ? "START" : "WIN THE MISSION BEFORE IT FIRST";
            rifle.Sprite = Portrait.Of(ChapterMenu.RifleInHand);
            // At most one rim is lit. A selection outside the list, such as 0, matches no row and
            // hides them all.
            for (var i = 0; i < rows.Count; i++)
                rows[i].Rim.IsShown = i + 1 == selected;
        }

        void Back()
        {
            // A locked mission that was only read about must not stay the current one: the region screen starts that.
            rules!.Select(Store.GetInt(SavedKeys.NextMission));
            rules.Backbutton();
            menu.Sniper.Show();
        }
    }

    public SceneObject Object { get; }

    private (Picture Face, SceneObject Lock, SceneObject Rim) Row(SceneObject column, int number)
    {
        // A win is read from the next mission's key: mission 4 counts as won once the key for
        // mission 5 holds 1. This is read while the row is built, so the tick and the face's
        // colour come from that moment and not from the watcher.
        var isWon = Store.GetInt(SavedKeys.MissionOpened(number + 1)) == 1;
        var colour =
            isWon ? Theme.TileCleared.Shade(1.25f)
            : RegionSelection.IsOpened(number) ? Theme.TileNext
            : Theme.Raised.Shade(1.35f);

        var row = column.Row(16).Named($"Mission {number}").Tall(62).Padded(new(18, 0));
        row.Clickable(() => rules.Select(number), Colour.White);
        // The picture comes from Clickable, so this lookup has to follow it. The white given there
        // lets the sprite's own colour through.
        var face = row.Get<Picture>()!;
        face.Sprite = Faces[colour];
        row.Heading($"{number}").Wide(40);
        row.Strong(MissionCatalogue.Find(number)!.Title).Wide().Aligned(Anchor.Left);
        row.Icon(Icons.Tick, 20).Object.IsShown = isWon;
        return (face, row.Icon(Icons.Lock, 20, Theme.Muted).Hidden().Object, row.Rim());
    }
}
