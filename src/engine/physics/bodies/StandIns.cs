using Jitter2.Dynamics;

namespace Torvane.Engine;

/// <summary>The solver's immovable copies of the colliders that free bodies have come near.</summary>
internal sealed class StandIns
{
    private readonly Dictionary<Collider, (RigidBody Copy, Solid Solid)> shown = [];

    public void Show(Collider collider, Jitter2.World solver)
    {
        var solid = collider.Solid;
        var isKnown = shown.TryGetValue(collider, out var known);
        if (isKnown && known.Solid == solid)
            return;

        if (isKnown && known.Solid.Shape != solid.Shape)
            solver.Remove(known.Copy);
        var copy = isKnown && known.Solid.Shape == solid.Shape ? known.Copy : solver.CreateRigidBody();
        (copy.MotionType, copy.Friction) = (MotionType.Static, 0);
        (copy.Position, copy.Orientation) = (solid.Position, solid.Rotation);
        if (copy.Shapes.Count == 0)
            copy.AddShape(
                new BodyShape(collider, new(solid.Shape, default, Quaternion.Identity)),
                MassInertiaUpdateMode.Preserve
            );
        shown[collider] = (copy, solid);
    }

    /// <summary>Drops the copies of colliders that have gone, moved on or been set free. True if there were any.</summary>
    public bool DropOutdated(Jitter2.World solver)
    {
        var count = shown.Count;
        foreach (var (collider, (copy, solid)) in shown)
        {
            if (collider.IsRunning && collider.Solid == solid && collider.Body?.Simulated is null)
                continue;

            foreach (var resting in copy.Connections)
                resting.SetActivationState(true);
            solver.Remove(copy);
            shown.Remove(collider);
        }
        return shown.Count < count;
    }
}
