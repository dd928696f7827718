namespace Torvane.Content;

/// <summary>A closed walk. Each point is reached from the one before in a straight line, and the first from the last.</summary>
public sealed record Route(IReadOnlyList<Vector3> Points)
{
    public Route Reversed => new([.. Points.Reverse()]);

    /// <summary>A walk at the level of the pavement.</summary>
    public static Route Through(params (float X, float Z)[] points) =>
        new([.. points.Select(point => new Vector3(point.X, 0, point.Z))]);

    /// <summary>The same walk on a roof or a platform.</summary>
    public Route AtHeight(float y) => new([.. Points.Select(point => point with { Y = y })]);
}
