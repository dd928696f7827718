/*
 * Builds the pages of the second front end and ties them to one start_script, whose methods do the
 * work behind most of the buttons. The constructor makes the start panel, the level panel, the
 * shop and the dialogs first, because start_script takes their labels, buttons and scene objects
 * as its fields. The buttons reach it through Rules, which is still null while the pages are being
 * built. When the scene is entered after a level played one at a time, the constructor also sees
 * to it that the level panel opens.
 */
namespace Torvane.Content.Classic;

/// <summary>The second classic front end: a start panel, the levels one at a time, and the attachment shop.</summary>
internal sealed class MissionDesk
{
    private readonly Canvas pages;

    public MissionDesk(ClassicMenu menu)
    {
        // Set before anything else, because AddStartPanel and AddLevelPanel both put their pages
        // on this canvas. Object already exists by now, since property initialisers run before the
        // constructor's body.
        pages = Screens.New("Pages", Sorting.Menu, Object);
        var (start, soundOn, soundOff) = AddStartPanel(menu);
        var levels = AddLevelPanel();
        var shop = new AttachmentShop(this, pages);
        // The shop's pages are told apart by position alone. A change to their order there must be
        // matched here, or one attachment's models, prices and arrows would be wired to another's
        // fields below.
        var (scope, muzzle, magazine, ammo) = (shop.Pages[0], shop.Pages[1], shop.Pages[2], shop.Pages[3]);
        var purse = pages.Page("Coins").Chip(44).At(Anchor.TopRight, Theme.Margin, 16).Padded(new(10, 0, 16, 0));
        // A canvas of its own, sorted as dialogs, holds the question about leaving and the loading
        // cover, apart from the pages sorted as a menu.
        var dialogs = Screens.New("Dialogs", Sorting.Dialogs, Object).Object;

        // Each attachment page has its models indexed by rifle, 0 for the single shot and 1 for
        // the semi, and its Purchase entries by item. The scope page must offer at least four
        // entries and the other three at least two, or the indexing here fails. The two Mission
        // lists are both drawn from ClassicLevels.All, so that one index finds a level's heading
        // and its description.
        Rules = Object.Add(
            new start_script
            {
                Start_game = start,
                sound_on = soundOn,
                sound_off = soundOff,
                aud = ClassicMenu.Music(Object),
                coins_sprite = purse.Icon(Icons.Coin, 26).Object,
                coins = purse.Strong(),
                quit = ClassicMenu.LeaveQuestion(dialogs, () => Rules!.quit_no()).Object,
                loading = AddCover(dialogs),

                level_select = levels.Page,
                mission_number = levels.Number,
                Heading = levels.Heading,
                Description = levels.Description,
                start_Mission = levels.Start,
                MissionStateMent = [.. ClassicLevels.All.Select(level => level.Heading)],
                MissionDescription = [.. ClassicLevels.All.Select(level => level.Description)],

                gun_select = shop.Page,
                gun = shop.Guns,
                gun_name = shop.Names,
                gun_single_shot_scope = scope.Models[0],
                gun_single_shot_muzzle = muzzle.Models[0],
                gun_single_shot_magazine = magazine.Models[0],
                gun_single_shot_ammo = ammo.Models[0],
                gun_semi_shot_scope = scope.Models[1],
                gun_semi_shot_muzzle = muzzle.Models[1],
                gun_semi_shot_magazine = magazine.Models[1],
                gun_semi_shot_ammo = ammo.Models[1],
                Purchase_bar_scope = scope.Purchase_bar,
                Purchase_bar_muzzle = muzzle.Purchase_bar,
                Purchase_bar_magazine = magazine.Purchase_bar,
                Purchase_bar_ammo = ammo.Purchase_bar,
                Purchase_scope_1 = scope.Purchase[0],
                Purchase_scope_2 = scope.Purchase[1],
                Purchase_scope_3 = scope.Purchase[2],
                Purchase_scope_4 = scope.Purchase[3],
                Purchase_muzzle_1 = muzzle.Purchase[0],
                Purchase_muzzle_2 = muzzle.Purchase[1],
                Purchase_magazine_1 = magazine.Purchase[0],
                Purchase_magazine_2 = magazine.Purchase[1],
                Purchase_ammo_1 = ammo.Purchase[0],
                Purchase_ammo_2 = ammo.Purchase[1],
                scopeLeft = scope.Left,
                scopeRight = scope.Right,
                muzzleLeft = muzzle.Left,
                muzzleRight = muzzle.Right,
                magazineLeft = magazine.Left,
                magazineRight = magazine.Right,
                ammoLeft = ammo.Left,
                ammoRight = ammo.Right,
                main_cam = shop.WideCamera,
                scope_cam = shop.CloseCamera,
                left = shop.GunArrows.Left,
                right = shop.GunArrows.Right,
                play = shop.Play,
                gun_purchase = shop.Offer,
                no_Coins = shop.Message("Not enough coins", Icons.Coin, Sounds.Refusal),
                purchased = shop.Message("You own this one already", Icons.Tick, Sounds.Refusal),
                purchase_It = shop.Message("Buy it to fit it", Icons.Cart),
                Damage = shop.Stats[0],
                Range = shop.Stats[1],
                Zoom = shop.Stats[2],
                Stability = shop.Stats[3],
            }
        );
        // The menu's backdrop gives way while the shop's page is up and returns when it closes.
        // Watching the page covers whichever button or rule opens or closes it.
        Object.Add(new Watcher(() => menu.Backdrop.IsShown = !shop.Page.IsShown));

        // After a level the rules only raise the cover, and leave it to the scene to open the panel.
        if (pause_game.level_panel && ClassicFrontEnd.IsOneAtATime)
            Object.Add(new Cues()).At(0, Rules.Wait2);
    }

