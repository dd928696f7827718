namespace Torvane.Game;

/// <summary>
/// Turns the player's view: it eases toward where the input points, sways with the breath, and kicks at a shot. It
/// also passes the player's steps to the motor. Angles are degrees, and here a positive pitch looks up.
/// </summary>
public sealed class FPSController : Component
{
    public static FPSController? instance
    {
        get => field.Live();
        private set;
    }

    public required FootMotor motor { get; init; }
    public required Camera FPSCamera { get; init; }

    /// <summary>The object that is turned.</summary>
    public required SceneObject FPSmain { get; init; }

    /// <summary>The camera that draws the rifle.</summary>
    public Camera? GunView { get; init; }

    /// <summary>The view camera's pose at rest.</summary>
    public Vector3 localCameraPositionTemp { get; init; }
    public Quaternion localCameraRotationTemp { get; init; } = Quaternion.Identity;

    public float sensitivityX { get; set; } = 15;
    public float sensitivityY { get; set; } = 15;
    public float sensitivityXMult { get; set; } = 1;
    public float sensitivityYMult { get; set; } = 1;

    /// <summary>The view covers one part in this many of the way to its target each frame.</summary>
    public float delayMouse { get; set; } = 3;

    public float minimumX { get; set; } = -360;
    public float maximumX { get; set; } = 360;
    public float minimumY { get; set; } = -60;
    public float maximumY { get; set; } = 60;

    /// <summary>The view sways with the breath, by these strengths, which the scene sets for the rifle in hand.</summary>
    public bool Noise { get; set; }
    public float noiseX { get; set; } = 0.1f;
    public float noiseY { get; set; } = 0.1f;

    /// <summary>The yaw and the pitch.</summary>
    public float rotationX { get; set; }
    public float rotationY { get; set; } = -20;

    /// <summary>The yaw and the pitch toward which the view eases.</summary>
    public float rotationXtemp { get; set; }
    public float rotationYtemp { get; set; } = -20;

    /// <summary>This frame's look input.</summary>
    public Vector2 mouseDirection { get; private set; }

    /// <summary>The latest movement input.</summary>
    public Vector3 direction { get; private set; }

    /// <summary>The kick that is added to the pitch, and dies away.</summary>
    public float stunY { get; private set; }

    /// <summary>How much of the sway is felt: 0 while the breath is held.</summary>
    public float breathHolderValtarget { get; private set; } = 1;

    /// <summary>The change of the view's angles since the frame before.</summary>
    public Vector3 rotationDif { get; private set; }

    private Quaternion originalRotation;
    private Vector3 localCameraRotationOffset;
    private Vector3 lastRotation;
    private float breathHolderVal = 1;
    private float noisedeltaX;
    private float noisedeltaY;

    /// <summary>Half the player's speed, which is what the view and the rifle swing by.</summary>
    internal float Gait => motor.Velocity.Length() * 0.5f;

    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return Math.Clamp(angle, min, max);
    }

    public void Aim(Vector2 input) => mouseDirection = input;

    public void Move(Vector3 dir)
    {
        direction = dir;
        var push = Math.Min(1, dir.Length());
        motor.MoveInput = Quaternion.FromAngles(0, FPSmain.Forward.Yaw, 0) * (dir.Direction * push * push);
    }

    public void Jump(bool held) => motor.JumpInput = held;

    /// <summary>Speeds the player up for a while.</summary>
    public void Boost(float mult) => motor.Boost = mult;

    public void Holdbreath(float sway) => breathHolderValtarget = sway;

    public void Stun(float degrees) => stunY = degrees;

    /// <summary>Twists the view by these angles, from which it recovers.</summary>
    public void CameraForceRotation(Vector3 angles) => localCameraRotationOffset = angles;

    public void HideGun(bool visible) => GunView?.Enabled = visible;

    /// <summary>The figure of eight that the player's steps trace at this fixed step.</summary>
    internal static Vector3 Bob(float amplitude, float frequency)
    {
        var phase = frequency * Time.FixedNow * 5;
        return amplitude * new Vector3(0.2f * (float)Math.Sin(phase), 0.3f * (float)Math.Cos(2 * phase), 0);
    }

    protected override void OnStart()
    {
        instance = this;
        Get<Body>()?.NeverTurns = true;
        originalRotation = FPSmain.LocalRotation;
        After(0.3, TakeLevelRange);
    }

    protected override void OnFixedStep()
    {
        const float Ease = Clock.FixedDelta * 3;
        var (amplitude, frequency) = Gait switch
        {
            > 3 => (2f, 1.8f),
            > 1 => (1f, 1f),
            _ => (1f, 0f),
        };
        localCameraRotationOffset = Maths.Lerp(localCameraRotationOffset, Vector3.Zero, Ease);

        var view = FPSCamera.Object;
        var rotation = Quaternion.FromAngles(localCameraRotationTemp.Angles + localCameraRotationOffset);
        view.LocalPosition = Maths.Lerp(view.LocalPosition, localCameraPositionTemp + Bob(amplitude, frequency), Ease);
        view.LocalRotation = Maths.Slerp(view.LocalRotation, rotation, Ease);
    }

    protected override void OnFrame()
    {
        motor.Boost += (1 - motor.Boost) * Time.Delta;
        stunY -= stunY / 20;
        noisedeltaX = Sway(noisedeltaX, noiseX * (float)Math.Cos(Time.Now));
        noisedeltaY = Sway(noisedeltaY, noiseY * (float)Math.Sin(Time.Now));

        rotationXtemp += mouseDirection.X * sensitivityX * sensitivityXMult + noisedeltaX * breathHolderVal;
        rotationYtemp += mouseDirection.Y * sensitivityY * sensitivityYMult + noisedeltaY * breathHolderVal;
        (rotationX, rotationXtemp) = Follow(rotationX, rotationXtemp, minimumX, maximumX);
        (rotationY, rotationYtemp) = Follow(rotationY, rotationYtemp, minimumY, maximumY);
        FPSmain.LocalRotation = originalRotation * Quaternion.FromAngles(-(rotationY + stunY), rotationX, 0);

        breathHolderVal += (breathHolderValtarget - breathHolderVal) / 10;
        var angles = FPSCamera.Object.Angles;
        (rotationDif, lastRotation) = (angles - lastRotation, angles);
    }

    private float Sway(float drift, float strength) =>
        Noise ? drift + Time.Scale * (strength * Chance.Whole(-10, 10) / 5 - drift) / 100 : 0;

    private (float Angle, float Target) Follow(float angle, float target, float min, float max) =>
        (ClampAngle(angle + (target - angle) / delayMouse * Time.Scale, min, max), ClampAngle(target, min, max));

    private void TakeLevelRange()
    {
        var level = Store.GetInt(SavedKeys.LevelNum);
        if (mission_briefing_script.instance is { } briefing && level >= 0 && level < briefing.minX.Count)
            (minimumX, maximumX) = (briefing.minX[level], briefing.maxX[level]);
    }
}
