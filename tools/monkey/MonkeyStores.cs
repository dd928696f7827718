using System.Reflection;

namespace Torvane.Tools;

/// <summary>The saves that the monkey starts from, in turn by seed: empty, half-way, rich, and absurd.</summary>
internal static class MonkeyStores
{
    private static readonly int[] AbsurdNumbers =
    [
        int.MinValue,
        -7,
        -1,
        0,
        1,
        1,
        8,
        49,
        51,
        1000,
        int.MaxValue - 3,
        int.MaxValue,
    ];

    public static SavedStore For(int seed)
    {
        var (store, dice) = (new SavedStore(), new Dice(seed));
        var kind = seed & 3;
        if (kind != 0)
            Advance(store, dice.Whole(15, 50), money: kind == 2 ? 5_000_000 : 3000);
        if (kind == 3)
            Scramble(store, dice);
        return store;
    }

    private static void Advance(SavedStore store, int levelsCleared, int money)
    {
        foreach (var key in CampaignFlow.TutorialKeys.SelectMany(keys => keys))
            store.SetInt(key, 1);
        store.SetInt(SavedKeys.LevelComplete, levelsCleared);
        foreach (
            var wallet in (string[])[SavedKeys.CampaignCoins, SavedKeys.ClassicCoins, SavedKeys.Cash, SavedKeys.Gold]
        )
            store.SetInt(wallet, money);
    }

    private static void Scramble(SavedStore store, Dice dice)
    {
        foreach (var key in EveryKey())
        {
            var roll = dice.Next();
            if (roll < 0.7f)
                store.SetInt(key, dice.Pick(AbsurdNumbers));
            else if (roll < 0.85f)
                store.SetFloat(key, dice.Pick([-1e30f, -1, 0, 1e30f]));
            else
                store.SetText(key, dice.Pick(["", "true", "complete", "99/99/9999", "<color=", new string('W', 500)]));
        }
    }

    /// <summary>The declared keys, and the first few of each numbered family.</summary>
    private static IEnumerable<string> EveryKey()
    {
        const BindingFlags declared = BindingFlags.Public | BindingFlags.Static;
        var plain = typeof(SavedKeys)
            .GetFields(declared)
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as IEnumerable<string> ?? [(string)value!]);
        var numbered =
            from family in typeof(SavedKeys).GetMethods(declared)
            where family.GetParameters() is [var only] && only.ParameterType == typeof(int)
            from number in Enumerable.Range(1, 3)
            select family.Invoke(null, [number]) as string;
        return plain.Concat(numbered.OfType<string>()).Order(StringComparer.Ordinal);
    }
}
