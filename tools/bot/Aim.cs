namespace Torvane.Tools;

/// <summary>How a flow's view answers the mouse at this moment.</summary>
/// <param name="Eye">The camera along whose centre a shot goes.</param>
/// <param name="StillToTurn">Degrees, right and down, that a smoothed view has yet to turn for earlier movement.</param>
/// <param name="LagFrames">How many frames that smoothing trails a steady turn by.</param>
public readonly record struct View(
    Camera Eye,
    float DegreesPerCount,
    Vector2 StillToTurn = default,
    float LagFrames = 0
);

/// <summary>A human hand on the mouse: it takes time to react, turns at a limited rate, and wavers.</summary>
public sealed class Aim(Player player, int seed)
{
    public const double ReactionSeconds = 0.3;
    private const float DegreesPerFrame = 120f / Clock.FramesPerSecond;
    private const float CountsPerFrame = 3600f / Clock.FramesPerSecond;

    /// <summary>The share of what is left that the hand makes up in a frame.</summary>
    private const float Correction = 0.15f;

    /// <summary>The hand's waver, as a share of the height of the view: 2.5 pixels at 720.</summary>
    private const float Waver = 2.5f / 720;

    /// <summary>How long the crosshair must rest on a mark before the finger trusts it.</summary>
    private const int SteadyFrames = 8;

    /// <summary>Metres by which a shot may be off to any side, and must still strike.</summary>
    private const float Hair = 0.035f;

    private readonly Dice dice = new(seed);
    private Collider? following;
    private double reactsAt;
    private Vector2 lastBearing;
    private Vector2 drift;
    private Vector2 error;
    private Vector2 remainder;
    private int framesOnMark;

    /// <summary>Degrees between the crosshair and the mark.</summary>
    public float Offset { get; private set; } = 180;

    /// <summary>The crosshair has rested on the mark, and will still be on it when the shot goes.</summary>
    public bool IsSteady { get; private set; }

    /// <summary>Seconds spent on the present mark without coming steady on it.</summary>
    public double Fruitless => IsSteady ? 0 : Time.RealNow - reactsAt;

    /// <summary>Lets go of the mark, so that the next one takes a reaction time.</summary>
    public void Forget() => (following, IsSteady, Offset) = (null, false, 180);

    /// <summary>Sets the next frame's movement of the mouse toward a mark.</summary>
    public void Follow(View view, Mark mark)
    {
        var eye = view.Eye.Object;
        var bearing = BearingOf(mark.Point - eye.Position);
        if (mark.Collider != following)
            (following, reactsAt, lastBearing, drift) = (
                mark.Collider,
                Time.RealNow + ReactionSeconds,
                bearing,
                default
            );

        drift = Vector2.Lerp(drift, Turn(lastBearing, bearing), 0.2f);
        lastBearing = bearing;
        var gap = Turn(BearingOf(eye.Forward), bearing);
        Offset = gap.Length();

        var hasReacted = Time.RealNow >= reactsAt;
        framesOnMark = hasReacted && mark.IsStruckBy(view.Eye.CentreRay) ? framesOnMark + 1 : 0;
        IsSteady = framesOnMark >= SteadyFrames && mark.HasRoom(eye, view.Eye.CentreRay, Hair);
        if (!hasReacted)
            return;

        if (Time.Frame % 20 == 0)
            error = new Vector2(dice.Range(-1, 1), dice.Range(-1, 1)) * Waver * view.Eye.FieldOfView;
        var left = gap + error + drift * view.LagFrames - view.StillToTurn;
        Move(Limit(drift + left * Correction, DegreesPerFrame) / view.DegreesPerCount);
    }

    private static Vector2 BearingOf(Vector3 direction) => new(direction.Yaw, direction.Pitch);

    private static Vector2 Turn(Vector2 from, Vector2 to) => new(Maths.TurnBetween(from.X, to.X), to.Y - from.Y);

    private static Vector2 Limit(Vector2 value, float most) =>
        value * Math.Min(1, most / Math.Max(value.Length(), 1e-9f));

    /// <summary>A mouse reports whole counts.</summary>
    private void Move(Vector2 counts)
    {
        remainder += Limit(counts, CountsPerFrame);
        var whole = Vector2.Round(remainder);
        remainder -= whole;
        player.MoveMouse(whole);
    }
}
