namespace Torvane.Kits;

/// <summary>The player's health. While it is disabled, and once it is spent, it takes no wounds.</summary>
public sealed class Vitality : Component
{
    public const float Full = 100;

    /// <summary>Tells where a wound came from, after it has been taken off <see cref="Left"/>.</summary>
    public event Action<Vector3>? Wounded;

    public float Left { get; private set; } = Full;

    public void Wound(float damage, Vector3 from)
    {
        if (!Enabled || Left <= 0)
            return;

        Left = Math.Max(0, Left - damage);
        Wounded?.Invoke(from);
    }
}
