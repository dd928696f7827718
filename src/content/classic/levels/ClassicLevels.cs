namespace Torvane.Content.Classic;

/// <summary>The classic levels, in the order of play.</summary>
public static partial class ClassicLevels
{
    public static IReadOnlyList<ClassicLevel> All =>
        field ??= [.. InOrder().Select((level, index) => level with { Index = index })];

    /// <summary>The level that is chosen, or being played.</summary>
    public static ClassicLevel Current => All[ClassicProgress.Level];

    // csharpier-ignore
    private static ClassicLevel[] InOrder() =>
    [
        ThreeColours(), BrushPass(), Mugging(), CinemaQueue(), HandOver(), Twins(),
        Marksman(), AirTaxi(), Coup(), PowderStore(), Rope(), Bomber(),
        Hostage(), BankJob(), LastPrayer(), Informer(), NightWatch(), Jailbreak(),
        Courier(), ShareOut(), BagSnatcher(), Speech(),
    ];
}
