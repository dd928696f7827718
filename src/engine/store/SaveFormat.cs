using System.Text.Json;

namespace Torvane.Engine;

/// <summary>A save as JSON: <c>{"int": {...}, "float": {...}, "text": {...}}</c>.</summary>
public static class SaveFormat
{
    public static byte[] Write(SaveData data)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection(json, "int", data.Int, json.WriteNumberValue);
            WriteSection(json, "float", data.Float, json.WriteNumberValue);
            WriteSection(json, "text", data.Text, json.WriteStringValue);
            foreach (var (name, raw) in data.Others)
            {
                json.WritePropertyName(name);
                json.WriteRawValue(raw);
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Null when the bytes are not a save: not a JSON object, or a known section that is not an object of its kind. A
    /// section may be left out. Values of other names, which a later version may write, are kept as they stand, of
    /// whatever kind they are.
    /// </summary>
    public static SaveData? Read(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(new MemoryStream(bytes));
            var data = new SaveData();
            foreach (var section in json.RootElement.EnumerateObject())
            {
                if (section.Name is not ("int" or "float" or "text"))
                {
                    if (!data.Others.TryAdd(section.Name, section.Value.GetRawText()))
                        return null;
                    continue;
                }
                if (!section.Value.EnumerateObject().All(entry => ReadEntry(data, section.Name, entry)))
                    return null;
            }
            return data;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static bool ReadEntry(SaveData data, string section, JsonProperty entry)
    {
        switch (section)
        {
            case "int":
                data.Int[entry.Name] = entry.Value.GetInt32();
                return true;
            case "float":
                return float.IsFinite(data.Float[entry.Name] = entry.Value.GetSingle());
            default:
                return entry.Value.GetString() is { } text && data.Text.TryAdd(entry.Name, text);
        }
    }

    private static void WriteSection<T>(Utf8JsonWriter json, string name, Dictionary<string, T> values, Action<T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            write(value);
        }
        json.WriteEndObject();
    }
}
