/*
 * Checks the noise behind body deformation in two layers. Fields built by the Field helper are
 * sampled directly for range, symmetry and continuity, and a noise deformer is then run through
 * its manager on small spheres. The last test covers the sine wave, which keeps state between
 * calls to Solve.
 */
using Warpel;
using Warpel.Math.Trig;
using static Driftling.Game.Generation.Deformers.GradientField;

namespace Driftling.Game.Tests.Generation;

public sealed class NoiseTests : EngineTest
{
    public static TheoryData<NoiseType> Kinds => [.. Enum.GetValues<NoiseType>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void NoiseVariesWithinBoundsAndFoldsAtFullSymmetry(NoiseType kind)
    {
        GradientField field = Field(kind);
        Vector3[] points = [.. Enumerable.Range(0, 300).Select(_ => Rng.InsideUnitSphere * 9)];
        float[] samples = [.. points.Select(p => field.GetNoise(p.X, p.Y, p.Z, symmetry: 1))];

        // Full symmetry must read the same value in all eight octants, so (-2, 3, -1) at symmetry
        // 1 has to equal (2, 3, 1) at symmetry 0, exactly and not just nearly.
        Assert.Equal(samples, points.Select(Vector3.Abs).Select(p => field.GetNoise(p.X, p.Y, p.Z, symmetry: 0)));
        Assert.InRange(samples.Max() - samples.Min(), 0.4f, 3);
        Assert.InRange(points.Max(p => MathF.Abs(field.GetNoise(p.X, p.Y))), 0.15f, 1.5f);
    }

    [Theory]
    [InlineData(NoiseType.ValueFractal)]
    [InlineData(NoiseType.PerlinFractal)]
    [InlineData(NoiseType.SimplexFractal)]
    [InlineData(NoiseType.Cubic)]
    public void SmoothNoiseHasNoStepsAcrossTheLattice(NoiseType kind)
    {
        GradientField field = Field(kind);
        float At(float t) => field.GetNoise(t, t * 0.7f + 0.2f, 1 - t * 1.3f, symmetry: 0);

        // Neighbouring samples lie 0.001 apart in t, from -3 to 3, so the path crosses many cell
        // borders. A break at a border would show up as one large difference.
        Assert.InRange(
            Enumerable.Range(-3000, 6000).Max(i => MathF.Abs(At(i / 1000f) - At((i + 1) / 1000f))), 0, 0.03f);
    }

    [Fact]
    public void ASeededDeformerRepeatsItselfAndMirrorsTheFlanks()
    {
        var holder = new SceneObject("Skin");
        DeformerComponentManager stack = holder.Add(new DeformerComponentManager { UpdateAtStart = false });
        NoiseDeformer lumps =
            holder.Add(new NoiseDeformer { Seed = 7, symmetry = 1, frequency = 3, globalMagnitude = 0.1f });
        Vector3[] Deform()
        {
            Mesh sphere = Primitives.MakeSphere(12, 6);
            stack.SetDeformTarget(sphere);
            stack.UpdateManual();
            return sphere.Vertices.ToArray();
        }

        Vector3[] first = Deform();
        Assert.Equal(first, Deform());
        // Each vertex needs a partner at the opposite X, since full symmetry has to shape both
        // flanks alike.
        Assert.All(first, v => Assert.Contains(first, twin => Vector3.Distance(twin, v.WithX(-v.X)) < 1e-4f));

        lumps.Seed = 0;
        // Seed 0 must give a new shape on each run, unlike seed 7 above.
        Assert.NotEqual(Deform(), Deform());
        lumps.update = false;
        Assert.Equal(Primitives.MakeSphere(12, 6).Vertices.ToArray(), Deform());
    }

    [Fact]
    public void AWaveDoesNotJumpWhenItsFrequencyChanges()
    {
        var wave = new Sin();
        float before = wave.Solve(3.7f, 0);
        wave.frequency = 2;

        // Solving once before the change matters: the wave has to carry its phase over to the new
        // frequency, so that the same moment still yields the same value.
        Assert.Equal(before, wave.Solve(3.7f, 0), 1e-4f);
    }

    private static GradientField Field(NoiseType kind)
    {
        var field = new GradientField(1337);
        field.SetNoiseType(kind);
        field.SetFrequency(1);
        return field;
    }
}
