/*
 * Turns a start and a goal, each a point with its patch, into the corners of a way between them.
 * Find lets Search choose the chain of patches, follows its Before links back to the start to
 * collect the doorways, and has PullStraight add corners only where the way must bend. Calls share
 * the visits, the queue and the corridor, so one instance cannot run two searches at once.
 */
namespace Torvane.Engine;

/// <summary>A* from patch to patch, and the way through their doorways pulled straight.</summary>
internal sealed class RouteFinder(Patch[] patches)
{
    private readonly List<Doorway>[] doorways = Doorway.Between(patches);
    private readonly Visit[] visits = new Visit[patches.Length];
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<Doorway> corridor = [];

    public bool Find((int Patch, Vector3 Point) start, (int Patch, Vector3 Point) goal, List<Vector3> corners)
    {
        var last = Search(start, goal);
        var end = patches[last].Nearest(goal.Point);

        corridor.Clear();
        // The end goes in as a doorway of no width, so PullStraight tests it against the view and
        // turns a last corner if it lies outside.
        corridor.Add(new(last, end, end));
        for (var patch = last; patch != start.Patch; patch = visits[patch].Before)
            corridor.Add(visits[patch].Through);
        corridor.Reverse();

        PullStraight(start.Point, corners);
        corners.Add(end);
        return last == goal.Patch;
    }

    /// <summary>The goal's patch, or the one nearest to it among those that can be reached.</summary>
    private int Search((int Patch, Vector3 Point) start, (int Patch, Vector3 Point) goal)
    {
        Array.Fill(visits, new() { Cost = float.MaxValue });
        visits[start.Patch] = new() { Entry = start.Point };
        open.Clear();
        open.Enqueue(start.Patch, 0);

        var (nearest, gap) = (start.Patch, float.MaxValue);
        while (open.TryDequeue(out var patch, out _))
        {
            if (patch == goal.Patch)
                return patch;

            var visit = visits[patch];
            // A patch reached again by a better way is queued a second time, and its leftover
            // entry is dropped here.
            if (visit.IsClosed)
                continue;

            visits[patch].IsClosed = true;
            if (Vector3.Distance(patches[patch].Nearest(goal.Point), goal.Point) is var distance && distance < gap)
                (nearest, gap) = (patch, distance);

            foreach (var doorway in doorways[patch])
            {
                var entry = doorway.Crossing(visit.Entry, goal.Point);
                var cost = visit.Cost + Vector3.Distance(visit.Entry, entry);
                var estimate = cost + Vector3.Distance(entry, goal.Point);
                ref var next = ref visits[doorway.Into];
                // Ways into a patch may enter it at different points, so cost plus the distance
                // left is compared, not cost alone.
                if (next.IsClosed || estimate >= next.Cost + Vector3.Distance(next.Entry, goal.Point))
                    continue;

                next = new(patch, doorway, entry, cost, false);
                open.Enqueue(doorway.Into, estimate);
            }
        }
        return nearest;
    }

    /// <summary>Narrows the view through one doorway after another. Where its sides cross, the way turns a corner.</summary>
    private void PullStraight(Vector3 apex, List<Vector3> corners)
    {
        // A side that lies at the apex gives a Turn of 0, so it makes no corner and the next
        // doorway can replace it.
        var (left, right) = ((Point: apex, Door: -1), (Point: apex, Door: -1));
        for (var door = 0; door < corridor.Count; door++)
        {
            var next = corridor[door];
            // With the apex at x 0, z 0, left at (-1, 2) and the next right end at (-3, 4), Turn
            // is -1 * 4 - 2 * -3 = 2, so the way bends at left.
            var corner =
                Patch.Turn(apex, left.Point, next.Right) > 0 ? left
                : Patch.Turn(apex, right.Point, next.Left) < 0 ? right
                : default((Vector3 Point, int Door)?);
            if (corner is { } turn)
            {
                // Setting door back to the turn's own doorway makes the loop go on with the one
                // after it, seen from the new apex.
                corners.Add(turn.Point);
                (apex, door, left, right) = (turn.Point, turn.Door, turn, turn);
            }
            else if (!Touches(next, apex))
            {
                if (Patch.Turn(apex, left.Point, next.Left) <= 0)
                    left = (next.Left, door);
                if (Patch.Turn(apex, right.Point, next.Right) >= 0)
                    right = (next.Right, door);
            }
            else
                left = right = (apex, door);
        }
    }

    /// <summary>A doorway in which the way already stands does not narrow the view.</summary>
    private static bool Touches(Doorway doorway, Vector3 point) =>
        doorway.Left != doorway.Right && (doorway.Crossing(point, point) - point).Flat.Length() < 2 * Patch.Slack;

    private record struct Visit(int Before, Doorway Through, Vector3 Entry, float Cost, bool IsClosed);
}
