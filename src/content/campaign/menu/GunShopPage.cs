/*
 * Fills a showroom with six guns and lays a page over it whose buttons call the ShopManager at
 * menu.GunShop, or menu.ShopButtons for videos. The constructor makes the widgets and keeps a
 * function that binds them to a new ShopManager; Rules runs it later. A gun's index ties together
 * its model, name, price and tile, so those lists must keep the same order. Choosing a gun goes
 * through Choose, and both notices end in Resume.
 */
namespace Torvane.Content.Campaign;

/// <summary>The coin gun shop: six collector's guns in a room of their own, bought or earned by videos.</summary>
internal sealed class GunShopPage
{
    private static readonly string[] GunNames = ["SERVICE", "GATALING", "RIFLE", "M24_FIRE", "AIRSOFT", "WS_45"];
    /// <summary>
    /// Matched by index with GunNames and the designs: gun 2 is RIFLE at 20000. Gun 0 costs nothing
    /// and has no watch button.
    /// </summary>
    private static readonly int[] Prices = [0, 12000, 20000, 35000, 50000, 80000];

    private readonly CampaignMenu menu;
    private readonly Func<ShopManager> rules;

    public GunShopPage(CampaignMenu menu, Showroom room)
    {
        this.menu = menu;
        // The sixth chapter rifle comes first and the first five follow, so gun 0 is Chapter[5]
        // and gun 3 is Chapter[2]. A reorder here must be matched in GunNames and Prices.
        RifleDesign[] designs = [Rifles.Chapter[5], .. Rifles.Chapter.Take(5)];
        var models = room.Object.AddChild("Gun on show");
        SceneObject[] guns = [.. designs.Select(design => room.Add(design).Object)];
        // Under one parent, all six models can be hidden or shown together through Gun3D without
        // touching which gun is selected.
        Array.ForEach(guns, gun => gun.SetParent(models));

        // The page hangs from the room, so that one switch shows both.
        var page = Screens.New("Gun shop", Sorting.Menu + 1, room.Object.Hidden()).Page("Page");
        // The lambdas read menu.GunShop at the click, not now, because Rules can run only after
        // this constructor has finished.
        var bar = page.TopBar("GUN SHOP", () => menu.GunShop.ShopClose());
        bar.Back!.OnKey(Key.Escape);
        Coins = bar.Right.Wallet(Icons.Coin);

        var column = page.Content().Column(16).Tall();
        var halves = column.Row(20).Tall();
        halves
            .Layer("View")
            .Caption("COLLECTOR'S PIECES. THEY ARE NOT TAKEN ON MISSIONS.")
            .At(Anchor.Bottom)
            .Shadowed();
        var (panel, card) = CarouselPage.StatsPanel(halves, taken: false);
        panel.Spacer();
        var advice = panel.Caption("OR EARN IT FREE WITH VIDEOS");
        // Guns 1 to 5 only, so position 0 in btnwatch and watchtxt belongs to gun 1, one off from
        // the other lists.
        var watching = Enumerable.Range(1, 5).Select(gun => WatchButton(panel, gun)).ToList();
        var buy = panel.MainButton("BUY", () => menu.GunShop.BuyBtnClick());
        var price = buy.Object.Amount(Icons.Coin).Coloured(Theme.Ink);
        var play = panel.MainButton("PLAY", Play, Icons.Play);

        var strip = column.Row(8).Tall(92);
        Picture[] marks =
        [
            .. designs.Select(
                (design, gun) =>
                    CarouselPage.RifleTile(strip, design, GunNames[gun], () => Choose(menu.GunShop, gun)).Mark
            ),
        ];

        var confirm = menu.Dialogs.Question(
            "BUY GUN",
            Icons.Cart,
            "",
            "BUY",
            () => menu.GunShop.Buy(),
            () => menu.GunShop.Confirmpenalclose()
        );
        var poor = menu
            .Dialogs.Notice(
                "NOT ENOUGH COINS",
                Icons.Coin,
                "Win missions to earn more, or earn this gun with videos.",
                Resume
            )
            .Sounding(Sounds.Refusal);
        var received = menu.Dialogs.Notice("GUN EARNED", Icons.Rifle, done: Resume).Sounding(Sounds.Purchase);

        // Deferred because it reads menu.Main.Front, which must exist by the time Rules is called.
        rules = () =>
            new()
            {
                gunbtnimg = marks,
                Selectimg = Theme.Rim(6, 3),
                nonselect = new(1, 1),
                damagefill = card.Damage.Bar,
                rangefill = card.Range.Bar,
                stabilityfill = card.Stability.Bar,
                zoomfill = card.MaxZoom.Bar,
                Gunnametxt = card.GunName,
                confirmguntxt = confirm.Text,
                Gunrecived_text = received.Text,
                GunPricetxt = price,
                gunname = GunNames,
                GunPrice = Prices,
                guns = guns,
                btnwatch = [.. watching.Select(watch => watch.Button)],
                watchtxt = [.. watching.Select(watch => watch.Count)],
                Wtachadstxt = advice.Object,
                textadsadvice = advice,
                Mainpenal = menu.Main.Front,
                shoppeanal = room.Object,
                gunpenal = panel,
                confirmpenal = confirm.Object,
                gunrec_Penal = received.Object,
                nocoinpenal = poor.Object,
                btnbuy = buy.Object,
                btnplay = play.Object,
                Gun3D = models,
                AudioNew = page.Add(new SoundSource { Clip = Sounds.Draw }),
            };

        // An earned gun is put away only for as long as its notice is up.
        page.Add(new Watcher(() => models.IsShown |= !received.Object.IsActive));
    }

    public Label Coins { get; }

    /// <summary>
    /// The tiles and the main page's shop button both come through here, so the two calls stay
    /// paired, in this order and with the same index.
    /// </summary>
    public static void Choose(ShopManager shop, int gun)
    {
        shop.GunChange(gun);
        shop.Gun(gun);
    }

    /// <summary>
    /// Each call makes a new ShopManager and adds another sound source to the page, so call it once
    /// for a menu.
    /// </summary>
    public ShopManager Rules() => rules();

    private (SceneObject Button, Label Count) WatchButton(SceneObject panel, int gun)
    {
        var button = panel
            .Button("VIDEOS TO WATCH:", () => menu.ShopButtons.VideoGun(gun), Icons.Video)
            .Named("Watch")
            .Object;
        return (button, button.Strong().Coloured(Theme.Accent));
    }

    private void Play()
    {
        menu.GunShop.ShopClose();
        menu.Play();
    }

    /// <summary>
    /// Serves both notices, so it hides the two of them whichever was up, then closes the purchase
    /// question too.
    /// </summary>
    private void Resume()
    {
        menu.GunShop.nocoinpenal.Hide();
        menu.GunShop.gunrec_Penal.Hide();
        menu.GunShop.Confirmpenalclose();
    }
}
