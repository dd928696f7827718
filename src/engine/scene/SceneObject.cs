namespace Torvane.Engine;

/// <summary>A named place in the scene's tree, which carries components.</summary>
public sealed partial class SceneObject : IRemovable
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isShown = true;

    /// <summary>Makes an object in the running scene. A child starts on its parent's layer.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsActive = parent?.IsActive ?? true;
        parent?.children.Add(this);
        Scene.Register(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Cameras and rays choose what they see by layer.</summary>
    public int Layer { get; set; }

    /// <summary>A root object with this set stays, with its children, when the scene changes.</summary>
    public bool OutlivesScene { get; set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsGone { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool IsShown
    {
        get => isShown;
        set
        {
            if (isShown == value)
                return;

            isShown = value;
            RefreshActivity();
        }
    }

    /// <summary>Shown, under parents that are all shown, and not gone.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Lets a sequence notice that its object was hidden, even if it has been shown again.</summary>
    internal int TimesHidden { get; private set; }

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Makes a child at a local position.</summary>
    public SceneObject AddChild(string name, Vector3 at = default) => new(name, this) { LocalPosition = at };

    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"This {typeof(T).Name} is already on {component.Object.Path}.");

        component.Object = this;
        components.Add(component);
        Scene.Register(component);
        return component;
    }

    /// <summary>Removes the object and its children at the end of the frame.</summary>
    public void Remove() => Scene.Doom(this);

    /// <summary>Removes the object after scaled seconds.</summary>
    public void RemoveAfter(double seconds) =>
        World.Current.Scheduler.Add(new DelayedCall(this, seconds, null, Remove));

    /// <summary>Moves the object to the end of another parent's children, or to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsGone || parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?.children.Remove(this);
        Parent = parent.Live();
        Parent?.children.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            Place(position, rotation);
            LocalScale = Divide(scale, Parent?.Scale ?? Vector3.One);
        }
        RefreshActivity();
    }

    /// <summary>Puts the object and everything below it on a layer.</summary>
    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfTree(layer);
    }

    public override string ToString() => Path;

    internal void Detach(Component component) => components.Remove(component);

    internal void End()
    {
        if (IsGone)
            return;

        for (var i = 0; i < components.Count; i++)
            components[i].End();
        foreach (var child in children.ToArray())
            child.End();
        IsGone = true;
        IsActive = false;
        Parent?.children.Remove(this);
    }

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        List<Component> affected = [];
        SpreadActivity(affected);
        affected.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        foreach (var component in affected)
            Scene.Refresh(component);
    }

    private bool ShouldBeActive => isShown && !IsGone && (Parent?.IsActive ?? true);

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        if (!IsActive)
            TimesHidden++;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
