using static Driftling.Game.Creature.Comparasion;

namespace Driftling.Content.Species;

/// <summary>
/// How each kind of fighter chooses its spells. A branch whose spell the creature does not know simply fails, so one
/// tree serves many species. Every call builds new nodes: a tree belongs to one creature.
/// </summary>
public static class SpellTrees
{
    private const GameObjectKind Foes = GameObjectKind.Player | GameObjectKind.Enemy | GameObjectKind.Boss;

    /// <summary>From origin to origin, about as far as a leap carries the jaws.</summary>
    private const float BiteRange = 8;

    private const float Aimed = 22;
    private const float Ahead = 40;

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
    /// The player's creature keeps some energy back for the bite, and leaps after food when it has plenty.
    /// </summary>
    public static TreeTask AutomaticPlay() => First(
        BreakFree(),
        Wards(),
        Bolt(),
        AtFoe(All(Energy(0.5f), First(Blasts(), Missiles(), Blows(), Sometimes(0.3f, Grips()))), Bite()),
        All(new TargetFlags(GameObjectKind.Boss), new Distance(LessOrEqual, 12), Facing(SpellId.Melee, 70)),
        All(new TargetFlags(GameObjectKind.Food), Energy(0.9f), new Distance(GreaterOrEqual, BiteRange), Leap()));

    private static TreeTask Bite(float range = BiteRange) => First(
        All(new Distance(LessOrEqual, range), Leap()),
        All(new Distance(LessOrEqual, range), Facing(SpellId.AutoAttack, Ahead)));

    private static TreeTask Leap() => Facing(SpellId.Melee, Aimed);

    /// <summary>Being gnawed prompts a leap, after a moment of shock.</summary>
    private static TreeTask BreakFree() =>
        All(new Distance(LessOrEqual, BiteRange), new CastSpell(SpellId.Melee) { AiSpellCastTrigger = SpellId.Melee });

    private static TreeTask Bolt() => All(
        new IsEvading { Self = true },
        new Distance(LessOrEqual, 12),
        First(
            new CastSpell(SpellId.Stealth),
            new CastSpell(SpellId.SpeedUp),
            new CastSpell(SpellId.Melee) { RequiresNotFacing = true, FacingDegrees = 120 }));

    private static TreeTask Blows() => First(
        Sometimes(0.6f, Facing(SpellId.PowerAttack, Aimed)),
        Sometimes(0.6f, Facing(SpellId.BearAttack, 90)));

    private static TreeTask Grips() =>
        First(Facing(SpellId.Suction, Aimed, grips: true), Facing(SpellId.Gnaw, Aimed, grips: true));

    /// <summary>Nothing is wasted on a target that hides behind a boss.</summary>
    private static TreeTask Missiles() => First(
        new IsSpellKnown(
            SpellId.PoisonDart,
            new InverterTask(new TargetBlocked(checkDistance: 10, GameObjectKind.Boss)),
            new Distance(LessOrEqual, 18),
            Facing(SpellId.PoisonDart, Aimed)),
        new IsSpellKnown(SpellId.PoisonCapsule, new Distance(LessOrEqual, 16), Facing(SpellId.PoisonCapsule, Ahead)),
        Facing(SpellId.PoisonSpit, Aimed));

    private static TreeTask Blasts() => All(
        new Distance(LessOrEqual, 12),
        First(
            Facing(SpellId.SplashAttack, Aimed),
            Facing(SpellId.ElectricCharge, Ahead),
            Facing(SpellId.VacuumAttack, Ahead),
            new CastSpell(SpellId.ElectricDischarge),
            new CastSpell(SpellId.PoisonSplash),
            new CastSpell(SpellId.VacuumAbsorb),
            new CastSpell(SpellId.VacuumHurricane)));

    /// <summary>Spells on oneself, each kept for when it is needed.</summary>
    private static TreeTask Wards() => First(
        All(Hurt(below: 55), new CastSpell(SpellId.Regeneration)),
        AtFoe(All(
            new Distance(LessOrEqual, BiteRange),
            Hurt(below: 80),
            First(
                new CastSpell(SpellId.DamageShield),
                new CastSpell(SpellId.Enrage),
                new CastSpell(SpellId.Berserk)))));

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
