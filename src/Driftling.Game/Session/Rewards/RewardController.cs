namespace Driftling.Game.Session;

/// <summary>Fills the reward panel with its buttons, and grants the reward once an ad has been watched.</summary>
public sealed class RewardController : Component
{
    private readonly ListOpening opening = new();

    /// <summary>The parent of the buttons.</summary>
    public required Transform RewardItems { get; init; }

    /// <summary>One button; it carries a <see cref="RewardButtonHandler"/>.</summary>
    public required ObjectTemplate RewardItemTemplate { get; init; }

    public required RewardList RewardList { get; init; }

    /// <summary>Any reward can be had while an ad is loaded.</summary>
    public static bool IsAvailable(RewardItem item) => RewardedAdInfo.Current.IsRewardedAdLoaded;

    /// <summary>Whether the reward is an effect that is running on the player now.</summary>
    public static bool IsPurchased(RewardItem item, out EffectValue running)
    {
        running = EffectValue.Empty;
        return item is { RewardType: RewardType.Effect, Effect: { } effect }
            && World.Current?.activePlayer is { } player
            && EffectsManager.Instance.HasSpellEffect(player, effect.Id, effect.TypeId, out running);
    }

    /// <summary>
    /// Grants the reward that the last reward button asked for. The world calls this once for each earned ad.
    /// </summary>
    public static void ProcessReward()
    {
        var pending = RewardedAdInfo.Current;
        if (pending.RewardItem is not { } item || (!item.SkipReward && !Grant(item)))
        {
            return;
        }

        var game = GameManager.Instance;
        game.ActiveCreature.LastRewardedAd = GameManager.LocalNow.Ticks;
        game.SaveNow();
        if (pending.CompletedCallback is { } completed)
        {
            completed(item);
        }
        else
        {
            MenuManager.Instance.FXPurchase();
            Dialogs.Inform("Congratulations with your reward!", sound: false);
        }
    }

    protected override void OnStart()
    {
        foreach (var item in RewardList.RewardItems.Where(item => item.Enabled))
        {
            var button = RewardItemTemplate.Instantiate(RewardItems);
            button.Name = $"rb_{item.RewardType}";
            button.Require<RewardButtonHandler>().Bind(item, statusTexts: true);
        }

        opening.Begin(RewardItems);
    }

    protected override void OnUpdate() => opening.Update();

    /// <summary>Only an effect needs a living creature: DNA is also paid on the score screen after a defeat.</summary>
    private static bool Grant(RewardItem item)
    {
        if (item.RewardType == RewardType.DNA)
        {
            var creature = GameManager.Instance.ActiveCreature;
            creature.DNA = Counter.Add(creature.DNA, Mathx.RoundToInt(item.Value));
        }
        else if (item is { RewardType: RewardType.Effect, Spell: { } spell })
        {
            if (World.Current?.activePlayer is not { } player)
            {
                return false;
            }

            // The reward is no act of the creature's: an ability that it is charging must not swallow it.
            SpellManager.Instance.CastSystem(player, spell);
            MenuManager.Instance.RefreshStats();
        }

        return true;
    }
}
