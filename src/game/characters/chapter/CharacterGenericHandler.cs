/*
 * Drives a target from frame to frame. OnFrame updates his marker, lets the arrival rule change
 * his state, acts that state out and then applies the alarm, whose state is acted out on the next
 * frame. These steps pass releventState between them, and the clips and the mover follow it. Death
 * is handled last: Die lets the ragdoll go and disables the component, so that a target is counted
 * off once.
 */
using Clips = Torvane.Game.ClipNames.Chapter;

namespace Torvane.Game;

/// <summary>A target of the mission chapter: he acts out his state, takes the alarm, and dies as a ragdoll.</summary>
public sealed partial class CharacterGenericHandler : Component
{
    private const float Fade = 0.25f;
    private const float WalkingSpeed = 1;
    private const float RunningSpeed = 1.5f;
    private const double CorpseSeconds = 1.6;

    /// <summary>A death has released a ragdoll that the follow bullet has not pushed yet.</summary>
    public static bool ragDollActivated;

    public required CharacterClass characterClass;

    /// <summary>One of <see cref="CharacterStates"/>, or empty once he is dead.</summary>
    public required string releventState;
    public string soldierType = "";
    public float health = 100;
    public bool dead;

    /// <summary>What a soldier faces while he shoots.</summary>
    public SceneObject? lookingDirection;
    public SceneObject? muzzleFlash;
    public SoundSource? irraleventSounds;
    public SoundClip? deathSound;
    public TargetMarker? thisArrowManager;
    public Collider? mainCapsule;
    public BezierMover? thisMover;

    private ClipPlayer? thisAnimation;
    private Body[] bodies = [];
    private Scheduled? flashing;
    private bool onceAllow = true;
    private bool onceChecker = true;
    private bool isMarked;

    private bool IsSoldier => characterClass == CharacterClass.Soldier;

    /// <summary>
    /// Health and dead are reset here, so values given to them before the start are lost.
    /// </summary>
    protected override void OnStart()
    {
        (thisMover, thisAnimation) = (Get<BezierMover>(), Get<ClipPlayer>());
        (health, dead) = (100, false);
        bodies = [.. Object.AllBelow<Body>()];
        thisArrowManager?.Enabled = false;
    }

    protected override void OnFrame()
    {
        ShowMarker();
        FollowArrivalRule();
        // A target of class None skips this block: he neither acts nor takes the alarm, but
        // arrival rules and death still apply to him.
        if (characterClass is CharacterClass.Plain or CharacterClass.Soldier && !isHalted)
        {
            Act();
            if (Player_Controller.chaosNow)
                releventState = AlarmedState();
        }

        if (dead)
            Die();
        // This comes after the test for Die, so health that reaches 0 is noted on one frame and he
        // dies on the next. Setting dead directly kills him whatever his health.
        dead |= health <= 0;
    }

    /// <summary>
    /// Each latch fires once: the mark goes on when the game may start and off at the last bullet,
    /// which wins if both fall in one frame. A time scale of 0 hides the marker but keeps the mark.
    /// </summary>
    private void ShowMarker()
    {
        if (onceAllow && General.allowGameStart)
            (onceAllow, isMarked) = (false, true);
        if (onceChecker && WeaponBehavior.lastBullet)
            (onceChecker, isMarked) = (false, false);
        thisArrowManager?.Enabled = isMarked && Time.Scale > 0;
    }

    private void Act()
    {
        switch (releventState)
        {
            case CharacterStates.Idle:
                Play(IsSoldier ? Clips.RifleIdle : ClipNames.Idle);
                break;
            case CharacterStates.Talking:
                Play(Clips.Talking);
                break;
            case CharacterStates.Running:
                Go(RunningSpeed, IsSoldier ? Clips.RifleRun : Clips.Run);
                break;
            case CharacterStates.Walking:
                Go(WalkingSpeed, IsSoldier ? Clips.RifleWalk : Clips.Walk);
                break;
            case CharacterStates.Work:
                // A soldier's mover is left as it was.
                if (!IsSoldier)
                    StopMover();
                Play(Clips.Work);
                break;
            case CharacterStates.Shoot:
                Shoot();
                break;
        }
    }

    /// <summary>
    /// The first match wins, so a runner without a destination shoots, having nowhere to run. A
    /// runner who has arrived in mission 23 gets Running here, but the arrival rule sets Shoot
    /// again before the next Act.
    /// </summary>
    private string AlarmedState() =>
        !IsSoldier ? (MissionCatalogue.Current == 1 ? CharacterStates.Talking : CharacterStates.Running)
        : destination is null || soldierType == SoldierTypes.Stopper ? CharacterStates.Shoot
        : soldierType == SoldierTypes.Runner ? CharacterStates.Running
        : releventState;

    private void Play(string clip) => thisAnimation?.BlendTo(clip, Fade);

    private void StopMover() => thisMover?.Enabled = false;

    private void Go(float speed, string clip)
    {
        // Act calls this on each frame of walking or running, so stopping the mover lasts only if
        // the state changes or isHalted is set.
        thisMover?.Enabled = true;
        thisMover?.speed = speed;
        Play(clip);
    }

    private void Shoot()
    {
        if (IsSoldier)
        {
            // Shoot runs every frame, and the null check keeps it from starting a second routine.
            // The first goes on until Die stops it.
            flashing ??= Run(FlashMuzzle());
            StopMover();
        }

        Play(Clips.Shoot);

        // He turns on his feet: facing up at a perch would tip him over backwards.
        if ((IsSoldier ? lookingDirection : Camera.Main?.Object) is { } foe)
            Object.LookAt(foe.Position with { Y = Object.Position.Y });
    }

    /// <summary>
    /// Each change comes after a wait of 0.05 to 0.1 seconds, and the first one lights the flash.
    /// The loop has no end of its own, so it must be stopped from outside.
    /// </summary>
    private IEnumerable<Wait> FlashMuzzle()
    {
        for (var lit = true; ; lit = !lit)
        {
            yield return Wait.Seconds(DecorChance.Range(0.05f, 0.1f));
            muzzleFlash?.IsShown = lit;
        }
    }

    private void Die()
    {
        irraleventSounds?.PlayOnce(deathSound);
        StopMover();
        releventState = "";
        thisAnimation?.Stop();
        mainCapsule?.Enabled = false;
        foreach (var body in bodies)
            body.IsKinematic = false;
        // With no bodies there is nothing to push, so the flag stays as it was.
        ragDollActivated |= bodies.Length > 0;

        Enabled = false;
        thisAnimation?.Enabled = false;
        thisArrowManager?.Enabled = false;
        // The routine is stopped before the flash is hidden, or it could light it again.
        flashing?.Stop();
        muzzleFlash?.Hide();
        Raycasting.numberOfTargets--;
        After(CorpseSeconds, Object.Hide);
    }
}
