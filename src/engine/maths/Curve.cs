namespace Torvane.Engine;

/// <summary>A value over time: straight between its keys, which are in time order, and level beyond them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time <= to.Time)
                return Maths.Lerp(from.Value, to.Value, Maths.Fraction(from.Time, to.Time, time));
        }
        return keys[^1].Value;
    }
}
