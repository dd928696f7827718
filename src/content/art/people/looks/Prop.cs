namespace Torvane.Content;

/// <summary>Something that a person holds. Its mesh has its origin in the fist, points along z and has y up.</summary>
public sealed class Prop
{
    private readonly Lazy<Mesh> mesh;

    private Prop(string name, Action<MeshBuilder> model) => (Name, mesh) = (name, new(() => MeshBuilder.Make(model)));

    public static Prop Briefcase { get; } = new("Briefcase", PropModels.Briefcase) { Hangs = true };
    public static Prop Bag { get; } = new("Bag", PropModels.Bag) { Hangs = true };
    public static Prop Sack { get; } = new("Sack", PropModels.Sack) { Hangs = true };
    public static Prop Laptop { get; } = new("Laptop", PropModels.Laptop) { Hangs = true };
    public static Prop Phone { get; } = new("Phone", PropModels.Phone);
    public static Prop Detonator { get; } = new("Detonator", PropModels.Detonator);
    public static Prop Pistol { get; } = new("Pistol", PropModels.Pistol) { Muzzle = new(0, 0.062f, 0.18f) };
    public static Prop Rifle { get; } = new("Rifle", PropModels.Rifle) { Muzzle = new(0, 0.075f, 0.62f) };
    public static Prop SniperRifle { get; } =
        new("Sniper rifle", PropModels.SniperRifle) { Muzzle = new(0, 0.075f, 0.88f) };

    public string Name { get; }
    public Mesh Mesh => mesh.Value;

    /// <summary>It is carried in the left hand, and stays level whatever that hand does.</summary>
    public bool Hangs { get; private init; }

    /// <summary>Where the barrel of a gun ends.</summary>
    public Vector3? Muzzle { get; private init; }

    public bool NeedsBothHands => this == Rifle || this == SniperRifle;

    /// <summary>Stands it on the ground or on a table, at a point of the parent's space.</summary>
    public SceneObject Stand(SceneObject? parent, Vector3 at)
    {
        var thing = new SceneObject(Name, parent) { LocalPosition = at + Vector3.Down * Mesh.Bounds.Min.Y };
        thing.Add(new MeshView { Mesh = Mesh });
        return thing;
    }

    internal SceneObject PutIn(SceneObject holder, SceneObject model, float yaw)
    {
        var thing = holder.AddChild(Name);
        thing.Add(new MeshView { Mesh = Mesh });
        if (Hangs)
            thing.Add(new Plumb { Model = model, Turn = Quaternion.FromAngles(0, yaw, 0) });
        return thing;
    }
}

/// <summary>Keeps a carried thing level, and turned with its bearer.</summary>
internal sealed class Plumb : Component
{
    public required SceneObject Model { get; init; }
    public required Quaternion Turn { get; init; }

    protected override void OnLateFrame() => Object.Rotation = Model.Rotation * Turn;
}
