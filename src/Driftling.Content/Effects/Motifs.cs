namespace Driftling.Content.Effects;

/// <summary>
/// The layers that effects are put together from. A radius or reach is how far the layer spreads, in the effect's own
/// units; see <see cref="MotifVariations"/> for aiming and timing them.
/// </summary>
public static class Motifs
{
    /// <summary>A round shape's size for each unit of its radius: its rim lies inside its quad.</summary>
    private const float SizePerRadius = 2.44f;

    private static readonly Curve Spread = new(new CurveKey(0f, 0.15f, 0f, 2.4f), new CurveKey(1f, 1f));
    private static readonly Curve Close = new(new CurveKey(0f, 1f), new CurveKey(1f, 0.08f, -2.2f));
    private static readonly Curve Swell = new(new CurveKey(0f, 0.55f, 0f, 1.2f), new CurveKey(1f, 1f));
    private static readonly Curve Dwindle = Curve.EaseInOut(0.2f, 1f, 1f, 0.35f);
    private static readonly Curve FadeOut = Curve.EaseInOut(0.1f, 1f, 1f, 0f);
    private static readonly Curve Linger = Curve.Through((0f, 0f), (0.08f, 1f), (0.55f, 0.8f), (1f, 0f));
    private static readonly Curve Gather = Curve.Through((0f, 0f), (0.6f, 0.9f), (0.85f, 1f), (1f, 0f));
    private static readonly Curve Breathe = new(new CurveKey(0f, 0f), new CurveKey(0.3f, 1f), new CurveKey(1f, 0f));
    private static readonly Curve Flicker = Curve.Through((0f, 1f), (0.3f, 0.5f), (0.5f, 1f), (0.75f, 0.6f), (1f, 0f));

    /// <summary>A soft light that is gone in a blink.</summary>
    public static ParticleStyle Flash(Color color, float radius, float seconds = 0.22f) =>
        Single(Mote.Glow, color, radius * 1.3f, seconds) with { SizeOverLife = Swell };

    public static ParticleStyle Glint(Color color, float radius, float seconds = 0.2f) =>
        Single(Mote.Star, color, radius, seconds) with { SizeOverLife = Swell, Rotation = (-25f, 25f) };

    /// <summary>A round shape that races outward and fades.</summary>
    public static ParticleStyle Expanding(Mote shape, Color color, float radius, float seconds) =>
        Single(shape, color, radius, seconds) with { SizeOverLife = Spread, Rotation = (0f, 360f) };

    /// <summary>A round shape that brightens as it closes in: the sign of a wind-up.</summary>
    public static ParticleStyle Closing(Mote shape, Color color, float radius, float seconds) =>
        Expanding(shape, color, radius, seconds) with { SizeOverLife = Close, OpacityOverLife = Gather };

    /// <summary>A shape that comes up where it is, and goes again.</summary>
    public static ParticleStyle Standing(Mote shape, Color color, float radius, float seconds) =>
        Single(shape, color, radius, seconds) with { SizeOverLife = Swell, OpacityOverLife = Breathe };

    public static ParticleStyle Ring(Color color, float radius, float seconds = 0.45f) =>
        Expanding(Mote.Ring, color, radius, seconds);

    public static ParticleStyle Wave(Color color, float radius, float seconds = 0.55f) =>
        Expanding(Mote.Wave, color, radius, seconds);

    public static ParticleStyle Splash(Color color, float radius, float seconds = 0.5f) =>
        Expanding(Mote.Splash, color, radius, seconds);

    public static ParticleStyle Whirl(Color color, float radius, float seconds) =>
        Closing(Mote.Spiral, color, radius, seconds) with { Spin = 400f, OpacityOverLife = Linger };

    /// <summary>A bow wave that runs ahead.</summary>
    public static ParticleStyle Front(Color color, float radius, float reach, float seconds = 0.45f) =>
        Single(Mote.Crescent, color, radius, seconds).Thrown(reach, drag: 5f).Ahead(0f) with
        {
            Speed = reach * 5f,
            Offset = Vector3.UnitZ * (-0.5f * radius),
            Alignment = ParticleAlignment.Outward,
            SizeOverLife = Swell,
        };

    /// <summary>Two rows of teeth that snap shut.</summary>
    public static ParticleStyle Jaws(Color color, float radius, float seconds = 0.26f) =>
        Single(Mote.Jaw, color, radius, seconds) with
        {
            Burst = 2,
            IsEvenlySpread = true,
            Alignment = ParticleAlignment.Outward,
            Radius = 0.3f * radius,
            Speed = -14f * radius,
            Drag = 16f,
            OpacityOverLife = Linger,
        };

