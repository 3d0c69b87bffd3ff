namespace Driftling.Engine.Physics;

/// <summary>
/// For a component on a body's object, or on a static collider's. Calls come once per pair of colliders, after the step
/// has been solved, and are free to change the scene.
/// </summary>
public interface IContactListener
{
    void OnContactBegin(in Contact contact)
    {
    }

    void OnContactStay(in Contact contact)
    {
    }

    void OnContactEnd(in Contact contact)
    {
    }
}
