namespace Torvane.Engine;

// Space is left-handed: x right, y up, z forward, in metres. World values are worked out when first read.
public sealed partial class SceneObject
{
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private bool stale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Resolved.position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolved.rotation;
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    /// <summary>The product of the scales down to this object. An uneven scale never shears a turned child.</summary>
    public Vector3 Scale => Resolved.scale;

    /// <summary>Degrees, read back in 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Takes local points to the world.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    private SceneObject Resolved
    {
        get
        {
            if (!stale)
                return this;

            stale = false;
            (position, rotation, scale) = Parent?.Resolved is { } p
                ? (
                    p.position + p.rotation * (LocalPosition * p.scale),
                    p.rotation * LocalRotation,
                    p.scale * LocalScale
                )
                : (LocalPosition, LocalRotation, LocalScale);
            return this;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + rotation * (localPoint * scale);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(Quaternion.Conjugate(Rotation) * (worldPoint - position), scale);

    public void Place(Vector3 worldPosition, Quaternion worldRotation) =>
        (Position, Rotation) = (worldPosition, worldRotation);

    /// <summary>Takes another object's world position and rotation.</summary>
    public void PlaceAt(SceneObject other) => Place(other.Position, other.Rotation);

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (point != Position)
            Rotation = Quaternion.Facing(point - Position, up);
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Turn(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromAngles(x, y, z));

    /// <summary>Carries the object round a world axis through a point, turning it as it goes.</summary>
    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        var turn = Quaternion.About(axis, degrees);
        Place(centre + turn * (Position - centre), turn * Rotation);
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void Invalidate()
    {
        if (stale)
            return;

        stale = true;
        NoteMove();
        foreach (var child in children)
            child.Invalidate();
    }
}
