namespace Torvane.Engine;

/// <summary>What a camera draws behind the scene: the sky, its backdrop colour, or what is there already.</summary>
public enum Backdrop
{
    Sky,
    Colour,

    /// <summary>Keeps the picture of the cameras below, and draws over it.</summary>
    Keep,
}

/// <summary>Looks along its object's z axis. Running cameras are drawn from the lowest depth to the highest.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first running camera whose object bears <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = Scene.Every<Camera>();
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i] is { IsRunning: true, Tag: MainTag } camera)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;
    public int Depth { get; set; }
    public LayerSet Sees { get; set; } = LayerSet.All;
    public Backdrop Backdrop { get; set; }
    public Colour BackdropColour { get; set; } = Colour.Black;

    /// <summary>Its part of the window, in fractions from the top left. What lies outside the window is cut off.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public Rect Pixels =>
        new(
            Viewport.X * Display.Width,
            Viewport.Y * Display.Height,
            Viewport.Width * Display.Width,
            Viewport.Height * Display.Height
        );

    public Ray CentreRay => new(Object.Position, Object.Forward);

    /// <summary>The height in pixels of one metre, one metre away.</summary>
    public float FocalLength => Pixels.Height / 2 / MathF.Tan(FieldOfView / 2 * Maths.ToRadians);

    /// <summary>A point's pixel (x, y) and its distance ahead (z), which is negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var local = Quaternion.Conjugate(Object.Rotation) * (point - Object.Position);
        var offset = new Vector2(local.X, -local.Y) * FocalLength / (local.Z == 0 ? 1e-6f : local.Z);
        return new(Pixels.Centre + offset, local.Z);
    }

    public Ray RayThrough(Vector2 pixel)
    {
        var offset = pixel - Pixels.Centre;
        return new(Object.Position, Object.Rotation * new Vector3(offset.X, -offset.Y, FocalLength).Direction);
    }
}
