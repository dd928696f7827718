using Clips = Torvane.Game.ClipNames.Chapter;

namespace Torvane.Content.Chapter;

/// <summary>
/// One target's stage directions. The end of a route is his destination, and the mission's number decides what it
/// means when he gets there. He walks 1 m a second and runs 1.5, so a route's length is the player's time.
/// </summary>
public sealed partial class Hostile
{
    private readonly MissionStage stage;
    private readonly BezierMover mover;
    private Motion? resting;
    private Motion? firing;

    internal Hostile(MissionStage stage, Person person, CharacterClass kind)
    {
        (this.stage, Person) = (stage, person);
        mover = Object.Add(new BezierMover { Enabled = false });
        var shapes = person.AddHitShapesToBones(Tags.Head, Tags.Body);
        person.AddRagdoll();
        Object.Add(new RagDollActivator());
        Mind = Object.Add(
            new CharacterGenericHandler
            {
                characterClass = kind,
                releventState = CharacterStates.Idle,
                lookingDirection = stage.Sniper,
                muzzleFlash = person.Gun?.Flash,
                mainCapsule = shapes.Body[0],
                irraleventSounds = Object.Add(new SoundSource { Range = 80 }),
                deathSound = person.Outfit.IsWoman ? Sounds.WomanCry : Sounds.ManCry,
            }
        );
    }

    public Person Person { get; }
    public SceneObject Object => Person.Root;
    public CharacterGenericHandler Mind { get; }

    /// <summary>He is alive, and as near his destination as any arrival rule asks.</summary>
    public bool HasArrived => Mind is { dead: false, destination: not null, distance: <= 4 };

    private bool HasRifle => (Person[Prop.Rifle] ?? Person[Prop.SniperRifle]) is not null;

    public Hostile At(Spot spot)
    {
        Object.Place(spot, spot.Rotation);
        return this;
    }

    /// <summary>What he does while he stands.</summary>
    public Hostile Doing(Motion motion)
    {
        resting = motion;
        return this;
    }

    /// <summary>From the first place to the last. At the alarm a suspect runs on, and a gunman walks on.</summary>
    public Hostile Walks(params IReadOnlyList<Vector3> route) => Goes(CharacterStates.Walking, route);

    public Hostile Runs(params IReadOnlyList<Vector3> route) => Goes(CharacterStates.Running, route);

    /// <summary>Round and round some places, with no destination.</summary>
    public Hostile Patrols(params IReadOnlyList<Vector3> places)
    {
        (Mind.releventState, mover.Enabled) = (CharacterStates.Walking, true);
        stage.Paths.Send(mover, stage.Paths.Circuit(places));
        return this;
    }

    /// <summary>He stays where he is <see cref="At"/> until the alarm, and then runs by these places to the last.</summary>
    public Hostile BreaksFor(params IReadOnlyList<Vector3> route) =>
        Goes(CharacterStates.Idle, [Object.Position, .. route]).RunsAtAlarm();

    /// <summary>He stays where he is <see cref="At"/> for so many seconds, and then walks off by these places.</summary>
    public Hostile LeavesAfter(double seconds, params IReadOnlyList<Vector3> route)
    {
        stage.At(seconds, () => Changes(from: CharacterStates.Idle, to: CharacterStates.Walking));
        return BreaksFor(route);
    }

    /// <summary>He takes to his heels at a shot of the weapon script, which raises no alarm.</summary>
    public Hostile BoltsAtAShot()
    {
        stage.AfterDisturbance(
            0.3,
            () =>
            {
                Changes(from: CharacterStates.Idle, to: CharacterStates.Running);
                Changes(from: CharacterStates.Walking, to: CharacterStates.Running);
            }
        );
        return this;
    }

    /// <summary>For a gunman on a route: at the alarm he runs the rest of it, or on round his patrol.</summary>
    public Hostile RunsAtAlarm()
    {
        // Only a man with a destination runs, so a patrol is given one that it never reaches.
        Mind.destination ??= stage.Sniper;
        return Reacts(SoldierTypes.Runner);
    }

    /// <summary>For a gunman on a route: at the alarm he stops and opens fire.</summary>
    public Hostile StopsAtAlarm() => Reacts(SoldierTypes.Stopper);

    internal void Finish()
    {
        if (Mind.characterClass == CharacterClass.Plain && mover.waypointscontainer is null)
            BreaksFor(stage.ExitNear(Object.Position));

        // The first clip is the pose in which a retry's stopped time shows him.
        var clips = Repertoire();
        Person.AddClips([
            .. clips.OrderBy(clip => clip.State != Mind.releventState).Select(clip => (clip.Name, clip.Motion)),
        ]);

        Mind.thisArrowManager = MissionStage.Pin(Person, Sights.TargetMarker);
        stage.When(() => Mind.dead && !stage.IsLastShotFired, Bleed);
    }

    /// <summary>The slow-motion bullets draw their own blood.</summary>
    private void Bleed() =>
        Effects.Blood.Spawn(Person.ChestCentre, Quaternion.Facing(stage.Perch.Eye - Object.Position));

    private (string State, string Name, Motion Motion)[] Repertoire()
    {
        var isSoldier = Mind.characterClass == CharacterClass.Soldier;
        var isOnPhone = Person[Prop.Phone] is not null;
        var rest =
            resting
            ?? (
                HasRifle ? Motion.RifleIdle
                : isOnPhone ? Motion.Phone
                : Motion.Idle
            );
        var fire = firing ?? (HasRifle ? Motion.RifleFire : Motion.Fire);
        var walk =
            HasRifle ? Motion.RifleStroll
            : isOnPhone ? Motion.PhoneWalk
            : Motion.Stroll;
        return
        [
            (CharacterStates.Idle, isSoldier ? Clips.RifleIdle : ClipNames.Idle, rest),
            (CharacterStates.Idle, Clips.Idle, rest),
            (CharacterStates.Talking, Clips.Talking, rest),
            (CharacterStates.Walking, isSoldier ? Clips.RifleWalk : Clips.Walk, walk),
            (CharacterStates.Running, isSoldier ? Clips.RifleRun : Clips.Run, HasRifle ? Motion.RifleJog : Motion.Jog),
            (CharacterStates.Work, Clips.Work, Motion.Plant),
            (CharacterStates.Shoot, Clips.Shoot, fire),
        ];
    }

    private void Changes(string from, string to)
    {
        if (Mind.releventState == from)
            Mind.releventState = to;
    }

    private Hostile Reacts(string soldierType)
    {
        Mind.soldierType = soldierType;
        return this;
    }

    private Hostile Goes(string state, IReadOnlyList<Vector3> route)
    {
        (Mind.releventState, mover.Enabled) = (state, state != CharacterStates.Idle);
        Mind.destination = stage.Paths.Mark("Destination", route[^1]);
        stage.Paths.Send(mover, stage.Paths.OneWay(route));
        return this;
    }
}
