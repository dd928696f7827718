namespace Torvane.Content;

/// <summary>A small deck for the sniper, fenced so that he cannot fall.</summary>
/// <param name="Edge">The middle of the deck's front edge, facing out over the drop.</param>
/// <param name="LooksAt">The middle of the action.</param>
public sealed record Perch(string Name, Spot Edge, Vector3 LooksAt)
{
    public const float Width = 4;
    public const float Depth = 2.4f;
    public const float EyeHeight = 1.6f;

    /// <summary>Where the sniper's feet are at the start, facing the action.</summary>
    public Spot Stand => Edge.Ahead(-0.75f).Toward(LooksAt);

    public Vector3 Eye => Stand.Position + Vector3.Up * EyeHeight;

    /// <summary>Degrees below the horizon at which the action lies.</summary>
    public float Pitch => (LooksAt - Eye).Pitch;
}
