namespace Driftling.Game.Core;

/// <summary>
/// The named branches that decide play. Each is counted in the run's <see cref="Census"/> when it is taken, so that a
/// playtest can tell which of them a game has really met. Adding a branch here makes the campaign look for it.
/// </summary>
public enum PlayRule
{
    /// <summary>A creature eats food: a cell, a bacillus or anything else of kind Food.</summary>
    MealCell,

    /// <summary>A predator swallows a creature that is not food.</summary>
    MealEnemyByPredator,

    /// <summary>A crate is broken open, by a predator or by its finder.</summary>
    MealCrate,

    /// <summary>A projectile strikes a creature of another team.</summary>
    ProjectileHit,

    /// <summary>Two projectiles of different teams destroy each other.</summary>
    ProjectilesMeet,

    /// <summary>Touching a creature casts its collision spell on whoever touched it.</summary>
    ContactSpell,

    /// <summary>Touching a creature gives whoever touched it its collision effect.</summary>
    ContactEffect,

    /// <summary>An obstacle casts its spell on a creature inside it.</summary>
    StaySpell,

    /// <summary>An obstacle gives a creature inside it its effect.</summary>
    StayEffect,

    CreationOnStart,
    CreationOnDeathEaten,
    CreationOnDeathDetonated,
    CreationOnDeathLasered,
    CreationOnDeathCrushed,
    CreationOnDeathElectrocuted,
    CreationOnDeathPoisoned,

    /// <summary>A timed effect that the entity died under leaves something behind.</summary>
    CreationOnDeathWithEffect,

    AnimationAttack,
    AnimationAttackAlter,
    AnimationJump,
    AnimationAttach,

    /// <summary>A bite prompts the biter to follow it up with a heavy blow.</summary>
    PromptFollowUpRaised,
    PromptFollowUpConsumed,

    /// <summary>A gnawed creature is prompted to bite its way free.</summary>
    PromptEscapeRaised,
    PromptEscapeConsumed,

    GripMade,
    GripBroken,
    LevelUp,
    Victory,
    Defeat,
}