    public static ParticleStyle Sparks(Color color, int count, float reach) =>
        Many(Mote.Streak, color, count, (0.22f, 0.38f), (0.25f, 0.5f)).Thrown(reach, drag: 7f) with
        {
            Alignment = ParticleAlignment.Velocity,
            Aspect = 1.3f,
            Stretch = 0.06f,
        };

    /// <summary>Points of light that scatter and hang in the water.</summary>
    public static ParticleStyle Specks(Color color, int count, float reach, float size = 0.4f) =>
        Many(Mote.Dot, color, count, (0.5f * size, 1.2f * size), (0.5f, 1.1f)).Thrown(reach, drag: 5f) with
        {
            SizeOverLife = Dwindle,
            Wobble = 0.3f,
        };

    /// <summary>Upright signs that drift out slowly enough to be read.</summary>
    public static ParticleStyle Signs(Mote shape, Color color, int count, float reach, float size) =>
        Many(shape, color, count, (0.65f * size, size), (0.7f, 1.2f)).Thrown(0.6f * reach, drag: 3f) with
        {
            Radius = (0.3f * reach, 0.5f * reach),
            OpacityOverLife = Linger,
            SizeOverLife = Swell,
        };

    public static ParticleStyle Bubbles(Color color, int count, float reach, float size = 0.42f) =>
        Many(Mote.Bubble, color, count, (0.35f * size, 1.2f * size), (0.55f, 0.98f)).Thrown(reach, drag: 4f) with
        {
            Opacity = 0.75f,
            OpacityOverLife = Linger,
            SizeOverLife = Swell,
            Wobble = 0.5f,
        };

    public static ParticleStyle Droplets(Color color, int count, float reach) =>
        Many(Mote.Droplet, color, count, (0.3f, 0.6f), (0.4f, 0.8f)).Thrown(reach, drag: 5f) with
        {
            Alignment = ParticleAlignment.Velocity,
            Stretch = 0.035f,
            SizeOverLife = Dwindle,
        };

    public static ParticleStyle Shards(Color color, int count, float reach, float size) =>
        Many(Mote.Shard, color, count, (0.5f * size, size), (0.7f, 1.5f)).Thrown(reach, drag: 4f) with
        {
            Rotation = (0f, 360f),
            Spin = (-240f, 240f),
            OpacityOverLife = Linger,
        };

    /// <summary>Thin enough to see a creature through.</summary>
    public static ParticleStyle Cloud(Color color, int count, float reach, float size, float seconds) =>
        Many(Mote.Cloud, color, count, (0.7f * size, size), (0.7f * seconds, seconds)).Thrown(reach, drag: 3.5f) with
        {
            CellCount = 2,
            Opacity = 0.45f,
            OpacityOverLife = Linger,
            SizeOverLife = Swell,
            Rotation = (0f, 360f),
            Spin = (-25f, 25f),
        };

    /// <summary>Lightning from the centre out to the radius.</summary>
    public static ParticleStyle Bolts(Color color, int count, float radius) =>
        Many(Mote.Bolt, color, count, (0.9f * radius, 1.15f * radius), (0.12f, 0.24f)) with
        {
            CellCount = 3,
            Radius = 0.5f * radius,
            Alignment = ParticleAlignment.Outward,
            OpacityOverLife = Flicker,
        };

    /// <summary>Lightning that crawls around a circle.</summary>
    public static ParticleStyle Arcs(Color color, int count, float radius) =>
        Bolts(color, count, radius) with { Radius = (0.6f * radius, radius), Rotation = (65f, 115f) };

    /// <summary>Streaks that fall into the centre from the radius.</summary>
    public static ParticleStyle Inflow(Color color, int count, float radius, float seconds) =>
        Sparks(color, count, radius) with
        {
            Radius = (0.8f * radius, 1.1f * radius),
            Speed = -0.75f * radius / seconds,
            Drag = 0f,
            Lifetime = (0.75f * seconds, seconds),
            Stretch = 0.16f * seconds,
            OpacityOverLife = Gather,
        };

    private static ParticleStyle Single(Mote shape, Color color, float radius, float seconds) =>
        Many(shape, color, 1, radius * SizePerRadius, seconds);

    private static ParticleStyle Many(Mote shape, Color color, int count, Between size, Between lifetime) => new()
    {
        Cell = (int)shape,
        Color = color,
        Burst = count,
        Size = size,
        Lifetime = lifetime,
        OpacityOverLife = FadeOut,
    };

    /// <summary>Water stops things quickly: a particle comes to rest at its speed over the drag.</summary>
    private static ParticleStyle Thrown(this ParticleStyle style, float reach, float drag) =>
        style with { Speed = (0.3f * reach * drag, reach * drag), Drag = drag };
}
