namespace Driftling.Game.Creature;

/// <summary>The target is running away; or, with <see cref="Self"/>, the creature is.</summary>
public sealed class IsEvading : CreatureTask
{
    public bool Self { get; init; }

    protected override bool Succeeds(CreatureBehaviour obj) =>
        (Self ? obj : obj.TargetCreature)?.ai?.isEvading ?? false;
}

/// <summary>The target is of one of the kinds and, if any sub types are given, of one of those too.</summary>
public sealed class TargetFlags(GameObjectKind flags, params CreatureSubType[] creatureSubTypes) : CreatureTask
{
    protected override bool Succeeds(CreatureBehaviour obj) =>
        obj.TargetCreature is { } target
        && target.HasAnyKindFlag((ulong)flags)
        && (creatureSubTypes.Length == 0 || Array.IndexOf(creatureSubTypes, target.SubType) >= 0);
}

/// <summary>A hostile creature of one of the kinds, other than the target, is straight ahead.</summary>
public sealed class TargetBlocked(float checkDistance, GameObjectKind blockedFlags) : CreatureTask
{
    protected override bool Succeeds(CreatureBehaviour obj) =>
        obj is { TargetCreature: { } target, ai.EnemyTargetsCount: > 0 }
        && CombatHelper.GetFirstHostileCreaturesInFrontCast(obj, checkDistance) is { Creature: var inTheWay }
        && inTheWay != target
        && inTheWay.HasAnyKindFlag((ulong)blockedFlags);
}
