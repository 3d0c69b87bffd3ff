namespace Driftling.Game.Hud;

/// <summary>Picks one of a texture's half-size tiles at random, so that copies of an object differ.</summary>
public sealed class OffsetUV : Component
{
    /// <summary>The tiles in the texture: 4 for two by two.</summary>
    public int Count { get; init; } = 1;

    public Vector2 Offset { get; private set; }

    /// <inheritdoc cref="RandomRoll.Stream"/>
    public RandomStream? Stream { get; init; }

    protected override void OnStart()
    {
        if (Get<MeshRenderer>() is { } renderer)
        {
            Offset = new Vector2(PickTile(), PickTile()) * 0.5f;
            renderer.Properties.SetVector("_MainTexOffset", Offset);
        }
    }

    private int PickTile() => Mathx.RoundToInt((Stream ?? Rng.Stream).Value * Count * 0.25f);
}
