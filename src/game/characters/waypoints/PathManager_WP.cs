namespace Torvane.Game;

/// <summary>Slides its object over a graph of <see cref="Waypoint"/>s, in straight lines and without turning.</summary>
public sealed class PathManager_WP : Component
{
    public float walkSpeed = 5;

    /// <summary>Where the present leg began.</summary>
    private Vector3 currentWaypointPosition;
    private float moveTimeTotal;
    private float moveTimeCurrent;

    /// <summary>The points still to come, the next on top. Null or empty while it is idle.</summary>
    public Stack<Vector3>? currentPath { get; private set; }

    /// <summary>Plans a route to the waypoint nearest to a destination. If there is no way, it stays where it is.</summary>
    public void NavigateTo(Vector3 destination)
    {
        // The times of an unfinished leg would pull it back along that leg.
        Stop();
        currentPath = [];
        if (
            (FindClosestWaypoint(Object.Position), FindClosestWaypoint(destination)) is not ({ } start, { } goal)
            || start == goal
            || !Search(start, goal)
        )
            return;

        for (var point = goal; point.previous is not null; point = point.previous)
            currentPath.Push(point.Object.Position);
        currentPath.Push(Object.Position);
    }

    public void Stop() => (currentPath, moveTimeTotal, moveTimeCurrent) = (null, 0, 0);

    public Waypoint? FindClosestWaypoint(Vector3 target) =>
        Scene.AllTagged(Tags.Waypoint).MinBy(point => Vector3.Distance(point.Position, target))?.Get<Waypoint>();

    protected override void OnFrame()
    {
        if (currentPath is not { Count: > 0 })
            return;

        if (moveTimeCurrent < moveTimeTotal)
        {
            moveTimeCurrent = Math.Min(moveTimeTotal, moveTimeCurrent + Time.Delta);
            Object.Position = Maths.Lerp(currentWaypointPosition, currentPath.Peek(), moveTimeCurrent / moveTimeTotal);
            return;
        }

        currentWaypointPosition = currentPath.Pop();
        if (currentPath.TryPeek(out var next))
            (moveTimeCurrent, moveTimeTotal) = (0, Vector3.Distance(currentWaypointPosition, next) / walkSpeed);
        else
            Stop();
    }

    /// <summary>Best first. A point keeps the first way found to it, so the route is not always the shortest.</summary>
    private static bool Search(Waypoint start, Waypoint goal)
    {
        (start.previous, start.distance) = (null, 0);
        HashSet<Waypoint> seen = [start];
        PriorityQueue<Waypoint, float> open = new([(start, 0)]);
        while (open.TryDequeue(out var current, out _))
        {
            if (current == goal)
                return true;

            foreach (var neighbour in current.neighbors.Where(seen.Add))
            {
                (neighbour.previous, neighbour.distance) = (current, current.distance + Between(current, neighbour));
                open.Enqueue(neighbour, neighbour.distance + Between(neighbour, goal));
            }
        }
        return false;
    }

    private static float Between(Waypoint a, Waypoint b) => Vector3.Distance(a.Object.Position, b.Object.Position);
}
