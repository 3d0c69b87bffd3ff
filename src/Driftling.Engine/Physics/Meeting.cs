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

    public void Announce()
    {
        TellSide(Contact);
        TellSide(Contact.Mirrored);
    }

    private void TellSide(in Contact contact)
    {
        // An earlier callback of this step may have switched either collider off.
        if (Phase != MeetingPhase.End && (contact.Own.Presence == 0 || contact.Other.Presence == 0))
        {
            return;
        }

        SceneObject own = contact.Own.SceneObject;
        SceneObject owner = contact.Own.Body?.SceneObject ?? own;
        TellObject(owner, contact);
        if (contact.Own.IsTrigger && own != owner)
        {
            TellObject(own, contact);
        }
    }

    private void TellObject(SceneObject target, in Contact contact)
    {
        IReadOnlyList<Component> components = target.Components;
        for (int i = 0; i < components.Count && target.ActiveInHierarchy; i++)
        {
            try
            {
                Tell(components[i], contact);
            }
            catch (Exception exception)
            {
                Log.Error($"{target}: {exception}");
            }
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
