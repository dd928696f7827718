/*
 * Assembles the campaign's menu scene in one constructor run. Pages and dialogs are built first,
 * and they keep a reference to this object; then the rule components are made, given the widgets
 * they work on, and added to the hub object. A button's action goes back through this object's
 * properties to a rule component, which shows or hides the panels it was handed. Because the rules
 * come last, an action must look them up when it is pressed and not while its page is being built.
 * The top bar is one shared object whose title follows the panel that is active.
 */
namespace Torvane.Content.Campaign;

/// <summary>"Menu Scene": builds the pages, and hands their widgets to the rules on the hub object.</summary>
public sealed class CampaignMenu
{
    /// <summary>
    /// The order matters throughout: canvases before pages, pages before the rules that take their
    /// widgets, and Hub before the other rules, some of which read it as they are made.
    /// </summary>
    private CampaignMenu()
    {
        StandIns.AddAds();
        var hub = new SceneObject(Names.Hub);

        // The first running atmosphere lights the scene, so the rooms are made from the top one down.
        var gunRoom = new Showroom("Gun room", depth: MenuBackdrop.Depth + 1, shift: -190);
        Backdrop = new MenuBackdrop(Place, Hour);
        var showroom = new Showroom("Guns", shift: -190);

        var screens = new SceneObject("Screens");
        Pages = Screens.New("Pages", Sorting.Menu, screens);
        Dialogs = Screens.New("Dialogs", Sorting.Dialogs, screens).Object;
        // One hidden loading screen, shared by the chapter page, the hub and the level rules.
        var loading = Screens.New("Loading canvas", Sorting.Loading).Object.Hidden();

        Main = new MainPage(this);
        var chapters = new ChapterPage(this, loading);
        var carousel = new CarouselPage(this, showroom);
        // The workshop fits its parts to the carousel's first rifle, so the carousel has to be
        // built before it.
        var workshop = new WorkshopPage(this, carousel.First);
        var levels = new LevelListPage(this);
        var offers = new OffersPage(this);
        var coinShop = new CoinShopPage(this);
        var gunShop = new GunShopPage(this, gunRoom);
        var freeCoins = new FreeCoinDialogs(this, hub.Add(new ShareApp()));
        var settings = new SettingsDialog(this);
        var (topBar, wallet) = TopBar();
        // Hub is still null here. The lambdas read it on the press; passing Hub.YesQuit itself
        // would need the object now and fail.
        var quit = Dialogs.Question(
            "QUIT",
            Icons.Power,
            "Leave the game? Your progress is saved.",
            "QUIT",
            () => Hub.YesQuit(),
            () => Hub.CloseQuit()
        );
        var more = Dialogs.Question(
            "MORE GAMES",
            Icons.Link,
            "Open our store page in your browser?",
            "OPEN",
            OpenMore,
            () => Hub.CloseMore()
        );

        // The wallet is passed twice, and to the hub again below, because the pages under the top
        // bar share that one label. The main, gun shop and chapter pages have labels of their own.
        hub.Add(
            new Coin_Manager
            {
                Cointxt = Main.Coins,
                ShopCointxt = gunShop.Coins,
                goldshoptxt = wallet,
                levelcointxt = wallet,
                chpenalcpointxt = chapters.Coins,
            }
        );
        // From here on Hub can be read. The carousel's rules take LevelSelection and Top_Bar from
        // it directly, so this has to stay above the calls of Rules below.
        Hub = hub.Add(
            new MainMenu
            {
                MainPanel = Main.Object,
                GunSelection = carousel.Object,
                LevelSelection = levels.Object,
                GunUpgradation = workshop.Object,
                Top_Bar = topBar,
                Guns = showroom.Object,
                SettingPanel = settings.Object,
                QuitPanel = quit.Object,
                ShopPanel = coinShop.Object,
                MorePanel = more.Object,
                RecommendPanel = levels.Advice.Object,
                SorryPanel = workshop.Sorry.Object,
                GunOffer = offers.Object,
                Loading = loading,
                Camera = Backdrop.Object,
                money_buton = wallet.Object.Parent!.GetBelow<Button>()!,
                ClickSound = Click,
                MenuScore = Main.Coins,
                TopBarScore = wallet,
                MusicOfMenu = hub.AddChild("Music")
                    .Add(
                        new SoundSource
                        {
                            Clip = Sounds.MenuMusic,
                            Loops = true,
                            PlaysWhenEnabled = true,
                        }
                    ),
                MusicSlider = settings.Music.Slider,
                SoundSlider = settings.Sound.Slider,
                music_on_off_btns = settings.Music.Switches,
                sound_on_off_btns = settings.Sound.Switches,
                RewardPanel = freeCoins.Gift,
                reward_TopBarScore = freeCoins.GiftBalance,
                GiftSprites = freeCoins.GiftCoins,
                Adpenal = freeCoins.Ways,
                free_btn = freeCoins.Video,
                youtube_btn = freeCoins.Channel,
                fb_btn = freeCoins.FanPage,
                share_btn = freeCoins.Share,
                free_coins_result_panel = freeCoins.Result,
                VisitResultText = freeCoins.ResultText,
                CollectButton = freeCoins.Collect,
                money_of_reward_freecoins = freeCoins.VisitCoins,
            }
        );
        hub.Add(new EscapeButtonWork());
        // Each page builds its own component, since only the page knows its private widgets; the
        // hub object then carries it.
        Chapters = hub.Add(chapters.Rules());
        Carousel = hub.Add(carousel.Rules());
        Workshop = hub.Add(workshop.Rules());
        Levels = hub.Add(levels.Rules(screens, loading));
        Offers = hub.Add(offers.Rules());
        ShopButtons = hub.Add(coinShop.Rules());
        GunShop = hub.Add(gunShop.Rules());
        // Comes after the level rules because the guide's cue looks for MyLevelSelection on the
        // hub object. It adds nothing for a player who has already been through the workshop.
        FirstUpgradeGuide.Add(hub, levels.Advice, workshop);

        // One press of OPEN makes both calls, in this order. Hub is read only then, so the
        // function can be handed over before Hub exists.
        void OpenMore()
        {
            Hub.OpenMore();
            Hub.MoreYes();
        }
    }

