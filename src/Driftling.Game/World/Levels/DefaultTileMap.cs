namespace Driftling.Game.Worlds;

/// <summary>
/// A level in open water. It spawns the player, and is won by a claimed reproduction and lost with the player.
/// </summary>
public sealed partial class DefaultTileMap : GameLevelBase
{
    private const float EntrySwayDegrees = 180;
    private const float EntrySwayRate = 0.5f;

    public bool IsPlayerCreated { get; private set; }

    protected override bool DefaultVictoryCondition() =>
        Session.reproductionClaimed && reproductionValue >= 1 && !world.IsDefeat;

    protected override bool DefaultDefeatCondition() =>
        IsPlayerCreated && HasPlayBegun && base.DefaultDefeatCondition();

    protected override void UpdatePlayer()
    {
        if (!IsPlayerCreated)
        {
            TrySpawnPlayer();
        }
        else if (Status == GameStatuses.Starting)
        {
            float yaw = EntrySwayDegrees * MathF.Sin(EntrySwayRate * Clock.Time);
            world.activePlayer?.steering?.Rotate(Quaternion.Euler(0, yaw, 0), 0);
        }
    }

    private static GameObjectType PlayerType()
    {
        IReadOnlyList<GameObjectType> models = PlayerModel.Instance.Models;
        return models[Math.Clamp(GameManager.Instance.PlayerProfile?.CreatureId ?? 0, 0, models.Count - 1)];
    }

    /// <summary>
    /// The place must be out of the waiting camera's view; when it is not, the next frame tries another.
    /// </summary>
    private void TrySpawnPlayer()
    {
        GameObjectType type = PlayerType();
        FloatRange size = world.GetOptionsForCreature(type).RandomScale.RangeOrUnit;
        Vector3 place = EntryViewpoint + Rng.InsideUnitSphere * (WorldConstants.TileSize / 2);
        SceneObject? spawned = world.Spawn(
            type, size.Min, size.Max, place.WithY(WorldConstants.SpawnHeight), offScreen: true);
        if (spawned?.Get<PlayerCreatureBehavior>() is { } player)
        {
            PlayerCreatureName = player.creatureTemplate?.Name ?? type.ToString();
            IsPlayerCreated = true;
        }
    }
}
