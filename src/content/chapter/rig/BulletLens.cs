namespace Torvane.Content.Chapter;

/// <summary>
/// Frames a slow-motion bullet. It opens beside the muzzle, swings in behind the bullet, and over the last metres hangs
/// back and to the side, so that the hit and the fall are seen whole.
/// </summary>
public sealed class BulletLens : Component
{
    private const float OpeningSwing = 75;
    private const float OpeningMetres = 7;
    private const float CruisingSwing = 14;
    private const float CruisingReach = 0.8f;
    private const float ClosingMetres = 14;
    private const float ClosingSwing = 24;
    private const float ClosingReach = 3.4f;

    /// <summary>The bullet grows as the lens hangs back, or it would be lost from sight.</summary>
    private const float ClosingGrowth = 2;

    /// <summary>Metres a scaled second at which it draws away from the fall.</summary>
    private const float Retreat = 0.9f;

    private readonly SceneObject bullet;
    private readonly Camera[] cameras;
    private readonly SightKeeper sight = new();
    private readonly FallWatch fall = new();

    /// <summary>Where the lens stands from the bullet before the keeper turns it to see past walls.</summary>
    private Vector3 away = -Vector3.Forward;
    private SceneObject? mark;
    private Vector3 firedFrom;
    private Vector3 heading;
    private double firedAt;

    private BulletLens(SceneObject bullet, Camera[] cameras) => (this.bullet, this.cameras) = (bullet, cameras);

    /// <summary>The model that it follows, which is hidden once it has struck.</summary>
    public SceneObject Bullet => bullet;

    /// <summary>Adds a lens to the cameras' parent, and returns the animator that works it. Disabled, that holds the shot.</summary>
    internal static Animator AddTo(SceneObject dolly, SceneObject bullet, params Camera[] cameras)
    {
        var lens = dolly.Add(new BulletLens(bullet, cameras));
        var graph = new AnimatorGraph(
            [Shot("Long flight", openingSeconds: 3.2f), Shot("Short flight", openingSeconds: 1.6f)],
            [new("Short flight") { Flag = AnimatorParameters.Switch }]
        );
        return dolly.Add(new Animator { Graph = graph, InRealTime = true });

        AnimatorState Shot(string name, float openingSeconds) =>
            new(new AnimationClip(name, 1) { Loops = true, Drive = (_, _) => lens.Frame(openingSeconds) });
    }

    protected override void OnCreate()
    {
        (firedFrom, firedAt, heading) = (bullet.Position, Time.RealNow, bullet.Forward);
        mark = Scene.FindTagged(Tags.AimMark);
    }

    private void Frame(float openingSeconds)
    {
        var at = bullet.Position;
        if (!bullet.IsShown)
        {
            Span<Vector3> body = stackalloc Vector3[FallWatch.Points];
            fall.Spread(at, body, at);
            away += away.Direction * Retreat * Time.Delta;
            Object.Position = sight.Place(at, away, body, weight: 1);
            Object.Rotation = Quaternion.Facing(at - Object.Position);
            return;
        }

        // Until the bullet has started, the mark is not where it will fly.
        var wound = Time.RealNow > firedAt && mark is not null ? mark.Position : at + heading * 100;
        var (flown, left) = (Vector3.Distance(firedFrom, at), Vector3.Distance(at, wound));
        if (left > 1)
            heading = (wound - at).Direction;

        var opened = Maths.Smooth(Math.Max((float)(Time.RealNow - firedAt) / openingSeconds, flown / OpeningMetres));
        var closed = opened * Maths.Smooth(1 - left / ClosingMetres);
        var swing = Maths.Lerp(Maths.Lerp(OpeningSwing, CruisingSwing, opened), ClosingSwing, closed);
        var back = Quaternion.Facing(heading) * Quaternion.FromAngles(6, swing, 0) * -Vector3.Forward;
        away = back * Maths.Lerp(CruisingReach, ClosingReach, closed);
        Object.Position = sight.Place(at, away, [wound], closed);

        var (toBullet, toWound) = ((at - Object.Position).Direction, (wound - Object.Position).Direction);
        Object.Rotation = Quaternion.Facing(
            Maths.Lerp(toBullet, toWound, Maths.Lerp(0.55f * opened * opened, 1, closed))
        );
        bullet.LocalScale = new(Maths.Lerp(1, ClosingGrowth, closed));
        foreach (var camera in cameras)
            camera.FieldOfView = Maths.Lerp(Maths.Lerp(40, 28, opened), 40, closed);
    }
}
