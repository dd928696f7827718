namespace Torvane.Content;

/// <summary>The rifle takes a box for a head that counts, so only targets have one.</summary>
public enum HeadShape
{
    Sphere,
    Box,
}

/// <summary>The colliders by which a figure is hit.</summary>
public sealed record HitShapes(Collider Head, IReadOnlyList<Collider> Body);

/// <summary>
/// A jointed creature on a scene object. All of it hangs under one new child of that object, <see cref="Model"/>, and
/// stands on the object's origin, facing along z.
/// </summary>
public abstract class Creature
{
    public const string ModelName = "Figure";

    /// <summary>Metres from the middle of the head up to where a marker's point stands.</summary>
    private const float AboveCentre = 0.25f;

    private readonly List<SceneObject> carried = [];

    private protected Creature(SceneObject root, Anatomy anatomy, Mesh mesh, float scale)
    {
        (Root, Anatomy) = (root, anatomy);
        if (root.Layer == Layers.Scenery)
            root.Layer = Layers.Actors;
        Model = new SceneObject(ModelName, root) { LocalScale = new(scale) };
        Bones = anatomy.Raise(Model);
        View = Model.Add(
            new SkinnedMeshView
            {
                Mesh = mesh,
                Bones = Bones,
                MeshToBone = anatomy.MeshToBone,
                Shadow = Shadow.Moving,
            }
        );
    }

    public SceneObject Root { get; }
    public SceneObject Model { get; }
    public MeshView View { get; }
    public IReadOnlyList<SceneObject> Bones { get; }
    public SceneObject Head => Bones[Anatomy.Head.Bone];

    /// <summary>The world point to aim at for a head shot.</summary>
    public Vector3 HeadCentre => CentreOf(Anatomy.Head);

    /// <summary>Just above the crown, where a marker's point stands, however the figure stoops, sits or lies.</summary>
    public Vector3 AboveHead => HeadCentre + Vector3.Up * AboveCentre;

    /// <summary>Has a marker's pin follow the head, and stand at <see cref="AboveHead"/>.</summary>
    public TargetMarker StandOverHead(TargetMarker marker)
    {
        (marker.Head, marker.HeadMiddle, marker.Height) = (Head, Middle(Anatomy.Head), AboveCentre);
        return marker;
    }

    /// <summary>The world point to aim at for a body shot.</summary>
    public Vector3 ChestCentre => CentreOf(Anatomy.Chest);

    public HitShapes? HitShapes { get; private set; }

    internal Anatomy Anatomy { get; }

    /// <summary>What it holds, and will let fall.</summary>
    internal IReadOnlyList<SceneObject> Carried => carried;

    internal Stride Stride => Root.Get<Stride>() ?? Root.Add(new Stride { Model = Model });

    /// <summary>Adds hit shapes that follow the bones and belong to the root, whose tag and components they report.</summary>
    public HitShapes AddHitShapes(HeadShape head = HeadShape.Sphere) => AddHitShapes(head, _ => Root, reach: 2.2f);

    /// <summary>Like <see cref="AddHitShapes(HeadShape)"/>, but the head's shape belongs to <see cref="Head"/>.</summary>
    public HitShapes AddHitShapesWithOwnHead() =>
        AddHitShapes(HeadShape.Sphere, flesh => flesh == Anatomy.Head ? Head : Root, reach: 2.2f);

    /// <summary>Adds hit shapes that belong to another object, which stands and moves with the root.</summary>
    public HitShapes AddHitShapesTo(SceneObject owner) => AddHitShapes(HeadShape.Sphere, _ => owner, reach: 2.2f);

    /// <summary>Adds hit shapes that belong to the bones, and tags those bones.</summary>
    public HitShapes AddHitShapesToBones(string headTag, string bodyTag, HeadShape head = HeadShape.Sphere)
    {
        var shapes = AddHitShapes(head, flesh => Bones[Anatomy.Carrier(flesh.Bone)], reach: 0.8f);
        foreach (var shape in shapes.Body)
            shape.Object.Tag = bodyTag;
        shapes.Head.Object.Tag = headTag;
        return shapes;
    }

