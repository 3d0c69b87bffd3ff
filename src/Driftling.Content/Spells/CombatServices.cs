namespace Driftling.Content.Spells;

public static class CombatServices
{
    /// <summary>Adds the services that every scene with creatures needs: casting, timed effects and damage.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Combat");
        root.Add(new SpellManager { SystemSpells = [.. SystemSpells.All] });
        root.Add(new EffectsManager
        {
            SystemEffects =
            [
                TimedEffects.Digestion, TimedEffects.PowerUp, TimedEffects.TissueRegeneration, TimedEffects.Newcomer,
            ],
        });
        root.Add<DamageSystem>();
        return root;
    }
}
