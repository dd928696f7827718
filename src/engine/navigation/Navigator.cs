namespace Torvane.Engine;

/// <summary>
/// Takes its object, which stands at its feet, to a destination. On a walkable area it goes round obstacles and keeps
/// to the floor; elsewhere, and as a vehicle, it makes straight for the point. Disabled, it leaves the object alone
/// and keeps its destination.
/// </summary>
public sealed class Navigator : Component
{
    /// <summary>Further than this from an area, it is not on it.</summary>
    private const float AreaReach = 1.5f;

    /// <summary>A destination or a position that has changed by less keeps its plan, so a chase does not plan every frame.</summary>
    private const float PlanTolerance = 0.1f;
    private const float PersonalSpace = 1.6f;
    private const float Shoulders = 0.65f;

    private readonly List<Vector3> corners = [];
    private int next;
    private float pace;
    private Vector3 plannedFor,
        leftAt,
        origin;
    private WalkableArea? area;
    private Patch? floor;

    /// <summary>Metres a second. Lowering it takes effect at once.</summary>
    public float Speed { get; set; } = 1.5f;
    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second, on foot.</summary>
    public float TurnRate { get; set; } = 360;
    public float StopsShortBy { get; set; }

    /// <summary>
    /// Above 0 it is a vehicle, which only moves the way it faces and turns on a circle of this radius. It reports
    /// arrival this far ahead, so that the next point of a road is given in time to round the corner.
    /// </summary>
    public float TurningRadius { get; init; }

    /// <summary>Holds it where it is, with its destination kept.</summary>
    public bool IsHalted { get; set; }

    public Vector3? Destination
    {
        get;
        set
        {
            IsPlanning =
                value is { } point
                && (IsPlanning || field is null || Vector3.Distance(point, plannedFor) > PlanTolerance);
            field = value;
            if (value is null)
                corners.Clear();
        }
    }

