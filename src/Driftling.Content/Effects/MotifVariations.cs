namespace Driftling.Content.Effects;

/// <summary>Aims, times and tones a layer of an effect.</summary>
public static class MotifVariations
{
    extension(ParticleStyle style)
    {
        public ParticleStyle After(float seconds) => style with { Delay = seconds };

        /// <summary>The same particles, let out over a time instead of at once.</summary>
        public ParticleStyle Over(float seconds) =>
            style with { Burst = 1, Rate = (style.Burst - 0.5f) / seconds, Duration = seconds };

        /// <summary>The same particles, let out every second for as long as the system plays.</summary>
        public ParticleStyle Endless() => style with { Burst = 0, Rate = style.Burst, Loop = true };

        /// <summary>One of the layer after another, evenly.</summary>
        public ParticleStyle Repeated(int times, float gap) =>
            (style with { Burst = times }).Over(gap * (times - 0.5f));

        public ParticleStyle Ahead(float degrees) => style with { Direction = 0f, Spread = degrees };

        public ParticleStyle Astern(float degrees) => style with { Direction = 180f, Spread = degrees };

        /// <summary>Moves the layer's centre ahead, or back when negative.</summary>
        public ParticleStyle Shifted(float ahead) => style with { Offset = style.Offset + Vector3.UnitZ * ahead };

        /// <summary>Born anywhere within the radius.</summary>
        public ParticleStyle Within(float radius) => style with { Radius = (0.25f * radius, radius) };

        public ParticleStyle Evenly() => style with { IsEvenlySpread = true };

        public ParticleStyle Swirling(float degreesPerSecond) => style with { Swirl = degreesPerSecond };

        /// <summary>Moves with the creature that the effect is on.</summary>
        public ParticleStyle Riding() => style with { FollowsEmitter = true };

        public ParticleStyle Faint(float opacity) => style with { Opacity = style.Opacity * opacity };

        public ParticleStyle Or(Color other) => style with { OtherColor = other };

        public ParticleStyle Sized(float factor) => style with { Size = style.Size * factor };

        public ParticleStyle Lasting(float factor) => style with { Lifetime = style.Lifetime * factor };
    }
}
