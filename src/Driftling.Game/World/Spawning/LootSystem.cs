namespace Driftling.Game.Worlds;

/// <summary>A place for scene-wide loot rules. There are none: drops come from each entity's creation list.</summary>
public sealed class LootSystem : Component
{
    public static LootSystem Instance => SceneSingleton<LootSystem>.Required;

    public void OnCreatureDeath(GameObjectEntity dead, GameObjectEntity? slayer)
    {
    }
}
