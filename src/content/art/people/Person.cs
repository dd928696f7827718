namespace Torvane.Content;

/// <summary>A gun in a hand. Its first child is its flash, hidden, and its second the muzzle, which looks along the barrel.</summary>
public sealed record HeldGun(SceneObject Object, SceneObject Flash, SceneObject Muzzle);

/// <summary>A scene object dressed as a person. Add what it needs: hit shapes, an animator or clips, a ragdoll.</summary>
public sealed class Person : Creature
{
    private readonly List<Prop> props = [];

    private Person(SceneObject root, Outfit outfit)
        : base(root, HumanSkeleton.Of(outfit), PersonModel.MeshOf(outfit), outfit.Stature)
    {
        Outfit = outfit;
        (RightGrip, LeftGrip) = (AddGrip(1), AddGrip(-1));
    }

    public Outfit Outfit { get; }

    /// <summary>The middle of a fist. A gun that is given this pose sits in the hand.</summary>
    public SceneObject RightGrip { get; }
    public SceneObject LeftGrip { get; }

    /// <summary>The first gun that it was given.</summary>
    public HeldGun? Gun { get; private set; }

    public SceneObject this[Bone bone] => Bones[(int)bone];

    /// <summary>The object of a prop that it holds, or null.</summary>
    public SceneObject? this[Prop prop] => Carried.ElementAtOrDefault(props.IndexOf(prop));

    internal Grasp Grasp => Grasp.Of(props);

    /// <summary>An object on the scenery's layer is moved to <see cref="Layers.Actors"/>.</summary>
    public static Person Dress(SceneObject root, Outfit outfit, params ReadOnlySpan<Prop?> carrying)
    {
        var person = new Person(root, outfit);
        foreach (var prop in carrying)
        {
            if (prop is not null)
                person.Hold(prop);
        }
        return person;
    }

    /// <summary>Makes an outfit's mesh ahead of need. Safe on any thread.</summary>
    public static void Prepare(Outfit outfit) => PersonModel.MeshOf(outfit);

    /// <summary>Puts a prop in the hand that it belongs in, and returns its object.</summary>
    public SceneObject Hold(Prop prop) => prop.Muzzle is null ? Take(prop) : Arm(prop).Object;

    public HeldGun Arm(Prop gun)
    {
        var muzzle = gun.Muzzle ?? throw new ArgumentException($"A {gun.Name} is no gun.", nameof(gun));
        var thing = Take(gun);
        var held = new HeldGun(thing, thing.AddChild("Muzzle flash", muzzle), thing.AddChild("Muzzle", muzzle));
        held.Flash.Hide();
        Effects.AddDistantFlash(held.Flash);
        Gun ??= held;
        return held;
    }

    /// <summary>
    /// Adds to the root an animator that answers every parameter that the rules set on people. It walks and runs as the
    /// root really moves, and otherwise rests in an activity, for which it takes out a phone, a laptop or a gun.
    /// Whatever else it is to hold must be in its hands before this.
    /// </summary>
    public Animator Animate(Activity resting = Activity.Stand)
    {
        if (HumanAnimator.PropFor(resting) is { } prop && this[prop] is null && (prop.Muzzle is null || Gun is null))
            Hold(prop);
        if (resting >= Activity.Climb)
            View.Shadow = Shadow.None;
        return Root.Add(new Animator { Graph = new HumanAnimator(this, resting).Graph, Phase = Stride.Phase });
    }

    private protected override Motion Adapt(Motion motion) => Grasp.Adapt(motion);

    private protected override Creature Twin(SceneObject root) => Dress(root, Outfit, [.. props]);

    private SceneObject Take(Prop prop)
    {
        props.Add(prop);
        return Carry(prop, prop.Hangs ? LeftGrip : RightGrip);
    }

    private SceneObject AddGrip(int side) =>
        new("Grip", this[Bone.RightHand.OnSide(side)])
        {
            LocalPosition = HumanSkeleton.Grip(side),
            LocalRotation = HumanSkeleton.GripTurn,
        };
}
