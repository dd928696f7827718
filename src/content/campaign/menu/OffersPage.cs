/*
 * Lays out three rifle cards and a coin purse, with the dialogs that follow a click, and binds
 * them to an InAppButton when Rules is called. The cards' buttons pass a rifle index from 1 to 3
 * to menu.Offers, and the question's WATCH button goes on to PressButton. Ownership is not stored
 * here: each card's watcher asks RifleCatalogue and swaps its own rows.
 */
namespace Torvane.Content.Campaign;

/// <summary>Three rifles and a purse of coins, each to be had for watching videos.</summary>
internal sealed class OffersPage
{
    private readonly CampaignMenu menu;
    private readonly Func<InAppButton> rules;

    public OffersPage(CampaignMenu menu)
    {
        this.menu = menu;
        Object = menu.Pages.Page("Offers").Dimmed(0.5f).Hidden();
        var column = Object.Content().Column(20).Wide(1160);
        var cards = column.Row(20);
        // Campaign[0] is not on offer, so counters[0] belongs to rifle 1 and counters[2] to rifle
        // 3.
        Label[] counters = [.. Enumerable.Range(1, 3).Select(rifle => RifleCard(cards, rifle))];

        var purse = column.Panel().Row(16);
        purse.Icon(Icons.Coin, 52);
        purse.Heading($"{RewardTypes.CoinsForVideo} COINS").Wide().Aligned(Anchor.Left);
        purse.MainButton("WATCH ONE VIDEO", () => menu.Offers.Coin50k(), Icons.Video);

        // One dialog plays two parts in the rules, adpenal and gunofferpenal, so hiding either
        // hides both.
        var video = menu.Dialogs.Question("FREE RIFLE", Icons.Video, "", "WATCH", () => menu.Offers.PressButton());
        var waiting = menu
            .Dialogs.Notice(
                "RIFLE EARNED",
                Icons.Rifle,
                $"The {Rifles.Campaign[1].Name} is waiting among your rifles.",
                Acknowledge
            )
            .Sounding(Sounds.Purchase);
        var earned = menu.Dialogs.Notice("RIFLE EARNED", Icons.Rifle).Sounding(Sounds.Purchase);
        var paid = menu.Dialogs.Notice("COINS EARNED", Icons.Coin).Sounding(Sounds.Coins);

        // Deferred because it reads menu.Main.FirstOffer, so the main page must be built before
        // Rules is called.
        rules = () =>
            new()
            {
                gunadcount = counters,
                adpenal = video.Object,
                PenalAdcount = video.Text,
                Gunoffer = menu.Main.FirstOffer,
                gunofferpenal = video.Object,
                c_penal = waiting.Object,
                coin_Suc_Penal = paid.Object,
                cointxt = paid.Text,
                Gun_Suc_Penal = earned.Object,
                guntxt = earned.Text,
            };

        void Acknowledge()
        {
            menu.Offers.c_penal.Hide();
            menu.Offers.BtnOk();
        }
    }

    public SceneObject Object { get; }

    public InAppButton Rules() => rules();

    /// <summary>Returns the card's count of the videos still to watch.</summary>
    private Label RifleCard(SceneObject row, int rifle)
    {
        var design = Rifles.Campaign[rifle];
        var card = row.Panel().Tall(372);
        card.Heading(design.Name.ToUpperInvariant());
        card.Showcase(design, LayoutBox.Fill);
        var counter = card.Entry("Videos to watch", Icons.Video);
        var earn = card.Button("EARN IT FREE", () => menu.Offers.Gun(rifle)).Named($"Earn {design.Name}");
        // As tall as a button, so it can take the earn button's place in the card.
        var owned = card.Row().Tall(Theme.ButtonHeight);
        owned.Icon(Icons.Tick, colour: Theme.Good);
        owned.Strong("OWNED").Coloured(Theme.Good);

        card.Add(new Watcher(Refresh));
        return counter;

        void Refresh()
        {
            owned.IsShown = RifleCatalogue.IsOwned(rifle);
            // The counter's parent is hidden, not just the counter, so that its caption goes too.
            // An owned rifle shows only the OWNED row, any other its count and button.
            earn.Object.IsShown = counter.Object.Parent!.IsShown = !owned.IsShown;
        }
    }
}
