namespace Driftling.Engine.Particles;

/// <summary>How a particle looks at this moment to someone facing it.</summary>
/// <param name="Right">From the centre to the sprite's right edge, in the viewer's right and up.</param>
/// <param name="Up">From the centre to the sprite's top edge, likewise.</param>
public readonly record struct ParticleQuad(Vector2 Right, Vector2 Up, Color Color)
{
    /// <param name="viewRight">The viewer's right, in the particle's space.</param>
    /// <param name="viewUp">The viewer's up, in the particle's space.</param>
    public static ParticleQuad Of(in Particle particle, ParticleStyle style, Vector3 viewRight, Vector3 viewUp)
    {
        var progress = particle.Progress;
        var halfSize = particle.Size * (0.5f * (style.SizeOverLife?.Evaluate(progress) ?? 1f));
        var heading = particle.Heading;
        if (style.Alignment == ParticleAlignment.Velocity)
        {
            heading = particle.Velocity;
            halfSize.Y += 0.5f * style.Stretch * heading.Length();
        }

        var angle = particle.Rotation;
        if (heading != Vector3.Zero)
        {
            angle += MathF.Atan2(Vector3.Dot(heading, viewRight), Vector3.Dot(heading, viewUp));
        }

        var (sin, cos) = MathF.SinCos(angle);
        var opacity = style.Opacity * (style.OpacityOverLife?.Evaluate(progress) ?? 1f);
        return new ParticleQuad(
            new Vector2(cos, -sin) * halfSize.X,
            new Vector2(sin, cos) * halfSize.Y,
            particle.Color.WithAlpha(Mathx.Clamp01(particle.Color.A * opacity)));
    }
}
