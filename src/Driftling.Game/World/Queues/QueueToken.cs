namespace Driftling.Game.Worlds;

/// <summary>An entity's place in an update queue. Tokens are told apart by their id alone.</summary>
public readonly record struct QueueToken(int Id, GameObjectEntity entity)
{
    public bool Equals(QueueToken other) => Id == other.Id;

    public override int GetHashCode() => Id;
}
