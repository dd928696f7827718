namespace Torvane.Content;

/// <summary>A thing that a level sets down. It stands on its origin, with its front along z.</summary>
public sealed class StoryProp(string name, Action<MeshBuilder> draw)
{
    private readonly Lazy<Mesh> mesh = new(() => MeshBuilder.Make(draw));

    /// <summary>For merging into scenery, or for someone to carry.</summary>
    public Mesh Mesh => mesh.Value;

    /// <summary>Where a red lamp blinks on it, if one does.</summary>
    public Vector3? Lamp { get; init; }

    /// <summary>It is mostly air, so only a thin column up its middle stops shots.</summary>
    public bool Slender { get; init; }

    /// <summary>What a shot does to it, if not what it does to stone.</summary>
    public HitEffects? Impact { get; init; }

    /// <summary>Sets one down at a local position, with a hull that stops shots.</summary>
    public SceneObject Place(Vector3 at, float yaw = 0, SceneObject? parent = null)
    {
        var item = new SceneObject(name, parent) { LocalPosition = at, LocalAngles = new(0, yaw, 0) };
        item.Add(new MeshView { Mesh = Mesh, Shadow = Shadow.Moving });
        var (centre, size) = (Mesh.Bounds.Centre, Mesh.Bounds.Size);
        item.Add(
            Slender
                ? HullCollider.Block(centre * Vector3.Up, new(0.12f, size.Y, 0.12f))
                : HullCollider.Block(centre, size)
        );
        if (Impact is not null)
            item.Add(new HitReceiver { Effects = Impact });
        if (Lamp is { } lamp)
            item.AddChild("Lamp", lamp)
                .Add(new MeshView { Mesh = StoryProps.RedLamp.Mesh })
                .Object.Add(new Beacon(phase: 0));
        return item;
    }
}
