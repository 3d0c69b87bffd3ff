/*
 * Follows creatures through grips, splits, new body parts, deaths and levels, in water that the
 * constructor empties of other life. Most tests spawn mindless creatures, so that nothing but the
 * call under test moves or attacks, then step the engine and read the state. The tests of parts,
 * defeat and wildlife also read or set the saved record, which feeds back into what the creatures
 * become.
 */
using Driftling.Content.Progression;
using static Driftling.Game.Worlds.GameObjectType;

namespace Driftling.Game.Tests.Creature;

public class CreatureLifeTests : EmptyWaterTest
{
    public CreatureLifeTests() => EnterEmptyWater();

    [Fact]
    public void GripsStayMutualWhenACatchIsStolenAndWhenItsHolderDies()
    {
        CreatureBehaviour first = SpawnMindless(Player_22, 8, 0);
        CreatureBehaviour thief = SpawnMindless(Player_26, -8, 0);
        CreatureBehaviour prey = SpawnMindless(Player_8, 0, 6);

        CreatureBehaviour.Attach(first, prey, default, still: true, castId: 1, noPhysics: false);
        // The second grip takes the prey from the first holder. Both ends must agree afterwards:
        // the first holder has neither attaches nor joints, and the prey hangs by a single hinge
        // from the thief.
        CreatureBehaviour.Attach(thief, prey, default, still: true, castId: 2, noPhysics: false);
        StepSeconds(0.5f);
        Assert.False(first.HasAttaches || first.HasJoints);
        Assert.Same(thief, prey.ParentCreature);
        Assert.Single(prey.GetAll<HingeJoint>());
        Assert.True(Gap(thief, prey) < 3);

        thief.Die(DeathTypes.Crushed, null, 0);
        StepSeconds(0.2f);
        Assert.False(prey.HasAttaches || prey.HasJoints);
        // The death of the holder must also leave the prey able to collide.
        Assert.True(prey.body?.DetectCollisions);
    }

    [Fact]
    public void AHeldCreatureStaysWhereTheGripSeatedItAheadOfTheMouth()
    {
        CreatureBehaviour holder = SpawnMindless(Player_26, 8, 0);
        CreatureBehaviour prey = SpawnMindless(Player_8, 0, 8);

        CreatureBehaviour.Attach(holder, prey, default, still: true, castId: 1, noPhysics: false);
        HingeJoint grip = Assert.Single(prey.GetAll<HingeJoint>());
        StepSeconds(1);

        // The seat lies half a mouth radius ahead of the mouth. The anchor is local to the prey,
        // so it is turned into a world point before the two are compared.
        Vector3 seat = holder.Mouth + holder.Transform.Forward * (holder.MouthRadius * 0.5f);
        Assert.InRange(Vector3.Distance(prey.Transform.TransformPoint(grip.Anchor), seat), 0, 0.25f);
        Assert.True(Vector3.Dot(prey.Transform.Position - holder.Mouth, holder.Transform.Forward) > 0);
    }

    [Fact]
    public void BreakingFreeProtectsForAMomentFromAnyGripAndForGoodFromTheSameCast()
    {
        CreatureBehaviour holder = SpawnMindless(Player_22, 8, 0);
        CreatureBehaviour.Attach(holder, Player, default, still: true, castId: 7, noPhysics: true);
        // Breaking free refuses every cast for half a second. After 0.6 seconds cast 8 may grip
        // again, but cast 7, which held the player before, may not.
        CreatureBehaviour.Detach(Player, immuneDuration: 0.5f);
        Assert.False(Player.IsAttachable(8));

        StepSeconds(0.6f);
        Assert.True(Player.IsAttachable(8));
        Assert.False(Player.IsAttachable(7));
    }

    [Fact]
    public void ABoneThatLiesExactlyOnThePointIsTheClosest()
    {
        CreatureBehaviour worm = SpawnMindless(Player_19, 6, 0);
        Step(5);
        // If there is no spine the worm itself stands in, and the last assertion then fails, so
        // the test cannot pass without a real bone.
        Transform bone = worm.SceneObject.GetInChildren<BoneChainAnimator>()?.SpineTransforms[1] ?? worm.Transform;

        worm.ClosestPoint(bone.Position, out Transform closest);

        Assert.Same(bone, closest);
        Assert.NotSame(worm.Transform, closest);
    }

