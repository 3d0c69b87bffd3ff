namespace Driftling.Game.Menu;

/// <summary>
/// One button of the parts catalogue, and the preview that it holds while it is active. The editor's HUD has one
/// more, without a button, for a placed part that is being moved.
/// </summary>
public sealed class PartController : Component
{
    private PartsStoreController? partsStoreController;

    public Text? DisplayName { get; init; }
    public Image? Icon { get; init; }
    public Image? Selection { get; init; }

    public CreatureBodyPartTemplate? BodyPartTemplate { get; set; }

    /// <summary>The preview, while there is one.</summary>
    public PartPreview? Preview { get; set; }

    /// <summary>
    /// For the preview of a placed part that is being moved: puts the part back where it was, should the preview be
    /// discarded before it is placed again.
    /// </summary>
    public Action? PutBack { get; set; }

    public bool PartActive
    {
        get;
        set
        {
            field = value;
            Selection?.Enabled = value;
        }
    }

    public void Bind(CreatureBodyPartTemplate template, PartsStoreController store)
    {
        BodyPartTemplate = template;
        partsStoreController = store;
        SceneObject.Name = $"Part_{template.Id}";
        DisplayName?.Value = template.DisplayName;
        Icon?.Sprite = template.Sprite;
    }

    public void OnSelect()
    {
        if (PartActive)
        {
            return;
        }

        ParticleFXSystem.Current?.CreatureEditorSelectPart.PlayAudioFX();
        if (World.Current?.activePlayer is { creaturePartCreator: not null })
        {
            partsStoreController?.OnSelect(this, reset: true);
        }
    }

    public void OnDiscard(bool silent = false)
    {
        if (!PartActive)
        {
            return;
        }

        if (!silent)
        {
            ParticleFXSystem.Current?.CreatureEditorDiscardPart.PlayAudioFX();
        }

        Preview?.Destroy();
        Preview = null;
        PartActive = false;
        var putBack = PutBack;
        PutBack = null;
        putBack?.Invoke();
    }

    protected override void OnStart()
    {
        Selection?.Enabled = PartActive;
        Get<Button>()?.Clicked += OnClick;
    }

    protected override void OnDisable() => OnDiscard();

    private void OnClick()
    {
        if (PartActive)
        {
            OnDiscard();
        }
        else
        {
            OnSelect();
        }
    }
}
