namespace Driftling.Engine.Scenes;

/// <summary>The calls that the engine makes into a component.</summary>
internal enum Callback
{
    PhysicsStep,
    Update,
    LateUpdate,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    ParentChanged,
    EnterBackground,
    LeaveBackground,
    Quit,
}
