using Cam = Torvane.Game.AnimatorParameters.Cam;
using Triggers = Torvane.Game.AnimatorParameters.Weapon;

namespace Torvane.Game;

// Ammunition, and reloading by the whole clip or shell by shell.
public sealed partial class WeaponBehavior
{
    /// <summary>Rounds in reserve, and <see cref="bulletsLeft"/> in the clip.</summary>
    public int ammo = 150;
    public int maxAmmo = 999;
    public int bulletsPerClip = 30;
    public int bulletsLeft;

    /// <summary>Rounds to a step of the reload. Fewer than a clip means shell by shell.</summary>
    public int bulletsToReload = 50;

    /// <summary>It has a clip. Without one, every shot takes from the reserve.</summary>
    public bool doReload = true;

    /// <summary>It stays in hand without ammunition.</summary>
    public bool nonReloadWeapon;

    /// <summary>Seconds for a whole clip, or between shells.</summary>
    public float reloadTime = 1.75f;
    public SoundClip? reloadSnd;
    public SoundClip? reloadLastSnd;

    private Scheduled? reloading;
    private double reloadStartTime = LongAgo;
    private double reloadEndTime = LongAgo;
    private int bulletsReloaded;

    /// <summary>A cancelled reload may not count as finished.</summary>
    private bool sprintReloadState;

    private bool LoadsByShell => bulletsToReload < bulletsPerClip;
    private bool IsSprintInTheWay =>
        Legs is { IsSprinting: true, ReloadsWhileSprinting: false, SprintCancelled: false };

    /// <summary>True only in the frame in which the next shell is due, so rounding must not make it miss that frame.</summary>
    private bool IsBetweenShells => Now >= reloadEndTime + reloadTime - 1e-6;

    private bool CanReload =>
        ammo >= 1
        && !meleeActive
        && !IsHidden
        && HasLevelSettled
        && !(IsSprintInTheWay && Math.Max(MathF.Abs(Legs.MoveInput.X), MathF.Abs(Legs.MoveInput.Y)) > 0.75f);

    /// <summary>Begins a reload if one is wanted and possible, and says whether it did.</summary>
    public bool CheckForReload()
    {
        if (Sights.IsReloading || ammo <= 0 || !doReload || bulletsLeft >= bulletsPerClip || !HasCycled || IsFireHeld)
            return false;

        sprintReloadState = true;
        StartReload();
        return true;
    }

    private void StartReload()
    {
        reloading?.Stop();
        reloading = Run(Reload());
    }

    private void StopReload()
    {
        reloading?.Stop();
        Sights.IsReloading = false;
    }

    private void HideWhenSpent() => Legs.HidesWeapon |= !doReload && !nonReloadWeapon && ammo < 1;

    private bool ReloadAllowsShot() =>
        meleeActive
        || !doReload
        || !Sights.IsReloading
        || (LoadsByShell && bulletsLeft >= 2 * bulletsToReload && IsBetweenShells);

    private void TendReload()
    {
        var isInterrupted = IsHidden || (IsSprintInTheWay && Legs.IsMoving && !IsFireHeld);
        var isCutShort = IsFireHeld && LoadsByShell && bulletsReloaded >= 2 * bulletsToReload && IsBetweenShells;
        if (Sights.IsReloading)
        {
            if (isInterrupted || isCutShort)
                CancelReload();
        }
        else if (!isInterrupted && bulletsLeft <= 0 && ammo >= 1 && HasCycled && IsReady)
        {
            if ((canShoot || Legs.ReloadsWhileSprinting) && !Arsenal.IsSwitching)
                StartReload();
        }
    }

    private void CancelReload()
    {
        StopReload();
        ForgetShellsLoaded();
        MoveView(Cam.Idle);
        if (!LoadsByShell && Now > reloadStartTime + reloadTime / 2 && !sprintReloadState)
        {
            Load(bulletsPerClip);
            sprintReloadState = true;
            return;
        }

        otherfx.Clip = null;
        if (!LoadsByShell)
            weaponAnimator?.PullTrigger(Triggers.Reload);
    }

    private void ForgetShellsLoaded()
    {
        if (LoadsByShell)
            (bulletsReloaded, reloadStartTime, reloadEndTime) = (0, LongAgo, LongAgo);
    }

    private IEnumerable<Wait> Reload()
    {
        if (!CanReload)
            return [];

        Sights.Lower();
        (Sights.IsReloading, reloadStartTime, burstState) = (true, Now, false);
        return LoadsByShell ? LoadShells() : LoadClip();
    }

    private IEnumerable<Wait> LoadClip()
    {
        otherfx.Clip = reloadSnd;
        otherfx.Play();
        MoveView(
            PistolSprintAnim ? Cam.ReloadPistol
            : weaponNumber is >= 5 and <= 7 ? Cam.ReloadLongGun
            : Cam.ReloadShortGun
        );
        weaponAnimator?.PullTrigger(Triggers.Reload);
        yield return Wait.Seconds(reloadTime);

        Load(bulletsPerClip);
        Sights.IsReloading = false;
    }

    private IEnumerable<Wait> LoadShells()
    {
        while (bulletsLeft < bulletsPerClip && CanReload)
        {
            LoadShell();
            yield return Wait.Seconds(reloadTime);
        }

        (Sights.IsReloading, bulletsReloaded) = (false, 0);
    }

    private void LoadShell()
    {
        if (ammo >= Math.Min(bulletsToReload, bulletsPerClip - bulletsLeft))
            bulletsReloaded += bulletsToReload;
        Load(bulletsToReload);
        weaponAnimator?.PullTrigger(Triggers.Reload);
        MoveView(Cam.ReloadSingle);

        var isLast = bulletsLeft == bulletsPerClip || ammo == 0;
        if (isLast)
        {
            weaponAnimator?.PullTrigger(Triggers.Neutral);
            rig.Figure?.PullTrigger(Triggers.ReloadLast);
            tpShotgunAnimator?.PullTrigger(Triggers.Pump);
            Sights.IsReloading = false;
        }
        else if (Legs.Stance != Stance.Prone)
            rig.Figure?.PullTrigger(Triggers.ReloadSingle);

        otherfx.Pitch = DecorChance.Range(0.95f, 1) * Time.Scale;
        otherfx.PlayOnce(isLast ? reloadLastSnd : reloadSnd);
        reloadEndTime = Now;
    }

    /// <summary>Moves up to so many rounds from the reserve into the clip.</summary>
    private void Load(int most)
    {
        var rounds = Math.Min(Math.Min(most, ammo), bulletsPerClip - bulletsLeft);
        (bulletsLeft, ammo) = (bulletsLeft + rounds, ammo - rounds);
    }
}
