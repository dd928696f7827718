namespace Torvane.Content.Campaign;

/// <summary>The seven rifles: one on the turntable, all of them along the foot, and its stats and buttons at the right.</summary>
internal sealed class CarouselPage
{
    private const float StripHeight = 92;

    private readonly CampaignMenu menu;
    private readonly Func<GunSelection> rules;

    public CarouselPage(CampaignMenu menu, Showroom showroom)
    {
        this.menu = menu;
        Showpiece[] pieces = [.. Rifles.Campaign.Select(design => showroom.Add(design))];
        First = pieces[0];
        var follower = showroom.Camera.Object.Add(new MyCameraFollow());

        Object = menu.Pages.Page("Carousel").Hidden();
        var column = Object.Content().Column(16).Tall();
        var halves = column.Row(20).Tall();
        var view = halves.Layer("View");
        view.IconButton("Previous rifle", Icons.Left, () => Step(menu.Carousel.Left)).OnKey(Key.Left).At(Anchor.Left);
        view.IconButton("Next rifle", Icons.Right, () => Step(menu.Carousel.Right)).OnKey(Key.Right).At(Anchor.Right);
        view.Caption("DRAG THE RIFLE TO TURN IT").Coloured(Theme.Text).At(Anchor.Bottom).Shadowed();

        var (panel, card) = StatsPanel(halves);
        var owned = card.GunName.Object.Parent!.Badge("OWNED", Theme.Good).Object.Parent!;
        panel.Spacer();
        var upgrade = panel.Button("WORKSHOP", OpenWorkshop, Icons.Gear);
        var equip = panel.MainButton("EQUIP AND GO", Equip, Icons.Play).Named("Equip").OnKey(Key.Enter);
        var buy = panel.MainButton("BUY", () => menu.Carousel.BuyGun());
        var price = buy.Object.Amount(Icons.Coin).Coloured(Theme.Ink);

        var strip = column.Row(8).Tall(StripHeight);
        SceneObject[] marks = [.. Rifles.Campaign.Select((design, rifle) => NameButton(strip, design, rifle))];

        var confirm = menu.Dialogs.Question(
            "BUY RIFLE",
            Icons.Rifle,
            "Add this rifle to your armoury?",
            "BUY",
            Confirm,
            () => menu.Carousel.CancelBuy()
        );
        var sorry = menu
            .Dialogs.Question("NOT YET", Icons.Lock, "", "GET COINS", GetCoins, () => menu.Carousel.SorryCancel())
            .Sounding(Sounds.Refusal);

        rules = () =>
            new()
            {
                GunSelectionPanel = Object,
                LevelPanel = menu.Hub.LevelSelection,
                TopPenal = menu.Hub.Top_Bar,
                BuyConfirmPanel = confirm.Object,
                SorryPanel = sorry.Object,
                ConfirmGunNameText = confirm.Dialog.Title,
                SorryGunNameText = sorry.Dialog.Title,
                SorryBalanceText = sorry.Text,
                Guns = [.. pieces.Select(piece => piece.Object)],
                Gun1Parts = RiflePart.All.ToDictionary(
                    part => part,
                    IReadOnlyList<SceneObject> (part) => First.Rifle.SlotNamed(part.Name).Variants
                ),
                gunnames = [.. Rifles.Campaign.Select(design => design.Name.ToUpperInvariant())],
                Selectimg = marks,
                Card = card,
                EquipButton = equip.Object,
                EquippedText = owned,
                UpgradeButton = upgrade.Object,
                BuyButtonPrize = buy.Object,
                PriceText = price,
                guns_coins_prizes =
                [
                    .. Enumerable.Range(1, pieces.Length - 1).Select(rifle => $"{RifleCatalogue.PriceOf(rifle)}"),
                ],
                gun_lookat_cam = follower,
                ClickSound = CampaignMenu.Click,
            };
    }

    public SceneObject Object { get; }

    /// <summary>The first rifle, to which the workshop's parts are fitted.</summary>
    public Showpiece First { get; }

    /// <summary>
    /// The panel at the right of the carousel and of the workshop: a rifle's name over its four stats. A level sets every
    /// hit's damage by its rules and lets every shot carry as far, so those two rows are marked for a footnote.
    /// </summary>
    /// <param name="taken">The rifles are taken into the levels. Other guns' cards need neither marks nor footnote.</param>
    public static (SceneObject Panel, RifleCard Card) StatsPanel(SceneObject row, bool taken = true)
    {
        var panel = row.Panel(360, gap: 14).Tall();
        var name = panel.Row(justify: 0).Heading();
        var mark = taken ? Gauges.Marked : "";
        var card = new RifleCard(
            name,
            Row("DAMAGE" + mark, Icons.Skull),
            Row("RANGE" + mark, Icons.Range),
            Row("MAX ZOOM", Icons.Zoom),
            Row("STABILITY", Icons.Shield)
        );
        if (taken)
            panel.Footnote();
        return (panel, card);

        StatRow Row(string title, Sprite icon)
        {
            var stat = panel.StatBar(title, icon);
            return new(stat.Bar, stat.Value);
        }
    }

    /// <summary>A rifle's button in a strip, with its selection mark and a padlock that starts hidden.</summary>
    public static (Picture Mark, SceneObject Lock) RifleTile(
        SceneObject strip,
        RifleDesign design,
        string name,
        Action clicked
    )
    {
        var tile = strip.Column(6).Named(name).Tall().Padded(10).Laid(box => box.Justify = 0.5f);
        tile.Clickable(clicked, Theme.Raised);
        tile.Image(Portrait.Of(design)).Wide().Tall(44);
        var line = tile.Row(6);
        var padlock = line.Icon(Icons.Lock, 14, Theme.Muted).Hidden().Object;
        line.Caption(name).Coloured(Theme.Text);
        return (
            tile.Layer("Mark").Floating().Add(new Picture { Sprite = Theme.Rim(6, 3), Colour = Theme.Accent }),
            padlock
        );
    }

    public GunSelection Rules() => rules();

    /// <summary>Adds a rifle's button to the strip, and returns its selection mark.</summary>
    private SceneObject NameButton(SceneObject strip, RifleDesign design, int rifle)
    {
        var (mark, padlock) = RifleTile(
            strip,
            design,
            design.Name.ToUpperInvariant(),
            () => menu.Carousel.select_gun_fun(rifle)
        );
        strip.Add(new Watcher(() => padlock.IsShown = !RifleCatalogue.IsOwned(rifle)));
        return mark.Object;
    }

    /// <summary>An arrow only steps the model, so the rifle is then picked as its own button would pick it.</summary>
    private void Step(Action arrow)
    {
        arrow();
        menu.Carousel.select_gun_fun(menu.Carousel.active_gun_val);
    }

    private void OpenWorkshop() => menu.Workshop.UpgradeButtonWork();

    private void Equip()
    {
        menu.Carousel.Equip();
        menu.Levels.Advise();
        menu.Backdrop.Object.IsShown = menu.Hub.LevelSelection.IsActive;
    }

    private void Confirm()
    {
        menu.Carousel.ConfirmGunBuy();
        Audio.Play(Sounds.Purchase);
    }

    private void GetCoins()
    {
        menu.Carousel.SorryGetCoins();
        menu.Hub.OpenShop();
    }
}
