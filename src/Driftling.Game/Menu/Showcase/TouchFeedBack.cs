/*
 * Once a frame, pairs each marker with the touch of the same index, casts a ray from the finger
 * into the scene and moves the marker to what it hits. A hit on the floor goes to TouchFloor and
 * any other hit to TouchCreature; both only set a target and a delay on PlayerModel, whose own
 * update moves the creature. A finger that came down on the creature is remembered until it lifts,
 * so dragging it onto the floor does not turn the creature.
 */
namespace Driftling.Game.Menu;

/// <summary>
/// Lets fingers play with the creature on the showcase: it flinches from a poke and turns to a tap beside it.
/// </summary>
public sealed class TouchFeedBack : Component
{
    /// <summary>Touches on the floor closer to the creature than this do not turn it.</summary>
    private const float PersonalSpace = 3;

    /// <summary>
    /// Seconds. PlayerModel acts once more than this has passed since the last trigger, which a
    /// frame at 60 a second (about 0.017) already exceeds, so a dragging finger is followed
    /// although it triggers anew each frame.
    /// </summary>
    private const float EagerReaction = 0.01f;

    /// <summary>Taps this many real seconds apart, or less, are counted together.</summary>
    private const float TapWindow = 0.35f;

    private const int EagerTaps = 3;

    private readonly List<TouchFeedbackCollider> markers = [];

    /// <summary>The fingers that came down on the creature.</summary>
    private readonly HashSet<int> creatureTouches = [];

    private int tapCount;
    private float lastTapTime;

    /// <summary>Carries a <see cref="TouchFeedbackCollider"/>.</summary>
    public required ObjectTemplate Template { get; init; }

    /// <summary>The showcase's floor.</summary>
    public required Collider Plane { get; init; }

    public int NumTouches { get; init; } = 10;

    private static bool IsShowcaseOpen => LevelManager.IsInMenu
        && MenuManager.Current is { IsMenuLoaded: true } menu
        && (menu.IsMainMenuActive() || GameManager.Instance.GameStatus == GameStatuses.Customize);

    protected override void OnCreate()
    {
        while (markers.Count < NumTouches)
        {
            markers.Add(Template.Instantiate().Require<TouchFeedbackCollider>());
        }
    }

    protected override void OnLateUpdate()
    {
        if (!IsShowcaseOpen || World.Instance.activePlayer is not { } creature)
        {
            return;
        }

        // Markers without a finger get null, and touches beyond the number of markers are ignored.
        for (int i = 0; i < markers.Count; i++)
        {
            markers[i].Follow(i < UserInput.TouchCount ? Feel(UserInput.GetTouch(i), creature) : null);
        }
    }

    /// <summary>Returns where the finger is in the water, if anywhere.</summary>
    private Vector3? Feel(Touch touch, CreatureBehaviour creature)
    {
        // Comes before the UI test, so that a finger lifted over a button is forgotten too and a
        // later touch with its id starts clean.
        if (touch.IsLifted)
        {
            creatureTouches.Remove(touch.FingerId);
            return null;
        }

        if (UiInput.IsFingerOverUi(touch.FingerId)
            || !PhysicsWorld.Raycast(World.Instance.mainCamera.ScreenPointToRay(touch.Position), out RayHit hit))
        {
            return null;
        }

        TouchFeedbackCollider? marker = hit.Collider.Get<TouchFeedbackCollider>();
        if (hit.Collider != Plane)
        {
            TouchCreature(touch, creature, hit.Point, isOnMarker: marker is not null);
        }
        else if (!creatureTouches.Contains(touch.FingerId))
        {
            TouchFloor(touch, creature, hit.Point);
        }

        // On a marker the answer is its centre, since the hit point lies on its surface, nearer
        // the camera.
        return marker?.Transform.Position ?? hit.Point;
    }

    private void TouchFloor(Touch touch, CreatureBehaviour creature, Vector3 point)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            // Taps at 10.0, 10.3 and 10.6 count 1, 2, 3, and the third is eager; one at 11.0
            // starts again at 1.
            tapCount = Clock.RealTime - lastTapTime <= TapWindow ? tapCount + 1 : 1;
            lastTapTime = Clock.RealTime;
        }

        Bounds near = creature.RenderBounds;
        near.Expand(PersonalSpace);
        Vector3 beside = point.WithY(creature.Transform.Position.Y - 0.5f);
        if (!near.Contains(beside))
        {
            // Passing 0 lets TriggerRotate pick 0.2 to 0.3 seconds. A resting finger restarts that
            // delay each frame, so the turn waits until it lifts or moves.
            bool isEager = tapCount >= EagerTaps || touch.Phase == TouchPhase.Moved;
            PlayerModel.Instance.TriggerRotate(beside, isEager ? EagerReaction : 0);
        }
    }

    private void TouchCreature(Touch touch, CreatureBehaviour creature, Vector3 point, bool isOnMarker)
    {
        PlayerModel showcase = PlayerModel.Instance;
        Vector3 position = creature.Transform.Position;
        if (touch.Phase != TouchPhase.Began)
        {
            // NeverTurn outlasts the attention span, so this turns nothing; it only renews the
            // touch time, which holds off the idle sway.
            showcase.TriggerRotate(position + creature.Transform.Forward, PlayerModel.NeverTurn);
            return;
        }

        creatureTouches.Add(touch.FingerId);
        if (Vector3.Distance(point, creature.Mouth) <= creature.MouthRadius)
        {
            showcase.TriggerTouch(position - creature.Transform.Forward);
        }
        else if (!isOnMarker)
        {
            // One unit directly away from the poke: a creature at x = 0 touched at x = 2 flinches
            // to x = -1. On a marker the point is not on the creature's body, so only the mouth
            // test above applies.
            showcase.TriggerTouch(position + (position - point).Normalized);
        }
    }
}
