/*
 * Starts and fades what can be seen of a shot, in the first-person or the third-person view.
 * MuzzFlash lights the flash and hands on to FlareAndSmoke and BarrelSmoke; FadeFlash then dims
 * flash and light a little on each call until they switch off. Hitscan calls EmitTracers once a
 * ray has its direction, while SpawnShell is a timed sequence of its own. Smoke and tracers share
 * MuzzleAsSeen, which finds the muzzle for the view in use.
 */
namespace Torvane.Game;

// What a shot looks like: flash, light, smoke, tracer and shell. Any that is not set is left out.
public sealed partial class WeaponBehavior
{
    /// <summary>The flash at the muzzle of the model in hand, and at that of the third-person figure.</summary>
    public MeshView? muzzleFlash,
        tpMuzzleFlash;
    public Light? muzzleLightObj;

    /// <summary>The light holds for these seconds, and then loses so much a second.</summary>
    public float muzzleLightDelay = 0.1f,
        muzzleLightReduction = 100;

    /// <summary>Cleared while the third-person figure has yet to bring the weapon up, which holds the flash back.</summary>
    public bool muzzActive = true;

    public bool useMuzzleSmoke = true;
    public ParticleEmitter? muzzleSmokeParticles;
    public Vector3 muzzleSmokeOffset;
    public Colour muzzleSmokeColor = Colour.White;
    public float muzzleSmokeAlpha = 0.25f;

    /// <summary>The barrel smokes after a run of <see cref="barrelSmokeShots"/>.</summary>
    public ParticleEmitter? barrelSmokeParticles;
    public Vector3 barrelSmokeOffset;
    public int barrelSmokeShots;
    public float barrelSmokeDuration = 0.35f;
    public float smokeForward = 0.15f;
    public SceneObject? tpSmokePoint;

    public bool useTracers = true;
    public Vector3 tracerOffset;
    public float tracerDist,
        tracerSwimDist,
        tracerDistTp;

    public bool spawnShell;
    public int shellRBPoolIndex;
    public SceneObject? shellEjectPosition,
        shellEjectPositionZoom,
        shellEjectPositionTP;
    public Vector3 shellScale = Vector3.One;
    public float shellEjectDelay;
    public float shellForce = 0.2f,
        shellUp = 0.75f,
        shellSide = 1,
        shellForward = 0.1f;

    private float muzzleFlashReduction = 6.5f;
    private Scheduled? barrelSmoke;

    private MeshView? FlashInView => IsThirdPerson ? tpMuzzleFlash : muzzleFlash;

    /// <summary>The sights are at the eye, and the muzzle lies on the line of sight.</summary>
    private bool IsSighted => Sights.IsZoomed && !rig.Look.ZoomsFreely;

    /// <summary>
    /// Alpha lost per second. The projectile count is tested first, so a semi-automatic weapon with
    /// two projectiles gets 2, not 3.5. A flash lit at alpha 0.5 lasts 0.25 s at 2, about 0.14 s at
    /// 3.5 and under 0.08 s at 6.5.
    /// </summary>
    private void ChooseFlashFade() =>
        muzzleFlashReduction =
            projectileCount >= 2 ? 2
            : semiAuto ? 3.5f
            : 6.5f;

    private void PutOutFlash()
    {
        muzzleFlash?.Enabled = false;
        tpMuzzleFlash?.Enabled = false;
        muzzleLightObj?.Enabled = false;
    }

    private IEnumerable<Wait> MuzzFlash()
    {
        // Without muzzleFlash there is no light or smoke either, even in the third person. A
        // missing tpMuzzleFlash is met only further down, and costs no more than the flash itself.
        if (muzzleFlash is null)
            yield break;
        // Tested again each frame, so a reload or a change to the first person ends the wait too,
        // even if muzzActive stays false.
        while (IsThirdPerson && !muzzActive && !Sights.IsReloading)
            yield return Wait.Frame;

        if (!Legs.IsUnderWater)
            FlareAndSmoke();
        // A run of smoke still pending is left to finish, so that fast fire does not stack several
        // on one emitter. With barrelSmokeShots at 0, the first shot is enough.
        if (bulletsJustFired >= barrelSmokeShots && barrelSmoke is not { IsPending: true })
            barrelSmoke = barrelSmokeParticles is null ? null : Run(BarrelSmoke(barrelSmokeParticles));

        if (FlashInView is not { } flash)
            yield break;
        flash.Tint = (Legs.IsUnderWater ? Arsenal.FlashUnderWater : Colour.White).WithAlpha(
            DecorChance.Range(0.4f, 0.5f)
        );
        flash.Enabled = true;
        flash.Object.Turn(0, 0, DecorChance.Range(0, 360));
    }

    private void FlareAndSmoke()
    {
        if (!IsThirdPerson && muzzleLightObj is { } light)
            (light.Enabled, light.Intensity) = (true, 8);
        if (!useMuzzleSmoke || muzzleSmokeParticles is not { } smoke)
            return;

        smoke.Tint = muzzleSmokeColor.WithAlpha(muzzleSmokeAlpha);
        Puff(smoke, muzzleSmokeOffset, Sights.IsZoomed);
    }

