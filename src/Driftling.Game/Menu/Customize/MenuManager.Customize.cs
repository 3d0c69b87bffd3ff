/*
 * Runs the customize panel. ShowCustomize opens it, and UpdateCustomize replaces whole sections of
 * rows, which CreatureCustomizer describes and AddFeatureSliders creates. The tool buttons go
 * through UseTool, and the two trait pads write to the record through BindTraitPad. Without an
 * active player, neither opening the panel nor using a tool does anything. BindCustomizeTools must
 * run only once, since a second call would subscribe the pads' handlers twice.
 */
using static Driftling.Game.Menu.FeatureContainer;

namespace Driftling.Game.Menu;

// The customize panel: opening and leaving it, its rows, its tools and its trait pads.
public sealed partial class MenuManager
{
    /// <summary>Real seconds for which a tool holds the creature still, to show what it did.</summary>
    private const float ToolHoldTime = 2f;

    /// <summary>
    /// Holds the live rows of all sections. A row must leave the list when its object is destroyed,
    /// or the next UpdateCustomize would destroy it again.
    /// </summary>
    private readonly List<FeatureContainer> creatureFeatures = [];

    /// <summary>The panel was opened from the main menu, and leaves the way the mutations screen does.</summary>
    public bool CustomizeFromMain { get; set; }

    public CreatureEditorHudController CreatureEditorHudController => editor.CreatureEditorHudController;

    /// <summary>
    /// Makes a new customizer for the present player at each read, so callers take it once into a
    /// local. Rows keep the customizer that described them.
    /// </summary>
    private static CreatureCustomizer? Customizer => World.Instance.activePlayer is { } player ? new(player) : null;

    public void ShowCustomize()
    {
        if (Customizer is not { } customizer)
        {
            return;
        }

        FXMenuShow();
        OfferBodyControls(customizer.HasProceduralBody);
        UpdateCustomize(ContainerFeatureType.Static, ContainerFeatureType.BlendShape, ContainerFeatureType.Genotype);
        GameManager.Instance.GameStatus = GameStatuses.Customize;
        customizer.Restyle();
        customizer.RebuildParts();
        Analytics.LogEvent("ShowCustomize");
    }

    public void ExitCustomize()
    {
        Analytics.LogEvent("ExitCustomize");
        if (CustomizeFromMain)
        {
            // Cleared before leaving, so that a later visit from the mutations screen goes back
            // there.
            CustomizeFromMain = false;
            ExitMutations();
            return;
        }

        FXButtonClickAlt(ReturnTo(GameStatuses.Mutations), PanelDelay);
    }

    /// <summary>Makes the rows of the given sections anew, from the record and the live creature.</summary>
    public void UpdateCustomize(params ContainerFeatureType[] sections)
    {
        foreach (var row in creatureFeatures.Where(row => sections.Contains(row.FeatureType)))
        {
            row.SceneObject.SetActive(false);
            row.SceneObject.Destroy();
        }

        creatureFeatures.RemoveAll(row => sections.Contains(row.FeatureType));
        // The old rows are gone by now even if there is no player to build new ones for. Sections
        // are built in the order given.
        if (Customizer is { } customizer)
        {
            Array.ForEach(sections, section => BuildSection(section, customizer));
        }

        editor.CustomizePanelScrollRect.NormalizedPosition = 1f;
    }

    private void OfferBodyControls(bool offered)
    {
        editor.GenotypeMainContainer.IsDisabled = !offered;
        editor.BehaviorTab.SceneObject.SetActive(offered);
        editor.ButtonCutomizeSmooth.SceneObject.SetActive(offered);
        editor.ButtonCutomizeSharpen.SceneObject.SetActive(offered);
    }

