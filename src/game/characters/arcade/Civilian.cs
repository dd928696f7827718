namespace Torvane.Game;

/// <summary>An arcade bystander, who runs to a refuge when hurt and then goes back to the loop.</summary>
public sealed class Civilian : Patroller
{
    private const double StartleSeconds = 1;
    private const double CorpseSeconds = 6;
    private const float FleeingSpeed = 4;
    private const float ReturningSpeed = 2;

    public required float Health;
    public required SceneObject Blood;

    /// <summary>Not in flight, and so able to be startled.</summary>
    public bool flag = true;

    /// <summary>The refuge.</summary>
    public required SceneObject Running;

    private Scheduled? flightStep;

    public void DamageTake(float Damage)
    {
        Health -= Damage;
        if (Health <= 0)
            EnemyHit();
    }

    public void EnemyHit()
    {
        flightStep?.Stop();
        Die();
        Blood.Show();
        After(CorpseSeconds, Object.Hide);
    }

    public void AlertEnemy()
    {
        if (Health <= 0 || !flag)
            return;

        flag = false;
        StopPatrolStep();
        EnemyAnim.SetFlag(AnimatorParameters.Run, true);
        naveagent.Enabled = false;
        flightStep = After(StartleSeconds, Flee);
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == Tags.Refuge)
            CalmDown();
        // A stop at a waypoint would call the flight off, and leave the civilian hurrying round the loop for good.
        else if (flag)
            base.OnTrigger(other);
    }

    private void Flee()
    {
        EnemyAnim.SetFlag(AnimatorParameters.Run, false);
        EnemyAnim.SetFlag(AnimatorParameters.RunToSafety, true);
        (naveagent.Enabled, naveagent.Destination, naveagent.Speed) = (true, Running.Position, FleeingSpeed);
    }

    private void CalmDown()
    {
        (flag, naveagent.Speed) = (true, ReturningSpeed);
        EnemyAnim.SetFlag(AnimatorParameters.RunToSafety, false);
        BeginPatrolStep();
    }
}
