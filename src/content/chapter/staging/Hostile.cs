using Clips = Torvane.Game.ClipNames.Chapter;

namespace Torvane.Content.Chapter;

/// <summary>
/// One target's stage directions. The end of a route is his destination, and the mission's number decides what it
/// means when he gets there. He walks 1 m a second and runs 1.5, so a route's length is the player's time.
/// </summary>
public sealed class Hostile
{
    private const float MarkerHeight = 2.05f;

    private readonly MissionStage stage;
    private readonly BezierMover mover;
    private Motion? resting;
    private Motion? firing;
    private Motion working = Motion.Plant;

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

    /// <summary>What he does when the rules have him shoot, if not that.</summary>
    public Hostile InsteadOfFiring(Motion motion)
    {
        (firing, Mind.muzzleFlash) = (motion, null);
        return this;
    }

    /// <summary>Whom he faces when he shoots, if not the player.</summary>
    public Hostile FiresAt(SceneObject victim)
    {
        Mind.lookingDirection = victim;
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

    /// <summary>For a gunman on a route: at the alarm he runs the rest of it.</summary>
    public Hostile RunsAtAlarm() => Reacts(SoldierTypes.Runner);

    /// <summary>For a gunman on a route: at the alarm he stops and opens fire.</summary>
    public Hostile StopsAtAlarm() => Reacts(SoldierTypes.Stopper);

    /// <summary>
    /// For missions 4 and 11: he walks a route to a site, works for ten seconds at what the site faces, and runs off.
    /// </summary>
    public Hostile Sabotages(Spot site, IReadOnlyList<Vector3> from, Vector3 thenRunsTo, Motion? work = null)
    {
        // He stops a metre short of his destination.
        Walks([.. from, site.Ahead(-2), site, thenRunsTo]);
        Mind.destination!.Tag = Tags.SecondDestination;
        Mind.destination = stage.Paths.Mark("Site", site.Ahead(0.6f));
        working = work ?? working;
        return Arms(site.Ahead(0.6f), StoryProps.Bomb);
    }

    /// <summary>
    /// Puts a bomb at a spot, which goes off five seconds after he first stands still alive. So he must set out at
    /// once, in a mission whose rule stops him at his destination.
    /// </summary>
    public Hostile Arms(Spot site, StoryProp? bomb = null)
    {
        var crate = stage.Place(bomb ?? StoryProps.BombCrate, site);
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

        var height = resting == Motion.Prone ? 0.7f : MarkerHeight;
        Mind.thisArrowManager = Object.Add(
            new TargetMarker
            {
                Look = Sights.TargetMarker,
                Height = height,
                Enabled = false,
            }
        );
        stage.When(() => Mind.dead && !WeaponBehavior.lastBullet && !Action_Bullet.trueHit, Bleed);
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
            (CharacterStates.Work, Clips.Work, working),
            (CharacterStates.Shoot, Clips.Shoot, fire),
        ];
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
