namespace Driftling.Game.Generation;

/// <summary>Scratch blocks: read a renderer's block into one, change it, and write it back in the same step.</summary>
public static class MaterialPropertyHelper
{
    public static PropertyBlock MaterialPropertyBlockHealthBarIcon { get; } = new();

    public static PropertyBlock MaterialPropertyBlockHealthBar { get; } = new();

    public static PropertyBlock MaterialPropertyBlockSeed { get; } = new();

    public static PropertyBlock MaterialPropertyBlockOffset { get; } = new();

    public static PropertyBlock MaterialPropertyBlockPart { get; } = new();
}
