namespace Driftling.Game.Generation;

/// <summary>
/// Makes a freshly spawned entity a creature of its archetype. The world keeps one builder and applies
/// <see cref="WithEntity"/>, <see cref="WithFields"/> and <see cref="WithProgress"/>, in that order, to every spawn.
/// </summary>
public sealed partial class CreatureBuilder
{
    /// <summary>The health of things that are eaten whole or cannot die.</summary>
    private const float BoundlessHealth = 1_000_000;

    private GameObjectEntity? current;

    private GameObjectEntity entity => current ?? throw new InvalidOperationException("WithEntity comes first.");

    private static CreatureProfile Record => GameManager.Instance.ActiveCreature;

    public CreatureBuilder WithEntity(GameObjectEntity entity)
    {
        current = entity;
        if (entity.creatureTemplate is not { } template)
        {
            return this;
        }

        if (entity is { CreatureTemplateVariants: true, CreatureTemplates: { Count: > 0 } variants })
        {
            entity.creatureTemplate = template = variants[Rng.Range(0, variants.Count)];
        }

        entity.EntityFields = template.EntityFields;
        if (template.RandomTeam)
        {
            entity.EntityFields.Team = template.RandomTeamRange.Random();
        }

        if (entity is CreatureBehaviour creature)
        {
            creature.CreatureFlags = template.CreatureFlags;
            creature.CreatureFields = template.CreatureFields;
            creature.Modifiers = template.CreatureModifiers;
            creature.CreatureMouthFeatures = template.CreatureMouthFeatures;
            UpdateGenotype(creature);
        }

        return this;
    }

    /// <summary>Sets size, level, stats, mutations and pools. A team below 1 keeps the template's.</summary>
    public CreatureBuilder WithFields(float size, int team)
    {
        if (team >= 1)
        {
            entity.EntityFields.Team = team;
        }

        entity.size = size;
        if (entity.IsLocalPlayer)
        {
            RestorePlayer();
        }

        if (entity.IsBoss || entity.IsEnemy || entity.IsFood)
        {
            MatchToPlayer();
        }

        FillPools();
        return this;
    }

    /// <summary>Gives the player the experience and health that it was saved with.</summary>
    public CreatureBuilder WithProgress()
    {
        if (!entity.IsLocalPlayer)
        {
            return this;
        }

        float needed = XPSystem.Instance.GetExperienceForLevel(entity.EntityFields.Level);
        entity.EntityFields.ExperienceMax = needed;
        entity.EntityFields.Experience = Record.XP < needed ? Record.XP : 0;
        if (Record.HP > 0)
        {
            entity.health = Record.HP;
        }

        return this;
    }

    /// <summary>Resets every modifier but the distraction.</summary>
    public CreatureBuilder WithDefaultModifiers()
    {
        if (entity is CreatureBehaviour creature)
        {
            creature.Modifiers =
                CreatureModifiers.Default with { DistractAmmount = creature.Modifiers.DistractAmmount };
        }

        return this;
    }

    private void RestorePlayer()
    {
        entity.EntityFields.Level = Math.Max(1, Record.Level);
        entity.Stats.Clear();
        foreach (StatValueShort bought in Record.Stats)
        {
            entity.Stats[(StatId)bought.Id] = bought.Value;
        }
    }

    private void FillPools()
    {
        if (entity.IsBoss || entity.IsLocalPlayer)
        {
            entity.maxRage = StatManager.Instance.GetStat(entity, StatId.Rage);
            entity.maxEnergy = StatManager.Instance.GetStat(entity, StatId.Energy);
            entity.rage = entity.IsBoss ? entity.maxRage * Rng.Value : 0;
            entity.energy = 0;
        }

        entity.health = entity.maxHealth =
            entity.IsFood || entity.IsImmortal ? BoundlessHealth : StatManager.Instance.GetStat(entity, StatId.HP);
    }
}
