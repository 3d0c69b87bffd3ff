namespace Driftling.Game.Menu;

internal static class ChildObjects
{
    /// <summary>
    /// Destruction waits for the end of the frame, so the children are also taken out of the layout at once.
    /// </summary>
    public static void DestroyChildren(this Transform parent)
    {
        foreach (var child in parent.Children.ToArray())
        {
            child.SceneObject.SetActive(false);
            child.SceneObject.Destroy();
        }
    }
}
