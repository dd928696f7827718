namespace Torvane.Game;

// What a shot does to a mission. A target dies at once, except the last, whom the follow bullet takes.
public sealed partial class WeaponBehavior
{
    /// <summary>The follow bullet has been sent.</summary>
    public static bool lastBullet;

    /// <summary>Where, and on which part of the last target, the shot landed.</summary>
    public static Vector3 hitPoint;
    public static SceneObject? enemy
    {
        get => field.Live();
        set;
    }

    /// <summary>This weapon's own count of the living targets. Only its kills lower it.</summary>
    public int numberOfTargets;

    /// <summary>The follow bullet, and where it sets out.</summary>
    public Template? bullet;
    public SceneObject? bulletPoint;

    public void CharactersCheck() =>
        numberOfTargets = MissionCatalogue.CountedTargetsOf(MissionCatalogue.Current) ?? numberOfTargets;

    public void HitObject(RayHit hit)
    {
        if (hit.Object.Tag is not (Tags.Head or Tags.Body))
            return;

        if (numberOfTargets >= 2)
        {
            Raycasting.headShot = hit.Object.Tag == Tags.Head;
            hit.Object.GetAbove<CharacterGenericHandler>()?.dead = true;
            numberOfTargets--;
            hit.Collider.Enabled = false;
            return;
        }

        Run(waitSoundOn());
        (lastBullet, hitPoint, enemy) = (true, hit.Point, hit.Object);
        if (bulletPoint is not null)
            bullet?.Spawn(bulletPoint.Position, bulletPoint.Rotation);
    }

    private IEnumerable<Wait> waitSoundOn()
    {
        Array.ForEach(aSources, static source => source.Muted = true);
        yield return Wait.Seconds(2);
        Array.ForEach(aSources, static source => source.Muted = false);
    }
}
