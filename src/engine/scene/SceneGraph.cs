namespace Torvane.Engine;

/// <summary>The objects that exist now, and their components in running order. Look-ups see active objects only.</summary>
public sealed class SceneGraph
{
    private readonly List<SceneObject> objects = [];
    private readonly List<IRemovable> doomed = [];
    private readonly List<Component> unstarted = [];
    private readonly ComponentIndex index = new();
    private List<Component>? underConstruction;
    private long nextSerial;

    /// <summary>Every object, hidden ones too, oldest first.</summary>
    public IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>
    /// While this object exists it has the frames to itself, as an ad has a phone's screen: scaled time, delayed calls,
    /// controls, the scene's sounds and every component outside it wait. The time scale is left alone.
    /// </summary>
    public SceneObject? Foreground
    {
        get => field.Live();
        set;
    }

    /// <summary>The first active object of this name, or at this path of names (<c>a/b</c>).</summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path.AsSpan(0, slash);
        foreach (var item in objects)
        {
            if (!item.IsActive || !name.SequenceEqual(item.Name))
                continue;
            if ((slash < 0 ? item : item.Child(path.AsSpan(slash + 1))) is { IsActive: true } found)
                return found;
        }
        return null;
    }

    public SceneObject? FindTagged(string tag)
    {
        foreach (var item in objects)
        {
            if (item.IsActive && item.Tag == tag)
                return item;
        }
        return null;
    }

    public List<SceneObject> AllTagged(string tag) => objects.FindAll(item => item.IsActive && item.Tag == tag);

    /// <summary>The first component of this kind on an active object, enabled or not.</summary>
    public T? Find<T>()
        where T : Component
    {
        foreach (var component in index.OfType<T>())
        {
            if (component.Object.IsActive)
                return component;
        }
        return null;
    }

    /// <summary>The components of this kind on active objects, enabled or not.</summary>
    public List<T> All<T>()
        where T : Component => index.OfType<T>().FindAll(static component => component.Object.IsActive);

    /// <summary>
    /// Every component of this kind, hidden ones too, oldest first. The list is the scene's own and costs nothing to
    /// ask for: walk it by index, since it grows as components are added.
    /// </summary>
    public IReadOnlyList<T> Every<T>()
        where T : Component => index.OfType<T>();

    /// <summary>Builds objects with all callbacks held back until the whole of the work is in place.</summary>
    public void Build(Action build)
    {
        if (underConstruction is not null)
        {
            build();
            return;
        }

        var held = underConstruction = [];
        try
        {
            build();
        }
        finally
        {
            underConstruction = null;
        }
        foreach (var component in held)
            component.Refresh();
    }

    internal void Register(SceneObject item) => objects.Add(item);

    internal void Register(Component component)
    {
        component.Serial = nextSerial++;
        index.Add(component);
        Refresh(component);
    }

    internal void Refresh(Component component)
    {
        if (underConstruction is null)
            component.Refresh();
        else
            underConstruction.Add(component);
    }

    internal void AwaitStart(Component component) => unstarted.Add(component);

    internal void Doom(IRemovable item) => doomed.Add(item);

    internal void StartPending()
    {
        unstarted.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        for (var i = 0; i < unstarted.Count; i++)
            unstarted[i].Start();
        unstarted.Clear();
    }

    internal List<Component> Listening(Callback callback) => index.Listening(callback);

    internal void Call(Callback callback)
    {
        var listeners = index.Listening(callback);
        var only = callback == Callback.Focus ? null : Foreground;
        for (var i = 0; i < listeners.Count; i++)
        {
            if (
                listeners[i] is { IsRunning: true, HasStarted: true } component
                && (only is null || component.Object.IsWithin(only))
            )
                component.Call(callback);
        }
    }

    internal void FinishRemovals()
    {
        if (doomed.Count == 0)
            return;

        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i] is Component component)
            {
                component.End();
                component.Object.Detach(component);
            }
            else
                ((SceneObject)doomed[i]).End();
        }
        doomed.Clear();
        objects.RemoveAll(static item => item.IsGone);
        index.ForgetGone();
    }

    /// <summary>Removes everything that does not outlive the scene.</summary>
    internal void Clear()
    {
        doomed.AddRange(objects.Where(item => item is { Parent: null, OutlivesScene: false }));
        FinishRemovals();
    }
}
