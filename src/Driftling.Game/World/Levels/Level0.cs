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
        for (int i = 0; i < MaxFood; i++)
        {
            world.Spawn(GameObjectType.Food, 1, 2);
        }

        world.Spawn(GameObjectType.Player, 3, 3, team: 1);
    }
}
