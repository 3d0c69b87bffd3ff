namespace Driftling.Game.Worlds;

/// <summary>
/// A part of a pooled entity that keeps something of one life: a weapon's clip, a trigger's aim, a bubble that is up.
/// The entity's reset has every such part below it forget that at each spawn, the first one too, so that the part
/// comes back as it first came. What a part does as its entity leaves the water (putting out what it left burning in
/// the open, say) stays in its switch-off.
/// </summary>
public interface IPooledPart
{
    void ForgetLife();
}
