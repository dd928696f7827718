namespace Torvane.Engine;

/// <summary>
/// Behaviour or data on a scene object. It is created when its object is first active, even while disabled, and
/// starts once, before its first frame, only when enabled. Components run in the order in which they were added.
/// </summary>
public abstract class Component : IRemovable
{
    /// <summary>The object that carries it. Not yet set in the constructor and in initialisers.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public string Name => Object.Name;
    public string Tag => Object.Tag;
    public bool IsGone { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object, and told so.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool HasStarted { get; private set; }

    /// <summary>Its place in the order of creation.</summary>
    internal long Serial { get; set; }

    /// <summary>The first component of this kind on the same object.</summary>
    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>Calls once after scaled seconds. The call survives disabling and hiding, and dies with the object.</summary>
    public Scheduled After(double seconds, Action action) =>
        World.Current.Scheduler.Add(new DelayedCall(this, seconds, null, action));

    /// <summary>Like <see cref="After"/>, and then again at every interval, at most once a frame.</summary>
    public Scheduled Every(double interval, Action action, double firstAfter) =>
        World.Current.Scheduler.Add(new DelayedCall(this, firstAfter, interval, action));

    /// <summary>Runs a sequence up to its first wait. It survives disabling, and stops when the object is hidden.</summary>
    public Scheduled Run(IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(this, steps.GetEnumerator());
        if (sequence.IsPending)
            sequence.Resume();
        return World.Current.Scheduler.Add(sequence);
    }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void RemoveComponent() => Scene.Doom(this);

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>For what poses objects: runs after the frame's rules and before its contacts.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Another object has begun to touch this one, or its body, and one of the two colliders is a trigger.</summary>
    protected virtual void OnTrigger(Collider other) { }

    /// <summary>The same for two solid colliders, of which at least one has a <see cref="Body"/>, if only a kinematic one.</summary>
    protected virtual void OnCollision(Contact contact) { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnOverlay() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnRemove() { }

    /// <summary>Brings the life cycle in line with the component's switch and its object's.</summary>
    internal void Refresh()
    {
        if (IsGone)
            return;

        if (!IsCreated && Object.IsActive)
        {
            IsCreated = true;
            Call(Callback.Create);
        }

        var shouldRun = IsCreated && Enabled && Object.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun && !HasStarted)
            Scene.AwaitStart(this);
        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        if (!IsRunning || HasStarted)
            return;

        HasStarted = true;
        Call(Callback.Start);
    }

    internal void End()
    {
        if (IsGone)
            return;

        if (IsRunning)
        {
            IsRunning = false;
            Call(Callback.Disable);
        }
        if (IsCreated)
            Call(Callback.Remove);
        IsGone = true;
    }

    internal void Call(in Contact contact)
    {
        try
        {
            if (contact.IsTrigger)
                OnTrigger(contact.Other);
            else
                OnCollision(contact);
        }
        catch (Exception fault) when (World.Current.Survives(fault)) { }
    }

    internal void Call(Callback callback)
    {
        try
        {
            // csharpier-ignore
            switch (callback)
            {
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Overlay: OnOverlay(); break;
                case Callback.Focus: OnFocus(World.Current.HasFocus); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Remove: OnRemove(); break;
            }
        }
        catch (Exception fault) when (World.Current.Survives(fault)) { }
    }
}
