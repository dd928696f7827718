using Clips = Torvane.Game.ClipNames.Chapter;

namespace Torvane.Content.Chapter;

/// <summary>
/// One target's stage directions. The end of a route is his destination, and the mission's number decides what it
/// means when he gets there. He walks 1 m a second and runs 1.5, so a route's length is the player's time.
/// </summary>
public sealed class Hostile
{
    /// <summary>Time for the player to work his bolt and take two careful shots.</summary>
    private const float SecondsToHitARunner = 16;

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

    /// <summary>What he does while he stands. A gunman who lies <see cref="Motion.Prone"/> fires from there.</summary>
    public Hostile Doing(Motion motion)
    {
        resting = motion;
        return this;
    }

    /// <summary>What he shoots at until the alarm turns him on the player.</summary>
    public Hostile FiresAt(Vector3 place)
    {
        Mind.lookingDirection = stage.Paths.Mark("Aim", place);
        stage.When(() => Player_Controller.chaosNow, () => Mind.lookingDirection = stage.Sniper);
        return this;
    }

    /// <summary>His shots are for a civilian, who dies at once within arm's reach, and after a while from further off.</summary>
    public Hostile Threatens(Civilian victim)
    {
        var (aim, secondsOfFire) = (Follow(victim), 0f);
        Mind.lookingDirection = aim;
        stage.When(() => !victim.Object.IsActive && !victim.IsDead, () => Mind.lookingDirection = stage.Sniper);
        stage.When(HasHit, victim.IsMurdered);
        return this;

        bool HasHit()
        {
            if (Mind is not { releventState: CharacterStates.Shoot, dead: false, health: > 0 } || stage.IsLastShotFired)
                return false;

            secondsOfFire += Time.Delta;
            var isExecution = victim.IsKneeling && Vector3.Distance(Object.Position, aim.Position) < 3;
            return secondsOfFire > (isExecution ? 0.6f : SecondsToHitARunner);
        }
    }

    /// <summary>His destination is a civilian on the same route, or the place where they have hidden.</summary>
    public Hostile Chases(Civilian quarry)
    {
        Mind.destination = Follow(quarry);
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

    /// <summary>
    /// For missions 4 and 11: he walks a route to a site, works for ten seconds at what the site faces, and runs off.
    /// </summary>
    public Hostile Sabotages(Spot site, IReadOnlyList<Vector3> from, Vector3 thenRunsTo, StoryProp? bomb = null)
    {
        // He stops a metre short of his destination.
        Walks([.. from, site.Ahead(-2), site, thenRunsTo]);
        Mind.destination!.Tag = Tags.SecondDestination;
        Mind.destination = stage.Paths.Mark("Site", site.Ahead(0.6f));
        return Arms(site.Ahead(0.6f), bomb ?? StoryProps.Bomb);
    }

    /// <summary>
    /// Puts a bomb at a spot, which goes off five seconds after he first stands still alive. So he must set out at
    /// once, in a mission whose rule stops him at his destination.
    /// </summary>
    public Hostile Arms(Spot site, StoryProp? bomb = null)
    {
        var crate = stage.Place(bomb ?? StoryProps.BombCrate, site);

        // The rules have a gunman shoot once he has arrived, and this one has the bomb to see to.
        (firing, Mind.muzzleFlash, Mind.lookingDirection) = (Motion.Plant, null, stage.Paths.Mark("Aim", site));
        var glow = crate.AddChild("Glow", Vector3.Up);
        glow.Add(new Light { Colour = Palette.Red, Range = 2.5f });
        glow.Add(new LightBehaviorAuto { LightCurve = new((0, 1.5f), (0.3f, 0), (1, 0)) });
        stage
            .Paths.Mark("Bomb site", site)
            .Add(
                new Mission4
                {
                    character = Mind,
                    crate = crate,
                    explosion = stage.Blast,
                }
            );
        return this;
    }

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
        var fire =
            firing
            ?? (
                rest == Motion.Prone ? Motion.ProneFire
                : HasRifle ? Motion.RifleFire
                : Motion.Fire
            );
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

    /// <summary>A mark that keeps to a civilian, and outlasts them.</summary>
    private SceneObject Follow(Civilian civilian)
    {
        var mark = stage.Paths.Mark("Quarry", civilian.Object.Position);
        mark.Add(
            new Watcher(() => mark.Position = civilian.Object.IsActive ? civilian.Object.Position : mark.Position)
        );
        return mark;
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
