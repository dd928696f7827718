namespace Torvane.Content;

/// <summary>
/// A set for ten arcade levels: open quarters round the origin, and ten perches round those. The nth level is played
/// from the nth perch against n soldiers, shared out among the quarters that the perch sees best, so that each level
/// is a search of its own; the perch sees every beat from end to end.
/// </summary>
public abstract class ArcadeSet : Set
{
    /// <summary>How far from its middle a quarter's beats reach.</summary>
    private const float QuarterReach = 5;

    /// <summary>The radius of the open square round the origin, where most of the quarters lie.</summary>
    private const float ArenaRadius = 19;

    /// <summary>How near to the perch, how far from it and how far off its opening bearing a beat may lie.</summary>
    private const float Nearest = 40;

    private const float Furthest = 86;
    private const float WidestBearing = 27;

    /// <summary>How far apart two walkers' waypoints keep, so that neither takes the other's for his own.</summary>
    private const float Apart = 2;

    /// <summary>For each perch, an index into <see cref="Sky.All"/>.</summary>
    private static readonly int[] HourOfPerch = [0, 0, 0, 1, 1, 1, 2, 2, 3, 3];

    /// <summary>The open places where soldiers stand and patrol, each a few walks some metres across.</summary>
    protected abstract IReadOnlyList<Route[]> Quarters { get; }

    /// <summary>Where hurt civilians run to.</summary>
    public abstract Spot Refuge { get; }

    /// <summary>A waypoint in the quarter nearest the origin of those that every perch frames.</summary>
    public override IReadOnlyList<Spot> Landmarks =>
        [
            new(
                Quarters
                    .Where(quarter => Sightlines.All(sight => sight.Quarters.Contains(Middle(quarter))))
                    .MinBy(quarter => Middle(quarter).Length())![0]
                    .Points[0]
            ),
        ];
    public override IReadOnlyList<Spot> Standing => [];

    protected override Bounds ShadowArea => new(new(-85, 0, -75), new(85, 40, 95));

    /// <summary>What the local dust, mist or frost does to the daytime haze, and how far one sees through it.</summary>
    protected abstract (Colour Tint, float Reach) Air { get; }

    public Sky HourAt(int perch)
    {
        var sky = Sky.All[HourOfPerch[perch]];
        var haze = sky.Daylight.Haze.Mix(Air.Tint, sky.Dusk > 0 ? 0 : 0.6f);
        return sky with { Daylight = sky.Daylight with { Haze = haze, HazeEnd = Air.Reach } };
    }

    /// <summary>A perch at a bearing and a range from the middle of the arena, facing it.</summary>
    protected static Perch Lookout(string name, float bearing, float range, float height) =>
        new(name, At(bearing, range).AtHeight(height), Vector3.Up);

    /// <summary>The spot at a bearing and a range from the middle of the arena, facing it.</summary>
    protected static Spot At(float bearing, float range) => new Spot(0, 0, bearing).Ahead(range).Turned(180);

    /// <summary>Walks to and fro, each from an x and z to another.</summary>
    protected static Route[] ToAndFro(params (float X, float Z, float ToX, float ToZ)[] walks) =>
        Array.ConvertAll(walks, walk => Route.Through((walk.X, walk.Z), (walk.ToX, walk.ToZ)));

    /// <summary>Spots by lot between two ranges, on ground that nothing has claimed.</summary>
    protected static IEnumerable<Spot> Strewn(SetBuilder b, int tries, float nearest, float furthest)
    {
        for (var i = 0; i < tries; i++)
        {
            var range = MathF.Sqrt(b.Dice.Range(nearest * nearest, furthest * furthest));
            var spot = At(b.Dice.Range(0, 360), range).Turned(b.Dice.Range(0, 360));
            var isFree = b.Plan.IsFree(spot) || !SitePlan.Whole.Grown(-1).Contains(spot);
            if (isFree && b.SurfaceAt(spot) is { Walkable: true, Blended: true })
                yield return spot;
        }
    }

    /// <summary>The beats of the level played from a perch, one a soldier.</summary>
    public IReadOnlyList<Route> BeatsFrom(int perch) => Plans[perch].Beats;

    /// <summary>The quarters that the level played from a perch searches.</summary>
    public IReadOnlyList<Vector3> QuartersFrom(int perch) => Plans[perch].Where;

    private (Route[] Beats, Vector3[] Where)[] Plans =>
        field ??= Perches
            .Index()
            .Aggregate(
                new List<(Route[] Beats, Vector3[] Where)>(),
                (plans, level) =>
                {
                    plans.Add(Plan(level, plans.Count > 0 ? plans[^1].Where : []));
                    return plans;
                }
            )
            .ToArray();

