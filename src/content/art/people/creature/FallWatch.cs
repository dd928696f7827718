namespace Torvane.Content;

/// <summary>
/// Keeps a kill picture's eye on the body that falls: the first that falls near the strike is found and kept, and
/// points spread over it, as many as are asked for.
/// </summary>
internal sealed class FallWatch
{
    /// <summary>Metres from the strike within which the body that falls is looked for.</summary>
    private const float Reach = 3;

    /// <summary>Of the falling body, so many points are kept in sight.</summary>
    public const int Points = 12;

    private Collapse? fall;

    /// <summary>Fills the span with points over the fallen body, or with the stand-in point while none is known.</summary>
    /// <param name="looks">Whether a body that has begun to fall near the strike may be taken up now.</param>
    public void Spread(Vector3 strike, Span<Vector3> points, Vector3 standIn, bool looks = true)
    {
        if (looks)
            fall ??= Collapse.FallingNear(strike, Reach);
        if (fall.Exists())
            fall.Spread(points);
        else
            points.Fill(standIn);
    }
}
