namespace Torvane.Game;

/// <summary>A gun that throws a physical bullet about once a second.</summary>
public sealed class gunNewBehaviourScript : Component
{
    public required Template bullet;

    /// <summary>The muzzle.</summary>
    public required SceneObject start_point;
    public required float bullet_force;
    public Animator? anim;

    /// <summary>Ready to begin the next shot.</summary>
    public bool fire = true;

    private Scheduled? shot;

    protected override void OnFrame()
    {
        // Hiding the gun cuts a shot short, and nothing would then make it ready again.
        if (!fire && shot is not { IsPending: false })
            return;

        fire = false;
        shot = Run(Shot());
    }

    private IEnumerable<Wait> Shot()
    {
        anim?.SetFlag(AnimatorParameters.Fire, true);
        yield return Wait.Seconds(1);
        bullet.Spawn(start_point.Position, start_point.Rotation).Get<Body>()?.AddForce(Object.Forward * bullet_force);
        anim?.SetFlag(AnimatorParameters.Fire, false);
        fire = true;
    }
}
