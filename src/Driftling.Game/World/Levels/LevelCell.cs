namespace Driftling.Game.Worlds;

/// <summary>One card of the level list.</summary>
public sealed class LevelCell
{
    /// <summary>The level can be played.</summary>
    public bool IsOpen { get; init; }

    public int SceneId { get; init; }

    public string Name { get; init; } = "";

    public Sprite? Image { get; init; }
}
