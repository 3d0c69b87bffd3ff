using Silk.NET.OpenGL;

namespace Driftling.Desktop.OpenGl;

/// <summary>A vertex array with its vertex buffer and its index buffer.</summary>
internal sealed unsafe class GlGeometry(GL gl) : IDisposable
{
    private readonly uint array = gl.GenVertexArray();
    private readonly uint vertices = gl.GenBuffer();
    private readonly uint indices = gl.GenBuffer();

    /// <summary>What shaders read from a channel that the geometry lacks.</summary>
    public static void SetAttributeDefaults(GL gl)
    {
        foreach (VertexAttribute attribute in Enum.GetValues<VertexAttribute>())
        {
            gl.VertexAttrib4((uint)attribute, 0f, 0f, 0f, 0f);
        }

        gl.VertexAttrib4((uint)VertexAttribute.Normal, 0f, 1f, 0f, 0f);
        gl.VertexAttrib4((uint)VertexAttribute.Color, 1f, 1f, 1f, 1f);
    }

    public void Upload(ReadOnlySpan<byte> vertexData, ReadOnlySpan<int> indexData, BufferUsageARB usage)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertexData, usage);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indexData, usage);
    }

    /// <summary>
    /// Says where an attribute lies in what was just uploaded. No components means that it is absent.
    /// </summary>
    public void Describe(VertexAttribute attribute, int components, int offset, int stride = 0)
    {
        if (components == 0)
        {
            gl.DisableVertexAttribArray((uint)attribute);
            return;
        }

        gl.EnableVertexAttribArray((uint)attribute);
        gl.VertexAttribPointer(
            (uint)attribute, components, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(array);
        gl.DrawElements(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
