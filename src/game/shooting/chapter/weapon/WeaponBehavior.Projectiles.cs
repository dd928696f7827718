/*
 * Handles weapons that are drawn back before they shoot, and launches projectiles from the pool.
 * PullAndRelease moves through the states: Pull builds up fireHoldTimer while fire is held,
 * Release starts the letting go, and once releaseTime has passed doReleaseFire marks the shot as
 * due. For each projectile FireOneShot then calls Launch, which turns the hold into speed and fuse
 * and sets it back to 0. CancelWeaponPull drops out of any of these states.
 */
using Cam = Torvane.Game.AnimatorParameters.Cam;
using Triggers = Torvane.Game.AnimatorParameters.Weapon;

namespace Torvane.Game;

// Bows and grenades: the pull, the release, and the thing that flies.
public sealed partial class WeaponBehavior
{
    // The values of tpWeaponAnimType that have motions of their own.
    private const int HeldAsBow = 6;
    private const int HeldAsGrenade = 7;
    private const float MostSpin = 10;

    /// <summary>The pool's index of what it fires, or 0 for a ray. Put that on a layer which passes the player.</summary>
    public int projectilePoolIndex;
    public float projSpawnForward = 0.5f;
    public float projectileForce;
    public float minimumProjForce = 1.5f;
    public float projRotSide,
        projRotUp;
    public float fuseTime = 2;

    /// <summary>Holding fire pulls it back, and letting go shoots.</summary>
    public bool fireOnRelease;
    public float pullTime = 0.5f;
    public float releaseTime = 0.5f;
    /// <summary>
    /// Has to be above 0, because fireHoldMult divides by it.
    /// </summary>
    public float maxHoldTime = 3;
    public SoundClip? pullSnd;

    /// <summary>The speeds of the view's moves as it is pulled and released. At 0 a move is left out.</summary>
    public float CamPullAnim1speed,
        CamPullAnim2speed,
        CamReleaseAnim1speed,
        CamReleaseAnim2speed;

    private bool isPulled;
    private bool isReleased;

    /// <summary>The release's shot is due.</summary>
    private bool doReleaseFire;
    private double pulledAt;
    private double releasedAt = LongAgo;
    /// <summary>
    /// Seconds of holding, not of time since the pull began: it stands still once fire is let go.
    /// </summary>
    private float fireHoldTimer;

    /// <summary>How far it has been pulled, from 0 to 1.</summary>
    private float fireHoldMult => fireHoldTimer / maxHoldTime;

    /// <summary>
    /// releasedAt is left alone, so the rest after an earlier release still has to pass before a
    /// new pull.
    /// </summary>
    public void CancelWeaponPull(bool neutralAnim)
    {
        (isPulled, isReleased, doReleaseFire, fireHoldTimer) = (false, false, false, 0);
        otherfx.Stop();
        if (neutralAnim && weaponNumber != 0)
            weaponAnimator?.PullTrigger(Triggers.Neutral);
    }

    private void PullAndRelease()
    {
        var isHeld = (IsFireHeld && !Arsenal.ThrowsOffhand) || (Arsenal.Grenade == this && Arsenal.PullsGrenade);
        var isBackAtRest = Now > releasedAt + releaseTime;
        // The shot comes due at the end of the release, not when the button is let go, which gives
        // the animation its time.
        if (isReleased && isBackAtRest)
        {
            (isReleased, doReleaseFire) = (false, true);
            otherfx.Stop();
        }
        else if (isHeld && HasCycled && isBackAtRest && !doReleaseFire)
            Pull();
        else if (!isHeld && isPulled && Now > pulledAt + pullTime && IsReady)
            Release();
    }

    private void Pull()
    {
        // Runs on every call while fire is held, so the hold keeps growing; what follows the check
        // happens once per pull.
        fireHoldTimer = Math.Min(maxHoldTime, fireHoldTimer + Time.Delta);
        if (isPulled)
            return;

        (isPulled, pulledAt) = (true, Now);
        weaponAnimator?.PullTrigger(Triggers.Pull);
        if (tpWeaponAnimType == HeldAsBow)
        {
            rig.Figure?.PullTrigger(Triggers.BowPull);
            tpBowAnimator?.PullTrigger(Triggers.BowPull);
        }

        SwingView(CamPullAnim1speed, CamPullAnim2speed);
        otherfx.PlayOnce(pullSnd);
    }

    private void Release()
    {
        (isPulled, isReleased, releasedAt) = (false, true, Now);
        if (!Sights.IsReloading)
            weaponAnimator?.PullTrigger(Triggers.Fire);
        if (tpWeaponAnimType == HeldAsGrenade)
            rig.Figure?.PullTrigger(Triggers.Throw);
        tpBowAnimator?.PullTrigger(Triggers.Release);
        SwingView(CamReleaseAnim1speed, CamReleaseAnim2speed);
    }

    private void SwingView(float swingSpeed, float switchSpeed)
    {
        if (swingSpeed > 0)
            MoveView(Cam.MeleeSwingRight, swingSpeed);
        if (switchSpeed > 0)
            MoveView(Cam.Switch, switchSpeed);
    }

    private void Launch()
    {
        var isFree = rig.Look.AimsFreely;
        var start = IsThirdPerson ? PastOwnFigure : Eye.Position + Eye.Forward * (isFree ? 0.5f : projSpawnForward);
        if (rig.Pool.Take(projectilePoolIndex, start, Eye.Rotation) is { } projectile)
        {
            // Near the eye a projectile could cover the picture, so an arrow is kept unseen for
            // its first 0.2 s.
            var wouldFillView = !isFree && (mainCamera.Near < 0.1f || IsThirdPerson);
            projectile.Get<ArrowShot>()?.Loose(fireHoldMult, unseenFor: wouldFillView ? 0.2f : 0);
            // A longer hold shortens the fuse, as if it burned in the hand: with a fuseTime of 2,
            // no hold gives 2.2 s, half gives 1.2 s and a full one 0.2 s.
            projectile.Get<Grenade>()?.Fuse = fuseTime * (1 - fireHoldMult) + 0.2f;
            if (projectile.Get<Body>() is { } body)
                Throw(body);
        }

        // Last, because the arrow, the fuse and Throw all read the hold. It happens even if the
        // pool gave nothing.
        fireHoldTimer = 0;
    }

    private void Throw(Body body)
    {
        // The minimum counts only for weapons that fire on release, so that the briefest pull
        // still throws. Others get projectileForce as it is.
        var force = fireOnRelease ? projectileForce * fireHoldMult + minimumProjForce : projectileForce;
        var spin =
            body.Object.Up * projRotSide * Chance.Range(1, 1.5f)
            + body.Object.Right * projRotUp * Chance.Range(1, 1.5f);
        (body.Velocity, body.Spin) = (default, Maths.Approach(default, spin, MostSpin));
        // In the third person the projectile follows the camera exactly, without the spread that
        // direction carries.
        body.AddImpulse((IsThirdPerson ? Eye.Forward : direction) * force);
    }
}
