namespace Driftling.Game.Generation;

/// <summary>Ties a part's object to its creature, record and template.</summary>
public sealed class CreatureBodyPartBehavior : Component
{
    public CreaturePartCreator? creaturePartCreator { get; set; }

    /// <summary>None for a preview of a new part.</summary>
    public CreatureBodyPart? creatureBodyPart { get; set; }

    public CreatureBodyPartTemplate? creatureBodyPartTemplate { get; set; }

    /// <summary>The mirrored twin. Only a preview's lives on; a placed part draws both sides itself.</summary>
    public CreatureBodyPartBehavior? flipped { get; set; }

    public MeshRenderer meshRenderer => field ??= Require<MeshRenderer>();

    /// <summary>The catalogue's mesh, which a part that is made again starts from.</summary>
    internal Mesh? TemplateMesh { get; set; }

    public void UpdateProperties() => PartShading.Apply(meshRenderer, creaturePartCreator?.Skin);
}
