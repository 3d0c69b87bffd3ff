namespace Driftling.Desktop.OpenGl;

/// <summary>The locations of the inputs that <see cref="ShaderPrelude"/> declares.</summary>
internal enum VertexAttribute : uint
{
    Position,
    Normal,
    Color,
    Uv0,
    Uv1,
    Uv2,
    Uv3,
    Tangent,
    Bones,
    Weights,
}
