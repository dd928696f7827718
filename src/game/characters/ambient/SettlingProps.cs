namespace Torvane.Game;

/// <summary>A falling helicopter stays where it strikes, with its rotors idling.</summary>
public sealed class HelicopterStopRotataion : Component
{
    private const float IdleSpeed = 0.5f;

    protected override void OnCollision(Contact contact)
    {
        if (Get<Body>() is { } body)
            (body.NeverTurns, body.IsKinematic) = (true, true);
        Get<RotateTyre>()?.speed = IdleSpeed;
        Object.Child(0)?.Get<RotateTyre>()?.speed = IdleSpeed;
    }
}

/// <summary>A falling body stays where it lands, and is in nobody's way from then on.</summary>
public sealed class RemoveRigidBody : Component
{
    protected override void OnCollision(Contact contact)
    {
        Get<Body>()?.IsKinematic = true;
        Get<CapsuleCollider>()?.Enabled = false;
    }
}
