namespace Torvane.Game;

// From a press to a shot: the fire modes, the gate that a shot must pass, and the clock that sets the rate.
public sealed partial class WeaponBehavior
{
    /// <summary>Slower weapons keep time by the game's clock, faster ones by the audio clock.</summary>
    private const float SlowestOnAudioClock = 0.3f;

    /// <summary>The least seconds between shots.</summary>
    public float fireRate = 0.097f;
    public bool semiAuto;
    public bool burstFire;
    public bool burstAndAuto;
    public bool fireModeSelectable;
    public int burstShots = 3;

    /// <summary>It does not fire in the third person.</summary>
    public bool disableFiring;
    public bool fireableUnderwater;
    public SoundClip? fireSnd;
    public SoundClip? noammoSnd;
    public float fireVol = 0.9f;

    /// <summary>How far ahead a shot's sound is scheduled.</summary>
    public double schedulingTime = 0.1;

    /// <summary>A longer pause begins a new run of shots.</summary>
    public double firingPauseMinimumTime = 0.05;

    private double time;
    private double lastFireTime;
    private double nextFireTime;
    private double oldTime;
    private double clockSampledAt = LongAgo;
    private double shootStartTime = -1;
    private bool audioDisabled;
    private bool curAutofireAsource;
    private float firePitch = 1;

    /// <summary>This press has had its shot, or its burst.</summary>
    private bool semiState,
        burstHold;
    private bool burstState;
    private int burstShotsFired;

    /// <summary>This press has not had its dry click yet.</summary>
    private bool cantFireState = true;

    /// <summary>The fire-mode control has been let go since its last switch.</summary>
    private bool fireModeState;
    private bool waterFireState;
    private int bulletsJustFired;

    /// <summary>A shot has gone within the last fifth of a second.</summary>
    public bool shooting => Now <= shootStartTime + 0.2;

    /// <summary>The weapon has recovered from its last shot.</summary>
    public bool HasCycled => Now > shootStartTime + fireRate;

    private static bool IsFireHeld => Controls.Held(ShooterActions.Fire);

    /// <summary>The weapon as a whole has all but come to rest, as after a sprint.</summary>
    private bool IsSteady => Get<Animator>() is not { Progress: <= 0.65f };

    public void Fire()
    {
        if (!HasRound() || rig.View.IsTurning || (disableFiring && IsThirdPerson) || IsDrowned())
            return;
        if (!ReloadAllowsShot() || !IsInHand() || !IsShotDue())
            return;

        firePitch = DecorChance.Range(0.96f, 1);
        if (meleeActive || Time.Scale != 1)
            aSources[0].PlayOnce(meleeActive ? meleeSnd : fireSnd, fireVol);
        else
            PlayerAltAutoFireSources(Audio.Now + nextFireTime - time);
        (lastFireTime, nextFireTime) = (nextFireTime, nextFireTime + fireRate);

        ForgetShellsLoaded();
        shot?.Stop();
        shot = Run(FireOneShot());
        StopReload();
        otherfx.Clip = null;
        if (IsGun && !meleeActive)
        {
            bulletsJustFired++;
            Run(MuzzFlash());
            if (spawnShell)
                Run(SpawnShell());
        }

        if (!Legs.HoldsObject)
            (shootStartTime, doReleaseFire) = (Now, false);
        TutorialController.fireDetected |= TutorialController.getFire;
    }

    /// <summary>Two sources take turns, so that a rapid shot does not cut off the one before.</summary>
    private void PlayerAltAutoFireSources(double playTime)
    {
        var source = aSources[curAutofireAsource ? 0 : 2];
        (source.Clip, source.Volume) = (fireSnd, fireVol);
        source.PlayAt(playTime);
        curAutofireAsource = !curAutofireAsource;
    }

    private bool HasRound() => meleeActive || ((doReload ? bulletsLeft : ammo) >= 1 && !(semiAuto && semiState));

    private bool IsDrowned()
    {
        if (!Legs.IsUnderWater || meleeActive || (fireableUnderwater && !Legs.IsSwimming))
            return false;

        if (cantFireState)
        {
            otherfx.PlayOnce(noammoSnd);
            (cantFireState, waterFireState) = (false, true);
        }

        return true;
    }

    private bool IsInHand()
    {
        var hasRecovered = IsThirdPerson || Now > recoveryTime + recoveryTimeAmt;
        return IsReady && (doReleaseFire || meleeActive || (canShoot && !Arsenal.IsSwitching && hasRecovered));
    }

    private bool IsShotDue()
    {
        // Times from one clock mean nothing on the other.
        var onGameClock = Audio.Now == oldTime || fireRate >= SlowestOnAudioClock;
        if (onGameClock != audioDisabled)
            (audioDisabled, lastFireTime, nextFireTime) = (onGameClock, 0, 0);
        time = onGameClock ? Now : Audio.Now;

        if (time < lastFireTime + 0.8 * fireRate)
            return false;
        if (time > lastFireTime + firingPauseMinimumTime)
            nextFireTime = time;
        return (Time.Scale >= 1 || HasCycled) && time > nextFireTime - schedulingTime;
    }

    private void ReadTrigger()
    {
        var asksForShot = fireOnRelease ? doReleaseFire : IsFireHeld;
        if (!asksForShot || meleeActive || (fireOnRelease && waterFireState))
            semiState = burstHold = false;
        else if (semiAuto)
        {
            Fire();
            semiState = true;
        }
        else if (!burstFire)
            Fire();
        else if (!burstHold)
            burstState = burstHold = true;
    }

    private void RunBurst()
    {
        if (!burstState)
            return;

        if (!canShoot || Sights.IsReloading || Arsenal.IsSwitching || !IsReady)
            EndBurst();
        if (burstShotsFired < burstShots)
            Fire();
        if (burstShotsFired >= burstShots)
            EndBurst();
    }

    private void EndBurst() => (burstState, burstShotsFired) = (false, 0);

    private void TendDryFire()
    {
        if (!IsFireHeld)
        {
            (cantFireState, waterFireState) = (true, false);
            if (Now > clockSampledAt + 2)
                (oldTime, clockSampledAt) = (Audio.Now, Now);
        }
        else if (cantFireState && canShoot && doReload && bulletsLeft + ammo <= 0 && !meleeIfNoAmmo && IsSteady)
        {
            otherfx.PlayOnce(noammoSnd);
            cantFireState = false;
        }
    }

    /// <summary>A press that comes while the weapon is busy waits for it, and switches once.</summary>
    private void SwitchFireMode()
    {
        if (!Controls.Held(ShooterActions.FireMode) && !Controls.Held(ShooterActions.PadUp))
        {
            fireModeState = true;
            return;
        }
        if (!fireModeState || !canShoot || Sights.IsReloading || !IsSteady)
            return;

        fireModeState = false;
        EndBurst();
        doReleaseFire = false;
        if (!fireModeSelectable)
            return;

        if (semiAuto)
            (semiAuto, burstFire) = (false, burstFire || burstAndAuto);
        else if (burstFire && burstAndAuto)
            burstFire = false;
        else
            semiAuto = true;
        ChooseFlashFade();
        otherfx.PlayOnce(noammoSnd);
    }
}
