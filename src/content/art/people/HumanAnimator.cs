/*
 * Turns one person's flags, triggers and real movement into the clip to play. The constructor runs
 * groups of rules, most of which add a state and its transition together through When, so the
 * order of those calls is the order of priority: death, being carried, frights, movement, threats,
 * staged actions, then rest. Clips are fitted to what the person holds while the states are being
 * made, so props must be in hand beforehand. Person.Animate builds one of these and passes on its
 * Graph, whose conditions go on reading the person's stride.
 */
using Flags = Torvane.Game.AnimatorParameters;

namespace Torvane.Content;

/// <summary>
/// One person's animator graph: a list of what to play and when, most pressing first. The feet answer to how the
/// person really moves rather than to "Walk" and "Run", so nobody glides and nobody walks on the spot.
/// </summary>
internal sealed class HumanAnimator
{
    /// <summary>A switch that the graph sets itself: this person has been told to run, and does not calm down again.</summary>
    public const string Alarmed = "Alarmed";

    private const string Idle = "Idle",
        Fire = "Fire",
        Run = "Run",
        Startle = "Startle";

    /// <summary>The metres a second above which nobody walks.</summary>
    private const float RunningFrom = 2.25f;

    /// <summary>
    /// Needs an entry for every Activity: the constructor looks up the resting one whatever it is,
    /// and a missing key would throw.
    /// </summary>
    private static readonly Dictionary<Activity, Motion> RestingMotions = new()
    {
        [Activity.Stand] = Motion.Idle,
        [Activity.Talk] = Motion.Talk,
        [Activity.Listen] = Motion.Listen,
        [Activity.Guard] = Motion.Guard,
        [Activity.Phone] = Motion.Phone,
        [Activity.Type] = Motion.Type,
        [Activity.Work] = Motion.Work,
        [Activity.ShakeHands] = Motion.ShakeHands,
        [Activity.Nervous] = Motion.Nervous,
        [Activity.HandsUp] = Motion.HandsUp,
        [Activity.Aim] = Motion.Aim,
        [Activity.Lean] = Motion.Lean,
        [Activity.Sit] = Motion.Sit,
        [Activity.SitTalk] = Motion.SitTalk,
        [Activity.SitPhone] = Motion.SitPhone,
        [Activity.SitType] = Motion.SitType,
        [Activity.Kneel] = Motion.Kneel,
        [Activity.Pray] = Motion.Pray,
        [Activity.Plant] = Motion.Plant,
        [Activity.PickUp] = Motion.PickUp,
        [Activity.EnterCar] = Motion.EnterCar,
        [Activity.HoldHostage] = Motion.HoldHostage,
        [Activity.BeHeld] = Motion.BeHeld,
        [Activity.Prone] = Motion.Prone,
        [Activity.Climb] = Motion.Climb,
        [Activity.Ride] = Motion.Ride,
        [Activity.Drive] = Motion.Drive,
    };

    private readonly List<AnimatorState> states = [];
    /// <summary>
    /// Order is priority here, whereas in the list of states only the first place matters.
    /// </summary>
    private readonly List<Transition> transitions = [];
    private readonly Grasp grasp;
    private readonly Stride stride;
    private readonly Activity resting;

    public HumanAnimator(Person person, Activity resting)
    {
        (this.resting, grasp, stride) = (resting, person.Grasp, person.Stride);

        // Stands first so that no other rule can hide a death.
        When("Die", Motion.Die, a => a.GetFlag(Flags.Die) || a.GetFlag(Flags.Death), fade: 0.1f);
        // Climb, Ride and Drive are the last values of Activity, so this picks just those three.
        // The condition always holds, which leaves the rules below it no chance for such a person.
        if (resting >= Activity.Climb)
            When("Carried", RestingMotions[resting], _ => true);
        WhenSet(Flags.RopeClimb, Motion.Climb);
        Frightened();
        OnFoot();
        Threatened();
        Staged();
        // Activities before Lean hold anywhere. The others hold only until the person leaves the
        // spot: a sitter who has walked off and stopped fails this test and falls through to
        // Stand.
        When(Idle, RestingMotions[resting], _ => resting < Activity.Lean || !stride.HasLeft, fade: 0.35f);
        When("Stand", Motion.Idle, _ => true, fade: 0.35f);

        // The first state is where the animator begins.
        Graph = new([.. states.OrderBy(state => state.Name != Idle)], transitions);
    }

    public AnimatorGraph Graph { get; }

    /// <summary>
    /// Relies on Sit, SitTalk, SitPhone and SitType being neighbours in Activity.
    /// </summary>
    private bool IsSeated => resting is >= Activity.Sit and <= Activity.SitType && !stride.HasLeft;

    /// <summary>Too busy, or too tightly held, to jump up at a shot.</summary>
    private bool IsPinned =>
        resting is Activity.Kneel or Activity.Pray or Activity.HoldHostage or Activity.BeHeld or Activity.Prone
        && !stride.HasLeft;

    public static Prop? PropFor(Activity activity) =>
        activity switch
        {
            Activity.Phone or Activity.SitPhone => Prop.Phone,
            Activity.Type or Activity.SitType => Prop.Laptop,
            Activity.Aim or Activity.HoldHostage => Prop.Pistol,
            Activity.Prone => Prop.SniperRifle,
            _ => null,
        };

    public static bool IsFiring(Animator a) =>
        a.GetFlag(Flags.Shoot) || a.GetFlag(Flags.Fire) || a.GetFlag(Flags.FiringRifle);

