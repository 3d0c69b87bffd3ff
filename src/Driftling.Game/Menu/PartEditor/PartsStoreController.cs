namespace Driftling.Game.Menu;

/// <summary>The parts catalogue: a button for each kind of part, of which at most one is active.</summary>
public sealed class PartsStoreController : Component
{
    public required CreatureBodyPartsList BodyPartsList { get; init; }
    public required Transform PartsViewContainer { get; init; }

    /// <summary>One button; it carries a <see cref="PartController"/>.</summary>
    public required ObjectTemplate PartContainerTemplate { get; init; }

    /// <summary>The controller last selected. It stays here after it has dropped its preview.</summary>
    public PartController? ActiveController { get; private set; }

    /// <summary>The part that is being placed, if any.</summary>
    public PartPreview? Preview => ActiveController is { PartActive: true } active ? active.Preview : null;

    /// <param name="controller">The controller to make active.</param>
    /// <param name="reset">Starts afresh with a new preview; without it the controller brings its own.</param>
    public void OnSelect(PartController controller, bool reset)
    {
        var hud = MenuManager.Instance.CreatureEditorHudController;
        if (reset)
        {
            hud.ClearTools();
        }

        if (ActiveController != controller)
        {
            ActiveController?.OnDiscard();
        }

        ActiveController = controller;
        controller.PartActive = true;
        if (reset)
        {
            hud.OnPartActiveSelect(controller);
        }
    }

    protected override void OnStart()
    {
        foreach (var template in BodyPartsList.List)
        {
            PartContainerTemplate.Instantiate(PartsViewContainer).Require<PartController>().Bind(template, this);
        }
    }
}
