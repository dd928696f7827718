namespace Torvane.Content;

/// <summary>
/// Frames the kill camera. The rules move its mount in fixed jerks that know nothing of the scenery; the lens takes its
/// distance from the mount, smooths the moves, chooses what to look at, and keeps out of walls and above the ground.
/// </summary>
public sealed class KillCameraLens : Component
{
    /// <summary>It opens beside the muzzle, and swings in behind the bullet within these seconds or these metres.</summary>
    private const float OpeningSwing = 80;
    private const float OpeningSeconds = 4.6f;
    private const float OpeningMetres = 7;

    /// <summary>Over the last metres it hangs back and to the side, so that the hit is seen whole.</summary>
    private const float ClosingMetres = 12;
    private const float ClosingSwing = 20;
    private const float ClosingReach = 3.4f;

    private const float FallSeconds = 1.1f;

    public required bullet_follow_action Flight { get; init; }
    public required SceneObject Mount { get; init; }
    public required Camera Camera { get; init; }

    private readonly SightKeeper sight = new();
    private readonly FallWatch fall = new();
    private Vector3 firedFrom;
    private Vector3 wound;
    private Vector3 chest;
    private Vector3 shins;
    private Vector3 restingPlace;
    private double firedAt;
    private float sinceHit;

    /// <summary>Where the lens stands from the bullet, in the bullet's own space and before the swing.</summary>
    private Vector3 way;
    private float reach;

    private SceneObject Bullet => Flight.Object;

    protected override void OnStart()
    {
        (firedFrom, firedAt) = (Bullet.Position, Time.RealNow);
        wound = Flight.muzzle?.Position ?? Bullet.ToWorld(Vector3.Forward);

        // A body falls away from the shot.
        var feet = Gun.instance?.MyEnemy?.Position ?? wound;
        (chest, shins) = (feet + Vector3.Up * 1.2f, feet + Vector3.Up * 0.3f);
        restingPlace = feet + Vector3.Up * 0.55f + Bullet.Forward.Flat * 0.6f;
    }

    protected override void OnLateFrame()
    {
        var flown = Vector3.Distance(firedFrom, Bullet.Position);
        var opened = Maths.Smooth(Math.Max((float)(Time.RealNow - firedAt) / OpeningSeconds, flown / OpeningMetres));
        var closed = opened * Maths.Smooth(1 - Vector3.Distance(Bullet.Position, wound) / ClosingMetres);
        var fallen = Maths.Smooth(sinceHit / FallSeconds);
        FollowMount(closed);

        var swing = Quaternion.About(Vector3.Up, OpeningSwing * (1 - opened) + ClosingSwing * closed);
        var offset = Bullet.Rotation * (swing * way * reach) + Vector3.Up * reach * 0.15f * fallen;
        var seen = Maths.Lerp(wound, restingPlace, fallen);
        var (upper, lower) = (Maths.Lerp(chest, restingPlace, fallen), Maths.Lerp(shins, restingPlace, fallen));
        Span<Vector3> subject = stackalloc Vector3[3 + FallWatch.Points];
        (subject[0], subject[1], subject[2]) = (seen, upper, lower);
        fall.Spread(wound, subject[3..], lower, looks: !Flight.DeadFlag);
        Object.Position = sight.Place(Bullet.Position, offset, subject, weight: closed);

        var toBullet = (Bullet.Position - Object.Position).Direction;
        var toTarget = (seen - Object.Position).Direction;
        Object.Rotation = Quaternion.Facing(
            Maths.Lerp(toBullet, toTarget, Maths.Lerp(0.7f * MathF.Pow(opened, 4), 1, closed))
        );
        Camera.FieldOfView = Maths.Lerp(Maths.Lerp(36, 28, opened), 38, closed);
    }

    private void FollowMount(float closed)
    {
        var mount = Bullet.ToLocal(Mount.Position);
        if (Flight.DeadFlag)
        {
            (way, reach) = (mount.Direction, mount.Length() * Maths.Lerp(1, ClosingReach, closed));
            return;
        }

        // After its shake the mount snaps back to the bullet. The lens only ever draws away.
        sinceHit += Time.Delta;
        way = Maths.Lerp(way, mount.Direction, 0.06f).Direction;
        reach = Math.Max(reach, Maths.Lerp(reach, mount.Length(), 0.07f));
    }
}
