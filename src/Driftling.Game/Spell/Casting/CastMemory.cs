namespace Driftling.Game.Spell;

/// <summary>
/// What a behaviour keeps for one running cast, and may change as the cast runs. The behaviour is shared by every
/// caster of its spell, so this is where it remembers anything of its own from one call to the next.
/// </summary>
/// <param name="Point">A place in the water that the behaviour means to come back to; null for none.</param>
public readonly record struct CastMemory(Vector3? Point = null);
