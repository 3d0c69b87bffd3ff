/*
 * Adds helpers for emptying a parent, measuring what is drawn under an object and finding
 * components by interface. The single-result lookups take the first entry of the array versions,
 * or null when there is none, so all four pass through RequireInterface.
 */
namespace Zorlen;

public static class GameObjectExtensions
{
    /// <summary>The children are gone at the end of the frame.</summary>
    public static void ClearChildren(this Transform transform)
    {
        // Walks a copy, so that destroying a child cannot disturb the collection being enumerated.
        foreach (var child in transform.Children.ToArray())
        {
            child.SceneObject.Destroy();
        }
    }

    /// <summary>The box around the object's active renderers and the world's origin.</summary>
    public static Bounds GetGlobalBounds(this SceneObject root)
    {
        // Starts as a box of no size at the origin, which is also the result when there are no
        // renderers.
        Bounds bounds = default;
        foreach (var renderer in root.GetAllInChildren<Renderer>())
        {
            bounds.Encapsulate(renderer.Bounds);
        }

        return bounds;
    }

    public static T[] GetInterfaces<T>(this SceneObject owner) where T : class
    {
        RequireInterface<T>();
        return [.. owner.GetAll<T>()];
    }

    public static T[] GetInterfacesInChildren<T>(this SceneObject root) where T : class
    {
        RequireInterface<T>();
        return [.. root.GetAllInChildren<T>()];
    }

    public static T? GetInterface<T>(this SceneObject owner) where T : class =>
        owner.GetInterfaces<T>().FirstOrDefault();

    public static T? GetInterfaceInChildren<T>(this SceneObject root) where T : class =>
        root.GetInterfacesInChildren<T>().FirstOrDefault();

    /// <summary>
    /// The class constraint admits classes as well as interfaces, so the check has to happen at run
    /// time.
    /// </summary>
    private static void RequireInterface<T>()
    {
        if (!typeof(T).IsInterface)
        {
            throw new InvalidOperationException("Specified type is not an interface!");
        }
    }
}
