/*
 * Fills a panel with a scrolling column of scores, each row giving rank, date and points, or with
 * a notice when there are none. Rows follow the order of the list passed in.
 */
using System.Globalization;
using Driftling.Content.Art;
using Driftling.Services.Local;

namespace Driftling.Content.Screens;

internal static class LeaderboardScreen
{
    public static void Fill(SceneObject panel, IReadOnlyList<ScoreEntry> scores)
    {
        // Returning here keeps an empty list from also getting a scroll view.
        if (scores.Count == 0)
        {
            var empty = panel.AddElement("Empty").Flexible();
            empty.AddIcon("Podium", Icons.Podium, color: Theme.MutedText).Place(Anchor.Center, 0, 64, 72, 72);
            empty.AddLabel("Text", "No score yet. Play a level to set one.", TextStyle.Body, Anchor.Center).Stretch();
            return;
        }

        var list = panel.AddScrollView("ScoreList").Flexible().Content.SceneObject.AsColumn(8);
        foreach (var (index, entry) in scores.Index())
        {
            // Rank is only the position in the list, so the caller must pass the best score first
            // for gold to mark it.
            var ink = index == 0 ? Theme.Gold : Theme.Text;
            // The stored UTC time becomes the player's own day, while the invariant culture fixes
            // the month names and, below, the digit grouping: 12345 reads 12,345.
            var date = entry.UtcDate.ToLocalTime().ToString("d MMM yyyy", CultureInfo.InvariantCulture);
            var score = entry.Score.ToString("N0", CultureInfo.InvariantCulture);
            var row = list.AddBox("Score", Theme.Card)
                .SceneObject.Sized(0, Theme.ControlHeight).AsRow(8, new Insets(16, 0));
            row.AddLabel("Rank", $"{index + 1}", TextStyle.Strong with { Color = ink }).Sized(40, 24);
            row.AddLabel("Date", date, TextStyle.Caption).Flexible();
            row.AddLabel("Points", score, TextStyle.Strong with { Color = ink }, Anchor.Right).Sized(200, 24);
        }
    }
}
