namespace Torvane.Engine;

/// <summary>Short trace lines, passed to the host if it listens.</summary>
public sealed class EngineLog
{
    public bool Enabled { get; set; } = true;

    public void Write(string line)
    {
        if (Enabled)
            World.Current.Setup.OnLog?.Invoke(line);
    }
}
