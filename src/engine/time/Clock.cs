namespace Torvane.Engine;

/// <summary>Real and scaled time. Every frame is the same length of real time, whatever the display does.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;
    public const float FixedDelta = (float)FixedStep;

    /// <summary>Absorbs the rounding of summed frames, so that a wait of 0.5 s takes exactly 30 of them.</summary>
    internal const double Tolerance = 1e-9;

    private const double FixedStep = 0.02;
    private long fixedSteps;

    /// <summary>Scaled seconds to a real second. A change holds from the next frame, and outlives the scene.</summary>
    public float Scale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    public long Frame { get; private set; }

    /// <summary>Scaled seconds since launch.</summary>
    public double Now { get; private set; }

    public double RealNow => (double)Frame / FramesPerSecond;

    /// <summary>This frame's length in scaled seconds. A fixed step is <see cref="FixedDelta"/> long.</summary>
    public float Delta { get; private set; }

    /// <summary>The scaled time of the latest fixed step.</summary>
    public double FixedNow => fixedSteps * FixedStep;

    /// <summary>How far the frame stands between the latest fixed step (0) and the next (1).</summary>
    public float FixedBlend => Maths.Clamp01((float)((Now - FixedNow) / FixedStep));

    internal void BeginFrame(bool held)
    {
        var delta = held ? 0 : (double)Scale / FramesPerSecond;
        Frame++;
        Now += delta;
        Delta = (float)delta;
    }

    internal bool TryBeginFixedStep()
    {
        if (FixedNow + FixedStep > Now + Tolerance)
            return false;

        fixedSteps++;
        return true;
    }
}
