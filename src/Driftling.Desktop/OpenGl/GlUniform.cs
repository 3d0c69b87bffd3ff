/*
 * Sends a material's value to one shader uniform, skipping the call when plain numbers equal the
 * last ones sent. Arrays are not compared but sent on each Set. The uniform's program must be in
 * use by then, since these calls write to the current program.
 */
using Silk.NET.OpenGL;

namespace Driftling.Desktop.OpenGl;

/// <summary>A uniform that materials set. It remembers its value, since most draws leave most uniforms alone.</summary>
internal sealed unsafe class GlUniform(GL gl, ShaderProperty property, int location, UniformType type, int length)
{
    /// <summary>
    /// NaN equals nothing, itself included, so the first numbers are sent whatever they are.
    /// </summary>
    private Vector4 current = new(float.NaN);

    public ShaderProperty Property { get; } = property;

    public void Set(in ShaderValue value)
    {
        if (value.Array is { } array)
        {
            fixed (Vector4* first = array)
            {
                // With a length of 4, an array of 6 sends 4 vectors, and one of 2 sends 2 and
                // leaves the rest unchanged.
                gl.Uniform4(location, (uint)Math.Min(length, array.Length), (float*)first);
            }

            // Forgets the numbers, which the array has overwritten on the device, so the next ones
            // are sent.
            current = new Vector4(float.NaN);
        }
        else if (value.Numbers != current)
        {
            current = value.Numbers;
            SetNumbers(current);
        }
    }

    private void SetNumbers(Vector4 numbers)
    {
        switch (type)
        {
            case UniformType.Float:
                gl.Uniform1(location, numbers.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(location, numbers.X, numbers.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(location, numbers.X, numbers.Y, numbers.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(location, numbers.X, numbers.Y, numbers.Z, numbers.W);
                break;
            case UniformType.Int or UniformType.Bool:
                // The cast drops the fraction.
                gl.Uniform1(location, (int)numbers.X);
                break;
        }
    }
}
