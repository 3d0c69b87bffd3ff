namespace Driftling.Game.Spell;

public sealed partial class EffectsManager
{
    private const float PassInterval = 1;

    /// <summary>The application that ends last leads its stack.</summary>
    private static readonly Comparison<EffectValue> EffectValueComparer = (a, b) =>
        a.CompareTo(b) is not 0 and var order ? order : b.EndTime.CompareTo(a.EndTime);

    private readonly Dictionary<EffectKey, EffectValue> effectStacks = new(Capacity);

    /// <summary>The creatures whose modifiers the running pass rebuilt.</summary>
    private readonly List<CreatureBehaviour> rebuilt = new(Capacity);
    private List<EffectValue> effectsNext = new(Capacity);
    private List<GameObjectEntity>? allObjects;
    private float effectsTick;

    /// <summary>The number of full passes so far.</summary>
    public int TickCount { get; private set; }

    /// <summary>Rebuilds the creatures' modifiers, drops the effects that have ended and applies the others.</summary>
    /// <param name="objects">The world's entities; null keeps the list that was passed last.</param>
    /// <param name="onlyModifers">Runs at any time, but without damage, costs and visuals.</param>
    /// <param name="targetObject">The instance id of the only entity to work on; 0 for all.</param>
    public void UpdateManaged(List<GameObjectEntity>? objects, bool onlyModifers, int targetObject)
    {
        float now = Clock.Time;
        allObjects = objects ?? allObjects;
        if (allObjects is null || (!onlyModifers && now < effectsTick))
        {
            return;
        }

        if (!onlyModifers)
        {
            effectsTick = now + PassInterval;
            TickCount++;
        }

        RebuildModifiers(allObjects, targetObject);
        DropEnded(now, onlyModifers);
        Effects.Sort(EffectValueComparer);
        ApplyAll(onlyModifers, targetObject);
        foreach (var creature in rebuilt)
        {
            creature.RefreshPoolLimits();
        }
    }

    private static bool IsAddressed(GameObjectEntity entity, int targetObject) =>
        targetObject == 0 || entity.InstanceID == targetObject;

    /// <summary>The pool maxima of the rebuilt creatures wait until the effects have acted.</summary>
    private void RebuildModifiers(List<GameObjectEntity> entities, int targetObject)
    {
        rebuilt.Clear();
        foreach (var entity in entities)
        {
            if (entity is CreatureBehaviour { IsModifiersDirty: true } creature && IsAddressed(entity, targetObject)
                && creature.UpdateModifiers(refreshPools: false))
            {
                rebuilt.Add(creature);
            }
        }
    }

    private void DropEnded(float now, bool onlyModifiers)
    {
        effectsNext.Clear();
        for (int i = 0, count = Effects.Count; i < count; i++)
        {
            var value = Effects[i];
            if (value.HasOutlivedTarget)
            {
                continue;
            }

            if (value.EndTime > 0 && now > value.EndTime)
            {
                UpdateEffect(value, onlyModifiers, endTrigger: true);
            }
            else if (Endures(value))
            {
                effectsNext.Add(value);
            }
        }

        // A death mark waits for a pass that has effects, or an effect put on the corpse later would go on acting.
        // Once the corpse has gone back to its pool no effect can act on that life, so its mark goes too.
        removeEffects.Clear();
        if (Effects.Count > 0)
        {
            deadTargets.Clear();
            markedLives.Clear();
        }
        else
        {
            ForgetMarksOfLivesOver();
        }

        (Effects, effectsNext) = (effectsNext, Effects);
    }

    private void ForgetMarksOfLivesOver()
    {
        for (int i = markedLives.Count - 1; i >= 0; i--)
        {
            if (markedLives[i].Life.IsOver)
            {
                deadTargets.Remove(markedLives[i].Session);
                markedLives[i] = markedLives[^1];
                markedLives.RemoveAt(markedLives.Count - 1);
            }
        }
    }

    private bool Endures(in EffectValue value)
    {
        var effect = value.Effect;
        if (deadTargets.Contains(value.Target.InstanceIDSession))
        {
            return false;
        }

        if (effect.CostPerTick > 0 && value.Source is { } source && Pool(source, effect.PowerType) < effect.CostPerTick)
        {
            SpellManager.Instance.StopCast(source, value.Target, effect.Id);
            return false;
        }

        return !(effect.OnlyOutCombat && value.Target.IsInCombat) && !removeEffects.Contains(value.GetInstanceId());
    }

    private void ApplyAll(bool onlyModifiers, int targetObject)
    {
        combatTextIds.Clear();
        effectStacks.Clear();
        UpdateEffects.Clear();
        for (int i = 0, count = Effects.Count; i < count; i++)
        {
            var value = Effects[i];
            if (value.Effect.StackCount > 0)
            {
                AddToStack(value);
            }
            else
            {
                RecordAndApply(value, onlyModifiers, targetObject);
            }
        }

        foreach (var (_, leader) in effectStacks)
        {
            RecordAndApply(leader, onlyModifiers, targetObject);
        }
    }

    private void AddToStack(in EffectValue value)
    {
        var key = EffectKey.Of(value);
        if (!effectStacks.TryGetValue(key, out var leader))
        {
            effectStacks[key] = value with { Stacks = 1 };
        }
        else if (leader.Stacks < value.Effect.StackCount)
        {
            Census.Note(EffectFeature.Stacking);
            effectStacks[key] = leader with { Stacks = leader.Stacks + 1 };
        }

        if (key.SourceId != 0)
        {
            Census.Note(EffectFeature.UniquePerSource);
        }
    }

    private void RecordAndApply(in EffectValue value, bool onlyModifiers, int targetObject)
    {
        UpdateEffects.Add(value);
        if (IsAddressed(value.Target, targetObject))
        {
            UpdateEffect(value, onlyModifiers, endTrigger: false);
        }
    }
}
