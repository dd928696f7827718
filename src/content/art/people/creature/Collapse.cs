namespace Torvane.Content;

/// <summary>Drops a figure as a ragdoll, away from the shot, and takes it out of the simulation once it lies still.</summary>
public sealed class Collapse : Component
{
    /// <summary>Metres a second that the shot gives the head. The feet get none, so the figure topples.</summary>
    private const float Shove = 2.6f;

    /// <summary>Limbs lie this much closer to the ground than their hit shapes, which are generous.</summary>
    private const float Slimming = 0.85f;

    /// <summary>Metres from the feet that a falling body sweeps, and how near the middle of its way no one may stand.</summary>
    private const float FallLength = 2.1f;
    private const float FallRoom = 1.2f;

    /// <summary>Metres from the line of a fall to the edge of a falling body.</summary>
    private const float Shoulders = 0.3f;

    /// <summary>Degrees from the way of the shot, on either side in turn, at which a body may fall instead.</summary>
    private static readonly float[] Swerves = [0, 30, -30, 60, -60, 90, -90, 120, -120, 150, -150, 180];

    private const float StillSpeed = 0.12f;
    private const float StillSeconds = 0.4f;
    private const float LongestFall = 8;

    private readonly Creature figure;
    private readonly List<Body> bodies = [];
    private readonly List<Component> rigging = [];
    private float fallenFor;
    private float stillFor;

    internal Collapse(Creature figure)
    {
        this.figure = figure;
        foreach (var loose in figure.Anatomy.Loose)
            bodies.Add(
                figure
                    .Bones[loose.Bone]
                    .Add(
                        new Body
                        {
                            Mass = loose.Mass,
                            IsKinematic = true,
                            Drag = 0.1f,
                            SpinDrag = 1.5f,
                            Friction = 0.6f,
                        }
                    )
            );
    }

    /// <summary>Asked every frame, for rules that kill without telling: it falls once this holds.</summary>
    public Func<bool>? When { get; set; }

    /// <summary>Where the shot or the blast came from. By default, the player's camera.</summary>
    public Vector3? ShotFrom { get; set; }

    public bool HasBegun { get; private set; }

    /// <summary>The figure that falls.</summary>
    public Creature Figure => figure;

    /// <summary>Where the body lies, or is falling: its hips.</summary>
    public Vector3 Middle => figure.Bones[figure.Anatomy.Loose[0].Bone].Position;
    public bool IsAtRest { get; private set; }

    /// <summary>The pace of the living figure, for a corpse that has taken its place.</summary>
    internal Vector3? Momentum { get; init; }

    /// <summary>Fills a span with the places of bones spread over the whole body, from the hips out to hands and feet.</summary>
    public void Spread(Span<Vector3> points)
    {
        var bones = figure.Bones;
        for (var i = 0; i < points.Length; i++)
            points[i] = bones[i * (bones.Count - 1) / Math.Max(1, points.Length - 1)].Position;
    }

    /// <summary>The body that is falling nearest a point, if one is within so many metres of it.</summary>
    public static Collapse? FallingNear(Vector3 point, float within)
    {
        var (nearest, falls) = ((Collapse?)null, Scene.Every<Collapse>());
        for (var i = 0; i < falls.Count; i++)
        {
            var distance = Vector3.Distance(falls[i].Middle, point);
            if (falls[i] is { HasBegun: true, IsAtRest: false, Object.IsActive: true } && distance < within)
                (nearest, within) = (falls[i], distance);
        }
        return nearest;
    }

    /// <summary>Stops the figure's animation and lets it fall.</summary>
    public void Begin()
    {
        if (HasBegun)
            return;

        HasBegun = true;
        figure.Root.Get<ClipDriver>()?.Enabled = false;
        figure.Model.SetLayerOfTree(Layers.Debris);
        foreach (var shape in figure.HitShapes?.Body.Append(figure.HitShapes.Head) ?? [])
            shape.Enabled = false;
        if (figure.Anatomy.Eyes is { } eyes)
            figure.Bones[eyes].LocalScale = Anatomy.Shut;
        Join();
        Throw();

        // Walkers step round the body for as long as it lies there. It lies about as far each way from its hips.
        var hips = figure.Bones[figure.Anatomy.Loose[0].Bone];
        hips.Add(new Underfoot { Radius = Vector3.Distance(hips.Position, figure.HeadCentre) + 0.1f });
        foreach (var thing in figure.Carried.Where(thing => thing.IsActive && thing.IsWithin(figure.Model)))
            Drop(thing);
    }

    protected override void OnLateFrame()
    {
        if (HasBegun)
            Settle();
        else if (!bodies[0].IsKinematic || When?.Invoke() == true)
            Begin();
    }

    /// <summary>Joints count their limits from the pose in which they are made, so the bones stand straight meanwhile.</summary>
    private void Join()
    {
        var (anatomy, bones) = (figure.Anatomy, figure.Bones);
        var pose = bones.Select(bone => bone.LocalRotation).ToArray();
        foreach (var bone in bones)
            bone.LocalRotation = Quaternion.Identity;
        foreach (var loose in anatomy.Loose[1..])
        {
            var above = bones[anatomy.Carrier(anatomy.Bones[loose.Bone].Parent)];
            rigging.Add(bones[loose.Bone].Add(loose.Joint!(above.Get<Body>()!)));
        }
        for (var i = 0; i < pose.Length; i++)
            bones[i].LocalRotation = pose[i];

        foreach (var flesh in anatomy.Flesh.Append(anatomy.Head))
        {
            var (from, to) = figure.Ends(flesh);
            rigging.Add(bones[flesh.Bone].Add(CapsuleCollider.Between(from, to, flesh.Radius * Slimming)));
        }
    }

