namespace Torvane.Game;

/// <summary>
/// The kill camera's bullet. It leaves the rifle in slow motion, gathers speed with its camera beside it, and takes the
/// target's hit points when it touches him. Child 0 is the bullet (below it the model, then the wake), and child 3 is
/// shown on arrival, by which time the rifle has been taken off the bullet.
/// </summary>
public sealed partial class bullet_follow_action : Component
{
    private const float SlowMotion = 0.3f;
    private const double SlowSeconds = 1.5;
    private const float FinalRun = 30;
    private const float Arrival = 0.5f;
    private const int BikerMission = 20;
    private const int BodyguardMission = 25;

    /// <summary>The missions, numbered from 1, in which the others run once the kill camera has arrived.</summary>
    // csharpier-ignore
    private static readonly int[] ScatteringMissions =
        [1, 3, 4, 6, 7, 10, 15, 16, 18, BikerMission, 23, 24, BodyguardMission, 32];

    /// <summary>Holds one model for each rifle number.</summary>
    public required SceneObject GunToBeShownOnFire { get; init; }

    /// <summary>By rifle number.</summary>
    public required IReadOnlyList<SceneObject> MuzzleTobeShownOnFire { get; init; }
    public required SceneObject BulletToBeShown { get; init; }
    public required SceneObject BulletCamera { get; init; }

    /// <summary>Where the bullet flies to. Unless set, the rifle's hit marker.</summary>
    public SceneObject? muzzle { get; set; }

    /// <summary>The share of the way left that the bullet covers in a real second.</summary>
    public float smoothSpeed { get; private set; } = 1;

    /// <summary>The way left.</summary>
    public float dis { get; private set; } = float.PositiveInfinity;

    /// <summary>The bullet has yet to arrive.</summary>
    public bool flag { get; private set; } = true;

    /// <summary>The bullet has yet to be stopped by a target.</summary>
    public bool DeadFlag { get; private set; } = true;

    /// <summary>Where it left the rifle, from which the score measures the shot.</summary>
    private Vector3 firedFrom;

    protected override void OnStart()
    {
        firedFrom = Object.Position;
        muzzle ??= Scene.FindTagged(Tags.HitMarker);
        if (muzzle is not null)
            Object.LookAt(muzzle.Position);

        GunToBeShownOnFire.Children.Nearest(Gun.Held).Show();
        GunToBeShownOnFire.SetParent(null);
        MuzzleTobeShownOnFire.Nearest(Gun.Held).Show();
        BulletToBeShown.Show();

        smoothSpeed = 0.005f;
        Scene.Find(Names.GunView)?.Get<Camera>()?.Enabled = false;
        Time.Scale = SlowMotion;
        After(SlowSeconds, () => Every(0.02, Dolly, firstAfter: 0.001));
    }

    protected override void OnFrame()
    {
        if (DeadFlag && muzzle.Exists())
        {
            dis = Vector3.Distance(Object.Position, muzzle.Position);
            Object.Position = Maths.Lerp(Object.Position, muzzle.Position, Clock.RealDelta * smoothSpeed);
        }
        if (flag && dis < Arrival)
            Arrive();
        if (dis < FinalRun)
            smoothSpeed = 5;
    }

    /// <summary>Brings the camera up to the bullet in flight, and draws it back from the fallen target.</summary>
    private void Dolly()
    {
        Time.Scale = 1;
        var at = BulletCamera.LocalPosition;
        if (DeadFlag)
        {
            smoothSpeed += smoothSpeed <= 0.75f ? 0.009f : 0;
            at.X += at.X <= -0.28f ? 0.0025f : 0;
            at.Z += at.Z <= -1.18f ? 0.01f : 0;
        }
        else
        {
            at.X += at.X <= 2.21f ? 0.005f : 0;
            at.Z -= at.Z >= -11.69f ? 0.05f : 0;
        }
        BulletCamera.LocalPosition = at;
    }

    private void Arrive()
    {
        flag = false;
        Object.Child(3)?.Show();
        mission_initial_work.instance?.wait_for_bullet_hit_fun();
        After(0.5, () => FollowUp(Progress.Template + 1));
    }

    /// <summary>How the other characters of a mission take the kill.</summary>
    private void FollowUp(int mission)
    {
        if (mission == BodyguardMission)
            mission_initial_work.instance?.panic_fun();
        if (ScatteringMissions.Contains(mission))
            mission_initial_work.instance?.run_fun();
        if (mission == BikerMission && Gun.Var1 == ShotOutcome.Kill)
            After(0.5, () => Scene.Find(Names.SportBike)?.Get<RotationTween>()?.Enabled = true);
    }
}
