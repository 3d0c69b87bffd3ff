/*
 * Builds the cards for mutations, environments, store items and rewards as templates, and one
 * compact reward button that goes straight onto a parent. Each template calls AddFace first, which
 * gives the root its plate, its button and a face layer, and puts its labels and pictures on that
 * layer. Frame then gathers the button, the name and the face into an OfferWidgets and adds the
 * frames to the root. The template completes that record through a with expression and hands it to
 * its handler.
 */
using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>The buttons that offer something: a mutation, a store item or a reward.</summary>
public static class OfferCards
{
    // The button's colour tints the plate: cyan when owned, white within reach, black out of it.
    private static readonly Shape Plate = new() { Radius = Theme.CardRadius, Fill = Color.Hex(0x9fdcff, 0.12f) };
    /// <summary>
    /// Static fields are set in the order they are written, so Rim must stay above LitRim, which
    /// copies it.
    /// </summary>
    private static readonly Shape Rim = new() { Radius = Theme.CardRadius, Fill = Color.Clear, Border = 1 };
    private static readonly Shape LitRim = Rim with { Border = 2, Glow = 10, GlowColor = Color.White.WithAlpha(0.25f) };
    private static readonly TextStyle Small = TextStyle.Caption with { Size = 13, Overflow = TextOverflow.Shrink };

    internal static ObjectTemplate Mutation { get; } = new("MutationButton", root =>
    {
        var face = AddFace(root);
        // The icon spans 10 to 38 from the left and both texts start at 46, which leaves a gap of
        // 8.
        var name = face.AddLabel("Name", "", TextStyle.Label with { Size = 14 }).Stretch(46, 10, 4, 28);
        root.Add(new MutationButtonHandler
        {
            Widgets = Frame(root, name) with
            {
                Image = face.AddIcon("Icon", null).Place(Anchor.Left, 10, 0, 28, 28),
                Price = face.AddLabel("Price", "", Small).Stretch(46, 32, 4, 10),
            },
        });

        // The gaps in the grid are buttons too, and must not show.
        var button = root.Require<Button>();
        // Only the disabled colour is replaced; the button's other state colours stay as they
        // were.
        button.Colors = button.Colors with { Disabled = Color.Clear };
    });

    internal static ObjectTemplate Environment { get; } =
        new("Environment", root => root.Add(new EnvironmentButtonHandler { Widgets = StoreCard(root) }));

    internal static ObjectTemplate ShopItem { get; } =
        new("ShopItem", root => root.Add(new DNAShopButtonHandler { Widgets = StoreCard(root) }));

    internal static ObjectTemplate Reward { get; } = new("Reward", root =>
    {
        var face = AddFace(root.Sized(0, 80));
        // The name takes 72 to 272 from the left and the price 16 to 180 from the right, so the
        // description is inset by 280 and 184. A change to either width has to be carried over to
        // those insets.
        var name = face.AddLabel("Name", "", TextStyle.Strong).Place(Anchor.Left, 72, 0, 200, 56);
        root.Add(new RewardButtonHandler
        {
            Widgets = Frame(root, name) with
            {
                Image = face.AddIcon("Icon", null, color: Theme.Accent).Place(Anchor.Left, 20, 0, 36, 36),
                Description = face.AddLabel("Description", "", TextStyle.Caption).Stretch(280, 8, 184, 8),
                Price = face.AddLabel("Price", "", Small, Anchor.Right).Place(Anchor.Right, -16, 0, 164, 24),
            },
        });
    });

    /// <summary>A compact button that offers a reward for an ad.</summary>
    public static RewardButtonHandler AddRewardButton(this SceneObject parent, string name, RewardItem reward)
    {
        var button = parent.AddButton(name, reward.DisplayName, icon: Icons.Play);
        // AddButton makes the label itself, so it is looked up here; Single throws unless the
        // button holds exactly one text. No picture, price or frames are set for this compact
        // form.
        var widgets = new OfferWidgets
        {
            Button = button,
            Text = button.GetAllInChildren<Text>(includeInactive: true).Single(),
            Face = button.SceneObject.Add<CanvasGroup>(),
            OnClickTweenScale = button.SceneObject.AddPulse(1.05f),
        };
        // The reward is known at this point and is set with the handler, whereas the Reward
        // template builds its handler without one.
        return button.SceneObject.Add(new RewardButtonHandler { Widgets = widgets, RewardItem = reward });
    }

    /// <summary>
    /// Measured up from the bottom edge, price and status share 8 to 32, the name takes 32 to 56,
    /// the sample is a strip from 64 to 68, and the picture fills the rest above 72. Price and
    /// status can share a line because the status is aligned to the right.
    /// </summary>
    private static OfferWidgets StoreCard(SceneObject root)
    {
        var face = AddFace(root);
        var picture = face.AddElement("Picture").Stretch(8, 8, 8, 72).Add<Image>();
        var sample = face.AddElement("Sample").Add<Image>();
        sample.RectTransform.Span(Anchor.BottomLeft, Anchor.BottomRight, new Insets(8, -68, 8, 64));
        return Frame(root, BottomLine(face.AddLabel("Name", "", TextStyle.Strong), 32)) with
        {
            Image = picture,
            SampleImage = sample,
            Price = BottomLine(face.AddLabel("Price", "", Small with { Size = 14 }), 8),
            Description = BottomLine(face.AddLabel("Status", "", Small, Anchor.Right), 8),
        };
    }

    private static Text BottomLine(Text text, float y)
    {
        // Both anchors lie on the bottom edge, so the top inset is negative: y = 32 gives -56, and
        // the text runs from 32 to 56 above the edge.
        text.RectTransform.Span(Anchor.BottomLeft, Anchor.BottomRight, new Insets(12, -y - 24, 12, y));
        return text;
    }

    /// <summary>Gives the card its plate and makes it a button; returns the layer for what is written on it.</summary>
    private static SceneObject AddFace(SceneObject root)
    {
        root.Rect.SceneObject.Add(new Image { Shape = Plate });
        root.AsButton();
        return root.AddLayer("Face").Add<CanvasGroup>().SceneObject;
    }

    /// <summary>
    /// Relies on AddFace having run on this root: Require needs its button, and the face is found
    /// by walking up from the name, so the name must lie on the face layer. Widgets that differ
    /// between cards are left for the caller to set.
    /// </summary>
    private static OfferWidgets Frame(SceneObject root, Text name) => new()
    {
        Button = root.Require<Button>(),
        Text = name,
        Face = name.GetInParent<CanvasGroup>(),
        ImageFrameDisabled = root.AddBox("FrameDisabled", Rim, Theme.Accent.WithAlpha(0.06f)).Stretch(),
        ImageFrame = root.AddBox("Frame", LitRim with { Border = 1.5f }, Theme.Accent).Stretch(),
        ImageBorder = Flashing(root.AddBox("Border", Rim, Theme.Accent.WithAlpha(0.22f)).Stretch()),
        ImageHighLight = Flashing(root.AddBox("Lit", LitRim).Stretch()),
        OnClickTweenScale = root.AddPulse(1.03f),
    };

    /// <summary>
    /// Returns the image it was given, so that the call can wrap a widget inside an initializer.
    /// </summary>
    private static Image Flashing(Image image)
    {
        image.SceneObject.Add<FlashingImage>();
        return image;
    }
}
