namespace Driftling.Game.Menu;

/// <summary>One card of the level list. Its place along the list is the play position of its animation.</summary>
public sealed class LevelScrollViewCell : SnapListCell<LevelCell, LevelScrollViewCellViewContext>
{
    public const string ScrollState = "scroll";

    /// <summary>A card this close to the list's middle, as a share of its length, is the selected one.</summary>
    private const float CenterBand = 0.1f;

    private LevelScrollViewCellViewContext? context;

    public required Animator animator { get; init; }

    public required Text message { get; init; }

    public required Button button { get; init; }

    public required Image image { get; init; }

    /// <summary>Shown on an open level.</summary>
    public required Image imageBorder { get; init; }

    /// <summary>Shown on a closed level.</summary>
    public required Image imageMask { get; init; }

    public override void SetContext(LevelScrollViewCellViewContext context) => this.context = context;

    public override void UpdateContent(LevelCell data)
    {
        image.Sprite = data.Image;
        message.Value = data.Name;
        imageBorder.SceneObject.SetActive(data.IsOpen);
        imageMask.SceneObject.SetActive(!data.IsOpen);
    }

    public override void UpdatePosition(float position)
    {
        animator.Speed = 0;
        animator.Play(ScrollState, Mathx.Clamp01(position));
        if (Math.Abs(position - 0.5f) < CenterBand && context is not null && context.SelectedIndex != DataIndex)
        {
            context.OnDrag?.Invoke(this);
            context.SelectedIndex = DataIndex;
        }
    }

    protected override void OnCreate() => button.Clicked += OnPressedCell;

    private void OnPressedCell()
    {
        context?.OnPressedCell?.Invoke(this);
        Require<UI_TweenScale>().Play();
    }
}
