namespace Driftling.Engine.Graphics;

/// <summary>
/// The GLSL around every <see cref="ShaderPass"/>: camera, time, skinning and the usual values between the stages.
/// Colours are drawn as they are authored, with no gamma conversion. A <c>uniform vec4 X_TexelSize</c> beside a sampler
/// <c>X</c> is filled with (1 / width, 1 / height, width, height).
/// </summary>
public static class ShaderPrelude
{
    public const int MaxBones = 48;

    private const string Common = """
        uniform mat4 uModel;           // object to world; the identity for batches
        uniform mat4 uView;            // world to camera: x right, y up, z forward
        uniform mat4 uViewProjection;
        uniform vec3 uCameraPosition;
        uniform vec3 uCameraForward;
        uniform vec2 uTargetSize;      // pixels of the image being drawn
        uniform float uTime;           // game seconds
        uniform float uRealTime;       // seconds that also pass while the game is paused

        VARYING vec3 vWorld;
        VARYING vec3 vNormal;          // world space, to be normalised
        VARYING vec3 vLocal;           // position and normal in the mesh's space, before vertex() and skinning
        VARYING vec3 vLocalNormal;
        VARYING vec4 vColor;           // white where the mesh has no colours
        VARYING vec4 vUv0;
        VARYING vec4 vUv1;
        VARYING vec4 vUv2;
        VARYING vec4 vUv3;
        #define vUv (vUv0.xy)

        const float PI = 3.14159265;
        const float TAU = 6.28318531;

        float saturate(float x) { return clamp(x, 0.0, 1.0); }
        vec2 saturate(vec2 x) { return clamp(x, 0.0, 1.0); }
        vec3 saturate(vec3 x) { return clamp(x, 0.0, 1.0); }
        vec4 saturate(vec4 x) { return clamp(x, 0.0, 1.0); }
        float luminance(vec3 color) { return dot(color, vec3(0.2126, 0.7152, 0.0722)); }

        // Turns a colour around the grey axis; 1.0 is the full circle.
        vec3 shiftHue(vec3 color, float turns)
        {
            const vec3 grey = vec3(0.57735027);
            float c = cos(turns * TAU);
            return color * c + cross(grey, color) * sin(turns * TAU) + grey * dot(grey, color) * (1.0 - c);
        }
        """;

    private const string VertexInputs = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec4 aUv0;
        layout(location = 4) in vec4 aUv1;
        layout(location = 5) in vec4 aUv2;
        layout(location = 6) in vec4 aUv3;
        layout(location = 7) in vec4 aTangent;
        #ifdef SKINNED
        layout(location = 8) in vec4 aBones;
        layout(location = 9) in vec4 aWeights;
        uniform mat4 uBones[MAX_BONES];
        #endif

        struct Vertex { vec3 position; vec3 normal; vec4 tangent; vec4 color; vec4 uv0; vec4 uv1; vec4 uv2; vec4 uv3; };
        """;

    private const string VertexMain = """
        void main()
        {
            Vertex v = Vertex(aPosition, aNormal, aTangent, aColor, aUv0, aUv1, aUv2, aUv3);
            vLocal = aPosition;
            vLocalNormal = aNormal;
        #ifdef HAS_VERTEX
            vertex(v);
        #endif
        #ifdef SKINNED
        #if BONE_SLOTS == 1
            // A mesh whose every vertex follows one bone needs no other: each costs a software renderer a matrix
            // fetched for every vertex. Leaving out a term that weighs nothing changes nothing.
            mat4 toWorld = uBones[int(aBones.x)] * aWeights.x;
        #else
            mat4 toWorld = uBones[int(aBones.x)] * aWeights.x + uBones[int(aBones.y)] * aWeights.y
                + uBones[int(aBones.z)] * aWeights.z + uBones[int(aBones.w)] * aWeights.w;
        #endif
        #else
            mat4 toWorld = uModel;
        #endif
            v.position = (toWorld * vec4(v.position, 1.0)).xyz;

            // Dividing by the squared scale keeps normals upright on a stretched object.
            mat3 axes = mat3(toWorld);
            vec3 stretch = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
            v.normal = axes * (v.normal / max(stretch, 1e-12));
            v.normal *= inversesqrt(max(dot(v.normal, v.normal), 1e-20));
        #ifdef HAS_PLACE
            place(v);
        #endif
            vWorld = v.position;
            vNormal = v.normal;
            vColor = v.color;
            vUv0 = v.uv0;
            vUv1 = v.uv1;
            vUv2 = v.uv2;
            vUv3 = v.uv3;
        #ifdef CLIP_SPACE
            gl_Position = vec4(v.position, 1.0);
        #else
            gl_Position = uViewProjection * vec4(v.position, 1.0);
        #endif
        }
        """;

    private const string FragmentHelpers = """
        out vec4 outColor;

        vec3 viewDirection() { return normalize(uCameraPosition - vWorld); }
        vec2 screenUv() { return gl_FragCoord.xy / uTargetSize; }

        // 0 where the surface faces the camera, 1 at its outline.
        float fresnel() { return 1.0 - saturate(abs(dot(normalize(vNormal), viewDirection()))); }
        """;

    /// <param name="pass">The pass whose vertex stage this is.</param>
    /// <param name="defines">The material's keywords.</param>
    /// <param name="boneSlots">
    /// How many of a vertex's <see cref="BoneWeight.Slots"/> the mesh fills, from the first; 0 for a mesh that its
    /// object's matrix places. Only one slot is told apart from more: summing fewer terms of more would round the
    /// placement differently.
    /// </param>
    public static string VertexSource(ShaderPass pass, string defines, int boneSlots) => string.Join(
        '\n',
        "#version 330 core",
        "#define VARYING out",
        $"#define MAX_BONES {MaxBones}",
        boneSlots > 0 ? $"#define SKINNED\n#define BONE_SLOTS {(boneSlots == 1 ? 1 : BoneWeight.Slots)}" : "",
        pass.IsInClipSpace ? "#define CLIP_SPACE" : "",
        pass.Vertex.Contains("void vertex(") ? "#define HAS_VERTEX" : "",
        pass.Vertex.Contains("void place(") ? "#define HAS_PLACE" : "",
        defines,
        Common,
        VertexInputs,
        pass.Shared,
        pass.Vertex,
        VertexMain);

    public static string FragmentSource(ShaderPass pass, string defines) => string.Join(
        '\n',
        "#version 330 core",
        "#define VARYING in",
        defines,
        Common,
        FragmentHelpers,
        pass.Shared,
        pass.Fragment,
        "void main() { outColor = fragment(); }");
}
