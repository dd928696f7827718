/*
 * Decides whether the weapon may shoot or is lowered by movement. TendReadiness weighs the cases
 * in order, hidden, kept up, on the move, at rest, and leaves the outcome in canShoot and
 * sprintState. ShowSprint turns that outcome into an animation, so it should see the state
 * TendReadiness left.
 */
using Triggers = Torvane.Game.AnimatorParameters.Weapon;

namespace Torvane.Game;

// Whether the weapon is up, hidden, or lowered for a sprint.
public sealed partial class WeaponBehavior
{
    private bool canShoot = true;

    /// <summary>The weapon has come back up from the last sprint, at <see cref="recoveryTime"/>.</summary>
    private bool sprintState;
    private double recoveryTime;
    private bool sprintAnimState;

    private double recoveryTimeAmt => PistolSprintAnim ? 0.2 : 0.4;

    private bool IsHidden => Legs.HidesWeapon || Legs.IsClimbing;

    /// <summary>Something keeps the weapon up, however the player moves.</summary>
    private bool IsKeptUp =>
        Legs is { IsSprinting: false, Stance: not Stance.Prone } or { Stance: Stance.Crouched }
        || Legs is { SprintCancelled: true } or { IsJumping: true } or { Fallen: > 0.75f }
        || (Sights.IsReloading && !Legs.ReloadsWhileSprinting)
        || (Sights.IsZoomed && IsGun)
        || (IsFireHeld && Legs.Stance != Stance.Prone);

    /// <summary>
    /// Where sprinting is only forward, strafing lowers the weapon only when prone, though moving
    /// backward counts as well.
    /// </summary>
    private bool IsOnTheMove =>
        Legs.SprintsOnlyForward
            ? Legs.MoveInput.Y != 0 || (Legs.Stance == Stance.Prone && Legs.MoveInput.X != 0)
            : Legs.IsMoving;

    private void TendReadiness()
    {
        Sights.ClimbOffset =
            !Legs.IsClimbing ? 0
            : IsGun ? -0.4f
            : -1.4f;
        if (IsHidden)
        {
            CancelWeaponPull(neutralAnim: false);
            Arsenal.PullsGrenade = Arsenal.ThrowsOffhand = Arsenal.HasThrown = false;
            // Climbing blocks shots but leaves sprintState as it was, so a weapon that was up does
            // not begin a new recovery afterwards.
            if (Legs.IsClimbing)
                canShoot = false;
            else
                Raise();
        }
        else if (IsKeptUp)
        {
            Raise();
            // Allows CancelReload to count a clip reload as finished once it is past halfway: with
            // a reloadTime of 1.75, from about 0.88 s.
            sprintReloadState = false;
        }
        else if (IsOnTheMove)
            sprintState = canShoot = false;
        else
            Raise();
    }

    private void Raise()
    {
        // The time is taken only on the change from lowered to up. Raised at 10.0 s, the weapon
        // keeps 10.0 however often this runs, so the recovery is not put off.
        if (!sprintState)
            recoveryTime = Now;
        sprintState = canShoot = true;
    }

    private void ShowSprint()
    {
        var isLowered =
            !canShoot
            && !IsHidden
            && !Sights.IsReloading
            && Legs is { Stance: not Stance.Crouched, IsRising: false, IsMoving: true, SprintCancelled: false };
        // Triggers are pulled only on a change; pulling them on each call would keep restarting
        // the animation.
        if (isLowered == sprintAnimState)
            return;

        sprintAnimState = isLowered;
        Get<Animator>()?.PullTrigger(isLowered ? Triggers.Sprinting : Triggers.SprintingReverse);
    }
}
