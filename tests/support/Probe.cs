namespace Torvane.Tests;

/// <summary>Writes each callback that it gets into a shared journal, as "name:callback".</summary>
public sealed class Probe(string name, List<string> journal) : Component
{
    /// <summary>Called with the name of each callback.</summary>
    public Action<string>? Then { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnFrame() => Note("frame");

    protected override void OnAnimate() => Note("animate");

    protected override void OnLateFrame() => Note("late");

    protected override void OnOverlay() => Note("overlay");

    protected override void OnDisable() => Note("disable");

    protected override void OnRemove() => Note("remove");

    private void Note(string callback)
    {
        journal.Add($"{name}:{callback}");
        Then?.Invoke(callback);
    }
}
