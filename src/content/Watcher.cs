namespace Torvane.Content;

/// <summary>Keeps something seen or heard in step with the rules, after each frame in which its object is shown.</summary>
public sealed class Watcher(Action refresh) : Component
{
    protected override void OnLateFrame() => refresh();
}
