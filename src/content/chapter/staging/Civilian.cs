using Clips = Torvane.Game.ClipNames.Chapter;

namespace Torvane.Content.Chapter;

/// <summary>
/// The stage directions of someone who is no target. At the alarm or a shot they run for the nearest way out. The
/// weapon script's shots pass them by, so its missions keep them out of the line of fire.
/// </summary>
public sealed class Civilian
{
    private readonly MissionStage stage;
    private readonly BezierMover mover;
    private readonly DoNotKillCafcs mind;
    private Motion resting = Motion.Idle;

    internal Civilian(MissionStage stage, Person person)
    {
        (this.stage, Person) = (stage, person);
        if (stage.Mission.Path == ShootingPath.ScopeSniper)
            person.AddHitShapesToBones(Tags.Pedestrian, Tags.Pedestrian);
        mover = Object.Add(new BezierMover { Enabled = false });
        mind = Object.Add(
            new DoNotKillCafcs
            {
                currentState = CharacterStates.Idle,
                ralaventRagdoll = person.DeadBody(_ => Effects.Blood.Spawn(person.ChestCentre, Quaternion.Identity)),
            }
        );
    }

    public Person Person { get; }
    public SceneObject Object => Person.Root;

    internal bool IsDead => mind.dead;
    internal bool IsKneeling => mind.currentState == CharacterStates.Hostage;

    public Civilian At(Spot spot)
    {
        Object.Place(spot, spot.Rotation);
        return this;
    }

    public Civilian Doing(Motion motion)
    {
        resting = motion;
        return this;
    }

    /// <summary>A hostage, marked as one to be spared.</summary>
    public Civilian Kneels()
    {
        (mind.currentState, resting) = (CharacterStates.Hostage, Motion.Kneel);
        return Marked();
    }

    /// <summary>Sets a green pin over them during play.</summary>
    public Civilian Marked()
    {
        var marker = MissionStage.Pin(Person, Sights.FriendMarker);
        Object.Add(new Watcher(() => marker.Enabled = General.allowGameStart && Time.Scale > 0));
        return this;
    }

    /// <summary>From the first place to the last, three metres before which they vanish. The alarm only hurries them.</summary>
    public Civilian Walks(params IReadOnlyList<Vector3> route)
    {
        mind.destination = stage.Paths.Mark("Safety", route[^1]);
        return Follows(stage.Paths.OneWay(route));
    }

    /// <summary>Round a closed walk, begun a share of the way along.</summary>
    public Civilian Strolls(Route route, float from = 0) => Follows(stage.Paths.Circuit(route.Points, from));

    /// <summary>The enemy kills them, which loses the mission as the player's own shot would.</summary>
    internal void Murder()
    {
        if (!Object.IsActive || General.complete)
            return;

        stage.HasSeenMurder = mind.dead = true;
        stage.Witness(stage.Paths.Mark("Murder", Object.Position), from: 9);
    }

    /// <param name="reaction">Seconds until they have chosen their way out, which is too dear for all in one frame.</param>
    internal void Finish(double reaction)
    {
        (string Name, Motion Motion)[] clips =
        [
            (Clips.Idle, resting),
            (Clips.Kneel, resting),
            (Clips.Walk, Motion.Stroll),
            (Clips.Run, Motion.Jog),
        ];
        Person.AddClips([.. clips.OrderBy(clip => mover.Enabled && clip.Name != Clips.Walk)]);
        if (mind.destination is null)
            stage.AfterDisturbance(reaction, Flee);
    }

    private Civilian Follows(List<Vector3> path)
    {
        (mind.currentState, mover.Enabled) = (CharacterStates.Walking, true);
        stage.Paths.Send(mover, path);
        return this;
    }

    private void Flee()
    {
        if (!Object.IsActive || mind.dead)
            return;

        var safety = stage.ExitNear(Object.Position);
        (mind.destination, mind.currentState) = (stage.Paths.Mark("Safety", safety), CharacterStates.Running);
        stage.Paths.Send(mover, stage.Paths.Flight(Object.Position, safety));
    }
}
