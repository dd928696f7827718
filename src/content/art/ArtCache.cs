using System.Collections.Concurrent;

namespace Torvane.Content;

/// <summary>Makes each piece of art once, on whichever thread asks first, and keeps it.</summary>
public sealed class ArtCache<TKey, TArt>(Func<TKey, TArt> make)
    where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Lazy<TArt>> made = [];

    public TArt this[TKey key] => made.GetOrAdd(key, static (k, make) => new(() => make(k)), make).Value;
}
