/*
 * Builds a GL program from the two sources made for a shader pass, and feeds it the values that
 * change with the view and the object. The constructor compiles, links and, only on success, looks
 * up uniform locations and sorts the material's uniforms into Samplers and Uniforms, which the
 * device fills for each draw. Check IsUsable first, then call Use before Place or any other
 * uniform call, because those write to whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Driftling.Desktop.OpenGl;

/// <summary>One shader pass, compiled for one set of keywords, with or without skinning.</summary>
internal sealed unsafe class GlProgram : IDisposable
{
    private const string TexelSizeSuffix = "_TexelSize";

    private readonly GL gl;
    private readonly uint handle;
    private readonly List<string> problems = [];
    private readonly int model, bones, view, viewProjection, cameraPosition, cameraForward, targetSize, time, realTime;
    /// <summary>
    /// The device's view stamps count up from 1 and its smoothing stamps down from -2, so neither
    /// equals -1 and the first Use sends the view.
    /// </summary>
    private long viewStamp = -1;

    public GlProgram(GL gl, Shader shader, ShaderPass pass, string defines, int boneSlots)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, ShaderPrelude.VertexSource(pass, defines, boneSlots));
        Attach(ShaderType.FragmentShader, ShaderPrelude.FragmentSource(pass, defines));
        gl.LinkProgram(handle);
        IsUsable = gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0;
        if (!IsUsable)
        {
            // Attach does not check whether a stage compiled; a bad stage makes the link fail, and
            // its log is already in the list.
            problems.Add(gl.GetProgramInfoLog(handle));
            Log.Error($"The shader \"{shader.Name}\" does not compile: {string.Concat(problems)}");
            return;
        }

        model = Locate("uModel");
        bones = Locate("uBones");
        view = Locate("uView");
        viewProjection = Locate("uViewProjection");
        cameraPosition = Locate("uCameraPosition");
        cameraForward = Locate("uCameraForward");
        targetSize = Locate("uTargetSize");
        time = Locate("uTime");
        realTime = Locate("uRealTime");
        FindMaterialUniforms(shader);
    }

    public bool IsUsable { get; }

    public List<GlUniform> Uniforms { get; } = [];

    /// <summary>In the order of their texture units, each with the location of its texel size, or -1.</summary>
    public List<(ShaderProperty Property, int TexelSize)> Samplers { get; } = [];

    /// <summary>The view is sent only when the stamp differs from the one that this program saw last.</summary>
    public void Use(in Viewpoint viewpoint, Vector2 size, long stamp)
    {
        gl.UseProgram(handle);
        // The program is made current even when the view is unchanged, since the caller sets
        // uniforms next. Both clock values are refreshed only with a new stamp.
        if (stamp == viewStamp)
        {
            return;
        }

        viewStamp = stamp;
        SetMatrices(view, [viewpoint.View]);
        SetMatrices(viewProjection, [viewpoint.View * viewpoint.Projection]);
        gl.Uniform3(cameraPosition, viewpoint.Position);
        gl.Uniform3(cameraForward, viewpoint.Forward);
        gl.Uniform2(targetSize, size);
        gl.Uniform1(time, Clock.Time);
        gl.Uniform1(realTime, Clock.RealTime);
    }

    public void Place(in Matrix4x4 localToWorld, ReadOnlySpan<Matrix4x4> pose)
    {
        SetMatrices(model, [localToWorld]);
        // An empty pose sends nothing, so the bones from an earlier draw stay in the program.
        SetMatrices(bones, pose);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>Row-vector matrices in rows are laid out just like GLSL's column-vector matrices in columns.</summary>
    private void SetMatrices(int location, ReadOnlySpan<Matrix4x4> matrices)
    {
        // The location is -1 when the linked program does not use the uniform.
        if (location >= 0 && !matrices.IsEmpty)
        {
            fixed (Matrix4x4* first = matrices)
            {
                gl.UniformMatrix4(location, (uint)matrices.Length, false, (float*)first);
            }
        }
    }

    private int Locate(string name) => gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string source)
    {
        uint stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        problems.Add(gl.GetShaderInfoLog(stage));
        gl.AttachShader(handle, stage);
        // An attached shader is only marked here; the driver frees it once the program is deleted.
        gl.DeleteShader(stage);
    }

    private void FindMaterialUniforms(Shader shader)
    {
        gl.UseProgram(handle);
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            // Arrays are reported with an index, so a name such as "x[0]" is cut to "x".
            string name = gl.GetActiveUniform(handle, i, out int length, out UniformType type).Split('[')[0];
            if (type == UniformType.Sampler2D)
            {
                // The count before adding is the texture unit: the first sampler gets 0, the
                // second 1. The device binds textures by list index, so this order must hold.
                gl.Uniform1(Locate(name), Samplers.Count);
                Samplers.Add((name, Locate(name + TexelSizeSuffix)));
            }
            else if (shader.Defaults.ContainsKey(name) && !name.EndsWith(TexelSizeSuffix, StringComparison.Ordinal))
            {
                Uniforms.Add(new GlUniform(gl, name, Locate(name), type, length));
            }
        }
    }
}
