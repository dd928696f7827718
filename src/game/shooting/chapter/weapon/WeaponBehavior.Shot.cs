/*
 * Carries one shot from the spent round to what it strikes. FireOneShot spends the round through
 * Discharge, or waits for a swing, and then gives each projectile its own direction before passing
 * it to Strike, Launch or Hitscan. These read direction and lookDirection from the fields, so both
 * must be set first. Growth widens spread and climb over a run of shots, counted in
 * bulletsJustFired.
 */
using Triggers = Torvane.Game.AnimatorParameters.Weapon;

namespace Torvane.Game;

// The shot itself: its spread, its rays and its kick.
public sealed partial class WeaponBehavior
{
    /// <summary>In the third person, what lies nearer than this to the chest is struck before what the camera sees.</summary>
    private const float PointBlank = 1.5f;

    public float range = 100;
    public int projectileCount = 1;
    public LayerSet bulletMask = Layers.Shootable;
    public float shotSpread;

    /// <summary>After <see cref="shotsBeforeRecoil"/> shots of a run, the spread and the climb grow.</summary>
    public bool useRecoilIncrease;
    public int shotsBeforeRecoil = 4;
    public float aimDirRecoilIncrease = 2;
    public float viewKickIncrease = 1.75f;

    public bool useWeaponKick = true;
    public float kickUp = 7,
        kickSide = 2;

    /// <summary>A shot also moves the aim for good.</summary>
    public bool useViewClimb;
    public float viewClimbUp = 1,
        viewClimbSide = 1,
        viewClimbRight = 0.75f;

    private Scheduled? shot;

    /// <summary>The weapon's line with its spread, and the line from the chest to what that meets.</summary>
    private Vector3 direction,
        lookDirection;

    private Vector3 weaponLookDirection => (Object.Parent ?? Object).Forward;

    /// <summary>It begins level with the player, so that nothing behind him is met.</summary>
    private Ray AimRay =>
        new(Eye.Position + Eye.Forward * Vector3.Distance(Eye.Position, rig.Chest), Eye.Forward + direction);

    /// <summary>
    /// Nine tenths of the way from the eye to the figure: with the camera 3 units off, rays start
    /// 2.7 units ahead, so that what stands between camera and figure is not hit.
    /// </summary>
    private Vector3 PastOwnFigure =>
        Eye.Position + Eye.Forward * 0.9f * Vector3.Distance(Eye.Position, rig.Object.Position);

    public Vector3 SprayDirection()
    {
        var isSingleByChoice = semiAuto && fireModeSelectable;
        var spread =
            Sights.IsZoomed && IsGun
                ? shotSpread / (isSingleByChoice ? 5 : 3)
                : shotSpread * (isSingleByChoice ? 0.5f : 1);
        // The factors multiply. A shotSpread of 0.06 becomes 0.02 in the sights, and 0.015 when
        // crouched as well, before any growth.
        spread *= (Legs.Stance == Stance.Crouched ? 0.75f : 1) * (useRecoilIncrease ? Growth(aimDirRecoilIncrease) : 1);
        // The offsets are per unit forward, so a spread of 0.06 strays up to 0.06 units each way
        // at a distance of 1. The result is slightly longer than 1.
        var local = new Vector3(spread * Chance.Range(-1, 1), spread * Chance.Range(-1, 1), 1);
        return (IsThirdPerson ? Eye : Object).Rotation * local;
    }

    /// <summary>
    /// A larger divisor slows the growth. With 4 shots free and a divisor of 2, shots up to the
    /// fourth give 1.2, the fifth 2^0.6, about 1.5, and the ninth 6^0.6, about 2.9.
    /// </summary>
    private float Growth(float divisor) =>
        bulletsJustFired <= shotsBeforeRecoil
            ? 1.2f
            : MathF.Pow(bulletsJustFired - shotsBeforeRecoil + 1, 1.2f / divisor);

