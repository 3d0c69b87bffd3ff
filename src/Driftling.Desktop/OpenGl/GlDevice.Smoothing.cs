using Silk.NET.OpenGL;

namespace Driftling.Desktop.OpenGl;

// Smooth edges without multisampling, for renderers that draw on the processor.
internal sealed partial class GlDevice
{
    /// <summary>
    /// Smooths only where the colours around a pixel differ by more than a share of the brightest of them, or, in dark
    /// water, by more than a small step, and leaves every other pixel exactly as it was drawn. Along such an edge it
    /// averages two taps that run with the edge, which it finds from the four corners of the pixel.
    /// </summary>
    private static readonly Shader EdgeSmoothing = PostShaders.ImageShader("Edge smoothing", """
        const float LEAST_STEP = 0.15;
        const float SHARE_OF_BRIGHTEST = 0.4;
        const float REACH = 1.5;

        vec4 fragment()
        {
            vec4 drawn = texelFetch(_MainTex, ivec2(gl_FragCoord.xy), 0);
            vec2 d = _MainTex_TexelSize.xy * 0.5;
            vec4 corners = vec4(
                luminance(at(vUv + d)), luminance(at(vUv - d)),
                luminance(at(vUv + vec2(d.x, -d.y))), luminance(at(vUv - vec2(d.x, -d.y))));
            float here = luminance(drawn.rgb);
            float brightest = max(here, max(max(corners.x, corners.y), max(corners.z, corners.w)));
            float darkest = min(here, min(min(corners.x, corners.y), min(corners.z, corners.w)));
            if (brightest - darkest < max(LEAST_STEP, brightest * SHARE_OF_BRIGHTEST))
            {
                return drawn;
            }

            float rising = corners.x - corners.y;
            float falling = corners.z - corners.w;
            vec2 along = vec2(falling - rising, rising + falling);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.08), -REACH, REACH) * d;
            return (texture(_MainTex, vUv + along) + texture(_MainTex, vUv - along)) * 0.5;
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
        GlProgram program = ProgramFor(edgeSmoothing, 0, skinned: false);
        if (!program.IsUsable)
        {
            gl.BindFramebuffer(GLEnum.ReadFramebuffer, source.Framebuffer);
            gl.BlitFramebuffer(
                0, 0, source.Target.Width, source.Target.Height, 0, 0, source.Target.Width, source.Target.Height,
                ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
            return;
        }

        // A stamp of its own, since the view that it draws in is none of a camera's.
        program.Use(ClipSpace, source.Target.Size, --smoothingStamp);
        program.Place(Matrix4x4.Identity, default);
        state.Apply(EdgeSmoothing.Passes[0], usesDepth: false, isMirrored: false);
        // Its one sampler is the picture as drawn, which no engine texture stands for.
        (int width, int height) = (source.Target.Width, source.Target.Height);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, source.DrawnTexture);
        gl.Uniform4(program.Samplers[0].TexelSize, 1f / width, 1f / height, width, height);
        resources.Of(cover).Draw(0);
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