    /// <summary>The way to a new destination is found in its next frame.</summary>
    public bool IsPlanning { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>Along the way that is left: 0 on arrival and without a destination.</summary>
    public float DistanceLeft =>
        Math.Max(0, (IsPlanning ? Vector3.Distance(Object.Position, Destination!.Value) : WayLeft) - TurningRadius);

    private bool IsVehicle => TurningRadius > 0;

    private float WayLeft
    {
        get
        {
            var (length, from) = (0f, Object.Position);
            for (var i = next; i < corners.Count; from = corners[i++])
                length += Offset(from, corners[i]).Length();
            return length;
        }
    }

    /// <summary>Puts it somewhere else at once, at rest and without a destination.</summary>
    public void PutAt(Vector3 position)
    {
        Object.Teleport(position);
        (Destination, pace, Velocity) = (null, 0, default);
    }

    protected override void OnDisable() => (pace, Velocity) = (0, default);

    protected override void OnFrame()
    {
        var position = Object.Position;
        if (Destination is { } destination && (IsPlanning || Vector3.Distance(position, leftAt) > PlanTolerance))
            Plan(position, destination);

        var toStop = Math.Max(0, WayLeft - StopsShortBy);
        var limit = IsHalted ? 0 : Math.Min(Speed, MathF.Sqrt(2 * Acceleration * toStop));
        pace = Math.Min(limit, pace + Acceleration * Time.Delta);
        var stride = Math.Min(toStop, pace * Time.Delta);
        if (stride > 0)
            Object.Position = IsVehicle ? Drive(position, stride) : Walk(position, stride);

        leftAt = Object.Position;
        if (Time.Delta > 0)
            Velocity = (leftAt - position) / Time.Delta;
    }

    private void Plan(Vector3 position, Vector3 destination)
    {
        (IsPlanning, plannedFor, next, floor, origin) = (false, destination, 0, null, position);
        area = IsVehicle ? null : WalkableGround.Near(position, AreaReach);
        corners.Clear();
        if (area is null)
            corners.Add(destination);
        else
            area.FindPath(position, destination, corners);
    }

    /// <summary>On an area the floor gives the height, so only the way across the map counts.</summary>
    private Vector3 Offset(Vector3 from, Vector3 to) => area is null ? to - from : (to - from).Flat;

    private Vector3 Walk(Vector3 position, float stride)
    {
        var (start, climb) = (position, stride);
        for (; next < corners.Count && Offset(position, Aim()) is var leg && leg.Length() <= stride; next++)
            (position, stride) = (position + leg, stride - leg.Length());

        if (next < corners.Count)
        {
            var leg = Offset(position, Aim());
            var aside = leg.Length() > Shoulders ? SideStep(position, leg.Flat.Direction) : default;
            var dodging = position + (leg.Direction + aside).Direction * stride;
            position =
                aside != default && area?.Contains(dodging) != false ? dodging : position + leg.Direction * stride;
            if (leg.Flat != default)
                Object.Rotation = Maths.Approach(
                    Object.Rotation,
                    Quaternion.Facing(leg.Flat.Direction + aside / 2),
                    TurnRate * Time.Delta
                );
        }

        // Easing onto the floor's height makes a kerb a step instead of a jump.
        return FloorAt(position) is { } height
            ? position with
            {
                Y = Maths.Approach(start.Y, height, 1.5f * climb),
            }
            : position;
    }

    /// <summary>
    /// The next corner of the way or, where a body has come to lie on it, a point past the body on the open side of the
    /// turn. A walker comes too close to a corner for leaning to take him round what lies there, and the side of the
    /// turn that the way bends round is where the obstacle stands. The destination stays where it was given.
    /// </summary>
    private Vector3 Aim()
    {
        var corner = corners[next];
        if (area is null || next == corners.Count - 1)
            return corner;

        var from = next == 0 ? origin : corners[next - 1];
        var outward = ((corner - from).Flat.Direction - (corners[next + 1] - corner).Flat.Direction).Direction;
        var lying = Scene.Every<Underfoot>();
        for (var i = 0; i < lying.Count; i++)
        {
            var (offset, reach) = ((corner - lying[i].Object.Position).Flat, Shoulders + lying[i].Radius);
            if (!lying[i].IsRunning || outward == default || offset.LengthSquared() >= reach * reach)
                continue;

            // Out along the turn's bisector to where that line leaves the body's circle.
            var along = Vector3.Dot(offset, outward);
            var past = corner + outward * (MathF.Sqrt(along * along - offset.LengthSquared() + reach * reach) - along);
            if (area.Contains(past))
                corner = past;
        }
        return corner;
    }

    /// <summary>A lean away from whoever is in the way. Two who meet head on both keep right.</summary>
    private Vector3 SideStep(Vector3 position, Vector3 heading)
    {
        var (right, lean) = (Vector3.Cross(Vector3.Up, heading), 0f);
        var others = Scene.Every<Navigator>();
        for (var i = 0; i < others.Count; i++)
        {
            var offset = others[i].Object.Position - position;
            if (
                offset.LengthSquared() > PersonalSpace * PersonalSpace
                || others[i] == this
                || others[i] is not { IsVehicle: false, Object.IsActive: true }
            )
                continue;

            lean += Lean(offset, right, heading, Shoulders);
        }

        var lying = Scene.Every<Underfoot>();
        for (var i = 0; i < lying.Count; i++)
        {
            var (offset, reach) = ((lying[i].Object.Position - position).Flat, Shoulders + lying[i].Radius);
            if (lying[i].IsRunning && offset.LengthSquared() < (PersonalSpace + reach) * (PersonalSpace + reach))
                lean += Lean(offset, right, heading, reach);
        }
        return right * Math.Clamp(lean, -1, 1) * 0.6f;
    }

    /// <summary>How far to lean, and which way, from something so far off that is in the way within its reach.</summary>
    private static float Lean(Vector3 offset, Vector3 right, Vector3 heading, float reach)
    {
        var across = Vector3.Dot(offset, right);
        return Vector3.Dot(offset, heading) > 0 && MathF.Abs(across) < reach
            ? (across > 0.05f ? -1 : 1) * Maths.Clamp01(3 * (1 - MathF.Abs(across) / reach))
            : 0;
    }

    private float? FloorAt(Vector3 point)
    {
        if (floor?.Covers(point) != true)
            floor = area?.PatchAt(point, AreaReach);
        return floor?.HeightAt(point);
    }

    private Vector3 Drive(Vector3 position, float stride)
    {
        var leg = corners[next] - position;
        var distance = leg.Flat.Length();
        if (distance <= stride)
            return corners[next++];

        // A point inside its turning circle takes a tighter turn, or the vehicle would circle it for ever.
        var yaw = Object.Forward.Yaw;
        var error = Maths.TurnBetween(yaw, leg.Yaw);
        var curvature = Math.Max(
            1 / TurningRadius,
            2.2f * MathF.Sin(Math.Min(MathF.Abs(error), 90) * Maths.ToRadians) / distance
        );
        Object.Angles = Vector3.Up * Maths.Approach(yaw, yaw + error, curvature * stride * Maths.ToDegrees);
        return position + (Object.Forward + Vector3.Up * leg.Y / distance) * stride;
    }
}
