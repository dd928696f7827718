namespace Torvane.Engine;

// Looking around from an object. Unlike the scene's look-ups, these also see hidden children.
public sealed partial class SceneObject
{
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The child at this position, or null.</summary>
    public SceneObject? Child(int index) => (uint)index < (uint)children.Count ? children[index] : null;

    /// <summary>The child of this name, or the object at a path of names (<c>a/b</c>), or null.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first object of this name at any depth below, or null.</summary>
    public SceneObject? Descendant(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Descendant(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This is the other object, or somewhere below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && !component.IsGone)
                return found;
        }
        return null;
    }

    /// <summary>The nearest component of this kind on the object or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of this kind on the object or below it.</summary>
    public T? GetBelow<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetBelow<T>();
        return found;
    }

    /// <summary>Every component of this kind on the object and below it, parents first.</summary>
    public IEnumerable<T> AllBelow<T>()
        where T : class =>
        components.Where(c => !c.IsGone).OfType<T>().Concat(children.SelectMany(child => child.AllBelow<T>()));
}