    private IEnumerable<Wait> FireOneShot()
    {
        // Kept from the start, because TendOffhandMelee may clear meleeActive while the swing is
        // still waiting.
        var isOffhand = meleeActive;
        if (IsGun && !isOffhand)
            Discharge();
        else
        {
            foreach (var wait in isOffhand ? SwingOffhand() : Swing())
                yield return wait;
        }

        // The round was spent once above, however many projectiles follow. Directions are taken
        // after the swing's wait, so a blow goes where the player looks when it lands.
        for (var i = 0; i < projectileCount; i++)
        {
            direction = SprayDirection();
            // AimRay uses the direction just set. If it meets nothing, a point 20 along it stands
            // for the target, so that the chest still has a line to aim along.
            var aimed = Physics.Raycast(AimRay, range, bulletMask)?.Point ?? Eye.Position + AimRay.Direction * 20;
            lookDirection = (aimed - rig.Chest).Direction;
            if (isOffhand || !IsGun)
                Strike(isOffhand ? offhandMeleeRange : range);
            else if (projectilePoolIndex != 0)
                Launch();
            else
                Hitscan();
        }
    }

    private void Discharge()
    {
        // Without the kick, the weapon's own firing animation is left out too.
        if (useWeaponKick)
        {
            WeaponKick();
            weaponAnimator?.PullTrigger(Triggers.Fire);
        }

        // Nothing here checks for an empty clip or reserve, so the caller must have made sure of a
        // round.
        if (doReload)
            bulletsLeft--;
        else
            ammo--;
        if (burstFire)
            burstShotsFired++;

        rig.Figure?.PullTrigger(Triggers.Fire);
        tpPistolAnimator?.PullTrigger(Triggers.Fire);
        if (tpUseShotgunAnims)
            tpShotgunAnimator?.PullTrigger(Triggers.Pump);
    }

    private void Hitscan()
    {
        // In the third person a short ray from the chest comes first, so that something right
        // before the figure is struck even if the camera sees past it. Only if that misses does
        // the camera's line count.
        var hit = IsThirdPerson
            ? Physics.Raycast(new(rig.Chest, lookDirection), PointBlank, bulletMask)
                ?? Physics.Raycast(new(PastOwnFigure, Eye.Forward + direction), range, bulletMask)
            : Physics.Raycast(
                new(Eye.Position, rig.Look.AimsFreely ? weaponLookDirection + direction : direction),
                range,
                bulletMask
            );
        if (hit is { } first)
        {
            HitObject(first);
            // Water is taken out of the mask, or the second ray could stop at the surface it
            // starts from. The shot goes on from there and may hit something below.
            var liquidMask = new LayerSet(bulletMask.Bits & ~LayerSet.Of(WaterLayer).Bits);
            if (
                first.Object.Tag == Tags.Water
                && Physics.Raycast(new(first.Point, direction), range, liquidMask) is { } second
            )
                HitObject(second);
        }

        if (useTracers)
            EmitTracers();
    }

    private void WeaponKick()
    {
        if (IsThirdPerson)
            return;

        var isBraced = (Sights.IsZoomed || Legs.Stance == Stance.Prone) && IsGun;
        var force =
            isBraced ? 1
            : Legs is { Stance: Stance.Crouched, IsMoving: true } ? 2.75f
            : 1.75f;
        var (side, up) = (kickSide * force * Chance.Range(-2, 2), kickUp * force * Chance.Range(1.5f, 2));
        // Subtracting the upward kick from the pitch raises the view. Only a tenth of the turn is
        // taken: braced, a kickUp of 7 gives 10.5 to 14 degrees, of which about 1 to 1.4 are seen.
        var kickRotation = Quaternion.FromAngles(Eye.LocalAngles - new Vector3(up, side, 0));
        Eye.LocalRotation = Maths.Slerp(Eye.LocalRotation, kickRotation, 0.1f);
        if (useViewClimb && !rig.Look.AimsFreely)
            Climb(side, up);
    }

    private void Climb(float side, float up)
    {
        // viewClimbRight is added whole to each shot, so the aim drifts to one side on top of the
        // random part. An up of 12 gives a climb of 1.5.
        var climb = new Vector2(
            viewClimbSide > 0 || viewClimbRight > 0 ? side * 0.25f * viewClimbSide + viewClimbRight : 0,
            viewClimbUp > 0 ? up * 0.125f * viewClimbUp : 0
        );
        // The climb starts smaller and then grows with the run: 1.5 becomes 0.3 in the early shots
        // and about 0.4 on the fifth. Prone, a fixed half replaces the growth.
        if (useRecoilIncrease)
            climb *= new Vector2(0.5f, 1 / 6f) * (Legs.Stance == Stance.Prone ? 0.5f : Growth(viewKickIncrease));
        rig.Look.Recoil += climb;
    }
}
