/*
 * Puts together the hub's screens and dialogs and hands them to one start_game_new component, the
 * rules, which most of the buttons call. The armoury, the grid and the settings are made first,
 * and the other screens inside the rules' initializer. Rules is null until that ends, so the
 * builders touch it only inside lambdas and watchers that run later. Once it is set, the grid and
 * shop are tied to the backdrop, and the buttons get their click sound. The menu passed in must
 * already have its Backdrop.
 */
namespace Torvane.Content.Classic;

/// <summary>The classic hub: its main screen, its shop and its dialogs, with the armoury and the grid behind them.</summary>
internal sealed class Hub
{
    private readonly ClassicMenu menu;
    private readonly Canvas pages;
    private readonly SceneObject dialogs;

    public Hub(ClassicMenu menu)
    {
        this.menu = menu;
        pages = Screens.New("Pages", Sorting.Menu, Object);
        // The dialogs have a canvas of their own, sorted apart from the pages, so a question does
        // not depend on which page is up.
        dialogs = Screens.New("Dialogs", Sorting.Dialogs, Object).Object;
        var (armoury, grid) = (new ArmouryPages(this, pages), new LevelGridPage(this, pages));
        var (settings, music, clicks) = AddSettings();
        var click = Object.AddChild("Click").Add(new SoundSource { Clip = Sounds.Click });

        // The initializer is worked through before Object.Add is called, so the component joins
        // the scene with its panels already in place.
        Rules = Object.Add(
            new start_game_new
            {
                main_screen = AddMainScreen(),
                shop_panel = AddShop(),
                Gun_upgrade = armoury.Upgrade,
                Gun_selection = armoury.Rack,
                gun_selection_cam = armoury.Room,
                Card = armoury.Card,
                level_selection = grid.Object,
                main_menu_panel = menu.Backdrop,
                top_bar_main = AddCornerWallet(),
                top_bar = AddTopBar(),
                settings_panel = settings,
                main_sound_slider = music,
                click_sound_slider = clicks,
                main_sound = ClassicMenu.Music(Object),
                click_sound = click,
                quit_panel = AddQuit(),
                more_panel = dialogs
                    .Question(
                        "MORE GAMES",
                        Icons.Link,
                        "Open our store page in your browser?",
                        "OPEN",
                        OpenMore,
                        CloseMore
                    )
                    .Object,
                reward_panel = AddGift(),
                loading = dialogs.LoadingScreen().Object.Hidden(),
            }
        );

        // The grid and the shop stand before the city, from whichever page they are reached.
        foreach (var page in (SceneObject[])[grid.Object, Rules.shop_panel])
            page.Add(new WhileShown(() => (menu.Backdrop.IsShown, armoury.Room.IsShown) = (true, false)));
        // Comes last, because it reaches only the buttons that exist by now; one added later must
        // be given its sound by hand. The armoury's buy button is left out, since it has the
        // purchase sound from BuyRifleButton and would lose it here.
        foreach (var button in Object.AllBelow<Button>().Where(button => button.Object != armoury.Buy))
            button.Sound = Rules.button_click_sound;
    }

    /// <summary>
    /// Set before the constructor's body runs, so the canvases can be hung on it from the first
    /// line.
    /// </summary>
    public SceneObject Object { get; } = new("Hub");

    /// <summary>Made after the pages, so a page may use it only in its buttons' actions.</summary>
    public start_game_new Rules { get; } = null!;

    /// <summary>
    /// Both wallets, in the corner and in the top bar, go through here, so that whatever looks for
    /// the tag finds the two alike.
    /// </summary>
    private static void Tag(Label coins) => coins.Object.Tag = Tags.CoinsText;

    private SceneObject AddMainScreen()
    {
        var page = pages.Page("Main screen");
        var column = page.FrontColumn("CLASSIC LEVELS");
        // The lambda is needed: Rules is still null here, and naming its method directly would
        // bind to that null at once. menu is already set, so menu.OpenDesk can be passed as it is.
        var play = column.MainButton("PLAY", () => Rules.Gun_Upgrade_panel(), Icons.Play).Tall(72).Padded(new(22, 0));
        play.Label.Style = Theme.Heading;
        play.Object.Spacer();
        // NextLevel counts from 0, so a value of 4 reads "LEVEL 5". The words are put together
        // once, when the scene is built, and no watcher renews them.
        play.Object.Caption($"LEVEL {ClassicProgress.NextLevel + 1} OF {ClassicProgress.LevelCount}")
            .Coloured(Theme.Ink);

        column.Way("LEVELS", "ALL IN A GRID", Icons.List, () => Rules.level_Select_panel());
        column.Way("MISSION DESK", "ONE AT A TIME", Icons.Flag, menu.OpenDesk);
        column.Way("SHOP", "RIFLES, ATTACHMENTS", Icons.Cart, () => Rules.shop());

        var small = column.Row(10).Inset(new(0, 14, 0, 0));
        small.Small("CAMPAIGN", Icons.Left, ClassicMenu.Leave);
        small.Small("SETTINGS", Icons.Gear, () => Rules.settings_On());
        small.Small("RATE", Icons.Star, ClassicFrontEnd.Rate);
        small.Small("GAMES", Icons.Link, () => Rules.More_show_panel());
        return page;
    }

