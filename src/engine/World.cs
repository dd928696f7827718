namespace Torvane.Engine;

/// <summary>What the host of a game (the window, a tool or a test) decides for it.</summary>
public sealed record WorldSetup
{
    /// <summary>The build's scenes, by position.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];
    public SavedStore Store { get; init; } = new();
    public LayerTable LayerTable { get; init; } = LayerTable.AllMeet;
    public int Seed { get; init; } = 1;
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>The platform's services, which the game asks for by interface.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    /// <summary>Receives the exceptions of callbacks. Without it they end the step.</summary>
    public Action<Exception>? OnFault { get; init; }
    public Action<string>? OnLog { get; init; }

    /// <summary>Runs a background load's slow part. Done on the spot by default, so that runs repeat exactly.</summary>
    public Func<Action, Task> InBackground { get; init; } =
        work =>
        {
            work();
            return Task.CompletedTask;
        };
}

/// <summary>One running game. A process runs one at a time: making a world replaces the one before.</summary>
public sealed class World
{
    private static World? current;

    public World(WorldSetup setup)
    {
        current?.Physics.Simulation.Dispose();
        current = this;
        Setup = setup;
        Chance = new Dice(setup.Seed);
        DecorChance = new Dice(~setup.Seed);
        Scenes = new SceneLoader(setup);
        Physics = new PhysicsWorld(setup.LayerTable);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world has been made yet.");

    public WorldSetup Setup { get; }
    public Dice Chance { get; }
    public Dice DecorChance { get; }
    public SceneLoader Scenes { get; }
    public PhysicsWorld Physics { get; }
    public Clock Time { get; } = new();
    public SceneGraph Scene { get; } = new();
    public InputState Input { get; } = new();
    public DisplaySettings Display { get; } = new();
    public AudioStage Audio { get; } = new();
    public WidgetLayer Widgets { get; } = new();
    public EngineLog Log { get; } = new();
    internal Scheduler Scheduler { get; } = new();

    /// <summary>The game has asked to be closed.</summary>
    public bool QuitRequested { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public void Quit() => QuitRequested = true;

    /// <summary>Tells the components that the window gained or lost the focus.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;

        HasFocus = focused;
        Scene.Call(Callback.Focus);
    }

    /// <summary>Runs one frame: a sixtieth of a second of real time.</summary>
    public void Step(in InputRecord input)
    {
        Time.BeginFrame(held: Scene.Foreground is not null);
        Input.Read(input);
        Widgets.BeginFrame();

        Scene.StartPending();

        while (Time.TryBeginFixedStep())
        {
            Scene.Call(Callback.FixedStep);
            Physics.Simulation.Step();
        }

        Scene.StartPending();
        Physics.BeginTravel();
        Scene.Call(Callback.Frame);
        if (Scene.Foreground is null)
            Scheduler.RunDue();
        Scene.Call(Callback.Animate);
        Physics.ReportContacts();

        Scene.StartPending();
        Scene.Call(Callback.LateFrame);

        Scene.Call(Callback.Overlay);

        Scene.FinishRemovals();
        Scenes.FinishFrame();
        Audio.FinishFrame();
        Setup.Store.Commit();
    }

    /// <summary>Hands a callback's exception to the host. False when the host wants it thrown.</summary>
    internal bool Survives(Exception fault)
    {
        Setup.OnFault?.Invoke(fault);
        return Setup.OnFault is not null;
    }
}
