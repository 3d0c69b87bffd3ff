namespace Driftling.Engine.Graphics;

/// <summary>A corner in a <see cref="TriangleBatch"/>. Shaders read it as vColor and vUv0 to vUv3.</summary>
public struct BatchVertex(Vector3 position, Vector2 uv, Color color)
{
    public Vector3 Position = position;
    public Color Color = color;

    /// <summary>The texture coordinate in x and y. Like the other three channels, z and w are the shader's.</summary>
    public Vector4 Uv0 = new(uv, 0, 0);
    public Vector4 Uv1;
    public Vector4 Uv2;
    public Vector4 Uv3;
}
