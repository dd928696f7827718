/*
 * Shows and sells the classic rifles in one showroom that serves two pages, Upgrade and Rack, with
 * one stats card over both. The constructor builds the pieces and buttons first and hands them to
 * a gun_upgrade component, the rules, which the buttons then call. Upgrade holds two layers:
 * OpenPart swaps the whole rifle for its parts and sends the camera to one of them, and CloseParts
 * swaps back. The camera's temp flag is static, so hiding Upgrade runs Leave, which closes the
 * parts if they are still open.
 */
namespace Torvane.Content.Classic;

/// <summary>The hub's gun scene: the page that sells the rifles and shows their parts, and the rack of all four.</summary>
internal sealed class ArmouryPages
{
    private readonly Hub hub;
    private readonly Showpiece[] pieces;
    private readonly follow_camera camera;
    /// <summary>
    /// Assigned near the end of the constructor, because it takes the finished buttons. The
    /// buttons' lambdas read this field when they run, so they can be made before it is set.
    /// </summary>
    private readonly gun_upgrade rules;

    /// <summary>The controls for the whole rifle, and those for its parts.</summary>
    private readonly SceneObject whole,
        parts;

    public ArmouryPages(Hub hub, Canvas pages)
    {
        this.hub = hub;
        var room = new Showroom("Gun scene", hub.Object, shift: ClassicBlocks.ShowroomShift);
        Room = room.Object.Hidden();
        // Keeps the order of Rifles.Classic, and the rules get their guns in that same order.
        pieces = [.. Rifles.Classic.Select(design => Exhibit(room, design))];
        camera = room.Camera.Object.Add(new follow_camera { offset = new(0.05f, 0.07f, -0.27f) });

        Upgrade = pages.Page("Gun upgrade").Hidden();
        Rack = pages.Page("Rifle rack").Hidden();
        Card = AddCard(pages);
        AddRack();

        // Both layers must be set before the steps below, since AddRifleButtons and
        // AddPartControls build straight into them. Parts starts hidden, so the page first opens
        // on the whole rifle.
        var content = Upgrade.Content();
        (whole, parts) = (content.Layer("Whole rifle"), content.Layer("Parts").Hidden());
        var (left, right) = ViewOf(whole).Arrows("rifle", () => rules!.Left_gun(), () => rules!.Right_gun());
        Buy = AddRifleButtons();
        var (done, owned) = AddPartControls();

        // It comes before the hub, so that the Escape that leads to this page does not step the rifle too.
        rules = Upgrade.Add(
            new gun_upgrade
            {
                guns = [.. pieces.Select(piece => piece.Object)],
                left_btn = left,
                right_btn = right,
                buy_btn = Buy,
                back_btn = done,
                parts_buy_btn = owned,
                foc = camera,
                Card = Card,
            }
        );
        Upgrade.Add(new WhileShown(() => rules.After(0, rules.ShowGun), Leave));
    }

    public SceneObject Room { get; }
    public SceneObject Upgrade { get; }
    public SceneObject Rack { get; }
    public SceneObject Buy { get; }
    public ClassicRifleCard Card { get; }

    /// <summary>Names and tags a rifle on its turntable as the rules expect.</summary>
    private static Showpiece Exhibit(Showroom room, RifleDesign design)
    {
        var piece = room.Add(design);
        (piece.Object.Tag, piece.Turntable.Tag, piece.Rifle.Object.Tag) = ("", Tags.ShownRifle, Tags.RifleParts);
        foreach (var kind in PartKind.All)
            piece.Rifle.SlotNamed(kind.Name).Object.Named(kind.Key).Tag = kind.Key;

        // The gun_rotatation added next takes over this turntable, so the component that came with
        // it is switched off first.
        piece.Turntable.Get<rotate_object>()!.Enabled = false;
        var spin = piece.Turntable.Add(new gun_rotatation());
        // One static flag rests the turntables of the whole set, whichever rifle the camera is
        // close to.
        piece.Turntable.Add(new Watcher(() => spin.Enabled = !follow_camera.temp));
        return piece;
    }

    /// <summary>What is left of a page beside the panels.</summary>
    private static SceneObject ViewOf(SceneObject page) =>
        page.Layer("View").Inset(new(0, 0, ClassicBlocks.SideWidth + 20, 0));

    /// <summary>
    /// ViewOf keeps 340 + 20 = 360 clear for this panel of 340, so a gap of 20 stays between the
    /// view and the buttons.
    /// </summary>
    private static SceneObject ButtonsOf(SceneObject page) =>
        page.Panel(gap: 10).At(Anchor.BottomRight).Wide(ClassicBlocks.SideWidth);

    /// <summary>The stats, and the pad that spins the rifle, which both pages have.</summary>
    private ClassicRifleCard AddCard(Canvas pages)
    {
        var layer = pages.Page("Rifle card");
        var content = layer.Content();
        // The watcher sits on the layer and not on the content, so it does not hang on the object
        // that it hides.
        layer.Add(new Watcher(() => content.IsShown = Upgrade.IsShown || Rack.IsShown));
        content.Add(new LookPad { ByDragging = true });
        content.Add(
            new ControlButton
            {
                Action = Controls.Fire1,
                Keys = Key.MouseLeft,
                ByDragging = true,
            }
        );

        var panel = content.Panel(gap: 14).At(Anchor.TopRight).Sized(ClassicBlocks.SideWidth, LayoutBox.Fit);
        var name = panel.Heading().Aligned(Anchor.Left);
        // The bars run to 10 here. They come back as damage, range, zoom and stability, and the
        // card takes them by position, so changing that order in RifleStats would put values on
        // the wrong bars.
        var stats = panel.RifleStats(max: 10);
        panel.Footnote();
        return new(name, stats[0], stats[1], stats[2], stats[3]);
    }

