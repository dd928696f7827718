namespace Torvane.Kits;

/// <summary>
/// Works the <see cref="Slider"/> on its object: the right button goes between rest and the last zoom used, and the
/// wheel moves a step a notch.
/// </summary>
public sealed class ZoomKeys : Control
{
    private float? arriving;
    private float wheel;

    /// <summary>How the value changes for one step in. When negative, the slider rests at its maximum.</summary>
    public float Step { get; init; } = 1;

    /// <summary>Steps in from rest that the right button goes to. It follows the zoom that the player uses.</summary>
    public float LastZoom { get; set; } = 1;

    protected override bool Aims => true;

    protected override void Read(bool live)
    {
        var pending = arriving;
        arriving = null;
        if (!live || !Input.PointerCaptured || Get<Slider>() is not { } slider)
            return;

        var rest = Step > 0 ? slider.Min : slider.Max;
        var steps = pending ?? (slider.Value - rest) / Step;
        var wanted = Math.Clamp(Wanted(steps), 0, (slider.Max - slider.Min) / MathF.Abs(Step));
        if (wanted == steps && pending is null)
            return;

        // Like a finger, it passes the first step on its way in and is still there a frame later, so that rules
        // which nudge the slider as it leaves rest do not change where it ends.
        if (steps == 0 && wanted > 0)
            (arriving, wanted) = (wanted, Math.Min(1, wanted));
        slider.Value = rest + wanted * Step;
    }

    private float Wanted(float steps)
    {
        if (steps > 0)
            LastZoom = steps;
        if (Input.WasPressed(Key.MouseRight))
            return steps > 0 ? 0 : LastZoom;

        // A touch pad scrolls in fractions of a notch.
        wheel += Input.Wheel;
        var notches = MathF.Truncate(wheel);
        wheel -= notches;
        return steps + notches;
    }
}
