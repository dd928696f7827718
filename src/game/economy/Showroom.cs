namespace Torvane.Game;

/// <summary>Eases a showroom's camera to an offset from its target, looking at it.</summary>
public sealed class MyCameraFollow : Component
{
    private const float smoothSpeed = 0.125f;

    /// <summary>Without one the camera rests.</summary>
    public SceneObject? target
    {
        get => field.Live();
        set;
    }

    public Vector3 offset { get; set; }

    public void Follow(SceneObject subject, Vector3 from) => (target, offset) = (subject, from);

    protected override void OnFixedStep()
    {
        if (target is null)
            return;

        Object.Position = Maths.Lerp(Object.Position, target.Position + offset, smoothSpeed);
        Object.LookAt(target.Position);
    }
}

/// <summary>A turntable: it turns slowly by itself, and the pointer can drag it round by its collider.</summary>
public sealed class rotate_object : Component
{
    private const float DegreesPerSecond = 10;
    private const float rotSpeed = 5;

    /// <summary>Units of the mouse's axis to a count of its motion.</summary>
    private const float AxisPerCount = 0.1f;

    private bool isDragged;

    protected override void OnFrame()
    {
        if (!follow_camera.temp && !follow_camera.rot_gun)
            Object.Turn(0, DegreesPerSecond * Time.Delta, 0);

        if (Controls.FirstTouch is not { } touch)
            isDragged = false;
        else if (touch.Stage == TouchStage.Landed)
            isDragged = Object.IsUnder(touch.Position);
        else if (isDragged)
            Object.Orbit(Object.Position, Vector3.Up, -touch.Movement.X * AxisPerCount * rotSpeed);
    }
}

/// <summary>What the pointer is over.</summary>
internal static class Pointing
{
    /// <summary>The main camera sees one of the object's colliders at this pixel.</summary>
    public static bool IsUnder(this SceneObject item, Vector2 pixel) =>
        Camera.Main is { } camera && Physics.Raycast(camera.RayThrough(pixel), camera.Far)?.Collider.Object == item;
}
