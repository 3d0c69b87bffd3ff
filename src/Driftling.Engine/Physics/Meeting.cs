namespace Driftling.Engine.Physics;

internal enum MeetingPhase
{
    Begin,
    Stay,
    End,
}

/// <summary>A contact or a trigger overlap in one step, and the telling of it to both sides.</summary>
internal readonly record struct Meeting(Contact Contact, MeetingPhase Phase)
{
    public bool IsTrigger { get; } = Contact.Own.IsTrigger || Contact.Other.IsTrigger;

    /// <summary>The two colliders' presences when they met.</summary>
    public (int, int) Pair { get; } = (Contact.Own.Presence, Contact.Other.Presence);

    /// <summary>How many sides, the own one first, heard it begin. Only those hear it end.</summary>
    public int SidesTold { get; init; } = 2;

    /// <summary>An earlier callback of this step has switched a collider off, or even on again elsewhere.</summary>
    private bool IsOutdated => Phase != MeetingPhase.End && Pair != (Contact.Own.Presence, Contact.Other.Presence);

    /// <summary>Returns how many sides were told.</summary>
    public int Announce()
    {
        int told = 0;
        while (told < SidesTold && !IsOutdated)
        {
            TellSide(told++ == 0 ? Contact : Contact.Mirrored);
        }

        return told;
    }

    private void TellSide(in Contact contact)
    {
        SceneObject own = contact.Own.SceneObject;
        SceneObject owner = contact.Own.Body?.SceneObject ?? own;
        TellObject(owner, contact);
        if (contact.Own.IsTrigger && own != owner)
        {
            TellObject(own, contact);
        }
    }

    /// <summary>
    /// Tells the components in their order, those that listen for this kind of touch, while the object is active. If a
    /// call adds or takes away a component, the rest are told from the list as it then stands.
    /// </summary>
    private void TellObject(SceneObject target, in Contact contact)
    {
        IReadOnlyList<Component> components = target.Components;
        List<int> listeners = TouchListeners.Of(target, IsTrigger);
        int version = target.ComponentsVersion;
        for (int k = 0; k < listeners.Count && target.ActiveInHierarchy; k++)
        {
            int place = listeners[k];
            TellSafely(target, components[place], contact);
            if (target.ComponentsVersion != version)
            {
                for (place++; place < components.Count && target.ActiveInHierarchy; place++)
                {
                    TellSafely(target, components[place], contact);
                }

                return;
            }
        }
    }

    private void TellSafely(SceneObject target, Component component, in Contact contact)
    {
        try
        {
            Tell(component, contact);
        }
        catch (Exception exception)
        {
            Log.Error($"{target}: {exception}");
        }
    }

    private void Tell(Component component, in Contact contact)
    {
        if (IsTrigger && component is ITriggerListener watcher)
        {
            switch (Phase)
            {
                case MeetingPhase.Begin: watcher.OnTriggerEnter(contact.Other); break;
                case MeetingPhase.Stay: watcher.OnTriggerStay(contact.Other); break;
                case MeetingPhase.End: watcher.OnTriggerExit(contact.Other); break;
            }
        }
        else if (!IsTrigger && component is IContactListener listener)
        {
            switch (Phase)
            {
                case MeetingPhase.Begin: listener.OnContactBegin(contact); break;
                case MeetingPhase.Stay: listener.OnContactStay(contact); break;
                case MeetingPhase.End: listener.OnContactEnd(contact); break;
            }
        }
    }
}
