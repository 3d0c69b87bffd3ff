/*
 * Counts its own updates over periods of real time and publishes each finished count in a
 * run-scoped reading, which feeds both the label and CurrentFps. Until GameManager is ready,
 * nothing is counted and the label stays hidden.
 */
namespace Driftling.Game.Hud;

/// <summary>Counts frames each second, and shows the count in its object's text while "Show FPS" is on.</summary>
public sealed class FPS_Counter : Component
{
    private const float MeasureSeconds = 1f;

    /// <summary>
    /// Built once, so the per-frame label update formats no new string.
    /// </summary>
    private static readonly string[] TwoDigits = [.. Enumerable.Range(0, 100).Select(number => $"{number:00}")];
    private static readonly RunScoped<Reading> Latest = new(() => new Reading());

    private int frames;
    private float nextPeriod;

    public static int CurrentFps => Latest.Value.Fps;

    private Text Label => field ??= Require<Text>();

    protected override void OnStart()
    {
        nextPeriod = Clock.RealTime + MeasureSeconds;
        Label.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (!GameManager.IsReady)
        {
            return;
        }

        frames++;
        if (Clock.RealTime > nextPeriod)
        {
            Latest.Value.Fps = frames;
            frames = 0;
            nextPeriod += MeasureSeconds;
        }

        Label.Enabled = GameManager.Instance.PlayerProfile is { Settings.Input.ShowFPS: true };
        // The index is capped at 99: a count of 7 shows "07" and 144 shows "99", while CurrentFps
        // still returns 144.
        Label.Value = TwoDigits[Math.Min(CurrentFps, TwoDigits.Length - 1)];
    }

    private sealed class Reading
    {
        public int Fps { get; set; }
    }
}
