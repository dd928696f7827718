namespace Torvane.Content;

/// <summary>
/// A set for ten arcade levels: an arena round the origin, and ten perches round that. The nth level is played from
/// the nth perch against the soldiers of the first n beats, all of which that perch sees from end to end.
/// </summary>
public abstract class ArcadeSet : Set
{
    private const float ArenaRadius = 19;

    /// <summary>For each perch, an index into <see cref="Sky.All"/>.</summary>
    private static readonly int[] HourOfPerch = [0, 0, 0, 1, 1, 1, 2, 2, 3, 3];

    /// <summary>The soldiers' routes.</summary>
    public abstract IReadOnlyList<Route> Beats { get; }

    /// <summary>Where hurt civilians run to.</summary>
    public abstract Spot Refuge { get; }

    public override IReadOnlyList<Spot> Landmarks => [.. Beats[0].Points.Select(point => new Spot(point))];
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

    /// <summary>How tall a thing of some radius can be at a point without spoiling any perch's view of the arena.</summary>
    protected float Headroom(Vector3 at, float radius) =>
        Perches.Min(perch =>
        {
            var (eye, range) = (perch.Eye, perch.Eye.Flat.Length());
            var (offset, inward) = ((at - eye).Flat, -eye.Flat / range);
            var along = Vector3.Dot(offset, inward);
            var aside = (offset - inward * along).Length() - radius;
            if (offset.Length() < radius + 5)
                return eye.Y - 6;
            return along > 0 && along < range && aside < 2 + ArenaRadius * 1.15f * along / range
                ? Maths.Lerp(eye.Y - 2, 1, (along + radius) / (range - ArenaRadius))
                : float.MaxValue;
        });
}
