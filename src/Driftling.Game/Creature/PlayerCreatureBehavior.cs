namespace Driftling.Game.Creature;

/// <summary>The creature that the player steers: it takes spell presses, and its death goes into the profile.</summary>
public sealed class PlayerCreatureBehavior : CreatureBehaviour
{
    /// <summary>The share of a level's experience that a death costs.</summary>
    private const float DeathPenalty = 0.05f;

    /// <summary>This life's death has been recorded.</summary>
    public bool SaveOnDeath { get; private set; }

    public override void Initialize(bool activate)
    {
        base.Initialize(activate);
        world.activePlayer ??= this;

        if (ActiveRecord is { } record)
        {
            GrantDefaultPurchases(record);
        }
    }

    protected override void ResetLife()
    {
        base.ResetLife();
        SaveOnDeath = false;
    }

    public override void Death()
    {
        if (!SaveOnDeath)
        {
            RecordDeath();
        }

        base.Death();
    }

    /// <summary>A release counts only for a spell that can be cancelled.</summary>
    public void HandleSpell(SpellId spell, bool press)
    {
        if (!IsSpellKnown(spell, out SpellDescriptor? known))
        {
            return;
        }

        if (press)
        {
            SpellTriggers.Add(spell);
        }
        else if (known.CanBeCancelled)
        {
            SpellStopTriggers.Add(spell);
        }
    }

    /// <summary>Presses the spell in a slot, if there is one.</summary>
    public void HandleAction(int action)
    {
        if (action >= 0 && action < Spells.Count)
        {
            HandleSpell(Spells[action].Id, press: true);
        }
    }

    public void ApplyDeathXPPenalty()
    {
        float loss = EntityFields.ExperienceMax * DeathPenalty;
        EntityFields.Experience = MathF.Max(0, EntityFields.Experience - loss);
        ActiveRecord?.XPLost = loss;
    }

    private void GrantDefaultPurchases(CreatureProfile record)
    {
        foreach (DNAStoreItem item in world.DefaultPurchases)
        {
            DNAPurchaser.Instance.Purchase(item, record);
        }

        if (string.IsNullOrWhiteSpace(record.ActiveEnvironment) && world.DefaultPurchases is [var first, ..])
        {
            record.ActiveEnvironment = first.Id;
        }
    }

    private void RecordDeath()
    {
        if (slayer is { creatureTemplate: not null })
        {
            RecordSlayer(slayer);
        }
        else
        {
            // Nothing with a name of its own killed it, but the defeat screen still says how it died.
            world.PlayerDeathType = deathType;
            world.PlayerSlayerName = slayer?.DisplayName ?? "";
        }

        SaveOnDeath = true;
        health = 0;
        ApplyDeathXPPenalty();
        if (ActiveRecord is { } record)
        {
            record.Defeats = Counter.Add(record.Defeats, 1);
        }

        GameManager.Instance.AutoSave();
    }

    private void RecordSlayer(GameObjectEntity killer)
    {
        world.IsPlayerDead = true;
        world.PlayerLevel = EntityFields.Level;
        world.PlayerDeathType = deathType;
        world.PlayerSlayerName = killer.DisplayName;
        world.PlayerSlayerLevel = killer.EntityFields.Level;
        world.PlayerSlayerDangerLevel = killer.DangerLevel;

        Analytics.LogEvent(
            "PlayerDeath",
            ("killed_by", killer.SystemDisplayName),
            ("death_type", deathType.ToString()),
            ("slayer_level", killer.EntityFields.Level),
            ("player_level", EntityFields.Level),
            ("automation", CreatureFlags.Automation ? 1 : 0));
    }
}
