namespace Driftling.Game.Creature;

// A creature's numbers: what its stats come to, and the modifiers that its mutations leave it with.
public partial class CreatureBehaviour
{
    private const float AchievementBonus = 1.05f;

    public CreatureModifiers Modifiers = CreatureModifiers.Default;

    /// <summary>The modifiers of this pooled copy's first spawn, from which every rebuild starts.</summary>
    public CreatureModifiers BaseModifiers = CreatureModifiers.Default;

    public bool BaseModifiersSet { get; private set; }

    /// <summary>The next effects pass rebuilds the modifiers and lays the timed effects over them again.</summary>
    public bool IsModifiersDirty { get; set; }

    /// <summary>The player's mutations are in its record, not here.</summary>
    public HashSet<MutationId> Mutations { get; } = [];

    public float CriticalHitChance => Stat(StatId.Crit);
    public float DamageResistance => Stat(StatId.DamageResistance);
    public float MaxMovementSpeed => Stat(StatId.MaxMovementSpeed);
    public float MovementSpeed => Stat(StatId.MovementSpeed);
    public float TurnMovementSpeed => Stat(StatId.TurnMovementSpeed);
    public float PowerAttackDamage => Stat(StatId.HeavyAttackDamage);
    public float StandardAttackDamage => Stat(StatId.AttackDamage);

    /// <summary>How fast the body is moving, in units a second. Blows gain a little from it.</summary>
    public float Speed => body?.Velocity.Length() ?? 0;

    /// <summary>0..100.</summary>
    public float HealthPct => maxHealth > 0 ? health / maxHealth * 100 : 0;

    /// <summary>0..1, unlike <see cref="HealthPct"/>.</summary>
    public float EnergyPct => maxEnergy > 0 ? energy / maxEnergy : 0;

    public float JumpDistance =>
        (steering?.locomotor.jumpforce ?? 0) * (this.HasMutation(MutationId.ImprovedLeap) ? 2 : 1);

    public void SetDefaults() => Modifiers = CreatureModifiers.Default;

    public void InitializeModifiers()
    {
        if (!BaseModifiersSet)
        {
            BaseModifiers = Modifiers;
            BaseModifiersSet = true;
        }

        IsModifiersDirty = true;
        if (CreatureFlags.StartAsEgg)
        {
            CreatureFields.Egg = 1;
        }
    }

    /// <summary>A creature that can have mutations stays dirty, so that each effects pass picks up new ones.</summary>
    public void UpdateModifiers() => UpdateModifiers(refreshPools: true);

    /// <param name="refreshPools">
    /// False leaves the pool maxima to the caller, who applies the timed effects first: an effect that raises the
    /// whole health counts in the maximum, and the health is not cut to the maximum without it in between.
    /// </param>
    /// <returns>Whether the modifiers were rebuilt from the mutations, and so the pool maxima are due.</returns>
    public bool UpdateModifiers(bool refreshPools)
    {
        Modifiers = BaseModifiers;
        IsModifiersDirty = (IsLocalPlayer || Mutations.Count > 0) && !IsInanimate;
        if (!IsModifiersDirty)
        {
            return false;
        }

        ApplyMutations();
        if (IsLocalPlayer)
        {
            ApplyAchievements();
        }

        if (refreshPools)
        {
            RefreshPoolLimits();
        }

        timings.mutationTime = Clock.Time;
        return true;
    }

    /// <summary>
    /// Cells, projectiles, crates and obstacles are built like creatures but have no life of their own.
    /// </summary>
    public bool IsInanimate => IsFood || IsProjectile || IsCrate || IsCollider;

    private float Stat(StatId id) => StatManager.Instance.GetStat(this, id);

    private float With(MutationId mutation, float factor) => this.HasMutation(mutation) ? factor : 1;

    private void ApplyMutations()
    {
        RealSize = (StartSize + EntityFields.BaseSize) * With(MutationId.Size, 1.1f);
        Modifiers.EnergyRate *= With(MutationId.Restless, 1.15f);
        Modifiers.DamageRatio *= With(MutationId.Armor, 0.95f);
        Modifiers.EnergyCost *= With(MutationId.Furious, 0.9f);
        Modifiers.MoveSpeedRatio *= With(MutationId.Speed, 1.15f);
        Modifiers.AngularSpeedRatio *= With(MutationId.Speed, 1.05f);
        Modifiers.HealRatio *= With(MutationId.Rejuvation, 1.1f);
        Modifiers.TotalHealthRatio *= With(MutationId.Size, 1.15f);
        Modifiers.StealthRatio *= With(MutationId.ChemicalCamouflage, 0.8f);
        MagnetForceFieldAura?.active = this.HasMutation(MutationId.Magnetism);
    }

    private void ApplyAchievements()
    {
        if (GameManager.Instance.HasAchievement(AchievementIds.Kills))
        {
            Modifiers.DamageMultiplier *= AchievementBonus;
        }

        if (GameManager.Instance.HasAchievement(AchievementIds.Food))
        {
            Modifiers.TotalHealthRatio *= AchievementBonus;
        }
    }

    public void RefreshPoolLimits()
    {
        maxRage = Stat(StatId.Rage);
        maxEnergy = Stat(StatId.Energy);
        maxHealth = Stat(StatId.HP);
        rage = MathF.Min(rage, maxRage);
        energy = MathF.Min(energy, maxEnergy);
        health = MathF.Min(health, maxHealth);
    }
}
