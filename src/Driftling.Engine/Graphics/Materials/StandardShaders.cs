/*
 * Builds each shader once, during static initialisation. Shader derives its queue from the first
 * pass's blending, so Opaque and Copy get 2000, Transparent and Additive 3000.
 */
namespace Driftling.Engine.Graphics;

/// <summary>Shaders without lighting: "_MainTex" times "_Color" times the vertex colour.</summary>
public static class StandardShaders
{
    /// <summary>
    /// Must stay above the shaders that copy it: static initialisers run in textual order, and it
    /// would still be null.
    /// </summary>
    private static readonly ShaderPass Tinted = new()
    {
        Fragment = """
            uniform sampler2D _MainTex;
            uniform vec4 _Color = vec4(1.0);

            vec4 fragment() { return texture(_MainTex, vUv) * _Color * vColor; }
            """,
    };

    public static Shader Opaque { get; } = new("Opaque", Tinted with { Cull = FaceCulling.Back });

    /// <summary>
    /// Blending other than Opaque also stops the pass writing depth.
    /// </summary>
    public static Shader Transparent { get; } = new("Transparent", Tinted with { Blend = Blending.Alpha });

    public static Shader Additive { get; } = new("Additive", Tinted with { Blend = Blending.Additive });

    /// <summary>Hands an image on as it is.</summary>
    public static Shader Copy { get; } = new("Copy", new ShaderPass
    {
        Fragment = """
            uniform sampler2D _MainTex;

            vec4 fragment() { return texture(_MainTex, vUv); }
            """,
    });
}
