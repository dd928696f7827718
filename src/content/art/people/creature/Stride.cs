namespace Torvane.Content;

/// <summary>
/// Measures how fast a figure really goes, so that its feet keep pace with the ground whatever moves it. Being
/// carried along by a parent, such as a car, is no going.
/// </summary>
internal sealed class Stride : Component
{
    private const float WalkingFrom = 0.25f;

    /// <summary>Anything faster is a jump to another place.</summary>
    private const float Fastest = 15;

    /// <summary>Seconds over which the speed is averaged, since some movers go in fixed steps and not every frame.</summary>
    private const float Lag = 0.07f;

    /// <summary>In slow motion a frame's travel is lost in rounding, so it is gathered for at least this long.</summary>
    private const float ShortestSample = 0.004f;

    private Vector3 last;
    private float sinceLast;
    private float walked;
    private ClipPlayer? player;
    private Dictionary<Playback, Motion>? motions;
    private Playback? conducted;

    public required SceneObject Model { get; init; }

    /// <summary>Where its looping motions begin, so that neighbours are out of step.</summary>
    public float Phase { get; } = DecorChance.Next();

    public Vector3 Velocity { get; private set; }

    /// <summary>In the model's own metres a second, so a small figure steps faster.</summary>
    public float Speed => Velocity.Length() / Model.Scale.Z;
    public bool IsMoving => Speed > WalkingFrom;

    /// <summary>It has walked off from the chair or the wall where it began.</summary>
    public bool HasLeft => walked > 0.6f;

    /// <summary>An animator's state in which a motion keeps pace with the ground.</summary>
    public AnimatorState StateFor(string name, Motion motion) =>
        new(name, () => motion.Clip) { Pace = _ => PaceOf(motion) };

    /// <summary>Sets the pace and the phase of a clip player's motions from now on.</summary>
    public void Conduct(ClipPlayer clips, IEnumerable<(string Name, Motion Motion)> named) =>
        (player, motions) = (clips, named.ToDictionary(entry => clips[entry.Name]!, entry => entry.Motion));

    protected override void OnEnable() => (last, sinceLast, Velocity) = (Object.LocalPosition, 0, default);

    protected override void OnStart() => last = Object.LocalPosition;

    protected override void OnLateFrame()
    {
        Measure();
        if (player?.Playing is not { } playing)
            return;

        playing.Speed = PaceOf(motions![playing]);
        if (playing != conducted && playing.Clip.Loops)
            playing.Progress = Phase;
        conducted = playing;
    }

    private float PaceOf(Motion motion) => motion.GroundSpeed > 0 ? Speed / motion.GroundSpeed : 1;

    private void Measure()
    {
        if ((sinceLast += Time.Delta) < ShortestSample)
            return;

        var step = Object.LocalPosition - last;
        if (Object.Parent is { } parent)
            step = parent.Rotation * (step * parent.Scale);
        var distance = step.Flat.Length();
        if (distance < Fastest * Math.Max(sinceLast, Clock.FixedDelta))
        {
            Velocity = Maths.Lerp(Velocity, step.Flat / sinceLast, 1 - MathF.Exp(-sinceLast / Lag));
            walked += distance;
        }
        (last, sinceLast) = (Object.LocalPosition, 0);
    }
}
