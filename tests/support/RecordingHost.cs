namespace Torvane.Tests;

/// <summary>Takes the place of the machine: it notes events, links and copied texts, and its clock is set by hand.</summary>
public sealed class RecordingHost : TimeProvider, IAnalytics, ILinkOpener, IClipboard
{
    /// <summary>Each as <c>name key=value ...</c>.</summary>
    public List<string> Events { get; } = [];
    public List<string> Links { get; } = [];
    public string? Copied { get; private set; }
    public DateTimeOffset Now { get; set; } = new(2020, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;

    public void Send(string name, IReadOnlyDictionary<string, int> values) =>
        Events.Add(string.Join(' ', [name, .. values.Select(value => $"{value.Key}={value.Value}")]));

    public void Open(string address) => Links.Add(address);

    public void Copy(string text) => Copied = text;
}
