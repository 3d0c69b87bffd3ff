namespace Driftling.Engine.Navigation;

/// <summary>The navigable point that a query found, and how far it is from the point asked about.</summary>
public readonly record struct NavigationHit(Vector3 Position, float Distance);
