/*
 * Plays the swings, finds what a blow meets, and starts the offhand strike on request.
 * TendOffhandMelee watches the buttons, marks the strike in meleeActive and calls Fire.
 * FireOneShot reads that mark, waits out Swing or SwingOffhand, and only then sets the direction
 * and calls Strike, which passes what it meets to HitObject.
 */
using Cam = Torvane.Game.AnimatorParameters.Cam;
using Triggers = Torvane.Game.AnimatorParameters.Weapon;

namespace Torvane.Game;

// Blows: the swings of a melee weapon, and the offhand strike that a gun may have.
public sealed partial class WeaponBehavior
{
    /// <summary>Looking down more steeply than this, he would strike his own feet.</summary>
    private const float SteepestBlow = 70;

    /// <summary>Seconds from a swing to its blow. Any but 0 makes this a melee weapon.</summary>
    public float meleeSwingDelay;
    public float tpMeleeSwingDelay = 1;

    public bool offhandMeleeAttack;
    public float meleeAttackTime = 0.3f;
    public float offhandMeleeDelay = 0.15f;
    public float offhandMeleeRange = 1.5f;

    /// <summary>With no round left, the fire button strikes.</summary>
    public bool meleeIfNoAmmo;
    public bool allowDownwardMelee = true;
    public SoundClip? meleeSnd;

    /// <summary>An offhand strike is under way.</summary>
    private bool meleeActive;
    private double meleeStartTime = LongAgo;
    private bool swingsRight;

    /// <summary>
    /// Left and right alternate, beginning with the left. A possible backstab forces the right, and
    /// the swing after it goes left unless a backstab is possible again.
    /// </summary>
    private IEnumerable<Wait> Swing()
    {
        var right = swingsRight || rig.CanBackstab;
        swingsRight = !right;
        MoveView(right ? Cam.MeleeSwingRight : Cam.MeleeSwingLeft, right ? 1.7f : 1.6f);
        weaponAnimator?.PullTrigger(right ? Triggers.MeleeSwingRight : Triggers.MeleeSwingLeft);
        rig.Figure?.PullTrigger(right ? Triggers.SwingRight : Triggers.SwingLeft);
        yield return Wait.Seconds(IsThirdPerson ? tpMeleeSwingDelay : meleeSwingDelay);
    }

    private IEnumerable<Wait> SwingOffhand()
    {
        // A sprinting player needs 0.15 s more before the swing shows, so with the default delay
        // the blow lands after 0.3 s instead of 0.15 s.
        if (Legs.IsSprinting)
            yield return Wait.Seconds(0.15);
        MoveView(Cam.MeleeSwingLeft, 1.6f);
        weaponAnimator?.PullTrigger(Triggers.Melee);
        rig.Figure?.PullTrigger(Triggers.OffhandMelee);
        yield return Wait.Seconds(offhandMeleeDelay);
    }

    private void Strike(float reach)
    {
        // The ray starts at the eye, which in the third person hangs behind the figure, so the
        // view's distance is added. A reach of 1.5 with ExtraHeight 0.2 becomes 1.65, and 4.65
        // with the view 3 behind.
        reach += reach * Legs.ExtraHeight * 0.5f + (IsThirdPerson ? rig.View.Distance : 0);
        var blow = new Ray(Eye.Position, direction);
        var swept = Physics.SweepBall(blow, 0.3f * Legs.Capsule.Radius, reach, bulletMask);
        // The thin ray is tried only if the swept ball meets nothing.
        if ((swept ?? Physics.Raycast(blow, reach, bulletMask)) is { } hit)
            HitObject(hit);
    }

    private void TendOffhandMelee()
    {
        // Until the last strike has run its time, meleeActive stays set and no new strike can
        // begin.
        if (Now <= meleeStartTime + meleeAttackTime)
            return;

        meleeActive = false;
        var isEmpty = ammo < 1 && (!doReload || bulletsLeft < 1);
        var isAsked =
            Controls.Pressed(ShooterActions.Melee)
            || (meleeIfNoAmmo && isEmpty && Controls.Pressed(ShooterActions.Fire));
        if (!isAsked || !HasHandFree() || !(allowDownwardMelee || rig.Look.Pitch <= SteepestBlow))
            return;

        (meleeActive, meleeStartTime) = (true, Now);
        // The mark and start time are already set here, because FireOneShot and ReloadAllowsShot
        // read meleeActive. Shells loaded before the reload stops stay in the clip.
        StopReload();
        otherfx.Clip = null;
        lastFireTime = nextFireTime = 0;
        Fire();
    }

    /// <summary>
    /// A weapon pulled back even slightly has a fireHoldTimer above 0 and rules the strike out.
    /// Lying prone is allowed, crawling is not.
    /// </summary>
    private bool HasHandFree() =>
        HasCycled
        && IsReady
        && !IsHidden
        && !burstState
        && fireHoldTimer == 0
        && !Arsenal.ThrowsOffhand
        && !rig.View.IsTurning
        && Legs is { HoldsObject: false } and not { Stance: Stance.Prone, IsMoving: true };
}
