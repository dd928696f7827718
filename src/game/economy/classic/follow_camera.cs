namespace Torvane.Game;

/// <summary>
/// The camera of the classic gun scene, which flies to the part whose page is open. Its flags outlive the scene, and
/// rest every turntable.
/// </summary>
public sealed class follow_camera : Component
{
    private const float smoothSpeed = 0.125f;

    /// <summary>From the part to the camera.</summary>
    public required Vector3 offset;

    private SceneObject? target;

    // The poses at rest of the camera and of the rifle.
    private Vector3 cam_pos1;
    private Quaternion cam_pos2;
    private Vector3 gun_pos;
    private Vector3 gun_rot;

    /// <summary>A part's page is open.</summary>
    public static bool temp { get; set; }

    /// <summary>The turntables rest.</summary>
    public static bool rot_gun { get; set; }
    public static bool stop_cam { get; set; }

    // The part whose page was opened last: the scope, the muzzle, the magazine or the ammunition.
    public static bool scope_bool { get; private set; }
    public static bool muzzle_bool { get; private set; }
    public static bool magazine_bool { get; private set; }
    public static bool ammo_bool { get; private set; }

    /// <summary>The part of the first page flag that is set, or null.</summary>
    public static PartKind? Page =>
        scope_bool ? PartKind.Scope
        : muzzle_bool ? PartKind.Muzzle
        : magazine_bool ? PartKind.Magazine
        : ammo_bool ? PartKind.Ammo
        : null;

    public static void Start_gun_Rotation() => rot_gun = false;

    public void scope_follow() => Follow(PartKind.Scope);

    public void muzzle_follow() => Follow(PartKind.Muzzle);

    public void magazine_follow() => Follow(PartKind.Magazine);

    public void bullet_follow() => Follow(PartKind.Ammo);

    public void Back()
    {
        (Object.LocalPosition, Object.LocalRotation) = (cam_pos1, cam_pos2);
        (stop_cam, temp) = (true, false);
    }

    internal void Follow(PartKind kind)
    {
        target = Scene.FindTagged(kind.Key);
        if (Scene.FindTagged(Tags.ShownRifle) is { } rifle)
            (rifle.LocalPosition, rifle.LocalAngles) = (gun_pos, gun_rot);
        SetPage(kind);
        (stop_cam, temp, gun_upgrade.temp) = (false, true, false);
    }

    protected override void OnStart()
    {
        After(1, wait);
        (cam_pos1, cam_pos2) = (Object.LocalPosition, Object.LocalRotation);
        SetPage(null);
        (temp, rot_gun, stop_cam) = (false, true, false);
    }

    protected override void OnFixedStep()
    {
        if (stop_cam || !temp || !target.Exists())
            return;

        Object.Position = Maths.Lerp(Object.Position, target.Position + offset, smoothSpeed);
        Object.LookAt(target.Position);
    }

    private void wait()
    {
        if (Scene.FindTagged(Tags.ShownRifle) is { } rifle)
            (gun_pos, gun_rot) = (rifle.LocalPosition, rifle.LocalAngles);
    }

    private static void SetPage(PartKind? kind) =>
        (scope_bool, muzzle_bool, magazine_bool, ammo_bool) = (
            kind == PartKind.Scope,
            kind == PartKind.Muzzle,
            kind == PartKind.Magazine,
            kind == PartKind.Ammo
        );
}
