namespace Driftling.Game.Spell;

/// <summary>
/// Lets a pooled object pass through other creatures for the length of one life. A dart that a boss once shot must
/// hit that boss when the player shoots it.
/// </summary>
public sealed class IgnoredContacts : Component
{
    private readonly List<RigidBody> ignored = new(8);

    public static IgnoredContacts Of(Component spawned) => spawned.SceneObject.GetOrAdd<IgnoredContacts>();

    public void Ignore(GameObjectEntity other)
    {
        if (other.body is { } body && !ignored.Contains(body))
        {
            ignored.Add(body);
            SetIgnored(body, true);
        }
    }

    public void Ignore(List<CreatureBehaviour> others)
    {
        foreach (var other in others)
        {
            Ignore(other);
        }
    }

    protected override void OnDisable()
    {
        foreach (var body in ignored)
        {
            SetIgnored(body, false);
        }

        ignored.Clear();
    }

    private void SetIgnored(RigidBody other, bool isIgnored)
    {
        if (Get<RigidBody>() is { } own)
        {
            PhysicsWorld.IgnoreCollision(own, other, isIgnored);
        }
    }
}
