/*
 * Pins down the conventions of the maths types that other code relies on: axis directions,
 * rotation order, rounding, clamping and the ends of ranges. The expected values are worked out by
 * hand, so a changed sign or order fails here directly. Curves, damping, noise and random numbers
 * are checked by their shape or limits.
 */
namespace Driftling.Engine.Tests.Maths;

public class ConventionTests : EngineTest
{
    /// <summary>
    /// Each row gives the angles, then where forward and up end. For (90, 90, 0), the pitch takes
    /// up to forward and the yaw then takes that to +x, hence up is (1, 0, 0).
    /// </summary>
    [Theory]
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f, 0f, 0f, 1f)]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 90f, 0f, 0f, 1f, -1f, 0f, 0f)]
    [InlineData(90f, 90f, 0f, 0f, -1f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, 90f, 90f, 1f, 0f, 0f, 0f, 0f, 1f)]
    [InlineData(330f, 180f, 0f, 0f, 0.5f, -0.866f, 0f, 0.866f, 0.5f)]
    public void EulerAnglesApplyRollThenPitchThenYaw(
        float x, float y, float z, float forwardX, float forwardY, float forwardZ, float upX, float upY, float upZ)
    {
        (Vector3 forward, Vector3 up) = (new(forwardX, forwardY, forwardZ), new(upX, upY, upZ));
        Quaternion rotation = Quaternion.Euler(x, y, z);

        AssertNear(forward, rotation * Vector3.Forward);
        AssertNear(up, rotation * Vector3.Up);
        // The angles come back as given, 330 included, so they are read in the range from 0 up to
        // 360.
        AssertNear(new Vector3(x, y, z), rotation.EulerAngles, 0.05f);
        Assert.Equal(0f, Quaternion.Angle(rotation, Quaternion.LookRotation(forward, up)), 0.05f);
    }

    [Fact]
    public void AProductOfRotationsAppliesTheRightOneFirst()
    {
        Quaternion product = Quaternion.Euler(0f, 90f, 0f) * Quaternion.Euler(90f, 0f, 0f);

        // The pitch on the right takes up to forward first, and the yaw then takes forward to
        // right.
        AssertNear(Vector3.Right, product * Vector3.Up);
        Assert.Equal(90f, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.001f);
    }

    [Fact]
    public void DegenerateInputGivesAnAnswerAndNeverNaN()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Assert.Equal(0f, Vector3.Angle(Vector3.Zero, -Vector3.One));
        // Looking straight up is parallel to the usual up vector, which alone cannot settle the
        // roll.
        AssertNear(Vector3.Up, Quaternion.LookRotation(Vector3.Up) * Vector3.Forward);
        // Opposite directions have no single turning axis, so one has to be picked.
        AssertNear(Vector3.Back, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);
        // The factor 9 is clamped to 1, and halves round to the even neighbour.
        Assert.Equal((4f, 2, 4), (Mathx.Lerp(2f, 4f, 9f), Mathx.RoundToInt(2.5f), Mathx.RoundToInt(3.5f)));
    }

    /// <summary>
    /// At time 1, halfway along, the mean of 1 and 3 is 2; the tangents 2 and -1 add 0.5 and 0.25,
    /// giving 2.75. Outside the keys the end values hold.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(1f, 2.75f)]
    [InlineData(5f, 3f)]
    public void ACurveFollowsItsTangentsAndHoldsItsEnds(float time, float value) =>
        Assert.Equal(value, new Curve(new CurveKey(0f, 1f, 0f, 2f), new CurveKey(2f, 3f, -1f)).Evaluate(time), 1e-5f);

    [Fact]
    public void SmoothDampArrivesWithoutOvershooting()
    {
        float value = 0f;
        float velocity = 0f;
        for (int frame = 0; frame < 120; frame++)
        {
            value = Mathx.SmoothDamp(value, 10f, ref velocity, 0.3f, deltaTime: 1f / 60f);
            // Checked in every frame, since an overshoot could settle again before the end.
            Assert.InRange(value, 0f, 10f);
        }

        Assert.Equal(10f, value, 0.01f);
    }

    [Fact]
    public void NoiseIsContinuousAndUsesMostOfItsRange()
    {
        // The samples cross zero, where a lattice taken by truncation would show a jump.
        float[] samples = [.. Enumerable.Range(-5000, 10000).Select(i => Perlin.Noise(i * 0.01f, i * 0.0037f))];

        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.02f));
        Assert.InRange(samples.Min(), 0f, 0.25f);
        Assert.InRange(samples.Max(), 0.75f, 1f);
    }

    [Fact]
    public void WholeRandomNumbersIncludeTheFirstEndOnly()
    {
        var stream = new RandomStream(7);

        // In 200 draws the upper end 2 must not appear.
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => stream.Range(-1, 2)).Distinct().Order());
        // An empty range returns its start.
        Assert.Equal(4, stream.Range(4, 4));
    }
}
