namespace Driftling.Game.Generation;

/// <summary>Colours the renderer on its object without giving it a material of its own.</summary>
public sealed class RandomColors : Component
{
    public IReadOnlyList<RandomMaterialColor> Colors { get; init; } = [];

    protected override void OnStart()
    {
        if (Colors.Count > 0 && (Get<SkinnedMeshRenderer>() ?? Get<Renderer>()) is { } renderer)
        {
            var block = new PropertyBlock();
            new MaterialColorCollection(Colors).ApplyTo(block);
            renderer.SetPropertyBlock(block);
        }
    }
}