    private void FadeFlash()
    {
        // The view may change while a flash is lit. FlashInView then no longer leads to the
        // first-person flash, so it is put out here.
        if (IsThirdPerson)
            muzzleFlash?.Enabled = false;
        if (FlashInView is { Enabled: true } flash)
        {
            // Alpha stops at 0, which also disables the flash, so later calls pass it by until
            // MuzzFlash enables it again.
            flash.Tint = flash.Tint.WithAlpha(Math.Max(0, flash.Tint.A - muzzleFlashReduction * Time.Delta));
            flash.Enabled = flash.Tint.A > 0;
        }

        // With the default values, the intensity of 8 set in FlareAndSmoke holds for 0.1 s after
        // the shot and is gone 0.08 s later.
        if (muzzleLightObj is { Enabled: true } light && Now > shootStartTime + muzzleLightDelay)
        {
            light.Intensity = Math.Max(0, light.Intensity - muzzleLightReduction * Time.Delta);
            light.Enabled = light.Intensity > 0;
        }
    }

    private IEnumerable<Wait> BarrelSmoke(ParticleEmitter smoke)
    {
        var ends = Now + barrelSmokeDuration;
        yield return Wait.Seconds(0.45);
        while (Now < ends && Now > meleeStartTime + meleeAttackTime && !Legs.IsSprinting && !Arsenal.ThrowsOffhand)
        {
            // While fire is held, the 0.1 s after each shot brings no puff, so the barrel smokes
            // in the pauses of a run. A reload lifts this limit.
            var isMidRun = IsFireHeld && !Sights.IsReloading && Now < shootStartTime + 0.1;
            if (Time.Delta > 0 && !isMidRun)
                Puff(smoke, barrelSmokeOffset, IsSighted);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Centring drops the offset to the side and upwards but keeps Z, which puts the smoke on the
    /// line of sight. Each call emits the style's rate as a whole number, whatever the length of
    /// the frame: 1.6 gives 2 particles, 0.4 gives none.
    /// </summary>
    private void Puff(ParticleEmitter smoke, Vector3 offset, bool centred)
    {
        smoke.Object.Position = MuzzleAsSeen(centred ? offset with { X = 0, Y = 0 } : offset);
        smoke.Emit((int)MathF.Round(smoke.Style.Rate));
    }

    /// <summary>
    /// With a tpSmokePoint in the third person, the offset is ignored. Otherwise X and Y are
    /// measured along the eye's axes but Z along the weapon's, so the point follows the weapon when
    /// it aims apart from the eye.
    /// </summary>
    private Vector3 MuzzleAsSeen(Vector3 offset) =>
        IsThirdPerson && tpSmokePoint is not null
            ? tpSmokePoint.Position
            : Eye.Position
                + Eye.Right * offset.X
                + Eye.Up * offset.Y
                + Eye.Forward * smokeForward
                + weaponLookDirection * offset.Z;

    /// <summary>
    /// Needs direction and lookDirection of the current projectile, which FireOneShot sets before
    /// each ray. Zoomed, only X is dropped, so a tracer keeps its height offset where smoke loses
    /// it.
    /// </summary>
    private void EmitTracers()
    {
        var origin = MuzzleAsSeen(Sights.IsZoomed ? tracerOffset with { X = 0 } : tracerOffset);
        if (IsThirdPerson)
            rig.Tracers?.Draw(origin, lookDirection + direction, tracerDistTp, tracerDistTp);
        else
            rig.Tracers?.Draw(origin, weaponLookDirection + direction, tracerDist, tracerSwimDist);
    }

    private IEnumerable<Wait> SpawnShell()
    {
        if (shellEjectDelay > 0)
            yield return Wait.Seconds(shellEjectDelay);

        // Chosen after the delay, so a change of view or zoom in the meantime counts. The sighted
        // port falls back to the ordinary one; the third-person port has no fallback, and without
        // it no shell appears.
        var port = IsThirdPerson
            ? shellEjectPositionTP
            : (IsSighted ? shellEjectPositionZoom : null) ?? shellEjectPosition;
        if (port is null || rig.Pool.Take(shellRBPoolIndex, port.Position, port.Rotation) is not { } shell)
            yield break;

        // From behind the player, a small shell needs more size and speed to be seen, and a large one less.
        var emphasis =
            !IsThirdPerson ? 1
            : shellScale.X > 3 ? 0.65f
            : 1.5f;
        shell.LocalScale = shellScale * emphasis;
        shell.SetParent(shellEjectPosition?.Parent);
        if (shell.Get<Body>() is { } body)
        {
            var dice = DecorChance;
            var push = new Vector3(
                shellSide * dice.Range(0.7f, 1.1f),
                shellUp * dice.Range(0.6f, 1.1f),
                shellForward * dice.Range(0.4f, 0.6f)
            );
            // A shell from the pool may still carry the motion of its last use, so this must come
            // before the impulse.
            body.Velocity = default;
            // The push never drops below its normal strength: a small shell in the third person
            // gets 1.5 times as much, while a large one, drawn at 0.65 of its size, still gets the
            // full push.
            body.AddImpulse((IsThirdPerson ? port : Object).Rotation * push * shellForce * Math.Max(1, emphasis));
        }

        shell.Get<EjectedShell>()?.Begin();
    }
}
