namespace Torvane.Game;

/// <summary>The points of a closed path, in travel order.</summary>
public sealed class AIWayPoints : Component
{
    public List<SceneObject> waypoints = [];

    /// <summary>The path is travelled from its last point to its first.</summary>
    public bool check;

    protected override void OnStart()
    {
        if (check)
            waypoints.Reverse();
    }
}

/// <summary>Moves its object at an even speed round the smooth, closed curve through a path's points.</summary>
public sealed class BezierMover : Component
{
    private const float Precision = 0.0001f;
    private const float LookAhead = 0.001f;

    /// <summary>The object that carries the <see cref="AIWayPoints"/>.</summary>
    public SceneObject? waypointscontainer;
    public float tangentLengths = 1;
    public float speed = 1;

    /// <summary>The segment that it is on, and after the point how far along.</summary>
    public float time;

    protected override void OnFrame()
    {
        var step = speed * Time.Delta;
        if (step == 0 || waypointscontainer?.Get<AIWayPoints>()?.waypoints is not { Count: > 0 } points)
            return;

        // Halving in doubles ends however far the parameter has grown.
        var (low, high, here) = ((double)time, time + 1.0, Object.Position);
        while (high - low > Precision)
        {
            var middle = (low + high) / 2;
            if (Vector3.DistanceSquared(here, CurveAt(points, middle)) > step * step)
                high = middle;
            else
                low = middle;
        }

        time = (float)((low + high) / 2);
        Object.Position = CurveAt(points, time);
        Object.LookAt(CurveAt(points, time + LookAhead));
    }

    private Vector3 CurveAt(List<SceneObject> points, double t)
    {
        var segment = (int)t;
        var u = (float)(t - segment);
        var v = 1 - u;
        var (a, d) = (Point(segment), Point(segment + 1));
        var (b, c) = (a + tangentLengths * Tangent(segment), d - tangentLengths * Tangent(segment + 1));

        // Summed from the first point, so that rounding far from the origin does not shake the heading.
        return a + 3 * v * v * u * (b - a) + 3 * v * u * u * (c - a) + u * u * u * (d - a);

        Vector3 Point(int k) => points[(k + points.Count) % points.Count].Position;

        Vector3 Tangent(int k) => ((Point(k + 1) - Point(k)).Direction - (Point(k - 1) - Point(k)).Direction).Direction;
    }
}
