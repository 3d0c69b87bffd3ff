using Silk.NET.OpenGL;

namespace Driftling.Desktop.OpenGl;

internal sealed partial class GlDevice
{
    private static readonly Viewpoint ClipSpace = new(Matrix4x4.Identity, Matrix4x4.Identity, default, Vector3.UnitZ);

    /// <summary>
    /// Each pixel as it is, for a renderer that draws on the processor: its own copy of one picture into another waits
    /// for everything drawn so far and then copies on the thread that describes the frame, where this pass is drawn by
    /// its threads in turn with the rest, and the game goes on describing the frame meanwhile.
    /// </summary>
    private static readonly Shader ExactCopy = PostShaders.ImageShader("Exact copy", """
        vec4 fragment() { return texelFetch(_MainTex, ivec2(gl_FragCoord.xy), 0); }
        """);

    private readonly Mesh cover = MakeCover();
    private readonly Material plainCopy = new(StandardShaders.Copy);
    private readonly Material depthCopy = new(PostShaders.LinearDepth);
    private readonly Material exactCopy = new(ExactCopy);

    public void Blit(Texture? source, RenderTarget destination, Material material, int pass)
    {
        if (BeginBlit(source, destination, material, pass))
        {
            resources.Of(cover).Draw(0);
            HandOverNow();
        }
    }

    public void Blit(
        Texture? source, RenderTarget destination, Material material, int pass, in Rect area, in Rect reads)
    {
        (int left, int bottom, int right, int top) = PixelsAround(area, destination.Size, margin: 1);
        bool isWhole = left == 0 && bottom == 0 && right == destination.Width && top == destination.Height;
        if (isWhole || source is not RenderTarget image)
        {
            Blit(source, destination, material, pass);
            return;
        }

        GlTarget read = resources.Of(image);
        bool smoothsOnItsWay = read.SmoothsEdges && image.Size == destination.Size && image != destination;
        if (smoothsOnItsWay)
        {
            // The rest of the picture is smoothed straight into the destination, as any plain copy of it would be, and
            // only the part that the pass reads is smoothed into the source's own texture for it.
            resources.Of(destination).BindForDrawing();
            Smooth(read);
        }
        else if (!CopyExactly(image, destination))
        {
            Blit(source, destination, material, pass);
            return;
        }

        if (area.Width > 0 && area.Height > 0)
        {
            if (smoothsOnItsWay)
            {
                // Two pixels more all round: one that a filtered read takes in, and one for the rounding.
                (int readLeft, int readBottom, int readRight, int readTop) = PixelsAround(reads, image.Size, margin: 2);
                read.ResolvePart(readLeft, readBottom, readRight - readLeft, readTop - readBottom);
            }

            if (BeginBlit(source, destination, material, pass))
            {
                gl.Enable(EnableCap.ScissorTest);
                gl.Scissor(left, bottom, (uint)(right - left), (uint)(top - bottom));
                resources.Of(cover).Draw(0);
                gl.Disable(EnableCap.ScissorTest);
                HandOverNow();
            }

            read.EndPartResolved();
        }
    }

    /// <summary>Whole pixels of an image that take in an area of it, with a margin all round, within the image.</summary>
    private static (int Left, int Bottom, int Right, int Top) PixelsAround(in Rect area, Vector2 size, int margin) => (
        Math.Clamp((int)MathF.Floor(area.X * size.X) - margin, 0, (int)size.X),
        Math.Clamp((int)MathF.Floor(area.Y * size.Y) - margin, 0, (int)size.Y),
        Math.Clamp((int)MathF.Ceiling(area.XMax * size.X) + margin, 0, (int)size.X),
        Math.Clamp((int)MathF.Ceiling(area.YMax * size.Y) + margin, 0, (int)size.Y));

    public void Copy(RenderTarget source, RenderTarget destination)
    {
        if (destination.IsMultisampled)
        {
            Blit(source, destination, plainCopy, 0);
            return;
        }

        // Samples resolve straight into a target of the same size, with no stop in the source's own texture, and so
        // are edges smoothed.
        GlTarget read = resources.Of(source);
        if (read.SmoothsEdges && source.Size == destination.Size)
        {
            resources.Of(destination).BindForDrawing();
            Smooth(read);
            return;
        }

        if (source.Size == destination.Size && (drawsOnProcessor ??= IsSoftwareRenderer(Renderer)))
        {
            read.Resolve();
            resources.Of(destination).BindForDrawing();
            DrawPicture(exactCopy, read.Texture, source.Size);
            return;
        }

        uint from = source.IsMultisampled && source.Size == destination.Size ? read.Framebuffer : read.Resolve();

        resources.Of(destination).BindForDrawing();
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        gl.BlitFramebuffer(
            0, 0, source.Width, source.Height, 0, 0, destination.Width, destination.Height,
            ClearBufferMask.ColorBufferBit, source.Size == destination.Size ? GLEnum.Nearest : GLEnum.Linear);
    }

    /// <summary>
    /// Copies the picture of a target as its readers see it, pixel for pixel, into one of the same size, where the
    /// driver can: a multisampled destination takes no such copy on a device with samples. The driver copies far faster
    /// than a shader that reads the picture.
    /// </summary>
    private bool CopyExactly(RenderTarget source, RenderTarget destination)
    {
        if (source.Size != destination.Size || source == destination || (destination.IsMultisampled && samples > 0))
        {
            return false;
        }

        GlTarget read = resources.Of(source);
        uint from = read.Resolve();
        resources.Of(destination).BindForDrawing();
        if (drawsOnProcessor ??= IsSoftwareRenderer(Renderer))
        {
            DrawPicture(exactCopy, read.Texture, source.Size);
            return true;
        }

        gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        gl.BlitFramebuffer(
            0, 0, source.Width, source.Height, 0, 0, source.Width, source.Height,
            ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        return true;
    }

    public void CopyDepth(RenderTarget source, RenderTarget destination, Camera camera)
    {
        uint depth = resources.Of(source).ResolveDepth(state);
        depthCopy.SetFloat("_NearOverFar", camera.IsOrthographic ? 1 : camera.NearClip / camera.FarClip);
        if (BeginBlit(null, destination, depthCopy, 0))
        {
            gl.BindTexture(TextureTarget.Texture2D, depth);
            resources.Of(cover).Draw(0);
        }
    }

    public void ReadPixels(RenderTarget source, PixelTexture destination)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, resources.Of(source).Resolve());
        gl.ReadPixels(
            0, 0, (uint)source.Width, (uint)source.Height, GLEnum.Rgba, GLEnum.UnsignedByte, destination.Pixels);
        destination.MarkChanged();
    }

    /// <summary>One triangle that reaches past the whole image, so that no diagonal is shaded twice.</summary>
    private static Mesh MakeCover()
    {
        var mesh = new Mesh("Cover");
        mesh.SetVertices([new(-1, -1, 0), new(-1, 3, 0), new(3, -1, 0)]);
        mesh.SetUvs(0, [Vector2.Zero, new(0, 2), new(2, 0)]);
        mesh.SetTriangles([0, 1, 2]);
        return mesh;
    }

    private bool BeginBlit(Texture? source, RenderTarget destination, Material material, int pass)
    {
        Begin(destination, ClipSpace);
        MarkDrawn();
        GlProgram? program = UsePass(new BatchStyle(material, source), pass, usesDepth: false);
        program?.Place(Matrix4x4.Identity, default);
        return program is not null;
    }
}
