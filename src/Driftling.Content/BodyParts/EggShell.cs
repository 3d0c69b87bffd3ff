using Driftling.Content.Effects;
using Driftling.Content.Shaders;

namespace Driftling.Content.BodyParts;

/// <summary>The glass egg around a hatchling: two halves that hinge apart at the back.</summary>
internal static class EggShell
{
    private const int Segments = 24;
    private const int Rings = 16;

    /// <summary>How far the front of each half has moved aside when the egg is open, in its widths.</summary>
    private const float Gape = 0.4f;

    private static readonly Mesh Halves = MakeHalves();

    public static void Add(CreatureBehaviour creature, BodyPlan plan)
    {
        SceneObject shell = creature.SceneObject.AddChild("Shell");
        shell.Transform.LocalPosition = Vector3.Back * (plan.Length / 2 - 2 * plan.Radius);
        shell.Transform.LocalScale = new Vector3(1, 1, 1.3f) * (plan.Length * 1.05f);

        var material =
            new Material(ShellShader.Shader) { MainTexture = SkinPatterns.Emission.Textures[(int)SkinPattern.Veins] };
        plan.Palette.ToColors().ApplyTo(material);
        creature.SceneObject.Add(new ShellBehavior
        {
            Creature = creature,
            Renderer = shell.Add(new SkinnedMeshRenderer { Mesh = Halves, Material = material, Enabled = false }),
            FX = Emitters.EggShell(creature.SceneObject, Color.Hex(plan.Palette.Rim)),
        });
    }

    /// <summary>A sphere's triangles, each given to one side of a zigzag crack with corners of its own.</summary>
    private static Mesh MakeHalves()
    {
        Mesh sphere = Primitives.MakeSphere(Segments, Rings);
        Vector3[] corners = [.. sphere.Triangles.ToArray().Select(index => sphere.Vertices[index])];
        Vector3[] opening =
        [
            .. corners.Chunk(3).SelectMany(triangle =>
            {
                Vector3 centre = (triangle[0] + triangle[1] + triangle[2]) / 3;
                float side = Mathx.Sign(centre.X + 0.06f * MathF.Sin(centre.Z * 30));
                return triangle.Select(corner => Vector3.Right * (side * Gape * (corner.Z + 0.6f)));
            }),
        ];

        var mesh = new Mesh("Egg shell");
        mesh.SetVertices(corners);
        mesh.SetNormals([.. corners.Select(corner => corner.Normalized)]);
        mesh.SetTriangles([.. Enumerable.Range(0, corners.Length)]);
        mesh.AddBlendShapeFrame("Open", Bulges.FullWeight, opening);
        return mesh;
    }
}
