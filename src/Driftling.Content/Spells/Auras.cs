using Driftling.Content.Effects;
using Driftling.Content.Shaders;

namespace Driftling.Content.Spells;

/// <summary>The two fields that pull things to a creature's mouth.</summary>
public static class Auras
{
    private static readonly ForceFieldAuraTemplate Vacuum = new()
    {
        Range = 9, Speed = 7000, Increment = 1, UseMouthBounds = true, AffectedBySpeed = true,
        AffectKind = GameObjectKind.Food | GameObjectKind.Enemy | GameObjectKind.Boss | GameObjectKind.Player,
        ApplyDamage = true, Weapon = WeaponProfiles.Maw,
    };

    private static readonly ForceFieldAuraTemplate Magnet = new()
    {
        Range = 5.5f, Speed = 3500, Increment = 1, AffectKind = GameObjectKind.Food,
    };

    /// <summary>For a creature that may know a spell that inhales.</summary>
    public static void AddVacuum(CreatureBehaviour creature)
    {
        var motes = Emitters.Aura(creature.SceneObject, CombatColors.Suction);
        creature.ForceFieldAura = Add(creature, Vacuum, motes, CombatColors.Suction);
    }

    /// <summary>For a creature that may have the magnetism mutation. It is always on, so it is barely there.</summary>
    public static void AddMagnet(CreatureBehaviour creature) =>
        creature.MagnetForceFieldAura = Add(creature, Magnet, null, CombatColors.Shield.WithAlpha(0.1f));

    private static ForceFieldAura Add(
        CreatureBehaviour creature, ForceFieldAuraTemplate template, ParticleSystem? motes, Color color)
    {
        var aura = creature.SceneObject.Add(new ForceFieldAura
        {
            forceFieldAuraTemplate = template, ParticleSystem = motes,
        });
        creature.SceneObject.AddChild("Whirl").Add(new GlowDisc
        {
            Material = CombatMaterials.Whirl, Color = color,
            IsShown = () => aura is { active: true, initialized: true },
            Center = () => creature.Mouth,
            Radius = () => template.Range,
        });
        return aura;
    }
}
