/*
 * Checks what rewarded adverts pay, and what happens when one is closed early, fails or does not
 * load. Tests open the mutations or score screen of the running game, click an offer and step
 * through the advert's running time. They then compare the creature's DNA, in memory and in the
 * save, or the player's modifiers and effects with what they were before.
 */
using Driftling.Content.Spells;
using Driftling.Services;
using Driftling.Services.Local;

namespace Driftling.Game.Tests.Session;

public sealed class RewardTests : SessionTest
{
    private const string Congratulation = "Congratulations with your reward!";

    [Fact]
    public void AnAdPaysItsDnaOnceAndOnlyWhenWatchedToTheEnd()
    {
        StartWith(Returning());
        ((LocalAdService)PlatformServices.Current.Ads).RefillSeconds = 0;
        OpenMutations(inLevel: false);

        Click("RewaredAdDNA10");
        Click("ButtonServiceClose");
        // The advert was closed early. Seven seconds leave room for a late payment before the DNA
        // must still be 10.
        StepSeconds(7);
        Assert.Equal(10, Creature.DNA);

        Click("RewaredAdDNA10");
        Answer(Congratulation);
        // The reward was paid already; more time must not pay it again, in memory or on disk.
        StepSeconds(7);
        Assert.Equal((20, 20), (Creature.DNA, Saved.ActiveCreature.DNA));
    }

    [Fact]
    public void AnEffectRewardCountsInPlayAndCannotBeTakenTwice()
    {
        StartWith(Returning());
        OpenMutations(inLevel: true);
        var damage = Player.Modifiers.DamageMultiplier;
        Click("ButtonRewards");
        WaitFor("rb_Effect");
        Assert.All(
            ["Increases move speed, turn speed, leap range for 2 min 30 sec", "+20% Resistance"],
            text => Assert.True(Shows(text), text));

        Click("rb_Effect");
        Answer(Congratulation);
        StepSeconds(2);
        // The reward is active by now, so this click must not open another advert.
        Click("rb_Effect");
        StepSeconds(1);

        Assert.False(AdProvider.ShowAd);
        Assert.True(Shows("+25% Damage\r\n(Active)"));
        Click("ButtonExitReward");
        Click("ButtonOK");
        StepSeconds(2);
        Assert.Equal(damage * 1.25f, Player.Modifiers.DamageMultiplier, 0.001f);
    }

    [Fact]
    public void AnEffectRewardCountsEvenIfTheCreatureWasChargingAnAbility()
    {
        StartWith(Returning());
        EnterLevel();
        // Five seconds of casting leave time to open the mutations screen first. The assertion
        // below checks that, as otherwise the test could pass with no charge under way.
        var charge = new SpellDescriptor
        {
            Id = SpellId.Enrage, CastTime = 5, Duration = 5, Self = true,
            Behavior = new ApplySpellEffectBehavior(), Effect = TimedEffects.Enraged,
        };
        charge.Behavior.Init();
        SpellManager.Instance.Cast(Player, charge);
        Click(HUDHandler.Instance.Mutations.Name);
        Assert.True(SpellManager.Instance.IsCasting(Player, out _), "The charge ended before the screen opened.");

        Click("ButtonRewards");
        Click("rb_Effect");
        Answer(Congratulation);

        Assert.True(EffectsManager.Instance.HasSpellEffect(Player, SpellId.AdRewardEffect, EffectId.DamageDealRatio, out _));
    }

    [Fact]
    public void TheScoreScreensAdPaysAfterADefeat()
    {
        LoseALongLevel();
        // Read after the defeat, so that the difference is the advert's 3 DNA alone.
        var dna = Creature.DNA;

        Click("ButtonRewardClaimAd");
        StepSeconds(15);

        Assert.Equal((dna + 3, dna + 3), (Creature.DNA, Saved.ActiveCreature.DNA));
    }

    [Fact]
    public void AnOfferWhoseAdWasClosedEarlyNoLongerTakesTheSubmitKey()
    {
        LoseALongLevel();
        Click("ButtonRewardClaimAd");
        Click("ButtonServiceClose");

        Press(Key.Enter);

        Assert.Equal(GameStatuses.ExitWorld, Status);
    }

    /// <summary>
    /// Both faults pay nothing and leave a new advert requested; only the one that throws is
    /// reported as AdFailure.
    /// </summary>
    [Theory]
    [InlineData(AdFault.ShowThrows, 1, AdStatus.Requested)]
    [InlineData(AdFault.ShowFails, 0, AdStatus.Requested)]
    public void AnAdThatCannotBeShownPaysNothingAndBlocksNothing(AdFault fault, int reports, AdStatus later)
    {
        StartWith(Returning());
        OpenMutations(inLevel: false);
        Services.Ads.Fault = fault;

        Click("RewaredAdDNA10");
        StepSeconds(9);

        Assert.Equal((10, reports), (Creature.DNA, Recorded("AdFailure")));
        Assert.Equal(later, AdProvider.Instance?.GetAdUnitStat(AdType.Rewarded));
        Click("ButtonOK");
        WaitFor("ButtonPlay");
    }

    [Theory]
    [InlineData(AdFault.InitializeThrows)]
    [InlineData(AdFault.LoadThrows)]
    [InlineData(AdFault.LoadFails)]
    public void AdsComeBackOnceTheServiceDoes(AdFault fault)
    {
        // StartWith would step the game until sign-in before the fault could be set, so the save
        // is written by hand and the fault set straight after Launch.
        File.WriteAllText(SavePath, ProfileText.Write(Returning()));
        Launch();
        var ads = Services.Ads;
        ads.Fault = fault;
        StepSeconds(3);
        // After three seconds an advert is loaded despite the failed initialising, but not while
        // loading itself fails.
        Assert.Equal(fault == AdFault.InitializeThrows, RewardedAdInfo.Current.IsRewardedAdLoaded);

        ads.Fault = AdFault.None;

        StepUntil(() => RewardedAdInfo.Current.IsRewardedAdLoaded, withinSeconds: 7);
    }

    private void LoseALongLevel()
    {
        StartWith(Returning());
        EnterLevel();
        // Moving the start back makes the level 200 seconds longer without stepping through them.
        World.Instance.Level!.Session.sessionStart -= 200;
        StepSeconds(2);
        Player.Die(DeathTypes.Crushed, null, 0);
        WaitFor("ButtonRewardClaimAd", withinSeconds: 30);
    }
}
