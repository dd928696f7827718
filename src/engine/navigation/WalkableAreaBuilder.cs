namespace Torvane.Engine;

/// <summary>
/// Collects floors and obstacles, in world space and in any order, without touching the world. Floors may overlap,
/// and join wherever they meet within a step's height. Where there is no headroom between two, the upper one holds.
/// </summary>
public sealed class WalkableAreaBuilder
{
    private const float Headroom = 1.8f;

    private readonly List<Patch> floors = [];
    private readonly List<(Patch Foot, float Top)> obstacles = [];

    /// <summary>How far a walker's middle keeps from obstacles. It may go right up to the edge of a floor.</summary>
    public float Clearance { get; init; } = 0.35f;

    /// <summary>A level rectangle, of this size along x and z before it is turned.</summary>
    public WalkableAreaBuilder Floor(Vector3 centre, Vector2 size, float yaw = 0) =>
        Floor(Rectangle(centre, size, yaw));

    /// <summary>A flat convex polygon, in either winding. Corners of different heights make a ramp or a flight of steps.</summary>
    public WalkableAreaBuilder Floor(params IEnumerable<Vector3> corners)
    {
        if (new Patch(corners) is { IsSliver: false } floor)
            floors.Add(floor);
        return this;
    }

    /// <summary>An upright block. It takes nothing from a floor on top of it, nor from one with headroom below it.</summary>
    public WalkableAreaBuilder Obstacle(Vector3 centre, Vector3 size, float yaw = 0)
    {
        var foot = Rectangle(
            centre - Vector3.Up * size.Y / 2,
            new Vector2(size.X, size.Z) + new Vector2(2 * Clearance),
            yaw
        );
        obstacles.Add((new(foot), centre.Y + size.Y / 2));
        return this;
    }

    /// <summary>The upright block round a cloud of points, turned to fit them.</summary>
    public WalkableAreaBuilder Obstacle(IReadOnlyList<Vector3> points)
    {
        // The first few points of a model lie along its sides, which spares a search for its outline.
        var (yaw, box) = points
            .Take(8)
            .Select(point => (point - points[0]).Yaw)
            .Select(yaw => (Yaw: yaw, Box: BoxRound(points, yaw)))
            .MinBy(fit => fit.Box.Size.X * fit.Box.Size.Z);
        return Obstacle(Quaternion.FromAngles(0, yaw, 0) * box.Centre, box.Size, yaw);
    }

    public WalkableArea Build()
    {
        List<Patch> patches = [];
        foreach (var floor in floors.OrderBy(floor => floor.Bounds.Centre.Y))
        {
            Cut(patches, floor, floor.Bounds.Max.Y + Patch.Slack);
            patches.Add(floor);
        }
        foreach (var (foot, top) in obstacles)
            Cut(patches, foot, top - 0.05f);
        return new([.. patches.OrderBy(patch => patch.Bounds.Min.X)]);
    }

    private static void Cut(List<Patch> patches, Patch hole, float top)
    {
        var reach = new Bounds(hole.Bounds.Min - Vector3.Up * Headroom, hole.Bounds.Max with { Y = top });
        for (var i = patches.Count - 1; i >= 0; i--)
        {
            if (!patches[i].Bounds.Meets(reach) || patches[i].Without(hole) is not { } pieces)
                continue;

            patches.RemoveAt(i);
            patches.AddRange(pieces);
        }
    }

    private static Bounds BoxRound(IReadOnlyList<Vector3> points, float yaw)
    {
        var back = Quaternion.FromAngles(0, -yaw, 0);
        return points.Aggregate(Bounds.Empty, (box, point) => box.With(back * point));
    }

    private static IEnumerable<Vector3> Rectangle(Vector3 centre, Vector2 size, float yaw)
    {
        var turn = Quaternion.FromAngles(0, yaw, 0);
        var (x, z) = (turn * Vector3.Right * size.X / 2, turn * Vector3.Forward * size.Y / 2);
        return [centre - x - z, centre + x - z, centre + x + z, centre - x + z];
    }
}
