namespace Driftling.Engine.Physics;

/// <summary>
/// The places among an object's components of those that hear of contacts, and of those that hear of triggers, in
/// their order. A creature's object has many components and few of them listen, while it hears of every touch of
/// every one of its balls each step.
/// </summary>
internal sealed class TouchListeners
{
    private int version;

    private List<int> Contacts { get; } = [];

    private List<int> Triggers { get; } = [];

    /// <summary>The places of the components that hear of one kind of touch, as the components are now.</summary>
    public static List<int> Of(SceneObject target, bool triggers)
    {
        if (target.TouchListeners is not { } listeners)
        {
            target.TouchListeners = listeners = new TouchListeners();
            listeners.Take(target);
        }
        else if (listeners.version != target.ComponentsVersion)
        {
            listeners.Take(target);
        }

        return triggers ? listeners.Triggers : listeners.Contacts;
    }

    private void Take(SceneObject target)
    {
        Contacts.Clear();
        Triggers.Clear();
        IReadOnlyList<Component> components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IContactListener)
            {
                Contacts.Add(i);
            }

            if (components[i] is ITriggerListener)
            {
                Triggers.Add(i);
            }
        }

        version = target.ComponentsVersion;
    }
}