    private SceneObject AddShop()
    {
        var page = pages.Page("Shop").Dimmed(0.3f).Hidden();
        var column = page.Content().Column(16).Wide(900);
        var counters = column.Row(16);
        Counter(Rifles.Classic[^1], "RIFLES", "Four rifles, each with its own scope.", () => Rules.Gun_Upgrade_panel());
        // Leads out of the hub: the menu switches to the mission desk and then asks that desk for
        // its gun panel.
        Counter(Rifles.Classic[0], "ATTACHMENTS", "Scopes, muzzles, magazines and rounds.", menu.OpenAttachments);

        var pay = column.Panel().Row(16);
        // Both sums are read from level_failed_complete, so a change of pay there shows here
        // without an edit.
        pay.Entry("A win pays", Icons.Trophy, $"{level_failed_complete.WinPay}");
        pay.Entry("A head shot adds", Icons.HeadShot, $"{level_failed_complete.HeadShotPay}");
        return page;

        void Counter(RifleDesign design, string name, string words, Action open)
        {
            var panel = counters.Panel();
            panel.Showcase(design, 140);
            panel.Text(words, Theme.Body with { Size = 18 }).Coloured(Theme.Muted);
            panel.MainButton(name, open);
        }
    }

    private SceneObject AddCornerWallet()
    {
        var corner = pages.Page("Main top bar").Row().At(Anchor.TopRight, Theme.Margin, 16);
        Tag(corner.Wallet(Icons.Coin));
        return corner;
    }

    private SceneObject AddTopBar()
    {
        var bar = pages.Page("Top bar").TopBar(back: () => Rules.Back());
        Tag(bar.Right.Wallet(Icons.Coin));
        // The title is worked out from what is visible, so the code that opens a page need not set
        // it. The first match wins, and the rifle page has no test of its own: it gets the last
        // title when the grid, the shop and the rack are hidden.
        bar.Object.Add(new Watcher(() => bar.Title.Text = Title()));
        return bar.Object.Hidden();

        string Title() =>
            Rules.level_selection.IsShown ? "CLASSIC LEVELS"
            : Rules.shop_panel.IsShown ? "SHOP"
            : Rules.Gun_selection.IsShown ? "RIFLE RACK"
            : "CHOOSE YOUR RIFLE";
    }

    private (SceneObject Dialog, Slider Music, Slider Clicks) AddSettings()
    {
        // Music starts from its saved volume, or at full volume if none was saved, while clicks
        // start at 1 in each new scene. The sliders go back to the constructor, which passes them
        // to the rules.
        var dialog = dialogs.Dialog("SETTINGS");
        var music = dialog.Body.Setting("Music", Icons.Music).Slider().Named("Music volume");
        var clicks = dialog.Body.Setting("Clicks", Icons.Sound).Slider().Named("Click volume");
        (music.Value, clicks.Value) = (Store.GetFloat(SavedKeys.Music, absent: 1), 1);
        dialog.Buttons.MainButton("DONE", () => Rules.Start_game()).Wide();
        return (dialog.Object, music, clicks);
    }

    private SceneObject AddQuit()
    {
        // Staying goes through the rules' Quit_No, while leaving is handled by the shared question
        // itself.
        var quit = ClassicMenu.LeaveQuestion(dialogs, () => Rules.Quit_No());

        // The hub answers Escape itself, by keeping the question up.
        quit.Dialog.Buttons.GetBelow<Button>()!.Shortcut = null;
        return quit.Object;
    }

    private SceneObject AddGift()
    {
        var dialog = dialogs.Dialog("WELCOME TO CLASSIC", 520);
        dialog.Object.Announce(Sounds.Coins);
        // The star and the coin share this layer, so the star turns behind the coin without moving
        // it.
        var medal = dialog.Body.Layer("Medal").Sized(120, 120);
        medal.Icon(Icons.Star, 120, Theme.Accent.WithAlpha(0.25f)).Object.Add(new rotatinGuns());
        medal.Icon(Icons.Coin, 56);
        dialog.Body.Body($"These levels have a wallet of their own. Here are {start_game_new.Gift} coins to start it.");
        // The gift has one button, and Enter and Escape both work it, so the keys cannot close the
        // dialog without running close_reward_panel.
        dialog.Buttons.MainButton("COLLECT", () => Rules.close_reward_panel()).Wide().OnEnterOrEscape();
        return dialog.Object;
    }

    private void OpenMore()
    {
        // The page is opened first, and the dialog then closes exactly as it does for a refusal,
        // so the player comes back to the main screen either way.
        start_game_new.More_Yes();
        CloseMore();
    }

    /// <summary>The dialog is a page to the hub, so closing it also returns to the main screen.</summary>
    private void CloseMore()
    {
        Rules.More_No();
        Rules.Start_game();
    }
}
