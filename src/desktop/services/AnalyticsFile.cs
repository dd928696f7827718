using System.Text.Json;

namespace Torvane.Desktop;

/// <summary>
/// Keeps the game's events as one JSON line each, beside the save. Nothing leaves the machine. A full file takes the
/// place of the one before it, so the two never hold more than twice the cap.
/// </summary>
public sealed class AnalyticsFile(string folder, int capInBytes = 256 * 1024) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const string OlderName = "analytics.older.jsonl";

    public void Send(string name, IReadOnlyDictionary<string, int> values)
    {
        var line =
            JsonSerializer.Serialize(
                new
                {
                    time = Calendar.GetUtcNow(),
                    name,
                    values,
                }
            ) + "\n";
        var file = new FileInfo(Path.Combine(folder, FileName));
        try
        {
            // Appending to a pipe would wait for a reader, and hold the game with it.
            if (!PlainFile.IsPlainOrMissing(file.FullName))
                return;
            if (file.Exists && file.Length + line.Length > capInBytes)
                File.Move(file.FullName, Path.Combine(folder, OlderName), overwrite: true);
            File.AppendAllText(file.FullName, line);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // An event is not worth a word to the player.
        }
    }
}
