namespace Torvane.Content;

/// <summary>Someone on a <see cref="Stage"/>. Each direction returns the role, so that they read as one sentence.</summary>
public sealed partial class Role
{
    private static readonly Lazy<Mesh> Arrow = new(() =>
        MeshBuilder.Make(m => m.Tube(Theme.Danger, new(0, 0.28f, 0), Vector3.Zero, 0.13f, endRadius: 0, sides: 4))
    );

    private readonly Stage stage;
    private readonly Navigator legs;
    private Activity resting;
    private bool isPlaced;

    internal Role(Stage stage, SceneObject root, Outfit outfit, Prop? carrying)
    {
        (this.stage, Object) = (stage, root);
        IsTarget = root.Tag != Tags.Innocent;

        // The rules show child 0 as the indicator, and child 3 as the wound of someone who dies on order.
        var indicator = new SceneObject("Indicator", root) { IsShown = false };
        Marker = indicator.Add(new TargetMarker { Look = Sights.TargetMarker });
        BriefingArrow = new SceneObject("Briefing arrow", root) { IsShown = false };
        Person = Person.Dress(root, outfit, carrying);
        Person.StandOverHead(Marker);
        Effects.Emit(
            new SceneObject("Wound", root) { IsShown = false, LocalPosition = new(0, 1.3f, 0) },
            Specks.BloodPuff
        );

        root.Add(new HitReceiver { Effects = Effects.OnFlesh });
        Shapes = Person.AddHitShapes(IsTarget ? HeadShape.Box : HeadShape.Sphere);
        legs = root.Add(new Navigator());
        Mind = root.Add(new Behaviour_AI { agent = legs, can_getscared = true });
        Health = root.Add(new DamageManager { deadbody = [Person.DeadBody(FinishCorpse)] });
        root.Add<Component>(IsTarget ? new DecreaseCounter() : new FailDueToInnocentKill());
        if (IsTarget)
            BriefingArrow.Add(new MeshView { Mesh = Arrow.Value, Shading = Shading.Unlit });
        root.Add(new Watcher(StandMarksOverHead));
    }

    public SceneObject Object { get; }
    public Person Person { get; }
    public Behaviour_AI Mind { get; }
    public DamageManager Health { get; }
    public HitShapes Shapes { get; }

    /// <summary>The pin over a target during play. Disable it while he must not be given away.</summary>
    public TargetMarker Marker { get; }

    public bool IsTarget { get; }
    public bool IsAlive => Health.IsAlive && !Object.IsGone;

    /// <summary>Adds to the corpse as it is made.</summary>
    public Action<Creature>? OnDeath { get; set; }

    internal SceneObject BriefingArrow { get; }

    public static implicit operator SceneObject(Role role) => role.Object;

    public Role Named(string name)
    {
        Object.Name = name;
        return this;
    }

    public Role At(Spot spot)
    {
        Object.Place(spot, spot.Rotation);
        isPlaced = true;
        return this;
    }

    /// <summary>What he does whenever he stands still.</summary>
    public Role Doing(Activity activity)
    {
        resting = activity;
        return this;
    }

    /// <summary>It takes two shots to the body to kill him, or one to the head.</summary>
    public Role Tough()
    {
        Health.hp = 200;
        return this;
    }

    /// <summary>Walks round these points for ever. Unless he has been placed, he starts at the first.</summary>
    public Role Patrols(params IReadOnlyList<Vector3> loop)
    {
        Walks(loop);
        Mind.points = stage.Points([.. loop.Skip(1), loop[0]]);
        return this;
    }

    /// <summary>Walks on round the points after his start, which is the first unless he has been placed.</summary>
    public Role Walks(params IReadOnlyList<Vector3> route)
    {
        Mind.walk = true;
        return Awaits(route);
    }

    /// <summary>Like <see cref="Walks"/>, but stays where he is until he is told to walk or run.</summary>
    public Role Awaits(params IReadOnlyList<Vector3> route)
    {
        Mind.points = stage.Points(route.Skip(isPlaced ? 0 : 1));
        return isPlaced ? this : At(new Spot(route[0]).Toward(route[1]));
    }

    /// <summary>Stays at the last point of his route, and does not begin it again.</summary>
    public Role Stops()
    {
        stage.When(() => Mind.points is [.., var last] && legs.Destination == last.Position, () => Mind.points = []);
        return this;
    }

    /// <summary>When told to run, he makes for the last of these points by way of the others, or for the nearest exit.</summary>
    public Role FleesTo(params IReadOnlyList<Vector3> way)
    {
        Mind.can_run = true;
        stage.When(
            () => Mind.run && IsAlive,
            () =>
            {
                (Mind.points, Mind.destPoint) = (
                    stage.Points(way.Count > 0 ? way : [stage.ExitNear(Object.Position)]),
                    0
                );
                Mind.GotoNextPoint();
                Stops();
            }
        );
        return this;
    }

    /// <summary>Flees as in <see cref="FleesTo"/>, and the level is lost when he reaches the last point, however he comes there.</summary>
    public Role EscapesAt(params IReadOnlyList<Vector3> way)
    {
        stage.EscapePoint(way[^1]);
        Object.Add(new LevelFailOnCubeTouch());
        return FleesTo(way);
    }