    /// <summary>
    /// Shares a level's soldiers out among the quarters that the perch frames: first the one furthest from those of
    /// the level before, each next the one furthest from those and from those picked, each quarter's walks taken in a
    /// turn of the level's own; one quarter for a lone soldier, then two, three and four, or more where those have too
    /// little room.
    /// </summary>
    private (Route[] Beats, Vector3[] Where) Plan((int Index, Perch Perch) level, Vector3[] before)
    {
        var (index, perch) = level;
        var soldiers = index + 1;
        var wanted = soldiers switch
        {
            1 => 1,
            <= 3 => 2,
            <= 6 => 3,
            _ => 4,
        };
        var strolls = Strolls.Append(new Route([Refuge.Position])).ToList();
        var seen = Quarters
            .Select(quarter => quarter.Where(beat => Suits(perch, beat, strolls)).ToArray())
            .Where(beats => beats.Length > 0)
            .ToList();
        if (seen.Count < wanted || seen.Sum(beats => beats.Length) < soldiers)
            throw new InvalidOperationException($"{GetType().Name} shows {perch.Name} too few quarters");

        List<Route[]> picked =
        [
            before.Length == 0 ? seen[0] : seen.MaxBy(q => before.Min(p => Vector3.Distance(p, Middle(q))))!,
        ];
        while (picked.Count < wanted || picked.Sum(beats => beats.Length) < soldiers)
            picked.Add(
                seen.Except(picked)
                    .MaxBy(q => picked.Select(Middle).Concat(before).Min(p => Vector3.Distance(p, Middle(q))))!
            );

        var taken = new List<Route>(strolls);
        var beats = new List<Route>();
        var free = picked
            .Select(quarter => new Queue<Route>(
                quarter.Skip(index % quarter.Length).Concat(quarter.Take(index % quarter.Length))
            ))
            .ToArray();
        for (var soldier = 0; beats.Count < soldiers; soldier++)
        {
            if (free.All(queue => queue.Count == 0))
                throw new InvalidOperationException($"{GetType().Name} has too little room before {perch.Name}");
            var slots = free[soldier % free.Length];
            while (slots.TryDequeue(out var beat))
            {
                if (taken.Any(other => Crowds(beat, other)))
                    continue;
                beats.Add(beat);
                taken.Add(beat);
                break;
            }
        }
        return ([.. beats], [.. picked.Select(Middle)]);
    }

    private static Vector3 Middle(Route[] quarter)
    {
        var points = quarter.SelectMany(beat => beat.Points).ToList();
        return points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Count;
    }

    /// <summary>Whether a perch frames a walk from end to end, and no stroll comes near it.</summary>
    private static bool Suits(Perch perch, Route beat, List<Route> strolls) =>
        beat.Points.All(point => Frames(perch, point, 0)) && !strolls.Any(stroll => Crowds(beat, stroll));

    /// <summary>Whether a walk passes near a waypoint of another, or another's walk near one of its own.</summary>
    private static bool Crowds(Route beat, Route other) =>
        other.Points.Any(point => Near(beat, point)) || beat.Points.Any(point => Near(other, point));

    private static bool Near(Route route, Vector3 point) =>
        route
            .Points.Zip([.. route.Points.Skip(1), route.Points[0]])
            .Any(leg =>
            {
                var (span, offset) = ((leg.Second - leg.First).Flat, (point - leg.First).Flat);
                var along =
                    span.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(offset, span) / span.LengthSquared(), 0, 1) : 0;
                return (offset - span * along).Length() < Apart;
            });

    /// <summary>Whether a point, give or take some metres, lies in the perch's opening view at a fair range.</summary>
    private static bool Frames(Perch perch, Vector3 point, float give)
    {
        var offset = (point - perch.Eye).Flat;
        var bearing = MathF.Abs(Maths.TurnBetween(perch.Stand.Yaw, offset.Yaw));
        var slack = give / offset.Length() * Maths.ToDegrees;
        return offset.Length() - give >= Nearest
            && offset.Length() + give <= Furthest
            && bearing + slack <= WidestBearing;
    }

    /// <summary>The quarters that a perch frames, whether or not its level sends soldiers there.</summary>
    private Vector3[] InView(Perch perch) =>
        [.. Quarters.Select(Middle).Where(middle => Frames(perch, middle, QuarterReach / 2))];

    /// <summary>Each perch's eye, and the middles of the quarters that it frames.</summary>
    private (Vector3 Eye, Vector3[] Quarters)[] Sightlines =>
        field ??= [.. Perches.Select(perch => (perch.Eye, InView(perch)))];

    /// <summary>
    /// How tall a thing of some radius can be at a point without spoiling any perch's view of the square round the
    /// origin, or of the quarters that it frames.
    /// </summary>
    protected float Headroom(Vector3 at, float radius)
    {
        var room = float.MaxValue;
        foreach (var (eye, quarters) in Sightlines)
        {
            room = Math.Min(room, SquareRoom(eye, at, radius));
            foreach (var quarter in quarters)
                room = Math.Min(room, Room(eye, quarter, at, radius));
        }
        return room;
    }

    /// <summary>How tall a thing can be without standing in the line from an eye to a quarter, or at the eye.</summary>
    private static float Room(Vector3 eye, Vector3 quarter, Vector3 at, float radius)
    {
        var (offset, line) = ((at - eye).Flat, (quarter - eye).Flat);
        var (range, inward) = (line.Length(), line / line.Length());
        var along = Vector3.Dot(offset, inward);
        var aside = (offset - inward * along).Length() - radius;
        if (offset.Length() < radius + 5)
            return eye.Y - 6;
        return along > 0 && along < range + QuarterReach && aside < 2 + QuarterReach * 1.3f * along / range
            ? Maths.Lerp(eye.Y - 2, 1, (along + radius) / (range - QuarterReach))
            : float.MaxValue;
    }

    /// <summary>How tall a thing can be without standing between an eye and the square round the origin.</summary>
    private static float SquareRoom(Vector3 eye, Vector3 at, float radius)
    {
        var range = eye.Flat.Length();
        var (offset, inward) = ((at - eye).Flat, -eye.Flat / range);
        var along = Vector3.Dot(offset, inward);
        var aside = (offset - inward * along).Length() - radius;
        return along > 0 && along < range && aside < 2 + ArenaRadius * 1.15f * along / range
            ? Maths.Lerp(eye.Y - 2, 1, (along + radius) / (range - ArenaRadius))
            : float.MaxValue;
    }
}
