namespace Torvane.Engine;

/// <summary>Interpolation and angles. Factors clamp to 0..1, and angles are degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases a factor in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float Approach(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static Vector3 Approach(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Direction * step;

    public static Quaternion Approach(Quaternion from, Quaternion to, float degrees) =>
        Angle(from, to) is var angle && angle <= degrees ? to : Slerp(from, to, degrees / angle);

    /// <summary>One step of a spring that reaches its goal in about so many seconds and does not overshoot.</summary>
    public static float Spring(float from, float to, ref float speed, float seconds, float elapsed)
    {
        var (rate, gap) = (2 / seconds, from - to);
        var (pull, decay) = ((speed + rate * gap) * elapsed, MathF.Exp(-rate * elapsed));
        speed = (speed - rate * pull) * decay;
        return to + (gap + pull) * decay;
    }

    public static Vector3 Spring(Vector3 from, Vector3 to, ref Vector3 speed, float seconds, float elapsed) =>
        new(
            Spring(from.X, to.X, ref speed.X, seconds, elapsed),
            Spring(from.Y, to.Y, ref speed.Y, seconds, elapsed),
            Spring(from.Z, to.Z, ref speed.Z, seconds, elapsed)
        );

    /// <summary>Wraps a value into 0 up to, but not including, the length.</summary>
    public static float Wrap(float value, float length) =>
        value - MathF.Floor(value / length) * length is var wrapped && wrapped < length ? Math.Max(0, wrapped) : 0;

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float TurnBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float t) => from + TurnBetween(from, to) * Clamp01(t);

    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * ToDegrees;

    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(Math.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * ToDegrees;

    /// <summary>The entry at this index, or the nearest one when the index lies outside the list.</summary>
    public static T Nearest<T>(this IReadOnlyList<T> list, int index) => list[Math.Clamp(index, 0, list.Count - 1)];
}
