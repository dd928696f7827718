namespace Torvane.Engine;

/// <summary>A value within a range, set by dragging. When it cannot be worked, it serves as a gauge.</summary>
public sealed class Slider : Interactive
{
    private float value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool InWholeSteps { get; set; }

    /// <summary>The way in which the value grows.</summary>
    public FillWay Way { get; set; }

    /// <summary>Filled as far as the value, from whichever end it fills.</summary>
    public Picture? Bar { get; set; }

    /// <summary>Anchored at the value.</summary>
    public LayoutBox? Handle { get; set; }

    /// <summary>Told of every change of the value, whoever makes it.</summary>
    public Action<float>? Changed { get; set; }

    /// <summary>Always within the range, even when the range changes.</summary>
    public float Value
    {
        get => Held(value);
        set
        {
            var before = Value;
            this.value = Held(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>Where the value lies in the range, from 0 to 1.</summary>
    public float Fraction => Maths.Fraction(Min, Max, Value);

    private bool IsUpright => Way is FillWay.Upward or FillWay.Downward;

    protected internal override void Prepare(ref Setting setting)
    {
        base.Prepare(ref setting);
        Bar?.Fill = Bar.FillWay == Way ? Fraction : 1 - Fraction;
        Handle?.Anchor = IsUpright ? new(0.5f, Facing(Fraction)) : new(Facing(Fraction), 0.5f);
    }

    protected internal override void OnDrag()
    {
        var axis = IsUpright ? 1 : 0;
        var grip = Math.Max(0, (IsUpright ? Handle?.Height : Handle?.Width) ?? 0) / 2;
        Value = Maths.Lerp(Min, Max, Facing(Maths.Fraction(grip, Size[axis] - grip, ToLocal(Input.Pointer)[axis])));
    }

    private float Facing(float fraction) => Way is FillWay.Leftward or FillWay.Upward ? 1 - fraction : fraction;

    private float Held(float wanted) =>
        float.IsNaN(wanted) ? Min : Math.Max(Min, Math.Min(Max, InWholeSteps ? MathF.Round(wanted) : wanted));
}
