using Silk.NET.OpenGL;

namespace Driftling.Desktop.OpenGl;

/// <summary>
/// A <see cref="RenderTarget"/> on the device. A multisampled one is drawn to in buffers of its own, which are resolved
/// into its texture when somebody reads it. Where the device takes no samples, such a target is drawn to a plain
/// texture of its own instead, and resolving runs <paramref name="smooth"/> over that, which softens the steps
/// along the edges that the samples would have smoothed. The window is the framebuffer 0, and has nothing to make or
/// free.
/// </summary>
/// <param name="smooth">Draws the smoothed picture of a target into the framebuffer that is bound.</param>
internal sealed unsafe class GlTarget(GL gl, RenderTarget target, int deviceSamples, Action<GlTarget> smooth)
    : GlResource
{
    private readonly uint samples = target.IsMultisampled ? (uint)deviceSamples : 0;
    private readonly List<uint> renderbuffers = [];
    private uint textureFramebuffer;
    private uint depthTexture;
    private uint depthFramebuffer;
    private bool isResolved;
    private bool isPartlyResolved;

    public uint Texture { get; private set; }

    /// <summary>The framebuffer that is drawn to.</summary>
    public uint Framebuffer { get; private set; }

    /// <summary>Whether the picture is smoothed by a filter on its way out, having no samples to resolve.</summary>
    public bool SmoothsEdges => target.IsMultisampled && samples == 0;

    /// <summary>With <see cref="SmoothsEdges"/>, the colour as it was drawn.</summary>
    public uint DrawnTexture { get; private set; }

    public RenderTarget Target => target;

    /// <summary>The colour that the whole picture holds, having been cleared to it and not drawn on since.</summary>
    public Color? HeldClear { get; set; }

    /// <summary>Whether the depth is all far: cleared, or owed a clear, and written by nothing since.</summary>
    public bool DepthIsFar { get; set; }

    /// <summary>Whether a clear of the depth was put off until something writes or reads it.</summary>
    public bool OwesDepthClear { get; set; }

    private InternalFormat ColorFormat =>
        target.Format == TargetFormat.RgbaHalf ? InternalFormat.Rgba16f : InternalFormat.Rgba8;

    public override void Upload()
    {
        Dispose();
        if (target.Format == TargetFormat.Window)
        {
            return;
        }

        Texture = NewTexture(ColorFormat, GLEnum.Rgba, target.Filter == TextureFilter.Nearest);
        Framebuffer = textureFramebuffer = NewFramebuffer(GLEnum.ColorAttachment0, Texture);
        if (samples > 0)
        {
            Framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
            AttachRenderbuffer(GLEnum.ColorAttachment0, ColorFormat);
        }
        else if (SmoothsEdges)
        {
            DrawnTexture = NewTexture(ColorFormat, GLEnum.Rgba, nearest: false);
            Framebuffer = NewFramebuffer(GLEnum.ColorAttachment0, DrawnTexture);
        }

        if (target.HasDepth)
        {
            AttachRenderbuffer(GLEnum.DepthAttachment, InternalFormat.DepthComponent24);
        }

        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        isResolved = isPartlyResolved = false;
        HeldClear = null;
        DepthIsFar = OwesDepthClear = false;
    }

    /// <summary>Binds the picture to be drawn on, which may then hold anything.</summary>
    public void BindForDrawing()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        isResolved = isPartlyResolved = false;
        HeldClear = null;
    }

    /// <summary>Clears the depth now if its clear was put off, and binds the picture.</summary>
    public void PayDepthClear(GlState state)
    {
        if (OwesDepthClear)
        {
            OwesDepthClear = false;
            gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
            state.SetDepth(test: true, write: true);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
    }

    /// <summary>
    /// Brings the texture up to date, and returns the framebuffer to read single-sampled colour from.
    /// </summary>
    public uint Resolve()
    {
        if (samples > 0 && !isResolved)
        {
            CopyTo(textureFramebuffer, ClearBufferMask.ColorBufferBit);
            isResolved = true;
        }
        else if (SmoothsEdges && !isResolved)
        {
            gl.BindFramebuffer(GLEnum.Framebuffer, textureFramebuffer);
            gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
            smooth(this);
            isResolved = true;
        }

        return textureFramebuffer;
    }

    /// <summary>
    /// Smooths only a part of the picture into its texture, for a reader that reads no further, which goes before any
    /// other reader: the texture counts as resolved until <see cref="EndPartResolved"/>. A picture whose texture is up to
    /// date already, or that needs no smoothing, is left as it is.
    /// </summary>
    public void ResolvePart(int left, int bottom, int width, int height)
    {
        if (!SmoothsEdges || isResolved)
        {
            return;
        }

        gl.BindFramebuffer(GLEnum.Framebuffer, textureFramebuffer);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(left, bottom, (uint)width, (uint)height);
        smooth(this);
        gl.Disable(EnableCap.ScissorTest);
        isResolved = isPartlyResolved = true;
    }

    /// <summary>The reader of a part is done: the rest of the texture is still out of date for anyone else.</summary>
    public void EndPartResolved()
    {
        if (isPartlyResolved)
        {
            isResolved = isPartlyResolved = false;
        }
    }

    /// <summary>Returns a texture of the depth as it is now.</summary>
    public uint ResolveDepth(GlState state)
    {
        PayDepthClear(state);
        if (depthTexture == 0)
        {
            depthTexture = NewTexture(InternalFormat.DepthComponent24, GLEnum.DepthComponent, nearest: true);
            depthFramebuffer = NewFramebuffer(GLEnum.DepthAttachment, depthTexture);
            gl.DrawBuffer(GLEnum.None);
            gl.ReadBuffer(GLEnum.None);
        }

        CopyTo(depthFramebuffer, ClearBufferMask.DepthBufferBit);
        return depthTexture;
    }

    public override void Dispose()
    {
        gl.DeleteFramebuffers([Framebuffer, textureFramebuffer, depthFramebuffer]);
        gl.DeleteTextures([Texture, depthTexture, DrawnTexture]);
        gl.DeleteRenderbuffers([.. renderbuffers]);
        renderbuffers.Clear();
        Framebuffer = textureFramebuffer = depthFramebuffer = Texture = depthTexture = 0;
        DrawnTexture = 0;
    }

    private void CopyTo(uint framebuffer, ClearBufferMask buffers)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, target.Width, target.Height, 0, 0, target.Width, target.Height, buffers, GLEnum.Nearest);
    }

    private uint NewTexture(InternalFormat format, GLEnum layout, bool nearest)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, format, (uint)target.Width, (uint)target.Height, 0, layout, GLEnum.Float, null);
        GlTexture.SetSampling(gl, nearest ? TextureFilter.Nearest : TextureFilter.Bilinear, target.Wrap);
        return texture;
    }

    private uint NewFramebuffer(GLEnum attachment, uint texture)
    {
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2D, texture, 0);
        return framebuffer;
    }

    private void AttachRenderbuffer(GLEnum attachment, InternalFormat format)
    {
        uint buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer, samples, format, (uint)target.Width, (uint)target.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
