/*
 * Shows the player's energy as a row of cells and offers more of it for cash or gold. The dialog
 * holds no prices or balances: watchers read the stored energy and the seller's current offers
 * again and again, so a purchase shows up without any message from the seller. Each card is built
 * by Offer from two delegates, one for the terms and one for the purchase.
 */
namespace Torvane.Content.Chapter;

/// <summary>Energy for cash or for gold, on the terms of whoever sells it.</summary>
internal sealed class EnergyDialog
{
    /// <summary>
    /// The seller is a function and is asked anew at each refresh and click, so it may change after
    /// the dialog is built.
    /// </summary>
    public EnergyDialog(SceneObject dialogs, Func<ChapterBar> seller)
    {
        var dialog = dialogs.Dialog("ENERGY", 620);
        Object = dialog.Object;
        var meter = dialog.Body.Row(4);
        Picture[] cells = [.. Enumerable.Range(0, EnergyOffer.Full).Select(_ => meter.Icon(Icons.Energy, 40))];
        dialog
            .Body.Body("Energy starts a region's level, or retries a lost mission without an ad.")
            .Coloured(Theme.Muted);
        meter.Add(new Watcher(Light));

        var offers = dialog.Body.Row();
        Offer(offers, "Energy for cash", Icons.Cash, () => seller().CashOffer, () => seller().EnergyOnCash());
        Offer(offers, "Energy for gold", Icons.Gold, () => seller().GoldOffer, () => seller().EnergyOnGold());
        dialog.Buttons.MainButton("DONE", Object.Hide).Wide().OnKey(Key.Escape);

        void Light()
        {
            // With 3 energy, cells 0 to 2 are lit and the rest are dimmed; more than a full meter
            // just lights them all.
            for (var i = 0; i < cells.Length; i++)
                cells[i].Alpha = i < Store.GetInt(SavedKeys.Energy) ? 1 : 0.15f;
        }
    }

    public SceneObject Object { get; }

    private static void Offer(SceneObject row, string name, Sprite money, Func<EnergyOffer> terms, Action buy)
    {
        var card = row.Column(10).Padded(16);
        card.Plate(Colour.White.WithAlpha(0.06f), radius: 8);
        var gain = card.Heading();
        // Combined delegates run in order, so the purchase is made before its sound plays.
        var button = card.Button("BUY", buy + (static () => Audio.Play(Sounds.Purchase))).Named(name);
        var price = button.Object.Amount(money);
        var note = card.Caption();
        card.Add(new Watcher(Refresh));

        void Refresh()
        {
            var offer = terms();
            gain.Show($"+{offer.Energy} ENERGY");
            price.Show(offer.Price);
            button.CanBeWorked = offer.CanBeBought;
            // UpTo is the highest energy at which the offer still holds: if it is 2, a player with
            // 3 reads "ONLY BELOW 3 ENERGY".
            if (Store.GetInt(SavedKeys.Energy) > offer.UpTo)
                note.Show($"ONLY BELOW {offer.UpTo + 1} ENERGY");
            else
                note.Show($"YOU HAVE {Store.GetInt(offer.Wallet)}");
        }
    }
}