    /// <summary>Adds a clip player to the root with motions under the caller's names. Strides keep pace with the ground.</summary>
    public ClipPlayer AddClips(params (string Name, Motion Motion)[] motions)
    {
        var player = Root.Add(
            new ClipPlayer
            {
                Clips = [.. motions.Select(entry => Adapt(entry.Motion).As(entry.Name))],
                DefaultClip = motions[0].Name,
                PlaysWhenEnabled = true,
            }
        );
        Stride.Conduct(player, motions);
        return player;
    }

    /// <summary>
    /// Readies it to fall where it stands: its bones get kinematic bodies, and it drops when they are set free or
    /// <see cref="Collapse.Begin"/> is called.
    /// </summary>
    public Collapse AddRagdoll() => Model.Add(new Collapse(this));

    /// <summary>The recipe for its corpse, which takes the pose that it has at that moment and falls at once.</summary>
    /// <param name="finish">Adds to each corpse.</param>
    public Template DeadBody(Action<Creature>? finish = null) =>
        new(
            "Dead body",
            root =>
            {
                (root.Tag, root.Layer, root.LocalScale) = (Tags.Ragdoll, Layers.Debris, Root.Scale);
                var corpse = Twin(root);
                foreach (var (from, to) in Bones.Prepend(Model).Zip(corpse.Bones.Prepend(corpse.Model)))
                    (to.LocalPosition, to.LocalRotation) = (from.LocalPosition, from.LocalRotation);
                foreach (var (from, to) in carried.Zip(corpse.carried))
                    (to.IsShown, to.LocalRotation) = (from.IsShown, from.LocalRotation);
                corpse.Model.Add(new Collapse(corpse) { When = () => true, Momentum = Root.Get<Stride>()?.Velocity });
                finish?.Invoke(corpse);
            }
        );

    /// <summary>A motion as it goes with what the figure is holding.</summary>
    private protected virtual Motion Adapt(Motion motion) => motion;

    /// <summary>Puts the same figure, with the same things in the same order, on another object.</summary>
    private protected abstract Creature Twin(SceneObject root);

    private protected SceneObject Carry(Prop prop, SceneObject holder, float yaw = 0)
    {
        carried.Add(prop.PutIn(holder, Model, yaw));
        return carried[^1];
    }

    /// <summary>A capsule in its bone's space.</summary>
    internal (Vector3 From, Vector3 To) Ends(Flesh flesh) =>
        (flesh.From - Anatomy.Bones[flesh.Bone].At, flesh.To - Anatomy.Bones[flesh.Bone].At);

    private Vector3 CentreOf(Flesh flesh) => Bones[flesh.Bone].ToWorld(Middle(flesh));

    private Vector3 Middle(Flesh flesh) => (flesh.From + flesh.To) / 2 - Anatomy.Bones[flesh.Bone].At;

    private HitShapes AddHitShapes(HeadShape shape, Func<Flesh, SceneObject> ownerOf, float reach)
    {
        var skull = Anatomy.Head;
        var span = Vector3.Abs(skull.To - skull.From);
        Collider head =
            shape == HeadShape.Box
                ? new BoxCollider
                {
                    Centre = Middle(skull),
                    Size = span + new Vector3(2 * skull.Radius),
                    Follows = Head,
                    Reach = reach,
                }
                : new SphereCollider
                {
                    Centre = Middle(skull),
                    Radius = skull.Radius + span.Length() / 2,
                    Follows = Head,
                    Reach = reach,
                };
        return HitShapes = new(
            ownerOf(skull).Add(head),
            [.. Anatomy.Flesh.Select(flesh => ownerOf(flesh).Add(Capsule(flesh)))]
        );

        CapsuleCollider Capsule(Flesh flesh) =>
            new()
            {
                Centre = Middle(flesh),
                Rotation = Quaternion.Between(Vector3.Up, flesh.To - flesh.From),
                Radius = flesh.Radius,
                Height = Vector3.Distance(flesh.From, flesh.To) + 2 * flesh.Radius,
                Follows = Bones[flesh.Bone],
                Reach = reach,
            };
    }
}
