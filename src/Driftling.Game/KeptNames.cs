// These names are the game's own, kept exactly as they were given, spelling mistakes too: do not rename or "fix" any.
// Saves, stored settings, content and the other pieces of the game know them by these names. The analyzers would
// have them renamed, so each is excused here and nowhere else; a name that is no longer there fails the build. The
// same holds for the texts that the player reads, such as the reward box's "Recieved".
using System.Diagnostics.CodeAnalysis;

// Whole tables whose members are named as given, with underscores.
[assembly: SuppressMessage("Naming", "CA1707", Scope = "type", Target = "~T:Driftling.Game.Worlds.GameObjectType")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "type", Target = "~T:Driftling.Game.Generation.MutationId")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "type", Target = "~T:Driftling.Game.Worlds.StatId")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "type", Target = "~T:Driftling.Game.Core.ConfigKey")]

// Types.
[assembly: SuppressMessage("Naming", "CA1707", Scope = "type", Target = "~T:Driftling.Game.Generation.Spine.BoneChain_Axis")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "type", Target = "~T:Driftling.Game.Generation.Spine.BoneChain_FixingSet")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "type", Target = "~T:Driftling.Game.Generation.Spine.BoneChain_Point")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "type", Target = "~T:Driftling.Game.Hud.FPS_Counter")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "type", Target = "~T:Driftling.Game.Hud.FPS_GUI")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "type", Target = "~T:Driftling.Game.Hud.UI_TweenScale")]

// Members.
[assembly: SuppressMessage("Naming", "CA1707", Scope = "member", Target = "~P:Driftling.Game.Effects.ParticleFXSystem.Victory_Ready")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "member", Target = "~P:Driftling.Game.Effects.ParticleFXSystem.Victory_Swoosh")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "member", Target = "~P:Driftling.Game.Effects.ParticleFXSystem.Victory_Swoosh_Tone")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "member", Target = "~P:Driftling.Game.Effects.ParticleFXSystem.Mutation_A")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "member", Target = "~P:Driftling.Game.Effects.ParticleFXSystem.Mutation_B")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "member", Target = "~P:Driftling.Game.Effects.ParticleFXSystem.Mutation_C")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "member", Target = "~P:Driftling.Game.Menu.MenuManager.intro_stage_1")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "member", Target = "~P:Driftling.Game.Worlds.World.DEBUG_GUI")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "member", Target = "~P:Driftling.Game.Core.SerializableGuid.m_id")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "member", Target = "~M:Driftling.Game.Core.SerializableGuid.#ctor(System.String)")]

// Parameters.
[assembly: SuppressMessage("Naming", "CA1707", Scope = "member", Target = "~M:Driftling.Game.Creature.AttackEventListener.EventHandlerMethod(Driftling.Game.Creature.AnimationEvents)")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "member", Target = "~M:Driftling.Game.Worlds.DefaultTileMap.GetSpawnPosition(System.Single,System.Single)~System.Numerics.Vector3")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "member", Target = "~M:Driftling.Game.Worlds.DefaultTileMap.SpawnType(Driftling.Game.Worlds.GameObjectType,System.Single,System.Single,System.Int32)")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "member", Target = "~M:Driftling.Game.Worlds.DefaultTileMap.SpawnObstacles(System.Single,System.Single)")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "member", Target = "~M:Driftling.Game.Worlds.TileMapManager.LoadAround(Driftling.Game.Worlds.TileMapIdentifier,System.Int32)")]

// A field or property named as given beside a method or property whose name differs only by case.
[assembly: SuppressMessage("Naming", "CA1708", Scope = "type", Target = "~T:Driftling.Game.Creature.BossActionBehavior")]
[assembly: SuppressMessage("Naming", "CA1708", Scope = "type", Target = "~T:Driftling.Game.Creature.CreatureBehaviour")]
[assembly: SuppressMessage("Naming", "CA1708", Scope = "type", Target = "~T:Driftling.Game.Creature.SteeringBehavior")]
[assembly: SuppressMessage("Naming", "CA1708", Scope = "type", Target = "~T:Driftling.Game.Effects.VideoBloom")]
[assembly: SuppressMessage("Naming", "CA1708", Scope = "type", Target = "~T:Driftling.Game.Generation.JellyShaderModify")]

namespace Driftling.Game;

/// <summary>Misspelt names that the game keeps. Naming one here makes a rename of it fail to compile.</summary>
internal static class KeptNames
{
    public static readonly string[] Misspelt =
    [
        nameof(Spell.ShieldBehavior.AbsorbAmmount),
        nameof(Spell.ShieldBehavior.DamageAmmount),
        nameof(Spell.BearAttackBehavior.PreAttackShakeAmmount),
        nameof(Generation.MeshForce.RandomInheritVelociy),
        nameof(Generation.CreatureModifiers.DistractAmmount),
        nameof(Generation.SpineBoneAnimationPreset.NoiseAmmount),
        nameof(Generation.FeatureOptions.SmoothAllAmmount),
        nameof(Generation.WobbleTemplate.wobbleAmmount),
        nameof(Generation.MutationManager.GetCostWeigted),
        nameof(Effects.ParticleFXSystem.GetShakeAmmount),
        nameof(Core.ConfigKey.dna_reward_ammount),
        nameof(Menu.MenuManager.ShowAchievments),
    ];
}
