namespace Driftling.Game.Effects;

/// <summary>Plays one of its clips at a random volume and pitch, never the same clip twice running.</summary>
public sealed record RandomAudioEvent : AudioEvent
{
    private static readonly RunScoped<Dictionary<int, int>> SequentialMap = new(() => []);
    private static readonly RunScoped<Dictionary<int, float>> DelayMap = new(() => []);

    /// <summary>Counts downward, clear of the positive ids that are authored.</summary>
    private static int lastGeneratedId;

    public IReadOnlyList<AudioClip> Clips { get; init; } = [];

    public RangedFloat Volume { get; init; } = 1f;

    [MinMaxRange(0f, 2f)]
    public RangedFloat Pitch { get; init; } = 1f;

    /// <summary>Events with one id share their last clip and their replay limit.</summary>
    public int Id { get; init; } = Interlocked.Decrement(ref lastGeneratedId);

    /// <summary>Seconds of game time before the event may play again. No limit when the minimum is 0.</summary>
    [MinMaxRange(0f, 100f)]
    public RangedFloat Delay { get; init; }

    public override IEnumerable<AudioClip> AllClips => Clips;

    public override void Play(AudioSource source)
    {
        if (Clips.Count == 0)
        {
            return;
        }

        source.PlayOnEnable = false;
        source.Stop();
        if (TryTakeTurn())
        {
            source.Clip = Clips[NextClipIndex()];
            source.Volume = Volume.Draw();
            source.Pitch = Pitch.Draw();
            source.Play();
        }
    }

    private bool TryTakeTurn()
    {
        if (Delay.MinValue <= 0f)
        {
            return true;
        }

        var now = Clock.Time;
        if (DelayMap.Value.TryGetValue(Id, out var notBefore) && now <= notBefore)
        {
            return now == notBefore;
        }

        DelayMap.Value[Id] = now + Delay.Draw();
        return true;
    }

    private int NextClipIndex()
    {
        var index = Rng.Range(0, Clips.Count);
        if (SequentialMap.Value.TryGetValue(Id, out var last) && index == last)
        {
            index = (index + 1) % Clips.Count;
        }

        SequentialMap.Value[Id] = index;
        return index;
    }
}
