namespace Driftling.Game.Hud;

/// <summary>What the score screen writes to, shows and hides.</summary>
public sealed record ScoreWidgets
{
    /// <summary>Takes a click anywhere on the screen.</summary>
    public required Button Panel { get; init; }

    public required Text TextTotalScore { get; init; }

    /// <summary>Carries a scale tween.</summary>
    public required Text TextRecordScore { get; init; }

    public required Text TextFood { get; init; }

    public required Text TextDNA { get; init; }

    public required Text TextKD { get; init; }

    public required Text TextScoreKills { get; init; }

    public required Text TextScoreBossKills { get; init; }

    public required Text TextScoreTime { get; init; }

    public required DNAController DnaText { get; init; }

    /// <summary>The reward box.</summary>
    /// <summary>Holds the reward box's place in the sheet while the box comes and goes.</summary>
    public required SceneObject ScoreRewardSlot { get; init; }

    public required UIElementController ScoreRewardMask { get; init; }

    public required Text ScoreRewardName { get; init; }

    public required Text ScoreRewardCost { get; init; }

    public required Text ScoreRewardDescription { get; init; }

    /// <summary>Carries a scale tween.</summary>
    public required Button ButtonRewardClaim { get; init; }

    public required RewardButtonHandler ButtonRewardClaimAd { get; init; }

    public required SceneObject ButtonRestartLevel { get; init; }

    public required SceneObject ButtonExitMenu { get; init; }

    public required SceneObject AchievementsButton { get; init; }

    public required SceneObject LeaderBoardButton { get; init; }

    /// <summary>Plays when a reward is taken.</summary>
    public required ParticleSystem RewardFXSystem { get; init; }

    /// <summary>Plays when a record or a reward is announced.</summary>
    public required ParticleSystem RewardFX { get; init; }
}
