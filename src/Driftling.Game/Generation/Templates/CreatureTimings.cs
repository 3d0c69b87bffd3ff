namespace Driftling.Game.Generation;

/// <summary>The time stamps of one life of an entity, in seconds of game time. 0 means "not yet".</summary>
public record struct CreatureTimings
{
    public float start;
    public float deathTime;

    /// <summary>How long the corpse stays: a duration, not a stamp.</summary>
    public float deathDelay;

    public float deathComplete;
    public float changeSizeTime;
    public float mutationTime;
    public float lastAction;
    public float lastMove;

    /// <summary>When the body's mass is next brought up to date.</summary>
    public float massTime;

    /// <summary>Until when nothing can grip the creature.</summary>
    public float attachImmuneTime;

    public float AttackTriggerTime;
    public float JumpTriggerTime;
    public float LastDamageTime;

    /// <summary>Until when the player's own steering overrules automatic play.</summary>
    public float automationOverride;

    public static CreatureTimings Default => new() { start = Clock.Time };
}