    public SceneObject Object { get; } = new("Mission desk");

    /// <summary>Made after the pages, so a page may use it only in its buttons' actions.</summary>
    public start_script Rules { get; } = null!;

    /// <summary>
    /// Selects the levels and opens their panel in one go, by calling at once the step that the
    /// constructor leaves to a cue after a level.
    /// </summary>
    public void OpenLevels()
    {
        Rules.level_selection();
        Rules.Wait2();
    }

    /// <summary>
    /// Makes the loading cover, whose bar runs on time and does not measure any loading. At 0.5 a
    /// second it goes from empty to full in two seconds, and it is emptied on showing so that a
    /// second use starts from 0 again.
    /// </summary>
    private static SceneObject AddCover(SceneObject page)
    {
        const float FillPerSecond = 0.5f;
        var cover = page.LoadingScreen();
        cover.Object.Hidden().Add(new WhileShown(() => cover.Bar.Fill = 0));
        cover.Object.Add(new Watcher(() => cover.Bar.Fill += FillPerSecond * Time.Delta));
        return cover.Object;
    }

    /// <summary>
    /// Returns the page with the two music buttons, which start_script needs as sound_on and
    /// sound_off. The actions that use Rules must stay lambdas: a bare method group such as
    /// Rules.Gun_Selection would read Rules now, while it is null, and not at the press.
    /// </summary>
    private (SceneObject Page, SceneObject SoundOn, SceneObject SoundOff) AddStartPanel(ClassicMenu menu)
    {
        var page = pages.Page("Start panel");
        var column = page.FrontColumn("MISSION DESK");
        column.MainButton("NEXT MISSION", OpenLevels, Icons.Play).Tall(72).Label.Style = Theme.Heading;
        column.Way("ATTACHMENTS", "SCOPES AND MORE", Icons.Scope, () => Rules.Gun_Selection());
        column.Button("CLASSIC MENU", menu.OpenHub, Icons.Left).OnKey(Key.Escape);

        var small = column.Row(10).Inset(new(0, 14, 0, 0));
        small.Small("CAMPAIGN", Icons.Home, () => Rules.quit_panel());
        var on = small.Small("MUSIC", Icons.Music, () => Rules.audio_mute());
        // MUSIC and MUTED are two buttons in one row that stand for the two states of the sound.
        // This one starts hidden, so that only the first shows until the rules swap them.
        var off = small.Small("MUTED", Icons.Muted, () => Rules.audio_unmute()).Hidden();
        small.Small("RATE", Icons.Star, ClassicFrontEnd.Rate);
        small.Small("GAMES", Icons.Link, start_script.more);
        return (page, on.Object, off.Object);
    }

    /// <summary>
    /// Lays out a single level's panel with its number, heading and description still blank. They
    /// are returned with the start button so that start_script can fill them, and the arrows only
    /// call its methods for stepping left and right.
    /// </summary>
    private (SceneObject Page, Label Number, Label Heading, Label Description, Button Start) AddLevelPanel()
    {
        var page = pages.Page("Level panel").Dimmed(0.3f).Hidden();
        page.TopBar("MISSION DESK", () => Rules.Start_games()).Back!.OnKey(Key.Escape);
        var frame = page.Content().Layer("Frame").Wide(860);
        frame.Arrows("level", () => Rules.level_select_left(), () => Rules.level_select_right());

        var panel = frame.Panel(700).Tall(440).Padded(36);
        var line = panel.Row(8);
        line.Strong("LEVEL").Coloured(Theme.Accent);
        var number = line.Strong().Coloured(Theme.Accent);
        line.Strong($"OF {ClassicProgress.LevelCount}").Coloured(Theme.Muted);
        var heading = panel.Title();
        panel.Divider();
        var description = panel.Text("", Theme.Body with { Size = 23 }).Tall();

        var locked = panel.Row(8);
        locked.Icon(Icons.Lock, 16, Theme.Muted);
        locked.Caption("NOT OPEN AT THIS DESK YET");
        var start = panel.MainButton("START", () => Rules.gameplay(), Icons.Play).Tall(60).OnKey(Key.Enter);
        // The notice is the exact opposite of the start button's state, so code that opens or
        // closes a level need only set CanBeWorked.
        page.Add(new Watcher(() => locked.IsShown = !start.CanBeWorked));
        return (page, number, heading, description, start);
    }
}
