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

/// <param name="Name">The record's name.</param>
/// <param name="Description">What the player is shown of it.</param>
/// <param name="PlayedTime">The time played, by which conflicting versions are judged.</param>
/// <param name="IsDamaged">The record is there but cannot be read. It is kept, and its data is lost.</param>
public sealed record SavedGame(string Name, string Description, TimeSpan PlayedTime, bool IsDamaged = false);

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
