namespace Driftling.Game.Worlds;

/// <summary>A sandbox that never ends: a player and a crate.</summary>
public sealed class LevelTest : GameLevelBase
{
    protected override void OnStart()
    {
        base.OnStart();
        for (int i = 0; i < MaxCrates; i++)
        {
            world.Spawn(GameObjectType.Crate, 5, 5);
        }

        world.Spawn(GameObjectType.Player, 3, 3, team: 1);
    }

    protected override bool DefaultVictoryCondition() => false;

    protected override bool DefaultDefeatCondition() => false;
}
