namespace Driftling.Game.Worlds;

/// <summary>A budget for health-bar work. The bars are cheap enough to update themselves, so it stays empty.</summary>
public sealed class UnitFrameSystem() : QueueSystemBase(priorityVisibleBudget: 10)
{
    public static UnitFrameSystem Instance => SceneSingleton<UnitFrameSystem>.Required;
}
