namespace Driftling.Game.Menu;

/// <summary>What a button's colour says about its offer.</summary>
public enum OfferState
{
    OutOfReach,
    Available,
    Owned,
}

/// <summary>The pieces of a button that offers something: a mutation, a store item or a reward.</summary>
public sealed record OfferWidgets
{
    private const float OutOfReachAlpha = 0.6f;

    public required Button Button { get; init; }
    public required Text Text { get; init; }
    public Text? Price { get; init; }
    public Text? Description { get; init; }
    public Image? Image { get; init; }
    public Image? SampleImage { get; init; }
    public Image? ImageFrame { get; init; }
    public Image? ImageBorder { get; init; }
    public Image? ImageHighLight { get; init; }
    public Image? ImageFrameDisabled { get; init; }
    public UI_TweenScale? OnClickTweenScale { get; init; }

    /// <summary>Holds the icon and the name, which fade while the offer is out of reach.</summary>
    public CanvasGroup? Face { get; init; }

    public static void Show(Image? image, bool shown) => image?.SceneObject.SetActive(shown);

    /// <summary>Shows a picture, or hides the image when there is none.</summary>
    public static void Show(Image? image, Sprite? sprite)
    {
        image?.Sprite = sprite;
        Show(image, sprite is not null);
    }

    public void HideFrames()
    {
        Show(ImageFrame, false);
        Show(ImageBorder, false);
        Show(ImageHighLight, false);
        Show(ImageFrameDisabled, false);
    }

    public void ShowState(OfferState state)
    {
        var normal = state switch
        {
            OfferState.Owned => Color.Cyan,
            OfferState.Available => Color.White,
            _ => Color.Black,
        };
        Button.Colors = Button.Colors with { Normal = normal };
        Face?.Alpha = state == OfferState.OutOfReach ? OutOfReachAlpha : 1f;
        ImageHighLight?.Color = state == OfferState.Owned ? Color.Cyan : Color.White;
    }
}