    [Fact]
    public void SplittingWithAnEmptyPoolStillHalvesTheCreature()
    {
        CreatureBehaviour boss = SpawnMindless(Player_30, 12, 0);
        SpawnMindless(Player_30, -12, 0);
        float size = boss.size;
        // Makes sure of the precondition: no pooled creature of this type is left for a split to
        // take.
        Assert.Equal(0, World.Instance.PeekGameObjectFromPool(Player_30));

        // Each split halves the size and so does dropping mass: 1/2 × 1/2 × 1/2 leaves an eighth.
        boss.Split();
        boss.Split();
        boss.DropMass();

        Assert.Equal(size / 8, boss.size);
    }

    [Fact]
    public void DrawingNewPartsLeavesThoseThatARecordAlreadyHoldsAlone()
    {
        Player.RandomizeParts();
        List<CreatureBodyPart> recorded = Saved.BodyParts;
        // A copy, because comparing the recorded list with itself would hide a change made in
        // place.
        CreatureBodyPart[] drawn = [.. recorded];

        Player.RandomizeParts();

        Assert.NotEmpty(drawn);
        Assert.Equal(drawn, recorded);
        // The record must have moved on to the new list, while the old one keeps its parts.
        Assert.Same(Saved.BodyParts, Player.creaturePartCreator?.BodyParts);
    }

    [Fact]
    public void KillingABossEarnsItsAchievementAndLeavesDna()
    {
        CreatureBehaviour boss = SpawnMindless(Player_30, 10, 0);
        Step(5);
        boss.Die(DeathTypes.Crushed, Player, 0);

        // The DNA need not be there in the frame of the death, so the test waits for it among the
        // food.
        StepUntil(() => World.Instance.Food.Any(cell => cell.type == DnaCell));
        Assert.True(GameManager.Instance.HasAchievement(Achievements.Slay(Player_30)));
    }

    [Fact]
    public void ThePlayerSDeathIsRecordedOnceHoweverLongTheCorpseStays()
    {
        PlayerCreatureBehavior player = Player;
        player.EntityFields.Experience = 4;

        player.Die(DeathTypes.Crushed, SpawnMindless(Player_22, 8, 0), 0);
        // Frames pass between the death and the defeat, and the loss must still be booked once: of
        // 4 experience, 0.5 is lost and 3.5 stays.
        StepUntil(() => Status == GameStatuses.Defeat);

        Assert.Equal((1, 0.5f, 3.5f), (Saved.Defeats, Saved.XPLost, player.EntityFields.Experience));
        Assert.Equal("Nipper", World.Instance.PlayerSlayerName);
    }

    /// <summary>
    /// The columns after the type are the player's level, the lowest and highest level allowed, and
    /// the fewest mutations. At player level 5 both kinds match the player, while at 20 the bosses
    /// start above it and carry mutations.
    /// </summary>
    [Theory]
    [InlineData(Player_22, 5, 5, 5, 0)]
    [InlineData(Player_22, 20, 20, 24, 0)]
    [InlineData(Player_30, 5, 5, 5, 0)]
    [InlineData(Player_30, 20, 23, 37, 4)]
    [InlineData(Player_32, 20, 26, 37, 5)]
    public void WildlifeKeepsUpWithAPlayerWhoNeverLoses(
        GameObjectType type, int playerLevel, int lowest, int highest, int fewestMutations)
    {
        (Saved.Level, Saved.HonorableKills, Saved.Kills) = (playerLevel, 200, 200);
        // Levels and mutations fall in a range, so twelve spawns are tried one after another.
        for (int life = 0; life < 12; life++)
        {
            CreatureBehaviour creature = SpawnMindless(type, 30, 0);
            Assert.InRange(creature.EntityFields.Level, lowest, highest);
            // A fewest of 0 demands none at all; otherwise up to nine are allowed.
            Assert.InRange(creature.Mutations.Count, fewestMutations, fewestMutations == 0 ? 0 : 9);
            Despawn(creature);
        }
    }
}
