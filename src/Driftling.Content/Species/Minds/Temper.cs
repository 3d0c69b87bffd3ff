using static Driftling.Game.Worlds.GameObjectKind;

namespace Driftling.Content.Species;

/// <summary>What a species notices, what it wants, when it runs and how it fights.</summary>
public sealed record Temper
{
    /// <summary>Null for the usual mind, which chases and runs; otherwise the kind of mind that it has instead.</summary>
    public Func<Component>? OtherMind { get; init; }

    /// <summary>Null for a creature that casts nothing.</summary>
    public Func<TreeTask>? SpellTree { get; init; }

    /// <summary>How far it notices others, in units.</summary>
    public float Sight { get; init; } = 14;

    public GameObjectKind Notices { get; init; } = Player | Enemy | Food;

    /// <summary>Among the things in sight these factors decide; distance only breaks ties.</summary>
    public PriorityTargetsFilter Prefers { get; init; } = [];

    /// <summary>It runs when its health is below this fraction of its foe's. With 0 it never does.</summary>
    public float RunsBelow { get; init; } = 0.1f;

    /// <summary>It runs from everything that it notices.</summary>
    public bool IsTimid { get; init; }

    /// <summary>With nothing in sight it swims towards the player, wherever the player is.</summary>
    public bool Hunts { get; init; }

    /// <summary>
    /// Set, it minds nothing but the player, and runs from it by ways that the water leaves open once it comes this
    /// close, in units; otherwise it wanders.
    /// </summary>
    public float? Flight { get; init; }

    public ChaseBehavior CreateMind(float bodySize) => new()
    {
        safeDistance = Sight,
        safeDistanceModifier = 1 / bodySize,
        IsPassive = SpellTree is null,
        IsFleeing = IsTimid,
        HuntsPlayer = Hunts,
        TargetsFilter = Notices,
        EvadeAtHealthPct = RunsBelow,
        EvadeAtHealthPctRndRange = (-RunsBelow * 0.3f, RunsBelow * 0.3f),
    };
}
