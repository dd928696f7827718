namespace Torvane.Kits;

/// <summary>What is seen and heard at a hit.</summary>
/// <param name="Burst">Made at the hit point with its z axis out of the surface, and removed a few seconds later.</param>
/// <param name="Sounds">One of them is played.</param>
public sealed record HitEffects(Template? Burst = null, params IReadOnlyList<SoundClip> Sounds)
{
    private const float Seconds = 4;

    /// <summary>Wide enough that a marksman hears his hit.</summary>
    private const float SoundRange = 60;

    public void Play(RayHit hit)
    {
        Burst?.Spawn(hit.Point, Quaternion.Facing(hit.Normal)).RemoveAfter(Seconds);
        if (Sounds.Count > 0)
            Audio.PlayAt(DecorChance.Pick(Sounds), hit.Point, range: SoundRange);
    }
}

/// <summary>Answers the <see cref="BallisticBullet"/>s that strike the colliders on its object or below it.</summary>
public class HitReceiver : Component
{
    /// <summary>The thing that it is a part of. By default, its own object.</summary>
    public SceneObject RootObject
    {
        get => field ?? Object;
        init;
    }

    public HitEffects Effects { get; init; } = new();

    /// <summary>Plays the effects. An override deals its damage and then calls this.</summary>
    public virtual void OnHit(RayHit hit, BallisticBullet bullet) => Effects.Play(hit);
}
