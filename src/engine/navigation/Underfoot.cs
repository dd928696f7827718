namespace Torvane.Engine;

/// <summary>Something lying on the floor that walkers step round rather than through, such as a body: a circle about its object.</summary>
public sealed class Underfoot : Component
{
    public float Radius { get; set; } = 0.5f;
}
