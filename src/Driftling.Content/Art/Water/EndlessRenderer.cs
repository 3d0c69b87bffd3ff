namespace Driftling.Content.Art;

/// <summary>A part of the water that lies wherever the camera looks.</summary>
internal abstract class EndlessRenderer : BatchRenderer
{
    public override Bounds Bounds { get; } = new(Vector3.Zero, new Vector3(1e9f));
}
