namespace Torvane.Engine;

/// <summary>A scene of the build. <paramref name="Build"/> makes its objects, and runs within one frame.</summary>
public sealed record SceneDefinition(string Name, Action Build)
{
    /// <summary>
    /// Called when a background load begins. It may read the store, and returns the slow work (making meshes and
    /// sounds) that spares <see cref="Build"/>. That work runs on another thread, so it must not touch the world.
    /// </summary>
    public Func<Action>? Prepare { get; init; }
}

/// <summary>A load under way in the background.</summary>
public sealed class BackgroundLoad
{
    /// <summary>The progress at which a load is ready, and waits if it is held.</summary>
    public const float Ready = 0.9f;

    private const float StepPerFrame = 0.075f;
    private readonly Task work;

    internal BackgroundLoad(int position, Task work) => (Position, this.work) = (position, work);

    public float Progress { get; private set; }

    /// <summary>While set, the scene does not change.</summary>
    public bool Held { get; set; }

    public bool IsDone => Progress >= 1;

    internal int Position { get; }

    internal void Advance()
    {
        if (!work.IsCompleted)
            Progress = Maths.Lerp(Progress, Ready - StepPerFrame, StepPerFrame / 2);
        else if (Progress < Ready)
            Progress = Math.Min(Ready, Progress + StepPerFrame);
        else if (!Held)
        {
            work.GetAwaiter().GetResult();
            Progress = 1;
        }
    }
}

/// <summary>Changes scenes at the end of a frame. The last scene requested wins.</summary>
public sealed class SceneLoader(WorldSetup setup)
{
    private int? requested;
    private BackgroundLoad? loading;

    public IReadOnlyList<SceneDefinition> List => setup.Scenes;

    /// <summary>The running scene's position in the list, or -1 before the first load.</summary>
    public int ActivePosition { get; private set; } = -1;

    public string ActiveName => ActivePosition < 0 ? "" : List[ActivePosition].Name;

    /// <summary>How many scenes have been entered. It tells a reload from staying.</summary>
    public int Loads { get; private set; }

    /// <summary>The scaled time at which the running scene was entered.</summary>
    public double EnteredAt { get; private set; }

    public void Load(string name) => Load(PositionOf(name));

    public void Load(int position) => (requested, loading) = (Checked(position), null);

    public BackgroundLoad LoadInBackground(string name, bool held = false) => LoadInBackground(PositionOf(name), held);

    public BackgroundLoad LoadInBackground(int position, bool held = false)
    {
        var work = List[Checked(position)].Prepare is { } prepare ? setup.InBackground(prepare()) : Task.CompletedTask;
        requested = null;
        return loading = new BackgroundLoad(position, work) { Held = held };
    }

    internal void FinishFrame()
    {
        loading?.Advance();
        if (loading is { IsDone: true })
            requested = loading.Position;
        if (requested is not { } position)
            return;

        (requested, loading) = (null, null);
        Scene.Clear();
        ActivePosition = position;
        EnteredAt = Time.Now;
        Loads++;
        Scene.Build(List[position].Build);
    }

    private int Checked(int position) =>
        (uint)position < (uint)List.Count
            ? position
            : throw new ArgumentOutOfRangeException(nameof(position), position, "The scene list has no such position.");

    private int PositionOf(string name)
    {
        for (var position = 0; position < List.Count; position++)
        {
            if (List[position].Name == name)
                return position;
        }
        throw new ArgumentException($"The scene list has no \"{name}\".", nameof(name));
    }
}
