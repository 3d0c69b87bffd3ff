namespace Driftling.Engine.Graphics;

/// <summary>What a uniform is set to: up to four numbers, or a texture, or an array of vectors.</summary>
public readonly record struct ShaderValue(Vector4 Numbers, Texture? Texture = null, Vector4[]? Array = null);
