/*
 * Checks mesh deformers, first one kind at a time and then as the catalogue's parts use them.
 * Deform puts a triangle on an object with a DeformerComponentManager, adds the deformers, updates
 * once and returns the watched vertex, which the tests compare with a place worked by hand. Other
 * tests drive the manager directly, to tell its kinds of update apart or to shape a part's mesh
 * into a second one. The tests of catalogue parts compare shapes with their source, because the
 * outcome differs from one instance to the next.
 */
using Warpel;

namespace Driftling.Game.Tests.Generation;

public sealed class DeformerKindTests : EngineTest
{
    /// <summary>The first is the one watched. With the others, the box runs from (-1, -1, -1) to (3, 3, 3).</summary>
    private static readonly Vector3[] Corners = [new(0.5f, 1f, 0f), new(-1f, -1f, -1f), new(3f, 3f, 3f)];

    /// <summary>
    /// Worked by hand. Most axes stand along y, where the watched vertex is halfway up. It is also the first that a
    /// sine meets, and there the wave keeps the phase of its original frequency, 10.
    /// </summary>
    private static readonly (Func<DeformerComponent> Make, Vector3 Expected)[] Worked =
    [
        (() => new CurveDeformer { Curve = Curve.Linear(0f, 0f, 1f, 2f) }, new(0.5f, 1.75f, 0f)),
        (() => new BendDeformer { Angle = 90f / 1.0625f }, new(1f, -0.5f, 0f)),
        (() => new ColorMaskDeformer(), new(0.5f, 1f, 0f)),
        (() => new CylindrifyDeformer { Strength = 0.5f }, new(2.3713f, 1f, 0f)),
        (() => new PivotToBoundsDeformer { X = 0f, Y = 1f }, new(1.5f, -2f, -1f)),
        (() => new PivotToCenterDeformer(), new(-0.5f, 0f, -1f)),
        (() => new RippleDeformer { Offset = 1f }, new(0.5f, 0.8895f, 0f)),
        (() => new ScaleAlongAxisDeformer { Scale = new(2f, 1f, 3f) }, new(1f, 3f, 0f)),
        (() => new ScaleAlongNormalDeformer { Amount = 2f }, new(0.5f, 1f, 2f)),
        (() => new SinDeformer(), new(0.364f, 1f, 0f)),
        (() => new SkewDeformer(), new(-0.5f, 1f, 0f)),
        (() => new SpherifyDeformer { Strength = 1f }, new(-0.5492f, 1f, -2.0984f)),
        (() => new SquashAndStretchDeformer { Amount = 1f }, new(0.0625f, 2f, 0f)),
        (() => new TaperDeformer { Top = 2f, Bottom = 4f }, new(0.75f, 1f, 0f)),
        (() => new TransformDeformer { Position = Vector3.One, Rotation = new(0f, 90f, 0f), Scale = new(2f) },
            new(1f, 3f, 0f)),
        (() => new TwistDeformer { Angle = 120f, Offset = 30f }, new(0f, 1f, -0.5f)),
        (() => new WaveDeformer { Speed = 0f }, new(0.5f, 1.0796f, 0f)),
    ];

