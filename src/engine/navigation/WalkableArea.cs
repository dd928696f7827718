namespace Torvane.Engine;

/// <summary>Where people can walk, on any number of levels. A <see cref="WalkableAreaBuilder"/> makes it, and it never changes.</summary>
public sealed class WalkableArea
{
    /// <summary>The greatest difference in height that is walked over.</summary>
    public const float Step = 0.35f;

    private readonly Patch[] patches;
    private readonly RouteFinder routes;

    internal WalkableArea(Patch[] patches) => (this.patches, routes) = (patches, new(patches));

    /// <summary>The point is on a floor, give or take a step in height.</summary>
    public bool Contains(Vector3 point) => HeightAt(point, Step) is not null;

    /// <summary>The height of the nearest floor straight above or below a point, or null.</summary>
    public float? HeightAt(Vector3 point, float within = float.MaxValue) => PatchAt(point, within)?.HeightAt(point);

    /// <summary>The nearest walkable point, or null when there is none within the radius.</summary>
    public Vector3? Nearest(Vector3 point, float radius = float.MaxValue) => Locate(point, radius)?.Point;

    /// <summary>
    /// Fills a list with the corners of the way between the walkable points nearest to two points, without its start.
    /// False when they are not joined: the way then ends as near as it can get.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        return (Locate(from, float.MaxValue), Locate(to, float.MaxValue)) is ({ } start, { } goal)
            && routes.Find(start, goal, corners);
    }

    internal Patch? PatchAt(Vector3 point, float within)
    {
        Patch? found = null;
        foreach (var patch in patches)
        {
            if (patch.Covers(point) && MathF.Abs(patch.HeightAt(point) - point.Y) is var gap && gap <= within)
                (found, within) = (patch, gap);
        }
        return found;
    }

    private (int Patch, Vector3 Point)? Locate(Vector3 point, float radius)
    {
        (int, Vector3)? found = null;
        for (var i = 0; i < patches.Length; i++)
        {
            if (patches[i].Bounds.DistanceTo(point) > radius)
                continue;

            var nearest = patches[i].Nearest(point);
            if (Vector3.Distance(point, nearest) is var distance && distance <= radius)
                (found, radius) = ((i, nearest), distance);
        }
        return found;
    }
}

/// <summary>Puts a walkable area in the scene while it runs. The area is in world space, wherever the object stands.</summary>
public sealed class WalkableGround : Component
{
    public required WalkableArea Area { get; init; }

    /// <summary>The area of the scene that comes nearest to a point, or null when none comes within the radius.</summary>
    public static WalkableArea? Near(Vector3 point, float radius = float.MaxValue)
    {
        WalkableArea? found = null;
        var grounds = Scene.Every<WalkableGround>();
        for (var i = 0; i < grounds.Count; i++)
        {
            if (grounds[i].IsRunning && grounds[i].Area.Nearest(point, radius) is { } nearest)
                (found, radius) = (grounds[i].Area, Vector3.Distance(point, nearest));
        }
        return found;
    }
}
