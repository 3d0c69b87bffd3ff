namespace Driftling.Game.Session;

public enum AdType
{
    Rewarded = 3,
}

public enum AdStatus
{
    Init = 0,
    Requested = 1,
    Shown = 2,
    Failure = 3,
    Unknown = 4,
}

/// <summary>One place where ads are shown, with its cycle of loading, showing and retrying.</summary>
public abstract class AdUnit
{
    /// <summary>The placement's id at the advertising service.</summary>
    public required string Id { get; init; }

    /// <summary>The statuses in which the unit is kept up; null for all of them.</summary>
    public IReadOnlyList<GameStatuses>? GameStatuses { get; init; }

    /// <summary>Real seconds.</summary>
    public float FailureReloadDelay { get; init; } = 5f;

    public AdStatus Status { get; protected set; }

    public abstract void Destroy();

    public abstract void Show();

    public abstract void Hide();

    public abstract void ManagedUpdate();

    public virtual void Load() => Destroy();

    protected virtual void HandleOnAdClosed()
    {
    }

    protected virtual void HandleOnAdOpened()
    {
    }
}
