namespace Torvane.Content.Campaign;

/// <summary>The workshop: a button for each part along the foot, arrows through its variants, and the price.</summary>
internal sealed class WorkshopPage
{
    /// <summary>
    /// For each part: its icon, what it does in a mission at each level, its middle from its slot, and the distance that
    /// frames it. Every hit does the same whatever the muzzle and the rounds, so their words say so. The magazine also
    /// sets the rifle's stability, by which its scope sways.
    /// </summary>
    private static readonly (
        RiflePart Part,
        Sprite Icon,
        Func<int, string> Effect,
        Vector3 Middle,
        float Distance
    )[] Parts =
    [
        (
            RiflePart.Scope,
            Icons.Scope,
            level => $"The zoom reaches {RifleCatalogue.FirstRifleStat(RiflePart.Scope, level).Text}",
            new(0, -0.005f, 0),
            0.36f
        ),
        (
            RiflePart.Muzzle,
            Icons.Muzzle,
            _ => "A new look for the barrel. Every shot stays the same",
            new(0, 0, 0.04f),
            0.25f
        ),
        (
            RiflePart.Magazine,
            Icons.Magazine,
            level =>
                $"{Gun.FirstRifleMagazine(level)} shots before each reload, and stability {RifleCatalogue.FirstRifleStat(RiflePart.Magazine, level).Text}: the higher, the steadier the scope",
            new(0, -0.02f, 0),
            0.26f
        ),
        (RiflePart.Ammo, Icons.Ammo, _ => "A new look for the rounds. Every shot stays the same", default, 0.2f),
    ];

    private static readonly string[] Grades = ["STANDARD", "LEVEL 1", "LEVEL 2", "LEVEL 3"];

    private readonly CampaignMenu menu;
    private readonly Func<UpgradationOfGuns> rules;

    public WorkshopPage(CampaignMenu menu, Showpiece first)
    {
        this.menu = menu;
        Object = menu.Pages.Page("Workshop").Hidden();
        var halves = Object.Content().Row(20).Tall();
        var left = halves.Column(16).Tall();
        var view = left.Layer("View");
        var strip = left.Row(8).Tall(84);
        Picture[] faces = [.. Parts.Select(entry => PageButton(strip, entry.Part, entry.Icon))];
        foreach (var (part, _, _, middle, distance) in Parts)
            MarkForCamera(first, part, middle, distance);

        var (panel, card) = CarouselPage.StatsPanel(halves);
        panel.Spacer();
        Stepper(view, panel);
        AboveBuy = panel.Column(4);
        Banner = view.Chip(40).Named(Names.UpgradeImage).At(Anchor.Top).Hidden();
        Banner.Strong("BETTER PARTS MAKE HARDER MISSIONS EASIER").Coloured(Theme.Accent);
        Shade = strip.Layer(Names.TutorialBackground).Floating().Hidden();
        Shade.Add(new Picture { Colour = Theme.Ink.WithAlpha(0.55f) });
        var buy = panel.MainButton("BUY", () => menu.Workshop.BuyPart());
        var price = buy.Object.Amount(Icons.Coin).Coloured(Theme.Ink);
        var done = panel.MainButton("DONE", () => menu.Workshop.Equip(), Icons.Tick);

        Confirm = menu.Dialogs.Question(
            "BUY PART",
            Icons.Gear,
            "",
            "BUY",
            () => menu.Workshop.ConfirmBuyPart(),
            Cancel
        );
        Confirm.Object.Add(
            new Watcher(() =>
                Confirm.Text.Show($"Fit the level {menu.Workshop.ShownLevel} part for {price.Text} coins?")
            )
        );
        Sorry = menu
            .Dialogs.Question(
                "NOT ENOUGH COINS",
                Icons.Coin,
                "Win missions, or watch a video, to earn more.",
                "GET COINS",
                () => menu.Hub.GetItNow(),
                Cancel
            )
            .Sounding(Sounds.Refusal);

        rules = () =>
            new()
            {
                Carousel = menu.Carousel,
                TutorialTopImage = Banner,
                UpgradePanel = Object,
                BuyButton = buy.Object,
                EquipButton = done.Object,
                ConfirmPanel = Confirm.Object,
                SorryPanel = Sorry.Object,
                PriceOfPart = price,
                Card = card,
                upgrade_btns = faces,
                pressed_color = Theme.TileNext,
                normal_color = Theme.Raised,
                ClickSound = CampaignMenu.Click,
                SoundOfGunUpgrade = Sounds.Purchase.AsTemplate(),
            };

        void Cancel() => menu.Workshop.CancelBuyPart();
    }

