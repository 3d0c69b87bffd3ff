namespace Driftling.Game.Effects;

/// <summary>
/// Switches the main camera's screen effects for the moments that call for them: a ripple from a blow to the
/// player, a ring of light where it heals, a dark red edge that pulses while its health is low, the colour draining
/// from the water as it dies and while the game is paused, and the water bending in a current. The bloom follows the
/// video settings. Each effect is enabled only while it has something to do, so that the ordinary picture goes
/// through untouched.
/// </summary>
public sealed class ScreenMoments : Component
{
    /// <summary>The share of its whole health that a blow or a heal must move to be worth a ripple or a ring.</summary>
    private const float NoticeableShare = 0.04f;

    private const float RippleInterval = 0.35f;
    private const float LowHealthShare = 0.3f;
    private const float LowHealthFloor = 0.4f;
    private const float HeartbeatsPerSecond = 1.4f;
    private const float DeathGreySeconds = 1.6f;
    private const float PauseGrey = 0.75f;
    private const float GreyRate = 3;
    private const float HealRingSeconds = 0.9f;
    private const float DisplacementRate = 2;

    private static readonly ShaderProperty Amount = "_Amount";
    private static readonly ShaderProperty Tint = "_Color";
    private static readonly ShaderProperty Strength = "_Strength";
    private static readonly ShaderProperty Age = "_Age";

    private CreatureBehaviour? watched;
    private bool wasPaused;
    private bool wasInCurrent;
    private bool wasEnding;
    private float lastHealth;
    private float nextRipple;
    private float grey;
    private float deathStart = -1;
    private float healStart = -1;
    private float displacement;

    public required ShockwaveEffect Ripple { get; init; }

    public required VideoBloom Bloom { get; init; }

    public required MaskEffect LowHealth { get; init; }

    /// <summary>Its material takes "_Color", whose alpha is how dark the edge is.</summary>
    public required Color LowHealthColor { get; init; }

    public required BlackAndWhite Grey { get; init; }

    public required OutlinesPostprocessed Outlines { get; init; }

    /// <summary>Lays what the effects camera drew over the picture.</summary>
    public required VFXDrawer DrawnEffects { get; init; }

    /// <summary>What the effects camera draws into, kept at half the size of the screen.</summary>
    public required RenderTarget EffectsTarget { get; init; }

    /// <summary>Drawn by the effects camera around the player; its material takes "_Age" from 0 to 1.</summary>
    public required MeshRenderer HealRing { get; init; }

    /// <summary>Bends the picture by what the displacement camera drew under the currents.</summary>
    public required VFXDrawer Displacement { get; init; }

    /// <summary>
    /// The whirl of a current that comes into view, swept across from the side where it is. Without it the whirl
    /// plays from the effects' own palette, straight ahead.
    /// </summary>
    public FadePanAudio? CurrentWhirl { get; init; }

    /// <summary>How far "_Strength" bends the picture at full presence.</summary>
    public float DisplacementStrength { get; init; } = 0.012f;

    /// <summary>Whether a current is in view: what draws into the displacement map says so.</summary>
    public static bool IsCurrentInView => CurrentsInView.Value.Count > 0;

    /// <summary>Those drawers of the displacement map that are on screen at the moment.</summary>
    public static RunScoped<HashSet<Component>> CurrentsInView { get; } = new(() => []);

    protected override int ExecutionOrder => 300;

    protected override void OnStart()
    {
        ImageEffect[] all = [Ripple, Bloom, LowHealth, Grey, Outlines, DrawnEffects, Displacement];
        foreach (var effect in all)
        {
            effect.Enabled = false;
        }

        HealRing.Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        var player = World.Current?.activePlayer;
        bool isPaused =
            World.Current is { Paused: true } && GameManager.Instance.GameStatus == GameStatuses.Playing;
        float delta = Clock.RealDelta;
        FollowSettings();
        WatchHealth(player);
        ShowLowHealth(player);
        ShowGrey(player, isPaused, delta);
        ShowHealRing(player);
        ShowCurrent(delta);
        Ripple.PrepareShaders();
        Switch(Ripple, Ripple.IsRippling);
        Sound(isPaused, player);
    }

    /// <summary>The water's own sounds for the same moments: it closes over a pause and opens again after it, and
    /// whirls as a current comes into view, and time slows with a sigh as a level ends.</summary>
    private void Sound(bool isPaused, CreatureBehaviour? player)
    {
        if (ParticleFXSystem.Current is not { } palette)
        {
            return;
        }

        if (isPaused != wasPaused)
        {
            wasPaused = isPaused;
            (isPaused ? palette.CamFXFade2 : palette.CamFXOut).PlayAudioFX(volume: 0.7f);
        }

        bool isInCurrent = IsCurrentInView && player is { Fields.IsDead: false };
        if (isInCurrent && !wasInCurrent)
        {
            Whirl(palette);
        }

        wasInCurrent = isInCurrent;
        bool isEnding = World.Current is { IsVictory: true } or { IsDefeat: true };
        if (isEnding && !wasEnding)
        {
            (World.Current is { IsVictory: true } ? palette.BubbleSlowDown : palette.BubbleSlowDown2).PlayAudioFX();
        }

        wasEnding = isEnding;
    }

