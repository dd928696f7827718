namespace Torvane.Game;

/// <summary>Sounds in every frame in which the zoom camera's field of view has changed.</summary>
public sealed class ZoomSoundHandler : Component
{
    public required SoundSource zoomSound;
    public required SoundClip zoomIn;
    public required SoundClip zoomOut;

    private Camera? zoomCamera;
    private float currentFov;

    /// <summary>Sounds a zoom in a moment from now, whatever the camera does.</summary>
    public void PlayZoomInSoon() => After(0.2, () => zoomSound.PlayOnce(zoomIn));

    protected override void OnStart()
    {
        zoomCamera = Scene.FindTagged(Tags.ZoomCamera)?.Get<Camera>();
        currentFov = zoomCamera?.FieldOfView ?? 0;
    }

    protected override void OnFrame()
    {
        if (zoomCamera is null || zoomCamera.FieldOfView == currentFov)
            return;

        zoomSound.PlayOnce(zoomCamera.FieldOfView < currentFov ? zoomIn : zoomOut);
        currentFov = zoomCamera.FieldOfView;
    }
}

/// <summary>Trails behind and above an object: its own target, the ball, or the player once a mission is in play.</summary>
public sealed class SmoothFollowCSharp : Component
{
    public SceneObject? target;
    public float distance = 10;
    public float height = 5;
    public float heightDamping = 2;
    public float rotationDamping = 3;

    protected override void OnFrame()
    {
        target = target.Live() ?? FindTarget();
        if (target is null)
            return;

        var yaw = Maths.LerpAngle(Object.Angles.Y, target.Angles.Y, rotationDamping * Time.Delta);
        var level = Maths.Lerp(Object.Position.Y, target.Position.Y + height, heightDamping * Time.Delta);
        var behind = target.Position - Quaternion.FromAngles(0, yaw, 0) * Vector3.Forward * distance;
        Object.Position = behind with { Y = level };
        Object.LookAt(target.Position);
    }

    private SceneObject? FindTarget() =>
        Name == Names.FootballCamera ? Scene.FindTagged(Tags.Ball)
        : General.allowGameStart ? Scene.FindTagged(Tags.Player)
        : null;
}

/// <summary>Drives the light on its object from a curve, over and over.</summary>
public sealed class LightBehaviorAuto : Component
{
    public required Curve LightCurve;

    /// <summary>The period, in seconds.</summary>
    public float GraphScaleX = 1;

    /// <summary>Divides the curve's value.</summary>
    public float GraphScaleY = 1;

    private double startTime;

    protected override void OnEnable() => startTime = Time.Now;

    protected override void OnFrame()
    {
        var elapsed = (float)(Time.Now - startTime);
        if (elapsed > GraphScaleX)
            startTime = Time.Now;
        Get<Light>()?.Intensity = LightCurve.At(elapsed / GraphScaleX) / GraphScaleY;
    }
}
