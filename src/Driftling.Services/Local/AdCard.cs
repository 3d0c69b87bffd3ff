namespace Driftling.Services.Local;

/// <summary>
/// One showing of an ad. Whoever draws it closes it: when the time is up, or sooner if the player asks.
/// </summary>
public sealed class AdCard
{
    /// <summary>Real seconds.</summary>
    public const float Duration = 5f;

    private readonly float endTime = Clock.RealTime + Duration;
    private Action<bool>? ended;

    internal AdCard(string tip, Action<bool> ended)
    {
        Tip = tip;
        this.ended = ended;
    }

    public string Tip { get; }

    public float SecondsLeft => MathF.Max(0f, endTime - Clock.RealTime);

    /// <summary>Earns the reward if no time is left. Only the first call counts.</summary>
    public void Close()
    {
        var end = ended;
        ended = null;
        end?.Invoke(SecondsLeft == 0f);
    }
}