    private static bool IsHurrying(Animator a) =>
        a.GetFlag(Alarmed) || a.GetFlag(Flags.Run) || a.GetFlag(Flags.RunToSafety) || a.GetFlag(Flags.HostageRun);

    /// <summary>
    /// Walk accepts anyone who is moving, so the rules added after this group show only on people
    /// who have stopped. At 3 m/s a person with HostageRun flees and others run. At 2 m/s one who
    /// is firing advances, an alarmed one jogs and a calm one walks.
    /// </summary>
    private void OnFoot()
    {
        When("Carry", Motion.CarryJog, a => stride.IsMoving && a.GetFlag(Flags.BoxJog));
        When(
            "Flee",
            Motion.Flee,
            a => stride.Speed > RunningFrom && (a.GetFlag(Flags.HostageRun) || a.GetFlag(Flags.RunToSafety))
        );
        When(Run, Motion.Run, _ => stride.Speed > RunningFrom);
        When("Advance", Motion.AimWalk, a => stride.IsMoving && IsFiring(a));
        When("Jog", Motion.Jog, a => stride.IsMoving && IsHurrying(a));
        When("Walk", resting == Activity.Phone ? Motion.PhoneWalk : Motion.Walk, _ => stride.IsMoving);
    }

    private void Threatened()
    {
        When(Fire, resting == Activity.Prone ? Motion.ProneFire : Motion.Fire, IsFiring);
        WhenSet(Flags.Drunk, Motion.Stagger);
        // Must precede Nervous, whose condition a seated person meets as well.
        When("Cower", Motion.SitNervous, a => (IsSeated || a.GetFlag(Flags.ChairSitting)) && IsNervous(a));
        When("Nervous", Motion.Nervous, a => IsNervous(a) && !IsPinned);
    }

    /// <summary>
    /// Nothing in this class clears Alarmed, so a person once told to run is nervous at every later
    /// halt.
    /// </summary>
    private static bool IsNervous(Animator a) => a.GetFlag(Alarmed) || a.GetFlag(Flags.Nervous);

    /// <summary>
    /// A trigger enters Startle, and the last rule holds it while Progress is under a limit: 1 for
    /// someone standing still, so the clip plays out, 0.2 for someone still moving, and 0 for
    /// someone moving and alarmed, who leaves at once.
    /// </summary>
    private void Frightened()
    {
        // The loop variable is a new one on each pass, so each condition drops its own trigger.
        foreach (var trigger in (ReadOnlySpan<string>)[Flags.Panic, Flags.TurnAndRun])
            transitions.Add(
                new(Startle)
                {
                    Trigger = trigger,
                    Fade = 0.08f,
                    When = a => TakeFright(a, trigger),
                }
            );

        // Someone halted by a panic needs a moment to stop; someone told to run is off at once.
        When(
            Startle,
            Motion.Startle,
            a =>
                a.State == Startle
                && a.Progress
                    < (
                        !stride.IsMoving ? 1
                        : a.GetFlag(Alarmed) ? 0
                        : 0.2f
                    )
        );
    }

    /// <summary>A fright is used up whatever the person is doing. True if they are free to duck.</summary>
    private bool TakeFright(Animator a, string trigger)
    {
        if (trigger == Flags.TurnAndRun)
            a.SetFlag(Alarmed, true);
        // Dropped before the test of who may duck. Otherwise the trigger would stay set on someone
        // seated or firing, and they would duck at an old fright once free.
        a.DropTrigger(trigger);
        return !(IsPinned || IsSeated || IsFiring(a) || grasp.Rifle || a.GetFlag(Flags.ChairSitting));
    }

    /// <summary>
    /// With several flags set, the earlier line wins: HandsUp together with ChairSitting plays
    /// HandsUp.
    /// </summary>
    private void Staged()
    {
        WhenSet(Flags.EnteringCar, Motion.EnterCar);
        WhenSet(Flags.Pick, Motion.PickUp);
        WhenSet(Flags.HandsUp, Motion.HandsUp);
        WhenSet(Flags.Boom, Motion.Detonate);
        WhenSet(Flags.DrawGun, Motion.DrawGun);
        WhenSet(Flags.Aim, Motion.Aim);
        WhenSet(Flags.Villain, Motion.HoldHostage);
        // Reached only by a hostage who has halted, since OnFoot has already claimed the moving
        // ones.
        WhenSet(Flags.HostageRun, Motion.Nervous);
        WhenSet(Flags.Victim, Motion.BeHeld);
        WhenSet(Flags.Pray, Motion.Pray);
        WhenSet(Flags.HandShake, Motion.ShakeHands);
        WhenSet(Flags.ChairSitting, Motion.Sit);
        WhenSet(Flags.CellTalk, Motion.Phone);
        When("Talk", Motion.Talk, a => a.GetFlag(Flags.Talking) || a.GetFlag(Flags.Talk), fade: 0.35f);
    }

    private void WhenSet(string flag, Motion motion) => When(flag, motion, a => a.GetFlag(flag), fade: 0.3f);

    /// <summary>
    /// Adds the state and the transition into it under one name, at the lowest priority so far. The
    /// condition is kept and asked again later, so it must read live values and not ones worked out
    /// here.
    /// </summary>
    private void When(string state, Motion motion, Func<Animator, bool> holds, float fade = 0.2f)
    {
        states.Add(stride.StateFor(state, grasp.Adapt(motion)));
        transitions.Add(new(state) { When = holds, Fade = fade });
    }
}
