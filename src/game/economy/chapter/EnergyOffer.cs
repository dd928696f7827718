namespace Torvane.Game;

/// <summary>So much energy for a price from one wallet, sold to a player who holds no more than <paramref name="UpTo"/>.</summary>
public sealed record EnergyOffer(int Energy, string Wallet, int Price, int UpTo)
{
    /// <summary>No purchase or prize takes the energy beyond this.</summary>
    public const int Full = 10;

    public bool CanBeBought => Store.GetInt(Wallet) >= Price && Store.GetInt(SavedKeys.Energy) <= UpTo;

    public static EnergyOffer ForCash(int energy, int upTo) => new(energy, SavedKeys.Cash, 1500, upTo);

    public static EnergyOffer ForGold(int energy, int upTo) => new(energy, SavedKeys.Gold, 200, upTo);

    public void Buy()
    {
        if (!CanBeBought)
            return;

        Store.AddInt(SavedKeys.Energy, Energy);
        Store.AddInt(Wallet, -Price);
    }
}
