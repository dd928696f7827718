/*
 * Builds the whole hub panel in its constructor and keeps the parts that change as get-only
 * properties. The mission card's texts and bar, the level, the experience bar and the cash and
 * gold wallets get no value here, so code that holds the page has to fill them. The player's name,
 * the energy wallet, the equipped rifle and the state of the two gifts are refreshed by watchers
 * instead. Buttons that open a screen look it up inside a lambda, so that screen need not exist
 * until the click. The mission list takes this page as an argument, so the hub has to be built
 * before it.
 */
namespace Torvane.Content.Chapter;

/// <summary>The main panel: the next mission and the other screens down the left, the wallets and gifts on the right.</summary>
internal sealed class HubPage
{
    private const float Width = 400;
    /// <summary>
    /// Shared by the gift column and the picture in the rifle tile, which takes off the tile's
    /// padding of 14 on both sides: 250 - 28 leaves 222.
    /// </summary>
    private const float TileWidth = 250;

    public HubPage(ChapterMenu menu)
    {
        Object = menu.Pages.Page("Main panel");
        Object.SideShade(820);

        var column = Object.Column(10).At(Anchor.Left, 56).Wide(Width);
        var heading = column.Column(0);
        heading.Caption("CHAPTER 2").Coloured(Theme.Accent).Aligned(Anchor.Left);
        heading.Text("BEHIND THE LINES", Theme.Title with { Size = 40 }).Aligned(Anchor.Left);
        (Level, XpBar) = Soldier(column);

        var card = column.Panel(gap: 10).Named("Mission card").Padded(20);
        var head = card.Row(10);
        head.Caption("MISSION").Coloured(Theme.Accent);
        MissionBar = head.ProgressBar(6, Theme.Good);
        Number = head.Caption().Coloured(Theme.Text);
        Title = card.Heading().Tall(34).Aligned(Anchor.Left);
        Objective = card.Body().Tall(28).Aligned(Anchor.Left);
        var pay = card.Row(18, justify: 0).Inset(new(0, 0, 0, 4));
        (CashReward, GoldReward) = (pay.Amount(Icons.Cash), pay.Amount(Icons.Gold));
        // Play asks the hub for the click's sound, so the button itself is silenced or two sounds
        // would overlap.
        card.MainButton("PLAY", Play, Icons.Play).Silent().OnKey(Key.Enter).Tall(64).Label.Style = Theme.Heading;

        column.Way("ARMOURY", "BUY AND EQUIP", Icons.Rifle, () => menu.Visit(menu.Armoury.Object), 52);
        column.Way("SHOWROOM", "A CLOSER LOOK", Icons.Zoom, () => menu.Visit(menu.Showroom.Object), 52);
        column.Way("REGIONS", "FOUR FRONTS", Icons.Flag, () => menu.Regions.Open(), 52);
        var small = column.Row(10);
        small.Small("CAMPAIGN", Icons.Home, menu.LeaveForCampaign);
        // The rotation goes on the button's first child and not on the button, so a change in the
        // order of those children would turn another part.
        small.Small("SETTINGS", Icons.Gear, () => menu.Settings.Open()).Object.Child(0)!.Add(new SettingsRotate());
        small.Small("GAMES", Icons.Link, () => menu.MoreGames.Show());
        small.Small("QUIT", Icons.Power, () => menu.Hub.Backbutton()).OnKey(Key.Escape);

        var wallets = Object.Row(10).At(Anchor.TopRight, Theme.Margin, 16);
        (Cash, Gold) = (wallets.Wallet(Icons.Cash), wallets.Wallet(Icons.Gold));
        wallets.Balance(SavedKeys.Energy, () => menu.Energy.Object.Show());
        // Of the three wallets the energy one alone is given an action, so the button found below
        // the row belongs to it. Giving cash or gold an action too would make this search
        // ambiguous.
        GetEnergy = wallets.GetBelow<Button>()!.Named("Get energy");

        var gifts = Object.Column(10).At(Anchor.TopRight, Theme.Margin, 72).Wide(TileWidth);
        var bonus = Gift(gifts, "DAILY BONUS", Icons.Calendar, () => menu.Bonus.Open());
        WheelClock = Gift(gifts, "LUCKY WHEEL", Icons.Wheel, () => menu.Wheel.Object.Show());
        RifleTile = EquippedTile(gifts, () => menu.Visit(menu.Armoury.Object));
        gifts.Add(new Watcher(Beckon));

        void Play()
        {
            menu.Hub.PlayButtonSound();
            menu.Hub.PlayFunction();
        }

        // Rewrites the bonus line's text and colour, but of the wheel's line just the colour,
        // because its text is left to whoever holds WheelClock.
        void Beckon()
        {
            (bonus.Text, bonus.Colour) = menu.Bonus.IsWaiting
                ? ("READY TO CLAIM", Theme.Accent)
                : ("CLAIMED", Theme.Muted);
            WheelClock.Colour = WheelOfFortune.LetsSpin ? Theme.Accent : Theme.Muted;
        }
    }

