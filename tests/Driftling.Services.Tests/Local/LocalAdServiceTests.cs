/*
 * Runs the local ad service through whole ad lives and checks which events an ad raises, in what
 * order and how often. A test loads an ad, steps a frame so that the answer can arrive, shows it,
 * and closes the card that the service hands out through CardRequested.
 */
using Driftling.Services.Local;

namespace Driftling.Services.Tests.Local;

public sealed class LocalAdServiceTests : EngineTest
{
    /// <summary>
    /// At 60 frames a second 5.1 s is 306 steps and 4.9 s is 294, so the reward must fall due
    /// between them.
    /// </summary>
    [Theory]
    [InlineData(AdFault.None, 5.1f, "loaded opening earned closed")]
    [InlineData(AdFault.None, 4.9f, "loaded opening closed")]
    [InlineData(AdFault.ShowFails, 5.1f, "loaded failed-to-show")]
    [InlineData(AdFault.LoadFails, 5.1f, "failed-to-load failed-to-show")]
    public void AnAdTellsEachThingOnce(AdFault fault, float secondsWatched, string expected)
    {
        List<string> heard = [];
        AdCard? card = null;
        var service = new LocalAdService(["A tip."]) { Fault = fault };
        service.CardRequested += shown => card = shown;
        var ad = service.CreateRewardedAd("rewarded");
        ad.Loaded += () => heard.Add("loaded");
        ad.FailedToLoad += () => heard.Add("failed-to-load");
        ad.FailedToShow += () => heard.Add("failed-to-show");
        ad.Opening += () => heard.Add("opening");
        ad.EarnedReward += () => heard.Add("earned");
        ad.Closed += () => heard.Add("closed");

        ad.Load();
        Step();
        ad.Show();
        StepSeconds(secondsWatched);
        // The card is still null where loading or showing failed. Where there is one, the second
        // Close below must add no second "closed".
        card?.Close();
        StepSeconds(1);
        card?.Close();

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void AfterACardTheServiceHasNoneForAWhileLikeARealNetwork()
    {
        var service = new LocalAdService(["A tip."]) { RefillSeconds = 60 };
        service.CardRequested += shown => shown.Close();
        var ad = service.CreateRewardedAd("rewarded");
        List<bool> fills = [];
        ad.Loaded += () => fills.Add(true);
        ad.FailedToLoad += () => fills.Add(false);

        // The handler closes the card at once, so the 60 s run from the first show. The later
        // loads come about 1, 59 and 61 s after it, and only the last is past the refill.
        foreach (float wait in new[] { 0f, 1f, 58f, 2f })
        {
            StepSeconds(wait);
            ad.Load();
            Step();
            ad.Show();
        }

        Assert.Equal([true, false, false, true], fills);
    }
}
