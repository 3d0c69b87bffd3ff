namespace Driftling.Game.Spell;

/// <summary>Applications with one key stack together.</summary>
/// <param name="SourceId">0 unless each source has a stack of its own.</param>
public readonly record struct EffectKey(int SourceId, int TargetId, EffectId EffectId, SpellId StackId)
{
    public static EffectKey Of(in EffectValue value)
    {
        var effect = value.Effect;
        int sourceId = effect.StackType == EffectStackType.UniquePerSource ? value.Source?.InstanceID ?? 0 : 0;
        return new EffectKey(sourceId, value.Target.InstanceID, effect.TypeId, effect.Id);
    }
}
