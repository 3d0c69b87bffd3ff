/*
 * Tests how feature weights are drawn from options and how they reach the skin's blend shapes,
 * including the case where the skin draws weights of its own and the creature's features are
 * passed over.
 */
using Driftling.Content.BodyParts;

namespace Driftling.Game.Tests.Generation;

public sealed class RandomFeatureTests : BodyTest
{
    [Fact]
    public void ACurveIsTaperedAtBothEndsAndThenNormalised()
    {
        float[] features = new float[5];
        FeatureOptions options = FeatureOptions.Default with
        {
            UseCurve = true,
            StaticCurve = Curve.Linear(0, 0, 1, 0.8f),
            SmoothTail = true,
            Normalize = true,
            NormalizeMaxValue = 90,
        };

        RandomFeatures.Draw(features, 5, options);

        // The curve read at quarters gives 0, 0.2, 0.4, 0.6, 0.8. Each end becomes half its inner
        // neighbour, giving 0.1, 0.2, 0.4, 0.6, 0.3, and scaling the largest to 90 multiplies all
        // by 150.
        Assert.Equal([15, 30, 60, 90, 45], features.Select(Mathx.RoundToInt));
    }

    [Fact]
    public void WeightsComeFromTheFeaturesUnlessTheSkinDrawsItsOwn()
    {
        Subject subject = Grow(BodyPlans.Swimmer, 3);
        float[] Weights() => [.. Enumerable.Range(0, 3).Select(subject.Skin.GetBlendShapeWeight)];

        subject.Creature.UpdateFeatures([150, float.NaN, 40, 7]);
        // 150 is cut to 100, NaN becomes 0, and the fourth value has no blend shape to go to.
        Assert.Equal([100, 0, 40], Weights());

        subject.Creature.PhenotypeBehavior!.FeatureOptions[FeatureRenderOption.Main] = new(Exclusive: true, (60, 60));
        subject.Creature.UpdateFeatures([10, 20, 30]);
        // An exclusive draw from 60 to 60 gives one bone 60 and the rest 0. The weights are sorted
        // because which bone it picks is not fixed.
        Assert.Equal([0, 0, 60], Weights().Order());
    }
}
