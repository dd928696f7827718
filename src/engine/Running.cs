namespace Torvane.Engine;

/// <summary>The parts of the running world, under the short names that every project imports.</summary>
public static class Running
{
    public static Clock Time => World.Current.Time;
    public static SceneGraph Scene => World.Current.Scene;
    public static SceneLoader Scenes => World.Current.Scenes;
    public static PhysicsWorld Physics => World.Current.Physics;
    public static InputState Input => World.Current.Input;
    public static SavedStore Store => World.Current.Setup.Store;
    public static DisplaySettings Display => World.Current.Display;
    public static AudioStage Audio => World.Current.Audio;
    public static WidgetLayer Widgets => World.Current.Widgets;
    public static OverlayLayer Overlay => World.Current.Widgets.Overlay;
    public static TimeProvider Calendar => World.Current.Setup.Calendar;
    public static EngineLog Log => World.Current.Log;

    /// <summary>The generator for everything that can change how a game goes.</summary>
    public static Dice Chance => World.Current.Chance;

    /// <summary>The generator for effects that only decorate.</summary>
    public static Dice DecorChance => World.Current.DecorChance;

    /// <summary>The platform's service of this kind, or null when the host offers none.</summary>
    public static T? Service<T>()
        where T : class
    {
        var services = World.Current.Setup.Services;
        for (var i = 0; i < services.Count; i++)
        {
            if (services[i] is T service)
                return service;
        }
        return null;
    }
}
