using static Driftling.Game.Creature.Comparasion;

namespace Driftling.Content.Species;

/// <summary>
/// How each kind of fighter chooses its spells. A branch whose spell the creature does not know simply fails, so one
/// tree serves many species. Every call builds new nodes: a tree belongs to one creature. The spells of each branch
/// are those whose <see cref="SpellDescriptor.Tactic"/> has its role, in the order of their rank.
/// </summary>
public static class SpellTrees
{
    /// <summary>The aim, in degrees, of a spell that must be pointed at its target.</summary>
    public const float Aimed = 22;

    /// <summary>The aim of a spell that is good against anything roughly ahead.</summary>
    public const float Ahead = 40;

    private const GameObjectKind Foes = GameObjectKind.Player | GameObjectKind.Enemy | GameObjectKind.Boss;

    /// <summary>From origin to origin, about as far as a leap carries the jaws.</summary>
    private const float BiteRange = 8;

    /// <summary>
    /// Aim is measured to the target's head, but a creature swims at its nearest bone. With its nose in a flank it has
    /// the head off to one side, and would never bite, so this close the aim may be wide.
    /// </summary>
    private const float PointBlank = 5.5f;

    private const float Beside = 115;

    public static TreeTask Biter() => First(BreakFree(), Bolt(), AtFoe(Blows(), Bite()));

    public static TreeTask Grappler() => First(BreakFree(), Bolt(), AtFoe(Sometimes(0.7f, Grips()), Blows(), Bite()));

    public static TreeTask Ranged() => First(BreakFree(), AtFoe(Missiles()), Bolt(), AtFoe(Bite(range: 5)));

    public static TreeTask Caster() => First(BreakFree(), AtFoe(Wards(), Blasts(), Missiles()), Bolt(), AtFoe(Bite()));

    public static TreeTask Boss() => First(
        BreakFree(),
        AtFoe(Wards(), Sometimes(0.5f, Blasts()), Missiles(), Sometimes(0.4f, Grips()), Blows(), Bite(range: 11)));

    /// <summary>
    /// The player's creature keeps some energy back for the bite, slips away when a fight goes badly, bites purses of roe
    /// open, and leaps after food when it has plenty.
    /// </summary>
    public static TreeTask AutomaticPlay() => First(
        BreakFree(),
        Wards(),
        Bolt(),
        AtFoe(All(Hurt(below: 40), First(Each(SpellRole.Escape, Cast)))),
        AtFoe(All(Energy(0.5f), First(Blasts(), Missiles(), Blows(), Sometimes(0.3f, Grips()))), Bite()),
        All(new TargetFlags(GameObjectKind.Boss), new Distance(LessOrEqual, 12), Facing(SpellId.Melee, 70)),
        All(new TargetFlags(GameObjectKind.Crate), Bite()),
        All(new TargetFlags(GameObjectKind.Food), Energy(0.9f), new Distance(GreaterOrEqual, BiteRange), Leap()));

    /// <summary>Every spell that a species knows and a mind may cast, one for each id, by rank within its role.</summary>
    private static IReadOnlyList<SpellDescriptor> Castable => field ??= [.. Bestiary.All
        .SelectMany(species => species.AllSpells)
        .Where(spell => spell.Tactic is not null)
        .DistinctBy(spell => spell.Id)
        .OrderBy(spell => spell.Tactic!.Rank)
        .ThenBy(spell => spell.Id)];

    private static TreeTask Bite(float range = BiteRange) =>
        First(Each(SpellRole.Bite, spell => All(new Distance(LessOrEqual, range), Cast(spell))));

    private static TreeTask Leap() => Facing(SpellId.Melee, Aimed);

    /// <summary>Being gnawed prompts a leap, after a moment of shock.</summary>
    private static TreeTask BreakFree() =>
        All(new Distance(LessOrEqual, BiteRange), new CastSpell(SpellId.Melee) { AiSpellCastTrigger = SpellId.Melee });

    private static TreeTask Bolt() => All(
        new IsEvading { Self = true },
        new Distance(LessOrEqual, 12),
        First([
            .. Each(SpellRole.Escape, Cast),
            new CastSpell(SpellId.Melee) { RequiresNotFacing = true, FacingDegrees = 120 },
        ]));

    private static TreeTask Blows() => First(Each(SpellRole.Blow, spell => Sometimes(0.6f, Cast(spell))));

    private static TreeTask Grips() => First(Each(SpellRole.Grip, spell => Cast(spell, grips: true)));

    /// <summary>A missile with a reach waits for its target to come that close.</summary>
    private static TreeTask Missiles() => First(Each(SpellRole.Missile, Cast));

    private static TreeTask Blasts() => All(new Distance(LessOrEqual, 12), First(Each(SpellRole.Blast, Cast)));

    /// <summary>Spells on oneself, each kept for when it is needed.</summary>
    private static TreeTask Wards() => First(
        All(Hurt(below: 55), First(Each(SpellRole.Heal, Cast))),
        AtFoe(All(new Distance(LessOrEqual, BiteRange), Hurt(below: 80), First(Each(SpellRole.Guard, Cast)))));

    private static TreeTask[] Each(SpellRole role, Func<SpellDescriptor, TreeTask> branch) =>
        [.. Castable.Where(spell => spell.Tactic!.Role == role).Select(branch)];

    /// <summary>Aims the spell as its tactic asks, and holds it until the target is within reach and in view.</summary>
    private static TreeTask Cast(SpellDescriptor spell) => Cast(spell, grips: false);

    private static TreeTask Cast(SpellDescriptor spell, bool grips)
    {
        SpellTactic tactic = spell.Tactic!;
        TreeTask cast = tactic.Aim is { } aim ? Facing(spell.Id, aim, grips) : new CastSpell(spell.Id);
        if (tactic.Reach is null && !tactic.SparesBosses)
        {
            return cast;
        }

        List<TreeTask> steps = [];
        if (tactic.SparesBosses)
        {
            steps.Add(new InverterTask(new TargetBlocked(checkDistance: 10, GameObjectKind.Boss)));
        }

        if (tactic.Reach is { } reach)
        {
            steps.Add(new Distance(LessOrEqual, reach));
        }

        return new IsSpellKnown(spell.Id, [.. steps, cast]);
    }

    private static TreeTask Facing(SpellId spell, float degrees, bool grips = false)
    {
        CastSpell Within(float cone) => new(spell)
        {
            RequiresFacing = true,
            FacingDegrees = cone,
            RequiresDetached = true,
            MustBeAttachable = grips,
        };

        return First(Within(degrees), All(new Distance(LessOrEqual, PointBlank), Within(Beside)));
    }

    private static TreeTask Hurt(float below) => new HpValue(LessOrEqual, below) { Self = true };

    private static TreeTask Energy(float atLeast) => new PowerValue(GreaterOrEqual, atLeast) { Self = true };

    private static TreeTask AtFoe(params TreeTask[] options) => All(new TargetFlags(Foes), First(options));

    /// <summary>A press can still be refused, so whatever stands first must not always take the turn.</summary>
    private static TreeTask Sometimes(float probability, TreeTask task) => All(new ChanceTask(probability), task);

    private static TreeTask First(params TreeTask[] options) => new SelectorTask(options);

    private static TreeTask All(params TreeTask[] steps) => new SequenceTask(steps);
}
