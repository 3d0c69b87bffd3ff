namespace Driftling.Engine.UI;

/// <summary>Where a mouse or finger is, and how far it has come since the last event, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);
