/*
 * Builds the page that offers ways to get coins, and the notice that reports coins earned. The
 * buttons call the shop's rules or the hub through the menu, and Rules hands the notice to the
 * Inapp_Manager that the menu keeps as ShopButtons.
 */
namespace Torvane.Content.Campaign;

/// <summary>Where the wallet's plus leads. It lies over whichever page is open, under the top bar.</summary>
internal sealed class CoinShopPage
{
    private readonly Notice paid;

    public CoinShopPage(CampaignMenu menu)
    {
        Object = menu.Pages.Page("Coin shop").Dimmed(1).Hidden();
        var cards = Object.Content().Row(20);
        Card(
                cards,
                Icons.Coin,
                $"{RewardTypes.CoinsForVideo} COINS",
                "Watch one short video to its end, as often as you like."
            )
            .MainButton("WATCH", () => menu.ShopButtons.FreeCoin(), Icons.Video);
        // Opens the dialog of free coins, which is built after this page and so can be reached
        // only through the hub at the press.
        Card(cards, Icons.Gift, "FREE COINS", "Visit our pages, or tell a friend about the game.")
            .Button("SHOW ME", () => menu.Hub.Adpenal.Show());
        Card(cards, Icons.Star, "ENJOYING IT?", "A rating pays no coins, but it makes our day.")
            .Button("RATE THE GAME", () => menu.ShopButtons.Rate(), Icons.Link);
        // Its text is left to the rules, which get the label; closing it calls OnBuy.
        paid = menu
            .Dialogs.Notice("COINS EARNED", Icons.Coin, done: () => menu.ShopButtons.OnBuy())
            .Sounding(Sounds.Coins);
    }

    public SceneObject Object { get; }

    public Inapp_Manager Rules() => new() { InappConfirmPenal = paid.Object, InappConfirmPenaltxt = paid.Text };

    private static SceneObject Card(SceneObject row, Sprite icon, string title, string words)
    {
        var card = row.Panel(340).Tall(390);
        // White leaves an icon's own colours as they are, while a plain one is tinted with the
        // accent.
        card.Icon(icon, 104, Icons.HasColours(icon) ? Colour.White : Theme.Accent).Inset(new(0, 16));
        card.Heading(title);
        card.Body(words).Coloured(Theme.Muted).Aligned(Anchor.Top).Tall();
        return card;
    }
}
