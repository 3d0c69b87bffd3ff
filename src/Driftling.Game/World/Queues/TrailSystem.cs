namespace Driftling.Game.Worlds;

/// <summary>A budget for trail work. Trails are updated by <see cref="CreatureSystem"/>, so it stays empty.</summary>
public sealed class TrailSystem : QueueSystemBase
{
    public static TrailSystem Instance => SceneSingleton<TrailSystem>.Required;

    public void Process(TrailEmission trail)
    {
    }
}
