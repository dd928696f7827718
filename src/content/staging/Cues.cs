namespace Torvane.Content;

/// <summary>A scene's timeline: things that happen once, at a time or when something first holds.</summary>
public sealed class Cues : Component
{
    private readonly List<(Func<bool> IsDue, Action Action)> waiting = [];

    /// <summary>Scaled seconds since its first frame.</summary>
    public double Elapsed { get; private set; }

    /// <summary>So many scaled seconds after its first frame.</summary>
    public void At(double seconds, Action action) => When(() => Elapsed >= seconds, action);

    public void When(Func<bool> condition, Action action) => waiting.Add((condition, action));

    protected override void OnFrame()
    {
        Elapsed += Time.Delta;
        for (var i = 0; i < waiting.Count; i++)
        {
            var (isDue, action) = waiting[i];
            if (!isDue())
                continue;

            waiting.RemoveAt(i--);
            action();
        }
    }
}
