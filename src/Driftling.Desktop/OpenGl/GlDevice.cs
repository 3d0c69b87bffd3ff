using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Driftling.Desktop.OpenGl;

/// <summary>Draws the engine's frames with OpenGL 3.3.</summary>
internal sealed partial class GlDevice : IGraphicsDevice, IDisposable
{
    private const int WantedSamples = 4;

    private readonly GL gl;
    private readonly GlState state;
    private readonly GlResourceCache resources;
    private readonly GlGeometry stream;
    private readonly int samples;
    private RenderTarget? target;
    private Viewpoint viewpoint;
    private long viewStamp;

    public GlDevice(GL gl)
    {
        this.gl = gl;
        state = new GlState(gl);
        Renderer = gl.GetStringS(StringName.Renderer) ?? "";
        samples = IsSoftwareRenderer(Renderer)
            ? 0
            : Math.Clamp(gl.GetInteger((GetPName)GLEnum.MaxSamples), 0, WantedSamples);
        resources = new GlResourceCache(gl, samples, Smooth);
        SmoothsEdges = samples == 0;
        stream = NewStream(gl);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        GlGeometry.SetAttributeDefaults(gl);
    }

    public int ResourceCount => resources.Count;

    /// <summary>What the driver calls the renderer, which says whether it draws on the processor.</summary>
    public string Renderer { get; }

    /// <summary>Whether multisampled targets are smoothed by a filter, for want of samples.</summary>
    public bool SmoothsEdges { get; }

    /// <summary>Runs once, as the next frame's description begins.</summary>
    public Action? BeforeNextFrame { get; set; }

    public void BeginFrame()
    {
        Action? due = BeforeNextFrame;
        BeforeNextFrame = null;
        due?.Invoke();
    }

    public void Begin(RenderTarget target, in Viewpoint viewpoint)
    {
        this.target = target;
        this.viewpoint = viewpoint;
        viewStamp++;
        resources.Of(target).BindForDrawing();
    }

    public void Clear(Color? color, bool depth)
    {
        Color fill = color ?? default;
        gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        state.SetDepth(test: true, write: true);
        gl.Clear((color is null ? 0 : ClearBufferMask.ColorBufferBit) | (depth ? ClearBufferMask.DepthBufferBit : 0));
    }

    public void Draw(in MeshDraw draw, ReadOnlySpan<Matrix4x4> bones)
    {
        // A sub-mesh may be empty, as the eyes of a creature that has none.
        if (draw.SubMesh >= draw.Mesh.SubMeshCount || draw.Mesh.GetTriangles(draw.SubMesh).IsEmpty)
        {
            return;
        }

        GlMesh mesh = resources.Of(draw.Mesh);
        var style = new BatchStyle(draw.Material, Properties: draw.Properties);
        bool isMirrored = (bones.IsEmpty ? draw.LocalToWorld : bones[0]).GetDeterminant() < 0;
        for (int pass = 0; pass < draw.Material.Shader.Passes.Count; pass++)
        {
            if (UsePass(style, pass, bones.IsEmpty ? 0 : mesh.BoneSlots, isMirrored) is { } program)
            {
                program.Place(draw.LocalToWorld, bones);
                mesh.Draw(draw.SubMesh);
                HandOver(draw.Mesh.GetTriangles(draw.SubMesh).Length / 3);
            }
        }
    }

    public void Draw(TriangleBatch batch)
    {
        stream.Upload(MemoryMarshal.AsBytes(batch.Vertices), batch.Indices, BufferUsageARB.StreamDraw);
        foreach (BatchSection section in batch.Sections)
        {
            for (int pass = 0; pass < section.Style.Material.Shader.Passes.Count; pass++)
            {
                if (UsePass(section.Style, pass) is { } program)
                {
                    program.Place(Matrix4x4.Identity, default);
                    stream.Draw(section.FirstIndex, section.IndexCount);
                    HandOverNow();
                }
            }
        }
    }

    public void Release(GraphicsResource resource) => resources.Release(resource);

    /// <summary>
    /// Hands the whole frame to the driver, which may still be drawing it when this returns. Its errors are asked for
    /// once it has been shown (<see cref="CheckErrors"/>), since asking waits until the driver has taken every call so
    /// far, which would keep the game from playing the next frame meanwhile.
    /// </summary>
    public void EndFrame()
    {
        gl.Flush();
        resources.EndFrame();
    }

    /// <summary>Logs what the driver reported since it was last asked, as an error.</summary>
    public void CheckErrors()
    {
        GLEnum error = gl.GetError();
        if (error != GLEnum.NoError)
        {
            Log.Error($"OpenGL reported {error} while drawing a frame.");
        }
    }

    public void Dispose()
    {
        resources.Dispose();
        stream.Dispose();
        foreach (GlProgram program in programs.Values)
        {
            program.Dispose();
        }
    }

    private static GlGeometry NewStream(GL gl)
    {
        var geometry = new GlGeometry(gl);
        geometry.Upload([], [], BufferUsageARB.StreamDraw);
        Describe(VertexAttribute.Position, 3, nameof(BatchVertex.Position));
        Describe(VertexAttribute.Color, 4, nameof(BatchVertex.Color));
        Describe(VertexAttribute.Uv0, 4, nameof(BatchVertex.Uv0));
        Describe(VertexAttribute.Uv1, 4, nameof(BatchVertex.Uv1));
        Describe(VertexAttribute.Uv2, 4, nameof(BatchVertex.Uv2));
        Describe(VertexAttribute.Uv3, 4, nameof(BatchVertex.Uv3));
        return geometry;

        void Describe(VertexAttribute attribute, int components, string field) => geometry.Describe(
            attribute, components, (int)Marshal.OffsetOf<BatchVertex>(field), Marshal.SizeOf<BatchVertex>());
    }
}
