/*
 * Builds the showroom page and binds its widgets to WeaponSelectionSceneNew, which keeps the
 * number of the selected rifle. The constructor lays out the widgets, hands them to the rules in
 * one initialiser, and only then builds the trigger gate, which needs the rules. After that a
 * Watcher runs Refresh, which copies the rules' state to the labels, marks and locks and ends in
 * Settle. A rifle is chosen by a click on its tile, through Pick, or by a drag of the carousel,
 * which slides a rail of boxes past the trigger. The rules and ChapterRifle number rifles from 1,
 * the lists from 0.
 */
namespace Torvane.Content.Chapter;

/// <summary>The showroom: one of six rifles over the carousel, with the ways into inspect mode and the upgrade panel.</summary>
internal sealed class ShowroomPage
{
    /// <summary>The change of the carousel's value from one rifle to the next, near enough.</summary>
    private const float Step = -0.17f;

    private readonly WeaponSelectionSceneNew rules;
    private readonly WeaponColliderCheck trigger;

    public ShowroomPage(ChapterMenu menu)
    {
        Object = new SceneObject("Showroom").Hidden();
        var set = new InspectionSet(Object);
        var canvas = Screens.New("Showroom pages", Sorting.Menu, Object);
        var main = canvas.Page("Main panel");
        var bar = main.PageBar("SHOWROOM", Back);
        var (cash, gold) = (bar.Right.Wallet(Icons.Cash), bar.Right.Wallet(Icons.Gold));
        // The rules are created further down, so the callbacks read the field when they are
        // clicked; handing over rules.BackToMain itself would fail here, on a null.
        bar.Right.IconButton("Campaign", Icons.Home, () => rules!.BackToMain(), 44);

        var content = main.Content().Wide(MenuParts.PageWidth);
        var plaque = content.Column(0).At(Anchor.TopLeft).Wide(400);
        var state = plaque.Caption().Coloured(Theme.Accent).Aligned(Anchor.Left).Shadowed();
        var name = plaque.Title().Aligned(Anchor.Left).Shadowed();

        var weapons = content.Row(16).Named("Weapons panel").At(Anchor.Bottom).Wide();
        var shelf = WeaponSelectionSceneNew.Rifles;
        var carousel = new RifleCarousel(weapons, shelf[0].Position, Step);
        // The shelf, Rifles.Chapter and the tiles are matched by index, so the two lists must keep
        // the same order. Pick gets the number that starts at 1: the tile at index 2 picks rifle
        // 3.
        var tiles = shelf
            .Select((rifle, i) => carousel.Add(Rifles.Chapter[i], rifle.Title, () => Pick(i + 1)))
            .ToList();
        var buttons = weapons.Panel(gap: 8).Padded(8);
        var looks = buttons.Row(8);
        var inspect = looks
            .Button("INSPECT", () => rules!.AnimationButton(), Icons.Zoom)
            .Padded(0)
            .Sized(LayoutBox.Fill, 42);
        var upgrade = looks
            .Button("UPGRADES", () => rules!.UpgradesButton(), Icons.Gear)
            .Padded(0)
            .Sized(LayoutBox.Fill, 42);
        var equip = buttons.MainButton("EQUIP", Equip, Icons.Tick).Tall(42);
        var buy = buttons.MainButton("SEE PRICE", () => rules!.BuyButtonFunction(), Icons.Cart).Tall(42);

        var closer = canvas.Object.Column(14).Named("Inspecting").At(Anchor.Bottom, 0, Theme.Margin).Wide(260).Hidden();
        closer.Caption("DRAG TO LOOK ROUND").Coloured(Theme.Text).Shadowed();
        closer.MainButton("DONE", StopInspecting).OnKey(Key.Escape);
        // The static Pad is the link to the set: the component that reads it sits on the pivot,
        // which InspectionSet builds without knowing this page.
        closer.Add(
            new LookPad
            {
                Pad = WeaponSelectionCameraRotate.Pad,
                ByDragging = true,
                PerCount = 0.4f,
            }
        );

        var sale = new SaleDialog(menu.Dialogs, () => rules!.buyPanel.Hide());
        var prices = sale.Dialog.Body.Row(28);
        sale.Dialog.Body.Body("The showroom sells nothing. The armoury has its own rifles and prices.")
            .Coloured(Theme.Muted);
        sale.Dialog.Buttons.MainButton("TO THE ARMOURY", ToArmoury, Icons.Rifle);

        // The first tile's lock is left out, so locks[0] belongs to rifle 2. The names of the
        // camera points mislead: cameraInitailPoint and cameraFocusedPoint take the two places of
        // the set itself, and initialCamera takes an empty object that the real lens trails
        // behind.
        rules = Object.Add(
            new WeaponSelectionSceneNew
            {
                cash = cash,
                gold = gold,
                guns = set.Guns,
                selectedGunsImages = [.. tiles.Select(tile => tile.Mark)],
                locks = [.. tiles.Skip(1).Select(tile => tile.Lock)],
                weaponScroll = carousel.Scroll,
                weaponsPanel = weapons,
                mainPanel = main.Add(new UIController()),
                upgradePanel = UpgradePanel.AddTo(content),
                equipButton = equip.Object,
                upgradeButton = upgrade.Object,
                BuyButton = buy.Object,
                buyPanel = sale.Dialog.Controller,
                gunPictures = [.. Rifles.Chapter.Select(Portrait.Of)],
                buyImage = sale.Picture,
                cashPrice = prices.Amount(Icons.Cash),
                goldPrice = prices.Amount(Icons.Gold),
                BuyTitleText = sale.Dialog.Title,
                animationButton = inspect.Object,
                animationCloseButton = closer,
                gunsAndAmbiance = set.Room,
                cameraInitailPoint = set.RoomAtRest,
                cameraFocusedPoint = set.RoomInspected,
                initialCamera = set.Eye,
                initcameraPoint = set.EyeAtRest,
                focusedCamera = set.EyeClose,
                cameraRotatePoint = set.Pivot,
            }
        );
        trigger = Gate(carousel.Scroll);
        Object.Add(new Watcher(Refresh));

        void Refresh()
        {
            // With rifle 3 on show, its title is shelf[2] and its mark is the one at index 2. The
            // state is read in order: equipped wins, then a visible buy button means locked, and
            // what is left is owned.
            var shown = rules.selectedGun;
            var isEquipped = ChapterRifle.Equipped == shown;
            name.Text = shelf[shown - 1].Title;
            state.Text =
                isEquipped ? "EQUIPPED"
                : buy.Object.IsShown ? "LOCKED"
                : "OWNED";
            equip.CanBeWorked = !isEquipped;
            rules.selectedGunsImages.ShowOnly(shown - 1);
            for (var i = 0; i < rules.locks.Count; i++)
                rules.locks[i].IsShown = !ChapterRifle.IsOwned(i + 2);
            // This comes last because it may call Select, and the labels above should all describe
            // the same selection.
            Settle();
        }

        void Back()
        {
            // The weapons panel is hidden while the upgrades are open, so its visibility tells
            // whether Back leaves the page or only closes the upgrades.
            if (rules!.weaponsPanel.IsShown)
                menu.ReturnFrom(Object);
            else
                rules.BackFromUpgrade();
        }

        void ToArmoury()
        {
            sale.Dialog.Object.Hide();
            Object.Hide();
            menu.Visit(menu.Armoury.Object);
        }
    }

