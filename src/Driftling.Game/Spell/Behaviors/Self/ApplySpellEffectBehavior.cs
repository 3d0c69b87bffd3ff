namespace Driftling.Game.Spell;

/// <summary>Silently puts the spell's own effect on the caster.</summary>
public sealed class ApplySpellEffectBehavior : SpellBehaviorBase
{
    public override bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        EffectsManager.Apply(spell.Effect, source, source);
        return true;
    }
}
