namespace Torvane.Kits;

/// <summary>A few copies each of the things that are thrown about often. When they run out, the oldest is taken back.</summary>
public sealed class Pool : Component
{
    private const int Copies = 12;

    private readonly Dictionary<int, Queue<SceneObject>> made = [];

    /// <summary>The recipes, by index. They must not remove their copies.</summary>
    public Dictionary<int, Template> Kinds { get; } = [];

    /// <summary>A copy, shown afresh at a pose; null for an index without a recipe.</summary>
    public SceneObject? Take(int index, Vector3 position, Quaternion rotation)
    {
        if (!Kinds.TryGetValue(index, out var kind))
            return null;
        if (!made.TryGetValue(index, out var copies))
            copies = made[index] = new();

        var isOldestFree = copies.TryPeek(out var oldest) && (!oldest.IsShown || copies.Count == Copies);
        var copy = isOldestFree ? copies.Dequeue() : kind.Spawn();
        copy.Hide();
        copy.SetParent(null);
        copy.Place(position, rotation);
        copy.Show();
        copies.Enqueue(copy);
        return copy;
    }
}
