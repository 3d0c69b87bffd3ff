/*
 * Shows a stat's description and prices, and trades one point of it at a time through StatManager.
 * ShowStat stores the pressed button in selectedStat; AddStat and SubstractStat both go through
 * TradeStat, which checks, trades and closes the box. UpdateStatBox re-evaluates the buttons each
 * frame while the mutation screen is open.
 */
namespace Driftling.Game.Menu;

// The box that explains one stat, and buys and sells its points.
public sealed partial class MenuManager
{
    private StatButtonHandler? selectedStat;

    public void ShowStat(StatButtonHandler handler)
    {
        var stat = handler.Stat;
        // A display-only stat is turned away before selectedStat changes, so an earlier selection
        // stays.
        if (stat.DisplayOnly)
        {
            return;
        }

        FXMessage();
        selectedStat = handler;
        editor.TextStatName.Value = stat.Name;
        editor.StatsBoxIcon.Sprite = stat.Readonly ? editor.Assets.IconStatsInfo : editor.Assets.IconStats;
        editor.TextStatCost.Value = stat.Readonly
            ? ""
            : $"Cost: {PriceOf(stat, refund: false)} | Refund: {PriceOf(stat, refund: true)}";
        editor.TextStatDescription.Value = stat.Readonly
            ? $"Affects {stat.Description}"
            : $"Increase {stat.Name} by {StatText.Number(stat, stat.Increment)}{StatText.Unit(stat)}\r\n"
                + $"Affects {stat.Description}";
        // Has to follow the assignment of selectedStat, which decides whether the revert button
        // appears.
        ShowStatButtons(true);
        editor.StatsBoxMask.SetVisible(true);
        editor.StatsBox.Play();
    }

    public void HideStatBox()
    {
        editor.StatsBoxMask.SetVisible(false);
        ShowStatButtons(false);
        editor.StatsBox.PlayReverse();
    }

    public void AddStat() => TradeStat(buy: true);

    public void SubstractStat() => TradeStat(buy: false);

    /// <summary>
    /// Base cost plus a weighting that is asked for by direction, so buying and refunding can
    /// differ: a Cost of 5 with a weighting of 3 gives 8.
    /// </summary>
    private static int PriceOf(in StatValue stat, bool refund) =>
        stat.Cost + StatManager.Instance.GetStatCostWeighted(stat.Id, refund);

    private void ShowStatButtons(bool shown)
    {
        editor.ButtonStatApply.SceneObject.SetActive(shown);
        editor.ButtonStatRevert.SceneObject.SetActive(shown && selectedStat is { Stat.Readonly: false });
    }

    private void TradeStat(bool buy)
    {
        if (selectedStat is not { Stat: var stat } || World.Instance.activePlayer is not { } player)
        {
            return;
        }

        var stats = StatManager.Instance;
        // For a read-only stat the apply button reads "OK" and only closes the box. A trade that
        // the manager does not allow falls through both later branches and leaves the box open.
        if (stat.Readonly)
        {
            HideStatBox();
        }
        else if (buy && stats.CanAddStatValue(stat))
        {
            stats.AddStat(player, stat.Id, 1);
            CelebrateTrade("AddStat", stat.Name);
        }
        else if (!buy && stats.CanSubstractStatValue(stat))
        {
            stats.SubstractStat(player, stat.Id, 1);
            CelebrateTrade("RemoveStat", stat.Name);
        }
    }

    private void CelebrateTrade(string eventName, string statName)
    {
        ParticleFXSystem.Current?.Mutation_C.PlayAudioFX();
        editor.ApplyFX.Restart();
        HideStatBox();
        // Runs after the trade, so that both stat panels pick up the new value.
        RefreshStats();
        Analytics.LogEvent(eventName, "stat_id", statName);
    }

    private void UpdateStatBox()
    {
        if (selectedStat is { Stat: var stat })
        {
            editor.ButtonStatRevert.Interactable = StatManager.Instance.CanSubstractStatValue(stat);
            editor.ButtonStatApply.Interactable = stat.Readonly || StatManager.Instance.CanAddStatValue(stat);
            editor.ButtonStatApplyText.Value = stat.Readonly ? "OK" : "Add";
        }
    }
}
