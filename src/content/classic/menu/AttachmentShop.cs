/*
 * Runs the gun panel of the mission desk, where two rifles share one showroom and one set of tabs.
 * The constructor makes the rifles and cameras, then the view, then the attachment pages and side
 * panel that build on them. Buttons call the desk's rules, and watchers copy the outcome back to
 * the screen. Two things decide what is on view: which piece is shown, read through ShopGun, and
 * open, the part whose tab was last turned to. Showing the page runs Enter, and hiding it runs
 * Leave.
 */
namespace Torvane.Content.Classic;

/// <summary>The desk's gun panel: two rifles in a showroom, and a page of attachments for each kind of part.</summary>
internal sealed partial class AttachmentShop
{
    /// <summary>
    /// Sets the order of pieces, Names and Actions: index 0 is the single shot and index 1 the
    /// semi-automatic. ShopGun and the saved choices count from 1, hence the many "- 1" and "+ 1".
    /// </summary>
    private static readonly int[] RifleNumbers = [ClassicArmoury.SingleShot, ClassicArmoury.SemiAutomatic];
    private static readonly string[] Actions = ["SINGLE SHOT", "SEMI-AUTOMATIC"];

    private readonly MissionDesk desk;
    private readonly Showpiece[] pieces;
    private readonly SceneObject view,
        messages;
    private readonly MyCameraFollow closeUp;
    /// <summary>
    /// Null while the RIFLE tab is open, when no part is in close-up.
    /// </summary>
    private PartKind? open;

    public AttachmentShop(MissionDesk desk, Canvas pages)
    {
        this.desk = desk;
        var room = new Showroom("Attachment room", desk.Object, shift: ClassicBlocks.ShowroomShift);
        room.Object.Hide();
        pieces = [.. RifleNumbers.Select(number => room.Add(Rifles.Classic[number], scopes: ClassicRifles.Scopes))];
        // The turntables stand still because here the wide camera goes round the rifle instead.
        foreach (var piece in pieces)
            piece.Turntable.Get<rotate_object>()!.Enabled = false;
        WideCamera = room.Camera;
        closeUp = AddCameras(room);

        Page = pages.Page("Gun panel").Hidden();
        Page.TopBar("ATTACHMENTS", () => Rules.back_from_gun_selection()).Back!.OnKey(Key.Escape);
        var halves = Page.Content().Row(20).Tall();
        view = halves.Layer("View");
        GunArrows = view.Arrows("gun", ShowFirstGun, ShowSecondGun);
        // AddPage reads view and pieces, so both must be set by now. The pages follow the order of
        // PartKind.All.
        Pages = [.. PartKind.All.Select(AddPage)];
        messages = view.Column(8).At(Anchor.Top, 0, 72).Wide();

        var panel = halves.Panel(ClassicBlocks.SideWidth, gap: 14).Tall();
        // The two rifle names and the part's name are headings in this one layer, so they take the
        // same place.
        var title = panel.Layer("Names").Tall(34);
        Names =
        [
            .. RifleNumbers.Select(number => title.Heading(ClassicArmoury.Rifles[number].Name).Aligned(Anchor.Left)),
        ];
        var (part, action) = (title.Heading().Aligned(Anchor.Left), panel.Caption().Aligned(Anchor.Left));
        // The bars run to 1 here, not to 10 as on the hub's card, so values for one do not suit
        // the other.
        Stats = panel.RifleStats(max: 1, handlesAsShown: false);
        panel.Footnote(Gauges.SwayOnOtherCard);
        panel.Spacer();
        Offer = AddOffer(panel);
        Play = panel.MainButton("TO THE LEVELS", desk.OpenLevels, Icons.Play).Object;
        var tabs = AddTabs();

        Page.Add(new WhileShown(Enter, Leave));
        // While the offer to buy is up, the tabs are hidden, so its rifle cannot be taken to the
        // part pages through them.
        Page.Add(
            new Watcher(() =>
                (tabs.IsShown, part.Text, action.Text) = (!Offer.IsShown, open?.Name ?? "", Actions[ShopGun - 1])
            )
        );
        Page.Add(new Watcher(KeepUp));

        void Enter()
        {
            // Read before ShowFirstGun, so that nothing done there can change the answer. The
            // first gun is set up on each entry, and the second replaces it if it was the one
            // carried.
            var carriesSecond = ClassicArmoury.Carried == ClassicArmoury.SemiAutomatic;
            room.Object.Show();
            ShowFirstGun();
            if (carriesSecond)
                ShowSecondGun();
        }

        void Leave()
        {
            room.Object.Hide();
            start_script.LeaveShop();
        }
    }

    public SceneObject Page { get; }
    /// <summary>
    /// Builds a new list at each read, so a caller that needs it often should keep it.
    /// </summary>
    public IReadOnlyList<SceneObject> Guns => [.. pieces.Select(piece => piece.Object)];
    public IReadOnlyList<Label> Names { get; }
    public IReadOnlyList<AttachmentPage> Pages { get; }
    public IReadOnlyList<Slider> Stats { get; }
    public (SceneObject Left, SceneObject Right) GunArrows { get; }
    public Camera WideCamera { get; }
    public SceneObject CloseCamera => closeUp.Object;
    public SceneObject Play { get; }
    public SceneObject Offer { get; }

    private start_script Rules => desk.Rules;

    /// <summary>The gun on show, 1 or 2.</summary>
    private int ShopGun => pieces[1].Object.IsShown ? 2 : 1;

