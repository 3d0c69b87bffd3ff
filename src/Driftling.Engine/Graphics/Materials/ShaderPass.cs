namespace Driftling.Engine.Graphics;

/// <summary>How a fragment's colour meets what is already drawn.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Covers by its alpha.</summary>
    Alpha,

    /// <summary>Adds its colour times its alpha.</summary>
    Additive,

    /// <summary>Adds its colour as it is, and hides what is behind by its alpha: glow and cover in one pass.</summary>
    Premultiplied,
    Multiply,
}

/// <summary>Which faces are left out.</summary>
public enum FaceCulling
{
    None,
    Back,
    Front,
}

/// <summary>
/// One drawing of a surface: GLSL 3.3 functions that <see cref="ShaderPrelude"/> calls, and the state to draw with.
/// </summary>
public sealed record ShaderPass
{
    /// <summary>
    /// Seen by both stages: uniforms with their defaults (<c>uniform float _Alpha = 1.0;</c>), helper functions, and
    /// values handed from vertex to fragment (<c>VARYING float vGlow;</c>).
    /// </summary>
    public string Shared { get; init; } = "";

    /// <summary>
    /// May define <c>void vertex(inout Vertex v)</c>, which works in the mesh's space, after blend shapes and before
    /// skinning, and <c>void place(inout Vertex v)</c>, which works in world space afterwards.
    /// </summary>
    public string Vertex { get; init; } = "";

    /// <summary>Defines <c>vec4 fragment()</c>.</summary>
    public required string Fragment { get; init; }

    /// <summary>Positions are -1..1 across the image, and the camera plays no part in placing them.</summary>
    public bool IsInClipSpace { get; init; }

    public Blending Blend { get; init; } = Blending.Opaque;

    public FaceCulling Cull { get; init; } = FaceCulling.None;

    public bool DepthTest { get; init; } = true;

    /// <summary>Unless set, only opaque passes write depth.</summary>
    public bool? DepthWrite { get; init; }

    public bool WritesDepth => DepthWrite ?? Blend == Blending.Opaque;

    /// <summary>
    /// Keywords for the runs of a mesh (<see cref="MeshRun"/>) whose triangles need only a part of the fragment stage:
    /// a run of kind k, counted from 1, is drawn with the k-th of these defined, and should look exactly as it does
    /// without. A software renderer shades every branch of a fragment stage for every fragment, so a stage that picks
    /// one of several drawings by what each triangle is made of costs all of them everywhere.
    /// </summary>
    public IReadOnlyList<string> Kinds { get; init; } = [];
}
