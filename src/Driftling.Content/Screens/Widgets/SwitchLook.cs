using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>
/// Slides a toggle's knob to the side of its state, lights the track while it is on, and snaps as the knob lands.
/// </summary>
internal sealed class SwitchLook(Toggle toggle, Image track, Image knob) : Component
{
    private const float Travel = 10;
    private const float SlideSeconds = 0.12f;
    private const float SnapVolume = 0.6f;

    /// <summary>Switches that land together, as under Defaults, snap once.</summary>
    private static readonly RunScoped<long[]> LastSnapFrame = new(() => [-1]);

    /// <summary>0 for off and 1 for on; unset until the switch is first seen, so that it appears at rest.</summary>
    private float? side;

    protected override void OnDisable() => side = null;

    protected override void OnLateUpdate()
    {
        float goal = toggle.IsOn ? 1 : 0;
        float now = Mathx.MoveTowards(side ?? goal, goal, Clock.RealDelta / SlideSeconds);
        if (now == goal && side is { } before && before != goal && LastSnapFrame.Value[0] != Clock.Frame)
        {
            LastSnapFrame.Value[0] = Clock.Frame;
            ParticleFXSystem.Current?.WeaponSwitch.PlayAudioFX(volume: SnapVolume);
        }

        side = now;
        knob.RectTransform.AnchoredPosition = new Vector2(Mathx.SmoothStep(-Travel, Travel, now), 0);
        knob.Color = Color.Lerp(Theme.MutedText, Theme.Deep, now);
        track.Color = Theme.Accent.WithAlpha(Mathx.Lerp(0.16f, 1, now));
    }
}
