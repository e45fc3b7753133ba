using System.Collections.Concurrent;

namespace Varkent.Desktop.Gpu;

/// <summary>
/// What the graphics driver holds for each asset of one kind. Every use is stamped, so that whatever a new scene
/// does not use can be let go.
/// </summary>
public abstract class Residents<TAsset, THeld>
    where TAsset : Asset
    where THeld : IDisposable
{
    private readonly ConcurrentDictionary<TAsset, Entry> entries = [];

    /// <summary>Given to whatever is used from now on; a stamp is never lowered.</summary>
    public int Stamp { get; set; }

    public int Count => entries.Count;

    public THeld this[TAsset asset]
    {
        get
        {
            if (!entries.TryGetValue(asset, out var entry))
                entries[asset] = entry = new Entry(Load(asset)) { Stamp = Stamp };
            entry.Stamp = Math.Max(entry.Stamp, Stamp);
            return entry.Held;
        }
    }

    /// <summary>Stamps an asset if it is held, and loads nothing.</summary>
    public void Keep(TAsset asset)
    {
        if (entries.TryGetValue(asset, out var entry))
            entry.Stamp = Math.Max(entry.Stamp, Stamp);
    }

    /// <summary>May be asked on any thread.</summary>
    public bool Holds(TAsset asset) => entries.ContainsKey(asset);

    /// <summary>Lets go of what was last used before the stamp, and says which.</summary>
    public List<TAsset> ReleaseOlderThan(int stamp)
    {
        List<TAsset> released = [];
        foreach (var (asset, entry) in entries)
        {
            if (entry.Stamp < stamp && entries.TryRemove(asset, out _))
            {
                Releasing(asset, entry.Held);
                entry.Held.Dispose();
                released.Add(asset);
            }
        }
        return released;
    }

    /// <summary>Lets go of one asset at once, if it is held.</summary>
    public void Release(TAsset asset)
    {
        if (entries.TryRemove(asset, out var entry))
        {
            Releasing(asset, entry.Held);
            entry.Held.Dispose();
        }
    }

    protected abstract THeld Load(TAsset asset);

    /// <summary>Just before what is held for an asset is let go.</summary>
    protected virtual void Releasing(TAsset asset, THeld held) { }

    private sealed record Entry(THeld Held)
    {
        public int Stamp { get; set; }
    }
}
