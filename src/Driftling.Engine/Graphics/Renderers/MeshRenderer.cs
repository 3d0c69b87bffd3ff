namespace Driftling.Engine.Graphics;

/// <summary>Draws a rigid mesh where its object is.</summary>
public sealed class MeshRenderer : SurfaceRenderer;
