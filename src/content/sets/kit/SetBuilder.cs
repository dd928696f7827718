namespace Torvane.Content;

/// <summary>
/// Collects a set's scenery for one hour: faces, hulls, floors and lamps. It never touches the world. The parts that
/// a set is made of extend it, and each takes the <see cref="Spot"/> that it stands on and faces along.
/// </summary>
public sealed partial class SetBuilder(Sky sky, IReadOnlyList<Perch> perches, IReadOnlyList<Spot> landmarks, int seed)
{
    private const int UsualVertices = 150_000;

    /// <summary>Nobody walks or drives further out than this.</summary>
    private static readonly Plot Walked = new(-104, -96, 104, 104);

    private readonly List<Vector3[]> hulls = [];
    private readonly WalkableAreaBuilder walkable = new();
    private readonly List<Lamplight> lamps = [];
    private readonly List<Range> trimmings = [];
    private readonly List<Range> tiles = [];
    private readonly Queue<Action> postponed = [];
    private readonly Vector3[] viewpoints =
    [
        .. perches.Select(perch => perch.Eye),
        .. landmarks.Select(spot => spot.Position),
    ];

    public Sky Sky => sky;
    public MeshBuilder Mesh { get; } = new(UsualVertices);
    public SitePlan Plan { get; } = new();

    /// <summary>Throw it the same number of times at every hour, so that the hour changes only the light.</summary>
    public Dice Dice { get; private set; } = new(seed);

    /// <summary>Starts the dice afresh for a place, so that what is built there stays the same when the rest changes.</summary>
    public void Reseed(Vector3 place) => Dice = new(seed + (int)(place.X * 2) * 1021 + (int)(place.Z * 2) * 524287);

    /// <summary>Until disposed of, the origin is at the spot and z runs the way that it faces.</summary>
    public MeshBuilder.Scope At(Spot spot) => Mesh.At(spot.Position, spot.Yaw);

    /// <summary>Until disposed of, whatever is added is wrapped in one convex hull that stops shots and walkers.</summary>
    public SolidScope Solid(bool stopsWalkers = true) => new(this, Mesh.Vertices.Length, stopsWalkers);

    /// <summary>Until disposed of, whatever is added is fine detail, which the lowest quality leaves out.</summary>
    public TrimmingScope Trimming() => new(this, Mesh.TriangleCount);

    /// <summary>An unseen box that stops shots and walkers, for a thing whose faces are drawn some other way.</summary>
    public void Hull(Vector3 foot, Vector3 size) => Record(Corners(foot, size), stopsWalkers: true);

    /// <summary>An unseen box that stops walkers only, for railings, wire and water.</summary>
    public void Obstacle(Vector3 foot, Vector3 size) => Obstruct(Corners(foot, size));

    /// <summary>Lets people walk on a level surface above the ground. The plot is in the set's own space.</summary>
    public void Floor(Plot plot, float height) => walkable.Floor(plot.Corners(height));

    /// <summary>Casts a pool of light on the scenery round a point, after dark.</summary>
    public void Shine(Vector3 from, float range, Colour? colour = null) =>
        lamps.Add(new(Vector3.Transform(from, Mesh.Frame), range, colour ?? Palette.Lamplight));

    /// <summary>The paint of a lamp or a sign: plain by day and glowing from sunset.</summary>
    public Paint Lit(Colour colour) => new(colour, Glow: sky.Dusk > 0 ? 1 : 0);

    /// <summary>The glass of a window that is always lit from sunset.</summary>
    public Paint Pane => sky.Dusk > 0 ? Lit(Palette.Lamplight) : Palette.Glass;

    /// <summary>Whether a wall faces a perch or a landmark. One that does not is left plain.</summary>
    public bool IsSeen(Spot wall)
    {
        var forward = wall.Forward;
        foreach (var eye in viewpoints)
        {
            if (Vector3.Dot(eye - wall.Position, forward) > 0)
                return true;
        }
        return false;
    }

