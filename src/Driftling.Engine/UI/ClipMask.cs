namespace Driftling.Engine.UI;

/// <summary>Cuts the elements under its object to that object's rectangle, for drawing and for the pointer.</summary>
public sealed class ClipMask : Component;