    public SceneObject Object { get; }
    public SceneObject RifleTile { get; }
    public Label Title { get; }
    public Label Number { get; }
    public Label Objective { get; }
    public Label CashReward { get; }
    public Label GoldReward { get; }
    public Picture MissionBar { get; }
    public Label Level { get; }
    public Picture XpBar { get; }
    public Label Cash { get; }
    public Label Gold { get; }
    public Button GetEnergy { get; }
    public Label WheelClock { get; }

    /// <summary>The player's name, level and experience.</summary>
    private static (Label Level, Picture Bar) Soldier(SceneObject column)
    {
        var chip = column.Row(12).Named("Soldier").Tall(56).Padded(new(14, 0, 20, 0));
        chip.Plate(MenuButtons.Face);
        chip.Icon(Icons.Xp, 34);
        var lines = chip.Column(6);
        var words = lines.Row();
        var name = words.Caption().Coloured(Theme.Text).Wide().Tall(20).Aligned(Anchor.Left);
        // PlayerName turns a missing or overlong name into an empty one, so a saved name of 21
        // letters also shows as SNIPER here.
        chip.Add(new Watcher(() => name.Text = SettingsDialog.PlayerName is { Length: > 0 } own ? own : "SNIPER"));
        return (words.Caption(), lines.ProgressBar(6, Colour.Hex(0x9468F0)));
    }

    /// <summary>A tile for a timed reward. Returns the line that says how it stands.</summary>
    private static Label Gift(SceneObject column, string name, Sprite icon, Action clicked)
    {
        var tile = column.Row(14).Named(name).Tall(64).Padded(new(16, 0));
        tile.Clickable(clicked, MenuButtons.Face);
        tile.Icon(icon, 32, Theme.Accent);
        var lines = tile.Column(0);
        lines.Strong(name).Aligned(Anchor.Left);
        // Both gift lines start with this text. Beckon replaces the bonus's at its first run,
        // while the wheel's stays until something writes to WheelClock.
        return lines.Caption("PAID SPINS ONLY").Aligned(Anchor.Left);
    }

    private static SceneObject EquippedTile(SceneObject column, Action clicked)
    {
        var tile = column.Column(4).Named("Equipped rifle").Padded(14);
        tile.Clickable(clicked, MenuButtons.Face);
        var head = tile.Row(8, justify: 0);
        head.Badge("EQUIPPED", Theme.Good);
        var name = head.Strong();
        var picture = tile.Image(Portrait.Of(ChapterMenu.RifleInHand)).Sized(TileWidth - 28, 56);
        tile.Add(new Watcher(Refresh));
        return tile;

        // The name follows the equipped number and the picture follows RifleInHand. A number that
        // finds no rifle leaves the name blank instead of failing.
        void Refresh() =>
            (name.Text, picture.Sprite) = (
                ChapterRifle.Find(ChapterRifle.Equipped)?.Name ?? "",
                Portrait.Of(ChapterMenu.RifleInHand)
            );
    }
}