    private SceneObject AddRifleButtons()
    {
        ViewOf(whole).Caption("DRAG THE RIFLE TO TURN IT").Coloured(Theme.Text).At(Anchor.Bottom).Shadowed();
        var panel = ButtonsOf(whole);
        var row = panel.Row(10);
        row.Button("RACK", () => hub.Rules.Gun_Select_panel(), Icons.Rifle).Wide();
        row.Button("PARTS", () => OpenPart(PartKind.Scope), Icons.Scope).Wide().Object.Tag = Tags.UpgradeButton;

        var buy = panel.BuyRifleButton(static () => ClassicArmoury.OnShow, () => rules.Buy_Gun()).Object;
        var onward = panel
            .MainButton("TAKE THIS ONE", () => hub.Rules.level_Select_panel(), Icons.Play)
            .OnKey(Key.Enter);
        // Exactly one of the two buttons shows at a time. The rules hold the buy button as
        // buy_btn, and this one follows whatever they do with it.
        panel.Add(new Watcher(() => onward.Object.IsShown = !buy.IsShown));
        return buy;
    }

    private (SceneObject Done, SceneObject Owned) AddPartControls()
    {
        var view = ViewOf(parts);
        view.Arrows("variant", () => rules.Left_Parts(), () => rules.Right_Parts());
        var strip = view.Row(8).At(Anchor.Bottom).Wide();
        foreach (var kind in PartKind.All)
        {
            var tab = strip
                .Button(kind.Name.ToUpperInvariant(), () => OpenPart(kind), ClassicBlocks.IconOf(kind))
                .Wide();
            var mark = tab.Underline();
            strip.Add(new Watcher(() => mark.IsShown = follow_camera.Page == kind));
        }

        var panel = ButtonsOf(parts);
        var count = panel.Strong();
        // IDii counts from 0, so with 3 parts an IDii of 0 reads "VARIANT 1 OF 3".
        panel.Add(new Watcher(() => count.Show($"VARIANT {rules.IDii + 1} OF {rules.parts}")));
        // The badge's parent is what is hidden and handed to the rules as parts_buy_btn, so the
        // badge comes and goes with it.
        var owned = panel.Badge("OWNED", Theme.Good).Object.Parent!.Hidden();
        panel
            .Text("For show only. Attachments are sold in the shop.", Theme.Body with { Size = 17 })
            .Coloured(Theme.Muted);
        return (panel.MainButton("DONE", CloseParts, Icons.Tick).Object, owned);
    }

    private void AddRack()
    {
        var content = Rack.Content();
        var strip = ViewOf(content).Row(8).At(Anchor.Bottom).Wide().Tall(92);
        // The index picks the design from Rifles.Classic and the name from ClassicArmoury.Rifles,
        // so the two lists must keep the same order.
        foreach (var (number, rifle) in ClassicArmoury.Rifles.Index())
        {
            var (mark, padlock) = Campaign.CarouselPage.RifleTile(
                strip,
                Rifles.Classic[number],
                rifle.Name,
                () => Pick(number)
            );
            strip.Add(
                new Watcher(() =>
                    (mark.Enabled, padlock.IsShown) = (number == ClassicArmoury.OnShow, !ClassicArmoury.IsOwned(number))
                )
            );
        }
        ButtonsOf(content).MainButton("DONE", () => hub.Rules.Gun_Upgrade_panel(), Icons.Tick);

        void Pick(int number)
        {
            // Saved before ShowGun runs. The tiles are not told of the change: their watchers
            // compare their number with ClassicArmoury.OnShow.
            Store.SetInt(SavedKeys.Gun, number);
            rules.ShowGun();
        }
    }

    /// <summary>A part's button stops the camera, so the follow step is bound after it.</summary>
    private void OpenPart(PartKind kind)
    {
        rules.ShowGun();
        (whole.IsShown, parts.IsShown) = (false, true);
        rules.Left_Right_btns_off();
        // Joined delegates run in order, so for the muzzle Muzzle_Upgrade runs first and
        // muzzle_follow second. The cast gives the first method a delegate type that + can join.
        // Ammo is the last arm, so a new kind of part would land there until it gets its own.
        Action open =
            kind == PartKind.Scope ? (Action)rules.Scope_Upgrade + camera.scope_follow
            : kind == PartKind.Muzzle ? (Action)rules.Muzzle_Upgrade + camera.muzzle_follow
            : kind == PartKind.Magazine ? (Action)rules.Magazine_Upgrade + camera.magazine_follow
            : (Action)rules.Ammo_Upgrade + camera.bullet_follow;
        open();
        rules.Buy_Parts();
    }

    /// <summary>
    /// Undoes OpenPart: the layers swap back, the camera returns, the arrows come on and the rifle
    /// is shown afresh. Both DONE and Leave use it.
    /// </summary>
    private void CloseParts()
    {
        (whole.IsShown, parts.IsShown) = (true, false);
        camera.Back();
        rules.Left_Right_btns_on();
        rules.ShowGun();
    }

    /// <summary>The camera's flags outlive the scene, and would rest the campaign's turntables.</summary>
    private void Leave()
    {
        // The page can be hidden while a part is still in close-up. Closing the parts here lets
        // the next visit start on the whole rifle.
        if (follow_camera.temp)
            CloseParts();
        follow_camera.Start_gun_Rotation();
    }
}
