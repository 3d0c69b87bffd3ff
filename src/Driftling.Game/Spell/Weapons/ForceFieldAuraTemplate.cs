namespace Driftling.Game.Spell;

/// <summary>The authored values of a field that pulls lighter creatures to its owner's mouth.</summary>
public sealed record ForceFieldAuraTemplate
{
    public float Range { get; init; }

    /// <summary>The strength of the pull: sixty times the acceleration that each pulse gives.</summary>
    public float Speed { get; init; }

    /// <summary>Positive pulls, negative repels, 0 does neither.</summary>
    public float Increment { get; init; }

    /// <summary>Degrees to either side of straight ahead; 0 for all around.</summary>
    public float Angle { get; init; }

    public GameObjectKind AffectKind { get; init; }

    public bool SameTeamOnly { get; init; }

    /// <summary>Hurts enemies near the mouth in the rhythm of <see cref="Weapon"/>.</summary>
    public bool ApplyDamage { get; init; }

    public WeaponTemplate? Weapon { get; init; }

    /// <summary>The pull weakens when the owner is slowed.</summary>
    public bool AffectedBySpeed { get; init; }

    /// <summary>
    /// Lets go of creatures at the edge of the mouth instead of drawing them in. Food is always drawn.
    /// </summary>
    public bool UseMouthBounds { get; init; }
}
