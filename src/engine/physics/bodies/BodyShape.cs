using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Torvane.Engine;

/// <summary>A collider as the solver sees it, standing in the space of the solver's body.</summary>
internal sealed class BodyShape(Collider collider, Solid local) : RigidBodyShape
{
    private readonly Quaternion back = Quaternion.Conjugate(local.Rotation);

    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = local.Position + local.Rotation * local.Shape.Furthest(back * (Vector3)direction);

    public override void GetCenter(out JVector point) => point = local.Position;
}
