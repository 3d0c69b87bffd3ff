namespace Driftling.Game.Tests.Creature;

/// <summary>Wild creatures breed where they are left in peace.</summary>
public sealed class CourtshipTests : EmptyWaterTest
{
    private const GameObjectType Slug = GameObjectType.Player_18;

    private static CreatureBehaviour[] Slugs => [.. World.Instance.GameObjects.Values
        .OfType<CreatureBehaviour>()
        .Where(creature => creature.type == Slug && !creature.Fields.IsDead)];

    [Fact]
    public void TwoOfAKindLeftInPeaceCourtAndOneSplitsInTwo()
    {
        EnterEmptyWater();
        CreatureBehaviour first = Spawn(Slug, -2, 18);
        CreatureBehaviour second = Spawn(Slug, 2, 18);
        float grown = first.size;

        // The player keeps watch from nearby: only what lives near it breeds. A first courtship may come to nothing,
        // so there is time for a second.
        for (int waited = 0; waited < 80 && Slugs.Length == 2; waited++)
        {
            Player.Transform.Position = first.Transform.Position + new Vector3(0, 0, -16);
            StepSeconds(1);
        }

        Assert.Equal(3, Slugs.Length);
        Assert.Single(Slugs, slug => slug.size < grown * 0.6f);
        Assert.Contains(ParticleFXType.Mating, Census.Reached<ParticleFXType>());
        Assert.All(Slugs, slug => Assert.Equal(0, slug.CreatureFields.Mating));
    }
}
