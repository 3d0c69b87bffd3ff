using Driftling.Game.Creature;
using Driftling.Game.Effects;
using Driftling.Game.Spell;

namespace Driftling.Game.Worlds;

/// <summary>
/// The code that a level's first spawns and first fight run for the first time, made ready a little in each frame
/// while the first level opens behind its cover: the framework's collections and the engine's census over the game's
/// own structs and enums, which the precompiled game cannot hold (see <see cref="ColdCode"/>). The list follows what
/// those first frames were seen to compile; a type missing from it costs a few methods compiled in play, and one that
/// is no longer used costs a little of the opening. Everything here works on throwaway objects or counts nothing, so
/// the run stays as it was.
/// </summary>
internal static class PlayCode
{
    private static readonly Action[] Steps =
    [
        Census.Prepare<SpellId>,
        Census.Prepare<EffectId>,
        Census.Prepare<EffectFeature>,
        Census.Prepare<ParticleFXType>,
        Census.Prepare<PlayRule>,
        Census.Prepare<GameObjectType>,
        ColdCode.PrepareEngine,

        // Timed effects, spells and what the minds keep of them.
        ColdCode.Map<EffectKey, EffectValue>,
        ColdCode.SortedItems<EffectValue>,
        ColdCode.Items<(EntityLife Life, int Session)>,
        ColdCode.Items<SpellCastInfo>,
        ColdCode.Map<SpellId, AISpellData>,
        ColdCode.Set<SpellId>,

        // Hits, armour and bumps.
        ColdCode.Map<DamageLogEntry, int>,
        ColdCode.Items<(DamageLogEntry Entry, bool IsHeld)>,
        ColdCode.Map<DamageTypes, float>,
        ColdCode.Walk<DamageTypeModifier>,
        ColdCode.Map<CollisionCompundKey, float>,
        ColdCode.Map<(int, int), object>,

        // Spawning, choosing targets, sounds and animation events.
        ColdCode.Map<GameObjectType, IntRange>,
        ColdCode.Map<GameObjectType, MinMaxRange>,
        ColdCode.Map<GameObjectType, float>,
        ColdCode.Map<GameObjectType, int>,
        ColdCode.Map<GameObjectKind, float>,
        ColdCode.Map<int, float>,
        ColdCode.Map<AnimationEvents, AnimationHandler>,
    ];

    /// <summary>Steps done in this process: what is compiled stays so, and the next level skips them.</summary>
    private static int done;

    /// <summary>
    /// Takes the next few steps, if any are left. What is left when play begins is compiled as play needs it.
    /// </summary>
    public static void PrepareSome(int steps)
    {
        for (; steps > 0 && done < Steps.Length; steps--)
        {
            Steps[done++]();
        }
    }
}
