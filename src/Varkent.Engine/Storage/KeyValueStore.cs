namespace Varkent.Engine.Storage;

/// <summary>
/// The player's profile: numbers and texts by key. A key holds one value; reading it as another type gives the
/// fallback. It is saved a whole frame at a time, so a charge is never kept without what it bought.
/// </summary>
[Shared]
public sealed class KeyValueStore(StoreContents? saved = null)
{
    private readonly StoreContents contents = saved?.Copy() ?? new StoreContents();
    private bool changed;
    private bool inFrame;

    /// <summary>Receives a copy of the contents whenever they are due to be saved.</summary>
    public event Action<StoreContents>? Saving;

    /// <summary>Something the player should be told about the profile, such as that it came from the backup.</summary>
    public StoreTrouble Trouble { get; set; }

    public bool HasKey(string key) =>
        contents.Ints.ContainsKey(key) || contents.Floats.ContainsKey(key) || contents.Strings.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => contents.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => contents.Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => contents.Strings.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(contents.Ints, key, value);

    public void SetFloat(string key, float value) => Set(contents.Floats, key, value);

    public void SetString(string key, string value) => Set(contents.Strings, key, value);

    /// <summary>Adds to an integer, stopping at the type's limits instead of wrapping round.</summary>
    public void AddInt(string key, int amount) =>
        SetInt(key, (int)Math.Clamp((long)GetInt(key) + amount, int.MinValue, int.MaxValue));

    /// <summary>Saves pending changes: at once between frames, else as soon as this frame's changes are complete.</summary>
    public void Flush()
    {
        if (inFrame || !changed)
            return;
        changed = false;
        Saving?.Invoke(contents.Copy());
    }

    /// <summary>A copy of everything it holds.</summary>
    public StoreContents Snapshot() => contents.Copy();

    internal void BeginFrame() => inFrame = true;

    internal void EndFrame()
    {
        inFrame = false;
        Flush();
    }

    private void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        contents.Remove(key);
        values[key] = value;
        changed = true;
    }
}

public enum StoreTrouble
{
    None,

    /// <summary>The profile could not be read; the one saved before it is in use.</summary>
    RestoredFromBackup,

    /// <summary>Neither the profile nor its backup could be read.</summary>
    StartedAfresh,

    /// <summary>A write failed; it is being tried again.</summary>
    CannotSave,

    /// <summary>The profile is saved, but its backup could not be made.</summary>
    NoBackup,
}
