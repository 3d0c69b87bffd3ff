/*
 * Names the skin flashes an entity can have waiting; its MaterialTriggers is a set, so repeated
 * requests collapse into one.
 */
namespace Driftling.Game.Worlds;

/// <summary>An event that flashes a creature's skin.</summary>
public enum GameObjectEntityTrigger
{
    None = 0,
    LevelUp = 1,
    Heal = 2,
    Death = 3,
    PowerAttack = 4,
    SpecialAttack = 5,
    Dna = 6,
    Power = 7,
    Enrage = 8,
    Regeneration = 9,
    PowerUp = 10,
    Hit = 11,
    EditPart = 12,
    SelectPart = 13,
    Electric = 14,
}
