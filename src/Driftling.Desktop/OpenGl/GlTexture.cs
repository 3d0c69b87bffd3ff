/*
 * Holds one device texture, whose handle is made on construction and reused by each upload until
 * Dispose. Upload binds it before anything else, because the pixels and the sampling parameters go
 * to whichever texture is bound. GlTarget shares SetSampling for the textures it has just made and
 * bound.
 */
using Silk.NET.OpenGL;

namespace Driftling.Desktop.OpenGl;

/// <summary>A <see cref="PixelTexture"/> on the device.</summary>
internal sealed class GlTexture(GL gl, PixelTexture texture) : GlResource
{
    public uint Handle { get; } = gl.GenTexture();

    /// <summary>Sets how the bound texture is sampled.</summary>
    public static void SetSampling(GL gl, TextureFilter filter, TextureWrap wrap)
    {
        GLEnum magnify = filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        GLEnum edges = wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        // Mipmaps serve only shrinking, so a mipmapped texture is magnified as a linear one.
        Set(gl, GLEnum.TextureMinFilter, filter == TextureFilter.Mipmapped ? GLEnum.LinearMipmapNearest : magnify);
        Set(gl, GLEnum.TextureMagFilter, magnify);
        Set(gl, GLEnum.TextureWrapS, edges);
        Set(gl, GLEnum.TextureWrapT, edges);
    }

    public override void Upload()
    {
        bool isAlpha = texture.Format == PixelFormat.Alpha;
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexImage2D<byte>(
            GLEnum.Texture2D,
            0,
            isAlpha ? InternalFormat.R8 : InternalFormat.Rgba8,
            (uint)texture.Width,
            (uint)texture.Height,
            0,
            isAlpha ? GLEnum.Red : GLEnum.Rgba,
            GLEnum.UnsignedByte,
            texture.Pixels);
        SetSampling(gl, texture.Filter, texture.Wrap);
        if (isAlpha)
        {
            // The one channel is stored as red, and shaders read it as white with that alpha: a
            // byte of 255 samples as (1, 1, 1, 1), and 0 as (1, 1, 1, 0).
            Set(gl, GLEnum.TextureSwizzleR, GLEnum.One);
            Set(gl, GLEnum.TextureSwizzleG, GLEnum.One);
            Set(gl, GLEnum.TextureSwizzleB, GLEnum.One);
            Set(gl, GLEnum.TextureSwizzleA, GLEnum.Red);
        }

        if (texture.Filter == TextureFilter.Mipmapped)
        {
            // Built from the level just sent, so this must follow the upload of the pixels.
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }
    }

    public override void Dispose() => gl.DeleteTexture(Handle);

    private static void Set(GL gl, GLEnum parameter, GLEnum value) =>
        gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}
