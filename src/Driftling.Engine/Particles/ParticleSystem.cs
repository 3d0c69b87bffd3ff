namespace Driftling.Engine.Particles;

/// <summary>
/// Emits and moves particles in one <see cref="ParticleStyle"/>. An effect of several layers is a system with more
/// systems on its direct children: playing, stopping, the start colour and the start size reach them all.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    private const int FirstCapacity = 8;

    private Particle[] particles = [];
    private bool isEmitting;
    private bool hasBurst;
    private float playTime;
    private float? rateOverTime;

    public ParticleSystem() => rouse = Rouse;

    public ParticleStyle Style
    {
        get;
        set
        {
            field = value;
            Rouse();
        }
    } = new();

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>While false the system plays on but bears no particles.</summary>
    public bool EmissionEnabled
    {
        get;
        set
        {
            field = value;
            Rouse();
        }
    } = true;

    /// <summary>Particles a second; the style's rate until set.</summary>
    public float RateOverTime
    {
        get => rateOverTime ?? Style.Rate;
        set
        {
            rateOverTime = value;
            Rouse();
        }
    }

    /// <summary>Multiplies the colour of particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the size, reach and speed of particles born from now on, its layers' too.</summary>
    public float StartSize
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Rouse();
                ForEachLayer(static layer => layer.Rouse());
            }
        }
    } = 1f;

    public int Count { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);

    /// <summary>False as soon as it is told to stop, though its last particles may still drift.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsStopped => !IsPlaying && !IsPaused;

    /// <summary>Nothing to move and nothing to emit: a frame would change nothing but <see cref="IsPlaying"/>.</summary>
    internal bool IsIdle => Count == 0 && !isEmitting;

    /// <summary>When it was switched on, in the world's count; 0 while switched off.</summary>
    internal long WorldOrder { get; set; }

    /// <summary>Among the systems that the world moves each frame.</summary>
    internal bool IsStirring { get; set; }

    /// <summary>From the space particles live in to the world.</summary>
    public Matrix4x4 SimulationToWorld => Style.FollowsEmitter ? Transform.LocalToWorld : Matrix4x4.Identity;

    /// <summary>Starts or resumes. A system that is still emitting carries on as it was.</summary>
    public void Play()
    {
        PlaySelf();
        ForEachLayer(static layer => layer.Play());
    }

    /// <summary>Ends emission; live particles live out their time.</summary>
    public void Stop()
    {
        isEmitting = IsPlaying = IsPaused = false;
        ForEachLayer(static layer => layer.Stop());
    }

    public void Restart()
    {
        Stop();
        Play();
    }

    public void Pause()
    {
        IsPaused |= IsPlaying;
        IsPlaying = false;
        ForEachLayer(static layer => layer.Pause());
    }

    public void Clear()
    {
        Count = 0;
        ForEachLayer(static layer => layer.Clear());
    }

    protected override void OnEnable()
    {
        ParticleWorld.Current.Add(this);
        if (PlayOnEnable)
        {
            PlaySelf();
        }
    }

    protected override void OnDisable()
    {
        ParticleWorld.Current.Remove(this);
        isEmitting = IsPlaying = IsPaused = false;
        Count = 0;
    }

    private void PlaySelf()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        if (!isEmitting && !IsPaused)
        {
            isEmitting = true;
            hasBurst = false;
            playTime = 0f;
            owedParticles = 0f;
            lastOrigin = null;
        }

        IsPlaying = true;
        IsPaused = false;
        ParticleWorld.Current.Stir(this);
    }

    private void ForEachLayer(Action<ParticleSystem> action)
    {
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.Get<ParticleSystem>() is { } layer)
            {
                action(layer);
            }
        }
    }
}
