namespace Driftling.Game.Menu;

// Wiring for the screens on which the creature is changed.
public sealed partial class MenuManager
{
    private EditorWidgets editor => field ??= new EditorWidgets(Widget);

    private void BindEditorWidgets()
    {
        OnEditorClick("ButtonOK", ExitMutations);
        OnEditorClick("ButtonMutationApply", MutationToggle);
        OnEditorClick("ButtonStatApply", AddStat);
        OnEditorClick("ButtonStatRevert", SubstractStat);
        OnEditorClick("MutationsPanel", HideBoxes);
        OnEditorClick("ButtonMutationClose", HideBoxes);
        OnEditorClick("ButtonStatClose", HideBoxes);

        OnEditorClick("ButtonPhenotype", ShowCustomize);
        OnEditorClick("ButtonCutomizeOK", ExitCustomize);
        OnEditorClick("ButtonAbilities", ShowAbilities);
        OnEditorClick("ButtonAbilitiesOK", ExitAbilities);
        OnEditorClick("ButtonEnvironment", ShowEnvironment);
        OnEditorClick("ButtonExitDNAProduct", HideEnvironment);
        OnEditorClick("ButtonMutationStore", ShowMutationStore);
        OnEditorClick("ButtonExitMutationStore", ExitMutationStore);
        OnEditorClick("ButtonRewards", ShowRewardPanel);
        OnEditorClick("ButtonExitReward", ExitRewardPanel);
        BindCustomizeTools();
    }

    private void OnEditorClick(string buttonName, Action handler) => Widget<Button>(buttonName).Clicked += handler;

    private void HideBoxes()
    {
        HideMutationBox();
        HideStatBox();
    }

    private void FindEditorWidgets() => _ = editor;
}
