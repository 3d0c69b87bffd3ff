/*
 * Checks on the environment panel that the Plunge sound follows a change of water: clicking
 * open_sea stays silent, buying kelp_forest does not.
 */
using Driftling.Game.Tests.Session;

namespace Driftling.Game.Tests.Menu;

public sealed class EnvironmentSoundTests : SessionTest
{
    [Fact]
    public void ChangingTheWaterIsHeardAsAPlungeAndPickingTheSameOneAgainIsNot()
    {
        StartWith(Returning(dna: 20));
        OpenMutations(inLevel: false);
        Click("ButtonEnvironment");
        Click("Environment_open_sea");
        // Has to come before the purchase, whose own Plunge would make it fail.
        Assert.DoesNotContain("Plunge", Census.Sounds);

        Click("Environment_kelp_forest");
        Answer("Checkout Canopy Green for 8 DNA");

        Assert.Equal("kelp_forest", Creature.ActiveEnvironment);
        Assert.Contains("Plunge", Census.Sounds);
    }
}
