/*
 * Connects buttons and panels, looked up by name, to the methods that open, close and trade in the
 * creature-editing screens. BindEditorWidgets attaches the handlers, and the widgets that those
 * handlers touch come from one shared, lazily built EditorWidgets.
 */
namespace Driftling.Game.Menu;

// Wiring for the screens on which the creature is changed.
public sealed partial class MenuManager
{
    private EditorWidgets editor => field ??= new EditorWidgets(Widget);

    private void BindEditorWidgets()
    {
        OnClick("ButtonOK", ExitMutations);
        OnClick("ButtonMutationApply", MutationToggle);
        OnClick("ButtonStatApply", AddStat);
        OnClick("ButtonStatRevert", SubstractStat);
        OnClick("MutationsPanel", HideBoxes);
        OnClick("ButtonMutationClose", HideBoxes);
        OnClick("ButtonStatClose", HideBoxes);

        OnClick("ButtonPhenotype", ShowCustomize);
        OnClick("ButtonCutomizeOK", ExitCustomize);
        OnClick("ButtonAbilities", ShowAbilities);
        OnClick("ButtonAbilitiesOK", ExitAbilities);
        OnClick("ButtonEnvironment", ShowEnvironment);
        OnClick("ButtonExitDNAProduct", HideEnvironment);
        OnClick("ButtonMutationStore", ShowMutationStore);
        OnClick("ButtonExitMutationStore", ExitMutationStore);
        OnClick("ButtonRewards", ShowRewardPanel);
        OnClick("ButtonExitReward", ExitRewardPanel);
        BindCustomizeTools();
    }

    /// <summary>
    /// Closes both boxes whichever is open, so the panel behind them and both close buttons can
    /// share it.
    /// </summary>
    private void HideBoxes()
    {
        HideMutationBox();
        HideStatBox();
    }

    /// <summary>
    /// Reading the property builds the widgets now instead of at their first use.
    /// </summary>
    private void FindEditorWidgets() => _ = editor;
}
