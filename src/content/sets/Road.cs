namespace Torvane.Content;

/// <summary>
/// The right-hand lane of a circuit round a block. It comes out of a side street, crosses the scene, turns into
/// another side street and returns behind the buildings.
/// </summary>
public sealed class Road
{
    private const float LaneOffset = 1.9f;
    private const float BendRadius = 4.5f;
    private const float RoundTheCorner = 24;
    private readonly (float X, float Z) from;
    private readonly (float X, float Z) to;
    private readonly float aside;

    /// <param name="from">The junction at which it enters the street that is in view.</param>
    /// <param name="to">The junction at which it leaves.</param>
    /// <param name="aside">How far to the driver's right the street of its return lies; negative for the left.</param>
    public Road((float X, float Z) from, (float X, float Z) to, float aside)
    {
        (this.from, this.to, this.aside) = (from, to, aside);
        var (a, b) = (new Spot(from.X, from.Z).OnRoad, new Spot(to.X, to.Z).OnRoad);
        var across = a.Toward(b).Turned(90).Forward * aside;
        var (c, d) = (b.Position + across, a.Position + across);
        Junctions = [from, to, (MathF.Round(c.X), MathF.Round(c.Z)), (MathF.Round(d.X), MathF.Round(d.Z))];
        Start = new Spot(a.Position + across.Direction * RoundTheCorner).Toward(a).Step(LaneOffset, 0);
        End = b.Toward(c).Step(LaneOffset, RoundTheCorner);
        Points = [Start, .. Bend(d, a, b), .. Bend(a, b, c), End];
        Loop = [.. Points, .. Bend(b, c, d), .. Bend(c, d, a)];
    }

    /// <summary>The four corners of the circuit, on the middle lines of its streets.</summary>
    public IReadOnlyList<(float X, float Z)> Junctions { get; }

    /// <summary>Where the drive begins, out of sight.</summary>
    public Spot Start { get; }

    /// <summary>Where the drive ends, out of sight.</summary>
    public Spot End { get; }

    /// <summary>The drive from <see cref="Start"/> to <see cref="End"/>, with its bends rounded.</summary>
    public IReadOnlyList<Vector3> Points { get; }

    /// <summary><see cref="Points"/>, and then the way back to the start.</summary>
    public IReadOnlyList<Vector3> Loop { get; }

    /// <summary>The other lane of the same circuit.</summary>
    public Road Oncoming => field ??= new(to, from, -aside);

    /// <summary>The place in this lane, on the street that is in view, which lies nearest to a point.</summary>
    public Spot Beside(Vector3 point)
    {
        var entry = new Spot(from.X, from.Z).Toward(new(to.X, 0, to.Z)).OnRoad;
        return entry.Step(LaneOffset, Vector3.Dot(point - entry.Position, entry.Forward));
    }

    private static IEnumerable<Vector3> Bend(Vector3 before, Vector3 corner, Vector3 after)
    {
        var (entry, exit) = ((corner - before).Direction, (after - corner).Direction);
        var apex = corner + Vector3.Cross(Vector3.Up, entry + exit) * LaneOffset;
        for (var step = 0; step <= 4; step++)
        {
            var (sin, cos) = float.SinCosPi(step / 8f);
            yield return apex + (entry * (sin - 1) + exit * (1 - cos)) * BendRadius;
        }
    }
}
