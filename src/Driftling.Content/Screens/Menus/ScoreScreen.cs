/*
 * Builds the score sheet and gathers its parts into a ScoreWidgets, which a ScorePanelController
 * on a separate object then works with. The texts start empty, and the reward's box starts
 * switched off. The one caption that looks after itself is that of the button for going on:
 * OutcomeOf reduces the world's state to an Outcome, and NameWayOn words it.
 */
using Driftling.Content.Art;
using Driftling.Content.Effects;
using Driftling.Content.Progression;
using Driftling.Content.Sounds;

namespace Driftling.Content.Screens;

/// <summary>
/// The score over the session's figures. The sheet grows downward as the rewards and the buttons arrive.
/// </summary>
internal static class ScoreScreen
{
    /// <summary>
    /// The height of the sheet's top edge above the middle of the screen.
    /// </summary>
    private const float SheetTop = 288;

    /// <summary>
    /// How the level stands, as far as the last button's caption is concerned. It travels through
    /// the live caption as a whole number, so the two methods that use it must agree on its
    /// members.
    /// </summary>
    private enum Outcome
    {
        Open,
        Victory,
        Defeat,
        Left,
    }

    public static void Build(SceneObject menu)
    {
        SceneObject panel = menu.AddScrim("ScorePanel", 0.5f).SwitchedOff();
        panel.AddShowHide(fadeIn: 0.3f);
        // The pivot is moved to the top edge, so that when the content grows, the sheet's top
        // stays at SheetTop and only its bottom moves.
        SceneObject sheet = panel.AddDialog("ScorePanelMain", 760);
        (sheet.Rect.Pivot, sheet.Rect.AnchoredPosition) = (Anchor.Top, new Vector2(0, SheetTop));
        sheet.AddLabel("ScoreText", "", TextStyle.Heading with { Weight = FontWeight.Medium }, Anchor.Center);
        SceneObject score = sheet.AddElement("Score").Sized(0, 136);
        SceneObject figures = sheet.AddElement("Figures").AsGrid(3, new Vector2(0, 48));
        figures.Require<GridLayout>().Padding = new Insets(0, 0, 0, 8);
        // The box comes and goes inside a slot that holds its place, so that the buttons below never move.
        SceneObject slot = sheet.AddElement("ScoreRewardSlot").Sized(0, 96);
        // Fills the slot and is the part that is switched off. The slot itself stays on, since it
        // is what keeps the 96 units free.
        SceneObject reward = slot.AddBox("ScoreRewardMask", RewardPlate).SceneObject.Stretch().SwitchedOff();
        SceneObject buttons = sheet.AddElement("Buttons").AsRow(12, alignment: Anchor.Center);
        reward.AddIcon("Helix", Icons.Dna, color: Theme.Accent).Place(Anchor.Left, 24, 0, 48, 48);

        ScoreWidgets widgets = new()
        {
            Panel = panel.Add<Button>(),
            TextTotalScore = score.AddLabel("TextTotalScore", "", TextStyle.Display with { Size = 80 }, Anchor.Center)
                .Place(Anchor.Top, 0, 0, 420, 88),
            TextRecordScore = AddRecord(score),
            DnaText = AddDnaCounter(score),
            TextScoreKills = AddFigure(figures, "TextScoreKills"),
            TextScoreBossKills = AddFigure(figures, "TextScoreBossKills"),
            TextKD = AddFigure(figures, "TextKD"),
            TextFood = AddFigure(figures, "TextFood"),
            TextDNA = AddFigure(figures, "TextDNA"),
            TextScoreTime = AddFigure(figures, "TextScoreTime"),
            ScoreRewardSlot = slot,
            ScoreRewardMask = reward.AddShowHide(fadeIn: 0.25f, fadeOut: 0.15f),
            ScoreRewardName = reward.AddLabel("ScoreRewardName", "", TextStyle.Strong)
                .Place(Anchor.Left, 88, 12, 160, 24),
            ScoreRewardCost = reward.AddLabel("ScoreRewardCost", "", TextStyle.Caption)
                .Place(Anchor.Left, 88, -12, 160, 24),
            ScoreRewardDescription = reward.AddLabel("ScoreRewardDescription", "", TextStyle.Title, Anchor.Center)
                .Sized(184, 48),
            ButtonRewardClaim = AddClaim(reward),
            ButtonRewardClaimAd = AddClaimAd(reward),
            AchievementsButton = buttons.AddButton("AchievementsButton", "Achievements").Sized(160, 48).SceneObject,
            LeaderBoardButton = buttons.AddButton("LeaderBoardButton", "Leaderboard").Sized(160, 48).SceneObject,
            ButtonExitMenu = buttons.AddButton("ButtonExitMenu", "Main menu").Sized(160, 48).SceneObject,
            ButtonRestartLevel = AddWayOn(buttons),
            RewardFX = Emitters.InterfaceBurst(score, "RewardFX", Theme.Gold, size: 3),
            RewardFXSystem = Emitters.InterfaceBurst(reward, "RewardFXSystem", Theme.Accent, size: 3),
        };

        // Stands outside the panel, so that the controller and its sound stay active while the
        // panel is switched off.
        SceneObject keeper = new("ScoreKeeper");
        keeper.Add(new AudioSource { Group = Mix.UI });
        keeper.Add(new ScorePanelController(widgets));
    }

