using static Torvane.Content.Motion;

namespace Torvane.Content;

/// <summary>A way of going on foot. While a foot is down it moves backward at exactly the gait's speed.</summary>
/// <param name="Seconds">The length of two steps.</param>
/// <param name="Stance">The share of that time for which a foot is down.</param>
/// <param name="Landing">How far ahead of the hips a foot lands.</param>
/// <param name="Vigour">From a walk (0) to a sprint (1).</param>
internal sealed record Gait(float Speed, float Seconds, float Stance, float Landing, float Vigour)
{
    public static readonly Gait Stroll = new(1, 1.16f, 0.62f, 0.27f, 0);
    public static readonly Gait Walk = new(1.5f, 0.96f, 0.6f, 0.32f, 0);
    public static readonly Gait Jog = new(1.7f, 0.74f, 0.44f, 0.2f, 0.6f);
    public static readonly Gait Run = new(3, 0.68f, 0.35f, 0.25f, 1);

    private static readonly Curve Roll = new((0, -18), (0.17f, 0), (0.58f, 0), (0.82f, 22), (1, 54));

    public BodyPose At(float phase)
    {
        // A walker vaults over the standing leg and a runner sinks onto it, so their hips bob in opposite phase.
        var midStance = Wave(phase, 2, 0.25f - Stance);
        var height =
            Vigour > 0 ? 0.926f - 0.034f * Vigour * midStance : 0.95f - Landing * Landing * 0.2f * (1 - midStance);
        var (lead, sway) = (Wave(phase, 1, 0.25f + Vigour * 0.08f), Wave(phase));
        return new(
            Hips: new(sway * Maths.Lerp(0.02f, 0.008f, Vigour), height, 0),
            Turn: new(2 + 7 * Vigour, -6 * lead, 2.5f * sway),
            Bend: new(2 + 7 * Vigour, Maths.Lerp(11, 20, Vigour) * lead, -3.5f * sway),
            Look: new(2 + 3 * Vigour, 0, 0),
            Right: Arm(-lead),
            Left: Arm(lead).Mirrored,
            RightFoot: Foot(phase),
            LeftFoot: Foot(Maths.Wrap(phase + 0.5f, 1)).Mirrored,
            Jaw: Vigour * 0.5f
        );
    }

    private HandPose Arm(float forward) =>
        Vigour > 0
            ? HandPose.Swung(forward * 42 * Vigour - 10, 92 + forward * 16, 0.01f - forward * 0.04f) with
            {
                Curl = 0.9f,
            }
            : HandPose.Swung(forward * 13 * Speed - 4, 24 + forward * 11);

    private FootPose Foot(float phase)
    {
        if (phase <= Stance)
            return Down(phase);

        var t = (phase - Stance) / (1 - Stance);
        var foot = Down(Stance).Toward(Down(0), Maths.Smooth(t));

        // The foot trails on after it lifts and reaches out before it lands, so that it never changes speed at once.
        var carry = Speed * Seconds * (1 - Stance) * 0.5f * t * (1 - t) * (2 * t - 1);
        var lift = float.SinPi(MathF.Pow(t, 0.8f));
        return foot with
        {
            At = foot.At + new Vector3(0, lift * Maths.Lerp(0.04f, 0.24f, Vigour * Vigour), carry),
            Angles = foot.Angles + Vector3.Right * lift * 30 * Vigour,
        };
    }

    private FootPose Down(float phase) =>
        FootPose.Planted(0.085f, Landing - Speed * Seconds * phase, yaw: 4, Roll.At(phase / Stance));
}
