namespace Driftling.Game.Creature;

/// <summary>Multiplies a target's score by the first entry whose kind the target has.</summary>
public sealed class PriorityTargetsFilter : Dictionary<GameObjectKind, float>;

public sealed record PriorityTargetsFilterTemplate(PriorityTargetsFilter PriorityTargetsFilter);

public sealed class TargetFilterMap : Dictionary<GameObjectKind, bool>;
