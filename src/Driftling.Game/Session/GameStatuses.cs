namespace Driftling.Game.Session;

/// <summary>
/// The one global status that the world, the menus, the HUD and the camera follow. The member names double as the
/// screen names in analytics.
/// </summary>
public enum GameStatuses
{
    None = 0,
    MainMenu = 1,
    Starting = 2,
    EnterWorld = 3,
    ExitWorld = 4,
    ExitGame = 5,
    Playing = 6,
    Victory = 7,
    Defeat = 8,
    Mutations = 9,
    SceneSelect = 10,
    Credits = 11,
    Score = 12,
    Loading = 13,
    Hold = 14,
    Store = 15,
    Customize = 16,
    Abilities = 17,
    MutationStore = 18,
    Reward = 19,
    Environment = 20,
}
