namespace Driftling.Game.Generation;

/// <summary>A number that follows a curve through a flash, from 0 at its start to 1 at its end.</summary>
public readonly record struct MaterialPropertyCurve(ShaderProperty PropertyName, Curve AnimationCurve);

/// <summary>A colour that follows a gradient through a flash.</summary>
public readonly record struct MaterialColorCurve(ShaderProperty PropertyName, Gradient Color);

/// <summary>What one trigger does to a creature's material.</summary>
public sealed record MaterialFlashPreset
{
    public GameObjectEntityTrigger Trigger { get; init; }

    /// <summary>Seconds.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>The blend property falls evenly from 1 to 0.</summary>
    public bool AlphaFlash { get; init; } = true;

    public ShaderProperty BlendPropertyName { get; init; } = "_Alpha";

    public ShaderProperty ColorPropertyName { get; init; } = "_Color";

    public Color ColorPropertyValue { get; init; } = Color.Clear;

    public ShaderProperty MainTexturePropertyName { get; init; } = "_MainTex";

    public Texture? MainTexture { get; init; }

    public MaterialPropertyCurve[] MaterialPropertyCurves { get; init; } = [];

    public MaterialColorCurve[] MaterialColorCurves { get; init; } = [];

    /// <summary>Afterwards the curves' properties go back to their starting values.</summary>
    public bool RevertOnFinish { get; init; } = true;
}
