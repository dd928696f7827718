namespace Torvane.Content.Chapter;

/// <summary>Lays out the closed paths that the chapter's movers follow, close to the ground and round obstacles.</summary>
internal sealed class Paths(SceneObject parent, WalkableArea ground)
{
    /// <summary>A path has a point at least this often, so that it keeps to kerbs and ramps.</summary>
    private const float Spacing = 2.5f;
    private const float Rounding = 0.5f;

    /// <summary>How far a way runs on past its end, for someone whom arriving does not stop.</summary>
    private const float RunOut = 6;

    /// <summary>How far from the middle of a parked vehicle a runner passes.</summary>
    private const float Berth = 3.4f;

    /// <summary>The story's standing vehicles, of which the walkable area knows nothing.</summary>
    public List<Vector3> Parked { get; } = [];

    /// <summary>A closed walk with its points close together, begun a share of the way round.</summary>
    public static List<Vector3> Round(IReadOnlyList<Vector3> loop, float share = 0)
    {
        var points = Divided([.. loop, loop[0]])[..^1];
        var start = (int)(share * points.Count) % points.Count;
        return [.. points[start..], .. points[..start]];
    }

    public SceneObject Mark(string name, Vector3 at) => parent.AddChild(name, at);

    /// <summary>Puts a mover at the first of some points, facing the second, with them as its path.</summary>
    public void Send(BezierMover mover, IReadOnlyList<Vector3> points)
    {
        var path = parent.AddChild($"Path of {mover.Name}");
        path.Add(new AIWayPoints { waypoints = [.. points.Select(point => path.AddChild("Point", point))] });
        (mover.waypointscontainer, mover.time, mover.tangentLengths) = (path, 0, Rounding);
        mover.Object.Position = points[0];
        if (mover.Enabled && points.Count > 1)
            mover.Object.LookAt(points[1] with { Y = points[0].Y });
    }

    /// <summary>A walk through some places and back to the first.</summary>
    public List<Vector3> Circuit(IReadOnlyList<Vector3> places, float share = 0) =>
        OnGround(Round(Through([.. places, places[0]])[..^1], share));

    /// <summary>A walk through some places. It is closed by the same way back, which nobody is meant to reach.</summary>
    public List<Vector3> OneWay(IReadOnlyList<Vector3> places)
    {
        var way = Through(places);
        if (way.Count < 2)
            return way;

        var beyond = way[^1] + (way[^1] - way[^2]).Flat.Direction * RunOut;
        var behind = way[0] + (way[0] - way[1]).Flat.Direction;
        return
        [
            .. OnGround(Divided([.. way, ground.Nearest(beyond, RunOut) ?? way[^1]])),
            .. way[1..].AsEnumerable().Reverse(),
            behind,
        ];
    }

    /// <summary>The shortest walk from one place to another that passes round the parked vehicles.</summary>
    public List<Vector3> Flight(Vector3 from, Vector3 to)
    {
        var way = Through([from, to]);
        foreach (var vehicle in Parked)
        {
            for (var leg = way.Count - 2; leg >= 0; leg--)
            {
                var (along, offset) = ((way[leg + 1] - way[leg]).Flat, (vehicle - way[leg]).Flat);
                var share = Vector3.Dot(offset, along) / along.LengthSquared();
                var aside = along * share - offset;
                var detour = vehicle + aside.Direction * Berth;
                if (share is > 0 and < 1 && aside.Length() < Berth && IsOnGround(detour))
                    way.Insert(leg + 1, detour);
            }
        }

        return OneWay(way);
    }

    private static List<Vector3> Divided(List<Vector3> corners)
    {
        List<Vector3> points = [corners[0]];
        foreach (var corner in corners.Skip(1))
        {
            // Points nearer than the curve's handles would make it loop.
            var (from, length) = (points[^1], Vector3.Distance(points[^1], corner));
            var steps = length < 1.5f * Rounding ? 0 : (int)MathF.Ceiling(length / Spacing);
            points.AddRange(Enumerable.Range(1, steps).Select(step => Vector3.Lerp(from, corner, (float)step / steps)));
        }

        return points;
    }

    /// <summary>Between places off the walkable area, as on a gantry, the way is straight.</summary>
    private List<Vector3> Through(IReadOnlyList<Vector3> places)
    {
        List<Vector3> way = [places[0]],
            corners = [];
        foreach (var place in places.Skip(1))
        {
            if (IsOnGround(way[^1]) && IsOnGround(place) && ground.FindPath(way[^1], place, corners))
                way.AddRange(corners.Where(corner => Vector3.Distance(corner, way[^1]) > 0.01f && corner != place));
            if (Vector3.Distance(way[^1], place) > 0.01f)
                way.Add(place);
        }

        return way;
    }

    private bool IsOnGround(Vector3 point) => ground.Nearest(point, 0.6f) is not null;

    private List<Vector3> OnGround(List<Vector3> points) =>
        points.ConvertAll(point => point with { Y = ground.HeightAt(point, within: 1) ?? point.Y });
}