    /// <summary>The height up to which a wall of this length is hidden from every perch.</summary>
    public float HiddenBelow(Spot wall, float length)
    {
        var lowest = float.MaxValue;
        foreach (var perch in perches)
        {
            var eye = perch.Eye;
            for (var side = -1; side <= 1 && Vector3.Dot(eye - wall.Position, wall.Forward) > 0; side++)
                lowest = Math.Min(lowest, Plan.HiddenBelow(wall.Step(side * (length / 2 - 0.6f), 0.6f), eye));
        }
        return lowest;
    }

    /// <summary>Whether a post here would crowd a landmark, or stand just in front of one as a perch sees it.</summary>
    public bool IsInTheWay(Vector3 foot)
    {
        foreach (var landmark in landmarks)
        {
            var offset = (foot - landmark.Position).Flat;
            if (offset.Length() < 2.5f)
                return true;

            foreach (var perch in perches)
            {
                var toPerch = (perch.Edge.Position - landmark.Position).Flat.Direction;
                if (Vector3.Dot(offset, toPerch) is > 0 and < 30 && Vector3.Cross(offset, toPerch).Length() < 0.7f)
                    return true;
            }
        }
        return false;
    }

    /// <summary>Puts work off until the whole plan is known. It runs in the set's own space.</summary>
    public void Later(Action work) => postponed.Enqueue(work);

    public Scenery Finish()
    {
        var firstOfTown = Mesh.TriangleCount;
        while (postponed.TryDequeue(out var work))
            work();

        var firstOfGround = Mesh.TriangleCount;
        LayGround();
        var largeTiles = LayLargeTiles();
        var area = Task.Run(walkable.Build);
        return new(
            Chunks.Split(Mesh, new(firstOfTown, firstOfGround, trimmings, tiles, largeTiles), lamps, sky.Dusk),
            hulls,
            area.GetAwaiter().GetResult()
        );
    }

    private Vector3[] Corners(Vector3 foot, Vector3 size)
    {
        var plot = Plot.Around(foot, size.X, size.Z);
        Vector3[] corners = [.. plot.Corners(foot.Y), .. plot.Corners(foot.Y + size.Y)];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector3.Transform(corners[i], Mesh.Frame);
        return corners;
    }

    private void Record(Vector3[] points, bool stopsWalkers)
    {
        hulls.Add(points);
        if (stopsWalkers)
            Obstruct(points);
    }

    private void Obstruct(Vector3[] points)
    {
        var box = Bounds.Empty;
        foreach (var point in points)
            box = box.With(point);
        if (Plot.Between(box.Min, box.Max).Grown(0.1f).Within(Walked).IsEmpty)
            return;

        // Only a long thing is worth turning: cuts along the axes leave the area in far fewer pieces.
        var yaw =
            Math.Max(box.Size.X, box.Size.Z) > 2.8f ? Vector3.TransformNormal(Vector3.Forward, Mesh.Frame).Yaw : 0;
        var back = Quaternion.FromAngles(0, -yaw, 0);
        box = Bounds.Empty;
        foreach (var point in points)
            box = box.With(back * point);
        walkable.Obstacle(Quaternion.Conjugate(back) * box.Centre, box.Size, yaw);
    }

    /// <summary>Marks, when disposed of, what was added since <c>Trimming</c> as fine detail.</summary>
    public readonly struct TrimmingScope(SetBuilder builder, int firstTriangle) : IDisposable
    {
        public void Dispose() => builder.trimmings.Add(firstTriangle..builder.Mesh.TriangleCount);
    }

    /// <summary>Wraps, when disposed of, what was added since <c>Solid</c> in one hull.</summary>
    public readonly struct SolidScope(SetBuilder builder, int firstVertex, bool stopsWalkers) : IDisposable
    {
        public void Dispose()
        {
            HashSet<Vector3> points = [];
            foreach (ref readonly var vertex in builder.Mesh.Vertices[firstVertex..])
                points.Add(Vector3.Round(vertex.Position * 512) / 512);
            builder.Record([.. points], stopsWalkers);
        }
    }
}
