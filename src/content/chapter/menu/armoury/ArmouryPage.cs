/*
 * Builds the armoury's room, carousel, stats panel and sale dialog, and wires them to a
 * WeaponSelection that holds the rules. The shown rifle is the static selectedGun, counted from 1,
 * which the arrows change through the rules and the tiles through a CarouselFollower. The rules
 * fill the texts, bars and buttons; a watcher then corrects what depends on owning or equipping
 * the shown rifle. Buying goes through the sale dialog, whose two price buttons call the rules and
 * then sound the purchase if it went through.
 */
namespace Torvane.Content.Chapter;

/// <summary>The weapon screen: a rifle on its turntable over the carousel, and its stats and buttons at the right.</summary>
internal sealed class ArmouryPage
{
    private readonly WeaponSelection rules;
    /// <summary>
    /// Made last, since it needs the rules. The tiles use it before that in their lambdas, which is
    /// fine as long as no tile is picked during construction.
    /// </summary>
    private readonly CarouselFollower follower;

    public ArmouryPage(ChapterMenu menu)
    {
        var room = new Showroom("Armoury", depth: MenuBackdrop.Depth + 1, shift: -190);
        Object = room.Object.Hidden();

        // These rifles are longer than the campaign's, and need the room.
        room.Camera.Object.LocalPosition *= 1.12f;
        var page = Screens.New("Armoury pages", Sorting.Menu, Object).Page("Page");
        var bar = page.PageBar("ARMOURY", () => menu.ReturnFrom(Object));
        bar.Right.Balance(SavedKeys.Cash);
        bar.Right.Balance(SavedKeys.Gold);
        bar.Right.IconButton("Campaign", Icons.Home, () => rules!.BackButton(), 44);

        var halves = page.Content().Row(20).Tall();
        var left = halves.Column().Tall();
        var view = left.Layer("View");
        var previous = view.IconButton("Previous rifle", Icons.Left, () => rules!.PreviousGunFunction())
            .OnKey(Key.Left)
            .At(Anchor.Left);
        var next = view.IconButton("Next rifle", Icons.Right, () => rules!.NextGunFunction())
            .OnKey(Key.Right)
            .At(Anchor.Right);
        view.Caption("DRAG THE RIFLE TO TURN IT").Coloured(Theme.Text).At(Anchor.Bottom).Shadowed();
        var carousel = new RifleCarousel(left, 0, CarouselFollower.Pitch);
        // Tile adds to the carousel as it runs, so the list is needed: marks and locks both read
        // it, and a lazy query would add every rifle twice.
        var tiles = Rifles.Chapter.Select((design, i) => Tile(carousel, design, i + 1)).ToList();
        SceneObject[] marks = [.. tiles.Select(tile => tile.Mark)];

        var panel = halves.Panel(360, gap: 18).Tall();
        var head = panel.Row(8).Tall(24);
        var tier = head.Caption().Coloured(Theme.Accent).Wide().Aligned(Anchor.Left);
        // The badges start hidden, and the rules show whichever fit the rifle.
        var (locked, owned) = (Badge("LOCKED", Theme.Muted), Badge("OWNED", Theme.Accent));
        var (equipped, comingSoon) = (Badge("EQUIPPED", Theme.Good), Badge("COMING SOON", Theme.Muted));
        var name = panel.Title().Aligned(Anchor.Left);
        // Every rifle of the chapter hits, reaches, holds still and reloads alike, so the four bars are the maker's.
        var (damage, range) = (Stat("DAMAGE" + Gauges.Marked, Icons.Skull), Stat("RANGE" + Gauges.Marked, Icons.Range));
        var (stability, reload) = (
            Stat("STABILITY" + Gauges.Marked, Icons.Shield),
            Stat("RELOAD TIME" + Gauges.Marked, Icons.Clock)
        );
        panel.Footnote(Gauges.MakersFiguresOnly);
        panel.Spacer();
        var note = panel.Text("", Theme.Body with { Size = 17 }).Coloured(Theme.Muted);
        var equip = panel.MainButton("EQUIP", Equip, Icons.Tick).Object.Hidden();
        var buy = panel.MainButton("BUY", () => rules!.BuyGunGenericButton(), Icons.Cart).Object;

        // Closing the dialog goes through the rules' BackFromBuy. Its cross gets the Escape key
        // inside SaleDialog, before the price buttons below are added.
        var sale = new SaleDialog(menu.Dialogs, () => rules!.BackFromBuy());
        var level = sale.Dialog.Body.Caption();
        var cash = Price("Buy for cash", Icons.Cash, () => rules!.BuyMainFunctionCash());
        var gold = Price("Buy for gold", Icons.Gold, () => rules!.BuyMainFunctionGold());
        // Sits in the sale dialog and not in its body, 250 from the centre, so that it takes no
        // room among the dialog's lines.
        var refusal = sale
            .Dialog.Object.Chip(48)
            .Named("Refusal")
            .At(Anchor.Centre, 0, 250)
            .Padded(new(20, 0))
            .Hidden();
        refusal.Get<Picture>()!.Colour = Theme.Danger.Shade(0.7f);
        refusal.Announce(Sounds.Refusal);

        rules = page.Add(
            new WeaponSelection
            {
                weaponPanel = page,
                guns = [.. Rifles.Chapter.Select(design => room.Add(design).Object)],
                locks = [.. tiles.Select(tile => tile.Lock)],
                gunScroll = carousel.Scroll,
                gunNextButton = next.Object,
                gunPreviousButton = previous.Object,
                name = name,
                tier = tier,
                damage = damage,
                range = range,
                stability = stability,
                reloadtime = reload,
                lockedImage = locked,
                unlockedImage = owned,
                equippedImage = equipped,
                comingSoonImage = comingSoon,
                nextButton = equip,
                buyGunButton = buy,
                buyPanel = sale.Dialog.Object,
                buyGunImage = sale.Picture,
                buyGunName = sale.Dialog.Title,
                buyGunPriceCash = cash,
                buyGunPriceGold = gold,
                levelRequired = level,
                gunPictures = [.. Rifles.Chapter.Select(Portrait.Of)],
                cantBuyPanel = refusal,
                cantBuyText = refusal.Strong(),
                loadingPanel = menu.Loading,
                loadingImage = menu.Spinner,
            }
        );
        follower = page.Add(new CarouselFollower(rules));
        page.Add(new Watcher(Refresh));

        // Returns the badge's parent, so that the rules show and hide the whole badge and not just
        // its text.
        SceneObject Badge(string text, Colour colour) => head.Badge(text, colour).Object.Parent!.Hidden();

        // The rules set just the bar. The figure beside it is worked out from the fill, so 0.75
        // shows as 75 and the two cannot drift apart.
        Picture Stat(string title, Sprite icon)
        {
            var stat = panel.StatBar(title, icon);
            stat.Object.Add(new Watcher(() => stat.Value.Show($"{stat.Bar.Fill * 100:F0}")));
            return stat.Bar;
        }

        // Returns the label inside the button, where the rules write the price. The joined
        // delegates run in order, so RingUp sees the result of the payment.
        Label Price(string title, Sprite money, Action pay) =>
            sale
                .Dialog.Buttons.Button("BUY FOR", pay + RingUp)
                .Named(title)
                .Wide()
                .Tall(60)
                .Object.Amount(money)
                .Coloured(Theme.Accent);

        void Refresh()
        {
            var shown = WeaponSelection.selectedGun;
            var (isOwned, isEquipped) = (ChapterRifle.IsOwned(shown), ChapterRifle.Equipped == shown);
            marks.ShowOnly(shown - 1);
            // Next stops at the last rifle for sale, so the arrows do not reach those marked as
            // coming soon.
            next.CanBeWorked = shown < ChapterRifle.ForSale;
            // A rifle can be equipped without being owned, and the note then calls it a loan. One
            // that is not equipped gets no note.
            note.Text =
                !isEquipped ? ""
                : isOwned ? "You take this rifle on missions."
                : "On loan, and taken on missions.";

            // The rules leave both buttons as the rifle before had them, and here neither could do anything.
            if (isOwned && isEquipped)
                equip.IsShown = buy.IsShown = false;
        }
    }

