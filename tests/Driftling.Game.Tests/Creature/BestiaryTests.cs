/*
 * Lets the species live in otherwise empty water: each fighter against the player, the two chains
 * swimming and breaking, and the player's creature on automatic play. The constructor enters the
 * water, so each test starts there and only spawns what it needs. Fight does the long work,
 * stepping frame by frame and returning what a species failed to do.
 */
using Driftling.Content.Species;

namespace Driftling.Game.Tests.Creature;

public class BestiaryTests : EmptyWaterTest
{
    /// <summary>
    /// With the limit below, a fight lasts just under 8000 frames at most.
    /// </summary>
    private const int FramesPerRound = 400;
    private const int MostRounds = 20;

    public BestiaryTests() => EnterEmptyWater();

    [Fact]
    public void EveryFighterCastsEachOfItsSpellsAndHurtsThePlayer()
    {
        // Faults are gathered over all fighters before the assertion, so one run names them all.
        string[] faults =
        [
            .. Bestiary.All
                .Where(species => species is { Role: not Role.Player, Temper: { SpellTree: not null, IsTimid: false } })
                .SelectMany(species => Fight(species).Select(fault => $"{species.Name} never {fault}")),
        ];

        Assert.True(faults.Length == 0, string.Join(Environment.NewLine, faults));
    }

    [Theory]
    [InlineData(GameObjectType.Player_40)]
    [InlineData(GameObjectType.Player_41)]
    public void AChainHoldsTogetherAsItSwimsAndPartsWhereALinkDies(GameObjectType type)
    {
        // Spawning gives the head, and the other links are found by following ChildCreature.
        List<CreatureBehaviour> links = [Spawn(type, 0, 6)];
        while (links[^1].ChildCreature is { } next)
        {
            links.Add(next);
        }

        StepSeconds(3);
        Assert.True(links.Count >= 3);
        Assert.All(links.Zip(links.Skip(1)), pair =>
        {
            Assert.InRange(Gap(pair.First, pair.Second), 0.8f, 3.5f);
            Assert.Equal(WorldConstants.SpawnHeight, pair.Second.Transform.Position.Y, 0.5f);
        });

        // The death of the second link must free both neighbours, the one ahead and the one
        // behind.
        links[1].Die(DeathTypes.Crushed, null, 0);
        Assert.False(links[0].HasChild || links[2].HasParent);
    }

    [Fact]
    public void OnAutomaticPlayTheCreatureKillsAndFeeds()
    {
        CreatureBehaviour[] meals = [Spawn(GameObjectType.Player_8, 9, 0), Spawn(GameObjectType.FoodCell, -6, 3)];
        Press("AutomationButton");

        StepUntil(() => meals.All(meal => meal.slayer == Player), withinSeconds: 30);
    }

    /// <summary>Returns what the species failed to do.</summary>
    private static List<string> Fight(Species species)
    {
        CreatureBehaviour fighter = Spawn(species.Type, 0, 7);
        fighter.Require<ChaseBehavior>().CanEvade = false;
        // Holds the spells still to be seen. The loop ends early once this is empty and damage has
        // been done.
        HashSet<SpellId> uncast = [.. fighter.Spells.Select(spell => spell.Id)];
        bool hasHurt = false;
        for (int frame = 1; frame < MostRounds * FramesPerRound && (uncast.Count > 0 || !hasHurt); frame++)
        {
            // Some spells need a run-up.
            if (frame % FramesPerRound == 0 && !fighter.HasAttaches)
            {
                // Done once every 400 frames, and not while the fighter has attaches.
                fighter.Transform.Position = Player.Transform.Position + Vector3.Forward * 7;
            }

            // Hurt enough to want its wards.
            fighter.health = fighter.maxHealth / 2;
            // Refilled before each step, so the player outlasts the fight. Harm is therefore read
            // from the damage record and not from health.
            Player.health = Player.maxHealth;
            Step();
            hasHurt |= DamageSystem.Instance.GetDamageDone(Player, fighter, 0) > 0;
            uncast.ExceptWith(SpellManager.Instance.SpellCasts.Where(c => c.Source == fighter).Select(c => c.SpellId));
        }

        // Clears the water for the next species.
        Despawn(fighter);
        List<string> faults = [.. uncast.Select(id => $"casts {id}")];
        return hasHurt ? faults : [.. faults, "hurts the player"];
    }
}
