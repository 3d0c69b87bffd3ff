namespace Driftling.Game.Generation;

// A template's choices: the player's come from the editor, everyone else's from chance.
public sealed partial class CreatureBuilder
{
    /// <summary>Also run on the live player, whenever one of these choices changes in the editor.</summary>
    public static void UpdateGenotype(CreatureBehaviour creature)
    {
        if (creature.creatureTemplate is not { } template)
        {
            return;
        }

        CreatureEditorProfile? editor = creature.IsPlayerLike ? Record.CreatureEditor : null;
        if (template.UseGenotypeMatrix)
        {
            creature.GenotypeMatrix.Value = editor?.GenotypeMatrix ?? Rng.InsideUnitCircle;
            creature.GenotypeMatrix.Evaluate();
            creature.ResistanceMatrix.Value = editor?.ResistanceMatrix ?? Rng.InsideUnitCircle;
            creature.ResistanceMatrix.Evaluate();
        }

        if (creature.ai is ChaseBehavior mind)
        {
            ChoosePriorities(mind, template);
        }

        if (creature.steering is { } steering)
        {
            ChooseMovement(steering, template, editor);
        }

        if (template.Emissions is not null)
        {
            creature.PhenotypeBehavior?.Emissions = template.Emissions;
        }

        creature.armor = Variant(template.armorVariance, template.ArmorVariants, editor?.Armor) ?? template.Armor;
        ChooseSpells(creature, template, editor);
    }

    /// <summary>The chosen variant, a random one without a choice, or null when the template does not vary.</summary>
    private static T? Variant<T>(bool varies, IReadOnlyList<T> variants, int? choice = null)
        where T : class =>
        varies && variants.Count > 0
            ? variants[Math.Clamp(choice ?? Rng.Range(0, variants.Count), 0, variants.Count - 1)]
            : null;

    private static void ChoosePriorities(ChaseBehavior mind, CreatureTemplate template)
    {
        if (Variant(template.PriorityTargetsFilterTemplateVariance, template.PriorityTargetsFilterTemplateVariants)
            is { } variant)
        {
            mind.PriorityTargetsFilter = variant.PriorityTargetsFilter;
        }
        else if (template.PriorityTargetsFilterTemplate is { PriorityTargetsFilter: { Count: > 0 } only })
        {
            mind.PriorityTargetsFilter = only;
        }
    }

    private static void ChooseMovement(
        SteeringBehavior steering, CreatureTemplate template, CreatureEditorProfile? editor)
    {
        var wobble = Variant(template.wobbleVariance, template.wobbleVariants, editor?.Wobble);

        // A swim style from the store that the creature has not bought falls back to its own.
        steering.wobble = editor is not null && wobble is { IsOwned: false }
            ? template.wobbleVariants[0]
            : wobble ?? template.wobble;
        steering.wobbleSteering =
            Variant(template.steeringWobbleVariance, template.steeringWobbleVariants) ?? template.steeringWobble;
        steering.locomotor = Variant(template.LocomotorVariance, template.LocomotorVariants, editor?.Locomotor)
            ?? template.Locomotor
            ?? steering.locomotor;
        steering.jitterWobble = template.jitterWobble ?? steering.jitterWobble;
        steering.distractWobble = template.DistractWobble ?? steering.distractWobble;
        steering.wobbleAttaches = template.attachesWobble;
        steering.wobbleAttachesChild = template.attachesWobbleChild;
    }

    private static void ChooseSpells(
        CreatureBehaviour creature, CreatureTemplate template, CreatureEditorProfile? editor)
    {
        // The last life may have had another variant's spells, or another template's.
        if (template.classSpellsVariance || creature.CreatureTemplateVariants)
        {
            creature.SpellsCache.Clear();
        }

        var chosen = Variant(template.classSpellsVariance, template.ClassSpellVariants, editor?.Ability);
        creature.InitializeSpells(template.BaseSpells, chosen ?? template.ClassSpells);
    }
}
