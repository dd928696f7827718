namespace Torvane.Game;

/// <summary>What a rifle's action is doing.</summary>
public enum GunState
{
    Idle = 0,
    Cooldown = 1,
    Bolt = 2,
    ReloadRequested = 3,
    Reloading = 4,
}

// Firing, working the bolt and reloading. The clips set the pace.
public sealed partial class Gun
{
    private const float ClipFade = 0.5f;
    private const float BoltClosed = 0.9f;
    private const float MagazineSeated = 0.8f;

    /// <summary>The spent case.</summary>
    public Template? Shell { get; init; }
    public SceneObject? ShellSpawn { get; init; }

    public SoundClip? SoundGunFire { get; init; }
    public SoundClip? SoundBoltStart { get; init; }
    public SoundClip? SoundBoltEnd { get; init; }
    public SoundClip? SoundReloadStart { get; init; }
    public SoundClip? SoundReloadEnd { get; init; }

    public string IdlePose { get; init; } = ClipNames.Idle;
    public string BoltPose { get; init; } = ClipNames.Bolt;
    public string ReloadPose { get; init; } = ClipNames.Reload;

    /// <summary>The game time before which nothing fires. It counts from launch, not from the last shot.</summary>
    public float FireRate { get; init; } = 0.2f;

    /// <summary>The game time before which no cooldown ends, also counted from launch.</summary>
    public float CooldownTime { get; init; } = 0.8f;

    /// <summary>How far through the bolt's clip the case flies out.</summary>
    public float BoltTime { get; init; } = 0.35f;

    /// <summary>Degrees by which a shot throws the view up.</summary>
    public float KickPower { get; init; } = 10;

    /// <summary>A shot chambers the next cartridge, without the bolt.</summary>
    public bool SemiAuto { get; init; }

    /// <summary>A reload fills the magazine without drawing on <see cref="AmmoPack"/>.</summary>
    public bool InfinityAmmo { get; init; } = true;

    /// <summary>Cartridges in the chamber.</summary>
    public int AmmoIn { get; set; } = 1;

    /// <summary>Cartridges in the magazine.</summary>
    public int Clip { get; private set; } = 30;
    public int ClipSize { get; private set; } = 30;
    public int AmmoPack { get; private set; } = 90;

    /// <summary>The chamber holds no spent case.</summary>
    public bool boltout { get; set; }
    public GunState gunState { get; private set; }

    /// <summary>Empties an idle rifle and reloads it.</summary>
    public void Reload()
    {
        if (gunState == GunState.Idle)
            (AmmoIn, Clip, gunState) = (0, 0, GunState.ReloadRequested);
    }

    private void PullTrigger()
    {
        if (Time.Now <= FireRate || gunState != GunState.Idle)
            return;

        if (AmmoIn > 0)
            Fire();
        if (Clip < 1)
            gunState = GunState.ReloadRequested;
    }

    private void Fire()
    {
        FPSmotor?.Stun(KickPower);
        audiosource?.PlayOnce(SoundGunFire);
        for (var ray = 0; ray < BulletNum && Bullets is not null; ray++)
            CastShot();

        boltout = false;
        if (SemiAuto)
        {
            EjectCase();
            if (Clip >= 1)
                (AmmoIn, Clip) = (1, Clip - 1);
        }
        else
        {
            gunState = GunState.Cooldown;
            AmmoIn--;
        }
    }

    private void WorkAction(ClipPlayer player)
    {
        switch (gunState)
        {
            case GunState.Idle when AmmoIn < 1 && Clip < 1:
                gunState = GunState.ReloadRequested;
                break;
            case GunState.Idle when AmmoIn < 1:
                OpenBolt(player);
                break;
            case GunState.Cooldown when Time.Now >= CooldownTime:
                gunState = GunState.Idle;
                break;
            case GunState.Bolt:
                WorkBolt(player);
                break;
            case GunState.ReloadRequested:
                BeginReload(player);
                break;
            case GunState.Reloading:
                WorkReload(player);
                break;
        }
    }

    private void OpenBolt(ClipPlayer player)
    {
        player.DefaultClip = BoltPose;
        player.BlendTo(BoltPose, ClipFade);
        gunState = GunState.Bolt;
        JoltScope(roll: 20, kick: 0.2f);
        audiosource?.PlayOnce(SoundBoltStart);
        Clip--;
    }

    private void WorkBolt(ClipPlayer player)
    {
        var progress = player[BoltPose]?.Progress ?? 1;
        player.Play();
        if (progress > BoltTime && !boltout && EjectCase())
            JoltScope(roll: -5, kick: 0.1f);
        if (progress <= BoltClosed)
            return;

        gunState = GunState.Idle;
        AmmoIn = 1;
        player.BlendTo(IdlePose);
        audiosource?.PlayOnce(SoundBoltEnd);
    }

    private void BeginReload(ClipPlayer player)
    {
        if (!player.Has(ReloadPose) || (AmmoPack < 1 && !InfinityAmmo))
        {
            gunState = GunState.Idle;
            return;
        }

        player.DefaultClip = ReloadPose;
        player.BlendTo(ReloadPose, ClipFade);
        gunState = GunState.Reloading;
        Zooming = false;
        audiosource?.PlayOnce(SoundReloadStart);
    }

    private void WorkReload(ClipPlayer player)
    {
        if (player[ReloadPose]?.Progress <= MagazineSeated)
        {
            player.BlendTo(ReloadPose, ClipFade);
            return;
        }

        gunState = GunState.Idle;
        Clip = InfinityAmmo ? ClipSize : Math.Min(AmmoPack, ClipSize);
        if (!InfinityAmmo)
            AmmoPack -= Clip;
        if (Clip < 1)
            return;

        player.BlendTo(IdlePose);
        audiosource?.PlayOnce(SoundReloadEnd);
    }

    /// <summary>Throws the spent case clear. False for a rifle that has none.</summary>
    private bool EjectCase()
    {
        if (Shell is null || ShellSpawn is null)
            return false;

        var spent = Shell.Spawn(ShellSpawn.Position, ShellSpawn.Rotation);
        var body = spent.Get<Body>();
        body?.AddForce(ShellSpawn.Right * 2);
        body?.AddTorque(DecorChance.Rotation().Angles * 10);
        spent.RemoveAfter(5);
        return boltout = true;
    }

    private void JoltScope(float roll, float kick)
    {
        if (!Zooming)
            return;

        FPSmotor?.CameraForceRotation(new(0, 0, roll));
        FPSmotor?.Stun(kick);
    }
}
