namespace Driftling.Game.Menu;

/// <summary>
/// The body-part editor. It turns the pointer into a preview that follows it over the creature, or into a choice of
/// the parts under it, and keeps one floating tool for each part in hand.
/// </summary>
public sealed partial class CreatureEditorHudController : Component
{
    /// <summary>Real seconds between the flashes of the selected part.</summary>
    private const float SelectionPulseInterval = 0.5f;

    /// <summary>A new preview waits this far beside the creature until the pointer carries it onto a bone.</summary>
    private const float PreviewStartDistance = 5f;

    private readonly List<HudEditorTool> tools = [];

    private float selectedUpdateTime;

    /// <summary>The floating tool; it carries a <see cref="HudEditorTool"/>.</summary>
    public required ObjectTemplate MainTool { get; init; }

    public required PartsStoreController PartsStoreController { get; init; }

    /// <summary>Holds the preview of a placed part that is being moved.</summary>
    public PartController DefaultPartController => SceneObject.Require<PartController>();

    /// <summary>Where the pointer last touched the creature while placing; null until it has.</summary>
    public PartSeat? Seat { get; set; }

    /// <summary>Real time until which the creature is held still even with nothing in hand.</summary>
    public float HoldCreatureTime { get; set; }

    public CreatureBodyPartBehavior? SelectedPart
    {
        get;
        set
        {
            field = value;
            FlashPart(value, GameObjectEntityTrigger.SelectPart);
        }
    }

    private static PlayerCreatureBehavior? Player => World.Current?.activePlayer;

    /// <summary>Makes one part flash in place of the player's body.</summary>
    public static void FlashPart(CreatureBodyPartBehavior? part, GameObjectEntityTrigger trigger)
    {
        if (part.IsAlive() && Player is { } player)
        {
            player.SetMaterialFlashSource(part.meshRenderer, 0, unscaledTime: true);
            player.MaterialTriggers.Add(trigger);
        }
    }

    /// <summary>Drops the selection and every tool but <paramref name="kept"/>.</summary>
    public void ClearTools(HudEditorTool? kept = null)
    {
        SelectedPart = null;
        foreach (var tool in tools)
        {
            if (tool != kept)
            {
                tool.SceneObject.Destroy();
            }
        }

        tools.Clear();
        if (kept is not null)
        {
            tools.Add(kept);
        }
    }

    /// <summary>Gives a catalogue button its preview, and the preview a tool that applies it.</summary>
    public void OnPartActiveSelect(PartController controller)
    {
        if (controller.BodyPartTemplate is not { } template
            || Player is not { creaturePartCreator: { } creator } player)
        {
            return;
        }

        Seat = null;
        var start = player.RenderBounds.Center + Vector3.Right * PreviewStartDistance;
        controller.Preview = new PartPreview(creator, template, start);
        AddTool(controller.Preview.Behavior, HudEditorToolMode.Attach);
    }

    protected override void OnUpdate()
    {
        if (GameManager.Instance.GameStatus != GameStatuses.Customize)
        {
            return;
        }

        UpdateSelectedPart();
        UpdatePose();
        Check();
        tools.RemoveAll(static tool => tool.IsDestroyed);
        foreach (var tool in tools)
        {
            tool.UpdateManaged();
        }
    }

    protected override void OnDisable()
    {
        RelaxCreature();
        ReleaseCamera();
        ClearTools();
        if (Player is { } player)
        {
            player.SetMaterialFlashSource(player.selfRenderer, player.MainMaterialIndex, unscaledTime: true);

            // Outside the editor, a rebuild bakes the parts into one mesh again.
            player.creaturePartCreator?.NeedUpdateParts = true;
        }
    }

    private void AddTool(CreatureBodyPartBehavior part, HudEditorToolMode mode)
    {
        var tool = MainTool.Instantiate(Transform).Require<HudEditorTool>();
        tool.Bind(part, this, tools.Count, mode);
        tools.Add(tool);
    }

    private void UpdateSelectedPart()
    {
        selectedUpdateTime += Clock.RealDelta;
        if (SelectedPart.IsAlive() && selectedUpdateTime > SelectionPulseInterval)
        {
            selectedUpdateTime = 0f;
            FlashPart(SelectedPart, GameObjectEntityTrigger.SelectPart);
        }
    }
}

/// <summary>A place on the creature for a part.</summary>
/// <param name="Bone">The bone that would carry it.</param>
/// <param name="Position">Where the bone was at the time, in the world.</param>
/// <param name="Offset">From the bone to the part, in the world.</param>
public readonly record struct PartSeat(SceneObject Bone, Vector3 Position, Vector3 Offset);
