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

    public void Run()
    {
        DropDisabled();
        AdmitJoining();
        foreach (Component component in members)
        {
            if (component.IsActiveAndEnabled && component.IsStarted)
            {
                component.Invoke(callback);
            }
        }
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

    private void DropDisabled()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].IsActiveAndEnabled)
            {
                members[kept++] = members[i];
            }
            else
            {
                members[i].ListedIn &= ~bit;
            }
        }

        members.RemoveRange(kept, members.Count - kept);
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