    /// <summary>
    /// The new object is discarded on purpose: the constructor does the work, and the scene's
    /// objects keep what they need of it through their actions. Prepare uses the same place and
    /// hour as the constructor, so what is prepared is the backdrop that gets built.
    /// </summary>
    public static SceneDefinition Definition { get; } =
        new(SceneNames.CampaignMenu, static () => _ = new CampaignMenu())
        {
            Prepare = static () => static () => MenuBackdrop.Prepare(Place, Hour),
        };

    /// <summary>
    /// One template for the click, used by both the hub's and the carousel's rules.
    /// </summary>
    internal static Template Click { get; } = Sounds.Click.AsTemplate();

    internal Canvas Pages { get; }
    internal SceneObject Dialogs { get; }
    internal MenuBackdrop Backdrop { get; }
    internal MainPage Main { get; }

    // The rules are made after the pages, so a page may use these only in its buttons' actions.
    internal MainMenu Hub { get; } = null!;
    /// <summary>
    /// Set once, at the end of the constructor. Read any earlier, these are null.
    /// </summary>
    internal chapter_Manager Chapters { get; }
    internal GunSelection Carousel { get; }
    internal UpgradationOfGuns Workshop { get; }
    internal MyLevelSelection Levels { get; }
    internal InAppButton Offers { get; }
    internal Inapp_Manager ShopButtons { get; }
    internal ShopManager GunShop { get; }

    /// <summary>
    /// Place and Hour are worked out on each read, so they don't depend on the order in which the
    /// static properties are initialised. Change them here and both the preparation and the
    /// backdrop follow.
    /// </summary>
    private static Set Place => Sets.CafeSquare;
    private static Sky Hour => Sky.Sunset;

    /// <summary>Goes from the main panel to the carousel, on the rifle that is equipped.</summary>
    internal void Play()
    {
        Hub.Play();
        Carousel.start_changed();
    }

    /// <summary>The bar that the carousel, the level list, the workshop, the offers and the coin shop share.</summary>
    private (SceneObject Object, Label Wallet) TopBar()
    {
        var layer = Pages.Page("Top bar").Hidden();
        var hint = layer
            .Row(6)
            .Named("Workshop hint")
            .At(Anchor.TopRight, Theme.Margin + 14, Theme.TopBarHeight + 3)
            .Hidden();
        var bar = layer.TopBar(back: () => Hub.Back());
        hint.Caption("NEED COINS FOR PARTS?").Coloured(Theme.Accent);
        hint.Icon(Icons.Up, 16, Theme.Accent);
        var wallet = bar.Right.Wallet(Icons.Coin, () => Hub.GetCoinsPlus());
        // The wallet was given an action, so its row holds a plus button. The hub receives the
        // same button as money_buton.
        var more = wallet.Object.Parent!.GetBelow<Button>()!.Object;
        layer.Add(
            new Watcher(() =>
            {
                // The watcher reads Hub, which is not yet set while the bar is being built, so it
                // must not run before the constructor is done.
                bar.Title.Text = Title();
                // On the coin shop itself the plus would lead where the player already is.
                more.IsShown = !Hub.ShopPanel.IsActive;
            })
        );
        return (layer, wallet);

        // The first match wins. The coin shop lies over another open page, so it is tested first:
        // opened above the level list, it gives COINS and not MISSIONS. The carousel has no test
        // of its own and gets the last title.
        string Title() =>
            Hub.ShopPanel.IsActive ? "COINS"
            : Hub.GunOffer.IsActive ? "OFFERS"
            : Hub.GunUpgradation.IsActive ? "WORKSHOP"
            : Hub.LevelSelection.IsActive ? "MISSIONS"
            : "CHOOSE YOUR RIFLE";
    }
}
