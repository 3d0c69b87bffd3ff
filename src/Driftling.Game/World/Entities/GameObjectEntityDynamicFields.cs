namespace Driftling.Game.Worlds;

/// <summary>The state of one life of an entity; every spawn resets it.</summary>
public record struct GameObjectEntityDynamicFields
{
    public bool IsDead;
    public bool AttachWobbleStill;
    public int AttachedCastId;

    /// <summary>The cast that may not grip this entity again.</summary>
    public int AttachedImmuneCastId;

    public int ActiveCollisions;
    public bool IsFarAway;
    public bool IsClose;
    public bool IsVisible;

    /// <summary>Input or the AI wants the creature to swim toward its move target.</summary>
    public bool MoveEvent;

    /// <summary>Game time before which steering makes no move of its own.</summary>
    public float AutoMoveTime;

    public float StartMass;

    /// <summary>Seconds between two decisions to cast.</summary>
    public float ReactionTime;

    /// <summary>The scale that growing or shrinking last wrote.</summary>
    public float LocalScale;

    public static GameObjectEntityDynamicFields Default => new() { StartMass = 1, ReactionTime = 0.15f };
}
