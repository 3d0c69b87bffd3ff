/*
 * Checks the rules that decide what a contact does: eating, hitting, poisoning, destroying or
 * merely bumping. Creatures are spawned without minds, apart from cells and darts, and Touch
 * passes a handmade contact straight to the collision rules, so no test depends on bodies really
 * meeting. Results are read from the creatures, from the pending collision effects and from the
 * census of play rules reached. The order of creatures in Touch matters, since the first is the
 * side that reports the contact.
 */
using Driftling.Content.Spells;
using Driftling.Game.Tests.Creature;
using static Driftling.Game.Worlds.GameObjectType;

namespace Driftling.Game.Tests.Worlds;

/// <summary>What a contact means, with the contact made by hand so that its point and speed are exact.</summary>
public sealed class ContactRuleTests : EmptyWaterTest
{
    private const int OtherTeam = 77;

    public ContactRuleTests() => EnterEmptyWater();

    /// <summary>
    /// The first row lacks the predator flag and the last two are types that may not be swallowed
    /// even with it. Health starts at 1 and must stay there in all rows, while rage rises only with
    /// a meal.
    /// </summary>
    [Theory]
    [InlineData(Player_8, false, false)]
    [InlineData(Player_8, true, true)]
    [InlineData(Player_30, true, false)]
    [InlineData(Player_32, true, false)]
    public void OnlyAPredatorSwallowsAnEnemyAndNeverABoss(GameObjectType type, bool predator, bool eaten)
    {
        CreatureBehaviour prey = SpawnMindless(type, 15, 0);
        Player.CreatureFlags.CanEatEnemies = predator;
        (Player.health, Player.rage) = (1, 0);

        Touch(Player, prey, Player.Mouth);

        Assert.Equal(eaten, prey is { Fields.IsDead: true, deathType: DeathTypes.Eaten });
        Assert.Equal((1f, eaten), (Player.health, Player.rage > 0));
        Assert.Equal(eaten, Census.Reached<PlayRule>().Contains(PlayRule.MealEnemyByPredator));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APurseOfRoeIsSwallowedByAPredatorAndTakesTheBlowOfAnyoneElse(bool predator)
    {
        CreatureBehaviour purse = SpawnMindless(Crate, 8, 0);
        StepSeconds(0.5f);
        Player.CreatureFlags.CanEatEnemies = predator;

        // The speed of 20 is enough to count as a blow, so without the predator flag one collision
        // effect is left pending; swallowing the purse leaves none.
        Touch(Player, purse, Player.Mouth, speed: 20);

        Assert.Equal(predator, purse is { Fields.IsDead: true, deathType: DeathTypes.Eaten });
        Assert.Equal(predator, Census.Reached<PlayRule>().Contains(PlayRule.MealCrate));
        Assert.Equal(predator ? 0 : 1, ParticleFXSystem.Instance.PendingCollisions);
    }

    /// <summary>
    /// A seen cell is refused at the flank unless the eater has magnetism, and an unseen eater
    /// takes it without. The last row shows that magnetism does not extend to enemies.
    /// </summary>
    [Theory]
    [InlineData(FoodCell, false, true, false)]
    [InlineData(FoodCell, true, true, true)]
    [InlineData(FoodCell, false, false, true)]
    [InlineData(Player_8, true, true, false)]
    public void TheFlankTakesAMealOnlyByMagnetismOrUnseen(
        GameObjectType type, bool magnetic, bool seen, bool eaten)
    {
        CreatureBehaviour eater = SpawnMindless(Player_26, 8, 0);
        CreatureBehaviour meal = SpawnMindless(type, -8, 0);
        StepSeconds(0.5f);
        eater.CreatureFlags.CanEatEnemies = true;
        eater.Fields.IsVisible = seen;
        eater.Mutations.Add(magnetic ? MutationId.Magnetism : MutationId.Unknown);

        // The point lies at 1.1 times the mouth's radius from its centre, just outside the mouth,
        // which is what makes this a contact with the flank.
        Touch(eater, meal, eater.Mouth + Vector3.Right * (eater.MouthRadius * 1.1f));

        Assert.Equal(eaten, meal.slayer == eater);
        PlayRule kind = type == FoodCell ? PlayRule.MealCell : PlayRule.MealEnemyByPredator;
        Assert.Equal(eaten, Census.Reached<PlayRule>().Contains(kind));
    }

    [Fact]
    public void ADartSparesItsOwnTeamAndHurtsAndPoisonsAnotherOnce()
    {
        CreatureBehaviour foe = SpawnMindless(Player_26, 8, 0);
        // A critical hit would change the damage, so its chance is set to zero before the dart is
        // made and the exact sum below can hold.
        Player.EntityFields.BaseCriticalHitChance = 0;
        CreatureBehaviour dart = Dart(Player);

        Touch(Player, dart);
        Assert.False(dart.Fields.IsDead);

        Touch(foe, dart);
        // The second touch comes after the dart has detonated, and must add neither damage nor
        // another effect.
        Touch(foe, dart);

        WeaponTemplate weapon = WeaponProfiles.Dart;
        float attack = StatManager.Instance.GetStat(Player, StatId.AttackDamage);
        float letThrough = 1 - StatManager.Instance.GetStat(foe, StatId.Armor_Poison);
        // Attack is scaled and added before armour takes its share. With damage 1, attack 2, scale
        // 0.5 and armour 0.25, the loss would be (1 + 1) * 0.75 = 1.5.
        float expected = (weapon.Damage + attack * weapon.StandardAttackDamageScale) * letThrough;
        Assert.Equal(expected, foe.maxHealth - foe.health, 1e-4f);
        Assert.Equal(DeathTypes.Detonated, dart.deathType);
        Assert.Same(weapon.Effect, Assert.Single(EffectsManager.Instance.Effects).Effect);
        Assert.Contains(PlayRule.ProjectileHit, Census.Reached<PlayRule>());
        Assert.DoesNotContain(PlayRule.ProjectilesMeet, Census.Reached<PlayRule>());
    }

    [Fact]
    public void FoodThatIsShotCountsAsEatenByTheShooter()
    {
        CreatureBehaviour cell = Spawn(FoodCell, 8, 0);

        // The cell is the reporting side here. Its death is credited to the dart's owner and adds
        // to the session's food, yet the rule for a meal by mouth must stay unreached.
        Touch(cell, Dart(Player));

        Assert.Equal((DeathTypes.Eaten, Player), (cell.deathType, cell.slayer));
        Assert.Equal(1, World.Instance.Level?.Session.sessionFood);
        Assert.DoesNotContain(PlayRule.MealCell, Census.Reached<PlayRule>());
    }

    [Fact]
    public void DartsOfTwoTeamsDestroyEachOtherAndThoseOfOnePass()
    {
        CreatureBehaviour foe = SpawnMindless(Player_26, 8, 0);
        foe.EntityFields.Team = OtherTeam;
        (CreatureBehaviour ours, CreatureBehaviour alsoOurs, CreatureBehaviour theirs) =
            (Dart(Player), Dart(Player), Dart(foe));

        // The pair of one team touches first, because the contact with the other team's dart
        // destroys ours and would leave nothing to test.
        Touch(ours, alsoOurs);
        Touch(ours, theirs);

        Assert.Equal((true, false, true), (ours.Fields.IsDead, alsoOurs.Fields.IsDead, theirs.Fields.IsDead));
        Assert.Contains(PlayRule.ProjectilesMeet, Census.Reached<PlayRule>());
    }

    [Theory]
    [InlineData(20, 4)]
    [InlineData(2, 0)]
    public void ALastingContactShowsABumpTwiceASecondWhicheverSideReportsIt(float speed, int expected)
    {
        CreatureBehaviour first = SpawnMindless(Player_8, 6, 0);
        CreatureBehaviour second = SpawnMindless(Player_8, -6, 0);
        StepSeconds(0.5f);

        int bumps = 0;
        // Bumps at 0, 0.5, 1 and 1.5 seconds fit into 1.9, which makes four. Both sides report on
        // every pass, so they must share one interval or the count would double. Pending effects
        // are added up before each Step, which has to clear them for the sum to be right.
        for (float until = Clock.Time + 1.9f; Clock.Time < until; Step())
        {
            Touch(first, second, speed: speed);
            Touch(second, first, speed: speed);
            bumps += ParticleFXSystem.Instance.PendingCollisions;
        }

        Assert.Equal(expected, bumps);
    }

    /// <summary>
    /// The dart starts ten units from the player and is touched only by hand. The owner passed in
    /// decides whose team it fights for.
    /// </summary>
    private static CreatureBehaviour Dart(CreatureBehaviour owner)
    {
        Vector3 place = Player.Transform.Position + Vector3.Forward * 10;
        ProjectileBehavior? dart = ProjectileBehavior.Spawn(owner, Filament, 1, place, Quaternion.Identity, 5);
        Assert.NotNull(dart);
        return dart.Self;
    }

    /// <summary>
    /// Without a point the contact sits at the reporting creature's own position, and without a
    /// speed it has no relative motion, so neither mouth nor impact comes into play unless a test
    /// asks for it.
    /// </summary>
    private static void Touch(CreatureBehaviour self, CreatureBehaviour other, Vector3? point = null, float speed = 0)
    {
        Vector3 at = point ?? self.Transform.Position;
        var contact = new Contact(SolidOf(self), SolidOf(other), at, Vector3.Right, Vector3.Right * speed);
        CollisionManager.CheckCollision(self, contact);
    }

    /// <summary>
    /// Triggers are skipped, and so are child colliders attached to some other body. First throws
    /// if the creature has no solid collider of its own.
    /// </summary>
    private static Collider SolidOf(CreatureBehaviour creature) => creature.GetAllInChildren<Collider>()
        .First(collider => !collider.IsTrigger && collider.Body == creature.body);
}
