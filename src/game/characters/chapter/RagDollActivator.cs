namespace Torvane.Game;

/// <summary>Holds the bodies of a character's ragdoll still while he lives.</summary>
public sealed class RagDollActivator : Component
{
    protected override void OnStart()
    {
        foreach (var body in Object.AllBelow<Body>())
            body.IsKinematic = true;
    }
}
