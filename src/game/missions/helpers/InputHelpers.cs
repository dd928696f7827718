namespace Torvane.Game;

/// <summary>Carries its object round a target while the pointer is dragged.</summary>
public sealed class CameraScript : Component
{
    public required SceneObject RotateTarget;
    public float cameraRotateSpeed = 5;

    private bool MouseClick;

    protected override void OnFrame()
    {
        if (Controls.FirstTouch?.Stage is TouchStage.Landed)
            MouseClick = true;
        MouseClick &= !Input.WasReleased(Key.MouseLeft) && Input.IsHeld(Key.MouseLeft);
        if (MouseClick)
            Object.Orbit(RotateTarget.Position, RotateTarget.Up, Controls.Axis(Controls.MouseX) * cameraRotateSpeed);
    }
}

/// <summary>Swings a figure, seen from above, after the pointer. It is the figure's left side that leads.</summary>
public sealed class CharacterRotating : Component
{
    public required Camera cam;
    public float rotationSpeed = 8;

    protected override void OnFrame()
    {
        var ray = cam.RayThrough(Input.Pointer);
        var depth = cam.Object.Position.Y - Object.Position.Y;
        var away = Object.Position - ray.At(depth / Vector3.Dot(ray.Direction, cam.Object.Forward));
        var heading = -MathF.Atan2(away.Z, away.X) * Maths.ToDegrees;
        Object.Rotation = Maths.Slerp(
            Object.Rotation,
            Quaternion.FromAngles(0, heading, 0),
            rotationSpeed * Time.Delta
        );
    }
}

/// <summary>Swaps its object for a ragdoll when Space is pressed.</summary>
public sealed class testingAnimation : Component
{
    public required Template refeenceRagdoll;

    protected override void OnFrame()
    {
        if (!Controls.KeyPressed(Key.Space))
            return;

        refeenceRagdoll.Spawn(Object.Position, Object.Rotation);
        Object.Remove();
    }
}
