namespace Driftling.Playtest.Verbs;

/// <summary>
/// Photographs each of the main camera's screen effects in play, a little after it first comes on, so that every
/// one can be judged at its own moment, and every so many frames when asked to, for a film of play. The frames
/// between are run without drawing them, as a headless soak runs them, so play goes on as it would without a window.
/// The effect kinds that it is given are photographed as well, the first time that one is made.
/// </summary>
internal sealed class MomentShots(Pilot pilot, string folder, int filmEvery, IReadOnlyList<ParticleFXType> kinds)
{
    /// <summary>Frames after an effect comes on before it is photographed, and again for later looks.</summary>
    private static readonly int[] Delays = [6, 40, 100];

    /// <summary>The same for an effect kind, which is over in a second or two.</summary>
    private static readonly int[] KindDelays = [4, 12, 30];

    private readonly Dictionary<string, int> firstOn = new(StringComparer.Ordinal);
    private readonly List<string> files = [];

    public IReadOnlyList<string> Files => files;

    /// <summary>Runs one frame, or photographs it when an effect that came on is due.</summary>
    public void Step()
    {
        string? due = Watch();
        if (due is null && filmEvery > 0 && pilot.Frames % filmEvery == 0)
        {
            due = $"film-{pilot.Frames / filmEvery:D4}";
        }

        if (due is null)
        {
            pilot.Skip(1);
            return;
        }

        Directory.CreateDirectory(folder);
        string file = Path.Combine(folder, $"{due}.png");
        pilot.StepAndSave(file);
        files.Add(file);
    }

    private string? Watch()
    {
        if (Pilot.Status is not (GameStatuses.Playing or GameStatuses.Defeat or GameStatuses.Victory)
            || World.Current?.mainCamera.SceneObject.Get<ScreenMoments>() is not { } moments)
        {
            return null;
        }

        bool isDead = World.Current.activePlayer is { Fields.IsDead: true };
        (string Name, bool IsOn)[] effects =
        [
            ("ripple", moments.Ripple.Enabled), ("bloom", moments.Bloom.Enabled),
            ("low-health", moments.LowHealth.Enabled), ("grey-death", moments.Grey.Enabled && isDead),
            ("grey-pause", moments.Grey.Enabled && World.Current.Paused), ("outlines", moments.Outlines.Enabled),
            ("heal-ring", moments.DrawnEffects.Enabled), ("current", moments.Displacement.Enabled),
            ("slow-motion", Clock.Scale < 0.9f && World.Current.IsLoaded),
        ];
        string? due = null;
        foreach (ParticleFXType kind in kinds)
        {
            string name = kind.ToString();
            if (!firstOn.ContainsKey(name) && Census.Reached<ParticleFXType>().Contains(kind))
            {
                firstOn[name] = pilot.Frames;
            }

            if (firstOn.TryGetValue(name, out int made))
            {
                foreach (var (take, delay) in KindDelays.Index())
                {
                    due ??= pilot.Frames == made + delay ? $"{name}-{take + 1}" : null;
                }
            }
        }

        foreach (var (name, isOn) in effects)
        {
            if (!isOn)
            {
                continue;
            }

            if (!firstOn.TryGetValue(name, out int start))
            {
                firstOn[name] = start = pilot.Frames;
            }

            foreach (var (take, delay) in Delays.Index())
            {
                if (pilot.Frames == start + delay)
                {
                    due ??= $"{name}-{take + 1}";
                }
            }
        }

        return due;
    }
}
