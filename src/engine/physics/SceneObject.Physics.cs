namespace Torvane.Engine;

// What the physics keeps on an object, so that it hears of moves and never has to search for components.
public sealed partial class SceneObject
{
    /// <summary>Its running colliders, if it ever had any.</summary>
    internal List<Collider>? Colliders { get; private set; }

    internal Body? OwnBody { get; set; }
    internal Body? NearestBody => OwnBody ?? Parent?.NearestBody;

    /// <summary>Puts the object somewhere else without its colliders touching what lies on the way.</summary>
    public void Teleport(Vector3 worldPosition)
    {
        Position = worldPosition;
        ForgetOrigins();
    }

    internal void Attach(Collider collider) => (Colliders ??= []).Add(collider);

    internal void Release(Collider collider) => Colliders?.Remove(collider);

    /// <summary>Adds its own colliders and, down to the next body, those below it.</summary>
    internal void GatherColliders(List<Collider> into)
    {
        if (Colliders is not null)
            into.AddRange(Colliders);
        foreach (var child in children)
        {
            if (child.OwnBody is null)
                child.GatherColliders(into);
        }
    }

    private void NoteMove()
    {
        for (var i = 0; i < Colliders?.Count; i++)
            Colliders[i].NoteMove();
    }

    private void ForgetOrigins()
    {
        for (var i = 0; i < Colliders?.Count; i++)
            Colliders[i].ForgetOrigin();
        foreach (var child in children)
            child.ForgetOrigins();
    }
}
