namespace Driftling.Game.Generation;

/// <summary>One thing pressing on a jelly body.</summary>
public record struct JellyCollision(int Id, Vector3 Point, int Index, bool Active, Vector3 Center, float Velocity);

/// <summary>Keeps a few slots for whatever presses on a jelly body.</summary>
public sealed class JellBodyBehavior : Component
{
    /// <summary>Whether walls and obstacles leave no mark.</summary>
    public bool IgnoreColliders { get; init; }

    public int MaxContacts { get; init; } = 5;

    public JellyCollision[] CurrentCollisions => field ??= new JellyCollision[MaxContacts];

    public bool IsIgnored(in Contact contact) =>
        IgnoreColliders && contact.OtherObject.Get<CreatureBehaviour>()?.Kind.HasFlag(GameObjectKind.Collider) == true;

    /// <summary>Moves the contact with that id, or gives it a slot that nothing presses on, if there is one.</summary>
    public void UpdateCollision(int id, Vector3 point, Vector3 center, float velocity)
    {
        if (IndexOf(id) is >= 0 and var known)
        {
            CurrentCollisions[known] = CurrentCollisions[known] with { Point = point, Center = center, Active = true };
        }
        else if (Array.FindIndex(CurrentCollisions, static slot => !slot.Active) is >= 0 and var free)
        {
            CurrentCollisions[free] = new JellyCollision(id, point, free, Active: true, center, velocity);
        }
    }

    public void RemoveCollision(int id)
    {
        if (IndexOf(id) is >= 0 and var known)
        {
            CurrentCollisions[known].Active = false;
        }
    }

    private int IndexOf(int id)
    {
        var index = MaxContacts - 1;
        while (index >= 0 && CurrentCollisions[index].Id != id)
        {
            index--;
        }

        return index;
    }
}