    /// <summary>A line of news for the rules to show and hide.</summary>
    public SceneObject Message(string words, Sprite icon, SoundClip? sound = null)
    {
        // Made hidden, and named by its own words. A clip, if given, is tied to the chip itself,
        // so callers need not play it.
        var chip = messages.Chip(48).Named(words).Padded(new(20, 0)).Hidden();
        chip.Icon(icon);
        chip.Strong(words);
        if (sound is not null)
            chip.Announce(sound);
        return chip;
    }

    /// <summary>The wide camera circles the rifle, and the close one flies to a part of it.</summary>
    private static MyCameraFollow AddCameras(Showroom room)
    {
        var (wide, boom) = (room.Camera, room.Object.AddChild("Boom"));
        // Hung on the boom, the camera is carried round by the obj_rotate that the boom gets
        // below.
        wide.Object.SetParent(boom);
        boom.Add(new SphereCollider { Radius = 0.42f });
        boom.Add(new obj_rotate { Target = room.Object });

        var eye = new SceneObject("Close camera", room.Object) { Tag = Camera.MainTag, IsShown = false };
        eye.PlaceAt(wide.Object);
        // The clipping distances and backdrop are copied once, here. The viewport and field of
        // view are copied again by the watcher below, so later changes to the wide camera reach
        // this one too.
        var lens = eye.Add(
            new Camera
            {
                Near = wide.Near,
                Far = wide.Far,
                Depth = wide.Depth + 1,
                Backdrop = wide.Backdrop,
                BackdropColour = wide.BackdropColour,
            }
        );
        eye.Add(new Watcher(() => (lens.Viewport, lens.FieldOfView) = (wide.Viewport, wide.FieldOfView)));
        return eye.Add(new MyCameraFollow());
    }

    /// <summary>The second gun is the hub's semi-automatic, so buying it in either shop serves both.</summary>
    private SceneObject AddOffer(SceneObject panel)
    {
        const int Rifle = ClassicArmoury.SemiAutomatic;
        var offer = panel.Column(10).Named("Offer");
        offer.Text("It needs no bolt worked between shots.", Theme.Body with { Size = 17 }).Coloured(Theme.Muted);
        // The rifle never changes here, so its price is written once. BuyRifleButton still checks
        // the coins against that price as they change.
        offer.BuyRifleButton(static () => Rifle, Buy).Label.Show(ClassicArmoury.Rifles[Rifle].Price);
        return offer;

        void Buy()
        {
            // The purchase comes before TakeSemiShot, the same step that ShowSecondGun ends with,
            // so a rifle just bought is taken up as if it had been browsed to.
            ClassicArmoury.Buy(Rifle);
            Rules.TakeSemiShot();
        }
    }

    private SceneObject AddTabs()
    {
        var row = view.Row(6).Named("Tabs").At(Anchor.Top).Wide();
        Tab("RIFLE", Icons.Rifle, null, () => Rules.back_To_Gun());
        Tab("SCOPE", Icons.Scope, PartKind.Scope, () => Rules.Scope());
        Tab("MUZZLE", Icons.Muzzle, PartKind.Muzzle, () => Rules.muzzle());
        Tab("MAGAZINE", Icons.Magazine, PartKind.Magazine, () => Rules.magazie());
        Tab("AMMO", Icons.Ammo, PartKind.Ammo, () => Rules.ammo());
        return row;

        void Tab(string name, Sprite icon, PartKind? kind, Action turn)
        {
            // The rules' step runs first and Open second, so Open refits the chosen parts and aims
            // the camera after the rules have turned the page.
            var tab = row.Button(name, turn + (() => Open(kind)), icon).Wide().Tall(46).Padded(0);
            var mark = tab.Underline();
            // RIFLE has a null kind, which equals open when no part is chosen, so that tab is
            // marked by the same test.
            row.Add(new Watcher(() => mark.IsShown = open == kind));
        }
    }

    private void ShowFirstGun()
    {
        Rules.gunSingleShot();
        Rules.back_To_Gun();
        Open(null);
    }

    private void ShowSecondGun()
    {
        Rules.gunSemiShot();
        Rules.TakeSemiShot();
    }

    /// <summary>Takes off whatever was only being tried on, and sends the close camera to a part.</summary>
    private void Open(PartKind? kind)
    {
        open = kind;
        // Both rifles are refitted, not just the one on show. The index counts from 0 and Chosen
        // from 1, so piece 0 gets the parts chosen for gun 1.
        foreach (var (i, piece) in pieces.Index())
        {
            foreach (var each in PartKind.All)
                piece.Rifle.SlotNamed(each.Name).Fit(each.Chosen(i + 1));
        }
        // With no part to follow, the close camera keeps its last target. A scope is viewed from
        // 0.34 back and the other parts from 0.24.
        if (kind is not null)
            closeUp.Follow(
                pieces[ShopGun - 1].Rifle.SlotNamed(kind.Name).Object,
                new(0.05f, 0.07f, kind == PartKind.Scope ? -0.34f : -0.24f)
            );
    }

    private void KeepUp()
    {
        // Comes before the early return, so the zoom bar is kept up on the RIFLE tab too.
        Stats[(int)ShopStat.Zoom].Value = start_script.ZoomOf(ShopGun);
        if (open is null)
            return;

        // The rules know only the attachments, so the part that the gun came with makes way here.
        var variants = pieces[ShopGun - 1].Rifle.SlotNamed(open.Name).Variants;
        // The search starts at index 1 and gives -1 if no attachment is visible, and then variant
        // 0 shows. With variant 2 visible it gives 2, and variant 0 is hidden.
        variants[0].IsShown = Array.FindIndex(variants, 1, static variant => variant.IsShown) < 0;
    }
}
