namespace Torvane.Tests;

/// <summary>Small pieces of scene for tests that need something to stand on or to strike.</summary>
public static class Shapes
{
    /// <summary>A wide floor with its top at height 0.</summary>
    public static SceneObject Ground() => Block("ground", new(0, -0.5f, 0), new(1000, 1, 1000));

    public static SceneObject Block(string name, Vector3 centre, Vector3 size) =>
        Thing(name, centre, new HullCollider { Size = size }, Layers.Scenery);

    public static SceneObject Thing(string name, Vector3 at, Collider shape, int layer = Layers.Actors)
    {
        var thing = new SceneObject(name) { Position = at, Layer = layer };
        thing.Add(shape);
        return thing;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"Expected {expected} but found {actual}.");
}

/// <summary>Keeps the contacts that its object is told of.</summary>
public sealed class ContactLog : Component
{
    public List<Collider> Triggers { get; } = [];
    public List<Contact> Collisions { get; } = [];
    public Action? Then { get; set; }

    public IEnumerable<string> Names =>
        Triggers.Concat(Collisions.Select(contact => contact.Other)).Select(other => other.Name);

    protected override void OnTrigger(Collider other)
    {
        Triggers.Add(other);
        Then?.Invoke();
    }

    protected override void OnCollision(Contact contact)
    {
        Collisions.Add(contact);
        Then?.Invoke();
    }
}
