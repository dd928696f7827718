namespace Torvane.Engine;

/// <summary>
/// The whole of a save at one moment. <see cref="Others"/> holds, as JSON, the top-level values that this version does
/// not know, so that a save from a later version loses nothing here.
/// </summary>
public sealed record SaveData(
    Dictionary<string, int> Int,
    Dictionary<string, float> Float,
    Dictionary<string, string> Text,
    Dictionary<string, string> Others
)
{
    public SaveData()
        : this([], [], [], []) { }

    public SaveData Copy() => new(new(Int), new(Float), new(Text), new(Others));
}

/// <summary>
/// Numbers and texts by case-sensitive key. A key holds one value: read as another kind, it is absent. The changes of
/// a frame are handed on together at its end.
/// </summary>
public sealed class SavedStore(SaveData? initial = null, Action<SaveData>? save = null)
{
    private readonly SaveData data = initial?.Copy() ?? new();
    private bool changed;

    public bool Has(string key) =>
        data.Int.ContainsKey(key) || data.Float.ContainsKey(key) || data.Text.ContainsKey(key);

    public int GetInt(string key, int absent = 0) => data.Int.GetValueOrDefault(key, absent);

    public float GetFloat(string key, float absent = 0) => data.Float.GetValueOrDefault(key, absent);

    public string GetText(string key, string absent = "") => data.Text.GetValueOrDefault(key, absent);

    public void SetInt(string key, int value) => Set(data.Int, key, value);

    /// <summary>A value that is not a finite number is stored as 0, since the file could not hold it.</summary>
    public void SetFloat(string key, float value) => Set(data.Float, key, float.IsFinite(value) ? value : 0);

    public void SetText(string key, string value) => Set(data.Text, key, value);

    /// <summary>Adds to a whole number, stopping at the ends of its range, and returns the sum.</summary>
    public int AddInt(string key, int amount)
    {
        var sum = int.CreateSaturating((long)GetInt(key) + amount);
        SetInt(key, sum);
        return sum;
    }

    public void Delete(string key) => changed |= data.Int.Remove(key) | data.Float.Remove(key) | data.Text.Remove(key);

    public void Wipe()
    {
        data.Int.Clear();
        data.Float.Clear();
        data.Text.Clear();
        changed = true;
    }

    public SaveData Snapshot() => data.Copy();

    /// <summary>Hands on what has changed. The world calls it at the end of each frame.</summary>
    public void Commit()
    {
        if (changed)
            save?.Invoke(Snapshot());
        changed = false;
    }

    private void Set<T>(Dictionary<string, T> values, string key, T value)
        where T : IEquatable<T>
    {
        if (values.TryGetValue(key, out var old) && old.Equals(value))
            return;

        Delete(key);
        values[key] = value;
        changed = true;
    }
}
