/*
 * Builds three things on the dialog canvas: the list of ways to free coins, the result of a visit,
 * and the starting gift. It decides no payments itself; the buttons call the hub, which is given
 * these widgets when the menu makes it. The result and the gift each have a set of flying coins,
 * which stay hidden until they are shown and then animate themselves.
 */
namespace Torvane.Content.Campaign;

/// <summary>The ways to coins that cost nothing, the result of a visit, and the first-run gift.</summary>
internal sealed class FreeCoinDialogs
{
    public FreeCoinDialogs(CampaignMenu menu, ShareApp sharing)
    {
        var ways = menu.Dialogs.Dialog("FREE COINS", 680);
        Ways = ways.Object;
        Video = Way("Watch a video", Icons.Video, RewardTypes.CoinsForVideo, () => menu.Hub.FreeCoinRewarded());
        Channel = Way(
            "Visit our video channel",
            Icons.Link,
            MainMenu.VideoChannelCoins,
            () => menu.Hub.youtube_free_coins_fun()
        );
        FanPage = Way("Visit our fan page", Icons.Link, MainMenu.PageCoins, () => menu.Hub.facebook_free_coins_fun());
        Share = Way("Share the game", Icons.Share, MainMenu.PageCoins, () => menu.Hub.shareit_free_coins_fun());
        // Adds to the action given to Way, so one press both tells the hub of the visit and opens
        // the page or the sharing.
        Channel.Clicked += Links.VideoChannel;
        FanPage.Clicked += Links.FanPage;
        Share.Clicked += sharing.Share;
        ways.Body.Caption("EACH VISIT PAYS ONCE. STAY FOR MORE THAN FIVE SECONDS.");
        ways.Buttons.Button("ASK FOR A PROMO CODE", () => menu.Hub.EmailUs_free_gift(), Icons.Mail).Wide();
        // Ways is already set, so its method can be passed directly, unlike the hub's, which need
        // a lambda.
        ways.Buttons.MainButton("DONE", Ways.Hide).OnKey(Key.Escape);

        var result = menu.Dialogs.Dialog("YOUR VISIT", 520);
        Result = result.Object;
        result.Body.Icon(Icons.Gift, 56, Theme.Accent);
        ResultText = result.Body.Body();
        Collect = result
            .Buttons.MainButton("COLLECT", () => menu.Hub.free_coins_reward_panel_off_anim())
            .Wide()
            .OnEnterOrEscape()
            .Object;
        VisitCoins = FlyingCoins(menu.Dialogs);

        var gift = menu.Dialogs.Dialog("A GIFT TO GET YOU STARTED", 520);
        Gift = gift.Object;
        gift.Body.Icon(Icons.Coin, 104).Pulsing();
        gift.Body.Title($"+{MainMenu.GiftCoins}").Coloured(Theme.Accent);
        GiftBalance = gift.Body.Entry("Your coins", Icons.Coin);
        var take = gift.Buttons.MainButton("COLLECT", () => menu.Hub.AddCoinsToReward()).Wide().OnEnterOrEscape();
        take.Clicked += () => menu.Hub.RewardPanelClose();
        // Turns the button off after the press, so that a second press while the panel closes
        // cannot collect the gift again. Nothing here turns it on again.
        take.Clicked += () => take.CanBeWorked = false;
        GiftCoins = FlyingCoins(menu.Dialogs);

        // The number of coins is only written on the button. What is paid is up to the action, so
        // both should draw on the same constant.
        Button Way(string words, Sprite icon, int coins, Action clicked)
        {
            var button = ways.Body.Button(words, clicked, icon).Tall(56);
            button.Object.Spacer();
            button.Object.Amount(Icons.Coin, $"+{coins}").Coloured(Theme.Accent);
            return button;
        }
    }

    public SceneObject Ways { get; }
    public Button Video { get; }
    public Button Channel { get; }
    public Button FanPage { get; }
    public Button Share { get; }

    public SceneObject Result { get; }
    public Label ResultText { get; }
    public SceneObject Collect { get; }
    public SceneObject VisitCoins { get; }

    public SceneObject Gift { get; }
    public Label GiftBalance { get; }
    public SceneObject GiftCoins { get; }

    /// <summary>Ten hidden coins, each of which flies from the middle of the window to the wallet when it is shown.</summary>
    private static SceneObject FlyingCoins(SceneObject page)
    {
        const float seconds = 0.45f;
        var coins = page.Layer("Flying coins").Hidden();
        coins.Announce(Sounds.Coins);
        // The remainder gives bows of -0.08, 0 and 0.08 in turn, so of ten coins four swing left,
        // three fly straight and three swing right. Each starts hidden, and its flight begins when
        // it is itself shown.
        for (var i = 0; i < 10; i++)
            coins.Icon(Icons.Coin, 40).Hidden().Object.Add(new Flight(seconds, bow: (i % 3 - 1) * 0.08f));
        return coins;
    }

    /// <summary>Carries a coin in an arc from the middle of the page to the purse, fading as it lands.</summary>
    private sealed class Flight(float seconds, float bow) : Component
    {
        /// <summary>
        /// The share of the flight that is done, from 0 to 1.
        /// </summary>
        private float flown;

        /// <summary>
        /// Starts the flight afresh whenever the coin is shown, so the same ten coins serve again.
        /// </summary>
        protected override void OnEnable() => flown = 0;

        protected override void OnFrame()
        {
            // A frame of 0.09 seconds adds 0.2 of a flight of 0.45. The cap keeps a long frame
            // from carrying the coin past the purse.
            flown = Math.Min(1, flown + Time.Delta / seconds);
            // The sine is zero at both ends, so the bow bends only the path between and all coins
            // start and land together.
            var arc = bow * MathF.Sin(flown * MathF.PI);
            // The height follows the square, so the coin climbs slowly at first: halfway through
            // it is at 0.7 across, plus its bow, but has risen only a quarter of the way.
            Get<LayoutBox>()!.Anchor = new(
                Maths.Lerp(0.5f, 0.9f, flown) + arc,
                Maths.Lerp(0.42f, 0.03f, flown * flown)
            );
            // Stays at full strength until five sixths of the flight, then falls to 0 at the end,
            // so a landed coin is invisible without being hidden.
            Get<Picture>()!.Alpha = Maths.Clamp01(6 * (1 - flown));
        }
    }
}
