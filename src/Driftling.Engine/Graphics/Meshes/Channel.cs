namespace Driftling.Engine.Graphics;

/// <summary>A growable array that is read as a span and keeps its storage when it is refilled.</summary>
internal sealed class Channel<T>
    where T : struct
{
    private T[] items = [];

    public int Count { get; private set; }

    public int Capacity => items.Length;

    public Span<T> Span => items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Set(ReadOnlySpan<T> values) => values.CopyTo(Resize(values.Length));

    /// <summary>
    /// Takes over another channel's content: its very storage if that is to be shared, or else a copy.
    /// </summary>
    public void Take(Channel<T> source, bool share)
    {
        if (share)
        {
            (items, Count) = (source.items, source.Count);
        }
        else
        {
            Set(source.Span);
        }
    }

    public void Add(in T value) => Append(1)[0] = value;

    /// <summary>Returns the added elements, which hold whatever was there before.</summary>
    public Span<T> Append(int count)
    {
        int start = Count;
        return Resize(start + count)[start..];
    }

    public Span<T> Resize(int count)
    {
        Reserve(count);
        Count = count;
        return Span;
    }

    /// <summary>Makes room in one go, where appending bit by bit would outgrow one array after another.</summary>
    public void Reserve(int capacity)
    {
        if (capacity > items.Length)
        {
            Array.Resize(ref items, Math.Max(capacity, items.Length + items.Length / 2));
        }
    }
}
