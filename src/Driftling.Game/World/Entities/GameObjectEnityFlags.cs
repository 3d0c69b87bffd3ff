namespace Driftling.Game.Worlds;

/// <summary>The switches that an object template sets on its entity.</summary>
public record struct GameObjectEnityFlags
{
    public bool IsGod;

    /// <summary>Spawns at scale 1 and never changes size.</summary>
    public bool DisableScale;

    /// <summary>Appears at full size instead of swelling from a speck.</summary>
    public bool DisableGrow;

    public bool CenterOfMassRecenter;
    public bool IgnoreForceField;

    /// <summary>Needs no free room to be placed.</summary>
    public bool IgnoreSpawnBounds;

    /// <summary>Stays level and in the swimming plane, whatever hits it.</summary>
    public bool StrictBodyConstraints;

    public bool RandomUV;
    public bool RandomHue;
    public bool NoStick;
    public bool NoCD;
    public bool NoJitter;
    public bool UnparentOnDeath;
    public bool NoSpineAnimation;
    public bool NoSpineCollision;
    public bool NoSpineBoneAnimation;
    public bool HideWhenIsFarway;
    public bool NoSpineScale;

    /// <summary>Shares the bosses' update queue while it is on screen.</summary>
    public bool PriorityQueue;

    /// <summary>Shares the bosses' update queues while it is off screen.</summary>
    public bool PriorityInvisibleQueue;

    public bool PriorityTargetSelector;

    public static GameObjectEnityFlags Default => new() { CenterOfMassRecenter = true };
}
