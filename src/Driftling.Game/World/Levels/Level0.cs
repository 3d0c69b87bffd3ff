namespace Driftling.Game.Worlds;

/// <summary>
/// A fixed arena for trying things out: one boss, a field of food and a player. Killing the boss wins.
/// </summary>
public sealed class Level0 : GameLevelBase
{
    private const int BossTeam = 666;

    protected override void OnStart()
    {
        base.OnStart();
        world.Spawn(GameObjectType.Boss, 15, 15, team: BossTeam);

        // Before the food, which finds room anywhere, while the player might find none left among it.
        world.Spawn(GameObjectType.Player, 3, 3, team: 1);
        for (int i = 0; i < MaxFood; i++)
        {
            world.Spawn(GameObjectType.Food, 1, 2);
        }
    }
}
