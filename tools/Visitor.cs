namespace Torvane.Tools;

/// <summary>Walks through the running game's screens with the mouse and keyboard.</summary>
public sealed class Visitor
{
    private const double PatienceSeconds = 30;

    /// <summary>Starts a new game, as a new process would, and asks for a scene. Nothing has been stepped yet.</summary>
    public static Visitor Start(WorldSetup setup, string scene)
    {
        Statics.Reset();
        new World(setup).Scenes.Load(scene);
        return new Visitor();
    }

    public Visitor Wait(double seconds)
    {
        for (var i = 0; i < seconds * Clock.FramesPerSecond; i++)
            World.Current.Step(default);
        return this;
    }

    /// <param name="what">Completes "Still waiting for ...", should it never hold.</param>
    public Visitor WaitFor(string what, Func<bool> holds)
    {
        for (var i = 0; !holds(); i++)
        {
            if (i > PatienceSeconds * Clock.FramesPerSecond)
                throw new TimeoutException($"Still waiting for {what} in \"{Scenes.ActiveName}\".");
            World.Current.Step(default);
        }
        return this;
    }

    /// <summary>Waits until a button with this name, or with these words on it, can be clicked, and clicks it.</summary>
    public Visitor Click(string words)
    {
        WaitFor($"a button \"{words}\"", () => Find(words) is not null);
        return Strike(Key.MouseLeft, Find(words)!.VisiblePixels.Centre);
    }

    public Visitor Press(Key key) => Strike(key, default);

    private static Button? Find(string words)
    {
        var buttons = Widgets.ClickableButtons();
        return buttons.FindLast(b => b.Name == words || b.Caption.Equals(words, StringComparison.OrdinalIgnoreCase))
            ?? buttons.FindLast(b => b.Caption.Contains(words, StringComparison.OrdinalIgnoreCase));
    }

    private Visitor Strike(Key key, Vector2 pointer)
    {
        World.Current.Step(new() { Held = key, Pointer = pointer });
        World.Current.Step(new() { Pointer = pointer });
        return this;
    }
}