    /// <summary>
    /// The table holds functions, so a deformer is made inside the running test and not when the
    /// class is loaded. As an example, the box from (-1, -1, -1) to (3, 3, 3) has its centre at (1,
    /// 1, 1), so PivotToCenterDeformer takes (0.5, 1, 0) to (-0.5, 0, -1).
    /// </summary>
    [Fact]
    public void EachKindMovesAVertexToItsWorkedPlace() =>
        Assert.All(Worked, each => AssertNear(each.Expected, Deform(Corners, each.Make())));

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 3f)]
    public void AColourMaskKeepsItsShareOfTheEarlierWork(bool invert, float kept)
    {
        var lift = new TransformDeformer { Position = new(0f, 4f, 0f) };
        var mask = new ColorMaskDeformer { Channel = ColorChannel.G, Invert = invert };

        // The vertex has 0.25 in its green channel. Of the lift by 4, the mask keeps 0.25 * 4 = 1,
        // or when inverted 0.75 * 4 = 3. The lift has to come first, since the mask weighs only
        // work done before it.
        AssertNear(Corners[0] + Vector3.UnitY * kept, Deform(Corners, lift, mask));
    }

    [Fact]
    public void AMeshWithoutARangeIsLeftAlone()
    {
        // Three equal points give bounds of no size, where dividing by the extent would yield
        // infinity or NaN. The point must come back exactly, without a tolerance.
        var point = new Vector3(0f, 2f, 0f);
        DeformerComponent[] ranged =
        [
            new CurveDeformer(), new BendDeformer { Angle = 40f }, new TaperDeformer(),
            new RippleDeformer { Offset = 1f },
            new TwistDeformer { Angle = 40f }, new SquashAndStretchDeformer { Amount = 1f },
        ];

        Assert.All(ranged, deformer => Assert.Equal(point, Deform([point, point, point], deformer)));
    }

    [Fact]
    public void OnAScaledObjectANewAxisKeepsTheWorldSScaleUnlessThatWouldSquash()
    {
        var body = new SceneObject("Body");
        body.Transform.LocalScale = new Vector3(4f);
        body.Add(new DeformerComponentManager());

        // The body is scaled by 4, so a local scale of 0.25 gives the axis a scale of 1 in the
        // world. The squash deformer's axis keeps a local scale of 1 instead, and so takes on the
        // body's scale.
        AssertNear(new Vector3(0.25f), body.Add(new WaveDeformer()).Axis.LocalScale);
        AssertNear(Vector3.One, body.Add(new SquashAndStretchDeformer()).Axis.LocalScale);
    }

    [Fact]
    public void InstantUpdatesStartAfreshAndManualOnesAddUpAndNeitherRunsARestingDeformer()
    {
        var mesh = new Mesh();
        mesh.SetVertices([Vector3.Zero]);
        var body = new SceneObject("Body");
        var manager = body.Add(new DeformerComponentManager());
        body.Add(new TransformDeformer { Position = Vector3.UnitY });
        // This deformer is at rest. Had it run, X would differ from 0 in the checks below.
        body.Add(new TransformDeformer { Position = Vector3.UnitX, update = false });
        manager.SetDeformTarget(mesh);

        manager.UpdateInstant();
        manager.UpdateInstant();
        // Two instant updates leave Y at 1 and not 2, as each begins from the undeformed mesh.
        AssertNear(Vector3.UnitY, mesh.Vertices[0]);

        manager.UpdateManual();
        manager.UpdateManual();
        // Two manual updates add up to 2. The result is not 3, so the earlier instant update does
        // not count towards it.
        AssertNear(2f * Vector3.UnitY, mesh.Vertices[0]);
    }

    [Theory]
    [InlineData("Thorn", false)]
    [InlineData("Flagellum", false)]
    [InlineData("Cilia", true)]
    [InlineData("Frond", false)]
    [InlineData("Streamer", true)]
    [InlineData("Veil", false)]
    public void AGrownPartIsShapedAnewEachTimeAndASwayingOneKeepsItsRoot(string name, bool keepsRoot)
    {
        // Single throws if the name is missing from the catalogue or occurs twice.
        CreatureBodyPartTemplate template = Driftling.Content.BodyParts.Parts.Catalogue.List.Single(
            part => part.DisplayName == name);
        Mesh source = template.ObjectTemplate.Instantiate(null).Get<MeshRenderer>()!.Mesh!;
        // Copied before any shaping, to show afterwards that the source mesh, which both instances
        // read, was not written to.
        Vector3[] drawn = source.Vertices.ToArray();
        var (first, second) = (new Mesh(), new Mesh());

        template.ObjectTemplate.Instantiate(null).Get<DeformerComponentManager>()!.Shape(source, first);
        // A second instance of the same part shapes the same source, and must come out different
        // from the first.
        template.ObjectTemplate.Instantiate(null).Get<DeformerComponentManager>()!.Shape(source, second);

        Assert.Equal(drawn, source.Vertices.ToArray());
        Assert.Equal(source.Triangles.ToArray(), first.Triangles.ToArray());
        Assert.All(first.Normals.ToArray(), (normal, i) => AssertNear(source.Normals[i], normal));
        Assert.False(first.Vertices.SequenceEqual(drawn), "the part is drawn as it is in the catalogue");
        Assert.False(first.Vertices.SequenceEqual(second.Vertices), "two parts came out alike");
        if (keepsRoot)
        {
            for (int i = 0; i < drawn.Length; i++)
            {
                // The green channel tells how far out a vertex lies, from 0 at the root. That
                // share of the part's greatest length is the most it may move: in a part of length
                // 2, a vertex at 0 must stay put and one at 0.5 may move by 1.
                float share = source.Colors[i].G;
                Assert.True(
                    Vector3.Distance(drawn[i], first.Vertices[i]) <= share * drawn.Max(vertex => vertex.Length()),
                    $"vertex {i}, {share:0.00} of the way out, moved too far");
            }
        }
    }

    [Theory]
    [InlineData("Tentacle", 30)]
    [InlineData("Streamer", 12)]
    public void ACoiledPartHooksItsTipAsideSeenFromAboveAndKeepsItsRoot(string name, float leastDegrees)
    {
        CreatureBodyPartTemplate template = Driftling.Content.BodyParts.Parts.Catalogue.List.Single(
            part => part.DisplayName == name);
        Mesh source = template.ObjectTemplate.Instantiate(null).Get<MeshRenderer>()!.Mesh!;
        Vector3[] drawn = source.Vertices.ToArray();
        float reach = drawn.Max(vertex => vertex.Length());
        // Exact equality finds the tip, because reach came from the same calculation on the same
        // vertices.
        int tip = Array.FindIndex(drawn, vertex => vertex.Length() == reach);

        // Instances differ in shape, so several are grown and each must pass.
        for (int grown = 0; grown < 4; grown++)
        {
            var shaped = new Mesh();
            template.ObjectTemplate.Instantiate(null).Get<DeformerComponentManager>()!.Shape(source, shaped);
            Vector3[] vertices = shaped.Vertices.ToArray();

            // The dot product of two unit vectors is the cosine of the angle between them; 0.866
            // gives 30 degrees. Rounding can push it just past 1, where Acos returns NaN, hence
            // the clamp. The angle has no sign, so the tip may turn to either side.
            float turned = MathF.Acos(Math.Clamp(
                Vector2.Dot(Flat(drawn[tip]), Flat(vertices[tip])), -1, 1)) * Mathx.Rad2Deg;
            Assert.True(turned >= leastDegrees, $"the tip turned by only {turned:0.0} degrees");
            for (int i = 0; i < drawn.Length; i++)
            {
                // The root is what lies within 15% of the reach. With a reach of 2, vertices
                // closer than 0.3 to the origin must move by less than 0.1.
                if (drawn[i].Length() < 0.15f * reach)
                {
                    Assert.True(Vector3.Distance(drawn[i], vertices[i]) < 0.05f * reach, $"root vertex {i} moved");
                }
            }
        }
    }

    /// <summary>
    /// Drops the height and keeps the direction seen from above. The vertex must not lie straight
    /// above or below the origin, as a zero vector has no direction and normalises to NaN.
    /// </summary>
    private static Vector2 Flat(Vector3 vertex) => Vector2.Normalize(new Vector2(vertex.X, vertex.Z));

    /// <summary>
    /// Takes exactly three vertices, to match the normals and the one triangle. The green of 0.25
    /// is what the colour mask test counts on.
    /// </summary>
    private static Vector3 Deform(Vector3[] vertices, params DeformerComponent[] deformers)
    {
        var mesh = new Mesh();
        mesh.SetVertices(vertices);
        mesh.SetNormals([Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ]);
        mesh.SetColors([.. vertices.Select(_ => new Color(1f, 0.25f, 0f))]);
        mesh.SetTriangles([0, 1, 2]);
        mesh.RecalculateBounds();

        var body = new SceneObject("Body");
        var renderer = body.Add(new MeshRenderer { Mesh = mesh });
        var manager = body.Add(new DeformerComponentManager());
        manager.SetTarget(renderer);
        // Added in the order given, which matters to a mask that follows another deformer.
        Array.ForEach(deformers, deformer => body.Add(deformer));
        manager.UpdateInstant();
        // Read from the renderer and not from the mesh built above, so that the result is what
        // would be drawn.
        return Assert.IsType<Mesh>(renderer.Mesh).Vertices[0];
    }
}
