namespace Torvane.Engine;

/// <summary>A recipe for an object with its children and components. No callback runs until a copy is whole.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    /// <summary>Makes a copy where the recipe puts it.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Make(parent, build);

    /// <summary>Makes a copy at a world pose.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Make(
            parent,
            copy =>
            {
                build(copy);
                copy.Place(position, rotation);
            }
        );

    private SceneObject Make(SceneObject? parent, Action<SceneObject> fill)
    {
        var copy = new SceneObject($"{name}(Clone)", parent);
        Scene.Build(() => fill(copy));
        return copy;
    }
}
