using Flags = Torvane.Game.AnimatorParameters;

namespace Torvane.Content;

/// <summary>A scene object dressed as a shepherd dog.</summary>
public sealed class Dog : Creature
{
    private Dog(SceneObject root)
        : base(root, DogSkeleton.Standard, DogModel.Mesh, scale: 1) { }

    /// <summary>The <see cref="Prop.Bag"/> in its jaws, if it was given one.</summary>
    public SceneObject? Bag { get; private set; }

    public static Dog Dress(SceneObject root, bool carryingBag = false)
    {
        var dog = new Dog(root);
        if (carryingBag)
            dog.Bag = dog.Carry(Prop.Bag, dog.Bones[(int)DogBone.Jaw].AddChild("Grip", new(0, 0, 0.13f)), yaw: 90);
        return dog;
    }

    /// <summary>Adds to the root an animator that follows the root's real speed, and answers "Barking", "Die" and "Death".</summary>
    public Animator Animate()
    {
        var stride = Stride;
        (Motion Motion, Func<Animator, bool> When)[] choices =
        [
            (DogMotions.Die, a => a.GetFlag(Flags.Die) || a.GetFlag(Flags.Death)),
            (DogMotions.Gallop, _ => stride.Speed > 2.3f),
            (DogMotions.Run, _ => stride.Speed > 1.1f),
            (DogMotions.Walk, _ => stride.IsMoving),
            (DogMotions.Bark, a => a.GetFlag(Flags.Barking)),
            (DogMotions.Idle, _ => true),
        ];
        var states = choices.Select(choice => stride.StateFor(choice.Motion.Name, choice.Motion)).Reverse();
        var transitions = choices.Select(choice => new Transition(choice.Motion.Name) { When = choice.When });
        return Root.Add(new Animator { Graph = new([.. states], [.. transitions]), Phase = stride.Phase });
    }

    private protected override Creature Twin(SceneObject root) => Dress(root, Bag is not null);
}
