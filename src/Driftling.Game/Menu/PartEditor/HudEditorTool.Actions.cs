/*
 * Carries out a press on a tool's main button, according to the tool's mode. Apply turns the
 * preview into a real part and moves the tool to Detach, while Lift does the reverse and moves it
 * to Attach. The hud holds what they share: the seat, the selected part and the list of tools.
 * Choose narrows several offered tools to this one, and Delete and PutAway end by clearing them
 * all.
 */
namespace Driftling.Game.Menu;

// The main button: applying, choosing, deleting and moving.
public sealed partial class HudEditorTool
{
    /// <summary>
    /// A bone that has swum this far since the pointer touched it is no longer where the player aimed.
    /// </summary>
    private const float MaxBoneDrift = 2.5f;

    private const float DeactivateDelay = 0.5f;

    public void OnClick()
    {
        if (controller is not { } hud || Part is not { IsDestroyed: false, creaturePartCreator: { } creator } part)
        {
            return;
        }

        switch (mode)
        {
            case HudEditorToolMode.Attach:
                Apply(hud, creator);
                break;
            // With three parts offered, Total is 3 and the first press only chooses; Choose sets
            // Total to 1, so the next press deletes.
            case HudEditorToolMode.Detach when Total > 1:
                Choose(hud, part);
                break;
            case HudEditorToolMode.Detach:
                Delete(hud, creator, part);
                break;
            case HudEditorToolMode.Shift:
                Lift(hud, creator, part);
                break;
            case HudEditorToolMode.Deactivate:
                PutAway(hud);
                break;
        }
    }

    private void Apply(CreatureEditorHudController hud, CreaturePartCreator creator)
    {
        // Needs a preview, and a seat whose bone still exists and is less than 2.5 units from
        // where it was recorded: a drift of 2 applies, one of 3 does nothing.
        if (hud.PartsStoreController.Preview is not { } preview
            || hud.Seat is not { Bone.IsDestroyed: false } seat
            || Vector3.Distance(seat.Bone.Transform.Position, seat.Position) >= MaxBoneDrift)
        {
            return;
        }

        creator.AttachPart(
            seat.Bone, seat.Position, seat.Offset, preview.Scale, preview.Template, Vector3.Zero, out var attached);
        // Cleared before the discard, because a lifted part's PutBack would otherwise restore the
        // old part beside the new one.
        hud.PartsStoreController.ActiveController?.PutBack = null;
        hud.PartsStoreController.ActiveController?.OnDiscard(silent: true);
        attached.creatureBodyPart?.rotation = preview.Rotation;
        Part = attached;
        mode = HudEditorToolMode.Detach;
        UpdateBinding();

        CreatureEditorHudController.FlashPart(Part, GameObjectEntityTrigger.EditPart);
        MainButton.Get<UI_TweenScale>()?.Play();
        ParticleFXSystem.Current?.CreatureEditorApplyPart.PlayAudioFX();
    }

    private void Choose(CreatureEditorHudController hud, CreatureBodyPartBehavior part)
    {
        hud.ClearTools(kept: this);
        (Total, number) = (1, 0);
        // Set after ClearTools, which resets the selection to null.
        hud.SelectedPart = part;
        ParticleFXSystem.Current?.CreatureEditorPickPart.PlayAudioFX();
    }

    private void Delete(CreatureEditorHudController hud, CreaturePartCreator creator, CreatureBodyPartBehavior part)
    {
        // FlashPart ignores a part that is no longer alive, so it comes before the detach.
        CreatureEditorHudController.FlashPart(part, GameObjectEntityTrigger.EditPart);
        ParticleFXSystem.Current?.CreatureEditorDiscardPart.PlayAudioFX();
        creator.DetachPart(part);
        Clear();
        hud.ClearTools();
    }

    /// <summary>
    /// From here until it is applied again, the part exists only as the preview. A preview that is discarded instead
    /// puts the part back.
    /// </summary>
    private void Lift(CreatureEditorHudController hud, CreaturePartCreator creator, CreatureBodyPartBehavior part)
    {
        if (part is not { creatureBodyPart: { } record, creatureBodyPartTemplate: { } template }
            || part.Transform.Parent is not { } bone)
        {
            return;
        }

        // The record keeps the offset in the bone's space, while a seat holds it in world space.
        // With this seat stored, Apply can work even if the pointer meets no other bone.
        var seat = new PartSeat(bone.SceneObject, bone.Position, bone.TransformVector(record.offset));
        var preview = new PartPreview(creator, template, bone.Position, record);
        preview.PlaceOn(bone, seat.Offset);
        // Detached only after the seat and the preview have been made from its bone and record.
        creator.DetachPart(part);

        hud.Seat = seat;
        hud.DefaultPartController.BodyPartTemplate = template;
        hud.DefaultPartController.Preview = preview;
        hud.DefaultPartController.PutBack = () => creator.RestorePart(record);
        hud.PartsStoreController.OnSelect(hud.DefaultPartController, reset: false);
        hud.SelectedPart = null;
        // The tool now holds the preview, and in Attach mode its next press goes to Apply.
        Part = preview.Behavior;
        mode = HudEditorToolMode.Attach;
        ParticleFXSystem.Current?.CreatureEditorDiscardPart.PlayAudioFX();
    }

    private void PutAway(CreatureEditorHudController hud)
    {
        MainButton.Get<UI_TweenScale>()?.Play();
        MenuManager.Instance.FXButtonClickAlt(
            () =>
            {
                // ActiveController is looked up when the delayed action runs, not at the press.
                hud.PartsStoreController.ActiveController?.OnDiscard();
                Clear();
                hud.ClearTools();
            },
            DeactivateDelay);
    }
}
