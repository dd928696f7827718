namespace Torvane.Game;

/// <summary>Shows the equipped rifle.</summary>
public sealed class WeaponsController : Component
{
    public const int RifleCount = 9;

    /// <summary>The rifles by number. A scene need model only the one that <see cref="Equip"/> names.</summary>
    public readonly SceneObject?[] weapons = new SceneObject?[RifleCount + 1];

    /// <summary>The equipped rifle's number. A player who has none is dealt one of the first four, and keeps it.</summary>
    public static int Equip()
    {
        if (Store.GetInt(SavedKeys.InGameSniper) is < 1 or > RifleCount && Store.GetInt(SavedKeys.City) <= 1)
            Store.SetInt(SavedKeys.InGameSniper, Chance.Whole(1, 5));
        return Store.GetInt(SavedKeys.InGameSniper);
    }

    protected override void OnCreate()
    {
        weapons[0]?.Hide();
        if (Equip() is >= 1 and <= RifleCount and var number)
            weapons[number]?.Show();
    }
}

/// <summary>Shows the equipped scope, on the rifle and as the overlay's reticle.</summary>
public sealed class ScopeController : Component
{
    public const int ScopeCount = 8;

    public required IReadOnlyList<SceneObject> scopes;
    public required Picture gpScope;
    public required IReadOnlyList<Sprite> scopeList;

    protected override void OnCreate()
    {
        var number = Store.GetInt(SavedKeys.InGameScope);
        if (number is < 0 or >= ScopeCount || number >= Math.Min(scopes.Count, scopeList.Count))
            return;

        scopes[number].Show();
        gpScope.Sprite = scopeList[number];
    }
}
