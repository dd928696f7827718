namespace Torvane.Game;

// What happens when the bullet touches a target.
public sealed partial class bullet_follow_action
{
    private const int TargetWound = 100;
    private const int CriminalWound = 201;

    /// <summary>Where the blood bursts.</summary>
    public required SceneObject Clot { get; init; }

    /// <summary>The burst of blood.</summary>
    public required ParticleEmitter ps { get; init; }

    /// <summary>What the bullet takes from one whom it touches, by his tag: nothing from anyone but a target.</summary>
    public static int DamageTo(string tag) =>
        tag switch
        {
            Tags.Target => TargetWound,
            Tags.Criminal => CriminalWound,
            _ => 0,
        };

    /// <summary>Pins the blood to the fallen body.</summary>
    public void Set_Clot() => Clot.SetParent(Scene.FindTagged(Tags.Ragdoll) ?? Clot.Parent);

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == Tags.Target)
            StrikeTarget(other);
        else if (other.Tag == Tags.Criminal)
            StrikeCriminal(other);
    }

    private void StrikeTarget(Collider struck)
    {
        After(1, () => GameStat.instance?.Get<SoundSource>()?.Enabled = true);
        Stop();
        Hurt(struck, TargetWound);
    }

    /// <summary>The bullet passes through a "Criminal" whose death does not end the level.</summary>
    private void StrikeCriminal(Collider struck)
    {
        if (EnemyCounter.instance is { TotalEnemies: 1 } || mission_initial_work.instance is { IsScoreReached: true })
        {
            Object.Child(0)?.Get<MeshView>()?.Enabled = false;
            Stop();
        }
        Get<SoundSource>()?.Enabled = false;
        Hurt(struck, CriminalWound);
    }

    private void Stop()
    {
        DeadFlag = false;
        Get<Animator>()?.Enabled = false;
        BulletCamera.Get<CameraShake>()?.Enabled = true;

        var bullet = Object.Child(0);
        foreach (var part in bullet?.Child(0)?.Children.Take(3) ?? [])
            part.Get<MeshView>()?.Enabled = false;
        bullet?.Child(1)?.Hide();
        bullet?.Get<SoundSource>()?.Enabled = false;
    }

    private void Hurt(Collider struck, int damage)
    {
        var burst = new SceneObject(ps.Name);
        burst.Place(Clot.Position, Object.Rotation);
        burst.Add(new ParticleEmitter { Style = ps.Style, PlaysOnEnable = true });
        ps.Play();

        // The bullet is a ball, and on its way to a hit below the head it may brush the head: the banner goes by what the
        // shot struck of the one it touches.
        var part = Gun.instance?.MyEnemyPart is { } shot && shot.Object == struck.Object ? shot : struck;
        if (part is BoxCollider)
            Gun.instance?.head_shot_responsive();
        struck.Enabled = false;
        struck.Get<DamageManager>()?.TakeShot(damage, Vector3.Distance(firedFrom, Object.Position));
    }
}
