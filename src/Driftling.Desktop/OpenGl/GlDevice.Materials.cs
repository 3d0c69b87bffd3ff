using Silk.NET.OpenGL;

namespace Driftling.Desktop.OpenGl;

internal sealed partial class GlDevice
{
    private readonly Dictionary<(Shader Shader, int Pass, string Defines, int BoneSlots), GlProgram> programs = [];

    /// <summary>
    /// Compiles every pass, rigid and skinned with one bone a vertex and with four. What fails is logged as an error.
    /// </summary>
    public void Compile(Material material)
    {
        for (int pass = 0; pass < material.Shader.Passes.Count; pass++)
        {
            ProgramFor(material, pass, boneSlots: 0);
            ProgramFor(material, pass, boneSlots: 1);
            ProgramFor(material, pass, boneSlots: BoneWeight.Slots);
        }
    }

    private static ShaderValue ValueOf(ShaderProperty property, in BatchStyle style)
    {
        if (style.Texture is not null && property == ShaderProperty.MainTexture)
        {
            return new ShaderValue(default, style.Texture);
        }

        if (style.Properties is null || !style.Properties.TryGet(property, out ShaderValue value))
        {
            style.Material.TryGet(property, out value);
        }

        return value;
    }

    /// <summary>Sets everything up for a draw but its placement. Null if the pass did not compile.</summary>
    private GlProgram? UsePass(
        in BatchStyle style, int pass, int boneSlots = 0, bool isMirrored = false, bool usesDepth = true)
    {
        GlProgram program = ProgramFor(style.Material, pass, boneSlots);
        if (!program.IsUsable || target is null)
        {
            return null;
        }

        if (SmoothsEdges)
        {
            SmoothSampledTargets(program, style, target);
        }

        program.Use(viewpoint, target.Size, viewStamp);
        ShaderPass drawn = style.Material.Shader.Passes[pass];
        bool testsDepth = usesDepth && drawn.DepthTest;
        if (usesDepth && drawing is not null)
        {
            if (drawn.WritesDepth)
            {
                drawing.PayDepthClear(state);
                drawing.DepthIsFar = false;
            }
            else if (drawing.DepthIsFar)
            {
                // Nothing nearer than the far plane has been drawn, so the test would pass every fragment.
                testsDepth = false;
            }
        }

        state.Apply(drawn, testsDepth, usesDepth && drawn.WritesDepth, isMirrored);
        foreach (GlUniform uniform in program.Uniforms)
        {
            uniform.Set(ValueOf(uniform.Property, style));
        }

        for (int unit = 0; unit < program.Samplers.Count; unit++)
        {
            (ShaderProperty property, int texelSize) = program.Samplers[unit];
            Texture texture = ValueOf(property, style).Texture ?? PixelTexture.White;
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, HandleOf(texture, target));
            gl.Uniform4(texelSize, 1f / texture.Width, 1f / texture.Height, texture.Width, texture.Height);
        }

        return program;
    }

    /// <param name="material">The shader and its keywords.</param>
    /// <param name="pass">Which of the shader's passes.</param>
    /// <param name="boneSlots">How many bones move a vertex, at most; 0 for a mesh that its object places.</param>
    private GlProgram ProgramFor(Material material, int pass, int boneSlots)
    {
        var key = (material.Shader, pass, material.Defines, boneSlots);
        if (!programs.TryGetValue(key, out GlProgram? program))
        {
            program = new GlProgram(gl, material.Shader, material.Shader.Passes[pass], material.Defines, boneSlots);
            programs[key] = program;
        }

        return program;
    }

    /// <summary>
    /// Making or resolving a target binds other framebuffers, so the one being drawn to is bound again.
    /// </summary>
    private uint HandleOf(Texture texture, RenderTarget drawnTo)
    {
        if (texture is PixelTexture pixels)
        {
            return resources.Of(pixels).Handle;
        }

        GlTarget sampled = resources.Of((RenderTarget)texture);
        sampled.Resolve();
        resources.Of(drawnTo).BindForDrawing();
        return sampled.Texture;
    }
}
