using Triggers = Torvane.Game.AnimatorParameters.Weapon;

namespace Torvane.Game;

/// <summary>
/// A weapon of the chapter's first-person rig: a gun, a melee weapon, a bow or a grenade, by its settings. Its object
/// carries three sound sources: for shots, for other effects, and for the shots in between.
/// </summary>
public sealed partial class WeaponBehavior : Component, IWeapon
{
    /// <summary>A moment so long ago that every wait since is over.</summary>
    private const double LongAgo = -16;

    /// <summary>For so long after the level has loaded, a weapon is neither drawn nor reloaded.</summary>
    private const double SettlingSeconds = 2;
    private const int WaterLayer = 18;

    /// <summary>The model in hand, which carries the weapon's animator.</summary>
    public required SceneObject weaponMesh;

    /// <summary>The weapon's slot in the arsenal.</summary>
    public int weaponNumber;

    /// <summary>Empty hands.</summary>
    public bool unarmed;

    /// <summary>It is handled like a pistol, and comes back sooner from a sprint.</summary>
    public bool PistolSprintAnim;
    public float readyTime = 0.6f;
    public float offhandThrowReadyMod = 0.4f;
    public SoundClip? readySnd;

    // For the third-person view: the weapons in the figure's hands, and how it holds this one.
    public Animator? tpShotgunAnimator,
        tpPistolAnimator,
        tpBowAnimator;
    public bool tpUseShotgunAnims;
    public int tpWeaponAnimType;

    private ShooterRig rig = null!;
    private Camera mainCamera = null!;
    private Animator? weaponAnimator;
    private SoundSource[] aSources = [];

    private double startTime;
    private float readyTimeAmt;

    private static double Now => Time.Now;
    private static bool HasLevelSettled => Now - Scenes.EnteredAt > SettlingSeconds;
    private ShooterLegs Legs => rig.Legs;
    private WeaponSights Sights => rig.Sights;
    private Arsenal Arsenal => rig.Arsenal;
    private SceneObject Eye => mainCamera.Object;
    private SoundSource otherfx => aSources[1];
    private bool IsThirdPerson => rig.View.IsThirdPerson;
    private bool IsGun => meleeSwingDelay == 0;
    private bool IsReady => Now > startTime + readyTimeAmt;

    public void InitializeWeapon()
    {
        FindCompanions();
        aSources[0].Clip = aSources[2].Clip = fireSnd;
        firingPauseMinimumTime = fireRate;
        CancelWeaponPull(neutralAnim: false);
        muzzActive = true;
        rig.Hud?.Enabled = true;
        rig.AmmoDisplay?.Plate.IsShown = rig.ShowsAmmo && !unarmed && IsGun;
        if (!unarmed)
            HideWhenSpent();
        if (useLight)
            ShowLight();
        if (!unarmed && (ammo > 0 || doReload || !IsGun) && HasLevelSettled && Arsenal.IsSwitching)
            Draw();
    }

    protected override void OnStart()
    {
        CharactersCheck();
        FindCompanions();
        KeepRestingPose();
        if (unarmed)
            return;

        bulletsLeft = IsGun ? Math.Clamp(bulletsLeft, 0, bulletsPerClip) : bulletsPerClip;
        ammo = Math.Clamp(ammo, 0, maxAmmo);
        bulletsToReload = Math.Clamp(bulletsToReload, 0, bulletsPerClip);
        ChooseFlashFade();
        PutOutFlash();
    }

    protected override void OnFrame()
    {
        if (Time.Scale > 0 && Time.Delta > 0)
            Handle();

        otherfx.Pitch = Time.Scale;
        aSources[0].Pitch = aSources[2].Pitch = firePitch * Time.Scale;
        if (Time.Scale > 0)
            Respond();
        if (!unarmed && Time.Delta > 0)
            EaseAngles();
        if (useLight)
            CarryLight();
    }

    private void FindCompanions()
    {
        rig = Object.GetAbove<ShooterRig>() ?? throw new InvalidOperationException($"Nobody holds {Object.Path}.");
        mainCamera = rig.Sights.View;
        weaponAnimator = weaponMesh.Get<Animator>();
        aSources = [.. Object.Components.OfType<SoundSource>()];
        Array.ForEach(aSources, static source => source.SetsOwnPitch = true);
    }

    private void Draw()
    {
        StopReload();
        startTime = Now;
        Object.LocalAngles = gunAngles = gunAnglesTarget;
        readyTimeAmt = readyTime * (Arsenal.HasThrown ? offhandThrowReadyMod : 1);
        if (Arsenal.HasThrown)
        {
            Arsenal.HasThrown = false;
            return;
        }

        otherfx.PlayOnce(readySnd);
        if (!Arsenal.ThrowsOffhand)
            weaponAnimator?.PullTrigger(Triggers.Ready);
    }

    /// <summary>The part of a frame that keeps the weapon's own state.</summary>
    private void Handle()
    {
        direction = SprayDirection();
        ReportToTutorial();
        FitModelToView();
        HideWhenSpent();
        Shade();
        rig.AmmoDisplay?.Show(bulletsLeft, ammo, doReload);
        if (unarmed)
            return;

        if (rig.HitPoints >= 1)
        {
            if (doReload && !meleeActive)
                TendReload();
            TendReadiness();
            TendDryFire();
            SwitchFireMode();
            if (Now > shootStartTime + fireRate + 0.2)
                bulletsJustFired = 0;
        }

        ShowSprint();
    }

    /// <summary>The part of a frame that answers the controls.</summary>
    private void Respond()
    {
        if (unarmed || rig.HitPoints <= 0)
        {
            Arsenal.ThrowsOffhand &= !doReleaseFire || rig.HitPoints > 0;
            return;
        }

        FadeFlash();
        if (Controls.Pressed(ShooterActions.Reload))
            CheckForReload();
        if (fireOnRelease)
            PullAndRelease();
        if (offhandMeleeAttack)
            TendOffhandMelee();
        ReadTrigger();
        if (burstFire)
            RunBurst();
    }

    private void ReportToTutorial()
    {
        TutorialController.aimDetected |= TutorialController.getAim && Sights.IsUp;
        if (
            TutorialController.getEnemy
            && Physics.Raycast(AimRay, range, bulletMask, triggers: true)?.Object.Tag
                is Tags.Body
                    or Tags.Head
                    or Tags.Detection
        )
            TutorialController.enemyDetected = true;
    }

    private void MoveView(string trigger, float speed = 1)
    {
        rig.View.Animator?.Speed = speed;
        rig.View.Animator?.PullTrigger(trigger);
    }
}
