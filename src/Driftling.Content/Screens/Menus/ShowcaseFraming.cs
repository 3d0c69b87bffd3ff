namespace Driftling.Content.Screens;

/// <summary>
/// Brings the camera close to the shown creature and keeps it clear of the main menu's buttons. The screens that
/// change the creature frame it themselves.
/// </summary>
internal sealed class ShowcaseFraming : Component
{
    /// <summary>The rig's own distance from the showcase.</summary>
    private const float RigDistance = 160;

    /// <summary>
    /// How far the creature's farthest tip may reach from its middle, as a share of the window's height.
    /// </summary>
    private const float Room = 0.38f;

    /// <summary>The share of the window's height by which it stands above the middle, clear of its name.</summary>
    private const float Lift = 0.025f;

    /// <summary>
    /// Per second. The camera backs off at once and closes in slowly, or it would breathe with every stroke.
    /// </summary>
    private const float ClosingRate = 0.03f;

    private const float ShortestReach = 2;

    private readonly List<SurfaceRenderer> surfaces = [];
    private CreatureBehaviour? framed;
    private float reach;

    protected override void OnUpdate()
    {
        TopDownCamera rig = World.Instance.cam;
        if (GameManager.Instance.GameStatus is GameStatuses.Mutations or GameStatuses.Customize)
        {
            Release(rig);
        }
        else if (World.Instance.activePlayer is { } creature)
        {
            Frame(rig, creature);
        }
    }

    private void Release(TopDownCamera rig)
    {
        if (framed is not null)
        {
            (rig.offset, rig.offsetDistance) = (Vector3.Zero, 0);
            framed = null;
        }
    }

    private void Frame(TopDownCamera rig, CreatureBehaviour creature)
    {
        reach = Math.Max(MeasureReach(creature), creature == framed ? reach * (1 - (ClosingRate * Clock.Delta)) : 0);
        framed = creature;

        Vector2 viewPerDistance = World.Instance.mainCamera.HalfViewAt(1) * 2;
        float distance = reach / Room / Math.Min(viewPerDistance.Y, viewPerDistance.X * 9 / 16);
        Vector2 shift = new Vector2(0.5f - MainMenuScreen.ShowcaseX, -Lift) * viewPerDistance * distance;
        rig.offsetDistance = distance - RigDistance;
        rig.offset = new Vector3(shift.X, 0, shift.Y);
    }

    /// <summary>The creature's own bounds hold its body alone, without jaws, fins and tail.</summary>
    private float MeasureReach(CreatureBehaviour creature)
    {
        surfaces.Clear();
        creature.SceneObject.CollectInChildren(surfaces);
        float farthest = ShortestReach;
        foreach (SurfaceRenderer surface in surfaces)
        {
            Bounds bounds = surface.Bounds;
            Vector3 tip = surface.Enabled
                ? Vector3.Abs(bounds.Center - creature.BoundsCenter) + bounds.Extents
                : default;
            farthest = Math.Max(farthest, Math.Max(tip.X, tip.Z));
        }

        return farthest;
    }
}
