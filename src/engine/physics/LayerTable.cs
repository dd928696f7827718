namespace Torvane.Engine;

/// <summary>Which layers touch and stop each other. Rays do not ask it: they bring their own set of layers.</summary>
public sealed class LayerTable
{
    private readonly uint[] rows = new uint[32];

    /// <summary>A table in which only these pairs meet, either way round.</summary>
    public LayerTable(params ReadOnlySpan<(int Layer, LayerSet Meets)> pairs)
    {
        foreach (var (layer, meets) in pairs)
        {
            rows[layer] |= meets.Bits;
            for (var other = 0; other < rows.Length; other++)
                rows[other] |= meets.Has(other) ? 1u << layer : 0;
        }
    }

    public static LayerTable AllMeet { get; } =
        new([.. Enumerable.Range(0, 32).Select(layer => (layer, LayerSet.All))]);

    public LayerSet MetBy(int layer) => new(rows[layer]);

    public bool Meet(int a, int b) => MetBy(a).Has(b);
}