    /// <summary>Walks along a route, and is lost at its end. Told to run, he makes straight for that end.</summary>
    public Role Leaves(params IReadOnlyList<Vector3> route) => Walks(route).Stops().EscapesAt(route[^1]);

    /// <summary>Like <see cref="Leaves"/>, but only after so many seconds of play.</summary>
    public Role LeavesAfter(double seconds, params IReadOnlyList<Vector3> route)
    {
        stage.At(seconds, SetsOff);
        return Awaits(route).Stops().EscapesAt(route[^1]);
    }

    /// <summary>Begins to walk his route, unless something has happened to him.</summary>
    public void SetsOff()
    {
        if (IsAlive && Mind is { run: false, wait_for_bullet: false })
            Mind.walk_fun();
    }

    public bool IsAt(Vector3 point) => IsAlive && Vector3.Distance(Object.Position, point) < 0.6f;

    /// <summary>Nothing roots him to the spot with fright.</summary>
    public Role Fearless()
    {
        Mind.can_getscared = false;
        return this;
    }

    /// <summary>Gets up from a vehicle's seat, or appears, beside one of its doors.</summary>
    public void StepsOut(VehicleDoor door)
    {
        var vehicle = door.Object.Parent!;
        var side = MathF.Sign(door.Object.LocalPosition.X);
        Object.SetParent(stage.Characters);
        legs.PutAt(vehicle.ToWorld(new(side * 1.5f, 0, door.Object.LocalPosition.Z - 0.9f)));
        Object.Rotation = Quaternion.Facing(vehicle.Right * side);
        legs.Enabled = true;
        Mind.anim?.SetFlag(AnimatorParameters.Walk, true);
    }

    /// <summary>Rides in a vehicle's seat, the driver's unless told otherwise.</summary>
    public Role SitsIn(Vehicle vehicle, int seat = 0, Activity doing = Activity.Drive)
    {
        Object.SetParent(vehicle.Seats[seat], keepWorldPose: false);
        legs.Enabled = false;
        stage.Rules.humans.Remove(Object);
        isPlaced = true;
        return Doing(doing);
    }

    /// <summary>Begins with one of his animator's switches set, for a script to clear.</summary>
    public Role StartsWith(string animatorSwitch)
    {
        Object.Add(new onAnimatoionOnStartOfAnimator { NameOfAnim = animatorSwitch });
        return this;
    }

    /// <summary>Climbs down to a spot, facing as it does, from a height above it. There he breaks into a run.</summary>
    public Role ClimbsDown(Spot foot, float height, float speed)
    {
        At(foot.AtHeight(height)).StartsWith(AnimatorParameters.RopeClimb);
        stage.Trigger(Names.RunPoint, foot.AtHeight(-1), radius: 0.3f);
        Object.Add(new PlayParkourAnimation());
        var descent = Object.Add(new climb_down_level34 { target = stage.Mark("Foot", foot), speed = speed });

        // A moving shadow lies at the height of the feet, where it would hang in the air.
        Person.View.Shadow = Shadow.None;
        stage.When(
            () => descent.reached_bool,
            () =>
            {
                Mind.anim?.SetFlag(AnimatorParameters.RopeClimb, false);
                Person.View.Shadow = Shadow.Moving;
            }
        );
        return this;
    }

    /// <summary>Makes a target pass for an innocent, unmarked, until a script changes his tag.</summary>
    internal Role Undercover()
    {
        // The rifle would take his box for a head that counts, whatever his tag.
        var (box, counter) = (Shapes.Head, Object.Get<DecreaseCounter>()!);
        var plainHead = Object.Add(
            new SphereCollider
            {
                Follows = box.Follows,
                Centre = box.Centre,
                Radius = 0.12f,
            }
        );
        Object.Add(new FailDueToInnocentKill());
        Object.Tag = Tags.Innocent;
        BriefingArrow.Get<MeshView>()!.Enabled = false;
        Expose(false);
        stage.When(() => Object.Tag != Tags.Innocent, () => Expose(true));
        return this;

        void Expose(bool exposed) =>
            (box.Enabled, counter.Enabled, Marker.Enabled, plainHead.Enabled) = (exposed, exposed, exposed, !exposed);
    }

    internal void Finish()
    {
        Mind.anim = Person.Animate(resting);
        StandMarksOverHead();
    }

    /// <summary>The indicator and the arrow stand under and just above the head, however he stoops, sits or lies, and wherever he goes.</summary>
    private void StandMarksOverHead()
    {
        var (head, feet) = (Person.AboveHead, Object.Position);
        Marker.Object.Position = head with { Y = feet.Y };
        BriefingArrow.Position = head;
    }

    private void FinishCorpse(Creature corpse)
    {
        var blood = corpse.Root.AddChild("Blood").Hidden();
        blood.Add(new Drip(Effects.BloodStain));
        corpse.Root.Add(new RagdollHandler { blood = blood, bloodPoint = ((Person)corpse)[Bone.Chest] });
        OnDeath?.Invoke(corpse);
    }
}
