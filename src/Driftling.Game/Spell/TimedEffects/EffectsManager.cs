namespace Driftling.Game.Spell;

/// <summary>
/// Holds every timed effect in the scene. Callers only add effects and mark them for removal: what they do happens in
/// the pass, once a second.
/// </summary>
public sealed partial class EffectsManager : Component
{
    private const int Capacity = 100;

    private readonly HashSet<int> removeEffects = new(Capacity);

    /// <summary>Session ids, so that a death never costs the pooled copy's next life its effects.</summary>
    private readonly HashSet<int> deadTargets = new(Capacity);

    /// <summary>The lives behind the death marks, so that a mark goes once its corpse has left the water.</summary>
    private readonly List<(EntityLife Life, int Session)> markedLives = new(Capacity);

    private Dictionary<SpellId, EffectDescriptor>? systemEffectsCache;

    public static EffectsManager Instance => SceneSingleton<EffectsManager>.Required;

    /// <summary>Effects that eating and mutations ask for by spell id, at most one for each id.</summary>
    public IReadOnlyList<EffectDescriptor> SystemEffects { get; init; } = [];

    /// <summary>Every live application, including those that only count toward a stack.</summary>
    public List<EffectValue> Effects { get; private set; } = new(Capacity);

    /// <summary>What the last pass applied: one entry for each stack, and each effect that does not stack.</summary>
    public List<EffectValue> UpdateEffects { get; } = new(Capacity);

    /// <summary>Adds an effect, or renews one that does not stack. Without a descriptor nothing happens.</summary>
    /// <param name="duration">Seconds; 0 for the descriptor's own.</param>
    /// <param name="immediate">Changes the target's modifiers at once. Damage and costs wait for the pass.</param>
    public EffectValue Apply(
        EffectDescriptor? effect,
        GameObjectEntity? source,
        GameObjectEntity target,
        float duration = 0,
        bool immediate = false)
    {
        if (effect is null)
        {
            return EffectValue.Empty;
        }

        Census.Note(effect.TypeId);
        var value = new EffectValue(effect, target, source, Clock.Time + (duration == 0 ? effect.Duration : duration));
        if (effect is { StackType: EffectStackType.Unique, StackCount: 1 } && UpdateSpellEffect(target, value))
        {
            return value;
        }

        Effects.Add(value);
        if (immediate)
        {
            UpdateManaged(null, true, target.InstanceID);
        }

        return value;
    }

    public EffectValue Apply(SpellId effectId, GameObjectEntity? source, GameObjectEntity target, float duration = 0) =>
        Apply(GetEffectById(effectId), source, target, duration);

    public EffectDescriptor? GetEffectById(SpellId spell)
    {
        systemEffectsCache ??= SystemEffects.ToDictionary(effect => effect.Id);
        return systemEffectsCache.GetValueOrDefault(spell);
    }

    /// <summary>Overwrites the target's application of the same effect, whoever made it, if there is one.</summary>
    public bool UpdateSpellEffect(GameObjectEntity target, in EffectValue value)
    {
        int index = IndexOf(target, value.Effect.Id, value.Effect.TypeId);
        if (index >= 0)
        {
            Effects[index] = value;
        }

        return index >= 0;
    }

    /// <summary>Fills the buffer with what the last pass applied to the target. Returns how many it wrote.</summary>
    public int GetEffects(GameObjectEntity target, Span<EffectValue> effects, Func<EffectValue, bool>? filter = null)
    {
        int count = 0;
        foreach (var value in UpdateEffects)
        {
            if (count < effects.Length && IsOn(value, target) && (filter is null || filter(value)))
            {
                effects[count++] = value;
            }
        }

        return count;
    }

    public bool HasEffect(GameObjectEntity target, EffectId effectId, out EffectValue effect) =>
        TryGet(IndexOf(target, null, effectId), out effect);

    public bool HasSpellEffect(GameObjectEntity target, SpellId spell, EffectId effectId, out EffectValue effect) =>
        TryGet(IndexOf(target, spell, effectId), out effect);

    /// <summary>Ends, at the next pass, every application of the effect from the source on the target.</summary>
    public void RemoveEffect(EffectDescriptor? effect, GameObjectEntity? source, GameObjectEntity? target)
    {
        if (effect is not null && target is not null)
        {
            removeEffects.Add(EffectValue.GetInstanceId(effect, source, target));
        }
    }

    public void RemoveEffectValue(in EffectValue effectValue) =>
        RemoveEffect(effectValue.Effect, effectValue.Source, effectValue.Target);

    public void RemoveSystemSpellEffect(SpellId effectId, GameObjectEntity? source, GameObjectEntity target) =>
        RemoveEffect(GetEffectById(effectId), source, target);

    public void RemoveEffectsOnDeath(GameObjectEntity target)
    {
        if (deadTargets.Add(target.InstanceIDSession))
        {
            markedLives.Add((new EntityLife(target), target.InstanceIDSession));
        }
    }

    /// <summary>How many deaths are marked and still wait for a pass.</summary>
    public int DeathMarks => deadTargets.Count;

    private static bool IsOn(in EffectValue value, GameObjectEntity target) =>
        value.Target == target && !value.HasOutlivedTarget;

    private int IndexOf(GameObjectEntity target, SpellId? spell, EffectId kind)
    {
        for (int i = 0; i < Effects.Count; i++)
        {
            var value = Effects[i];
            if (value.Effect.TypeId == kind && (spell is null || value.Effect.Id == spell) && IsOn(value, target))
            {
                return i;
            }
        }

        return -1;
    }

    private bool TryGet(int index, out EffectValue effect)
    {
        effect = index >= 0 ? Effects[index] : EffectValue.Empty;
        return index >= 0;
    }
}
