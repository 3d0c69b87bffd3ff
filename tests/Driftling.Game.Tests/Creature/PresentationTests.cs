/*
 * Checks what the eye sees of a creature that bites or dies: the swelling head and the time its
 * corpse stays. Both tests use a mindless creature 6 units from the player, so its own ai starts
 * nothing. The bite is watched over stepped frames, whereas the death behaviour is called
 * directly.
 */
namespace Driftling.Game.Tests.Creature;

public class PresentationTests : EmptyWaterTest
{
    public PresentationTests() => EnterEmptyWater();

    [Fact]
    public void ABiteHidesALeapAndSwellsTheHeadForAMoment()
    {
        CreatureBehaviour biter = SpawnMindless(GameObjectType.Player_22, 6, 0);
        StepSeconds(0.5f);
        Transform? head = biter.attackEventListener?.TargetBone;
        Assert.NotNull(head);
        float lastLeap = biter.timings.JumpTriggerTime;

        // Both triggers are raised together. Both must be used up, yet the jump time stays as it
        // was, so the bite wins.
        biter.JumpTrigger = biter.MeleeTrigger = true;
        StepUntil(() => head.LocalScale.X > 1.05f, withinSeconds: 1);
        StepSeconds(1);

        Assert.Equal(lastLeap, biter.timings.JumpTriggerTime);
        Assert.False(biter.JumpTrigger || biter.MeleeTrigger);
        Assert.Equal(1, head.LocalScale.X, 0.03f);
    }

    [Theory]
    [InlineData(DeathTypes.Poisoned, 1)]
    [InlineData(DeathTypes.Crushed, 2)]
    [InlineData(DeathTypes.Eaten, 9)]
    [InlineData(DeathTypes.System, 0)]
    public void TheFirstOptionThatCoversADeathSaysHowLongTheCorpseStays(DeathTypes cause, float seconds)
    {
        CreatureBehaviour corpse = SpawnMindless(GameObjectType.Player_22, 6, 0);
        // Poisoned fits both options and takes the first, whose minimum of 1 holds although its
        // maximum is 0. Crushed gets 2 from the second. Eaten fits neither and keeps the preset 9,
        // while System ends at 0.
        var slowDeath = new SlowDeathBehavior
        {
            DeathOptions =
            [
                new() { DeathTypes = DeathTypes.Poisoned, DelayMin = 1, DelayMax = 0 },
                new() { DeathTypes = DeathTypes.Poisoned | DeathTypes.Crushed, DelayMin = 2, DelayMax = 2 },
            ],
        };
        (corpse.deathType, corpse.timings.deathDelay) = (cause, 9);

        slowDeath.OnDeathStart(corpse);

        Assert.Equal(seconds, corpse.timings.deathDelay);
    }
}
