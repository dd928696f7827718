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

    /// <summary>The part whose page was opened last.</summary>
    public static PartKind? Page { get; private set; }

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
        (Page, stop_cam, temp, gun_upgrade.temp) = (kind, false, true, false);
    }

    protected override void OnStart()
    {
        After(1, wait);
        (cam_pos1, cam_pos2) = (Object.LocalPosition, Object.LocalRotation);
        (Page, temp, rot_gun, stop_cam) = (null, false, true, false);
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
}
