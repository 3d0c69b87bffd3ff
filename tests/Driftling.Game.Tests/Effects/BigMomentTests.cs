/*
 * Kills a giant near the player and another far away, to see when a death becomes a big moment: a
 * slowed clock, a spreading ring and the large death effect. Both tests let the level settle,
 * spawn the giant and give it half a second before the kill.
 */
namespace Driftling.Game.Tests.Effects;

public sealed class BigMomentTests : GameTest
{
    [Fact]
    public void AGiantKilledInViewSlowsTheGameForAMomentAndSpreadsARingFromItsBody()
    {
        LaunchToLevel();
        StepSeconds(2f);
        var at = Player.Transform.Position + new Vector3(14f, 0f, 0f);
        var giant = World.Instance.Spawn(GameObjectType.Player_32, 8f, 8f, at, ignoreBounds: true)!
            .Require<CreatureBehaviour>();
        StepSeconds(0.5f);
        Assert.True(giant.Fields.IsVisible);
        // The ring exists before any death and is merely inactive, so it is looked up once and
        // watched through its active flag.
        var ring = SceneObject.Roots.Single(root => root.Name == "BigMoments").Find("Ring")!.SceneObject;
        Assert.False(ring.ActiveSelf);

        // The ring starts where the body was as it died; the body then falls in on itself.
        float middle = giant.BoundsCenter.X;
        giant.Die(DeathTypes.Crushed, Player, 0);
        Step(3);

        Assert.Contains(SceneObject.Roots, root => root is { Name: nameof(ParticleFXType.SuperBossDeath), SceneObject.ActiveSelf: true });
        Assert.True(ring.ActiveSelf);
        // Three frames after the death the slow motion is in force; 2.5 seconds later the scale
        // must be exactly 1 again.
        Assert.InRange(Clock.Scale, 0.2f, 0.4f);
        Assert.Equal(middle, ring.Transform.Position.X, 1f);

        StepSeconds(2.5f);
        Assert.Equal(1f, Clock.Scale);
        Assert.False(ring.ActiveSelf);
    }

    [Fact]
    public void AGiantThatDiesOutOfSightChangesNothing()
    {
        LaunchToLevel();
        StepSeconds(2f);
        // At 300 units instead of 14, the giant is out of view when it dies.
        var at = Player.Transform.Position + new Vector3(300f, 0f, 0f);
        var giant = World.Instance.Spawn(GameObjectType.Player_32, 8f, 8f, at, ignoreBounds: true)!
            .Require<CreatureBehaviour>();
        StepSeconds(0.5f);

        giant.Die(DeathTypes.Crushed, null, 0);
        Step(3);

        Assert.Equal(1f, Clock.Scale);
        Assert.DoesNotContain(SceneObject.Roots, root => root is { Name: nameof(ParticleFXType.SuperBossDeath), SceneObject.ActiveSelf: true });
    }
}
