/*
 * Builds the panel for choosing a level: a title, a hint, a sliding row of cards and a button to
 * leave. Build hands the list a template, and BuildCard makes a card from it. Each card carries a
 * scroll clip that turns one number, its position from 0 to 1 across the list, into its place,
 * size, opacity and light, with 0.5 as the middle. Pitch and CellInterval tie that number to
 * distances on the screen, so the list's width, the snapping and the clip all use them.
 */
using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>A row of level cards. The one in the middle is large, lit and chosen.</summary>
internal static class LevelListScreen
{
    private const float CardWidth = 304;
    private const float CardHeight = 288;

    /// <summary>From the middle of a card to the middle of the next.</summary>
    private const float Pitch = 280;

    /// <summary>A fifth of the list's length, so that each card's band in the middle meets the next one's.</summary>
    private const float CellInterval = 0.2f;

    // By how many cards away from the middle. The far ones shrink and crowd, so that two fit on either side.
    private static readonly Curve CardScale = Curve.Through((0, 1), (1, 0.74f), (2, 0.6f));
    /// <summary>
    /// Measured in pitches. The next card is a full pitch of 280 away, but the second is only 1.8
    /// pitches, or 504, from the middle instead of 560.
    /// </summary>
    private static readonly Curve CardDistance = Curve.Through((0, 0), (1, 1), (2, 1.8f), (2.5f, 2.1f));
    /// <summary>
    /// Reaches 0 at 2.5 cards, the farthest that a position between 0 and 1 can be from the middle,
    /// so a card has faded out by either end of the list.
    /// </summary>
    private static readonly Curve CardOpacity = Curve.Through((0, 1), (1, 1), (2, 0.85f), (2.5f, 0));

    private static readonly ObjectTemplate Card = new("LevelCard", BuildCard);

    public static void Build(SceneObject menu)
    {
        SceneObject panel = menu.AddScrim("ScenePanel", 0.7f).SwitchedOff();
        panel.AddLabel("Title", "CHOOSE YOUR WATERS", TextStyle.Title, Anchor.Center)
            .Place(Anchor.Center, 0, 256, 800, 48);
        panel.AddLabel(
            "Hint", "Play starts the level in the middle.", TextStyle.Caption with { Size = 16 }, Anchor.Center)
            .Place(Anchor.Center, 0, 216, 800, 24);

        // The width is 280 / 0.2 = 1400, so that one CellInterval of the list is exactly one Pitch
        // wide.
        SceneObject list = panel.AddElement("LevelScrollView").Place(Anchor.Center, 0, 0, Pitch / CellInterval, 360);
        list.Add<CanvasGroup>();
        // Unscaled time lets the entrance play even while the game's own time is stopped.
        list.Add(new Animator { Controller = new AnimatorController(Entrance()), UnscaledTime = true });
        LevelScrollView view = list.Add(new LevelScrollView
        {
            CellTemplate = Card,
            CellInterval = CellInterval,
            scrollPositionController = list.Add(new SnapScroller { ItemPitch = Pitch }),
        });
        panel.Add(new LevelSceneSelect { scrollView = view });
        panel.AddButton("ButtonBack", "Done", ButtonStyle.Primary)
            .Place(Anchor.Center, 0, -240, 240, Theme.PrimaryHeight);
    }

    private static AnimationClip Entrance()
    {
        const float Seconds = 0.35f;
        const float Distance = 160;
        // The curve sets off at 2 / Seconds, twice the average speed that the clip needs, so most
        // of the 160 units are covered early.
        Curve arrival = new(new CurveKey(0, 0, 0, 2 / Seconds), new CurveKey(Seconds, 1));
        return Clip(LevelSceneSelect.EntranceState, Seconds, arrival, (list, progress) =>
        {
            list.Rect.AnchoredPosition = new Vector2((1 - progress) * Distance, 0);
            list.Require<CanvasGroup>().Alpha = progress;
        });
    }

    private static AnimationClip Clip(string state, float length, Curve curve, Action<SceneObject, float> pose) =>
        new(state, length) { Tracks = { new ClipTrack("", curve, pose) } };

    private static void BuildCard(SceneObject card)
    {
        card.Sized(CardWidth, CardHeight).Add<CanvasGroup>();
        SceneObject face = card.AddPanel("LevelButton", Theme.Dialog with { Glow = 0 }).Stretch();
        Button button = face.AsButton();
        Image picture = face.AddElement("Picture").Stretch(12, 12, 12, 96).Add(new Image { NeedsSprite = true });
        Image border = face.AddBox("Border", Theme.Ring with { Radius = Theme.PanelRadius, Glow = 28 }, Theme.Accent)
            .Stretch();
        Image mask = face.AddIcon("Closed", Icons.Lock, 64);
        Text name = face.AddLabel("Name", "", TextStyle.Heading, Anchor.Center)
            .Place(Anchor.Bottom, 0, 12, CardWidth - 24, 72);

        // The clip is one second long and its curve runs straight from 0 to 1, so the clip's time
        // is the scroll position itself.
        AnimationClip scroll = Clip(LevelScrollViewCell.ScrollState, 1, Curve.Linear(0, 0, 1, 1), (_, position) =>
        {
            // A position of 0.7 is one card away and 0.9 is two. The side is dropped here, so that
            // left and right share the curves, and Math.Sign puts it back for the offset.
            float cardsAway = Math.Abs(position - 0.5f) / CellInterval;
            card.Rect.AnchoredPosition =
                new Vector2(Math.Sign(position - 0.5f) * CardDistance.Evaluate(cardsAway) * Pitch, 0);
            face.Transform.LocalScale = new Vector3(CardScale.Evaluate(cardsAway));
            card.Require<CanvasGroup>().Alpha = CardOpacity.Evaluate(cardsAway);
            // The border fades to nothing at one card away, so a card resting beside the middle
            // one has none.
            border.Color = Theme.Accent.WithAlpha(Mathx.SmoothStep(1, 0, cardsAway));
            picture.Color = Color.White.Brightened(Mathx.Lerp(1, 0.75f, cardsAway));
        });
        card.AddPulse(peak: 1.03f);
        card.Add(new LevelScrollViewCell
        {
            animator = card.Add(new Animator { Controller = new AnimatorController(scroll) }),
            message = name,
            button = button,
            image = picture,
            imageBorder = border,
            imageMask = mask,
        });
    }
}
