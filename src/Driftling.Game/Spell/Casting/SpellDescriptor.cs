namespace Driftling.Game.Spell;

/// <summary>An authored spell, shared by all its casters. What it does is up to its <see cref="Behavior"/>.</summary>
public sealed record SpellDescriptor
{
    public required SpellId Id { get; init; }

    public required SpellBehaviorBase Behavior { get; init; }

    public string Name
    {
        get;
        init
        {
            field = value;
            Title = value.ToUpperInvariant();
        }
    } = "";

    /// <summary>The name in capitals, for the cast bar.</summary>
    public string Title { get; private init; } = "";

    public string Description { get; init; } = "";

    public Sprite? Icon { get; init; }

    /// <summary>The HUD button that casts it for the player; null for a spell that no button casts.</summary>
    public SpellSlot? Slot { get; init; }

    /// <summary>How a creature's mind casts it; null for a spell that only the game casts.</summary>
    public SpellTactic? Tactic { get; init; }

    /// <summary>Before the caster's own cost ratio.</summary>
    public float Cost { get; init; }

    public SpellPowerType PowerType { get; init; }

    /// <summary>Seconds, before mutations and haste.</summary>
    public float Cooldown { get; init; }

    /// <summary>Seconds for which the cast runs and keeps its caster from casting anything but auras.</summary>
    public float CastTime { get; init; }

    /// <summary>Seconds for which a spell without a cast time runs. It leaves the caster free.</summary>
    public float Duration { get; init; }

    /// <summary>Seconds between ticks; 0 for none.</summary>
    public float TickInterval { get; init; }

    /// <summary>Draws each interval from <see cref="TickRangeInterval"/> instead.</summary>
    public bool RandomTickInterval { get; init; }

    public FloatRange TickRangeInterval { get; init; }

    /// <summary>Letting go of the button stops the cast.</summary>
    public bool CanBeCancelled { get; init; }

    public bool CastBarVisible { get; init; }

    public bool ReverseCastBar { get; init; }

    /// <summary>The cast's target is the caster; other casts have none.</summary>
    public bool Self { get; init; }

    /// <summary>May be cast while another spell keeps the caster busy.</summary>
    public bool Aura { get; init; }

    /// <summary>A new cast replaces the running one, instead of being dropped in its favour.</summary>
    public bool AllowRecast { get; init; }

    /// <summary>The caster's contacts go to the behaviour while the cast runs.</summary>
    public bool HasCollisionEffect { get; init; }

    /// <summary>The flash on the caster's skin.</summary>
    public GameObjectEntityTrigger MaterialTrigger { get; init; }

    /// <summary>The timed effect that ends when a cast is cancelled.</summary>
    public EffectDescriptor? Effect { get; init; }

    public IReadOnlyList<SpellModifier> Modifiers { get; init; } = [];

    /// <summary>The achievement that unlocks the spell for the player; empty when it is always there.</summary>
    public string AchievementId { get; init; } = "";

    /// <summary>When set, defeating this creature unlocks the spell, whatever its own achievement.</summary>
    public CreatureTemplate? CreatureDependency { get; init; }

    public bool IsUnlocked
    {
        get
        {
            string? achievement = CreatureDependency is null ? AchievementId : CreatureDependency.AchievementId;
            return string.IsNullOrEmpty(achievement) || GameManager.Instance.HasAchievement(achievement);
        }
    }

    /// <summary>Seconds from the start of a cast to its completion.</summary>
    public float RunTime => CastTime > 0 ? CastTime : Duration;
}
