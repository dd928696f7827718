namespace Torvane.Game;

/// <summary>Repeats the main panel's two motions, each after a rest, and brings the banner up with the panel.</summary>
public sealed class AnimDelry : Component
{
    private const float Rest = 2;

    public required Animator Anim { get; init; }
    public required Animator GunAnim { get; init; }
    public required AnimationClip anim { get; init; }
    public required AnimationClip gunanim { get; init; }

    protected override void OnEnable() => AdBanner.InScene?.ShowBanner();

    protected override void OnStart()
    {
        Every(anim.Length + Rest, () => Anim.PullTrigger(AnimatorParameters.MenuMotion), firstAfter: 1);
        Every(gunanim.Length + Rest, () => GunAnim.PullTrigger(AnimatorParameters.MenuShot), firstAfter: 1);
    }
}

/// <summary>Slides its object to a point, easing in and out like a damped spring.</summary>
public sealed class move_image_code : Component
{
    private const float smoothTime = 0.2f;
    private Vector3 buttonVelocity;

    public required SceneObject toward_point { get; init; }

    protected override void OnFrame() =>
        Object.LocalPosition = Maths.Spring(
            Object.LocalPosition,
            toward_point.LocalPosition,
            ref buttonVelocity,
            smoothTime,
            Time.Delta
        );
}