    private void BuildSection(ContainerFeatureType section, CreatureCustomizer customizer)
    {
        switch (section)
        {
            case ContainerFeatureType.Static:
                // A change of length remakes only the feature rows. Remaking the static ones too
                // would destroy the Length slider while its own handler is still running.
                var rows = customizer.StaticRows(() => UpdateCustomize(ContainerFeatureType.BlendShape));
                AddFeatureSliders(rows, section, editor.StyleContainer);
                break;
            case ContainerFeatureType.BlendShape:
                AddFeatureSliders(customizer.BlendShapeRows(), section, editor.StyleContainer);
                break;
            // Without a procedural body no case matches, so nothing is built and the trait pads
            // keep their values.
            case ContainerFeatureType.Genotype when customizer.HasProceduralBody:
                AddFeatureSliders(customizer.GenotypeRows(), section, editor.GenotypeFeaturesContainer);
                var record = GameManager.Instance.ActiveCreature.CreatureEditor;
                editor.GenotypeMatrixController.SetValue(record.GenotypeMatrix);
                editor.ArmorMatrixController.SetValue(record.ResistanceMatrix);
                break;
        }
    }

    private void AddFeatureSliders(IEnumerable<FeatureRow> rows, ContainerFeatureType section, Transform container)
    {
        // Row iterators run step by step inside this loop, so each row reads the record just
        // before its slider is made.
        foreach (var row in rows)
        {
            var slider = editor.Assets.FeatureContainer.Instantiate(container).Require<FeatureContainer>();
            slider.Bind(row, section);
            creatureFeatures.Add(slider);
        }
    }

    private void UseTool(Action<CreatureCustomizer> tool, params ContainerFeatureType[] changedSections)
    {
        if (Customizer is not { } customizer)
        {
            return;
        }

        ParticleFXSystem.Current?.CreatureEditorRandomize.PlayAudioFX();
        customizer.FlashBodyAgain();
        tool(customizer);
        // A tool that names no sections, such as clearing the parts, leaves the sliders alone and
        // does not hold the creature.
        if (changedSections.Length > 0)
        {
            // This is an end time and not a duration: used at 10 seconds, the hold lasts until 12.
            CreatureEditorHudController.HoldCreatureTime = Clock.RealTime + ToolHoldTime;
            UpdateCustomize(changedSections);
        }
    }

    private void BindCustomizeTools()
    {
        ContainerFeatureType[] features = [ContainerFeatureType.BlendShape];
        // Randomize and Reset can set the bone count and change more than the weights, so the
        // static rows are remade along with the feature rows.
        ContainerFeatureType[] body = [ContainerFeatureType.Static, ContainerFeatureType.BlendShape];
        OnClick("ButtonCutomizeSmooth", () => UseTool(creature => creature.Smooth(), features));
        OnClick("ButtonCutomizeSharpen", () => UseTool(creature => creature.Sharpen(), features));
        OnClick("ButtonCutomizeRandomize", () => UseTool(creature => creature.Randomize(), body));
        OnClick("ButtonCutomizeReset", () => UseTool(creature => creature.Reset(), body));
        OnClick("ButtonCutomizeClear", () => UseTool(creature => creature.ClearParts()));

        BindTraitPad(editor.GenotypeMatrixController, (record, point) => record.GenotypeMatrix = point);
        BindTraitPad(editor.ArmorMatrixController, (record, point) => record.ResistanceMatrix = point);
    }

    private void BindTraitPad(Vector2MatrixController pad, Action<CreatureEditorProfile, Vector2> store) =>
        pad.OnChangeValue += point =>
        {
            // The record is looked up at each change, so a handler bound once follows a switch of
            // creature. Storing comes first, so that the genotype and the stats are refreshed with
            // the new point in place.
            store(GameManager.Instance.ActiveCreature.CreatureEditor, point);
            Customizer?.UpdateGenotype();
            RefreshStats();
            // A change made while the pad is hidden is still stored and applied, but silently.
            if (pad.SceneObject.ActiveInHierarchy)
            {
                ParticleFXSystem.Current?.ScoreSummary.PlayAudioFX();
            }
        };
}
