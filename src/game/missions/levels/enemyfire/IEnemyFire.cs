namespace Torvane.Game;

/// <summary>A level script whose enemies shoot back.</summary>
public interface IEnemyFire
{
    /// <summary>From 100 down, and possibly to a little below 0.</summary>
    float PlayerHealth { get; }
}