    public SceneObject Object { get; }
    public Notice Sorry { get; }
    public Notice Confirm { get; }

    // For the guide to a first purchase: its banner, the shade over the parts' buttons, and the room for its arrow.
    public SceneObject Banner { get; }
    public SceneObject Shade { get; }
    public SceneObject AboveBuy { get; }

    public UpgradationOfGuns Rules() => rules();

    /// <summary>The camera's offset from its mark is fixed, so the mark is slid along the line of sight to frame the part.</summary>
    private static void MarkForCamera(Showpiece piece, RiflePart part, Vector3 middle, float distance)
    {
        var slide = part.CameraOffset.Direction * (distance - part.CameraOffset.Length());
        _ = new SceneObject($"{part.Name} mark", piece.Object)
        {
            Tag = part.CameraTag,
            Position = piece.Rifle.SlotNamed(part.Name).Object.ToWorld(middle) + slide,
        };
    }

    /// <summary>A part's button, with a pip for each level that is owned. Returns its face.</summary>
    private Picture PageButton(SceneObject strip, RiflePart part, Sprite icon)
    {
        var tile = strip.Column(10).Named(part.Name).Tall().Laid(box => box.Justify = 0.5f);
        tile.Clickable(() => menu.Workshop.Open(part), Theme.Raised);
        var line = tile.Row(10);
        line.Icon(icon, 28);
        line.Strong(part.Name.ToUpperInvariant());
        var pips = tile.Row(5);
        for (var level = 1; level <= RiflePart.TopLevel; level++)
        {
            var (pip, own) = (pips.Icon(Theme.Rounded(2)).Sized(30, 6), level);
            pip.Object.Add(new Watcher(() => pip.Colour = own <= part.Level ? Theme.Text : Theme.Ink.WithAlpha(0.55f)));
        }
        return tile.Get<Picture>()!;
    }

    /// <summary>The arrows beside the part, and the words that say which variant is on show.</summary>
    private void Stepper(SceneObject view, SceneObject panel)
    {
        var lower = view.IconButton("Lower level", Icons.Left, () => menu.Workshop.Left())
            .OnKey(Key.Left)
            .At(Anchor.Left);
        var higher = view.IconButton("Higher level", Icons.Right, () => menu.Workshop.Right())
            .OnKey(Key.Right)
            .At(Anchor.Right);
        var card = panel.Card().Column(6);
        var head = card.Row(justify: 0);
        var (grade, fitted) = (head.Strong(), head.Badge("FITTED", Theme.Good).Object.Parent!);
        var effect = card.Body().Coloured(Theme.Muted).Aligned(Anchor.Left);
        var choice = $"Parts are fitted to the {Rifles.Campaign[0].Name}.";
        Object.Add(new Watcher(Refresh));

        void Refresh()
        {
            var (part, level) = (menu.Workshop.Dummy, menu.Workshop.ShownLevel);
            lower.Object.IsShown = higher.Object.IsShown = part is not null;
            (lower.CanBeWorked, higher.CanBeWorked) = (level > 0, level < RiflePart.TopLevel);
            fitted.IsShown = part?.Level == level;
            (grade.Text, effect.Text) = ("CHOOSE A PART", choice);
            foreach (var entry in Parts)
            {
                if (entry.Part == part)
                    (grade.Text, effect.Text) = (Grades[level], entry.Effect(level));
            }
        }
    }
}
