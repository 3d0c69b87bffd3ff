using System.Reflection;

namespace Driftling.Engine.Scenes;

/// <summary>
/// The enabled components that take one per-frame callback, in calling order. Components join and leave between
/// passes, so a callback is free to switch anything on or off.
/// </summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly List<Component> members = [];
    private readonly List<Component> joining = [];
    private readonly Dictionary<Type, bool> takesCallback = [];
    private readonly int bit = 1 << (int)callback;

    public void Offer(Component component)
    {
        if ((component.ListedIn & bit) == 0 && Takes(component.GetType()))
        {
            component.ListedIn |= bit;
            joining.Add(component);
        }
    }

    /// <summary>
    /// One pass over the members both calls them and lets go of those switched off, since a visit to each of
    /// thousands of components costs a frame more than the little that is done there.
    /// </summary>
    public void Run()
    {
        AdmitJoining();
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            Component component = members[i];
            if (!component.IsActiveAndEnabled)
            {
                component.ListedIn &= ~bit;
                continue;
            }

            // Storing into a list of components checks the type, so a member is moved only once one before it has left.
            if (kept != i)
            {
                members[kept] = component;
            }

            kept++;
            if (component.IsStarted)
            {
                component.Invoke(callback);
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    /// <summary>Most components override few callbacks, and an empty call for each of them would add up.</summary>
    private bool Takes(Type type)
    {
        if (!takesCallback.TryGetValue(type, out bool takes))
        {
            MethodInfo? method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            takesCallback[type] = takes = method?.DeclaringType != typeof(Component);
        }

        return takes;
    }

    private void AdmitJoining()
    {
        foreach (Component component in joining)
        {
            members.Insert(~members.BinarySearch(component, CallingOrder.Instance), component);
        }

        joining.Clear();
    }
}
