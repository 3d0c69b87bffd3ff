using Silk.NET.OpenGL;

namespace Driftling.Desktop.OpenGl;

// Smooth edges without multisampling, for renderers that draw on the processor.
internal sealed partial class GlDevice
{
    /// <summary>
    /// Smooths only where the four neighbours of a pixel differ from it or from each other by more than a share of the
    /// brightest of them, and by more than a step that dark water never takes, and leaves every other pixel exactly as
    /// it was drawn. The game's own shaders already soften what they draw, so that is little more than the outlines.
    /// There it averages with the two neighbours that lie along the edge. Nearest texels only, since every fetch costs a
    /// software renderer dearly: the pass costs about two plain copies of the image.
    /// </summary>
    private static readonly Shader EdgeSmoothing = PostShaders.ImageShader("Edge smoothing", """
        const float LEAST_STEP = 0.25;
        const float SHARE_OF_BRIGHTEST = 0.65;

        vec4 fragment()
        {
            ivec2 p = ivec2(gl_FragCoord.xy);
            ivec2 last = textureSize(_MainTex, 0) - 1;
            vec4 drawn = texelFetch(_MainTex, p, 0);
            vec4 right = texelFetch(_MainTex, min(p + ivec2(1, 0), last), 0);
            vec4 left = texelFetch(_MainTex, max(p - ivec2(1, 0), ivec2(0)), 0);
            vec4 up = texelFetch(_MainTex, min(p + ivec2(0, 1), last), 0);
            vec4 down = texelFetch(_MainTex, max(p - ivec2(0, 1), ivec2(0)), 0);
            float here = luminance(drawn.rgb);
            vec4 around = vec4(luminance(right.rgb), luminance(left.rgb), luminance(up.rgb), luminance(down.rgb));
            float brightest = max(here, max(max(around.x, around.y), max(around.z, around.w)));
            float darkest = min(here, min(min(around.x, around.y), min(around.z, around.w)));
            if (brightest - darkest < max(LEAST_STEP, brightest * SHARE_OF_BRIGHTEST))
            {
                return drawn;
            }

            // Averages with the neighbours that lie along the edge, which runs across the way the brightness climbs
            // most: a step in a staircase softens, and a straight edge stays as sharp as it was.
            vec2 climb = abs(vec2(around.x - around.y, around.z - around.w))
                + abs(vec2(around.x + around.y, around.z + around.w) - 2.0 * here);
            vec4 neighbours = climb.y > climb.x ? left + right : up + down;
            return (drawn * 2.0 + neighbours) * 0.25;
        }
        """);

    private readonly Material edgeSmoothing = new(EdgeSmoothing);

    private long smoothingStamp = -1;

    /// <summary>
    /// Software renderers pay for every sample in full on the processor, so they get no multisampling; their targets
    /// smooth their edges with <see cref="EdgeSmoothing"/> as they are read.
    /// </summary>
    public static bool IsSoftwareRenderer(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("swrast", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("software", StringComparison.OrdinalIgnoreCase);

    /// <summary>Draws the smoothed picture of a target into the framebuffer that is bound, at its viewport.</summary>
    private void Smooth(GlTarget source)
    {
        if (!DrawPicture(edgeSmoothing, source.DrawnTexture, source.Target.Size))
        {
            gl.BindFramebuffer(GLEnum.ReadFramebuffer, source.Framebuffer);
            gl.BlitFramebuffer(
                0, 0, source.Target.Width, source.Target.Height, 0, 0, source.Target.Width, source.Target.Height,
                ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        }
    }

    /// <summary>
    /// Covers the framebuffer that is bound with a one-pass image shader whose one sampler is a texture of the device's
    /// own, such as a picture as it was drawn, which no engine texture stands for. False if the shader did not compile.
    /// </summary>
    private bool DrawPicture(Material material, uint texture, Vector2 size)
    {
        GlProgram program = ProgramFor(material, 0, boneSlots: 0);
        if (!program.IsUsable)
        {
            return false;
        }

        // A stamp of its own, since the view that it draws in is none of a camera's.
        program.Use(ClipSpace, size, --smoothingStamp);
        program.Place(Matrix4x4.Identity, default);
        state.Apply(material.Shader.Passes[0], testsDepth: false, writesDepth: false, isMirrored: false);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.Uniform4(program.Samplers[0].TexelSize, 1f / size.X, 1f / size.Y, size.X, size.Y);
        resources.Of(cover).Draw(0);
        HandOverNow();
        return true;
    }

    /// <summary>
    /// Smoothing draws, so the targets that a pass samples are smoothed before the pass sets anything up, and the one
    /// being drawn to is bound again.
    /// </summary>
    private void SmoothSampledTargets(GlProgram program, in BatchStyle style, RenderTarget drawnTo)
    {
        bool smoothed = false;
        foreach ((ShaderProperty property, _) in program.Samplers)
        {
            if (ValueOf(property, style).Texture is RenderTarget sampled && sampled != drawnTo
                && resources.Of(sampled) is { SmoothsEdges: true } copy)
            {
                copy.Resolve();
                smoothed = true;
            }
        }

        if (smoothed)
        {
            resources.Of(drawnTo).BindForDrawing();
        }
    }
}
