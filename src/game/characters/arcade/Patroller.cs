/*
 * Entering a waypoint's trigger starts a timed step, which advances the index, halts the
 * navigator, waits and then sends it to the next point. One field holds the latest step, so that a
 * new one replaces it and death or a subclass can cut it short. OnCreate must come first, because
 * it fetches the components that the rest relies on.
 */
namespace Torvane.Game;

/// <summary>
/// Walks a loop of waypoints, with a stop at each, until it dies. Its object also carries a navigator, an animator and
/// a sound source.
/// </summary>
public abstract class Patroller : Component
{
    private const double StopSeconds = 3;

    public required IReadOnlyList<SceneObject> WalkingPoint;
    public int currentwalkpoint;

    /// <summary>It has left its loop to chase someone.</summary>
    public bool FollowPlayer;
    public required SoundClip EnemyDie;

    private Scheduled? patrolStep;

    public Animator EnemyAnim { get; private set; } = null!;
    public Navigator naveagent { get; private set; } = null!;

    protected override void OnCreate()
    {
        (EnemyAnim, naveagent) = (Get<Animator>()!, Get<Navigator>()!);
        naveagent.Destination = WalkingPoint[currentwalkpoint].Position;
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == Tags.WalkPoint)
            BeginPatrolStep();
    }

    protected void BeginPatrolStep()
    {
        if (FollowPlayer)
            return;

        StopPatrolStep();
        patrolStep = Run(PatrolStep());
    }

    /// <summary>
    /// Stopped during its wait, a step leaves the navigator off, the idle flag set and the index
    /// already moved on.
    /// </summary>
    protected void StopPatrolStep() => patrolStep?.Stop();

    protected void Die()
    {
        // A step still waiting would otherwise switch the navigator back on after death.
        StopPatrolStep();
        (FollowPlayer, EnemyAnim.Enabled, naveagent.Enabled) = (false, false, false);
        Play(EnemyDie, volume: 1);
    }

    protected void Play(SoundClip clip, float volume)
    {
        var voice = Get<SoundSource>()!;
        voice.Volume = volume;
        voice.PlayOnce(clip);
    }

    private IEnumerable<Wait> PatrolStep()
    {
        // With 4 points, index 3 leads to (3 + 1) % 4 = 0, which closes the loop.
        currentwalkpoint = (currentwalkpoint + 1) % WalkingPoint.Count;
        EnemyAnim.SetFlag(AnimatorParameters.Idle, true);
        naveagent.Enabled = false;
        yield return Wait.Seconds(StopSeconds);

        EnemyAnim.SetFlag(AnimatorParameters.Idle, false);
        naveagent.Enabled = true;
        naveagent.Destination = WalkingPoint[currentwalkpoint].Position;
    }
}
