namespace Torvane.Content.Chapter;

/// <summary>
/// Sways the view while the scope is up, as a held breath would, by the rifle's stability. It sits on the pivot between
/// the head and the view, so that the line of aim sways with what the player sees.
/// </summary>
internal sealed class ScopeWander(Func<bool> isScoped, float degrees) : Component
{
    /// <summary>Seconds in which the sway comes and goes as the scope goes up and down.</summary>
    private const float Settling = 0.4f;

    private float weight;

    /// <summary>Degrees of the widest sway, up and to the right.</summary>
    public float Degrees => degrees;

    protected override void OnFrame()
    {
        weight = Maths.Approach(weight, isScoped() ? 1 : 0, Time.Delta / Settling);
        var t = (float)Time.Now;
        var yaw = MathF.Sin(0.83f * t) + 0.5f * MathF.Sin(2.1f * t + 1.3f);
        var pitch = MathF.Sin(0.67f * t + 2.2f) + 0.5f * MathF.Sin(1.7f * t + 0.4f);
        Object.LocalAngles = degrees * weight / 1.5f * new Vector3(pitch, yaw, 0);
    }
}
