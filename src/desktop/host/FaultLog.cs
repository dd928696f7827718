namespace Torvane.Desktop;

/// <summary>Writes each fault once, however many frames repeat it. Faults differ by their kind and their place.</summary>
public sealed class FaultLog(TextWriter output)
{
    private readonly HashSet<(Type Kind, string? Place)> seen = [];

    public void Report(Exception fault)
    {
        if (seen.Add((fault.GetType(), fault.StackTrace)))
            output.WriteLine($"A fault was passed over: {fault}");
    }
}
