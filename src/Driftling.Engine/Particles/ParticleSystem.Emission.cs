namespace Driftling.Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// An emitter that moved farther than this in one frame was placed, not driven: it leaves no streak.
    /// </summary>
    private const float LongestStride = 6f;

    private float owedParticles;
    private Vector3? lastOrigin;

    /// <summary>What the last origin was worked out from, to tell whether working it out again would change it.</summary>
    private (ParticleStyle? Style, int Version, float Scale) originFrom;

    private readonly Action rouse;
    private (double Seconds, bool RealTime) dozedAt;

    /// <summary>Quiet, and out of the world's list until something about it changes.</summary>
    internal bool IsDozing { get; private set; }

    /// <summary>
    /// Makes room at once for as many particles as its style can have alive together, its burst and a lifetime of its
    /// stream, so that a copy kept for later does not grow its store in the middle of its first play.
    /// </summary>
    public void ReserveForStyle()
    {
        var style = Style;
        var most = style.Burst + (int)MathF.Ceiling(RateOverTime * style.Lifetime.Max) + 1;
        most = Math.Min(style.MaxParticles, Math.Max(most, FirstCapacity));
        if (most > particles.Length)
        {
            Array.Resize(ref particles, most);
        }
    }

    /// <summary>Adds one particle, whether or not the system is playing. A full system drops it.</summary>
    public void Emit(in ParticleSeed seed)
    {
        var birth = CurrentBirth();
        if (seed.Position is { } position)
        {
            birth = birth with { Origin = Style.FollowsEmitter ? Transform.InverseTransformPoint(position) : position };
        }

        if (TryBear(birth, ParticleWorld.Current.Random.Value))
        {
            ref var particle = ref particles[Count - 1];
            particle.Color = seed.Color ?? particle.Color;
            particle.Size = seed.Size ?? particle.Size;
            particle.Custom1 = seed.Custom1;
            particle.Custom2 = seed.Custom2;
        }
    }

    private void EmitDue(float seconds)
    {
        playTime += seconds;
        var emittingFor = playTime - Style.Delay;
        if (emittingFor < 0f)
        {
            return;
        }

        var overtime = Style.Loop ? 0f : MathF.Max(0f, emittingFor - Style.Duration);
        if (EmissionEnabled)
        {
            var birth = CurrentBirth();
            EmitBurst(birth);
            EmitStream(birth, MathF.Max(0f, MathF.Min(seconds, emittingFor) - overtime));
        }

        hasBurst = true;
        isEmitting = Style.Loop || emittingFor < Style.Duration;
    }

    private void EmitBurst(in Birth birth)
    {
        for (var i = 0; !hasBurst && i < Style.Burst; i++)
        {
            TryBear(birth, Style.IsEvenlySpread ? (i + 0.5f) / Style.Burst : ParticleWorld.Current.Random.Value);
        }
    }

    /// <summary>Births are strung along the way the emitter came, so a fast one leaves a line and not clumps.</summary>
    private void EmitStream(in Birth birth, float seconds)
    {
        var from = lastOrigin is { } last && Vector3.Distance(last, birth.Origin) < LongestStride ? last : birth.Origin;
        lastOrigin = birth.Origin;
        originFrom = (Style, Transform.Version, LayerScale());

        var random = ParticleWorld.Current.Random;
        for (owedParticles += RateOverTime * seconds; owedParticles >= 1f; owedParticles--)
        {
            TryBear(birth with { Origin = Mathx.Lerp(from, birth.Origin, random.Value) }, random.Value);
        }
    }

    /// <summary>
    /// A looping system with no particles, past its delay and its burst, that bears none and stands where it stood
    /// when it last worked out where it is: a frame would only run its clock on. Many trails idle like this for as
    /// long as the level lasts, and their owners set their rate each time they move.
    /// </summary>
    internal bool IsBeingQuiet() =>
        Count == 0 && isEmitting && hasBurst && Style.Loop && playTime >= Style.Delay
        && (!EmissionEnabled
            || (RateOverTime == 0 && originFrom.Style == Style && lastOrigin is not null
                && originFrom.Version == Transform.Version && originFrom.Scale == LayerScale()));

    /// <summary>
    /// Leaves the world's list while it is quiet, and comes back to it when its transform, rate, emission, style or
    /// size changes, or when it is played or fed. Its clock is then wound on by the time it spent out of the list.
    /// </summary>
    internal void Doze(double gameSeconds, double realSeconds)
    {
        dozedAt = Style.UsesRealTime ? (realSeconds, true) : (gameSeconds, false);
        IsDozing = true;
        Transform.WentStale += rouse;
    }

    /// <summary>
    /// A root is told of each of its moves, while one below a root is not told when the root moves; such a one dozes
    /// only while it bears nothing at all, when where it stands makes no difference.
    /// </summary>
    internal bool CanDoze => !EmissionEnabled || Transform.Parent is null;

    /// <summary>Called as it is stirred again, or switched off.</summary>
    internal void Wake(double gameSeconds, double realSeconds)
    {
        if (IsDozing)
        {
            IsDozing = false;
            Transform.WentStale -= rouse;
            playTime += (float)((dozedAt.RealTime ? realSeconds : gameSeconds) - dozedAt.Seconds);
        }
    }

    /// <summary>May be called while its transform goes stale, so it reads no pose.</summary>
    private void Rouse()
    {
        if (IsDozing)
        {
            ParticleWorld.Current.Stir(this);
        }
    }

    private float LayerScale() =>
        Transform.Parent?.SceneObject.Get<ParticleSystem>() is { } parent ? StartSize * parent.StartSize : StartSize;

    private Birth CurrentBirth()
    {
        var (tint, scale) = (StartColor, StartSize);
        if (Transform.Parent?.SceneObject.Get<ParticleSystem>() is { } parent)
        {
            tint *= parent.StartColor;
            scale *= parent.StartSize;
        }

        if (Style.FollowsEmitter)
        {
            return new Birth(Style.Offset * scale, Quaternion.Identity, scale, tint);
        }

        scale *= MathF.Abs(Transform.WorldScale.X);
        var rotation = Transform.Rotation;
        return new Birth(Transform.Position + Vector3.Transform(Style.Offset * scale, rotation), rotation, scale, tint);
    }

    /// <param name="placeInFan">From 0 at the fan's left edge to 1 at its right.</param>
    private bool TryBear(in Birth birth, float placeInFan)
    {
        var style = Style;
        if (Count >= style.MaxParticles)
        {
            return false;
        }

        if (Count == particles.Length)
        {
            Array.Resize(ref particles, Math.Max(Count * 2, Math.Max(style.Burst, FirstCapacity)));
        }

        var random = ParticleWorld.Current.Random;
        var (sin, cos) = MathF.SinCos((style.Direction + (placeInFan - 0.5f) * style.Spread) * Mathx.Deg2Rad);
        var outward = Vector3.Transform(new Vector3(sin, 0f, cos), birth.Rotation);
        var color = Color.Lerp(style.Color, style.OtherColor ?? style.Color, random.Value) * birth.Tint;
        particles[Count++] = new Particle
        {
            Position = birth.Origin + outward * (style.Radius.Draw(random) * birth.Scale),
            Velocity = outward * (style.Speed.Draw(random) * birth.Scale),
            Heading = style.Alignment == ParticleAlignment.Screen ? Vector3.Zero : outward,
            Size = new Vector2(1f, style.Aspect) * (style.Size.Draw(random) * birth.Scale),
            Color = color,
            Rotation = style.Rotation.Draw(random) * Mathx.Deg2Rad,
            Spin = style.Spin.Draw(random) * Mathx.Deg2Rad,
            Lifetime = style.Lifetime.Draw(random),
            Phase = random.Value * MathF.Tau,
            Cell = style.Cell + random.Range(0, style.CellCount),
        };
        if (!IsStirring)
        {
            ParticleWorld.Current.Stir(this);
        }

        return true;
    }

    /// <summary>What all particles born in one frame share.</summary>
    private readonly record struct Birth(Vector3 Origin, Quaternion Rotation, float Scale, Color Tint);
}
