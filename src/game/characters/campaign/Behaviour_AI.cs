namespace Torvane.Game;

/// <summary>
/// A campaign level's person, dog or vehicle. It goes round its route while it walks, runs or drives, and otherwise
/// only obeys orders. Its capabilities decide which of the level's broadcasts reach it.
/// </summary>
public sealed partial class Behaviour_AI : Component
{
    // Metres a second.
    public const float WalkSpeed = 1.5f;
    public const float RunSpeed = 3;
    public const float VehicleSpeed = 9;
    public const float CarSpeed = 12;

    /// <summary>How near a point of the route counts as reached.</summary>
    private const float Arrival = 0.5f;

    /// <summary>The route, which loops.</summary>
    public IReadOnlyList<SceneObject> points { get; set; } = [];

    /// <summary>The point of the route to head for next.</summary>
    public int destPoint { get; set; }

    /// <summary>Unless set, the one on its own object.</summary>
    public Navigator? agent { get; set; }
    public Animator? anim { get; set; }

    // What it is doing. A level may begin with it walking or running.
    public bool idle { get; set; }
    public bool walk { get; set; }
    public bool run { get; set; }
    public bool scared { get; set; }
    public bool death { get; set; }

    /// <summary>It has been told to run back, so it stops at the point that it is heading for.</summary>
    public bool goback { get; set; }

    /// <summary>It is frozen for the kill camera.</summary>
    public bool wait_for_bullet { get; set; }

    // Its capabilities.
    public bool can_run { get; set; }
    public bool can_getscared { get; set; }
    public bool can_shoot { get; set; }
    public bool can_go_back { get; set; }

    /// <summary>The order to die reaches it a moment late.</summary>
    public bool can_die_with_passive { get; set; }
    public bool car_drive { get; set; }
    public bool it_is_vehicle { get; set; }

    public void GotoNextPoint() => HeadForPoint(step: 1);

    public void GotoPrevPoint() => HeadForPoint(step: -1);

    protected override void OnCreate()
    {
        agent ??= Get<Navigator>();
        if (run)
            run_fun();
        if (walk)
            walk_fun();
        if (car_drive)
            agent?.Speed = CarSpeed;
        if (it_is_vehicle)
            agent?.Speed = VehicleSpeed;
    }

    protected override void OnFrame()
    {
        var isOnRoute = (run || walk || car_drive || it_is_vehicle) && !goback;
        if (isOnRoute && agent is { Enabled: true, IsPlanning: false, DistanceLeft: < Arrival })
            GotoNextPoint();
    }

    private void HeadForPoint(int step)
    {
        if (points.Count == 0)
            return;

        agent?.Destination = points.Nearest(destPoint).Position;
        destPoint = (destPoint + step + points.Count) % points.Count;
    }
}
