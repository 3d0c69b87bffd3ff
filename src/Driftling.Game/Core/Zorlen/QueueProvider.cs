namespace Zorlen;

/// <summary>Offers templates to be made ahead of need.</summary>
public abstract class QueueProvider : Component
{
    public virtual List<ObjectTemplate> GetPrefabs() => [];
}

public sealed class AdditionnalQueueProvider : QueueProvider
{
    public List<ObjectTemplate> AddPrefabList { get; init; } = [];

    public override List<ObjectTemplate> GetPrefabs() => AddPrefabList;
}
