namespace Torvane.Game;

/// <summary>A barrel that a shot blows up, hurting whoever stands near.</summary>
public sealed class explosive_barrel : Component
{
    /// <summary>Taken once for each of a character's colliders within the radius.</summary>
    private const int Damage = 100;

    public float radius { get; init; } = 5;

    public void explode()
    {
        Log.Write("explode");
        Get<BreakableBarrel>()?.Crush();
        foreach (var collider in Physics.Overlap(Object.Position, radius))
            collider.Get<DamageManager>()?.hp -= Damage;
    }
}
