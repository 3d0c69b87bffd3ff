namespace Driftling.Content.Screens;

/// <summary>
/// Brings the camera close to the shown creature and keeps it clear of the main menu's buttons. The screens that
/// change the creature frame it themselves.
/// </summary>
internal sealed class ShowcaseFraming : Component
{
    /// <summary>The rig's own distance from the showcase.</summary>
    private const float RigDistance = 160;

    /// <summary>The share of the window's height that the creature's length takes.</summary>
    private const float Fill = 0.74f;

    /// <summary>The share of the window's height by which it stands above the middle, clear of its name.</summary>
    private const float Lift = 0.04f;

    private const float ShortestLength = 3;

    private bool isFraming;
    private CreatureBehaviour? measured;
    private float length;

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
        if (isFraming)
        {
            (rig.offset, rig.offsetDistance) = (Vector3.Zero, 0);
            (isFraming, measured) = (false, null);
        }
    }

    private void Frame(TopDownCamera rig, CreatureBehaviour creature)
    {
        // The longest that it has been seen, or the camera would breathe with every turn and stroke.
        Vector3 size = creature.RenderBounds.Size;
        length = Math.Max(creature == measured ? length : ShortestLength, Math.Max(size.X, size.Z));
        (isFraming, measured) = (true, creature);

        Vector2 viewPerDistance = World.Instance.mainCamera.HalfViewAt(1) * 2;
        float distance = length / Fill / Math.Min(viewPerDistance.Y, viewPerDistance.X * 9 / 16);
        Vector2 shift = new Vector2(0.5f - MainMenuScreen.ShowcaseX, -Lift) * viewPerDistance * distance;
        rig.offsetDistance = distance - RigDistance;
        rig.offset = new Vector3(shift.X, 0, shift.Y);
    }
}
