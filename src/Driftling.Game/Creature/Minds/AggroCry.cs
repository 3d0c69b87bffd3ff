/*
 * Plays the aggro effect on creatures that are not food, spacing plays by a timestamp that the
 * caller owns.
 */
namespace Driftling.Game.Creature;

/// <summary>The threat that a creature shows now and then.</summary>
internal static class AggroCry
{
    private static readonly IntRange SilenceSeconds = new(20, 30);

    public static void RaiseIfDue(CreatureBehaviour creature, ref float lastCry)
    {
        // Each call draws a new wait, so frequent calls pull the gap towards 20 seconds.
        if (!creature.IsFood && Clock.Time - lastCry > SilenceSeconds.Random())
        {
            lastCry = Clock.Time;
            ParticleFXList.Aggro(ParticleFXSystem.Instance, creature);
        }
    }
}
