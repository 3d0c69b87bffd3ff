namespace Driftling.Game.Worlds;

/// <summary>A pair of bodies, the same whichever of the two is named first.</summary>
public readonly record struct CollisionCompundKey
{
    public CollisionCompundKey(int collider1, int collider2)
    {
        Collider1 = Math.Min(collider1, collider2);
        Collider2 = Math.Max(collider1, collider2);
    }

    public int Collider1 { get; }

    public int Collider2 { get; }
}
