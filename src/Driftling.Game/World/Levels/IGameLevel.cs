namespace Driftling.Game.Worlds;

/// <summary>What the world needs of a level: its population caps, its tick and its win-or-lose check.</summary>
public interface IGameLevel
{
    int MaxBosses { get; set; }

    int MaxColliders { get; set; }

    int MaxCrates { get; set; }

    int MaxEnemies { get; set; }

    int MaxFood { get; set; }

    void OnLevelConditionCheck();

    void UpdateManaged();
}