    /// <summary>
    /// A faint accent fill with a border in the full colour, which sets the reward apart from the
    /// plain cards of the figures.
    /// </summary>
    private static Shape RewardPlate => Theme.Card with
    {
        Fill = Theme.Accent.WithAlpha(0.1f),
        BorderColor = Theme.Accent,
        Glow = 16,
        GlowColor = Theme.Accent.WithAlpha(0.2f),
    };

    private static Text AddRecord(SceneObject score)
    {
        Text record = score.AddLabel(
            "TextRecordScore", "", TextStyle.Label with { Size = 18, Color = Theme.MutedText }, Anchor.Center);
        // The pivot goes to the centre only after the text is placed by its bottom edge, so that
        // the pulse swells evenly around the middle.
        record.Place(Anchor.Bottom, 0, 16, 420, 28).RectTransform.PivotAt(Anchor.Center);
        record.SceneObject.AddPulse(1.3f, 0.6f);
        return record;
    }

    /// <summary>
    /// The pulse and the controller go on the badge's own object and not on the row that places it,
    /// so the row's position is not disturbed.
    /// </summary>
    private static DNAController AddDnaCounter(SceneObject score)
    {
        SceneObject count = score.AddRow("Purse")
            .Place(Anchor.Right, 0, 22, 128, 44).AddDnaBadge("ScoreDnaText").SceneObject;
        count.AddPulse(1.4f);
        return count.Add<DNAController>();
    }

    /// <summary>
    /// Returns the text and not its card, because only the text changes later.
    /// </summary>
    private static Text AddFigure(SceneObject grid, string name) =>
        grid.AddBox("Figure", Theme.Card).SceneObject.AddLabel(name, "", TextStyle.Strong, Anchor.Center).Stretch(8);

    /// <summary>
    /// Has the same place and size as the button from AddClaimAd. The two cover each other, so only
    /// one should be showing at a time.
    /// </summary>
    private static Button AddClaim(SceneObject reward)
    {
        Button claim = reward.AddButton("ButtonRewardClaim", "Claim", ButtonStyle.Primary)
            .Place(Anchor.Right, -24, 0, 184, 48);
        claim.RectTransform.PivotAt(Anchor.Center);
        claim.SceneObject.AddPulse(1.08f);
        return claim;
    }

    /// <summary>Submit claims it, so the keys' focus starts on it too.</summary>
    private static RewardButtonHandler AddClaimAd(SceneObject reward)
    {
        RewardButtonHandler claim = reward.AddRewardButton("ButtonRewardClaimAd", Rewards.ScoreBonus)
            .Place(Anchor.Right, -24, 0, 184, 48);
        claim.Require<Button>().IsFirstAction = true;
        return claim;
    }

    /// <summary>
    /// Made without a caption, since the live one words it by how the level stands. The width is
    /// fixed at 180, so the row does not shift when the words change.
    /// </summary>
    private static SceneObject AddWayOn(SceneObject buttons)
    {
        Button button = buttons.AddButton("ButtonRestartLevel", "", ButtonStyle.Primary).Sized(180, 48);
        button.SceneObject.Add(new LiveCaption(button.LabelText(), () => (int)OutcomeOf(World.Instance), NameWayOn));
        return button.SceneObject;
    }

    /// <summary>
    /// The first match wins, so leaving the level counts as Left even if the world is marked as a
    /// defeat too. A world that is null matches none of the patterns and gives Open.
    /// </summary>
    private static Outcome OutcomeOf(World world) => world switch
    {
        { Suicide: true } => Outcome.Left,
        { IsVictory: true } => Outcome.Victory,
        { IsDefeat: true } => Outcome.Defeat,
        _ => Outcome.Open,
    };

    /// <summary>
    /// Turns the number back into an Outcome. Open, and any number without a name, reads as "Back".
    /// </summary>
    private static string NameWayOn(int outcome) => (Outcome)outcome switch
    {
        Outcome.Victory => "Play on",
        Outcome.Defeat => "Try again",
        Outcome.Left => "Main menu",
        _ => "Back",
    };
}
