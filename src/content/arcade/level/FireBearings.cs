namespace Torvane.Content.Arcade;

/// <summary>Red arcs round the middle of the view, each on the side from which the player has just been hit.</summary>
internal sealed class FireBearings : Component
{
    private const float Seconds = 1.2f;

    /// <summary>As a share of the window's height.</summary>
    private const float Radius = 0.2f;

    private static readonly Sprite Arc = new Sprite(120, 44)
        .Stroke(Figure.Arc(60, 170, 144, -20, 20), 6, Theme.Danger)
        .Fill(Figure.Through(48, 25, 60, 6, 72, 25), Theme.Danger);

    private readonly List<(Vector3 From, double Until)> hits = [];

    public void Note(Vector3 from) => hits.Add((from, Time.Now + Seconds));

    protected override void OnOverlay()
    {
        hits.RemoveAll(static hit => hit.Until <= Time.Now);
        if (Camera.Main is not { } camera)
            return;

        var view = camera.Pixels;
        foreach (var (from, until) in hits)
        {
            var local = camera.Object.ToLocal(from);
            var degrees = MathF.Atan2(local.X, local.Y) * Maths.ToDegrees;
            var fading = Colour.White.WithAlpha((float)(until - Time.Now) / Seconds);
            Overlay.Draw(Arc, view.Centre + Figure.Toward(degrees) * view.Height * Radius, fading, degrees);
        }
    }
}
