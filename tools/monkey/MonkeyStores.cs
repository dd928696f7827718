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

    private static readonly string[] AbsurdTexts =
    [
        "",
        "true",
        "complete",
        "99/99/9999",
        $"{long.MaxValue}",
        $"{long.MinValue}",
        "<color=",
        new('W', 500),
    ];

    public static SavedStore For(int seed)
    {
        var (store, dice) = (new SavedStore(), new Dice(seed));
        var kind = seed & 3;
        if (kind != 0)
            Advance(store, dice.Whole(15, 50), money: kind == 2 ? dice.Pick([5_000_000, int.MaxValue - 3]) : 3000);
        if (kind == 3)
            Scramble(store, dice);
        return store;
    }

    private static void Advance(SavedStore store, int levelsCleared, int money)
    {
        foreach (var key in CampaignFlow.TutorialKeys.SelectMany(keys => keys))
            store.SetInt(key, 1);
        store.SetInt(SavedKeys.LevelComplete, levelsCleared);
        ArcadeFlow.Reach(store, levelsCleared + 1);
        ChapterFlow.Reach(store, 1 + levelsCleared % MissionCatalogue.Count);

        // Or the first visits would put their gifts in place of the money.
        store.SetInt(SavedKeys.ChapterFirstTime, -1);
        store.SetInt(SavedKeys.WelcomeTaken, 1);
        store.SetInt(SavedKeys.ClassicGift, 1);
        foreach (
            var wallet in (string[])[SavedKeys.CampaignCoins, SavedKeys.ClassicCoins, SavedKeys.Cash, SavedKeys.Gold]
        )
            store.SetInt(wallet, money);
    }

    /// <summary>Some saves are absurd throughout. The others keep enough sense to let the monkey deep into a flow.</summary>
    private static void Scramble(SavedStore store, Dice dice)
    {
        var share = dice.Pick([1, 1, 0.6f, 0.3f]);
        foreach (var key in EveryKey().Where(_ => dice.Odds(share)))
        {
            store.Delete(key);
            var roll = dice.Next();
            if (roll < 0.7f)
                store.SetInt(key, dice.Pick(AbsurdNumbers));
            else if (roll < 0.85f)
                store.SetFloat(key, dice.Pick([-1e30f, -1, 0, 1e30f]));
            else
                store.SetText(key, dice.Pick(AbsurdTexts));
        }
    }

    /// <summary>The declared keys, and every member of each family.</summary>
    private static IEnumerable<string> EveryKey()
    {
        const BindingFlags declared = BindingFlags.Public | BindingFlags.Static;
        var plain = typeof(SavedKeys)
            .GetFields(declared)
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as IEnumerable<string> ?? [(string)value!]);
        var families =
            from family in typeof(SavedKeys).GetMethods(declared)
            from arguments in EveryCall(family)
            select (string)family.Invoke(null, arguments)!;
        return plain.Concat(families).Distinct().Order(StringComparer.Ordinal);
    }

    private static IEnumerable<object[]> EveryCall(MethodInfo family)
    {
        // A family with one number may count levels. Where there is more to a key, its numbers count rifles or parts.
        var parameters = family.GetParameters();
        var highest = parameters.Length == 1 ? GamePlay.LevelCount : Progress.RifleCount;
        IEnumerable<object[]> calls =
        [
            [],
        ];
        foreach (var type in parameters.Select(parameter => parameter.ParameterType))
        {
            IEnumerable<object> values =
                type == typeof(int) ? Enumerable.Range(0, highest + 1).Cast<object>()
                : type == typeof(PartKind) ? PartKind.All
                : Enum.GetValues(type).Cast<object>();
            calls = calls.SelectMany(_ => values, (call, value) => (object[])[.. call, value]);
        }
        return calls;
    }
}
