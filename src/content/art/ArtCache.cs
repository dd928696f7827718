namespace Torvane.Content;

/// <summary>Makes each piece of art once, on whichever thread asks first, and keeps it.</summary>
/// <param name="most">For large art of many kinds: how many are kept, of those that were last asked for.</param>
public sealed class ArtCache<TKey, TArt>(Func<TKey, TArt> make, int most = int.MaxValue)
    where TKey : notnull
{
    private readonly OrderedDictionary<TKey, Lazy<TArt>> made = [];

    public TArt this[TKey key] => Find(key).Value;

    private Lazy<TArt> Find(TKey key)
    {
        lock (made)
        {
            var art = made.Remove(key, out var kept) ? kept : Order(key);
            made.Add(key, art);
            if (made.Count > most)
                made.RemoveAt(0);
            return art;
        }
    }

    private Lazy<TArt> Order(TKey key) => new(() => make(key));
}
