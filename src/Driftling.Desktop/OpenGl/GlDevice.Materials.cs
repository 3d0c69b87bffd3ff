using Silk.NET.OpenGL;

namespace Driftling.Desktop.OpenGl;

internal sealed partial class GlDevice
{
    private readonly Dictionary<(Shader Shader, int Pass, string Defines, int BoneSlots, int Kind), GlProgram> programs =
        [];

    /// <summary>
    /// Compiles every pass, rigid and skinned with one bone a vertex and with four, and in each of its kinds of run.
    /// What fails is logged as an error.
    /// </summary>
    public void Compile(Material material)
    {
        for (int pass = 0; pass < material.Shader.Passes.Count; pass++)
        {
            for (int kind = 0; kind <= material.Shader.Passes[pass].Kinds.Count; kind++)
            {
                ProgramFor(material, pass, boneSlots: 0, kind);
                ProgramFor(material, pass, boneSlots: 1, kind);
                ProgramFor(material, pass, boneSlots: BoneWeight.Slots, kind);
            }
        }
    }

    /// <summary>A blit draws each pass rigid and whole, so those are the programs it needs.</summary>
    public void PrepareBlit(Material material)
    {
        for (int pass = 0; pass < material.Shader.Passes.Count; pass++)
        {
            ProgramFor(material, pass, boneSlots: 0);
        }
    }

    /// <summary>How many programs the device has built for passes of the shader.</summary>
    public int ProgramCountOf(Shader shader) => programs.Keys.Count(key => key.Shader == shader);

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
        in BatchStyle style, int pass, int boneSlots = 0, bool isMirrored = false, bool usesDepth = true, int kind = 0)
    {
        GlProgram program = ProgramFor(style.Material, pass, boneSlots, kind);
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
    /// <param name="kind">Which of the pass's kinds of run, from 1; 0 for the whole pass.</param>
    private GlProgram ProgramFor(Material material, int pass, int boneSlots, int kind = 0)
    {
        var key = (material.Shader, pass, material.Defines, boneSlots, kind);
        if (!programs.TryGetValue(key, out GlProgram? program))
        {
            ShaderPass drawn = material.Shader.Passes[pass];
            string defines = kind > 0 ? $"{material.Defines}#define {drawn.Kinds[kind - 1]}\n" : material.Defines;
            program = new GlProgram(gl, material.Shader, drawn, defines, boneSlots);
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
