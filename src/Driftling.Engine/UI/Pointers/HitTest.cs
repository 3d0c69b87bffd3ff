/*
 * Searches from front to back: the last canvas first, and in each the last child first, with
 * children before their parent, so the first hit is the frontmost. ElementAt may return an element
 * that only blocks; ListenerAbove then climbs from it to one that listens, and OwnerOf turns that
 * listener back into its object.
 */
namespace Driftling.Engine.UI;

/// <summary>Finds what lies under a screen point, and who listens to it.</summary>
internal static class HitTest
{
    /// <summary>The frontmost element that listens or blocks. One whose graphic is disabled does neither.</summary>
    public static SceneObject? ElementAt(Vector2 point)
    {
        for (int i = Canvas.All.Count - 1; i >= 0; i--)
        {
            if (Search(Canvas.All[i].RectTransform, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The nearest listener of a kind, on the element or above it.</summary>
    public static T? ListenerAbove<T>(SceneObject? element)
        where T : class, IPointerListener
    {
        for (; element is not null; element = element.Transform.Parent?.SceneObject)
        {
            if (ListenerOn<T>(element) is { } listener)
            {
                return listener;
            }
        }

        return null;
    }

    public static SceneObject? OwnerOf(IPointerListener? listener) => (listener as Component)?.SceneObject;

    private static T? ListenerOn<T>(SceneObject element)
        where T : class, IPointerListener
    {
        for (int i = 0; i < element.Components.Count; i++)
        {
            // A disabled or silent component is skipped, so the climb in ListenerAbove goes on
            // past it.
            if (element.Components[i] is T { IsListening: true } listener && element.Components[i].Enabled)
            {
                return listener;
            }
        }

        return null;
    }

    private static SceneObject? Search(RectTransform element, Vector2 point)
    {
        // Either case rules out the whole subtree. Without an enabled mask, a child that sticks
        // out of its parent can still be hit, because the element's own bounds are tested only
        // after its children.
        if (element.Group is { Alpha: <= 0 } or { BlocksPointer: false }
            || (element.Mask is { Enabled: true } && !element.Contains(point)))
        {
            return null;
        }

        for (int i = element.Transform.ChildCount - 1; i >= 0; i--)
        {
            SceneObject child = element.Transform.GetChild(i).SceneObject;
            if (child.ActiveSelf && child.Rect is { } inner && Search(inner, point) is { } hit)
            {
                return hit;
            }
        }

        // The order matters: a disabled graphic wins even over a listener, and only an element
        // with no graphic, or one that does not block, depends on having a listener.
        bool isSolid = element.Graphic switch
        {
            { Enabled: false } => false,
            { BlocksPointer: true } => true,
            _ => ListenerOn<IPointerListener>(element.SceneObject) is not null,
        };
        return isSolid && element.Contains(point) ? element.SceneObject : null;
    }
}
