namespace Driftling.Engine.Graphics;

/// <summary>A growable array that is read as a span and keeps its storage when it is refilled.</summary>
internal sealed class Channel<T>
    where T : struct
{
    private T[] items = [];

    public int Count { get; private set; }

    public Span<T> Span => items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Set(ReadOnlySpan<T> values) => values.CopyTo(Resize(values.Length));

    public void Add(in T value) => Append(1)[0] = value;

    /// <summary>Returns the added elements, which hold whatever was there before.</summary>
    public Span<T> Append(int count)
    {
        int start = Count;
        return Resize(start + count)[start..];
    }

    public Span<T> Resize(int count)
    {
        if (count > items.Length)
        {
            Array.Resize(ref items, Math.Max(count, items.Length * 2));
        }

        Count = count;
        return Span;
    }
}
