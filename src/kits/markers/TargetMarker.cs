namespace Torvane.Kits;

/// <summary>How a target is marked: a pin that stands on it, and an arrow, drawn pointing up, that points toward it.</summary>
public sealed record MarkerLook(Sprite Pin, Sprite Arrow);

/// <summary>
/// While enabled, marks its object in the main camera's view, or points to it from the rim of the view. While a
/// <see cref="SightLens"/> is up, the view is what its glass shows.
/// </summary>
public sealed class TargetMarker : Component
{
    /// <summary>The arrows' circle without a lens, as a share of the window's height. With one, they lie just inside it.</summary>
    private const float ArrowRadius = 0.4f;

    public required MarkerLook Look { get; init; }

    /// <summary>
    /// Metres above its object, or above the middle of <see cref="Head"/> where one is given, at which the pin's point
    /// stands: just above a head, so as to hide none of it.
    /// </summary>
    public float Height { get; set; }

    /// <summary>The head to stand over, wherever it goes: down with a man who sits, kneels or rides, up with one who climbs.</summary>
    public SceneObject? Head { get; set; }

    /// <summary>The middle of <see cref="Head"/>, in its own space.</summary>
    public Vector3 HeadMiddle { get; set; }

    /// <summary>The world point at which the pin's point stands.</summary>
    public Vector3 PinPoint => (Head.Exists() ? Head.ToWorld(HeadMiddle) : Object.Position) + Vector3.Up * Height;

    protected override void OnOverlay()
    {
        if (TargetTracker.Instance is { IsTracking: false } || Camera.Main is not { } camera)
            return;

        var lens = SightLens.Up;
        var spot = camera.ToScreen(PinPoint);
        var foot = camera.ToScreen(Object.Position);
        if (Shows(spot) || Shows(foot))
        {
            DrawPin(new(spot.X, spot.Y));
            return;
        }

        // Behind the camera, a point is projected to the opposite side.
        var centre = lens?.Centre ?? camera.Pixels.Centre;
        var point = new Vector2(spot.X, spot.Y);
        var toward = spot.Z > 0 ? point - centre : centre - point;
        var degrees = MathF.Atan2(toward.X, -toward.Y) * Maths.ToDegrees;
        var reach = lens is { Radius: var radius }
            ? Math.Max(0, radius - Look.Arrow.Size.Length() / 2 * Canvas.Scale)
            : camera.Pixels.Height * ArrowRadius;
        Overlay.Draw(Look.Arrow, centre + Figure.Toward(degrees) * reach, Colour.White, degrees);

        bool Shows(Vector3 seen)
        {
            var at = new Vector2(seen.X, seen.Y);
            return seen.Z > 0
                && (lens is { } glass ? Vector2.Distance(at, glass.Centre) < glass.Radius : camera.Pixels.Contains(at));
        }

        // A pin that would stick out of the view is slid back into it, as near its place as it fits.
        void DrawPin(Vector2 point)
        {
            var size = Look.Pin.Size * Canvas.Scale;
            var middle = point - Vector2.UnitY * size.Y / 2;
            if (lens is { } glass)
            {
                var (offset, room) = (middle - glass.Centre, glass.Radius - size.Length() / 2);
                if (offset.Length() > room)
                    middle = glass.Centre + offset * (Math.Max(0, room) / offset.Length());
            }
            else
            {
                var view = camera.Pixels;
                middle = Vector2.Clamp(middle, view.Corner + size / 2, view.Corner + view.Size - size / 2);
            }
            Overlay.Draw(Look.Pin, middle, Colour.White);
        }
    }
}
