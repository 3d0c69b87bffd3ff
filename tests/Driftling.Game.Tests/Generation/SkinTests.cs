/*
 * Tests what the skin's material shows: saved patterns and colours, flashes set off by triggers,
 * and the trail behind a moving creature. Values are read back from the material or the renderer's
 * own properties after UpdateSkin, UpdateMaterials or UpdateTrail has been called by hand.
 */
using Driftling.Content.BodyParts;

namespace Driftling.Game.Tests.Generation;

public sealed class SkinTests : BodyTest
{
    [Fact]
    public void SavedChoicesReachTheSkinAndWhatGrowsFromIt()
    {
        Subject subject = Grow(BodyPlans.Slipper with { Patterns = [SkinPattern.Foam, SkinPattern.Spots] }, 3);

        subject.Creature.PhenotypeBehavior!.UpdateSkin(emission: 3, seed: 0.25f, hue: 0.4f, surfaceScale: 70);

        // The plan has only two patterns, so an emission choice of 3 must still land on one of
        // them, here the second.
        Assert.Same(
            SkinPatterns.Emission.Textures[(int)SkinPattern.Spots], subject.Skin.Material!.GetTexture("_EmissionMap"));
        Assert.Equal(0.7f, subject.Skin.Properties.GetFloat("_TriplanarScale"));
        // Features and parts must carry the same seed, hue and rim colour as the skin, or they
        // would look stuck on.
        Assert.All([subject.Skin, subject.Features, subject.Parts.ModelRoot!], renderer =>
        {
            Assert.Equal(0.25f, renderer.Properties.GetFloat("_Seed"));
            Assert.Equal(0.4f, renderer.Properties.GetFloat("_Hue"));
            Assert.Equal(Color.Hex(Palettes.Lime.Rim), renderer.Properties.GetColor("_RimColor"));
        });
    }

    [Fact]
    public void ACreatureHeldByAnotherKindKeepsToItsOwnColourSets()
    {
        Subject holder = Grow(BodyPlans.Slipper with { Morphs = [Palettes.Rose] }, 3);
        Subject held = Grow(BodyPlans.Slipper, 3);
        // The arguments do not settle which colour set is drawn, so the holder is redrawn until it
        // wears something other than set 0. Otherwise the held creature could match by chance.
        while (holder.Creature.PhenotypeBehavior!.ColorId == 0)
        {
            holder.Creature.PhenotypeBehavior.UpdateSkin(0, 0, 0, 0);
        }

        CreatureBehaviour.Attach(holder.Creature, held.Creature, default, false, 0, noPhysics: true);
        held.Creature.PhenotypeBehavior!.UpdateSkin(0, 0, 0, 0);

        Assert.Equal(Color.Hex(Palettes.Lime.Rim), held.Skin.Properties.GetColor("_RimColor"));
    }

    [Fact]
    public void EveryTriggerFlashesTheSkinAndLeavesItAsItWas()
    {
        Subject subject = Grow(BodyPlans.Swimmer, 3);
        Step();
        // The first enum value is left out; each of the others must cause a visible flash.
        foreach (GameObjectEntityTrigger trigger in Enum.GetValues<GameObjectEntityTrigger>().Skip(1))
        {
            subject.Creature.MaterialTriggers.Add(trigger);
            subject.Creature.UpdateMaterials();

            // A hit's is the shortest, a blink that has run a seventh of its course by the end of its first frame.
            Assert.InRange(subject.Skin.Material!.GetFloat("_Alpha"), 0.85f, 1);

            for (int frame = 0; frame < 100; frame++)
            {
                subject.Creature.UpdateMaterials();
            }

            // The effects must be back at exactly 0 before the next trigger is added, so that each
            // flash is measured alone.
            Assert.All(["_Alpha", "_Surge", "_Sweep"], name => Assert.Equal(0, subject.Skin.Material.GetFloat(name)));
        }
    }

    /// <summary>
    /// The rate is twice the speed, up to 100: 10 gives 20, while 80 gives 100 and not 160. At 2.9
    /// the creature is too slow to leave a trail, and an unseen one emits nothing at any speed.
    /// </summary>
    [Theory]
    [InlineData(2.9f, true, 0)]
    [InlineData(10, true, 20)]
    [InlineData(80, true, 100)]
    [InlineData(10, false, 0)]
    public void TheTrailEmitsBySpeedWhileItsCreatureIsSeen(float speed, bool visible, float rate)
    {
        Subject subject = Grow(BodyPlans.Swimmer, 3);
        TrailEmission trail = subject.Creature.trail!;
        Step();
        subject.Creature.body!.Velocity = Vector3.Forward * speed;
        subject.Creature.Fields.IsVisible = visible;

        trail.UpdateTrail();
        Assert.Equal(rate, trail.Systems[0].RateOverTime);

        subject.Creature.SceneObject.SetActive(false);
        // Switching the object off must stop the emission by itself, as UpdateTrail is not called
        // again here.
        Assert.Equal(0, trail.Systems[0].RateOverTime);
    }
}
