namespace Torvane.Game;

/// <summary>A climber breaks into a run at the point named "Run".</summary>
public sealed class PlayParkourAnimation : Component
{
    /// <summary>Leaves its heading alone, where it would otherwise turn to face west.</summary>
    public bool rotate_object_bycursor;

    protected override void OnTrigger(Collider other)
    {
        if (other.Name != Names.RunPoint)
            return;

        Get<Animator>()?.SetFlag(AnimatorParameters.Run, true);
        if (!rotate_object_bycursor)
            Object.Angles = new(0, -90, 0);
    }
}

/// <summary>Sets one switch of the animator on its object as it starts.</summary>
public sealed class onAnimatoionOnStartOfAnimator : Component
{
    public required string NameOfAnim;

    protected override void OnStart() => Get<Animator>()?.SetFlag(NameOfAnim, true);
}

/// <summary>Marks an object, and does nothing.</summary>
public sealed class gun_eneble : Component;
