namespace Driftling.Services;

/// <summary>Named records in the cloud. Any call may throw; every answer comes later, on the main thread.</summary>
public interface ISavedGames
{
    void FetchAll(Action<SavedGameStatus, IReadOnlyList<SavedGame>> answer);

    /// <summary>Opens a record, new or old. Of conflicting versions, the one played longest is taken.</summary>
    void Open(string name, Action<SavedGameStatus, SavedGame?> answer);

    void Commit(SavedGame game, SavedGameUpdate update, byte[] data, Action<SavedGameStatus> answer);

    void Read(SavedGame game, Action<SavedGameStatus, byte[]> answer);
}

public sealed record SavedGame(string Name, string Description, TimeSpan PlayedTime);

public sealed record SavedGameUpdate(TimeSpan PlayedTime, byte[] CoverPng, string Description);

/// <summary>The names are shown to the player.</summary>
public enum SavedGameStatus
{
    Success,
    TimeoutError,
    InternalError,
    AuthenticationError,
    BadInputError,
}
