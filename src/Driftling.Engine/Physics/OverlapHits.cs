using System.Buffers;

namespace Driftling.Engine.Physics;

/// <summary>The colliders that a query found, in a lent array that disposing gives back.</summary>
public readonly struct OverlapHits : IDisposable
{
    private readonly Collider[] lent;
    private readonly int count;

    internal OverlapHits(Collider[] lent, int count) => (this.lent, this.count) = (lent, count);

    public ReadOnlySpan<Collider> Colliders => lent.AsSpan(0, count);

    public void Dispose()
    {
        // None found lends the shared empty array, which no pool takes back.
        if (lent.Length > 0)
        {
            ArrayPool<Collider>.Shared.Return(lent, clearArray: true);
        }
    }
}
