/*
 * Checks that a genotype turns its two coordinates into four traits, and that it prints them with
 * clean numbers. Evaluate must run after Value is set, since the traits are read from its result.
 */
namespace Driftling.Game.Tests.Generation;

public class GenotypeMatrixTests
{
    /// <summary>
    /// The coordinates 2 and -1 lie outside the unit square and must still give traits.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 45, 0, 0.1, 0.2)]
    [InlineData(1, 0, 5, 0, 0.2, 0.2)]
    [InlineData(0, 0, 16.716, 0, 0.129, 0.4)]
    [InlineData(2, 2, 16.716, 0.3, 0.129, 0.2)]
    [InlineData(-1, 0, 5, 0, 0.1, 0.4)]
    public void EachCornerFavoursItsOwnTrait(
        float x, float y, float speed, float health, float damage, float armor)
    {
        var genotype = new GenotypeMatrix { Value = new Vector2(x, y) };
        genotype.Evaluate();

        Assert.Equal(speed, genotype.Speed, 0.001f);
        Assert.Equal(health, genotype.Health, 0.001f);
        Assert.Equal(damage, genotype.Damage, 0.001f);
        Assert.Equal(armor, genotype.Armor, 0.001f);
    }

    [Fact]
    public void TheTextShowsNoRoundingNoise()
    {
        // The numbers are chosen for their rounding: 0.29 has no exact binary form, yet must print
        // as 29%. Health counts on top of a whole, so 0.1 reads 110%.
        var genotype = new GenotypeMatrix { Speed = 16.7157f, Health = 0.1f, Damage = 0.14f, Armor = 0.29f };

        Assert.Equal(
            "Base Speed: 16.72\r\nBase Health: 110%\r\nBase Damage: 14\r\nBase Resistance: 29%",
            genotype.GetStringValue());
    }
}
