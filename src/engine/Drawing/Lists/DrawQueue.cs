using System.Runtime.InteropServices;

namespace Pacifolium.Engine;

/// <summary>Items in the order in which they are drawn.</summary>
public sealed class DrawQueue
{
    private readonly List<DrawItem> items = [];
    private readonly List<Place> places = [];

    public int Count => items.Count;

    public ref DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[places[index].Index];

    /// <summary>Adds an item that sorts by the keys, the first weighing most, and then by when it was added.</summary>
    internal void Add(in DrawItem item, long first, double second, long third)
    {
        places.Add(new Place(first, second, third, items.Count));
        items.Add(item);
    }

    internal void Sort() => CollectionsMarshal.AsSpan(places).Sort();

    internal void Clear()
    {
        items.Clear();
        places.Clear();
    }

    private readonly record struct Place(long First, double Second, long Third, int Index) : IComparable<Place>
    {
        public int CompareTo(Place other) => (First, Second, Third, Index).CompareTo((other.First, other.Second, other.Third, other.Index));
    }
}
