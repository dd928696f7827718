namespace Torvane.Kits;

/// <summary>Turns its object, a head, by the camera pad: within limits, and counted from the way its parent faces.</summary>
public sealed class FreeLook : Component
{
    /// <summary>The share of a kick that is left after a second.</summary>
    private const float KickLeft = 0.00001f;

    private float kick;

    /// <summary>Degrees to the right and down.</summary>
    public Vector2 Bearing { get; set; }
    public Vector2 Least { get; init; } = new(-80, -30);
    public Vector2 Most { get; init; } = new(80, 55);

    /// <summary>Throws the view up. It settles back by itself.</summary>
    public void Kick(float degrees) => kick += degrees;

    protected override void OnCreate() => Turn();

    protected override void OnFrame()
    {
        var push = new Vector2(
            Controls.Axis(Controls.CameraPad, Controls.Horizontal),
            -Controls.Axis(Controls.CameraPad, Controls.Vertical)
        );
        Bearing = Vector2.Clamp(Bearing + push, Least, Most);
        kick *= MathF.Pow(KickLeft, Time.Delta);
        Turn();
    }

    private void Turn() => Object.LocalAngles = new(Bearing.Y - kick, Bearing.X, 0);
}
