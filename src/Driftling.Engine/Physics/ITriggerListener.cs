namespace Driftling.Engine.Physics;

/// <summary>
/// For a component on a body's object or on a trigger's own. Both sides hear of it when a solid collider is in a
/// trigger, once per pair of colliders. Two triggers never meet.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    void OnTriggerStay(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}
