using Driftling.Engine.Graphics;
using Driftling.Engine.UI;

namespace Driftling.Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>Radians a second, unrelated to each other so that the path never repeats.</summary>
    private static readonly Vector2 WobbleRates = new(5.3f, 3.7f);

    /// <summary>Runs the system on by that many seconds. The engine does so once a frame.</summary>
    public void Simulate(float seconds)
    {
        if (IsPaused)
        {
            return;
        }

        if (IsBeingQuiet())
        {
            // All that such a frame would change is the clock.
            playTime += seconds;
            return;
        }

        if (Count > 0)
        {
            MoveParticles(seconds);
        }

        if (isEmitting)
        {
            EmitDue(seconds);
        }

        IsPlaying &= isEmitting || Count > 0;
    }

    /// <summary>
    /// Whether anything may read where its particles are and how they look: a run that draws, a renderer whose
    /// visibility is kept, or an image on a canvas. Otherwise all that counts of a particle is how long it has left.
    /// </summary>
    private bool IsLookedAt =>
        Rendering.HasHadDevice || SceneObject.Get<ParticleRenderer>() is { IsHeeded: true }
        || SceneObject.Get<ParticleImage>() is not null;

    /// <summary>
    /// Survivors keep their order, so overlapping sprites never swap. Where nobody looks, particles only age and die
    /// as they would if moved, so that the count and the playing stay as they were.
    /// </summary>
    private void MoveParticles(float seconds)
    {
        var moves = IsLookedAt;
        var style = Style;
        var keptSpeed = MathF.Exp(-style.Drag * seconds);
        var survivors = 0;
        for (var i = 0; i < Count; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                continue;
            }

            if (moves)
            {
                particle.Velocity = particle.Velocity * keptSpeed + style.Acceleration * seconds;
                particle.Position += particle.Velocity * seconds;
                particle.Rotation += particle.Spin * seconds;
                if (style.Wobble > 0f)
                {
                    var angles = WobbleRates * particle.Age + new Vector2(particle.Phase, 2f * particle.Phase);
                    particle.Position +=
                        new Vector3(MathF.Sin(angles.X), 0f, MathF.Cos(angles.Y)) * (style.Wobble * seconds);
                }
            }

            // A particle is changed where it lies, and copied down only once one before it has died.
            if (survivors != i)
            {
                particles[survivors] = particle;
            }

            survivors++;
        }

        Count = survivors;
        if (moves && style.Swirl != 0f)
        {
            SwirlParticles(style.Swirl * seconds);
        }
    }

    private void SwirlParticles(float degrees)
    {
        var centre = CurrentBirth().Origin;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Mathx.Deg2Rad);
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Position = centre + Vector3.Transform(particle.Position - centre, turn);
            particle.Velocity = Vector3.Transform(particle.Velocity, turn);
            particle.Heading = Vector3.Transform(particle.Heading, turn);
        }
    }
}