    public SceneObject Object { get; }

    /// <summary>Widgets have no place in the world, so a rail of named boxes slides with the carousel, through the trigger.</summary>
    private WeaponColliderCheck Gate(ScrollView carousel)
    {
        const float length = 10;
        var gate = Object.AddChild("Carousel gate", Vector3.Down * 200);
        var rail = Object.AddChild("Carousel rail");
        // The boxes are 0.17 * 10 * 0.96 = 1.632 wide and stand about 1.7 apart, which leaves a
        // gap of roughly 0.07 between neighbours, so that they do not overlap.
        var size = new Vector3(-Step * length * 0.96f, 1, 1);
        foreach (var rifle in WeaponSelectionSceneNew.Rifles)
            rail.AddChild(rifle.Trigger, Vector3.Right * rifle.Position * length).Add(new BoxCollider { Size = size });
        rail.AddChild(WeaponColliderCheck.Leader, Vector3.Right * (length + 0.2f)).Add(new BoxCollider { Size = size });
        // The first slide is made at once, so that the boxes are in place before the trigger
        // exists.
        Slide();
        rail.Add(new Watcher(Slide));

        // At 0.01 the trigger is narrower than the gap between two boxes, so it cannot touch two
        // rifles at a time.
        var box = gate.Add(new BoxCollider { IsTrigger = true, Size = new(0.01f) });
        return gate.Add(new WeaponColliderCheck { weaponScript = rules, thisCollider = box });

        // A rifle's box stands at its Position times the length, so it is centred on the gate when
        // the scroll value equals that Position: at 0.5 the box lies 5 along the rail and the rail
        // is moved back by 5.
        void Slide() => rail.Position = gate.Position - Vector3.Right * carousel.Value * length;
    }

    /// <summary>The trigger is off for the glide, or it would choose the first rifle on the way.</summary>
    private void Pick(int rifle)
    {
        trigger.DisablingCollider();
        rules.Select(rifle);
    }

    /// <summary>Once the carousel is let go, it glides to the middle of the rifle on show.</summary>
    private void Settle()
    {
        // While the rules still have buttonPressed set, the trigger that Pick turned off must stay
        // off.
        if (rules.buttonPressed)
            return;

        trigger.EnablingCollider();
        // The comparison below is exact, so a glide has to end on this very value for the calls to
        // Select to stop. A press on the carousel holds them back, or the strip would be pulled
        // away during a drag.
        var place = WeaponSelectionSceneNew.Rifles[rules.selectedGun - 1].Position;
        if (!rules.weaponScroll.IsPressed && rules.weaponScroll.Value != place)
            rules.Select(rules.selectedGun);
    }

    private void Equip()
    {
        ChapterRifle.Equipped = rules.selectedGun;
        Audio.Play(Sounds.Bolt);
    }

    private void StopInspecting()
    {
        rules.AnimationCloseFunction();
        rules.animationCloseButton.Hide();
    }
}
