/*
 * Remembers the blend, depth and cull modes last sent to the device and skips calls that would
 * repeat them. Apply sets them for a shader pass, while SetDepth also serves callers such as a
 * depth clear, which needs depth writes on. Nothing is read back from the device, so a switch
 * changed elsewhere would leave this memory wrong.
 */
using Silk.NET.OpenGL;

namespace Driftling.Desktop.OpenGl;

/// <summary>The fixed-function switches, changed only when they differ.</summary>
internal sealed class GlState(GL gl)
{
    private Blending? blend;
    private FaceCulling? cull;
    private (bool Test, bool Write)? depth;

    public void Apply(ShaderPass pass, bool testsDepth, bool writesDepth, bool isMirrored)
    {
        SetBlend(pass.Blend);
        SetDepth(testsDepth, writesDepth);
        SetCull(pass.Cull);
        // Mirroring reverses a triangle's winding, so the front side swaps with it and culling
        // drops the same faces.
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    public void SetDepth(bool test, bool write)
    {
        if (depth != (test, write))
        {
            depth = (test, write);
            // The device writes depth only while the test is enabled, so writing without testing
            // keeps it on with a function that passes everything.
            Switch(EnableCap.DepthTest, test || write);
            gl.DepthFunc(test ? DepthFunction.Lequal : DepthFunction.Always);
            gl.DepthMask(write);
        }
    }

    private void SetBlend(Blending mode)
    {
        if (blend == mode)
        {
            return;
        }

        blend = mode;
        Switch(EnableCap.Blend, mode != Blending.Opaque);
        (GLEnum source, GLEnum destination) = mode switch
        {
            Blending.Alpha => (GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha),
            Blending.Additive => (GLEnum.SrcAlpha, GLEnum.One),
            Blending.Multiply => (GLEnum.DstColor, GLEnum.Zero),
            _ => (GLEnum.One, GLEnum.OneMinusSrcAlpha),
        };
        // Alpha has the same factors in each mode, so coverage adds up: 0.5 drawn over 0.5 leaves
        // 0.5 + 0.5 * 0.5 = 0.75.
        gl.BlendFuncSeparate(source, destination, GLEnum.One, GLEnum.OneMinusSrcAlpha);
    }

    private void SetCull(FaceCulling mode)
    {
        if (cull != mode)
        {
            cull = mode;
            Switch(EnableCap.CullFace, mode != FaceCulling.None);
            gl.CullFace(mode == FaceCulling.Front ? TriangleFace.Front : TriangleFace.Back);
        }
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
