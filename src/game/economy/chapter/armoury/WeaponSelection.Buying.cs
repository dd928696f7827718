/*
 * Sells the rifle on show for cash or gold, and times the notice that appears when the wallet
 * falls short. BuyGunGenericButton fills and opens the panel, the two BuyMainFunction methods
 * choose the wallet, and Buy either refuses or saves the sale. All of them go by selectedGun,
 * which CarouselFollower holds still while the panel is open. The frame update in the other half
 * of the class calls TimeRefusal.
 */
namespace Torvane.Game;

// The buy panel, and the notice that refuses a purchase.
public sealed partial class WeaponSelection
{
    private const float RefusalSeconds = 2;

    /// <summary>1 once the buy panel has been asked for. Until then nothing can be bought.</summary>
    private int index;

    /// <summary>The seconds that the refusal has left.</summary>
    private float timer = RefusalSeconds;

    public required SceneObject buyPanel { get; init; }
    public required Picture buyGunImage { get; init; }
    public required Label buyGunName { get; init; }
    public required Label buyGunPriceCash { get; init; }
    public required Label buyGunPriceGold { get; init; }
    public required Label levelRequired { get; init; }
    public required IReadOnlyList<Sprite> gunPictures { get; init; }
    public required SceneObject cantBuyPanel { get; init; }
    public required Label cantBuyText { get; init; }

    /// <summary>
    /// Null turns both payment buttons into no-ops. Rifle 4, for example, has an entry in the list
    /// but lies past ForSale, so it gives null.
    /// </summary>
    private ChapterRifle? OnSale =>
        index == 1 && selectedGun <= ChapterRifle.ForSale ? ChapterRifle.Find(selectedGun) : null;

    public void BuyGunGenericButton()
    {
        index = 1;
        // Find gives null outside 1 to 9, which also keeps the picture index below in range.
        if (ChapterRifle.Find(selectedGun) is not { } rifle || ChapterRifle.IsOwned(selectedGun))
            return;

        buyPanel.Show();
        (buyGunImage.Sprite, buyGunName.Text) = (gunPictures[selectedGun - 1], rifle.Name);
        buyGunPriceCash.Show(rifle.Cash);
        buyGunPriceGold.Show(rifle.Gold);
        levelRequired.Show($"LEVEL {selectedGun} OR GREATER");
    }

    public void BuyMainFunctionCash()
    {
        if (OnSale is { } rifle)
            Buy(SavedKeys.Cash, rifle.Cash, selectedGun == 2 ? "Not Enough Cash!!!" : "UNLOCKABLE IN VAVIV IVAROVI!!!");
    }

    public void BuyMainFunctionGold()
    {
        if (OnSale is { } rifle)
            Buy(SavedKeys.Gold, rifle.Gold, "NOT ENOUGH GOLD!!!");
    }

    public void BackFromBuy() => buyPanel.Hide();

    private void Buy(string wallet, int price, string refusal)
    {
        // A balance equal to the price is enough: 1000 cash buys rifle 1 and leaves 0.
        if (Store.GetInt(wallet) < price)
        {
            (cantBuyText.Text, cantBuyPanel.IsShown) = (refusal, true);
            return;
        }

        // ShopManager reads the same key and accepts this 1 as ownership.
        Store.SetInt(SavedKeys.GunOwned(selectedGun), 1);
        Store.AddInt(wallet, -price);
        buyPanel.Hide();
    }

    private void TimeRefusal()
    {
        if (!cantBuyPanel.IsActive)
            return;

        // Counts only while the notice is up, and is refilled when it closes. A second refusal
        // meanwhile does not restart it: with 0.5 seconds left, the notice still closes after 0.5.
        timer -= Time.Delta;
        if (timer <= 0)
            (cantBuyPanel.IsShown, timer) = (false, RefusalSeconds);
    }
}
