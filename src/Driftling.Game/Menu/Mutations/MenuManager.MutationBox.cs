/*
 * Fills the grid with a button for each listed mutation and runs the box that opens from them. A
 * press reaches ShowMutationBox, which stores the button in selectedMutation; MutationToggle then
 * trades that mutation through MutationManager, and UpdateMutationBox keeps the apply button in
 * step with what can be bought. Closing the box does not clear the selection.
 */
namespace Driftling.Game.Menu;

// The mutation grid, and the box in which one mutation is bought or sold back.
public sealed partial class MenuManager
{
    private const string MutationButtonAsset = "MutationButton";

    private MutationButtonHandler? selectedMutation;

    public void ShowMutationBox(MutationButtonHandler handler)
    {
        FXMessage();
        selectedMutation?.Highlight(false);
        selectedMutation = handler;
        handler.Highlight(true);

        var shop = MutationManager.Instance;
        var mutation = handler.Mutation;
        var owned = shop.HasMutation(mutation.Id);
        editor.TextAbilityName.Value = mutation.Name;
        editor.TextAbilityDescription.Value = mutation.Description;
        // The price is the base cost plus a weighting that depends on ownership: an unowned
        // mutation of Cost 10 with a weighting of 2 reads "Cost: 12".
        editor.TextAbilityCost.Value = $"{(owned ? "Refund" : "Cost")}: {mutation.Cost + shop.GetCostWeigted(owned)}";
        editor.MutationBoxIcon.Sprite = mutation.Image;
        editor.MutationBoxIcon.Color = mutation.Tint;
        editor.ButtonMutationApply.SceneObject.SetActive(true);
        editor.MutationBoxMask.SetVisible(true);
        editor.MutationBox.Play();
    }

    public void HideMutationBox()
    {
        selectedMutation?.Highlight(false);
        editor.MutationBoxMask.SetVisible(false);
        editor.ButtonMutationApply.SceneObject.SetActive(false);
        editor.MutationBox.PlayReverse();
    }

    public void MutationToggle()
    {
        HideMutationBox();
        // Works although the box was just hidden, because hiding keeps the selection. With no
        // selection, or when the manager refuses, only an event is logged; otherwise bought tells
        // a purchase from a refund.
        if (selectedMutation is not { } button
            || !MutationManager.Instance.MutationToggle(button.Mutation, out var bought))
        {
            Analytics.LogEvent("invalid_mutation_operation");
            return;
        }

        var sounds = ParticleFXSystem.Current;
        (bought ? sounds?.Mutation_A : sounds?.Mutation_B).PlayAudioFX();
        button.FlashBorder(bought);
        editor.ApplyFX.Restart();
        RefreshStats();
        Analytics.LogEvent(bought ? "mutation_add" : "mutation_remove", "mutation_id", button.Mutation.Name);
    }

    private void LoadMutations()
    {
        var template = Assets.Load<ObjectTemplate>(MutationButtonAsset)
            ?? throw new InvalidOperationException($"The asset {MutationButtonAsset} is not registered.");
        foreach (var mutation in MutationManager.Instance.MutationsList)
        {
            var button = template.Instantiate(editor.MutationsGrid).Require<MutationButtonHandler>();
            button.Bind(mutation);
            // A mutation with the Unknown id still gets a button in the grid, but no callback that
            // would open the box.
            button.OnClickCallback = mutation.Id == MutationId.Unknown ? null : ShowMutationBox;
        }
    }

    private void UpdateMutationBox()
    {
        if (selectedMutation is { Mutation: { } mutation })
        {
            var owned = MutationManager.Instance.HasMutation(mutation.Id);
            // A refund is open to any owned mutation; only a purchase has to pass CanPurchase.
            editor.ButtonMutationApply.Interactable = owned || MutationManager.Instance.CanPurchase(mutation);
            editor.ButtonMutationApplyText.Value = owned ? "Revert" : "Apply";
        }
    }
}
