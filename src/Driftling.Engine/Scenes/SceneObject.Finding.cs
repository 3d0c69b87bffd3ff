/*
 * Searches by name or tag walk the tree down from the roots through FindBelow, while searches by
 * type ask the stage's component index and walk nothing.
 */
namespace Driftling.Engine.Scenes;

// Scene-wide look-ups. They see active objects only.
public sealed partial class SceneObject
{
    /// <summary>The objects without a parent, active or not.</summary>
    public static IReadOnlyList<Transform> Roots => Stage.Current.Roots;

    public static SceneObject? Find(string name) => FindBelow(Roots, name, static (o, name) => o.Name == name);

    public static SceneObject? FindWithTag(string tag) => FindBelow(Roots, tag, static (o, tag) => o.Tag == tag);

    public static T? FindOfType<T>() where T : class => Stage.Current.Components.FindFirst<T>();

    public static List<T> FindAllOfType<T>() where T : class => Stage.Current.Components.FindAll<T>();

    /// <summary>
    /// Depth first, so a match beneath the first root is returned before a second root that matches
    /// too. The key travels as an argument, which lets the callers' lambdas stay static and capture
    /// nothing.
    /// </summary>
    private static SceneObject? FindBelow(
        IReadOnlyList<Transform> branches, string key, Func<SceneObject, string, bool> matches)
    {
        SceneObject? found = null;
        for (int i = 0; found is null && i < branches.Count; i++)
        {
            SceneObject candidate = branches[i].SceneObject;
            if (candidate.ActiveInHierarchy)
            {
                found = matches(candidate, key) ? candidate : FindBelow(branches[i].Children, key, matches);
            }
        }

        return found;
    }
}
