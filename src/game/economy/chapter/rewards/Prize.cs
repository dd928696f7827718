namespace Torvane.Game;

/// <summary>An amount for one of the chapter's wallets, which is named by its saved key.</summary>
public sealed record Prize(string Title, int Amount, string Wallet)
{
    public string Text =>
        Wallet switch
        {
            SavedKeys.Cash => $"{Amount} CASH",
            SavedKeys.Gold => $"{Amount} GOLD",
            _ => $"{Amount} ENERGY REWARD",
        };

    /// <summary>Energy that does not fit is lost.</summary>
    public void Credit()
    {
        var room = Wallet == SavedKeys.Energy ? EnergyOffer.Full - (long)Store.GetInt(Wallet) : Amount;
        Store.AddInt(Wallet, (int)Math.Clamp(room, 0, Amount));
    }
}

/// <summary>The panel that tells the player what he has been given.</summary>
public sealed record RewardPanel(UIController Panel, Picture rewardImg, Label rewardText, Label rewardTitle)
{
    public void Fill(Sprite picture, string text, string title) =>
        (rewardImg.Sprite, rewardText.Text, rewardTitle.Text) = (picture, text, title);
}
