namespace Torvane.Content;

/// <summary>Does one thing each time that its object is shown, and another each time that it is hidden.</summary>
public sealed class WhileShown(Action shown, Action? hidden = null) : Component
{
    protected override void OnEnable() => shown();

    protected override void OnDisable() => hidden?.Invoke();
}
