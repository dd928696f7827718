using System.Runtime.InteropServices;

namespace Torvane.Engine;

/// <summary>
/// Finds the colliders near a place. It is a flat table searched several entries at a time: with a few thousand
/// shapes that is as quick as a tree, and costs nothing to build or to keep up.
/// </summary>
internal sealed class ColliderIndex
{
    private readonly List<Collider> colliders = [];
    private readonly List<float> west = [],
        east = [],
        south = [],
        north = [];
    private readonly List<Collider> queued = [];
    private readonly List<Collider> stirred = [];
    private readonly List<Collider> found = [];

    public void Add(Collider collider)
    {
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        Resize();
    }

    public void Remove(Collider collider)
    {
        var last = colliders[^1];
        colliders[last.Slot = collider.Slot] = last;
        Write(last);
        colliders.RemoveAt(colliders.Count - 1);
        collider.Slot = -1;
        Resize();
    }

    public void Queue(Collider collider)
    {
        if (collider.IsQueued)
            return;

        collider.IsQueued = true;
        queued.Add(collider);
    }

    /// <summary>Has a collider's contacts looked for again this frame.</summary>
    public void Stir(Collider collider)
    {
        if (collider.IsStirred)
            return;

        collider.IsStirred = true;
        stirred.Add(collider);
    }

    /// <summary>The colliders whose extent meets a box. The list is reused by the next search.</summary>
    public List<Collider> Near(Bounds box)
    {
        Refresh();
        found.Clear();
        var slot = 0;
        for (; slot + Vector<float>.Count <= colliders.Count; slot += Vector<float>.Count)
        {
            var meets =
                Vector.LessThanOrEqual(Lanes(west, slot), new Vector<float>(box.Max.X))
                & Vector.GreaterThanOrEqual(Lanes(east, slot), new Vector<float>(box.Min.X))
                & Vector.LessThanOrEqual(Lanes(south, slot), new Vector<float>(box.Max.Z))
                & Vector.GreaterThanOrEqual(Lanes(north, slot), new Vector<float>(box.Min.Z));
            if (meets == Vector<int>.Zero)
                continue;

            for (var lane = 0; lane < Vector<float>.Count; lane++)
            {
                if (meets[lane] != 0)
                    Consider(colliders[slot + lane], box);
            }
        }
        for (; slot < colliders.Count; slot++)
            Consider(colliders[slot], box);
        return found;
    }

    /// <summary>Catches up with everything that has moved.</summary>
    public void Refresh()
    {
        foreach (var collider in queued)
        {
            collider.IsQueued = false;
            if (collider.Slot < 0)
                continue;

            collider.Measure();
            Write(collider);
            Stir(collider);
        }
        queued.Clear();
    }

    /// <summary>From here on, the moves of newly placed colliders count as travel.</summary>
    public void SettleNewcomers()
    {
        Refresh();
        foreach (var collider in stirred)
        {
            if (collider.Origin is null)
                collider.BeginTravel();
        }
    }

    public void EndTravel()
    {
        foreach (var collider in stirred)
        {
            collider.IsStirred = false;
            collider.BeginTravel();
        }
        stirred.Clear();
    }

    private static Vector<float> Lanes(List<float> edges, int slot) => new(CollectionsMarshal.AsSpan(edges)[slot..]);

    private void Consider(Collider collider, Bounds box)
    {
        if (collider.Extent.Meets(box))
            found.Add(collider);
    }

    private void Write(Collider collider)
    {
        var (slot, (min, max)) = (collider.Slot, collider.Extent);
        (west[slot], east[slot], south[slot], north[slot]) = (min.X, max.X, min.Z, max.Z);
    }

    private void Resize()
    {
        foreach (var edges in (ReadOnlySpan<List<float>>)[west, east, south, north])
            CollectionsMarshal.SetCount(edges, colliders.Count);
    }
}