    public SceneObject Object { get; }

    /// <summary>
    /// Runs after the payment and tests ownership, so a refused purchase makes no purchase sound.
    /// </summary>
    private static void RingUp()
    {
        if (ChapterRifle.IsOwned(WeaponSelection.selectedGun))
            Audio.Play(Sounds.Purchase);
    }

    private void Equip()
    {
        rules.NextButton();
        Audio.Play(Sounds.Bolt);
    }

    /// <summary>
    /// The number counts from 1, so it is lowered by one to index ChapterRifle.All. The design and
    /// the name come from two lists, which must therefore keep the same order.
    /// </summary>
    private (SceneObject Mark, SceneObject Lock) Tile(RifleCarousel carousel, RifleDesign design, int number)
    {
        var (tile, mark, padlock) = carousel.Add(
            design,
            ChapterRifle.All[number - 1].Name,
            () => follower.Pick(number)
        );
        // The padlock starts shown and is then in the hands of the rules, which receive it among
        // their locks.
        padlock.Show();
        if (number > ChapterRifle.ForSale)
        {
            // A rifle not for sale cannot be clicked. Full disabled opacity keeps the tile from
            // fading as a whole, so that the caption stays clear while the picture alone is
            // dimmed.
            var button = tile.Get<Button>()!;
            (button.CanBeWorked, button.DisabledOpacity) = (false, 1);
            tile.Get<Picture>()!.Colour = Theme.TileLocked;
            tile.Child(0)!.Get<Picture>()!.Alpha = 0.3f;
            tile.Caption("COMING SOON").Coloured(Theme.Accent).Shadowed().Floating().At(Anchor.Centre, 0, -12);
        }
        return (mark, padlock);
    }
}

/// <summary>A dialog with a rifle's picture under its title, which a cross or Escape closes.</summary>
internal sealed class SaleDialog
{
    public SaleDialog(SceneObject dialogs, Action close)
    {
        Dialog = dialogs.Dialog("RIFLE", 620, close);
        // Single throws unless there is exactly one button, which holds here because the cross is
        // the only one so far. Adding buttons before this line would break it.
        Dialog.Object.AllBelow<Button>().Single().OnKey(Key.Escape);
        // The first rifle is there just to create the picture. The rules get it as buyGunImage, to
        // show the rifle on sale.
        Picture = Dialog.Body.Showcase(Rifles.Chapter[0], 170).Child(0)!.Get<Picture>()!;
    }

    public Dialog Dialog { get; }
    public Picture Picture { get; }
}
