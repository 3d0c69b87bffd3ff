/*
 * Files components under their exact runtime type, so a search tests types before it looks at
 * components. A destroyed component stays listed, hidden by the filter that both searches share,
 * until DropDestroyed sweeps the types that NoteDestroyed has marked.
 */
namespace Driftling.Engine.Scenes;

/// <summary>Every component of the run by its type, so that a look-up need not walk the scene.</summary>
internal sealed class ComponentIndex
{
    private readonly Dictionary<Type, List<Component>> byType = [];
    private readonly HashSet<Type> holdingDestroyed = [];

    public void Add(Component component)
    {
        if (!byType.TryGetValue(component.GetType(), out List<Component>? components))
        {
            byType[component.GetType()] = components = [];
        }

        components.Add(component);
    }

    public void NoteDestroyed(Component component) => holdingDestroyed.Add(component.GetType());

    public void DropDestroyed()
    {
        foreach (Type type in holdingDestroyed)
        {
            byType.GetValueOrDefault(type)?.RemoveAll(static component => component.IsDestroyed);
        }

        holdingDestroyed.Clear();
    }

    public T? FindFirst<T>() where T : class
    {
        foreach (List<Component> components in byType.Values)
        {
            // A list holds one exact type, so its first element answers for all of it, and an
            // emptied list fails the pattern. Within the list the earliest added wins, whatever
            // its execution order.
            if (components is [T, ..] && components.Find(static component => IsFindable(component)) is T found)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> FindAll<T>() where T : class =>
    [
        .. byType.Values
            .Where(components => components is [T, ..])
            .SelectMany(components => components)
            .Where(IsFindable)
            .Order(CallingOrder.Instance)
            .Cast<T>(),
    ];

    /// <summary>
    /// A disabled component still counts, provided its object is active.
    /// </summary>
    private static bool IsFindable(Component component) =>
        !component.IsDestroyed && component.SceneObject.ActiveInHierarchy;
}
