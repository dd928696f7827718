namespace Torvane.Engine;

/// <summary>A widget that the pointer works.</summary>
public abstract class Interactive : Widget
{
    protected Interactive() => Blocks = true;

    public bool CanBeWorked { get; set; } = true;

    /// <summary>While it can be worked, the pointer is freed for it. Cleared on what stays in view during aiming.</summary>
    public bool WantsPointer { get; set; } = true;

    /// <summary>Its opacity while it cannot be worked.</summary>
    public float DisabledOpacity { get; set; } = 0.5f;

    public bool IsHovered => Widgets.Pointer.Hovered == this && (Widgets.Pointer.Pressed ?? this) == this;
    public bool IsPressed => Widgets.Pointer.Pressed == this;

    internal bool IsUsable => IsRunning && CanBeWorked && Setting.TakesInput;

    protected internal override void Prepare(ref Setting setting) =>
        setting.Opacity *= CanBeWorked ? 1 : DisabledOpacity;

    protected internal virtual void OnPress() { }

    /// <summary>Every frame from the press to the release.</summary>
    protected internal virtual void OnDrag() { }

    /// <summary>Released with the pointer still over it.</summary>
    protected internal virtual void OnClick() { }
}
