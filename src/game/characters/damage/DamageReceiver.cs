namespace Torvane.Game;

/// <summary>A character's hit points. It dies once: at the first frame without any, or at the hit that takes the last.</summary>
public abstract class DamageReceiver : Component
{
    /// <summary>The way of dying that a hit to the head chooses, which scores five times over.</summary>
    public const int HeadVariant = 2;

    /// <summary>A dead body for each way of dying.</summary>
    public IReadOnlyList<Template> deadbody { get; init; } = [];

    /// <summary>The rules write it directly, and may take it below 0.</summary>
    public int hp { get; set; } = 100;

    /// <summary>What the kill is worth to the <see cref="ScoreManager"/>.</summary>
    public int Score { get; init; } = 10;

    /// <summary>How far the last bullet had flown.</summary>
    public float distancedamage { get; private set; }

    public bool IsAlive => hp > 0;

    private bool hasDied;

    /// <summary>Poses an object and its children like those of the same names in another.</summary>
    public static void CopyTransformsRecurse(SceneObject src, SceneObject dst)
    {
        dst.PlaceAt(src);
        foreach (var child in dst.Children)
        {
            if (src.Child(child.Name) is { } partner)
                CopyTransformsRecurse(partner, child);
        }
    }

    /// <summary>
    /// A shot of the campaign's rifle or its kill camera takes hit points, however few are left, and notes how far it
    /// flew. A death follows in the next frame.
    /// </summary>
    public void TakeShot(int damage, float distance) => (hp, distancedamage) = (hp - damage, distance);

    /// <summary>Takes hit points from the living. A death follows in the next frame.</summary>
    public void ApplyDamage(int damage, Vector3 velocity, float distance)
    {
        if (IsAlive)
            (hp, distancedamage) = (hp - damage, distance);
    }

    /// <summary>Takes hit points from the living, and kills at once in the given way if they were the last.</summary>
    public void ApplyDamage(int damage, Vector3 velocity, float distance, int suffix)
    {
        if (!IsAlive)
            return;

        ApplyDamage(damage, velocity, distance);
        if (!IsAlive)
            Dead(suffix);
    }

    /// <summary>Dies in the given way, whatever hit points are left.</summary>
    public void Dead(int suffix)
    {
        if (hasDied)
            return;

        hasDied = true;
        Die(suffix);
    }

    public void AfterDead(int suffix) =>
        Scene.Find<ScoreManager>()?.AddScore(suffix == HeadVariant ? Score * 5 : Score, distancedamage);

    protected override void OnFrame()
    {
        if (!IsAlive && !hasDied)
            Dead(Chance.Whole(0, deadbody.Count));
    }

    protected abstract void Die(int suffix);

    /// <summary>Leaves a dead body in the character's pose for a time. False when there is none for this way of dying.</summary>
    protected bool LeaveBody(int suffix, double seconds)
    {
        if (deadbody.ElementAtOrDefault(suffix) is not { } template)
            return false;

        // The body is posed before any of its components wakes, so that its joints begin from this pose.
        Scene.Build(() =>
        {
            var body = template.Spawn(Object.Position, Object.Rotation);
            CopyTransformsRecurse(Object, body);
            body.RemoveAfter(seconds);
        });
        return true;
    }
}
