namespace Driftling.Game.Worlds;

/// <summary>The water behind the main menu. It shows the player's creature and is never won or lost.</summary>
public sealed class MainMenuLevel : GameLevelBase
{
    private const float KillDistanceSquared = 100000;

    public bool IsPlayerCreated { get; private set; }

    public override void UpdateManaged()
    {
        base.UpdateManaged();
        if (!IsPlayerCreated && GameManager.Instance.PlayerProfile is { } profile)
        {
            IsPlayerCreated = true;
            PlayerModel.Instance.SetActive(profile.CreatureId);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        world.playerPivot = Vector3.Zero;
        world.pivotKillDistanceSquared = KillDistanceSquared;
    }

    protected override bool DefaultVictoryCondition() => false;

    protected override bool DefaultDefeatCondition() => false;
}
