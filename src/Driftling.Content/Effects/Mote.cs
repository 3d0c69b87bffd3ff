namespace Driftling.Content.Effects;

/// <summary>The shapes on the particle sheet, in the order of its cells. Shapes with a direction point up.</summary>
public enum Mote
{
    Glow,
    Dot,
    Ring,
    Wave,
    Bubble,
    Streak,
    Star,
    Crescent,
    Cloud,
    SecondCloud,
    Bolt,
    SecondBolt,
    ThirdBolt,
    Spiral,
    Membrane,
    Shard,
    Helix,
    Cross,
    Jaw,
    Thorns,
    Droplet,
    Splash,
}
