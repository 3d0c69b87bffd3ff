namespace Driftling.Game.Worlds;

/// <summary>Tags an object with an armor. A creature's own armor is chosen by the builder instead.</summary>
public sealed class ArmorBehavior : Component
{
    public ArmorTemplate? armor;
}
