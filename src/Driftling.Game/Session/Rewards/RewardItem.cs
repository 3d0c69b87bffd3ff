namespace Driftling.Game.Session;

public enum RewardType
{
    Unknown = 0,
    DNA = 1,
    Effect = 2,
}

/// <summary>What watching an ad earns: DNA, or a timed effect on the player's creature.</summary>
public sealed class RewardItem
{
    public RewardType RewardType { get; init; }

    /// <summary>Cast by the player's creature for an effect reward.</summary>
    public SpellDescriptor? Spell { get; init; }

    public string DisplayName { get; init; } = "";
    public string Description { get; init; } = "";
    public Sprite? Icon { get; init; }

    /// <summary>A disabled item gets no button.</summary>
    public bool Enabled { get; init; } = true;

    /// <summary>The amount of a DNA reward.</summary>
    public float Value { get; init; }

    /// <summary>Nothing is granted here: whoever offered the ad pays in its completion callback.</summary>
    public bool SkipReward { get; init; }

    /// <summary>The button words itself from the spell's effect.</summary>
    public bool UseSpellDescription { get; init; }

    public EffectDescriptor? Effect => Spell?.Effect ?? Spell?.Behavior.Effect;
}

/// <summary>The rewards on offer, in display order.</summary>
public sealed record RewardList(IReadOnlyList<RewardItem> RewardItems);
