namespace Torvane.Engine;

/// <summary>The callbacks of a component. The scene keeps a list of who overrides each of those before <see cref="Create"/>.</summary>
internal enum Callback
{
    FixedStep,
    Frame,
    Animate,
    LateFrame,
    Overlay,
    Focus,
    Trigger,
    Collision,
    Create,
    Enable,
    Start,
    Disable,
    Remove,
}
