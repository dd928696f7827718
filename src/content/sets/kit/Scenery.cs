namespace Torvane.Content;

/// <summary>A set at one hour, finished and unchanging, so that scenes and threads can share it.</summary>
public sealed class Scenery(IReadOnlyList<Chunk> chunks, IReadOnlyList<Vector3[]> hulls, WalkableArea walkable)
{
    public WalkableArea Walkable => walkable;

    public void AddTo(SceneObject place)
    {
        foreach (var (mesh, castsShadow, lowest, highest) in chunks)
        {
            place.Add(
                new MeshView
                {
                    Mesh = mesh,
                    Shadow = castsShadow ? Shadow.Fixed : Shadow.None,
                    LowestQuality = lowest,
                    HighestQuality = highest,
                }
            );
        }
        foreach (var points in hulls)
            place.Add(ColliderRound(points));
        place.Add(new WalkableGround { Area = walkable });
    }

    /// <summary>Most hulls are boxes along the axes, which are quicker to test as such.</summary>
    private static HullCollider ColliderRound(Vector3[] points)
    {
        var box = points.Aggregate(Bounds.Empty, (bounds, point) => bounds.With(point));
        var isBox =
            points.Length == 8
            && Array.TrueForAll(points, point => (Vector3.Abs(point - box.Centre) - box.Size / 2).Length() < 0.005f);
        return isBox ? HullCollider.Block(box.Centre, box.Size) : HullCollider.Round(points);
    }
}
