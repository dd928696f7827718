namespace Torvane.Content;

/// <summary>A bone at rest: unturned, at a point of the model's space. Parents come before their children.</summary>
internal sealed record BoneRest(string Name, int Parent, Vector3 At);

/// <summary>The flesh round a bone, as a capsule between two points of the model's space.</summary>
internal sealed record Flesh(int Bone, Vector3 From, Vector3 To, float Radius);

/// <summary>A bone that moves by itself in a ragdoll, and the joint to the one above it. The first has none.</summary>
internal sealed record LooseBone(int Bone, float Mass, Func<Body, Joint>? Joint = null)
{
    /// <summary>Its own velocity as the fall begins, in the model's space. Without one, straight legs topple like posts.</summary>
    public Vector3 Twitch { get; init; }
}

/// <summary>The frame of a kind of creature: its bones, the flesh that can be hit, and how it hangs together when dead.</summary>
internal sealed class Anatomy
{
    public required BoneRest[] Bones { get; init; }
    public required Flesh Head { get; init; }

    /// <summary>All but the head, the chest first.</summary>
    public required Flesh[] Flesh { get; init; }
    public required LooseBone[] Loose { get; init; }

    /// <summary>The bone, if there is one, that shuts the eyes when it is scaled to <see cref="Shut"/>.</summary>
    public int? Eyes { get; init; }

    public Flesh Chest => Flesh[0];

    public static Vector3 Shut => new(1, 0.05f, 1);

    public Matrix4x4[] MeshToBone => field ??= Array.ConvertAll(Bones, bone => Matrix4x4.CreateTranslation(-bone.At));

    public SceneObject[] Raise(SceneObject model)
    {
        var made = new SceneObject[Bones.Length];
        for (var i = 0; i < made.Length; i++)
            made[i] = (i == 0 ? model : made[Bones[i].Parent]).AddChild(Bones[i].Name, Offset(i));
        return made;
    }

    /// <summary>Where a bone rests in its parent's space.</summary>
    public Vector3 Offset(int bone) => Bones[bone].At - (bone == 0 ? default : Bones[Bones[bone].Parent].At);

    /// <summary>The bone itself if it is loose, or else the loose one that carries it.</summary>
    public int Carrier(int bone) =>
        Array.Exists(Loose, loose => loose.Bone == bone) ? bone : Carrier(Bones[bone].Parent);
}
