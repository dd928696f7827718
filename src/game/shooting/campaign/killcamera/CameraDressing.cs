namespace Torvane.Game;

/// <summary>
/// Gives the bullet's camera the level's far plane, and starts the sound of the flight. Its wait is in real seconds,
/// as the flight's own pace is, so that slow motion does not hold the sound back until the bullet is half way.
/// </summary>
public sealed class SettingFOVforBulletCam : Component
{
    public required SoundSource Bullet { get; init; }

    /// <summary>The far plane's distance, by template.</summary>
    public required IReadOnlyList<float> FOVForLevels { get; init; }

    protected override void OnStart()
    {
        Object.GetBelow<Camera>()?.Far = FOVForLevels.Nearest(Progress.Template);
        Run(StartTheSound());
    }

    private IEnumerable<Wait> StartTheSound()
    {
        yield return Wait.RealSeconds(0.5);
        Bullet.Enabled = true;
    }
}

/// <summary>Carries its object round a target, about the world's z axis.</summary>
public sealed class rotate_around_bullet : Component
{
    public required SceneObject target { get; init; }

    /// <summary>Degrees a second.</summary>
    public float speed { get; init; }

    protected override void OnFrame() => Object.Orbit(target.Position, Vector3.Forward, speed * Time.Delta);
}

/// <summary>Throws its object back and shakes it for a moment, when it is first enabled.</summary>
public sealed class CameraShake : Component
{
    private const float Seconds = 0.15f;
    private const float Magnitude = 0.4f;

    protected override void OnStart() => Run(Shake());

    private IEnumerable<Wait> Shake()
    {
        var rest = Object.LocalPosition;
        for (var elapsed = 0f; elapsed < Seconds; elapsed += Time.Delta)
        {
            Object.LocalPosition = new(Jolt(), Jolt(), -10);
            yield return Wait.Frame;
        }
        Object.LocalPosition = rest;
    }

    private static float Jolt() => DecorChance.Range(-Magnitude, Magnitude);
}
