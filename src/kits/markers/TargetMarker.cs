namespace Torvane.Kits;

/// <summary>How a target is marked: a pin that stands on it, and an arrow, drawn pointing up, that points toward it.</summary>
public sealed record MarkerLook(Sprite Pin, Sprite Arrow);

/// <summary>While enabled, marks its object in the main camera's view, or points to it from the rim of the view.</summary>
public sealed class TargetMarker : Component
{
    /// <summary>The arrows' circle, as a share of the window's height. It lies just inside a scope's lens.</summary>
    private const float ArrowRadius = 0.4f;

    /// <summary>A view narrower than this, in degrees, is through a scope, and nothing shows beyond its lens.</summary>
    private const float ScopedBelow = 25;
    private const float LensRadius = 0.45f;

    public required MarkerLook Look { get; init; }

    /// <summary>Metres above its object at which the pin stands.</summary>
    public float Height { get; set; }

    protected override void OnOverlay()
    {
        if (TargetTracker.Instance is { IsTracking: false } || Camera.Main is not { } camera)
            return;

        var seen = camera.ToScreen(Object.Position + Vector3.Up * Height);
        var (view, point) = (camera.Pixels, new Vector2(seen.X, seen.Y));
        var isBehindRim =
            camera.FieldOfView < ScopedBelow && Vector2.Distance(point, view.Centre) > view.Height * LensRadius;
        if (seen.Z > 0 && view.Contains(point) && !isBehindRim)
        {
            Overlay.Draw(Look.Pin, point - Vector2.UnitY * Look.Pin.Size.Y / 2 * Canvas.Scale, Colour.White);
            return;
        }

        // Behind the camera, a point is projected to the opposite side.
        var toward = seen.Z > 0 ? point - view.Centre : view.Centre - point;
        var degrees = MathF.Atan2(toward.X, -toward.Y) * Maths.ToDegrees;
        Overlay.Draw(
            Look.Arrow,
            view.Centre + Figure.Toward(degrees) * view.Height * ArrowRadius,
            Colour.White,
            degrees
        );
    }
}
