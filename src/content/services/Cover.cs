namespace Torvane.Content;

/// <summary>A screen of the platform's, such as an ad: it covers the game, holds it still, and outlives a change of scene.</summary>
public sealed class Cover : Component
{
    /// <summary>Escape closes it on the release, so that the game never sees any part of that press.</summary>
    private bool isEscapeDown;
    private bool isClosed;

    /// <summary>The cover that is up now.</summary>
    public static Cover? Showing => Scene.Foreground?.Get<Cover>();

    public event Action? Closed;

    internal static Cover Open(string name)
    {
        var root = Screens.New(name, Sorting.Platform).Object;
        root.OutlivesScene = true;
        Scene.Foreground = root;
        return root.Add(new Cover());
    }

    internal void Close()
    {
        if (isClosed)
            return;

        isClosed = true;
        Object.Remove();
        Closed?.Invoke();
    }

    protected override void OnFrame()
    {
        isEscapeDown |= Input.WasPressed(Key.Escape);
        if (isEscapeDown && Input.WasReleased(Key.Escape))
            Close();
    }
}
