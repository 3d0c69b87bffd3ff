namespace Driftling.Game.Generation;

/// <summary>What a creature is able to do.</summary>
public record struct CreatureFlags
{
    public bool CanFire;
    public bool CanJump;
    public bool CanEat;
    public bool CanMove;
    public bool CanSlide;
    public bool IsRotationFixed;

    /// <summary>It swims toward its target without turning to face it.</summary>
    public bool IsSteeringBodyRotationFixed;

    public bool InitSpawnAudio;
    public bool StartAsEgg;
    public bool HealFX;

    /// <summary>The player's creature is on automatic play.</summary>
    public bool Automation;

    public bool NonAttachable;
    public bool CanEatEnemies;

    public static CreatureFlags Default => new()
    {
        CanFire = true,
        CanJump = true,
        CanEat = true,
        CanMove = true,
        CanSlide = true,
        InitSpawnAudio = true,
        HealFX = true,
    };
}
