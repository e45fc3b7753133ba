using System.Collections;

namespace Varkent.Engine.Scenes;

/// <summary>
/// A list that the engine keeps up to date. Walking it allocates nothing and never throws, though removing an item
/// meanwhile skips the one after it.
/// </summary>
public sealed class LiveList<T> : IReadOnlyList<T>
    where T : class
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    /// <summary>Goes up with every change, for those who cache what they make of the list.</summary>
    public int Version { get; private set; }

    public T this[int index] => items[index];

    public Enumerator GetEnumerator() => new(items);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();

    public int IndexOf(T item) => items.LastIndexOf(item);

    internal void Add(T item) => Insert(Count, item);

    internal void Insert(int index, T item)
    {
        items.Insert(index, item);
        Version++;
    }

    internal void Remove(T item)
    {
        if (IndexOf(item) is >= 0 and var index)
            items.RemoveAt(index);
        Version++;
    }

    public struct Enumerator(List<T> items)
    {
        private int index = -1;

        public readonly T Current => items[index];

        public bool MoveNext() => ++index < items.Count;
    }
}
