namespace Torvane.Engine;

/// <summary>A state of an animator. Its clip is asked for when the state is first entered.</summary>
public sealed record AnimatorState(string Name, Func<AnimationClip> Clip)
{
    public AnimatorState(string name, AnimationClip clip)
        : this(name, () => clip) { }

    public AnimatorState(AnimationClip clip)
        : this(clip.Name, clip) { }

    /// <summary>Sets the pace of the clip each frame, for instance to keep a stride in step with the ground.</summary>
    public Func<Animator, float>? Pace { get; init; }
}

/// <summary>A way into a state. It is open when every condition that it names holds.</summary>
public sealed record Transition(string To)
{
    /// <summary>The state that it leaves. Without one it leaves any.</summary>
    public string? From { get; init; }

    /// <summary>A flag that must be set.</summary>
    public string? Flag { get; init; }

    /// <summary>A trigger that must have been pulled. Taking the transition uses it up and restarts the state.</summary>
    public string? Trigger { get; init; }

    /// <summary>The progress that the present state must have reached: 1 is its end.</summary>
    public float AfterProgress { get; init; }

    public Func<Animator, bool>? When { get; init; }
    public float Fade { get; init; } = 0.2f;
}

/// <summary>
/// An animator's states, the first being where it begins, and its transitions in order of priority. Each frame the
/// first open transition decides; if that leads to the present state, the animator stays where it is.
/// </summary>
public sealed record AnimatorGraph(IReadOnlyList<AnimatorState> States, IReadOnlyList<Transition> Transitions);
