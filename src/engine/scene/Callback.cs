namespace Torvane.Engine;

/// <summary>The callbacks of a component. Those before <see cref="Create"/> go to the whole scene at once.</summary>
internal enum Callback
{
    FixedStep,
    Frame,
    Animate,
    LateFrame,
    Overlay,
    Focus,
    Create,
    Enable,
    Start,
    Disable,
    Remove,
}
