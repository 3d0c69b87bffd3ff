namespace Driftling.Game.Generation;

/// <summary>A catalogue of body parts. Their ids must differ.</summary>
public sealed class CreatureBodyPartsList(IReadOnlyList<CreatureBodyPartTemplate> list)
{
    public IReadOnlyList<CreatureBodyPartTemplate> List { get; } = list;

    public IReadOnlyDictionary<int, CreatureBodyPartTemplate> Map => field ??= List.ToDictionary(part => part.Id);
}
