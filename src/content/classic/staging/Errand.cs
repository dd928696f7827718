namespace Torvane.Content.Classic;

/// <summary>
/// Gives a navigator its destinations. The levels' scripts only switch navigators on and off, show goals and startle
/// animators; this is what turns that into going somewhere.
/// </summary>
public sealed class Errand : Component
{
    /// <summary>How near a point of the route counts as reached.</summary>
    private const float Arrival = 0.3f;

    private int next;
    private bool loops;

    public required Navigator Legs { get; init; }
    public IReadOnlyList<Vector3> Route { get; private set; } = [];

    /// <summary>While one of these is active, the first such is the destination in place of the route.</summary>
    public IReadOnlyList<SceneObject> Goals { get; set; } = [];

    /// <summary>Called once, when the animator on its object has been told to turn and run.</summary>
    public Action? Alarmed { get; set; }

    public bool HasArrived => Route.Count > 0 && next == Route.Count;

    public void Go(IReadOnlyList<Vector3> route, bool forEver = false) =>
        (Route, loops, next, Legs.Destination) = (route, forEver, 0, route[0]);

    protected override void OnFrame()
    {
        if (Alarmed is { } flee && Get<Animator>()?.GetFlag(HumanAnimator.Alarmed) == true)
        {
            Alarmed = null;
            flee();
        }

        if (ShownGoal() is { } goal)
            Legs.Destination = goal.Position;
        else if (next < Route.Count && Legs is { Enabled: true, IsPlanning: false, DistanceLeft: < Arrival })
            HeadOn();
    }

    private SceneObject? ShownGoal()
    {
        for (var i = 0; i < Goals.Count; i++)
        {
            if (Goals[i].IsActive)
                return Goals[i];
        }
        return null;
    }

    private void HeadOn()
    {
        next = loops ? (next + 1) % Route.Count : next + 1;
        if (next < Route.Count)
            Legs.Destination = Route[next];
    }
}
