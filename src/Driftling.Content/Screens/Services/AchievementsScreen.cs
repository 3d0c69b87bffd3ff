/*
 * Fills a panel with a count of earned achievements above a scrolling, two-column grid of cards.
 * Fill makes the heading and the grid, then AddCard builds a card from each progress entry.
 * Nothing here updates the cards later, so they show progress as it stood when the panel was
 * filled.
 */
using Driftling.Content.Art;
using Driftling.Services.Local;

namespace Driftling.Content.Screens;

internal static class AchievementsScreen
{
    public static void Fill(SceneObject panel, IReadOnlyList<AchievementProgress> achievements)
    {
        var earned = achievements.Count(progress => progress.Completed);
        panel.AddLabel("Earned", $"{earned} OF {achievements.Count} EARNED", TextStyle.Section).Sized(0, 20);
        var grid = panel.AddScrollView("AchievementList").Flexible().Content.SceneObject.AsGrid(2, new Vector2(0, 84));
        // True sorts above false, so earned cards come first; the sort is stable and keeps the
        // given order within both groups.
        foreach (var progress in achievements.OrderByDescending(progress => progress.Completed))
        {
            AddCard(grid, progress);
        }
    }

    private static void AddCard(SceneObject grid, AchievementProgress progress)
    {
        var (achievement, steps) = progress;
        var ink = progress.Completed ? Theme.Gold : Theme.MutedText;
        var plate = progress.Completed ? Theme.Card with { BorderColor = Theme.Gold.WithAlpha(0.45f) } : Theme.Card;
        var card = grid.AddBox(achievement.Id, plate).SceneObject;
        card.AddIcon("Icon", progress.Completed ? Icons.Trophy : Icons.Lock, color: ink)
            .Place(Anchor.Left, 18, 0, 32, 32);
        // The right inset of 200 leaves room for the bar and count: 16 + 80, a gap of 8, then 96.
        card.AddLabel("Name", achievement.Name, TextStyle.Strong).Stretch(68, 10, 200, 50);
        card.AddLabel("Description", achievement.Description, TextStyle.Caption, Anchor.TopLeft).Stretch(68, 38, 12, 4);
        // One-step achievements have no partial progress to show, and this check also keeps zero
        // out of the division below.
        if (achievement.Steps > 1 && !progress.Completed)
        {
            // The cast keeps the fraction: 3 of 10 steps fills 0.3 of the bar.
            card.AddBar("Progress", Theme.Accent).Place(Anchor.TopRight, -16, -17, 80, 10).Value =
                (float)steps / achievement.Steps;
            card.AddLabel("Steps", $"{steps} / {achievement.Steps}", TextStyle.Caption, Anchor.Right)
                .Place(Anchor.TopRight, -104, -10, 96, 24);
        }
    }
}
