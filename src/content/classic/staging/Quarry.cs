namespace Torvane.Content.Classic;

/// <summary>Marks someone whom the level's description tells the player to shoot.</summary>
public sealed class Quarry : Component
{
    /// <summary>The pin over him.</summary>
    public required TargetMarker Marker { get; init; }

    /// <summary>His moment has come. Until then he has no pin, and shooting him loses the level.</summary>
    public bool IsDue
    {
        get => Marker.Enabled;
        set => Marker.Enabled = value;
    }
}
