namespace Torvane.Engine;

/// <summary>Chooses and plays clips by a graph, from parameters that the rules set. Unknown parameters are harmless.</summary>
public sealed class Animator : ClipDriver
{
    private readonly HashSet<string> flags = [];
    private readonly HashSet<string> triggers = [];
    private readonly Dictionary<string, Playback> playbacks = [];
    private AnimatorState? state;

    public required AnimatorGraph Graph { get; init; }

    /// <summary>The progress at which looping states begin, so that neighbours are out of step.</summary>
    public float Phase { get; init; }

    public string State => (state ?? Graph.States[0]).Name;

    /// <summary>How far the present state has played: 1 at its end, and counting on.</summary>
    public float Progress => Playing?.Progress ?? 0;

    public bool GetFlag(string name) => flags.Contains(name);

    public void SetFlag(string name, bool value) => _ = value ? flags.Add(name) : flags.Remove(name);

    /// <summary>Pulls a trigger, which stays pulled until a transition uses it.</summary>
    public void PullTrigger(string name) => triggers.Add(name);

    public void DropTrigger(string name) => triggers.Remove(name);

    /// <summary>Goes straight to the beginning of a state, if the graph has it.</summary>
    public void Play(string stateName, float fade = 0)
    {
        for (var i = 0; i < Graph.States.Count; i++)
        {
            if (Graph.States[i].Name != stateName)
                continue;

            state = Graph.States[i];
            if (!playbacks.TryGetValue(stateName, out var playback))
                playback = playbacks[stateName] = new Playback(state.Clip());
            Begin(playback, fade, playback.Clip.Loops ? Phase : 0);
            return;
        }
    }

    protected override void OnEnable()
    {
        if (state is not null)
            return;

        // The first picture shows the pose that the scene asks for, not a fade into it.
        Play(Graph.States[0].Name);
        Decide(fadeScale: 0);
    }

    protected override void OnAnimate()
    {
        Decide(fadeScale: 1);
        Advance(state?.Pace?.Invoke(this) ?? 1);
    }

    private void Decide(float fadeScale)
    {
        for (var i = 0; i < Graph.Transitions.Count; i++)
        {
            var transition = Graph.Transitions[i];
            if (!IsOpen(transition))
                continue;

            var triggered = transition.Trigger is not null && triggers.Remove(transition.Trigger);
            if (triggered || transition.To != State)
                Play(transition.To, transition.Fade * fadeScale);
            return;
        }
    }

    private bool IsOpen(Transition transition) =>
        (transition.From is null || transition.From == State)
        && (transition.Flag is null || flags.Contains(transition.Flag))
        && (transition.Trigger is null || triggers.Contains(transition.Trigger))
        && Progress >= transition.AfterProgress
        && transition.When?.Invoke(this) != false;
}
