/*
 * Checks small value helpers by worked numbers: durations as text, damping, weighted samples,
 * smoothing of arrays, and two types that convert to a stored form and back. Most tests call a
 * helper once and compare the result, with a tolerance where the arithmetic is in floats.
 */
namespace Driftling.Game.Tests.Core;

public sealed class ValueHelperTests : EngineTest
{
    /// <summary>
    /// 3725 is 3600 + 2 × 60 + 5. Whole minutes keep the space behind their unit, a fraction gets
    /// two places, and a negative duration gives empty text.
    /// </summary>
    [Theory]
    [InlineData(0, "Instant")]
    [InlineData(3725, "1 h 2 min 5 sec")]
    [InlineData(120, "2 min ")]
    [InlineData(5.05f, "5.05 sec")]
    [InlineData(0.25f, "0.25 sec")]
    [InlineData(90061.5f, "1 d 1 h 1 min 1.50 sec")]
    [InlineData(-3, "")]
    public void ADurationLeavesOutTheUnitsThatAreZero(float seconds, string text) =>
        Assert.Equal(text, UITextHelper.FormatDuration(seconds));

    /// <summary>
    /// The last row caps the speed at 1: half a second from rest reaches 0.2634, where the uncapped
    /// rows head for 10 much faster.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f, float.PositiveInfinity, 0.1726f, 3.2758f)]
    [InlineData(1, 1, float.PositiveInfinity, 5.5882f, 5.8824f)]
    [InlineData(0.2f, 1, float.PositiveInfinity, 9.6259f, 3.4014f)]
    [InlineData(1, 0.5f, 1, 0.2634f, 0.7366f)]
    public void SmoothDampFollowsItsPolynomialFromRestTowardTen(
        float smoothTime, float deltaTime, float maxSpeed, float result, float speed)
    {
        float velocity = 0;

        float next = MathExtensions.SmoothDamp(0, 10, ref velocity, smoothTime, maxSpeed, deltaTime);

        Assert.Equal(result, next, 0.0005f);
        Assert.Equal(speed, velocity, 0.0005f);
    }

    [Fact]
    public void SmoothDampStopsAtATargetThatItWouldPass()
    {
        // At speed 50, half a second would carry 9.9 far past 10. The result stops at 10 and the
        // velocity is cleared.
        float velocity = 50;

        Assert.Equal(10, MathExtensions.SmoothDamp(9.9f, 10, ref velocity, 1, float.PositiveInfinity, 0.5f));
        Assert.Equal(0, velocity);
    }

    [Fact]
    public void SamplesFollowTheirWeights()
    {
        // The first weight is 1 of 4, hence a band around a quarter of the draws. A weight of 0 is
        // never drawn, and an empty list gives -1.
        int[] tally = MathExtensions.SampleTest([1, 0, 3]);

        Assert.InRange(tally[0], 200, 300);
        Assert.Equal(0, tally[1]);
        Assert.Equal(-1, MathExtensions.Sample([]));
    }

    [Fact]
    public void SmoothingKeepsTheFirstValueAndWhateverLiesBeyondTheLength()
    {
        // The third value builds on the smoothed 5.01 before it and not on the raw 0. The last
        // argument is the length, so 99 stays.
        Assert.Equal([10, 5.01f, 12.515f, 99], MathExtensions.NoiseReduction([10, 0, 20, 99], 1, 3), Near);
        Assert.Equal([25, 100, 8], MathExtensions.Normalize([1, 4, 8], 100, 2), Near);
        Assert.Equal([20, 50], MathExtensions.Normalize([0.2f, 0.5f], 100), Near);
        Assert.Equal([10, 10.5f], MathExtensions.NoiseIncrease([10, 10], 10.5f), Near);

        static bool Near(float a, float b) => MathF.Abs(a - b) < 1e-3f;
    }

    [Fact]
    public void AnElementThatLeftASetDoesNotComeBackFromItsStore()
    {
        StringHashSet set = ["fin", "tail"];
        // Fills the store while "fin" is still in the set. The second call must replace that
        // content, or reading it back would revive "fin".
        set.OnBeforeSerialize();
        set.Remove("fin");
        set.Add("jaw");

        set.OnBeforeSerialize();
        set.OnAfterDeserialize();

        Assert.Equal(["jaw", "tail"], set.Order());
    }

    [Fact]
    public void AStoredGuidSurvivesAndADamagedOneReadsAsEmpty()
    {
        var guid = new Guid("8d3c2b9e-41f7-4c0a-9e52-6b1d0f7a3e48");

        Assert.Equal(guid, (Guid)(SerializableGuid)guid);
        Assert.Equal(Guid.Empty, (Guid)new SerializableGuid("guid"));
        Assert.Equal(Guid.Empty, (Guid)default(SerializableGuid));
    }
}