    private void Whirl(ParticleFXSystem palette)
    {
        if (CurrentWhirl is not { } whirl || World.Current is not { } world)
        {
            palette.BubbleStorm.PlayAudioFX(volume: 0.5f);
            return;
        }

        bool isOnTheLeft = false;
        foreach (Component current in CurrentsInView.Value)
        {
            isOnTheLeft = world.mainCamera.WorldToScreenPoint(current.Transform.Position).X < Display.Width / 2f;
            break;
        }

        whirl.AudioSource.Play();
        if (isOnTheLeft)
        {
            whirl.PlayFromLeft();
        }
        else
        {
            whirl.PlayFromRight();
        }
    }

    private static void Switch(Component component, bool enabled)
    {
        if (component.Enabled != enabled)
        {
            component.Enabled = enabled;
        }
    }

    /// <summary>
    /// The two-radius bloom is the high-quality form of the bloom setting; lower qualities keep the light one.
    /// </summary>
    private void FollowSettings()
    {
        bool isHigh = Rendering.Quality == GraphicsQuality.High;
        bool bloom = GameManager.IsReady && GameManager.Instance.Profile.Settings.Video.Bloom;
        Switch(Bloom, bloom && isHigh);
        if (World.Current?.cam is { } rig)
        {
            rig.PostProcessing.Bloom = bloom && !isHigh;
        }
    }

    private void WatchHealth(CreatureBehaviour? player)
    {
        if (player != watched)
        {
            (watched, lastHealth, deathStart) = (player, player?.health ?? 0, -1);
            return;
        }

        if (player is null || player.maxHealth <= 0)
        {
            return;
        }

        float change = (player.health - lastHealth) / player.maxHealth;
        lastHealth = player.health;
        if (change <= -NoticeableShare && Clock.RealTime > nextRipple && Camera.Main is { } camera)
        {
            nextRipple = Clock.RealTime + RippleInterval;
            Vector3 point = camera.WorldToViewportPoint(player.BoundsCenter);
            Ripple.Emit(Mathx.Clamp01(point.X), Mathx.Clamp01(point.Y));
        }
        else if (change >= NoticeableShare && !player.Fields.IsDead)
        {
            healStart = Clock.RealTime;
        }
    }

    private void ShowLowHealth(CreatureBehaviour? player)
    {
        float share = player is { maxHealth: > 0, Fields.IsDead: false } ? player.health / player.maxHealth : 1;
        float danger = Mathx.Clamp01(1 - share / LowHealthShare);
        Switch(LowHealth, danger > 0);
        if (danger > 0)
        {
            float beat = 0.5f + 0.5f * MathF.Sin(Clock.RealTime * HeartbeatsPerSecond * MathF.Tau);
            // It shows plainly as soon as health is low, and deepens as it runs out.
            float depth = LowHealthFloor + (1 - LowHealthFloor) * danger;
            float alpha = LowHealthColor.A * depth * (0.65f + 0.35f * beat * beat);
            LowHealth.mat.SetColor(Tint, LowHealthColor.WithAlpha(alpha));
        }
    }

    private void ShowGrey(CreatureBehaviour? player, bool isPaused, float delta)
    {
        bool isDead = player is { Fields.IsDead: true };
        if (isDead && deathStart < 0)
        {
            deathStart = Clock.RealTime;
            ParticleFXSystem.Current?.CamFXFade.PlayAudioFX();
        }

        float target = isDead ? Mathx.Clamp01((Clock.RealTime - deathStart) / DeathGreySeconds)
            : isPaused ? PauseGrey
            : 0;
        grey = isDead ? target : Mathx.MoveTowards(grey, target, delta * GreyRate);
        Switch(Grey, grey > 0.001f);
        Grey.mat.SetFloat(Amount, grey);
        bool outlines = isPaused && !isDead && grey > PauseGrey * 0.5f;
        Switch(Outlines, outlines);
        Outlines.Require<Camera>().ProvidesDepthTexture = outlines;
    }

    private void ShowHealRing(CreatureBehaviour? player)
    {
        float age = healStart < 0 ? 1 : (Clock.RealTime - healStart) / HealRingSeconds;
        bool isShown = age < 1 && player is not null;
        Switch(HealRing, isShown);
        Switch(DrawnEffects, isShown);
        if (isShown)
        {
            EffectsTarget.Resize(Display.Width / 2, Display.Height / 2);
            HealRing.Transform.SetPose(player!.BoundsCenter, Quaternion.Identity);
            HealRing.Transform.LocalScale = new Vector3(MathF.Max(4, player.size * 3));
            HealRing.Properties.SetFloat(Age, age);
        }
    }

    private void ShowCurrent(float delta)
    {
        bool isLow = Rendering.Quality == GraphicsQuality.Low;
        displacement = Mathx.MoveTowards(displacement, IsCurrentInView && !isLow ? 1 : 0, delta * DisplacementRate);
        Switch(Displacement, displacement > 0);
        Displacement.Material.SetFloat(Strength, displacement * DisplacementStrength);
    }
}
