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

    /// <summary>The device's copy of <see cref="target"/>, and the colour that it held before it was bound.</summary>
#pragma warning disable CA2213 // The resource cache owns it and frees it.
    private GlTarget? drawing;
#pragma warning restore CA2213
    private Color? heldBeforeBegin;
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
        drawing = resources.Of(target);
        heldBeforeBegin = drawing.HeldClear;
        drawing.BindForDrawing();
    }

    /// <summary>
    /// A picture that holds nothing but the colour it is cleared to is left as it is, such as that of a camera with
    /// nothing in view. Clearing the depth waits until something writes it or reads it back, since until then every
    /// fragment would pass the test: a scene of glass and light never needs it.
    /// </summary>
    public void Clear(Color? color, bool depth)
    {
        if (drawing is null)
        {
            return;
        }

        if (depth)
        {
            drawing.OwesDepthClear = drawing.DepthIsFar = true;
        }

        bool isHeld = color is not null && color == heldBeforeBegin && target?.Format != TargetFormat.Window;
        if (color is { } fill && !isHeld)
        {
            gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        drawing.HeldClear = color ?? heldBeforeBegin;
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
        int whole = draw.Mesh.GetTriangles(draw.SubMesh).Length;
        for (int pass = 0; pass < draw.Material.Shader.Passes.Count; pass++)
        {
            int kinds = draw.Material.Shader.Passes[pass].Kinds.Count;
            bool hasRuns = false;
            foreach (MeshRun run in draw.Mesh.Runs)
            {
                if (kinds > 0 && run.SubMesh == draw.SubMesh)
                {
                    hasRuns = true;
                    int kind = run.Kind <= kinds ? run.Kind : 0;
                    DrawRange(draw, mesh, style, pass, bones, isMirrored, kind, (run.First, run.Count));
                }
            }

            if (!hasRuns)
            {
                DrawRange(draw, mesh, style, pass, bones, isMirrored, kind: 0, (0, whole));
            }
        }
    }

    private void DrawRange(
        in MeshDraw draw,
        GlMesh mesh,
        in BatchStyle style,
        int pass,
        ReadOnlySpan<Matrix4x4> bones,
        bool isMirrored,
        int kind,
        (int First, int Count) indices)
    {
        if (UsePass(style, pass, bones.IsEmpty ? 0 : mesh.BoneSlots, isMirrored, kind: kind) is { } program)
        {
            MarkDrawn();
            program.Place(draw.LocalToWorld, bones);
            mesh.Draw(draw.SubMesh, indices.First, indices.Count);
            HandOver(indices.Count / 3);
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
                    MarkDrawn();
                    program.Place(Matrix4x4.Identity, default);
                    stream.Draw(section.FirstIndex, section.IndexCount);
                    HandOverNow();
                }
            }
        }
    }

    private void MarkDrawn()
    {
        drawing!.HeldClear = null;
        heldBeforeBegin = null;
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
