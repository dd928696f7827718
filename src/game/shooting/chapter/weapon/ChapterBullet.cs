namespace Torvane.Game;

/// <summary>
/// The weapon script's follow bullet. It gathers speed through all but frozen time, kills the target that it touches,
/// and leaves its camera on the fall.
/// </summary>
public sealed class ChapterBullet : Component
{
    private const float FlightScale = 0.002f;
    private const float NearScale = 0.4f;
    private const float FallScale = 0.06f;
    private const float NearDistance = 4;
    private const float ShortFlight = 30;
    private const float Push = 7000;

    /// <summary>It has struck a head, and that has not been counted.</summary>
    public static bool headShot;

    public required SceneObject bulletObj;
    public required Animator bulletCamera;
    public required Camera cameraBullet;
    public SceneObject? bloodEffect;
    public SoundSource? testSource;
    public SoundClip? shotSound;
    public SoundClip? hurtSound;

    private Canvas? mainCanvas;
    private SoundSource? thisSound;
    private SceneObject? target;

    /// <summary>Metres a frame.</summary>
    private float speed = 0.00005f;
    private bool onceAnim = true;

    protected override void OnStart()
    {
        if (CameraTagged(Camera.MainTag) is { } mainCamera && CameraTagged(Tags.WeaponCamera) is { } weaponCamera)
            mainCamera.FieldOfView = weaponCamera.FieldOfView = 1;
        testSource?.PlayOnce(shotSound);
        mainCanvas = Scene.FindTagged(Tags.Hud)?.Get<Canvas>();
        mainCanvas?.Enabled = false;
        thisSound = Scene.FindTagged(Tags.HurtSound)?.Get<SoundSource>();
        Time.Scale = FlightScale;

        target = Scene.FindTagged(Tags.AimMark);
        target?.Position = WeaponBehavior.hitPoint;
        target?.SetParent(WeaponBehavior.enemy);
        WeaponBehavior.enemy?.GetAbove<TargetMarker>()?.Enabled = false;
    }

    protected override void OnFrame()
    {
        // When a panel has stopped time, it is not the bullet's to start again.
        if (!target.Exists() || Time.Scale == 0)
            return;

        var distance = Vector3.Distance(Object.Position, target.Position);
        if (onceAnim && distance <= ShortFlight)
            bulletCamera.SetFlag(AnimatorParameters.Switch, true);
        onceAnim = false;

        // The frame's length is taken at the new scale, or the bullet would stall for a frame as it comes near.
        var isNear = distance <= NearDistance;
        Time.Scale = isNear ? NearScale : FlightScale;
        var delta = Time.Scale * Clock.RealDelta;
        speed = isNear ? delta * 50 : speed + delta * 30;

        Object.Position = Maths.Approach(Object.Position, target.Position, speed);
        bulletObj.Turn(0, 0, 5);
    }

    protected override void OnCollision(Contact contact)
    {
        mainCanvas?.Enabled = true;
        var touched = contact.Other.Object;
        if (touched.Tag is not (Tags.Head or Tags.Body))
            return;

        bulletObj.Hide();
        headShot |= touched.Tag == Tags.Head;
        thisSound?.PlayOnce(hurtSound);
        touched.GetAbove<CharacterGenericHandler>()?.dead = true;
        target?.SetParent(null);

        bulletCamera.Enabled = false;
        Get<BoxCollider>()?.Enabled = false;
        Get<Body>()?.IsKinematic = true;
        Enabled = false;
        Time.Scale = 1;
        Run(waitRagdoll(touched));
        bloodEffect?.Show();
    }

    private static Camera? CameraTagged(string tag) => Scene.FindTagged(tag)?.Get<Camera>();

    private IEnumerable<Wait> waitRagdoll(SceneObject touched)
    {
        yield return Wait.Seconds(0.2);
        if (!CharacterGenericHandler.ragDollActivated)
            yield break;

        CharacterGenericHandler.ragDollActivated = false;
        touched.Get<Body>()?.AddForce(Object.Forward * Push);
        Time.Scale = FallScale;
        Run(waitTimeScale());
    }

    private IEnumerable<Wait> waitTimeScale()
    {
        yield return Wait.Seconds(0.1);

        cameraBullet.FieldOfView = 80;
        cameraBullet.Object.Position -= cameraBullet.Object.Forward;
        Time.Scale = 1;
    }
}
