namespace Torvane.Game;

/// <summary>Arms another trigger when anything enters its own.</summary>
public sealed class EdgeClimbTriggerActivate : Component
{
    public required BoxCollider triggerToActivate;

    protected override void OnTrigger(Collider other) => triggerToActivate.Enabled = true;
}

/// <summary>Points at the base, and goes once it gets there.</summary>
public sealed class IndicateBase : Component
{
    private bool lookAtBase = true;
    private SceneObject? LookAtMe;

    protected override void OnStart() => LookAtMe = Scene.FindTagged(Tags.Base);

    protected override void OnFrame()
    {
        if (lookAtBase && LookAtMe.Exists())
            Object.LookAt(LookAtMe.Position);
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag != Tags.Base)
            return;

        lookAtBase = false;
        Object.Remove();
    }
}

/// <summary>Sends whatever enters its trigger back to a starting point.</summary>
public sealed class Respawn : Component
{
    public required SceneObject RespawnNode;

    protected override void OnTrigger(Collider other) => other.Object.Teleport(RespawnNode.Position);
}
