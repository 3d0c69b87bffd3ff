/*
 * Orders stealth for the player and checks that the veil tracks hiddenness, scaled by its deepest
 * value, and that both return to zero after the effect's duration.
 */
using Driftling.Content.Spells;

namespace Driftling.Game.Tests.Spell;

public sealed class StealthTests : ArenaTest
{
    [Fact]
    public void StealthFadesTheBodyWhileItLastsAndNoLonger()
    {
        Order(Player, SpellBook.Stealth);
        StepSeconds(1);

        Assert.True(Player.Hiddenness > 0.5f, $"hidden by {Player.Hiddenness}");
        Assert.Equal(Player.Hiddenness * CreatureBehaviour.DeepestVeil, Player.Veil, 1e-3f);

        StepSeconds(TimedEffects.Hidden.Duration + 1);

        Assert.Equal(0, Player.Hiddenness);
        Assert.Equal(0, Player.Veil);
    }
}