    private void Throw()
    {
        var feet = figure.Model.Position;
        var away = ClearWay(feet, (feet - (ShotFrom ?? Shooter() ?? feet + figure.Model.Forward)).Flat.Direction);
        var momentum = Momentum ?? figure.Root.Get<Stride>()?.Velocity ?? default;
        var twist = Vector3.Up * DecorChance.Range(-3, 3);
        foreach (var (body, loose) in bodies.Zip(figure.Anatomy.Loose))
        {
            var height = Maths.Fraction(0.3f, 1.6f, body.Object.Position.Y - feet.Y);
            var twitch = figure.Model.Rotation * loose.Twitch * DecorChance.Range(0.4f, 1.4f);
            body.IsKinematic = false;
            body.Velocity = momentum * 0.6f + away * Shove * height + twitch;
            body.Spin = twist * height + Vector3.Cross(Vector3.Up, away) * 1.5f;
        }
    }

    /// <summary>
    /// The way nearest to the shot's in which the body falls past everyone who stands by, since they cannot step aside
    /// in time and a ragdoll passes through the living. Hemmed in, it falls where there is most room.
    /// </summary>
    private Vector3 ClearWay(Vector3 feet, Vector3 away)
    {
        var (best, mostRoom) = (away, -1f);
        foreach (var swerve in Swerves)
        {
            var way = Quaternion.FromAngles(0, swerve, 0) * away;
            var room = RoomAlong(feet, way);
            if (room >= FallRoom)
                return way;
            if (room > mostRoom)
                (best, mostRoom) = (way, room);
        }
        return best;
    }

    /// <summary>
    /// How near the line of a fall the nearest other figure stands, up to <see cref="FallRoom"/>; less, and below
    /// nothing, where the fall would land on a body that lies there.
    /// </summary>
    private float RoomAlong(Vector3 feet, Vector3 way)
    {
        var (room, others) = (FallRoom, Scene.Every<Stride>());
        for (var i = 0; i < others.Count; i++)
        {
            var offset = (others[i].Object.Position - feet).Flat;

            // The living figure that a corpse takes the place of stands where it does, and the fallen stand by no one.
            if (
                !others[i].IsRunning
                || others[i].Object == figure.Root
                || offset.LengthSquared() < 0.01f
                || others[i].Model.Get<Collapse>() is { HasBegun: true }
            )
                continue;
            room = Math.Min(room, Apart(offset, way));
        }

        // Nor onto one who lies there already, since a ragdoll passes through the dead as well. A body lies within its
        // circle, and the falling one is about a shoulder's width across.
        var lying = Scene.Every<Underfoot>();
        for (var i = 0; i < lying.Count; i++)
        {
            var clearance = Apart((lying[i].Object.Position - feet).Flat, way) - lying[i].Radius - Shoulders;
            room = Math.Min(room, FallRoom + clearance);
        }
        return room;
    }

    /// <summary>How far a point, given from the feet, stands from the line along which the body falls.</summary>
    private static float Apart(Vector3 offset, Vector3 way) =>
        (offset - way * Math.Clamp(Vector3.Dot(offset, way), 0, FallLength)).Length();

    /// <summary>A kill camera stands near its victim, so of the main cameras the farthest is the player's.</summary>
    private Vector3? Shooter() =>
        Scene
            .Every<Camera>()
            .MaxBy(camera => (camera.Tag == Camera.MainTag, Vector3.Distance(camera.Object.Position, Object.Position)))
            ?.Object.Position;

    private void Drop(SceneObject thing)
    {
        thing.Get<Plumb>()?.RemoveComponent();
        thing.SetParent(figure.Model);
        var bounds = thing.Get<MeshView>()!.Mesh.Bounds;
        rigging.Add(thing.Add(HullCollider.Block(bounds.Centre, Vector3.Max(bounds.Size, new(0.03f)))));
        bodies.Add(
            thing.Add(
                new Body
                {
                    Mass = 2,
                    SpinDrag = 1,
                    Velocity = bodies[0].Velocity * 0.5f,
                    Spin = DecorChance.InSphere() * 4,
                }
            )
        );
    }

    private void Settle()
    {
        var fastest = 0f;
        foreach (var body in bodies)
            fastest = Math.Max(fastest, body.Velocity.Length());

        // Its shadow lies at the height where it stood, and must not be left in the air.
        if (figure.Bones[0].Position.Y < figure.Model.Position.Y - 0.1f)
            figure.View.Shadow = Shadow.None;

        fallenFor += Time.Delta;
        stillFor = fastest < StillSpeed ? stillFor + Time.Delta : 0;
        if (stillFor < StillSeconds && fallenFor < LongestFall)
            return;

        foreach (var part in rigging.Concat(bodies))
            part.RemoveComponent();
        (IsAtRest, Enabled) = (true, false);
    }
}
