namespace Torvane.Engine;

/// <summary>Values at moments of a clip, in time order. Before the first key and after the last, the value holds.</summary>
public sealed class Keys<T>(params (float Time, T Value)[] keys)
{
    /// <summary>Slows into and out of every key, where otherwise the value moves at an even pace.</summary>
    public bool Eased { get; init; }

    /// <summary>Keys taken from a function of the phase (0..1) at even steps, both ends included.</summary>
    public static Keys<T> Sampled(float length, int steps, Func<float, T> atPhase) =>
        new([.. Enumerable.Range(0, steps + 1).Select(i => (length * i / steps, atPhase((float)i / steps)))]);

    internal (T From, T To, float Blend) Around(float time)
    {
        // Most keys are evenly spaced, which makes this first guess right.
        var last = keys.Length - 1;
        var i = keys[last].Time > 0 ? Math.Clamp((int)(time / keys[last].Time * last), 0, last) : 0;
        while (i > 0 && keys[i].Time > time)
            i--;
        while (i < last && keys[i + 1].Time <= time)
            i++;

        var (from, to) = (keys[i], keys[Math.Min(i + 1, last)]);
        var blend = Maths.Fraction(from.Time, to.Time, time);
        return (from.Value, to.Value, Eased ? Maths.Smooth(blend) : blend);
    }
}

/// <summary>Reads keyed positions and rotations at a moment, blended between the keys on either side.</summary>
public static class KeySampling
{
    public static Vector3 At(this Keys<Vector3> keys, float time)
    {
        var (from, to, blend) = keys.Around(time);
        return Vector3.Lerp(from, to, blend);
    }

    public static Quaternion At(this Keys<Quaternion> keys, float time)
    {
        var (from, to, blend) = keys.Around(time);
        return Quaternion.Lerp(from, to, blend);
    }
}
