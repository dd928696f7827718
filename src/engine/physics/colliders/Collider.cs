namespace Torvane.Engine;

/// <summary>
/// A shape that rays strike and other shapes touch, while it is enabled. It takes its layer from its object, and
/// its size from the object's scale. An object may carry any number of them.
/// </summary>
public abstract class Collider : Component
{
    private Solid solid;
    private bool solidIsStale = true;
    private bool hasTravelled;

    /// <summary>The shape's centre, in the space of its object or of <see cref="Follows"/>.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>How the shape is turned in that space.</summary>
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>A trigger reports what enters it and stops nothing.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>
    /// A bone that carries the shape, while the collider stays its own object's. The bone is looked at only when
    /// something comes within <see cref="Reach"/>. Such a shape is struck and touched, but holds nothing up.
    /// </summary>
    public SceneObject? Follows { get; init; }

    /// <summary>How far from its object a shape that follows a bone can get, in the object's own units.</summary>
    public float Reach { get; init; } = 2.5f;

    public int Layer => Object.Layer;

    /// <summary>The nearest body on its object or above it.</summary>
    public Body? Body => Object.NearestBody;

    /// <summary>The box round the shape, where it stands now.</summary>
    public Bounds Bounds => Solid.Bounds;

    internal Solid Solid
    {
        get
        {
            if (!solidIsStale && Follows is null)
                return solid;

            var carrier = Follows ?? Object;
            var scale = Rotation.IsIdentity ? Vector3.Abs(carrier.Scale) : ScaleAlongOwnAxes(carrier.Scale);
            solidIsStale = false;
            return solid = new(ShapeAt(scale), carrier.ToWorld(Centre), carrier.Rotation * Rotation);
        }
    }

    /// <summary>Bodies and walkers cannot pass through it.</summary>
    internal bool Blocks => !IsTrigger && Follows is null;

    /// <summary>Its place in the index, or -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>The index has yet to hear where it went.</summary>
    internal bool IsQueued { get; set; }

    /// <summary>Holds the shape all along this frame's travel.</summary>
    internal Bounds Extent { get; private set; }

    /// <summary>Where this frame's travel began. Null while it is being put in place, which is no travel.</summary>
    internal Vector3? Origin { get; private set; }

    internal Vector3 Travel { get; private set; }

    /// <summary>Its contacts may have changed since they were last looked for.</summary>
    internal bool IsStirred { get; set; }

    /// <summary>On the first layer, without a body, and still where it was put.</summary>
    internal bool IsScenery => !hasTravelled && Layer == 0 && Body is null;

    private Vector3 Anchor => Follows is null ? Solid.Position : Object.Position;

    private protected abstract Convex ShapeAt(Vector3 scale);

    internal void NoteMove()
    {
        solidIsStale = true;
        if (Slot >= 0)
            Physics.Colliders.Queue(this);
    }

    /// <summary>Takes its next position as a placement, which sweeps through nothing on the way.</summary>
    internal void ForgetOrigin()
    {
        Origin = null;
        NoteMove();
    }

    internal void BeginTravel() => (Origin, Travel) = (Anchor, default);

    internal void Measure()
    {
        var now = Follows is null ? Bounds : Bounds.Round(Object.Position, Reach * Largest(Vector3.Abs(Object.Scale)));
        Travel = Origin is { } origin ? Anchor - origin : default;
        hasTravelled |= Travel != default;
        Extent = now.Swept(-Travel);
    }

    private protected static float Largest(Vector3 v) => Math.Max(v.X, Math.Max(v.Y, v.Z));

    protected override void OnEnable()
    {
        Object.Attach(this);
        Physics.Colliders.Add(this);
        ForgetOrigin();
        Body?.Rebuild();
    }

    protected override void OnDisable()
    {
        Object.Release(this);
        Physics.Colliders.Remove(this);
        Body?.Rebuild();
    }

    private Vector3 ScaleAlongOwnAxes(Vector3 scale) =>
        new(
            (Rotation * Vector3.Right * scale).Length(),
            (Rotation * Vector3.Up * scale).Length(),
            (Rotation * Vector3.Forward * scale).Length()
        );
}
