namespace Driftling.Game.Menu;

// What the mouse or the first finger does to the creature.
public sealed partial class CreatureEditorHudController
{
    // Thick rays, so that a thin creature is easy to hit.
    private const float PlacingRadius = 2f;
    private const float PickingRadius = 1f;

    private readonly RayHit[] raycastHits = new RayHit[64];

    private static Ray? PointerRay()
    {
        var pointer = MenuManager.GetControllerPosition();
        return pointer == Vector3.Zero ? null : World.Current?.mainCamera?.ScreenPointToRay(new(pointer.X, pointer.Y));
    }

    /// <summary>From a bone to its flank on the side that was hit, which is where a part will sit.</summary>
    private static Vector3 SurfaceOffset(in RayHit hit)
    {
        var bone = hit.Collider.Transform;
        var offset = hit.Collider is SphereCollider sphere
            ? (hit.Point - bone.Position).WithY(0f).Normalized * sphere.Radius * bone.WorldScale.X
            : hit.Collider.Bounds.ClosestPoint(hit.Point) - bone.Position;
        return offset.WithY(0f);
    }

    private static float Miss(Ray ray, Vector3 point) => Vector3.Cross(ray.Direction, point - ray.Origin).Length();

    private static float Miss(Ray ray, in RayHit hit) => Miss(ray, hit.Collider.Transform.Position);

    /// <summary>Parts have no colliders, so the one that is pointed at is found by its vertices.</summary>
    private static CreatureBodyPartBehavior? PartAlong(Ray ray)
    {
        CreatureBodyPartBehavior? nearest = null;
        var least = PickingRadius;
        foreach (var part in Player?.GetAllInChildren<CreatureBodyPartBehavior>() ?? [])
        {
            foreach (var vertex in part.meshRenderer.Mesh is { } mesh ? mesh.Vertices : [])
            {
                var miss = Miss(ray, part.Transform.TransformPoint(vertex));
                if (miss < least)
                {
                    (nearest, least) = (part, miss);
                }
            }
        }

        return nearest;
    }

    private void Check()
    {
        if (UiInput.IsPointerOverUi)
        {
            return;
        }

        var pressed = MenuManager.GetControllerPressState();
        if (PartsStoreController.Preview is { } preview)
        {
            HitTest(preview);

            // A finger has to drag the preview first, so there the tool's own button applies it.
            if (pressed && !UserInput.IsTouchSupported && tools.Count > 0)
            {
                tools[0].OnClick();
            }
        }
        else if (pressed)
        {
            PickParts();
        }
    }

    private void HitTest(PartPreview preview)
    {
        if (PointerRay() is not { } ray)
        {
            return;
        }

        // The bone nearest to the pointer, for the first one that the thick ray meets is always the fattest.
        RayHit? nearest = null;
        foreach (var hit in BonesAlong(ray, PlacingRadius))
        {
            if (nearest is not { } best || Miss(ray, hit) < Miss(ray, best))
            {
                nearest = hit;
            }
        }

        if (nearest is { Collider.Transform: { } bone } found)
        {
            Seat = new PartSeat(bone.SceneObject, bone.Position, SurfaceOffset(found));
            preview.PlaceOn(bone, Seat.Value.Offset);
        }
    }

    private void PickParts()
    {
        ClearTools();
        if (PointerRay() is { } ray)
        {
            OfferParts(ray);
        }

        if (tools.Count == 0)
        {
            return;
        }

        tools.ForEach(tool => tool.Total = tools.Count);
        ParticleFXSystem.Current?.CreatureEditorPickPart.PlayAudioFX();
        if (tools.Count == 1)
        {
            SelectedPart = tools[0].Part;
        }
    }

    /// <summary>A press on the body offers all that grows there; one beside it, the part that reaches it.</summary>
    private void OfferParts(Ray ray)
    {
        foreach (var hit in BonesAlong(ray, PickingRadius))
        {
            foreach (var child in hit.Collider.Transform.Children)
            {
                if (child.SceneObject.Get<CreatureBodyPartBehavior>() is { SceneObject.ActiveInHierarchy: true } part)
                {
                    AddTool(part, HudEditorToolMode.Detach);
                }
            }
        }

        if (tools.Count == 0 && PartAlong(ray) is { } touched)
        {
            AddTool(touched, HudEditorToolMode.Detach);
        }
    }

    /// <summary>
    /// The player's spine bones along the pointer's ray. Food or an enemy frozen above them does not count.
    /// </summary>
    private ReadOnlySpan<RayHit> BonesAlong(Ray ray, float radius)
    {
        if (Player?.boneChainAnimator is not { } spine)
        {
            return [];
        }

        var bones = 0;
        foreach (var hit in raycastHits.AsSpan(0, PhysicsWorld.SphereCastAll(ray, radius, raycastHits)))
        {
            if (!hit.Collider.IsTrigger && spine.SpineTransforms.Contains(hit.Collider.Transform))
            {
                raycastHits[bones++] = hit;
            }
        }

        return raycastHits.AsSpan(0, bones);
    }
}
