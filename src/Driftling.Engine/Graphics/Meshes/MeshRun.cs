namespace Driftling.Engine.Graphics;

/// <summary>
/// Neighbouring triangles of one sub-mesh that its shader draws in a lighter form, named by a pass's
/// <see cref="ShaderPass.Kinds"/>.
/// </summary>
/// <param name="SubMesh">Whose triangles.</param>
/// <param name="First">The first of its indices, counted within the sub-mesh.</param>
/// <param name="Count">Indices, three a triangle.</param>
/// <param name="Kind">From 1, a keyword of the pass; 0 for the whole fragment stage.</param>
public readonly record struct MeshRun(int SubMesh, int First, int Count, int Kind);
